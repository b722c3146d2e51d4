using static Orvendale.Game.Booster;
using static Orvendale.Game.LocalDataManager;

namespace Orvendale.Game;

// The option table, the settings read from it, and small lookups.
public sealed partial class ServerDataTable
{
    public const int PRICE_COIN_CONTINUE_GAME = 9;

    /// <summary>Is "1" when nobody chose the limit, which is then only where the built-in levels end.</summary>
    public const string OpenEndedOption = "MAX_LEVEL_OPEN_ENDED";

    const int DefaultMaxLevel = 40;
    const int TutorialCount = 7;

    /// <summary>The boosters that can be granted. The shuffle is not one of them.</summary>
    static readonly Dictionary<BoosterType, ServerItemIndex> ItemOfBooster = new()
    {
        [BoosterType.Hammer] = ServerItemIndex.BoosterHammer,
        [BoosterType.CandyPack] = ServerItemIndex.BoosterCandyPack,
        [BoosterType.HBomb] = ServerItemIndex.BoosterHBomb,
        [BoosterType.VBomb] = ServerItemIndex.BoosterVBomb,
        [BoosterType.PrePlusMove] = ServerItemIndex.PreBoosterPlusMove,
        [BoosterType.PreHBomb] = ServerItemIndex.PreBoosterHBomb,
        [BoosterType.PreSimpleBomb] = ServerItemIndex.PreBoosterSimpleBomb,
    };
    static readonly Dictionary<ServerItemIndex, BoosterType> BoosterOfItem = ItemOfBooster.ToDictionary(
        pair => pair.Value,
        pair => pair.Key
    );

    /// <summary>The highest playable level.</summary>
    public static int MAX_LEVEL = DefaultMaxLevel;

    public readonly Dictionary<string, string> m_dicTableOption = [];
    public bool EnableHalvotekCrossPromotion;
    public bool EnableAndroidAppQuitCrossPromotionPopup;
    public int InterstitalGameClearCount = 5;

    /// <summary>Minutes of absence after which a resume counts as a new session.</summary>
    public int SessionTimeMinute = 10;

    /// <summary>The level that opens each tutorial.</summary>
    public readonly int[] TutorialOpenLevel = new int[TutorialCount];
    public readonly LiteDailyBonusTable dailyBonusTable = new();

    static ServerDataTable() => Stage.OnReset(() => MAX_LEVEL = DefaultMaxLevel);

    /// <summary>The help centre's page; empty while no help centre is set.</summary>
    public string faqCsUrl => ServiceSettings.Address(Settings.Get("helpCentreHost"), "/hc/en-us");

    public static int GetLimitLevel() => MAX_LEVEL;

    public static bool IsLockedLevel(int gid) => gid > MAX_LEVEL;

    public static BoosterType GetBoosterTypeFromServerItemIndex(ServerItemIndex item) =>
        BoosterOfItem.GetValueOrDefault(item, BoosterType.NONE);

    public ServerItemIndex GetBoosterItemIndex(BoosterType type) =>
        ItemOfBooster.GetValueOrDefault(type, ServerItemIndex.None);

    /// <summary>Which tutorial a level opens; -1 for none.</summary>
    public int GetTutorialIndex(int level) => Array.IndexOf(TutorialOpenLevel, level);

    public bool IsEnableLocalPush(int index) =>
        m_dicTableOption.TryGetValue("LOCAL_PUSH_ENABLE_INDEX", out var indexes)
        && indexes.Split(',').Any(piece => CodeText.Number(piece) == index);

    /// <summary>A limit that makes no sense opens every level there is, so that it costs the player no progress.</summary>
    public static void ClampMaxLevel()
    {
        var highest = Math.Max(1, MapData.HighestLevel);
        if (MAX_LEVEL >= 1 && MAX_LEVEL <= highest)
            return;
        Log.Warning($"MAX_LEVEL {MAX_LEVEL} is not a level; {highest} is used.");
        MAX_LEVEL = highest;
    }

    /// <summary>Raises an open-ended limit over the levels that the editor saved right behind it. True when there are any.</summary>
    public bool OpenAddedLevels()
    {
        if (m_dicTableOption.GetValueOrDefault(OpenEndedOption) != "1")
            return false;
        var builtInLimit = MAX_LEVEL;
        while (MapData.IsPlayable(MAX_LEVEL + 1))
            MAX_LEVEL++;
        return MAX_LEVEL > builtInLimit;
    }

    public void LoadTableSpecOption() =>
        LoadTableSpecOption(ReadTable(FILE_NAME_TABLE_OPTION, TableJson.ReadRows<PacketDataOption>));

    public void LoadTableSpecOption(PacketDataOption[]? rows)
    {
        if (rows is null)
            return;
        m_dicTableOption.Clear();
        foreach (var row in rows)
            m_dicTableOption.TryAdd(row.option_id ?? "", row.option_value ?? "");
        loadedFiles.Add(FILE_NAME_TABLE_OPTION);

        SetOptionValue("MAX_LEVEL", ref MAX_LEVEL);
        SetOptionValue("SESSION_TIME_MINUTE", ref SessionTimeMinute);
        if (m_dicTableOption.TryGetValue("CP_ENABLE", out var crossPromotion))
            EnableHalvotekCrossPromotion = crossPromotion == "1";
        for (var i = 0; i < TutorialCount; i++)
            SetOptionValue($"TUTORIAL_LV_{i + 1}", ref TutorialOpenLevel[i]);
        SetOptionValue("Interstitial_GameClear_Count", ref InterstitalGameClearCount);
        dailyBonusTable.SetTableFromOptionTable();
    }

    /// <summary>Leaves the target as it is when there is no such option.</summary>
    public void SetOptionValue(string key, ref string target) =>
        target = m_dicTableOption.GetValueOrDefault(key, target);

    /// <summary>Leaves the target as it is when there is no such option; one that is no integer gives 0.</summary>
    public void SetOptionValue(string key, ref int target)
    {
        if (m_dicTableOption.TryGetValue(key, out var text))
            target = CodeText.Number(text);
    }
}
