/*
 * Holds the measures, colours and small factories from which the editor's panels are put together.
 * Most factories are thin wrappers that fix a style and leave size and behaviour to the caller.
 * Tile turns an EditorItem into a button with its picture, Tiles sets these in a grid, and Holding
 * wraps such a grid in a hidden panel tied to its palette object. Heights grow upwards, so Placed
 * turns a distance from the top into a negative offset.
 */
using halvotek.ov.maptool;

namespace Orvendale.Game.Scenes;

/// <summary>The editor's look: dark panels on which the game's pictures stand out, and compact controls.</summary>
static class EditorKit
{
    /// <summary>The room inside the palette panel.</summary>
    public const float PaletteWidth = 732;
    public const float Gap = 4;

    public static readonly Color Night = Color.Hex(0x220b36);
    public static readonly Color PanelColor = Color.Hex(0x3a1d5c);
    public static readonly Color TileColor = Color.Hex(0x553585);

    public static readonly TextStyle Plain = new(18, Color.White);
    public static readonly TextStyle Small = new(14, Palette.Lilac);
    public static readonly ControlStyle Controls = Theme.Controls with { Height = 36, Text = new(18, Palette.Ink) };

    /// <summary>
    /// Made from Controls and Plain. Static fields are set in the order they are written, so this
    /// must stay below both.
    /// </summary>
    static readonly ControlStyle LightControls = Controls with { Height = 32, Text = Plain with { Size = 16 } };
    static readonly Skin Outline = new("editor/outline", new(12));

    public static Image Panel(float width, float height) => new Image(Theme.Plate, width, height).Tinted(PanelColor);

    /// <summary>Puts a widget's top left corner so far from its parent's.</summary>
    public static T Placed<T>(this T widget, float left, float top)
        where T : Widget => widget.Docked(Anchor.TopLeft, left, -top);

    public static Column Stack(params Widget[] widgets) => new(spacing: 8, align: 0) { widgets };

    public static Row Line(params Widget[] widgets) => new(spacing: 8) { widgets };

    public static Label Heading(string text) => new(text, new(18, Palette.Gold));

    /// <summary>
    /// The height is 24 for each line and is not measured from the text, so a caller whose text
    /// wraps must pass the number of lines.
    /// </summary>
    public static Label Note(string text, float width = PaletteWidth, int lines = 1) =>
        new(text, Small with { Size = 16, Align = TextAlign.Left, Wrap = true }, width, 24 * lines);

    public static Label Caption(string text, float width) =>
        new(text, Plain with { Align = TextAlign.Left }, width, 30);

    /// <summary>
    /// Stretches over its parent and takes no place in a layout, so it can be added to a column or
    /// a tile without pushing the other widgets along.
    /// </summary>
    public static Image Frame(Color color) =>
        new Image(Outline) { IgnoresLayout = true }
            .Tinted(color)
            .Stretched();

    /// <summary>
    /// Runs the style through Compact, so callers pass an ordinary button style.
    /// </summary>
    public static Button Key(string caption, ButtonStyle colour, Action onPress, float width, float height = 44) =>
        new(caption, Compact(colour), onPress, width, height);

    /// <summary>A button style with the thinner outline that small lettering needs.</summary>
    public static ButtonStyle Compact(ButtonStyle style) =>
        style with
        {
            Text = style.Text with { Outline = 1.6f, Shadow = 1 },
            Lift = 3,
        };

    /// <summary>
    /// The button shows an icon and no words, so the name is what identifies it. Without a colour
    /// it is grape.
    /// </summary>
    public static Button Round(string icon, string name, Action onPress, ButtonStyle? colour = null) =>
        Ui.RoundButton(icon, colour ?? Theme.Grape, onPress, size: 40).Named(name);

    public static Toggle Check(string caption, float width, Action<bool> onChanged) =>
        new(caption, LightControls, width, onChanged);

    /// <summary>One of a group, lit while it is on.</summary>
    public static Toggle Choice(
        string caption,
        ToggleGroup? group,
        float width,
        Action<bool> onChanged,
        float height = 36
    )
    {
        // The same image is given to the toggle as its OnMark and added as a child. It goes in
        // before the label so that the caption stays readable on top of it.
        var lit = new Image(Theme.Plate).Tinted(Palette.Pink).Stretched();
        return new Toggle(Theme.Plate, width, height, onChanged)
        {
            Name = caption,
            Color = TileColor,
            Group = group,
            OnMark = lit,
        }.With(lit, new Label(caption, Plain).Stretched(left: 6, right: 6));
    }

    public static Dropdown List(string name, float width, Action<int> onChanged, params string[] options) =>
        new(Controls, width, onChanged) { Name = name, Options = options };

    /// <summary>
    /// The handler receives the text, not a number, so it has to parse it. MaxLength limits the
    /// digits and not the value: 3 allows up to 999.
    /// </summary>
    public static TextInput Number(string name, float width, int digits, Action<string>? onChanged = null) =>
        new(Controls, width, onChanged)
        {
            Name = name,
            DigitsOnly = true,
            MaxLength = digits,
        };

    /// <summary>
    /// At this size eight tiles with seven gaps of 4 come to 732, exactly PaletteWidth.
    /// </summary>
    public static MapToolItem Tile(EditorItem item) => Tile(item, 88, 92);

    /// <summary>
    /// Picture and caption share the height without overlap. At 92 the picture is 54 high and
    /// starts 5 down, ending at 59, just where the caption's 32 begins, as it sits 1 above the
    /// bottom. Tiles narrower than 80 get smaller lettering.
    /// </summary>
    public static MapToolItem Tile(EditorItem item, float width, float height)
    {
        const float CaptionHeight = 32;
        var caption = new TextStyle(width < 80 ? 11 : 13, Color.White) { Wrap = true, LineSpacing = 0.82f };
        return new MapToolItem(Theme.Plate, width, height)
        {
            Name = item.Key,
            Sprite = item.Sprite,
            Color = TileColor,
        }.With(
            new MapToolImage(item.Sprite, height - CaptionHeight - 6).Docked(Anchor.Top, 0, -5),
            new Label(item.Sprite.Caption, caption, width - 4, CaptionHeight).Docked(Anchor.Bottom, 0, 1)
        );
    }

    /// <summary>
    /// Uses the standard tile whatever the number of columns, so more than eight would be wider
    /// than the palette.
    /// </summary>
    public static Grid Tiles(IEnumerable<EditorItem> items, int columns = 8) =>
        new(columns, Gap) { items.Select(Tile) };

    /// <summary>Makes a hidden panel of a palette's items and whatever stands below them.</summary>
    public static Column Holding(
        this MapToolSelectObject palette,
        MapToolMainMenu.MenuType type,
        string title,
        Widget items,
        params Widget[] below
    )
    {
        (palette.menuType, palette.layoutGroup) = (type, items);
        // The frame is a child of the panel but takes no room in it, so it can mark an item
        // without moving the rest. It starts hidden, as does the whole panel.
        palette.ObjSelectedObject = Frame(Palette.Gold).Hidden();
        return Stack([Heading(title), items, .. below, palette.ObjSelectedObject]).With(palette).Hidden();
    }
}
