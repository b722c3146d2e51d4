/*
 * Checks the level editor by pressing its palette items and board cells as a user would, then
 * reading the cell codes, the board rows and the picture. Widgets are found by name, and a cell's
 * name is its column and row, such as 4x4. Game.Press selects an item or clicks a cell, RightClick
 * clears a cell, and CodeOf gives the text that a cell is stored as. The broader tests also
 * compare RowsOf and Look, so that the data and the drawing can't drift apart.
 */
using halvotek.ov.maptool;
using static Orvendale.Tests.EditorSteps;

namespace Orvendale.Tests;

public sealed class CellEditingTests
{
    // Each step is a widget to press, "." for a click on the cell (4, 4), or "!" for a right click on it.
    [Theory]
    [InlineData("B1 . .", "R")]
    [InlineData("B1 . B2 .", "R:B2")]
    [InlineData("SLOT . J . SLOT .", "R")]
    [InlineData("Chips N2H . Cells SLOT . .", "N2H")]
    [InlineData("MK . J . Flow Safe . DU . G . Chips N1 . !", "R:DU:MK:SAFE")]
    [InlineData("Chips N1 . Obstacles O1 . Chips N2 .", "N2:O1")]
    [InlineData("Chips N1 . Obstacles O4 . Eraser .", "R")]
    [InlineData("Obstacles O4 . O7 .", "R")]
    [InlineData("Obstacles O4 . O7 . .", "O7")]
    [InlineData("Obstacles WH . WV . WH .", "R:WV")]
    [InlineData("Flow GS . G .", "R")]
    [InlineData("Flow GS . G . .", "R:G")]
    [InlineData("Flow BDS . BDE .", "R:BDE")]
    [InlineData("Flow DL Lock_DL .", "R:DLL")]
    [InlineData("Flow ImgYarn CBTN.2 . YARN .", "R:YARN")]
    [InlineData("Obstacles O4 . Flow ImgYarn YARN . CBTN.2 .", "R:YARN.2")]
    [InlineData("Flow ImgRibbon RBN01 . KNOT.1 .", "R:RBN01")]
    [InlineData("Flow ImgRibbon RBN05 . KNOT.3 .", "R:RBN05.3")]
    [InlineData("Flow ImgRail Rail . 4x5 RI7 .", "R:RAIL5407")]
    [InlineData("Flow ImgRail Rail . . 4x5", "R")]
    public void ClicksWriteTheCell(string steps, string code)
    {
        // The cell starts as R, and layers follow it after colons. An obstacle or gate clicked
        // onto a different one only removes that one, and a second click places the new one: O4
        // then O7 gives R after one click and O7 after two. SLOT cuts the cell out and a second
        // SLOT click brings it back with its chip.
        using var game = BlankEditor();
        game.Choose("Game mode", "BringDown");

        // Spaces separate the steps, so a widget name that contains one is written with an
        // underscore: Lock_DL presses "Lock DL".
        foreach (var step in steps.Split(' '))
        {
            if (step == "!")
                game.RightClick(4, 4);
            else
                game.Press(step == "." ? "4x4" : step.Replace('_', ' '));
        }

        Assert.Equal(code, CodeOf(4, 4));
    }

    [Fact]
    public void ADragEditsEachCellOnce()
    {
        using var game = BlankEditor();
        game.Press("J");

        // The button stays down for three frames on the first cell, which must still be edited
        // only once. The third cell is reached by the release alone, without a move before it, and
        // is edited too.
        InputQueue.Press(CentreOf(0));
        game.Step(3);
        InputQueue.Move(CentreOf(1));
        game.Step(3);
        InputQueue.Release(CentreOf(2));
        game.Step(3);

        Assert.Equal(["R:J", "R:J", "R:J", "R"], Enumerable.Range(0, 4).Select(x => CodeOf(x, 0)));

        // The centres come from the slots' bounds on screen, so the test does not depend on the
        // layout of the board.
        Vector2 CentreOf(int x) => game.Editor.GetSlot(x, 0).objParent.ScreenBounds.Center;
    }

    [Fact]
    public void ClearedAndRemovedCellsGiveUpTheirNumbers()
    {
        using var game = BlankEditor();
        // Four generators get the numbers 1 to 4, in the order of their cells.
        game.PressAll("Obstacles", "O13", "O13.1", "0x0", "0x1", "0x2", "0x3", "Flow", "G", "0x0", "0x1", "0x2", "0x3");

        game.RightClick(0, 0);
        // Cutting the third cell out and bringing it back leaves it plain. With the first one
        // cleared as well, the generators in columns 1 and 3 move up from 2 and 4 to 1 and 2, in
        // the codes, on the board and in the menu.
        game.PressAll("Cells", "SLOT", "0x2", "0x2");

        Assert.Equal(["R", "O13.1:1:G", "R", "O13.1:2:G"], Enumerable.Range(0, 4).Select(x => CodeOf(x, 0)));
        Assert.Equal(
            [(1, "1"), (3, "2")],
            game.Editor.listGeneratorSlot.Select(slot => (slot.boardPosition.x, slot.TextGeneratorIndex!.Text))
        );
        Assert.Equal([1, 2], game.Editor.generatorMenu.listGeneratorDropList.Select(row => row.GeneratorNo));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Chips")]
    [InlineData("Obstacles")]
    [InlineData("Obstacles,O8")]
    [InlineData("Obstacles,O11")]
    [InlineData("Obstacles,O13")]
    [InlineData("Flow")]
    [InlineData("Flow,ImgRail")]
    [InlineData("Flow,ImgTunnel")]
    [InlineData("Flow,ImgRibbon")]
    [InlineData("Flow,ImgYarn")]
    [InlineData("Goals,Goal 1,RB")]
    public void EveryItemCanBePlacedAndRemoved(string wayToPalette)
    {
        // These open a list or take something away, and "DD" is what a cell starts with.
        string[] placeNothing = ["Moving", "Rotation", "O8", "O11", "O13", "Eraser", "DD"];
        using var game = BlankEditor();
        game.Choose("Game mode", "BringDown");
        game.PressAll(wayToPalette.Split(',', StringSplitOptions.RemoveEmptyEntries));
        // The last visible palette is the one that the presses above have just opened.
        var palette = game.Editor.MainCanvas.FindAll<MapToolSelectObject>(includeInactive: false)[^1];
        // Every item has to bring the board back to this state, so each pass of the loop starts
        // from the same blank cell.
        var (blankRows, blankLook) = (RowsOf(MapData.main), game.Look());

        foreach (var key in palette.layoutGroup.FindAll<MapToolItem>().Select(item => item.Name).Except(placeNothing))
        {
            // These keys open a palette of their own, which has its own row above.
            if (key.StartsWith("Img"))
                continue;
            game.PressAll(Groundwork(key));
            // The second snapshot is taken after the groundwork, so that a change can only be due
            // to the item under test.
            var (rows, look) = (RowsOf(MapData.main), game.Look());
            game.PressAll(key, "4x4");
            // A rail or a tutorial takes a second cell before it is complete.
            if (key is "Rail" or "Tutorial")
                game.Press("4x5");
            Assert.True(RowsOf(MapData.main) != rows && !game.Look().SequenceEqual(look), $"{key} is not placed");

            Remove(key);
            Assert.True(
                RowsOf(MapData.main) == blankRows && game.Look().SequenceEqual(blankLook),
                $"{key} is not removed"
            );
        }

        // Some items only change what is already there: a knot needs a ribbon, a CBTN needs yarn
        // and an RI item needs a rail of two cells.
        static string[] Groundwork(string key) =>
            key.StartsWith("RI") ? ["Rail", "4x4", "4x5"]
            : key.StartsWith("KNOT") ? ["RBN05", "4x4"]
            : key.StartsWith("CBTN") ? ["YARN", "4x4"]
            : [];

        // SLOT, MK and Safe are undone by a second click with the same item, and a flow direction
        // by setting DD again. A gate goes when its cell is cut out and restored, after which the
        // Flow palette is opened again for the keys that follow.
        void Remove(string key)
        {
            if (key is "SLOT" or "MK" or "Safe")
                game.Press("4x4");
            else if (key is "Tutorial")
                game.PressAll("4x4", "4x5");
            else if (key is "DR" or "DL" or "DU")
                game.PressAll("DD", "4x4");
            else if (key.StartsWith("Gate"))
                game.PressAll("Cells", "SLOT", "4x4", "4x4", "Flow");
            else
                game.RightClick(4, 4);
        }
    }

    [Fact]
    public void AfterAnyEditsTheSavedBoardLooksAsItDid()
    {
        using var game = BlankEditor();
        game.Choose("Game mode", "CollectCracker");
        var palettes = game.Editor.MainCanvas.FindAll<MapToolSelectObject>();
        // The fixed seed gives the same edits on each run, so a failure can be repeated.
        var dice = new Random(1);

        for (var round = 0; round < 40; round++)
        {
            for (var edit = 0; edit < 60; edit++)
            {
                var palette = palettes[dice.Next(palettes.Count)];
                var items = palette.layoutGroup.FindAll<MapToolItem>();
                palette.OnPointerClick(items[dice.Next(items.Count)]);
                // One to three clicks fall on an area of only 3 by 2 cells, so items often meet on
                // the same cell. About one click in 25 is a right click.
                for (var clicks = dice.Next(1, 4); clicks > 0; clicks--)
                    game.Editor.OnSelectSlot(
                        game.Editor.GetSlot(dice.Next(3), dice.Next(2)).objParent,
                        isRightButton: dice.Next(25) == 0
                    );
            }
            // The picture has to be taken before saving, because ChangeLevel then rebuilds the
            // board from what was saved.
            var look = game.Look();

            game.Editor.topMenu.OnPressButtonSave();
            game.Editor.topMenu.ChangeLevel(NewLevel);

            Assert.Equal(look, game.Look());
        }
    }

    [Theory]
    [InlineData(Modifiers.LeftShift, "https://levels.example", "obs")]
    [InlineData(Modifiers.LeftControl, "https://levels.example", "drop")]
    [InlineData(Modifiers.LeftShift, "", null)]
    public void AModifierClickSearchesInsteadOfSelecting(Modifiers held, string host, string? searchType)
    {
        using var game = new TestGame();
        // The host is read from the settings, so the file must be there before the editor boots.
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), $$"""{"levelSearchHost":"{{host}}"}""");
        game.BootEditor().Press("Obstacles");

        InputQueue.Hold(held);
        // The link names only the part before the dot, so O2.3 is searched as O2. Without a host
        // no link opens, but the click still selects nothing.
        game.Press("O2.3");

        var page =
            $"{host}/Publish/Orvendale/MapToolSearcher/blockTypeSearch.php?searchType={searchType}&blockType=O2&isMobile=1";
        Assert.Equal(searchType is null ? [] : [page], game.Host.OpenedLinks);
        Assert.Equal("", game.Editor.SelectedSpriteKey);
    }
}
