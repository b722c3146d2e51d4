/*
 * Follows a launch from the title screen to the lobby: the events sent, the limits applied to
 * stored levels, and the server's answers about table versions and new levels. The tests set up
 * stored state and the host's clock first, because the launch reads them, and then boot or call
 * the loader's network handlers directly with a made-up answer. Results are read from the sent
 * events, the log, the player and the buttons on screen.
 */
namespace Orvendale.Tests;

public sealed class BootFlowTests : IDisposable
{
    readonly TestGame game = new();

    static GameDataLoadManager Loader => GameDataLoadManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheDailyEventIsSentByTheFirstLaunchOfALaterDay()
    {
        // The hours add up, so the launches are at 0, 1, 25 and 26 hours. Only the third is the
        // first launch of a later day.
        Assert.Equal([0, 0, 1, 0], new[] { 0, 1, 24, 1 }.Select(DailyEventsOfLaunchAfter));

        int DailyEventsOfLaunchAfter(int hours)
        {
            game.Host.Now = game.Host.Now.AddHours(hours);
            return game.EventsOf(() => game.Relaunch()).Count(sent => sent.Name == "DAILY_PLAYER_STATUS_M_2");
        }
    }

    /// <summary>
    /// Hours are whole, so 150 minutes away is 2. An absence of 9 minutes sends no event, and a
    /// clock that went back 5 minutes is reported as -101. A first install gives -1 whatever the
    /// absence.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "-1")]
    [InlineData(false, 9, null)]
    [InlineData(false, 150, "2")]
    [InlineData(false, -5, "-101")]
    public void LeavingATitleScreenReportsTheHoursAway(bool firstInstall, int minutesAway, string? hours)
    {
        game.Install(levels: 1);
        // The end of the session is stored before the clock moves, so the difference is exactly
        // minutesAway.
        PlayerDataManager.SetSessionEndDateTimeString();
        game.Host.Now = game.Host.Now.AddMinutes(minutesAway);
        Player.IsFirstAppInstall = firstInstall;
        Scenes.LoadScene(SceneType.Title);
        game.RunUntilShown(SceneType.Title);

        var start = game.EventsOf(Loader.MoveToLobbyScene).Find(sent => sent.Name == "PLAYER_SESSION_START_M");

        Assert.Equal(hours, start?["PLAYER_HOURS_SINCE_LAST_SESSION_END"]);
        // A new player goes straight on into level 1.
        game.AwaitFirstTurn();
    }

    /// <summary>
    /// One value is out of range in each row, which is why one log line is expected. A bad limit
    /// falls back to the highest level there is, written as null because an attribute takes only
    /// constants. With limit 2, a stored 3 becomes 2 and -4 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(0, 2, null, 2)]
    [InlineData(99999, 2, null, 2)]
    [InlineData(2, 3, 2, 2)]
    [InlineData(2, -4, 2, 1)]
    public void ALimitOrAStoredLevelOutOfRangeIsClampedAndLogged(int limit, int stored, int? limitUsed, int levelUsed)
    {
        // The option file must be there before the boot that reads it.
        LocalDataManager.SaveFile(false, "Option.txt", TableJson.Write(LimitOption(limit)));
        game.BootToLobby(stored);

        Assert.Equal(
            (limitUsed ?? MapData.HighestLevel, levelUsed),
            (ServerDataTable.MAX_LEVEL, Player.CurrentLevelNo)
        );
        Assert.Single(game.Logged, line => line.EndsWith("is used.", StringComparison.Ordinal));
        Assert.True(game.CanPress($"{levelUsed}"));
    }

    /// <summary>
    /// Version 3 is stored. An offer of 2 or 3 changes nothing and 4 is taken, but without the
    /// table's file even the older 2 is taken.
    /// </summary>
    [Theory]
    [InlineData(2, true, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    [InlineData(2, false, true)]
    public void AVersionAnswerIsTakenOnlyWhenATableIsNewerOrMissing(int offered, bool hasFile, bool taken)
    {
        game.Install(levels: 1);
        LocalDataManager.SaveTableVersion(Versions(3));
        if (hasFile)
            LocalDataManager.SaveFile(false, "Option.txt", "[]");

        Loader.WaitNetworkCheckTableVersion(Versions(offered));

        Assert.Equal(taken ? offered : 3, LocalDataManager.GetTableVersion()!.m_DATA_VERSION![0].table_version);

        static ResPacketCheckTableVersion Versions(int version) =>
            new() { m_DATA_VERSION = [new() { table_name = "option", table_version = version }] };
    }

    /// <summary>
    /// Level 15 is too far from the old limit of 40 to be told. A player who had cleared all 40
    /// moves on to 41 and no longer counts as done.
    /// </summary>
    [Theory]
    [InlineData(15, false, false, 15)]
    [InlineData(25, false, false, 25)]
    [InlineData(40, true, false, 41)]
    [InlineData(40, true, true, 41)]
    public void NewLevelsAreAnnouncedToAPlayerNearTheEndAndReachTheLobby(
        int level,
        bool allCleared,
        bool wasAway,
        int levelAfter
    )
    {
        // 60 levels are installed but the limit is held at 40, so the answer below opens 20 more.
        // It sends back the installed game and map rows, which leaves the limit as the only
        // change.
        game.Install(levels: 60, current: level, before: () => ServerDataTable.MAX_LEVEL = 40);
        (Player.AllLevelCleared, UIManager.Instance.refreshLobby) = (allCleared, wasAway);

        Loader.WaitNetworkLoadSpecCommonTable(
            new()
            {
                m_SPEC_OPTION = LimitOption(60),
                m_SPEC_GAME = [.. MapData.dicServerGameData.Values],
                m_SPEC_MAP = [.. MapData.dicArrayServerMapData.Values.SelectMany(rows => rows)!],
            }
        );
        game.Run(1);

        Assert.Equal((levelAfter, false), (Player.CurrentLevelNo, Player.AllLevelCleared));
        Assert.Equal(level >= 20, game.Sees("New Level Updated."));
        if (level < 20)
            return;
        game.Press("OK");
        game.Run(1);
        // The lobby has to be rebuilt with 60 levels after the dialog closes.
        Assert.Equal((60, true), (Loader.LobbyLoadedLevelBallCount, game.CanPress($"{levelAfter}")));
    }

    static PacketDataOption[] LimitOption(int limit) => [new() { option_id = "MAX_LEVEL", option_value = $"{limit}" }];
}
