using halvotek.ov.maptool;
using Orvendale.Game.Scenes;

namespace Orvendale.Driver;

public sealed partial class TestGame
{
    public MapToolManager Editor => MapToolManager.Instance;

    /// <summary>Starts the level editor on a level, which is new and blank when the tables do not have it.</summary>
    public TestGame BootEditor(int level = 1)
    {
        Boot(StartMode.Editor).Step();
        Editor.topMenu.ResetEpisodeList(Math.Max(MapData.MaxEpisode, MapData.GetEpsidoeNoByLevel(level)));
        var (episode, index) = Math.DivRem(level - 1, MapData.LEVEL_NORMAL_COUNT_PER_EPISODE);
        Editor.topMenu.DropDownEpisode.Value = episode;
        Editor.topMenu.DropDownLevel.Value = index;
        return this;
    }

    /// <summary>Presses one widget after another, such as a tab, a palette item and a cell.</summary>
    public void PressAll(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            Press(name);
    }

    /// <summary>Clicks cells of the editor's grid with the item in hand.</summary>
    public void Paint(params ReadOnlySpan<(int X, int Y)> cells)
    {
        foreach (var (x, y) in cells)
            Click(Editor.GetSlot(x, y).objParent.ScreenBounds.Center);
    }

    public void RightClick(Vector2 screenPoint)
    {
        InputQueue.PressRight(screenPoint);
        InputQueue.ReleaseRight();
        RunUntil(() => InputQueue.IsEmpty);
    }
}
