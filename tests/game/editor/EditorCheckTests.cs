/*
 * Checks what the editor tells the designer about a level that breaks the level rules, and that a
 * test play brings no adverts. The rule tests break a level through the editor's own buttons and
 * fields, press Save, and read the line, the list behind it and LevelRules.Problems. The line
 * speaks of the stored level, so new words are expected only after a Save. The advert tests enter
 * a test play, leave it again and look for adverts in both places.
 */
using halvotek.ov.maptool;
using Orvendale.Desktop;
using static Orvendale.Tests.EditorSteps;

namespace Orvendale.Tests;

public sealed class EditorCheckTests
{
    [Fact]
    public void ASavedLevelThatFailsTheLevelCheckSaysWhichRuleUntilItPasses()
    {
        using var game = new TestGame().BootEditor(1);
        Assert.Equal("", game.Editor.TextRuleCheck.Text);

        game.Type("Star 2", "1");
        game.Press("Save");
        game.RunUntil(() => game.Sees("MapData Saved"));
        const string Failing = "Fails the level check: the star scores are out of order";
        Assert.Equal(Failing, game.Editor.TextRuleCheck.Text);
        // The message fades; the rule stays, over an edit, a switch and a new start.
        game.Run(10);
        game.PressAll("J", "0x0", "Save", "Next level", "Previous level");
        Assert.True(game.Sees(Failing));
        // The editor starts anew on the stored level here, so the line has to come from a check on
        // opening too, and not only from a save.
        game.BootEditor(1);
        Assert.True(game.Sees(Failing));

        game.Type("Star 2", "73000");
        game.Press("Save");
        Assert.Equal("", game.Editor.TextRuleCheck.Text);
    }

    [Fact]
    public void EveryRuleThatTheStoredLevelBreaksCanBeReadInTheEditor()
    {
        using var game = new TestGame().BootEditor(1);
        Assert.False(game.CanPress("Every rule"));

        // Two new corner cells that nothing refills, and the star scores out of order.
        game.Press("SLOT");
        game.Paint((0, 0), (8, 0));
        game.Type("Star 2", "1");
        game.Press("Save");
        game.RunUntil(() => game.Sees("MapData Saved"));
        // The line gives the first rule and counts the others. The two corner cells break the same
        // rule and share one entry in the list, so the count is 1 and not 2.
        Assert.Equal(
            "Fails the level check: the star scores are out of order, and 1 more rule",
            game.Editor.TextRuleCheck.Text
        );
        Assert.False(game.Sees("Every rule that the stored level breaks"));

        game.Press("Every rule");
        Assert.True(game.Sees("Every rule that the stored level breaks"));
        Assert.Equal(
            "- the star scores are out of order\n- cells 0, 0; 8, 0: no chip can ever refill it; to leave it empty, "
                + "give it \"No chip\" from the Chips tab",
            game.Editor.TextRuleList.Text
        );
        // The tools read the level's file, and name the item by its code there too.
        Assert.Contains(LevelRules.Problems(MapData.main), problem => problem.Text.EndsWith("Chips tab (E)"));

        // The palette's own words name the way out, and taking it clears the rule.
        game.PressAll("Every rule", "Chips", "E");
        game.Paint((0, 0), (8, 0));
        game.Type("Star 2", "73000");
        game.Press("Save");
        Assert.Equal("", game.Editor.TextRuleCheck.Text);
        Assert.False(game.CanPress("Every rule") || game.Sees("Every rule that the stored level breaks"));
    }

    [Fact]
    public void TheLogAndTheListOfBrokenRulesTakeTurnsOverTheBoard()
    {
        using var game = new TestGame().BootEditor(1);
        game.Type("Star 2", "1");
        game.Press("Save");
        const string List = "Every rule that the stored level breaks";
        var log = game.Editor.optionMenu.ToggleShowLog;
        Log.Info("A line of the log");

        game.Press("Every rule");
        game.Press("Show the log");
        // Opening one panel closes the other and switches its toggle off as well; a toggle left on
        // would need two presses to bring its panel back.
        Assert.Equal(
            (false, false, true),
            (game.Sees(List), game.Editor.ToggleRuleList.IsOn, game.Sees("A line of the log"))
        );
        game.Press("Every rule");
        Assert.Equal((true, false, false), (game.Sees(List), log.IsOn, game.Sees("A line of the log")));
    }

    [Fact]
    public void AGoalThatCannotBeMetIsNamedByTheWordsOfTheGoalsPalette()
    {
        using var game = new TestGame().BootEditor(1);
        // Goal 2 takes the code B and goal 3 the code N2. The board supplies neither, so each goal
        // breaks a rule of its own.
        game.PressAll("Goals", "Goal 2", "B");
        game.Type("Goal 2 count", "3");
        game.PressAll("Goal 2", "Goal 3", "N2");
        game.Type("Goal 3 count", "40");
        game.Press("Save");

        Assert.Equal(
            "Fails the level check: the goal of 3 \"Rock candy\" cannot be met, as the board supplies 0, and 1 "
                + "more rule",
            game.Editor.TextRuleCheck.Text
        );
        Assert.Equal(
            "- the goal of 3 \"Rock candy\" cannot be met, as the board supplies 0\n"
                + "- the goal of 40 \"Orange\" cannot be met, as the board supplies 0",
            game.Editor.TextRuleList.Text
        );
        // The tools read the level's file, and name the goal by its code there.
        Assert.Contains(LevelRules.Problems(MapData.main), problem => problem.Text.StartsWith("the goal B:3 "));
        // Every goal code has words of its own, a goal of one colour of drinks too.
        var captions = game.Editor.dicGoalCaption;
        // A code without a caption falls back to itself here, so a missing caption fails in the
        // same way as one that only repeats the code.
        Assert.All(MapDataCollectBlock.Codes, code => Assert.NotEqual(code, captions.GetValueOrDefault(code, code)));
        Assert.Equal(
            ("Rock candy", "Yellow drinks", "Crunchy blocks"),
            (captions["B1"], captions[$"{Obstacles.Drinks.Code}.3"], captions[Obstacles.Crunky.Codes.Last()])
        );
    }

    [Fact]
    public void ALongRuleIsShownWholeOnTheScreenUnderTheMessageLine()
    {
        using var game = new TestGame().BootEditor(1);
        game.Press("SLOT");
        game.Paint((0, 0));
        // The painted corner breaks one rule. The second comes from the moving section at column
        // 6, row 7, which slides two columns to the right: putting back the cell at row 7, column
        // 8 blocks it.
        game.PressAll("Moving", "Move 6,7", "SLOT", "7x8", "Save");

        var (line, message) = (game.Editor.TextRuleCheck, game.Editor.TextMessageLog);
        Assert.StartsWith("Fails the level check: cell 0, 0: no chip can ever refill it;", line.Text);
        Assert.EndsWith(", and 1 more rule", line.Text);
        // The text is laid out again with the line's own style and size. Two lines at the style's
        // full size mean that it was wrapped and not shrunk to fit.
        var layout = new TextLayout(new(line.Text, line.Style, line.Size));
        Assert.Equal((2, line.Style.Size), (layout.LineCount, layout.FontSize));
        // A rectangle equals its overlap with the screen only if it lies wholly inside. The two
        // checks after it keep the message below the line and the button to its right.
        Assert.Equal(line.ScreenBounds, line.ScreenBounds.Intersect(Screen.Bounds));
        Assert.True(message.ScreenBounds.Min.Y >= line.ScreenBounds.Max.Y);
        Assert.True(game.Editor.ToggleRuleList.ScreenBounds.Min.X >= line.ScreenBounds.Max.X);
    }

    [Fact]
    public void PlayOnABoardWithoutCellsSaysWhyAndStaysInTheEditor()
    {
        using var game = BlankEditor();
        game.Choose("Game mode", "Score");
        game.Press("SLOT");
        // SLOT takes away a cell that is present, so painting all 9 by 9 cells of the full board
        // leaves none.
        game.Paint([.. from x in Enumerable.Range(0, 9) from y in Enumerable.Range(0, 9) select (x, y)]);

        Assert.Equal(0, Page.slots.Cast<bool>().Count(on => on));
        game.Press("Play");

        Assert.Equal((PopupType.PopupCommonAlarm, SceneType.MapTool), (game.TopPopup, game.Scene));
        Assert.True(game.Sees(MapToolTopMenu.NoCells));
        game.Press("OK");
        game.Press("Save");
        Assert.True(game.Sees("Fails the level check: the board has no cells"));
    }

    [Fact]
    public void AMovingSectionThatACellEditStopsIsMarkedAndNamedByTheSave()
    {
        using var game = new TestGame().BootEditor(1);
        game.PressAll("Moving", "Move 6,7");
        // The key gives the column first, 6, then the row, 7, while the cell button "7x8" gives
        // the row first.
        var button = game.Editor.dicCellMovingButton[new(6, 7)];
        Assert.Equal((true, false), (button.IsSelected, button.IsStuck));

        // The cell that it slides into is put back.
        game.PressAll("SLOT", "7x8");
        // The mark appears with the edit itself, before any save; the sentence in the rule line is
        // looked for only after one.
        Assert.True(button.IsStuck);
        game.Press("Save");

        Assert.Contains(
            LevelRules.Problems(MapData.main),
            problem =>
                problem.Cell == new BoardPosition(6, 7) && problem.Text.StartsWith("its moving section cannot move")
        );
        Assert.True(game.Sees("Fails the level check: cell 6, 7: its moving section cannot move"));
        // SLOT is still the chosen tool, so a second press takes the cell away again and the
        // section can move.
        game.PressAll("7x8", "Moving");
        Assert.False(button.IsStuck);
    }

    [Fact]
    public void NoAdvertShowsDuringATestPlayOrAfterItIsLeftThroughTheQuitPopup()
    {
        // A level without a tutorial, whose popup would stand over the options button.
        using var game = new TestGame().BootEditor(20);
        // The first asks for the banner, which is then loaded for the second.
        for (var play = 0; play < 2; play++)
        {
            game.Press("Play");
            game.RunUntilShown(SceneType.Game);
            game.RunUntil(() => !GameMain.main.isFirstBoardSetting && game.CanPress("Options"));
            game.Press("Options");
            game.Run(1);
            Assert.False(game.CanPress("close advert"));
            game.Press("Leave");
            game.Press("Quit");
            game.RunUntilShown(SceneType.MapTool);
            game.Run(1);

            Assert.False(game.CanPress("close advert"));
            Assert.True(game.CanPress("Save"));
        }
    }

    [Fact]
    public void NoWayToAnAdvertIsOpenDuringATestPlayOrInTheEditor()
    {
        using var game = new TestGame().BootEditor(20);
        game.Press("Play");
        game.RunUntilShown(SceneType.Game);
        game.RunUntil(() => !GameMain.main.isFirstBoardSetting && game.CanPress("Options"));
        Assert.False(game.CanPress("AdBooster"));
        AskForEveryAdvert(game);

        game.PressAll("Options", "Leave", "Quit");
        game.RunUntilShown(SceneType.MapTool);
        AskForEveryAdvert(game);
    }

    /// <summary>
    /// Calls the advert manager directly, past the buttons, so that it has to refuse by itself. It
    /// serves both the test play and the editor after it, and PopupNoAdsPack must not come up in
    /// place of an advert either.
    /// </summary>
    static void AskForEveryAdvert(TestGame game)
    {
        var adverts = AdNetworkManager.Instance;
        Assert.False(adverts.IsEnableFullAVIBanner() || adverts.IsEnableInterstitalAd());
        // The count of cleared games is set to the table's own number for an advert, so that too
        // low a count cannot be the reason for the refusal.
        adverts.GameClearedCountForAD = ServerDataTable.Instance.InterstitalGameClearCount;
        Assert.False(adverts.ShowInterstitialAdOrRewardAd());
        adverts.ShowInterstitalAd();
        adverts.ShowRewardAVIAd(_ => { });
        adverts.ShowBanner();
        // An advert might come up only after some steps, so the stage is searched when a second
        // has run.
        game.Run(1);

        Assert.Empty(Stage.Root.FindAll<AdvertView>());
        Assert.NotEqual(PopupType.PopupNoAdsPack, game.TopPopup);
    }
}
