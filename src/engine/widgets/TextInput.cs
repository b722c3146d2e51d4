/*
 * Edits one line of text in a label, with a caret and a selection that covers either everything or
 * nothing. A click starts the edit, and the ticker then reads the keyboard on each update. Typing
 * and deleting pass through Replace, which sets Text and so places the caret again and calls
 * OnChanged. Whether the caret mark is active is itself the editing state, so nothing else should
 * switch it.
 */
namespace Orvendale.Engine;

/// <summary>
/// One line of text that takes the keyboard from a press on it until Enter, Escape or a press elsewhere. Escape is the
/// back key, so the edit ends only when nothing has answered it before.
/// </summary>
public sealed class TextInput : Image
{
    const float CaretWidth = 2;

    readonly Label shown;
    readonly Image caretMark;
    readonly Image selection;
    int caret;

    public TextInput(ControlStyle style, float width, Action<string>? onChanged = null)
        : base(style.Field, width, style.Height)
    {
        (OnChanged, CatchesPointer) = (onChanged, true);
        var margin = style.Height / 4;
        selection = new Image(style.Highlight).Stretched().Hidden();
        shown = new Label("", style.Text).Docked(Anchor.Left);
        caretMark = new Image(style.Text.Color, CaretWidth, style.Text.Size).Docked(Anchor.Left).Hidden();
        // As a stretched child of the label, the highlight grows with the text; the negative order
        // puts it behind the letters.
        shown.Add(selection.Ordered(-1));
        Add(
            new Widget { shown, caretMark }
                .Stretched(left: margin, right: margin)
                .Masking()
                .Ordered(1)
        );
        Add(new Ticker(ReadKeys, onDisable: EndEditing));
    }

    public Action<string>? OnChanged { get; set; }
    public Action<string>? OnEndEdit { get; set; }
    public bool DigitsOnly { get; set; }
    /// <summary>
    /// Limits typing only, as DigitsOnly does: text set from code is not checked.
    /// </summary>
    public int MaxLength { get; set; } = 200;
    public bool IsEditing => caretMark.Active;

    /// <summary>Setting it calls <see cref="OnChanged"/> when it changes; <see cref="SetQuietly"/> does not.</summary>
    public string Text
    {
        get => shown.Text;
        set
        {
            if (value == Text)
                return;
            SetQuietly(value);
            OnChanged?.Invoke(value);
        }
    }

    public void SetQuietly(string text)
    {
        shown.Text = text;
        PlaceCaret(caret);
    }

    /// <summary>The first press selects everything, so that typing replaces it; the next one drops the selection.</summary>
    protected internal override void OnClick()
    {
        // Must come before the caret mark is activated, since that changes IsEditing.
        selection.Active = !IsEditing;
        caretMark.Active = true;
        PlaceCaret(Text.Length);
    }

    void ReadKeys()
    {
        if (!IsEditing)
            return;
        // Blinks through Visible, because switching Active would end the edit.
        caretMark.Visible = Clock.RealTime % 1 < 0.6;
        if (
            Keyboard.Pressed is Key.Enter or Key.Tab
            || Keyboard.Pressed is Key.Escape && Keyboard.TakeBack()
            || Pointer.Pressed && WidgetInput.Hovered != this
        )
            EndEditing();
        else if (Keyboard.Pressed is Key.Backspace or Key.Delete)
            Replace(Keyboard.Pressed == Key.Backspace ? caret - 1 : caret, count: 1, "");
        else if (Keyboard.Pressed is Key.Left or Key.Right or Key.Home or Key.End)
            MoveCaret(Keyboard.Pressed);
        foreach (var typed in Keyboard.Typed)
            if (DigitsOnly ? char.IsAsciiDigit(typed) : !char.IsControl(typed))
                Replace(caret, count: 0, typed.ToString());
    }

    void Replace(int start, int count, string text)
    {
        if (selection.Active)
            (start, count, selection.Active) = (0, Text.Length, false);
        // Backspace at the start gives -1 and Delete at the end reaches past the text, so both do
        // nothing. Replaced characters are subtracted first, so a full field still accepts typing
        // over a selection.
        if (start < 0 || start + count > Text.Length || text.Length > 0 && Text.Length - count >= MaxLength)
            return;
        // Set before Text, whose setter places the caret from this field: typing x at 1 in "abc"
        // gives "axbc" with the caret at 2.
        caret = start + text.Length;
        Text = Text.Remove(start, count).Insert(start, text);
    }

    void MoveCaret(Key key)
    {
        selection.Active = false;
        PlaceCaret(
            key switch
            {
                Key.Left => caret - 1,
                Key.Right => caret + 1,
                Key.Home => 0,
                _ => Text.Length,
            }
        );
    }

    void PlaceCaret(int index)
    {
        caret = Math.Clamp(index, 0, Text.Length);
        var x = Platform.Host.MeasureText(Text[..caret], shown.Style).X;
        // Shifts the text left just enough to keep the caret in view: with x at 120 in a width of
        // 100, the shift is 22 and the caret stands at 98. Outside an edit the text shows from its
        // start.
        var overflow = IsEditing ? Math.Max(0, x + CaretWidth - ((Widget)shown.Parent!).Size.X) : 0;
        shown.AnchoredPosition = new(-overflow, 0);
        caretMark.AnchoredPosition = new(x - overflow, 0);
    }

    void EndEditing()
    {
        // The ticker's disabling also leads here, so this keeps OnEndEdit from being called when
        // no edit is open.
        if (!IsEditing)
            return;
        caretMark.Active = selection.Active = false;
        PlaceCaret(0);
        OnEndEdit?.Invoke(Text);
    }
}
