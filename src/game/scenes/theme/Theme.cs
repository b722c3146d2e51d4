namespace Orvendale.Game.Scenes;

/// <summary>The one family of text styles, panels and buttons.</summary>
public static class Theme
{
    /// <summary>Golden display text: big numbers and cheers.</summary>
    public static readonly TextStyle Display = Outlined(56, Palette.Ink) with
    {
        Color = Color.Hex(0xfffbe0),
        BottomColor = Palette.Gold,
    };

    /// <summary>On a ribbon.</summary>
    public static readonly TextStyle Title = Outlined(42, Palette.Ink) with { BottomColor = Color.Hex(0xffe9b0) };

    /// <summary>White with an outline: reads on anything.</summary>
    public static readonly TextStyle Light = Outlined(28, Palette.Ink);

    /// <summary>A heading on cream.</summary>
    public static readonly TextStyle Heading = new(34, Palette.Berry);

    /// <summary>Running text on cream.</summary>
    public static readonly TextStyle Body = new(28, Color.Hex(0x5c2f7c)) { Wrap = true };

    /// <summary>A side note on cream.</summary>
    public static readonly TextStyle Note = new(21, Color.Hex(0x86598e)) { Wrap = true };

    /// <summary>Cream in a pink frame that is 28 thick at the sides.</summary>
    public static readonly Skin Panel = new("ui/panel", new(80));
    public static readonly Skin Ribbon = new("ui/ribbon", new(84, 0));

    /// <summary>A hollow in a panel.</summary>
    public static readonly Skin Well = new("ui/well", new(32));

    /// <summary>A raised white card.</summary>
    public static readonly Skin Card = new("ui/card", new(30));

    /// <summary>A dark capsule behind a counter.</summary>
    public static readonly Skin Pill = new("ui/pill", new(28));

    /// <summary>A white rounded rectangle, to be tinted.</summary>
    public static readonly Skin Plate = new("ui/plate", new(12));
    public static readonly Skin Track = new("ui/track", new(14));
    public static readonly Skin Bar = new("ui/bar", new(14));

    public static readonly ButtonStyle Green = Candy("green", 0x17610f);
    public static readonly ButtonStyle Pink = Candy("pink", 0x8e1252);
    public static readonly ButtonStyle Blue = Candy("blue", 0x0d4a92);
    public static readonly ButtonStyle Gold = Candy("gold", 0x9a4c06);
    public static readonly ButtonStyle Grape = Candy("grape", 0x3f1a7a);

    /// <summary>Check boxes, sliders, drop-downs and text inputs.</summary>
    public static readonly ControlStyle Controls = new()
    {
        Height = 40,
        Text = new(20, Palette.Ink),
        Highlight = Palette.Lilac,
        Field = new("ui/field", new(12)),
        Track = Track,
        Bar = Bar,
        Knob = "ui/round_pink",
        Check = "ui/check",
        Arrow = "ui/icon_down",
    };

    /// <summary>White text whose outline and shadow suit its size.</summary>
    public static TextStyle Outlined(float size, Color outline) =>
        new(size, Color.White)
        {
            Outline = 1 + size / 14,
            OutlineColor = outline,
            Shadow = size / 14,
            ShadowColor = outline,
        };

    static ButtonStyle Candy(string colour, int edge) =>
        new(new($"ui/button_{colour}", new(46)), Outlined(38, Color.Hex(edge)), new(260, 96))
        {
            Disabled = "ui/button_grey",
            Lift = 6,
        };
}
