using halvotek.ov.maptool;

namespace Orvendale.Tests;

/// <summary>What the editor's tests share.</summary>
static class EditorSteps
{
    /// <summary>A number that no shipped level has.</summary>
    public const int NewLevel = 450;

    public static MapBoardData Page => MapData.main.CurrentMapBoardData;

    public static TestGame BlankEditor() => new TestGame().BootEditor(NewLevel);

    public static string CodeOf(int x, int y) => Page.GetSlotInfoJsonFormat(x, y, MapData.main.target);

    /// <summary>The rows that a save of the level would send.</summary>
    public static string RowsOf(MapData level) =>
        TableJson.Write(new PacketGameLevelData(level))
        + TableJson.Write(
            level.listBoardData.Select(page => new PacketGameMapData(level.gid, 0, level.target, page)).ToArray()
        );

    /// <summary>An edit, then an end of the game while each write to a path that <paramref name="fails"/> takes fails as on a full disk.</summary>
    public static void EditAndEndWhileFailing(this TestGame game, Func<string, bool> fails)
    {
        SafeFile.BeforeOperation = path =>
        {
            if (fails(path))
                throw new IOException("No space left on device");
        };
        try
        {
            game.PressAll("J", "4x4");
            WindowClose.RequestEnd();
            game.Step();
        }
        finally
        {
            SafeFile.BeforeOperation = null;
        }
    }

    public static void RightClick(this TestGame game, int x, int y) =>
        game.RightClick(game.Editor.GetSlot(x, y).objParent.ScreenBounds.Center);

    /// <summary>The board as it is drawn, a line per cell or section, without what is faded and without generator numbers.</summary>
    public static string[] Look(this TestGame game) =>
        [
            .. game.Editor.SlotsInfo.Select(LookOf),
            .. from button in game.Editor.MainCanvas.FindAll<MapToolSectionButton>()
            where button.IsSelected
            select $"{button.Node} {button.SizeWidth}x{button.SizeHeight}",
        ];

    static string LookOf(MapToolSlot slot)
    {
        var layers =
            from layer in slot.objParent.Children
            where layer.Alpha == 1
            orderby layer.SortOrder
            let image = layer as MapToolImage
            select $"{image?.Sprite?.Caption}{(image?.Color.G == 0 ? " in red" : "")}{(layer == slot.objGenerator ? "" : layer.Find<Label>()?.Text)}";
        var figure = slot.objRescueGingerMan.IsAlive() ? slot.objRescueGingerMan.Name : "";
        return $"{slot.objParent} {slot.objParent.Color.A} {string.Join(", ", layers)} {figure}";
    }
}
