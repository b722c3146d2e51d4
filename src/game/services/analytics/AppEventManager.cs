/*
 * Takes in analytics events, filters them and passes them to an AnalyticsJournal that is created
 * on first use. SendAppEvent only appends to memory; LateUpdate and the suspending stage flush the
 * journal, and a stage reset disposes it. The static m_TempBox holds the counters shared with
 * AppEventCommonParameters, and OnStart fills part of it from the preferences.
 */
using halvotek.ov.maptool;
using static Orvendale.Game.LocalDataString;

namespace Orvendale.Game;

/// <summary>The analytics service: one method per event, all ending in <see cref="SendAppEvent"/>.</summary>
public partial class AppEventManager : MonoSingleton<AppEventManager>
{
    const int CheaterBoosterCount = 1000;
    const string FirstLevelFailKey = "FirstLevelFail";
    const string FirstLifeZeroKey = "FirstLifeZero";

    static AnalyticsJournal? journal;

    /// <summary>While set, every event is dropped.</summary>
    public bool isCheater;

    /// <summary>Unix seconds on UTC.</summary>
    public int startTimeAfterLogin;

    /// <summary>
    /// Being static, this subscribes once rather than once per instance. The flush on suspending
    /// covers events that would otherwise wait for the next LateUpdate.
    /// </summary>
    static AppEventManager()
    {
        Stage.Suspending += () => journal?.Flush();
        Stage.OnReset(() =>
        {
            // Disposing flushes the pending events before the journal is let go; the next event
            // then creates a new one.
            journal?.Dispose();
            (journal, m_TempBox) = (null, new());
        });
    }

    public static AppEventTempBox m_TempBox { get; private set; } = new();

    static AnalyticsJournal Journal => journal ??= new(Path.Combine(Platform.DataFolder, AnalyticsJournal.FileName));

    static PlayerDataManager Player => PlayerDataManager.Instance;

    protected override void OnStart()
    {
        // SessionSeconds subtracts this from the current UTC timestamp, so both must use the same
        // clock and unit.
        startTimeAfterLogin = Utils.ConvertToTimestamp(Clock.UtcNow);

        var box = m_TempBox;
        box.IsFirstLevelFail = Prefs.GetInt(FirstLevelFailKey) == 1;
        box.IsFirstLifeZero = Prefs.GetInt(FirstLifeZeroKey) == 1;
        box.countFailStreak = Prefs.GetInt("CountFailStreak");
        box.DungeonOpenCount = Stored(StringIndex.OCCDungeonOpenCount);
        box.FirstGetTokenTime = Stored(StringIndex.OCCFirstGetTokenTime);
        box.TokenCountSwitch = Stored(StringIndex.OCCTokenCountSwitch) == 1;
        // This counter starts from 1, unlike its neighbours, when nothing is stored.
        box.LevelCountForTokenTime = Stored(StringIndex.OCCLevelCountForTokenTime, fallback: 1);
        box.DungeonLevelPlayCount = Stored(StringIndex.OCCDungeonLevelPlayCount);
        box.DungeonLevelFailCount = Stored(StringIndex.OCCDungeonLevelFailCount);
        box.MidRewardCountInDungeon = Stored(StringIndex.OCCMidRewardCountInDungeon);
        box.MidRewardCountInEvent = Stored(StringIndex.OCCMidRewardCountInEvent);
        box.MidRewardFailedCount = Stored(StringIndex.OCCMidRewardFailedCount);

        static int Stored(StringIndex key, int fallback = 0) => Prefs.GetInt(GetString(key), fallback);
    }

    /// <summary>
    /// The field is used rather than the Journal property, so frames before the first event do not
    /// create a journal.
    /// </summary>
    protected override void LateUpdate() => journal?.Flush();

    public void SendAppEvent(string appEventName, float? valueToSum, EventParameters? parameters)
    {
        // The test comes before Journal is touched, so a dropped event never creates the journal.
        // Null parameters are dropped like incomplete ones.
        if (isCheater || parameters is not { IsComplete: true } || MapToolManager.IsMapTool)
            return;

        parameters.Add("VERSION_MOBILE_CLIENT", GlobalSetting.ConfigData.AppContentVersion);
        Journal.Append("analytics", appEventName, valueToSum, parameters);
    }

    /// <summary>
    /// A single count of 1000 sets the flag and 999 does not. The result is assigned either way, so
    /// a later check can clear it.
    /// </summary>
    public void CheckCheater() => isCheater = Player.BoosterCount.Any(count => count >= CheaterBoosterCount);

    /// <summary>The display text of an enumeration value's name.</summary>
    public static string GetLogTypeString(string enumString)
    {
        if (enumString == nameof(LevelPlayType.NULL))
            return EventParameters.NotApplicable;

        // Underscores must become spaces first, since the markers are matched with spaces around
        // them. Timed_Replenish__x__While_Gone thus becomes "Timed Replenish : While Gone", and
        // Friend_Help__y__Normal becomes "Friend Help - Normal".
        var text = enumString.Replace('_', ' ').Replace(" x ", ":").Replace(" y ", "-").Replace(" z ", "+");
        // This name ends in an underscore, which has become the space before the number: at
        // current level 12 the text ends in "Cleared Level 11".
        return enumString == nameof(FacebookLoginFromWhere.Auto_Popup__x__Cleared_Level_)
            ? text + (Player.CurrentLevelNo - 1)
            : text;
    }

    /// <summary>
    /// A gid of 0 or below gives NULL, which GetLogTypeString turns into NotApplicable.
    /// </summary>
    public static string GetLevelPlayType(int gid) => Display(gid > 0 ? LevelPlayType.Normal : LevelPlayType.NULL);

    public static string GetLevelPlayTypeWithoutMapDataMain(int gid) => GetLevelPlayType(gid);

    static string Display(Enum value) => GetLogTypeString(value.ToString());

    /// <summary>The value to sum of an event that counts conversions.</summary>
    static float OneIf(bool converted) => converted ? 1 : 0;

    /// <summary>Reads a flag that is 1 for yes, 0 for no and anything else for unknown.</summary>
    static bool? Tristate(int flag) => flag is 0 or 1 ? flag == 1 : null;

    void Send(string name, EventParameters parameters) => SendAppEvent(name, null, parameters);

    /// <summary>
    /// A sum of 0 is still written to the journal, whereas the overload without a sum leaves the
    /// value out.
    /// </summary>
    void Send(string name, float sum, EventParameters parameters) => SendAppEvent(name, sum, parameters);
}
