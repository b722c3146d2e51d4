using System.Runtime.InteropServices;
using Kind = Orvendale.Engine.InputQueue.Kind;

namespace Orvendale.Desktop;

/// <summary>Passes SDL's events to the input queue as they come; polling would lose a click shorter than a frame.</summary>
static unsafe class WindowEvents
{
    const int Scancode = 1 << 30;
    const int LeftControlKey = Scancode | 224;
    const int LeftShiftKey = Scancode | 225;
    const int LeftShiftBit = 0x01;
    const int LeftControlBit = 0x40;

    /// <summary>The window is minimised or hidden.</summary>
    public static bool IsOutOfSight { get; private set; }

    /// <summary>Each thing that the player did, as it is queued for the next step.</summary>
    public static event Action<InputQueue.Entry>? Queued;

    static volatile bool closeAsked;

    public static void Watch()
    {
        Sdl.AddEventWatch(&OnEvent, userData: 0);
        Sdl.SetEventFilter(&HoldClose, userData: 0);
    }

    /// <summary>Whether the player has closed the window since the last call.</summary>
    public static bool TakeCloseRequest()
    {
        var asked = closeAsked;
        closeAsked = false;
        return asked;
    }

    // A close from the window manager would end the run at once; the game is asked first instead.
    [UnmanagedCallersOnly]
    static int HoldClose(nint userData, SdlEvent* e)
    {
        var isClose =
            e->Type == SdlEventType.Quit || e->Type == SdlEventType.Window && e->WindowChange == SdlWindowChange.Close;
        closeAsked |= isClose;
        return isClose ? 0 : 1;
    }

    static void Queue(InputQueue.Entry entry)
    {
        InputQueue.Put(entry);
        Queued?.Invoke(entry);
    }

    [UnmanagedCallersOnly]
    static int OnEvent(nint userData, SdlEvent* e)
    {
        switch (e->Type)
        {
            case SdlEventType.MouseMotion:
                Queue(new(Kind.Move, PointOf(e)));
                break;
            case SdlEventType.MouseDown when e->Button == SdlEvent.LeftButton:
                Queue(new(Kind.Press, PointOf(e)));
                break;
            case SdlEventType.MouseUp when e->Button == SdlEvent.LeftButton:
                Queue(new(Kind.Move, PointOf(e)));
                Queue(new(Kind.Release, PointOf(e)));
                break;
            case SdlEventType.MouseDown when e->Button == SdlEvent.RightButton:
                Queue(new(Kind.RightPress, PointOf(e)));
                break;
            case SdlEventType.MouseUp when e->Button == SdlEvent.RightButton:
                Queue(new(Kind.RightRelease));
                break;
            case SdlEventType.KeyDown or SdlEventType.KeyUp when e->KeyCode is LeftShiftKey or LeftControlKey:
                Queue(new(Kind.Modifiers, Modifiers: ModifiersOf(e)));
                break;
            case SdlEventType.MouseWheel:
                Queue(new(Kind.Wheel, new(0, e->WheelNotches)));
                break;
            case SdlEventType.KeyDown when KeyOf(e) is not Key.None and var key:
                Queue(new(Kind.Key, Key: key));
                break;
            case SdlEventType.TextInput:
                foreach (var character in Marshal.PtrToStringUTF8((nint)e->Utf8Text) ?? "")
                    Queue(new(Kind.Text, Character: character));
                break;
            case SdlEventType.Window when Enum.IsDefined(e->WindowChange) && e->WindowChange != SdlWindowChange.Close:
                IsOutOfSight = e->WindowChange is SdlWindowChange.Minimized or SdlWindowChange.Hidden;
                break;
        }
        return 0;
    }

    /// <summary>SDL tells where the pointer is in points, of which a high-density screen has fewer than pixels.</summary>
    public static float PixelsPerPoint { get; set; } = 1;

    static Vector2 PointOf(SdlEvent* e) => Screen.FromPixels(new Vector2(e->X, e->Y) * PixelsPerPoint);

    static Modifiers ModifiersOf(SdlEvent* e) =>
        ((e->KeyModifiers & LeftShiftBit) == 0 ? Modifiers.None : Modifiers.LeftShift)
        | ((e->KeyModifiers & LeftControlBit) == 0 ? Modifiers.None : Modifiers.LeftControl);

    static Key KeyOf(SdlEvent* e) =>
        e->KeyCode switch
        {
            // Held down, it would back out of one screen after another.
            '\e' when e->KeyRepeats == 0 => Key.Escape,
            '\r' or (Scancode | 88) => Key.Enter,
            '\t' => Key.Tab,
            '\b' => Key.Backspace,
            127 => Key.Delete,
            Scancode | 74 => Key.Home,
            Scancode | 77 => Key.End,
            Scancode | 79 => Key.Right,
            Scancode | 80 => Key.Left,
            _ => Key.None,
        };
}
