/*
 * Sends analytics events from a booted game and checks which ones get out, and with which keys and
 * values. A test sets up shared static state (Player, Prefs, m_TempBox or the host clock), calls a
 * SendAppEvent method inside game.EventsOf, and examines the captured list. The state has to be
 * set before the send, because the manager reads it while it builds the event. Facts takes a
 * shorter path and evaluates single parameters without sending anything.
 */
using System.Reflection;
using Orvendale.Game.AppEventCommonParam;
using static Orvendale.Game.AppEventCommonParam.ParamType;
using static Orvendale.Game.AppEventManager;
using static Orvendale.Game.Booster;

namespace Orvendale.Tests;

public sealed class AnalyticsTests : IDisposable
{
    readonly TestGame game = new TestGame().Boot();

    /// <summary>
    /// xUnit builds a new instance for each test case, so a case starts from a freshly booted game
    /// that has already run for a while.
    /// </summary>
    public AnalyticsTests() => game.Run(2);

    static AppEventManager Analytics => AppEventManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AThousandBoostersSilenceEventsFromOneSessionStartToTheNext()
    {
        // The count alone silences nothing: the first event still gets out. The session start is
        // what applies the limit, to itself and to the events after it.
        Player.BoosterCount[3] = 1000;
        Assert.Single(game.EventsOf(Analytics.SendAppEventPlayerADSource));
        Assert.Empty(game.EventsOf(() => Analytics.SendAppEventPlayerSessionStart(3, SessionStartedAs.Resumed)));
        Assert.Empty(game.EventsOf(Analytics.SendAppEventPlayerADSource));

        // One below the limit, the next session start lifts the silence and is itself sent.
        Player.BoosterCount[3] = 999;
        var start = Assert.Single(
            game.EventsOf(() => Analytics.SendAppEventPlayerSessionStart(3, SessionStartedAs.First_Launch))
        );
        Assert.Equal(
            ("3", "First Launch", "-1000"),
            (start["PLAYER_HOURS_SINCE_LAST_SESSION_END"], start["SESSION_STARTED_AS"], start["ADS_LOYALTY"])
        );
        Assert.Equal($"{GlobalSetting.ConfigData.AppContentVersion}", start["VERSION_MOBILE_CLIENT"]);
    }

    [Fact]
    public void EveryEventCanBeSentAndOnlyTheMuteOnesLeaveNoLine()
    {
        // Some events depend on this state and not only on their arguments; without an unmatched
        // move, for example, the event that counts them would stay away.
        m_TempBox.stageClearedPopupClosedAction = StageClearPopupClosedAction.Close;
        m_TempBox.GameUnMatchedMoveBlockCount = 1;
        // Reflection picks up new SendAppEvent methods by themselves. The query is lazy, so the
        // methods are invoked only when the assertion below enumerates it.
        var mute = typeof(AppEventManager)
            .GetMethods()
            .Where(method => method.Name.StartsWith("SendAppEvent") && method.Name != "SendAppEvent")
            .Where(method =>
                game.EventsOf(() => method.Invoke(Analytics, [.. method.GetParameters().Select(Sample)])) is []
            )
            .Select(method => method.Name["SendAppEvent".Length..]);

        // Overloads share a name, hence Distinct; the expected names have to stand in sorted
        // order.
        Assert.Equal(
            ["CreateSpecialBlock", "GetPermissionFriendList", "PreBoosterBuyAndStock", "ToHalvotekGamesLogger"],
            mute.Distinct().Order()
        );

        // Enums and other value types fall through to their default value. A new parameter of a
        // class without a parameterless constructor needs its own case here, or CreateInstance
        // throws.
        static object? Sample(ParameterInfo parameter) =>
            parameter.ParameterType switch
            {
                var type when type == typeof(int) => 1,
                var type when type == typeof(int[]) => new[] { 1 },
                var type when type == typeof(string) => "text",
                var type when type == typeof(EventParameters) => null,
                var type => Activator.CreateInstance(type),
            };
    }

    [Fact]
    public void ItemEventsCountWithinALevelAndStartAgainWithTheNext()
    {
        // One capture spans both levels, so the indices below follow the order of these calls:
        // sent[2] is the purchase and sent[3] the clear.
        var sent = game.EventsOf(() =>
        {
            Use(BoosterType.Hammer);
            Use(BoosterType.VBomb);
            m_TempBox.listUsedBoosterOrder.Add(BoosterType.Move5);
            Analytics.SendAppEventMovePackPurchased(BoosterType.Move5, 1, 9, 0, 20, 11, [4, 6]);
            Analytics.SendAppEventLevelClear(1, 3, 5000, 2);
            // Begins the next level: the list of used boosters is emptied, so the Shuffle reports
            // 0 and NONE again.
            m_TempBox.InitGamePlay();
            Use(BoosterType.Shuffle);
        });

        Assert.Equal(
            [("0", "NONE"), ("1", "Hammer"), ("0", "NONE")],
            sent.Where(e => e.Name == "ITEM_INGAME_USED_M")
                .Select(e => (e["NUMBER_OF_ITEMS_ALREADY_USED"], e["ITEM_TYPE_USED_RIGHT_BEFORE"]))
        );
        // The objectives left are summed, 4 + 6 = 10. The list holds three boosters by now, but
        // the pack being bought does not count itself, which leaves 2.
        Assert.Contains(
            "LEVEL_OBJECTIVE_LEFT=10 COUNT_ALREADY_SPENT_INGAME_ITEM=2 THROUGH_WHERE=Ingame Icon",
            $"{sent[2]}"
        );
        Assert.Contains(
            "_1=Magic Hammer ITEM_TYPE_USED_2=V Bomb ITEM_TYPE_USED_3=Move+5 ITEM_TYPE_USED_4=NONE",
            $"{sent[3]}"
        );

        static void Use(BoosterType kind)
        {
            // The booster joins the list before its event is sent. The event leaves out this
            // newest entry, so the VBomb reports 1 item used and the Hammer before it.
            m_TempBox.listUsedBoosterOrder.Add(kind);
            Analytics.SendAppEventInGameItemUsed(1, 9, 0, kind, 30, 12, [5]);
        }
    }

    /// <summary>
    /// Goals left are 7 + 3 = 10, so 40 goals give 1 - 10/40 = 0.75 and 10 goals give 0; a level
    /// without goals gives 100 instead of dividing by zero. Seconds are rounded to the nearest
    /// whole, and a start in the future counts as 0.
    /// </summary>
    [Theory]
    [InlineData(40, 123.44, 0, 0.75f, "123", "NO")]
    [InlineData(0, 123.56, -1, 100f, "124", "YES")]
    [InlineData(10, -5, 1, 0f, "0", "YES-retry")]
    public void AFailedLevelReportsHowFarThePlayerCame(
        int goals,
        double seconds,
        int quit,
        float sum,
        string playTime,
        string didQuit
    )
    {
        (m_TempBox.totalCollectCount, m_TempBox.didPlayerQuit) = (goals, quit);
        var failed = Assert.Single(
            game.EventsOf(() =>
            {
                m_TempBox.dateTimeGameStart = Clock.Now.AddSeconds(-seconds);
                Analytics.SendAppEventLevelFail(1, 0, 900, 0, [7, 3]);
            })
        );
        Assert.Equal(
            (sum, playTime, didQuit),
            (failed.Value, failed["PLAYTIME_IN_SECONDS"], failed["DID_PLAYER_QUIT"])
        );
    }

    [Fact]
    public void AStayOfTenMinutesIsDroppedButRestartsTheCount()
    {
        var sent = game.EventsOf(() =>
        {
            m_TempBox.dateTimeSpendStart = Clock.Now;
            // 600 seconds is already too long and sends nothing, while 599 is reported. Had the
            // dropped stay not restarted the count, the second event would see 1199 seconds and be
            // dropped too.
            foreach (var seconds in new[] { 600, 599 })
            {
                game.Host.Now = game.Host.Now.AddSeconds(seconds);
                Analytics.SendAppEventTimeSpent(SceneType.Game, 1);
            }
        });
        Assert.StartsWith("TIME_SPENT_IN_SECOND=599 WHERE=In-game ORIENTATION=Portrait", $"{Assert.Single(sent)}");
    }

    /// <summary>
    /// Days go by calendar date, so 23:00 to 01:00 is 1 day although only 2 hours pass; hours are
    /// whole elapsed ones, so 22:59 gives 22. When the stored moment lies ahead of now, the install
    /// count stays at 0 and the other two give -100 and -101.
    /// </summary>
    [Theory]
    [InlineData("2026-03-09 23:00", "2026-03-10 01:00", "1", "2", "1")]
    [InlineData("2026-03-08 10:00", "2026-03-10 09:00", "2", "47", "2")]
    [InlineData("2026-03-10 01:00", "2026-03-10 23:59", "0", "22", "0")]
    [InlineData("2026-03-11 12:00", "2026-03-10 12:00", "0", "-100", "-101")]
    public void DaysAndHoursAreCountedEachByItsOwnRule(
        string then,
        string now,
        string sinceInstall,
        string hoursAway,
        string daysAway
    )
    {
        // The clock stands at the earlier moment while the install stamp and the session end are
        // stored, and moves on only afterwards.
        game.Host.Now = DateTime.Parse(then);
        Prefs.SetInt("WDate", Utils.ConvertToTimestamp(Clock.UtcNow));
        PlayerDataManager.SetSessionEndDateTimeString();
        game.Host.Now = DateTime.Parse(now);

        Assert.Equal(
            [sinceInstall, hoursAway, daysAway],
            Facts(PLAYER_DAYS_SINCE_INSTALL, PLAYER_HOURS_SINCE_LAST_SESSION_END, PLAYER_DAYS_SINCE_LAST_SESSION_END)
        );
    }

    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(11, "20", "0")]
    [InlineData(51, "60", "1")]
    public void SessionTimeIsRoundedUpToTenSeconds(int elapsed, string seconds, string minutes)
    {
        Analytics.startTimeAfterLogin = Utils.ConvertToTimestamp(Clock.UtcNow) - elapsed;
        // Minutes come from the rounded seconds: 51 becomes 60 and so 1 minute. PLAYER_UID is
        // asked for as well but adds no entry, so just two values come back.
        Assert.Equal([seconds, minutes], Facts(SESSION_TIME_IN_SECONDS, SESSION_TIME_IN_MINUTES, PLAYER_UID));
    }

    [Fact]
    public void AnUnreadableSessionEndCostsOnlyTheEventsThatAskForIt()
    {
        Prefs.SetString("SessionEndDateTime", "the day before yesterday");
        Assert.Empty(game.EventsOf(() => Analytics.SendAppEventAdCompleteSimple(AdAccessedBy.Game_Continue)));
        Assert.Single(game.EventsOf(Analytics.SendAppEventPlayerADSource));
    }

    /// <summary>
    /// The marks inside a name turn into punctuation: __x__ into a colon, __y__ into a dash and
    /// __z_ into a plus sign; other underscores become spaces. A name ending in Cleared_Level_ gets
    /// a level number appended, here 0.
    /// </summary>
    [Theory]
    [InlineData("NULL", "N/A")]
    [InlineData("Timed_Replenish__x__While_Gone", "Timed Replenish : While Gone")]
    [InlineData("Friend_Help__y__Normal", "Friend Help - Normal")]
    [InlineData("Free__z_5_Moves_for_First_Time_Failure", "Free +5 Moves for First Time Failure")]
    [InlineData("Auto_Popup__x__Cleared_Level_", "Auto Popup : Cleared Level 0")]
    public void NamesBecomeDisplayTexts(string name, string text) => Assert.Equal(text, GetLogTypeString(name));

    [Fact]
    public void TheJournalKeepsOneOlderFileAndWholeLines()
    {
        var path = Path.Combine(game.DataFolder, "small.jsonl");
        using (var journal = new AnalyticsJournal(path, rotateAtBytes: 300))
            for (var i = 0; i < 20; i++)
            {
                // The line break in the text would split a record in two if it were written
                // unescaped; the pattern below checks that each line is one whole object.
                journal.Append("analytics", $"E{i}", null, new() { { "TEXT", "two\nlines" } });
                journal.Flush();
            }

        var files = Directory.GetFiles(game.DataFolder, "small*");
        Assert.Equal(2, files.Length);
        // The upper bound lies above 300 because a file may pass the limit by the record that
        // reaches it.
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 450));
        Assert.All(files.SelectMany(File.ReadLines), line => Assert.Matches("^{.*}$", line));
        Assert.Contains("\"E19\"", File.ReadLines(path).Last());
    }

    static IEnumerable<string> Facts(params ParamType[] facts) =>
        new EventParameters { facts }.Select(entry => $"{entry.Value}");
}
