/*
 * Draws a text block centred in the widget's bounds and sizes the widget to the text on sides that
 * follow it. A new text or style replaces the block and measures again at once, so layout code can
 * read the size before anything is drawn. Drawing only brings the block's box up to date with the
 * widget.
 */
namespace Orvendale.Engine;

/// <summary>Text in a widget's rectangle. A side given as 0 follows the text, unless the label is stretched.</summary>
public class Label : Widget, ITinted
{
    readonly bool followsWidth;
    readonly bool followsHeight;
    TextBlock block;

    public Label(string text, TextStyle style, float width = 0, float height = 0)
        : base(width, height)
    {
        (Name, followsWidth, followsHeight) = ("Text", width == 0, height == 0);
        block = new(text, style, Vector2.Zero);
        FollowText();
    }

    public string Text
    {
        get => block.Text;
        set
        {
            if (value == Text)
                return;
            block = block with { Text = value };
            FollowText();
        }
    }

    public TextStyle Style
    {
        get => block.Style;
        set
        {
            block = block with { Style = value };
            FollowText();
        }
    }

    /// <summary>Multiplies the style's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Asked afresh each time because the anchor can change after construction: once its two ends
    /// differ, the measured width no longer applies.
    /// </summary>
    bool FollowsWidth => followsWidth && Anchor.Min.X == Anchor.Max.X;
    bool FollowsHeight => followsHeight && Anchor.Min.Y == Anchor.Max.Y;

    protected override void Draw(DrawList list)
    {
        var box = new Vector2(FollowsWidth ? 0 : Size.X, FollowsHeight ? 0 : Size.Y);
        if (box != block.Box)
            block = block with { Box = box };
        list.Text(block, WorldMatrix, Bounds.Center, Color);
    }

    void FollowText()
    {
        if (!FollowsWidth && !FollowsHeight)
            return;
        // Widths take the maximum and heights add up: lines of 30 by 10 and 50 by 10 measure 50 by
        // 20.
        var measured = Vector2.Zero;
        foreach (var line in Text.Split('\n'))
        {
            var size = Platform.Host.MeasureText(line, Style);
            measured = new(Math.Max(measured.X, size.X), measured.Y + size.Y);
        }
        ExtraSize = new(FollowsWidth ? measured.X : ExtraSize.X, FollowsHeight ? measured.Y : ExtraSize.Y);
    }
}
