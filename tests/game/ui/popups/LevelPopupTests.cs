/*
 * Plays through the popups around a level: the goal banner, the loss, the clear, the pre-game
 * boosters, the quit question and the tutorial cards. Each test drives one booted TestGame by
 * button captions and keys, lets the clock run, and then reads the static game state. Lose and
 * Clear are the shared ways in: Lose starts a level and takes away its moves until the loss popup
 * stands, while Clear opens the clear popup over a running level with a given score. Both must
 * come before a test touches the popup they bring.
 */
using Orvendale.Desktop;

namespace Orvendale.Tests;

public sealed class LevelPopupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each starts from a fresh boot and Dispose ends
    /// it.
    /// </summary>
    readonly TestGame game = new TestGame().Boot();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Left alone, the banner goes after 6.2 seconds. Escape at 1.5 seconds changes nothing, while
    /// Escape at 3 seconds makes it go at 4.4, which is 1.4 seconds after the key.
    /// </summary>
    [Theory]
    [InlineData(0, 6.2)]
    [InlineData(1.5f, 6.2)]
    [InlineData(3, 4.4)]
    public void TheGoalBannerLeavesEarlyOnlyWhileItStandsStill(float skipAt, double leavesAt)
    {
        game.EnterLevel(2);
        game.RunUntilOpen(PopupType.PopupGameMessageStart);
        // The reference is kept because CurrentPopup may name another popup later, and the time is
        // taken as soon as the banner is found open.
        var (banner, start, closings) = (Popups.CurrentPopup!, Clock.Time, 0);
        banner.eventClose += () => closings++;
        game.Run(skipAt);
        if (skipAt > 0)
            game.PressKey(Key.Escape);
        game.RunUntil(() => !banner.Exists);

        Assert.Equal(leavesAt, Clock.Time - start, 0.2);
        // Time for a second closing to come, which the count would then show.
        game.Run(3);
        Assert.Equal(1, closings);
    }

    [Fact]
    public void TheGoalBannerWaitsForAPopupOpenedOverIt()
    {
        game.EnterLevel(2);
        game.RunUntilOpen(PopupType.PopupGameMessageStart);
        Popups.Open(PopupType.PopupConnectionLost);
        // Longer than the 6.2 seconds that the banner lasts by itself, so its time runs out while
        // the other popup covers it.
        game.Run(8);
        game.Press("OK");
        // Two frames are enough for it to go, with no new wait.
        game.Step(2);
        Assert.False(Popups.IsOpendPopupObject(PopupType.PopupGameMessageStart));
    }

    [Fact]
    public void ContinuingCostsNineCoinsAndBringsFiveMoves()
    {
        Lose();
        // One coin short of the price: the press must take nothing and leave the loss popup open.
        Player.SetCoin(8);
        game.Press("Play on");
        Assert.Equal((8, true), (Player.Coin, Popups.IsOpendPopupObject(PopupType.PopupGameOverCollectInfo)));
        // Closes whatever the refused press opened on top. The loop ends because the loss popup
        // was just found open beneath.
        while (game.TopPopup != PopupType.PopupGameOverCollectInfo)
            game.PressKey(Key.Escape);

        Player.SetCoin(9);
        game.Press("Play on");
        game.RunUntil(() => GameMain.main.isPlaying);
        // Lose left no moves, so the 5 are those that were bought, and 9 coins less the price
        // leave 0.
        Assert.Equal((0, 5, SceneType.Game), (Player.Coin, GameMain.main.MoveCount, Scenes.CurrentSceneType));
    }

    [Fact]
    public void AGoalMetBeforeTheLossShowsItsCheckMarkInPlaceOfItsCount()
    {
        // The first goal is set as met before the moves run out, so the popup already finds it at
        // 0 when it opens.
        Lose(before: () =>
            GameMain.main.countOfEachTargetCount[(int)MapData.main.collectBlocks[0].GetCollectBlockType()] = 0
        );
        var lines = ((PopupGameOver)Popups.CurrentPopup!).TargetList.Children.Select(line =>
            line.Require<CollectBlockByGameOver>()
        );
        // One pair per goal, check mark first and count second. The level must have exactly two
        // goals for the lists to match.
        Assert.Equal(
            [(true, false), (false, true)],
            lines.Select(line => (line.ObjCheck!.Active, line.TextTargetCount!.Active))
        );
    }

    /// <summary>
    /// The cases stand on either side of the limits: level 299 is too early, one purchase rules the
    /// offer out, and level 300 without any gets it.
    /// </summary>
    [Theory]
    [InlineData(299, 0, false)]
    [InlineData(300, 1, false)]
    [InlineData(300, 0, true)]
    public void AVideoBringsThreeMovesToALatePlayerWhoNeverPaid(int level, int purchases, bool offered)
    {
        // Set before the loss, so that the popup opens with them. The level and the purchase count
        // are merely written, not reached by play.
        Lose(before: () => (MapData.main.gid, Player.PayCount) = (level, purchases));
        Assert.Equal(offered, game.CanPress("+3"));
        if (!offered)
            return;
        game.WatchVideo("+3");
        game.RunUntil(() => GameMain.main.isPlaying);
        // The flag records that this level has had its moves from a video.
        Assert.Equal((3, true), (GameMain.main.MoveCount, GameMain.main.alredyGetMoveByAD));
    }

    [Fact]
    public void TheClearPopupCountsUpShowsItsStarsAndGrantsItsPackageOnce()
    {
        var popup = Clear(score: 12345, stars: 2);
        // The score counts up and the stars come in one after another, so both are read only once
        // that is over.
        game.Run(3);
        Assert.Equal("12,345", popup.TextScore.Text);
        Assert.Equal([true, true, false], popup.ObjsStar.Select(star => star is { Active: true, Visible: true }));

        var coins = Player.Coin;
        game.Press("Get");
        // The second press must add nothing: the package is worth 10 coins, not 20.
        game.Press("Get");
        Assert.Equal(coins + 10, Player.Coin);
    }

    /// <summary>
    /// A score of 0 leaves the text empty, yet it still plays the loop and its end once each.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(999, "999")]
    public void TheScoreCountLoopsItsSoundUntilItEnds(int score, string shown)
    {
        var popup = Clear(score, stars: 1);
        game.Run(2);
        Assert.Equal(shown, popup.TextScore.Text);
        // The filter keeps the order of playing, so this also shows that the end follows the loop
        // and that neither repeats.
        Assert.Equal(
            ["OV_ingame_sfx_count_loop", "OV_ingame_sfx_count_end"],
            game.Sounds.Where(clip => clip.Contains("_count_"))
        );
    }

    /// <summary>
    /// Watching the video counts as leaving by Next, and differs from it only in the flag for the
    /// extra moves.
    /// </summary>
    [Theory]
    [InlineData("Next", AppEventManager.StageClearPopupClosedAction.Next, false)]
    [InlineData("close", AppEventManager.StageClearPopupClosedAction.Close, false)]
    [InlineData("+3 moves", AppEventManager.StageClearPopupClosedAction.Next, true)]
    public void TheClearPopupReportsHowItWasLeft(
        string button,
        AppEventManager.StageClearPopupClosedAction action,
        bool extraMoves
    )
    {
        var popup = Clear(score: 100, stars: 1);
        if (extraMoves)
            game.WatchVideo(button);
        else
            game.Press(button);
        // The report is read after the popup has gone, when the way it was left is settled.
        game.RunUntil(() => !popup.Exists);
        Assert.Equal(
            (action, extraMoves),
            (AppEventManager.m_TempBox.stageClearedPopupClosedAction, GameMain.rewardMove3ByADStart)
        );
    }

    [Fact]
    public void PlayInsideALevelLoadsTheNextOneWithoutTheCloseCallback()
    {
        game.StartPlaying();
        // The running level is kept to tell it from the next one, since GameMain.main will then
        // name another.
        var (first, closed) = (GameMain.main, false);
        (
            (PopupGameStart)Popups.Open(PopupType.PopupGameStart, actionCloseEvent: () => closed = true)!
        ).SetPopupLevelStart(3);
        game.Press("Play");
        game.RunUntilOpen(PopupType.PopupGameMessageStart);
        // Level 3 is loaded, the old level is gone, and the callback given to Open has not run.
        Assert.Equal((3, false, false), (MapData.main.gid, first.Exists, closed));
    }

    /// <summary>A pack bought over the popup, as the one that comes with an advert, shows on its boosters at once.</summary>
    [Fact]
    public void ThePreGameBoostersShowWhatAPackBoughtOverThemBrought()
    {
        game.BootToLobby(level: 2);
        // With none in stock the middle booster shows its price, which reads as "" in the list
        // below.
        Player.UpdateBoosterData(Booster.BoosterType.PreHBomb, 0);
        game.Press("2");
        game.RunUntilOpen(PopupType.PopupGameStart);
        game.Run(1);
        Assert.Equal(["1", "", "1"], PreBoosterBadges());

        Popups.Open(PopupType.PopupNoAdsPack);
        game.Run(1);
        game.Press("Get");
        game.Run(1);
        Assert.Equal(PopupType.PopupGameStart, game.TopPopup);
        // The pack brings one of each kind: 1, 0 and 1 become 2, 1 and 2, without the popup being
        // opened anew.
        Assert.Equal(["2", "1", "2"], PreBoosterBadges());
    }

    /// <summary>
    /// The same on the next level's popup, under the offer that the first due interstitial leaves behind it.
    /// </summary>
    [Fact]
    public void TheNextLevelsBoostersShowWhatThePackLeftByTheAdvertBrought()
    {
        game.StartPlaying();
        Player.IsFirstSessionOpenedNoAdsPack = false;
        // Puts the count of cleared levels at the number that makes an interstitial due.
        AdNetworkManager.Instance.GameClearedCountForAD = ServerDataTable.Instance.InterstitalGameClearCount;
        // Calls the handler that follows a bonus level's reward directly, so that no level need be
        // played out.
        GameMain.main.OnEventCloseBonusLevelClearReward();
        game.Run(2);
        game.Press("Next");
        game.Run(1);
        game.Press("close advert");
        game.RunUntilOpen(PopupType.PopupNoAdsPack);
        game.Run(1);
        game.Press("Get");
        game.Step(2);

        Assert.Equal(PopupType.PopupGameStart, game.TopPopup);
        // The first comparison ties the badges to what the player really holds; the second fixes
        // the amount, one from before and one from the pack.
        Assert.Equal(
            [.. PlayerDataManager.enablePreBoosterIndexes.Select(kind => $"{Player.BoosterCount[(int)kind]}")],
            PreBoosterBadges()
        );
        Assert.Equal(["2", "2", "2"], PreBoosterBadges());
    }

    /// <summary>The count on each pre-game booster, or nothing where its price shows instead.</summary>
    static List<string> PreBoosterBadges() =>
        [
            .. PlayerDataManager.enablePreBoosterIndexes.Select(kind =>
            {
                // The booster's node bears the name of its kind, and a missing one throws here.
                var button = Popups.CurrentPopup!.Node.Find($"{kind}")!;
                var (badge, price) = (button.Find("Button_number")!, button.Find("PriceSetForPreBooster")!);
                // Exactly one of the two may show: both at once or neither is a failure.
                Assert.NotEqual(badge.ActiveInTree, price.ActiveInTree);
                return badge.ActiveInTree ? badge.Find<Label>()!.Text : "";
            }),
        ];

    [Theory]
    [InlineData("Quit", SceneType.Lobby)]
    [InlineData("Retry", SceneType.Game)]
    public void TheQuitPopupLeavesTheLevelEitherWay(string button, SceneType next)
    {
        game.StartPlaying();
        var first = GameMain.main;
        game.PressKey(Key.Escape);
        game.Press(button);
        // After Retry the scene is Game again, as it was before, so the wait is for the first
        // level to be gone and not for a scene type.
        game.RunUntil(() => !first.Exists && !Scenes.IsLoadingScene);
        Assert.Equal(next, Scenes.CurrentSceneType);
    }

    public static readonly TheoryData<int> TutorialCards = new(Enumerable.Range(0, 7));

    [Fact]
    public void EveryTutorialTitleFitsItsRibbonAtNearlyTheSizeOfTheOthers()
    {
        var estimated = HeadlessHost.TextMetrics;
        // The metrics are static and would outlast this test, so the former ones are kept and put
        // back in the finally block.
        HeadlessHost.TextMetrics = TextLayout.Measure;
        try
        {
            game.StartPlaying();
            var popup = (PopupLiteTutorial)Popups.Open(PopupType.PopupLiteTutorial)!;
            var layouts = TutorialCards
                .Select(card =>
                {
                    popup.SetData(card.Data);
                    game.Step();
                    Stage.Draw(new DrawList());
                    var title = popup.TextTutorialTitle;
                    var layout = new TextLayout(new(title.Text, title.Style, title.Size));
                    // The title may take two lines and must stay within its box, with 0.01 allowed
                    // for rounding.
                    Assert.True(layout.LineCount <= 2, title.Text);
                    Assert.True(
                        layout.Size.X <= title.Size.X + 0.01f && layout.Size.Y <= title.Size.Y + 0.01f,
                        title.Text
                    );
                    return (title.Text, layout.FontSize);
                })
                .ToList();

            var largest = layouts.Max(layout => layout.FontSize);
            // The layout may shrink a title to fit, but not far: if the largest is set at 40, none
            // may fall below 34.
            Assert.All(layouts, layout => Assert.True(layout.FontSize >= 0.85f * largest, $"{layout}"));
        }
        finally
        {
            HeadlessHost.TextMetrics = estimated;
        }
    }

    [Theory]
    [MemberData(nameof(TutorialCards))]
    public void ATutorialCardKeepsItsCellsFilledItsPiecesInsideAndBeginsAgainAsItBegan(int card)
    {
        const float Cell = 68;
        game.StartPlaying();
        var popup = (PopupLiteTutorial)Popups.Open(PopupType.PopupLiteTutorial)!;
        popup.SetData(card);
        var picture = popup.ObjTutorailGroups[card];
        var hint = picture.FindAll<Image>().Find(image => image.Picture?.Name == "ui/swap_arrow")!;
        // The exit arrow points out of the board on purpose.
        var pieces = picture
            .FindAll<Sprite>()
            .FindAll(sprite =>
                sprite.Picture?.Name is { } name && !name.StartsWith("board/cell_") && name != "board/exit_arrow"
            );
        // The centres of a board of 5 columns by 3 rows around the origin: x runs from -136 to 136
        // and y from 68 to -68.
        var cells = (
            from row in Enumerable.Range(0, 3)
            from column in Enumerable.Range(-2, 5)
            select new Vector2(column, 1 - row) * Cell
        ).ToList();
        // The board's outline with 4 units to spare on each side, so it reaches 174 units sideways
        // and 106 up and down from the centre.
        var grid = new Rect(new(-2.5f * Cell - 4, -1.5f * Cell - 4), new(2.5f * Cell + 4, 1.5f * Cell + 4));
        var (bareSince, longestBare, burst, wasBare) = (0.0, 0.0, false, false);
        string? start = null;
        List<string> faults = [];
        Stage.Draw(new DrawList());
        game.Step();
        for (var end = Clock.Time + 8; Clock.Time < end; game.Step())
        {
            // The picture is ornament, posed only where it is drawn.
            Stage.Draw(new DrawList());
            var shown = pieces.FindAll(piece => piece.Alpha >= 0.5f);
            // A cell is bare when no piece of at least half opacity covers it.
            var bare = cells.Exists(cell => !shown.Exists(piece => Covers(piece, cell)));
            // A bare stretch starts at its first frame and is measured to its latest, so a single
            // bare frame counts as 0 seconds.
            if (bare && !wasBare)
                bareSince = Clock.Time;
            if (bare)
                longestBare = Math.Max(longestBare, Clock.Time - bareSince);
            (wasBare, burst) = (bare, burst || pieces.Exists(piece => piece.Alpha is > 0 and < 0.5f));
            // The pattern "is var area" always matches and just names the value. A piece lies
            // inside when cutting it to the grid changes nothing.
            foreach (
                var piece in pieces.Where(piece =>
                    piece.Alpha >= 0.25f && Area(piece) is var area && area.Intersect(grid) != area
                )
            )
                faults.Add($"{piece.Picture!.Name} at {piece.LocalPosition} is outside the grid");
            // While the hint shows, the board stands as the loop began.
            var layout = string.Join(' ', shown.Select(piece => $"{piece.Picture!.Name}@{piece.LocalPosition}"));
            // The first layout seen under the hint becomes the model, and each later one, also
            // after the loop begins again, must equal it.
            if (hint.Alpha > 0 && (start ??= layout) != layout)
                faults.Add($"the hint shows over {layout}, not {start}");
        }
        // A lasting fault is noted anew on each frame, so repeats are dropped and five are shown.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(5)));
        // A fading piece must have been seen, or a picture that never moved would pass as never
        // bare.
        Assert.True(burst && longestBare < 0.1, $"bare for {longestBare:0.00} s");

        static Rect Area(Sprite piece)
        {
            var size = (piece.Size ?? piece.Picture!.Size) * piece.LocalScale;
            // A quarter turn swaps the sides: a piece of 60 by 20 turned by 90 or 270 degrees
            // takes up 20 by 60. Other angles count as unturned.
            var half = (Math.Abs(piece.LocalRotation) % 180 == 90 ? new Vector2(size.Y, size.X) : size) / 2;
            return new(piece.LocalPosition - half, piece.LocalPosition + half);
        }

        // The cell's centre must lie at least 13.6 units, a fifth of a cell, inside the piece's
        // edges. A piece 68 wide therefore covers a cell up to 20.4 from its own centre. Jelly
        // does not count as filling a cell.
        static bool Covers(Sprite piece, Vector2 cell) =>
            piece.Picture!.Name != "board/jelly"
            && Area(piece) is var area
            && Vector2.Abs(cell - area.Center) is var off
            && off.X <= area.Size.X / 2 - 0.2f * Cell
            && off.Y <= area.Size.Y / 2 - 0.2f * Cell;
    }

    void Lose(Action? before = null)
    {
        game.StartPlaying();
        before?.Invoke();
        // Running out of moves is what ends the level; the change that a test wants must already
        // be made.
        GameMain.main.MoveCount = 0;
        game.RunUntilOpen(PopupType.PopupGameOverCollectInfo);
        // Waits until the popup has come in, so that callers can press its buttons at once.
        game.Run(2.5f);
    }

    /// <summary>
    /// Opens the popup directly, without a won level behind it, so score and stars are just what
    /// the test passes. The level is always given as 2.
    /// </summary>
    PopupGameClearNew Clear(int score, int stars)
    {
        game.StartPlaying();
        var popup = (PopupGameClearNew)Popups.Open(PopupType.PopupGameClearNew)!;
        popup.SetPopupLevelSuccess(score, level: 2, stars);
        return popup;
    }
}
