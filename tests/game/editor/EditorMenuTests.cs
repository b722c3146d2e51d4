/*
 * Works the menus of the level editor by pressing buttons and typing, and checks both what the
 * level stores and what the menus show. Each test starts from BlankEditor, so the stored strings
 * hold only what the test has put in. The section tests ask Offered which start buttons are open,
 * as that is how the editor keeps sections on the board and apart.
 */
using halvotek.ov.maptool;
using static Orvendale.Tests.EditorSteps;

namespace Orvendale.Tests;

/// <summary>
/// A cell button such as "8x2" names the row first, while section buttons, GetSlot and the stored
/// strings name the column first: the same cell is GetSlot(2, 8) and is stored as 28.
/// </summary>
public sealed class EditorMenuTests
{
    [Fact]
    public void GeneratorMenusWriteTheDropsOfTheChosenGenerator()
    {
        using var game = BlankEditor();
        game.PressAll("Flow", "G", "8x0", "8x1", "8x2");
        var row = game.Editor.generatorMenu.listGeneratorDropList[2];

        game.Click(row.FrameOf(0).ScreenBounds.Center);
        game.Press("N0W");
        game.Click(row.FrameOf(4).ScreenBounds.Center);
        // A press on another generator comes between the choice of frame 4 and the typed 3, and
        // the drop still goes to frame 4 of the chosen row.
        game.Press("8x0");
        InputQueue.Type('3');
        game.Step();
        game.Type("Star 1", "4444");

        Assert.Equal("28=N0W:0:0:0:N3:0:0", Page.GetGeneratorDropJsonFormat());
        Assert.Equal(
            (2, MapToolManager.Red),
            (game.Editor.selectedDropListGeneratorNo, game.Editor.GetSlot(2, 8).TextGeneratorIndex!.Color)
        );

        game.PressAll("GS", "8x5");
        game.Type("Weight N2", "60");
        game.Type("Weight N0L", "30");
        // An emptied weight keeps its last number, so N2 stays at 60. With N0L at 30 the total is
        // 90, which is short of 100 and shown in red.
        game.Type("Weight N2", "");

        Assert.Equal(0, game.Editor.selectedDropListGeneratorNo);
        Assert.Equal("GS|58=N2-60:N0L-30", Page.GetGeneratorSpecialDropJsonFormat());
        var special = game.Editor.generatorSpecialMenu.listGeneratorSpecialDropList[0];
        Assert.Equal(
            ("60", "90", MapToolManager.Red),
            (special.dicItems["N2"].Input.Text, special.TextTotalProb.Text, special.TextTotalProb.Color)
        );
    }

    [Fact]
    public void ADiggingLevelHasPagesOfItsOwn()
    {
        using var game = BlankEditor();
        game.Choose("Game mode", "Digging");
        // The page index goes 1, 2, 1, 0, 1 here. The question to the designer counts from one, so
        // index 1 is "Page 2"; once that page is removed, the one before it is current.
        game.PressAll("New page", "New page", "Previous page", "Previous page", "Next page");
        Assert.Equal((3, 1), (MapData.main.SubMapCount, MapData.main.currentBoardDataIndex));
        game.Press("Remove page");
        Assert.True(game.Sees("Page 2 of 3 goes, with all its cells."));
        game.Press("No");
        Assert.Equal(3, MapData.main.SubMapCount);
        game.PressAll("Remove page", "Yes");
        Assert.Equal((2, 0), (MapData.main.SubMapCount, MapData.main.currentBoardDataIndex));
    }

    [Fact]
    public void TheConsoleFollowsTheLogAndKeepsEachEntryToOneLine()
    {
        using var game = BlankEditor();
        Stage.Root.Find<DebugConsole>()!.Node.Active = true;
        game.Step();
        Log.Info($"first\nsecond {new string('x', 200)}");
        game.Step();
        Assert.True(game.Sees("Info: first second x") && game.Sees("x..."));
    }

    [Fact]
    public void GoalsAndWeightsTakeNumbersOnly()
    {
        using var game = BlankEditor();
        game.PressAll("Goals", "Goal 2", "O4");
        game.Type("Goal 2 count", "12");
        game.Type("Goal 2 count", "many");
        // Goal 1 has no item, so its count is left out of the stored text. The R buttons count
        // goals from 0: 1R raises goal 2 from 12 to 13, as "many" has changed nothing.
        game.Type("Goal 1 count", "5");
        game.PressAll("1R", "0R");
        Assert.Equal("O4:13", MapData.main.GetCollectJsonFormat());
        game.Press("X");
        Assert.Equal("", MapData.main.GetCollectJsonFormat());

        // 0L lowers the first weight from 25 to 24, while 5L finds 0 and stays there. The emptied
        // second weight keeps its 25, so the sum is 24 + 25 + 25 + 25 = 99.
        game.PressAll("Colours", "0L", "5L");
        game.Type("Orange weight", "");
        Assert.Equal([24, 25, 25, 25, 0, 0], Page.dropBlockProb);
        var colours = game.Editor.mainMenuDrop;
        Assert.Equal(
            ("25", "99%", MapToolManager.Red),
            (colours.InputBlockProb[1].Text, colours.TextTotalProb.Text, colours.TextTotalProb.Color)
        );
        game.Press("5R");
        // Each bar is filled up to the sum of the weights so far: 24, 49, 74, 99 and, with the
        // last colour now at 1, 100. The colour with weight 0 has no active bar.
        Assert.Equal(
            [0.24f, 0.49f, 0.74f, 0.99f, 1],
            colours.ImageGraphs.Where(bar => bar.Active).Select(bar => bar.Fill)
        );

        game.Choose("Game mode", "BringDown");
        game.Type("Items on the board", "4");
        game.Type("Items on the board", "");
        Assert.Equal(
            (4, "4"),
            (
                MapData.main.keepShowBringDownObjectCount,
                game.Editor.modeParamMenu.InputFieldBringDownKeepShowObject.Text
            )
        );
    }

    [Fact]
    public void MovingSectionsAreOfferedWhereTheyStayOnTheBoardAndApart()
    {
        using var game = BlankEditor();
        // A cell is named by its row, then its column.
        game.PressAll("SLOT", "3x6", "3x7", "3x8", "0x6", "0x7", "0x8", "0x0", "0x1");
        game.Press("Moving");
        game.Choose("Width", "2");
        // A section slides two columns. From 4, cells 4 and 5 land on the absent 6 and 7; from 5,
        // the one present cell lands on 7; from 3, a cell would land on the present 5.
        Assert.Equal([4, 5], Offered(game.Editor.dicCellMovingButton, row: 3));

        game.Press("Move 5,3");
        Assert.Equal("5373:21", Page.GetMovingJsonFormat());
        Assert.Empty(Offered(game.Editor.dicCellMovingButton, row: 3).Except([5]));

        game.Press("Left");
        game.Choose("Width", "3");
        // Each present cell lands on an absent one or on its own; a start whose cells are all absent moves nothing.
        Assert.Equal([2], Offered(game.Editor.dicCellMovingButton, row: 0));

        game.PressAll("Save", "Previous level", "Next level", "Move 5,3");
        Assert.Empty(Page.listMovingSlot);
    }

    [Fact]
    public void AMovingSectionKeepsClearOfWhereAnotherOneGoes()
    {
        using var game = BlankEditor();
        game.PressAll("SLOT", "3x4", "Moving");
        Assert.Equal([2], Offered(game.Editor.dicCellMovingButton, row: 3));
        game.Press("Move 2,3");

        // From 6,3 it would slide into the absent cell that the first one slides into.
        game.Press("Left");
        // Column 2 stays in the list because it is the start of the section already placed.
        Assert.Equal([2], Offered(game.Editor.dicCellMovingButton, row: 3));
        Assert.True(game.Sees("Offered where it slides onto absent cells, clear of other sections."));
    }

    [Fact]
    public void ARotatingSectionKeepsClearOfWhereAMovingOneIsAndGoes()
    {
        using var game = BlankEditor();
        game.PressAll("SLOT", "3x3", "3x6", "3x7", "Moving");
        Assert.Contains(1, Offered(game.Editor.dicCellMovingButton, row: 3));
        game.Press("Move 4,3");
        Assert.Equal("4363:11", Page.GetMovingJsonFormat());

        game.Press("Rotation");
        // At size 2 a grid point turns the four cells around it, so point 4 covers columns 3 and
        // 4. Points 4 and 5 would touch the moving section's start in column 4, and 6 and 7 its
        // end in column 6.
        Assert.Equal([1, 2, 3, 8], Offered(game.Editor.dicGridRotationButton, row: 4));
        game.PressAll("Turn Grid 2,4", "Moving");

        Assert.DoesNotContain(1, Offered(game.Editor.dicCellMovingButton, row: 3));
    }

    [Fact]
    public void RotatingSectionsMayTouchButNotOverlap()
    {
        using var game = BlankEditor();
        var (cells, points) = (game.Editor.dicCellRotationButton, game.Editor.dicGridRotationButton);
        game.PressAll("Rotation", "Turn Grid 2,4");
        Assert.Equal([2, 4, 5, 6, 7, 8], Offered(points, row: 4));
        Assert.Empty(Offered(cells, row: 4));

        game.Choose("Size", "3");
        // At size 3 a centre in column 4 covers columns 3 to 5, just beside the first section in 1
        // and 2. Column 3 would overlap that section, and column 8 would run off the board.
        Assert.Equal([4, 5, 6, 7], Offered(cells, row: 4));
        Assert.Equal([2], Offered(points, row: 4));
        game.PressAll("Clockwise", "Turn Cell 4,4");
        Assert.Equal("24:2C,44:3R", Page.GetRotaitonJsonFormat());

        game.PressAll("SLOT", "4x4");
        Assert.Equal("24:2C", Page.GetRotaitonJsonFormat());
    }

    /// <summary>
    /// The columns come in the dictionary's own order, and Assert.Equal compares order too, so the
    /// expected lists depend on how the buttons were added.
    /// </summary>
    static IEnumerable<int> Offered<T>(Dictionary<BoardPosition, T> buttons, int row)
        where T : MapToolSectionButton =>
        buttons.Values.Where(button => button.posY == row && button.IsOffered).Select(button => button.posX);

    [Theory]
    [InlineData("BringDown", true, false)]
    [InlineData("CollectCracker", true, false)]
    [InlineData("RescueVS", false, true)]
    [InlineData("Jelly", false, false)]
    public void TheModeTabOffersOnlyTheWeightsThatTheModeSaves(string mode, bool items, bool boss)
    {
        using var game = BlankEditor();
        game.Choose("Game mode", mode);
        game.Press("Mode");

        Assert.Equal(
            (items, boss, !items && !boss),
            (
                game.Sees("BringDown and CollectCracker: how often each item comes"),
                game.Sees("RescueVS: how often the boss throws each obstacle"),
                game.Sees("This mode has no weights.")
            )
        );
    }

    [Fact]
    public void AnEmptiedStarScoreShowsWhatIsSavedAndScoresThatDoNotRiseAreNamed()
    {
        using var game = BlankEditor();
        game.Choose("Game mode", "Score");
        game.Type("Star 2", "2000");
        game.Type("Star 2", "");
        Assert.Equal(("2000", 2000), (game.Editor.topMenu.InputTextScore[1].Text, MapData.main.scorePoint[1]));

        game.Type("Star 3", "1500");
        // Scores that do not rise do not stop the save; the message only names them. The first
        // score is read from the level, as the test has not set it.
        game.Press("Save");

        Assert.True(
            game.Sees($"MapData Saved, but its star points do not rise: {MapData.main.scorePoint[0]}, 2000, 1500")
        );
    }
}
