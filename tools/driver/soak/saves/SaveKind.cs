namespace Orvendale.Driver;

/// <summary>One of the things that the game saves, made to carry the number of a round so that a loss shows.</summary>
/// <param name="Save">Saves a round, and calls back if the game says that it has succeeded.</param>
/// <param name="Stored">The round that a newly launched game finds. Throws when it finds a mixture.</param>
sealed record SaveKind(string Name, Func<int, Action, IEnumerator<Wait>> Save, Func<int> Stored)
{
    // Two levels take turns, so that each save of the editor has earlier work to keep.
    const int EvenLevel = 10000;

    public static readonly SaveKind[] All =
    [
        new("preferences", SavePreferences, () => Player.Coin),
        new("tables", SaveTable, () => ServerDataTable.Instance.m_dicTableCoin.GetValueOrDefault(0)?.coin ?? 0),
        new("editor", SaveLevel, StoredLevel),
        new("cloud", SaveToCloud, StoredInCloud),
    ];

    /// <summary>Saves a round in a headless game. True when the game says that it has succeeded.</summary>
    public bool SaveIn(TestGame game, int round)
    {
        var succeeded = false;
        var saving = SharedRoutines.Run(Save(round, () => succeeded = true));
        game.RunUntil(() => !saving.IsRunning);
        return succeeded;
    }

    static IEnumerator<Wait> SavePreferences(int round, Action succeeded)
    {
        var lastLine = Log.Tail.LastOrDefault();
        Player.SetCoin(round);
        Prefs.Close();
        if (ReferenceEquals(lastLine, Log.Tail.LastOrDefault()))
            succeeded();
        yield break;
    }

    static IEnumerator<Wait> SaveTable(int round, Action succeeded)
    {
        var rows = TableJson.Write(new PacketDataSpecCoin[] { new() { coin = round } });
        if (LocalDataManager.SaveFile(isResourcesFolder: false, LocalDataManager.FILE_NAME_TABLE_SPEC_COIN, rows))
            succeeded();
        yield break;
    }

    static IEnumerator<Wait> SaveLevel(int round, Action succeeded)
    {
        var level = new MapData { gid = EvenLevel + round % 2, moveCount = round };
        level.CurrentMapBoardData.dropBlockProb[0] = round;
        NetRequestSaveGameData.Request(new(level), null);
        NetRequestSaveMapData.Request(new(level.gid, mid: 1, level.target, level.CurrentMapBoardData), null);
        NetRequestLoadGameData.Request(level.gid, answer => (answer?.game is [_] ? succeeded : null)?.Invoke());
        yield break;
    }

    static int StoredLevel()
    {
        var (even, odd) = (RoundOf(EvenLevel), RoundOf(EvenLevel + 1));
        SoakPart.Require(Math.Abs(even - odd) == 1, $"The editor's levels are of rounds {even} and {odd}.");
        return Math.Max(even, odd);

        static int RoundOf(int gid)
        {
            SoakPart.Require(MapData.dicServerGameData.ContainsKey(gid), $"The editor's level {gid} is gone.");
            var level = new MapData(gid);
            var board = level.CurrentMapBoardData.dropBlockProb[0];
            SoakPart.Require(board == level.moveCount, $"A row of round {level.moveCount} has a board of {board}.");
            return board;
        }
    }

    static IEnumerator<Wait> SaveToCloud(int round, Action succeeded)
    {
        var (cloud, coins) = (PlayCloudDataManager.Instance, Player.Coin);
        Player.Coin = round;
        Player.SaveAllData();
        Player.Coin = coins;
        while (!cloud.isProcessing)
            yield return Wait.Frame;
        while (cloud.isProcessing)
            yield return Wait.Frame;
        if (Toast.Current == "Saved data to cloud")
            succeeded();
    }

    static int StoredInCloud()
    {
        var packed = File.ReadAllText(Path.Combine(ServiceSettings.CloudFolder, PlayCloudDataManager.SavedGameName));
        return SaveDataInfo.Unpack(packed, ServerDataTable.MAX_LEVEL)?.Coin ?? 0;
    }
}
