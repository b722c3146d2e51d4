using halvotek.ov.maptool;
using static Orvendale.Game.Scenes.EditorKit;

namespace Orvendale.Game.Scenes;

/// <summary>Under the board: the first rule that the stored level breaks, and a button that lists them all.</summary>
static class EditorRuleCheck
{
    const float Left = EditorBoard.Left;
    const float Width = EditorBoard.Width;
    const float ButtonWidth = 128;

    // Below the message line, which stands right under the board.
    const float Top = EditorBoard.Bottom + 32;

    public static IEnumerable<Widget> Build(MapToolManager manager)
    {
        var style = Plain with
        {
            Size = 16,
            Align = TextAlign.Left,
            VerticalAlign = TextVerticalAlign.Top,
            Wrap = true,
        };
        // Two lines, so that a rule with its way out is read at the size of the rest.
        var line = Theme.Outlined(16, Palette.Berry) with
        {
            Wrap = true,
            VerticalAlign = TextVerticalAlign.Top,
        };
        yield return new Label("", line, Width - ButtonWidth - Gap, 38)
            .Keep(out manager.TextRuleCheck)
            .Placed(Left, Top);
        yield return Check("Every rule", ButtonWidth, manager.ToggleShowRuleList)
            .Keep(out manager.ToggleRuleList)
            .Hidden()
            .Placed(Left + Width - ButtonWidth, Top);
        yield return manager.ObjRuleList = Panel(Width, EditorScene.OverlayHeight)
            .Tinted(Night.WithAlpha(0.95f))
            .Blocking()
            .With(
                Heading("Every rule that the stored level breaks").Placed(14, 10),
                new Label("", style).Keep(out manager.TextRuleList).Stretched(14, 40, 14, 10)
            )
            .Ordered(101)
            .Hidden()
            .Placed(Left, EditorBoard.Bottom - EditorScene.OverlayHeight);
    }
}
