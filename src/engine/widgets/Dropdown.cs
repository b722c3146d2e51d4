namespace Orvendale.Engine;

/// <summary>
/// Shows one of its options and, when pressed, a list of them all to choose from. The back key closes an open list
/// before anything else in the frame hears it.
/// </summary>
public sealed class Dropdown : Button
{
    const int RowsInView = 12;
    const float Padding = 4;

    /// <summary>The one whose list is open: the list covers the window, so opening another closes it first.</summary>
    static Dropdown? open;

    readonly ControlStyle style;
    readonly List<string> options = [];
    readonly Label shown;
    Widget? sheet;
    int chosen;

    static Dropdown() => Stage.OnReset(() => open = null);

    public Dropdown(ControlStyle style, float width, Action<int>? onChanged = null)
        : base(style.Field, width, style.Height)
    {
        (this.style, OnChanged, Swells) = (style, onChanged, false);
        Add(shown = Entry("").Stretched(left: style.Height / 4, right: style.Height * 0.8f));
        Add(
            new Image(style.Arrow, style.Height / 2).Tinted(style.Text.Color).Anchored(Anchor.Right, -style.Height / 2)
        );
        Add(new Ticker(onDisable: Close));
    }

    public Action<int>? OnChanged { get; set; }

    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            string[] copy = [.. value];
            options.Clear();
            options.AddRange(copy);
            SetQuietly(chosen);
        }
    }

    /// <summary>The chosen index, kept within the list. Setting it calls <see cref="OnChanged"/> when it changes.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            SetQuietly(value);
            if (chosen != before)
                OnChanged?.Invoke(chosen);
        }
    }

    public string Text => shown.Text;

    public void SetQuietly(int index)
    {
        chosen = Math.Max(0, Math.Min(index, options.Count - 1));
        shown.Text = options.Count > 0 ? options[chosen] : "";
    }

    public void SetOption(int index, string text)
    {
        options[index] = text;
        SetQuietly(chosen);
    }

    protected internal override void OnClick()
    {
        var rows = new Column { options.Select(Row) };
        var height = Math.Min(options.Count, RowsInView) * style.Height + 2 * Padding;
        var list = new ScrollView(rows).Stretched(Padding, Padding, Padding, Padding);
        var (box, screen) = (ScreenBounds, Screen.Bounds);
        var fitsBelow = box.Min.Y - height >= screen.Min.Y;
        var top = fitsBelow ? box.Min.Y : Math.Min(box.Max.Y + height, screen.Max.Y);

        // The list stands outside the drop-down's own tree, where no mask cuts it.
        sheet = new Widget { OnPointerDown = Close }
            .CoveringWindow()
            .Blocking()
            .OnLayer(Layer.System);
        // A choice closes the list, so the second click of a double click on it must not reach what lay beneath.
        sheet.Add(
            new Image(style.Field, Size.X, height) { IsOverlay = true }
                .With(list)
                .Blocking()
                .At(box.Center.X, top - height / 2)
        );
        Stage.Add(sheet);
        open = this;
        list.Offset = new(0, (chosen - RowsInView / 2) * style.Height);
    }

    Button Row(string option, int index) =>
        new Button(new Skin(Picture.White), Size.X - 2 * Padding, style.Height, onPress: () => Choose(index))
        {
            Name = option,
            Swells = false,
            Color = index == chosen ? style.Highlight : Color.Lerp(Color.White, style.Highlight, 0.25f),
        }.With(Entry(option).Stretched(left: style.Height / 4));

    Label Entry(string text) => new(text, style.Text with { Align = TextAlign.Left });

    void Choose(int index)
    {
        Close();
        Value = index;
    }

    void Close()
    {
        sheet?.DestroyNow();
        sheet = null;
        if (open == this)
            open = null;
    }

    /// <summary>Takes the back key for an open list, which it closes; called as input is handed out.</summary>
    internal static void AnswerBack()
    {
        if (open?.sheet is { Exists: true } && Keyboard.TakeBack())
            open.Close();
    }
}
