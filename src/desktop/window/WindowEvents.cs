using System.Runtime.InteropServices;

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

    public static void Watch() => Sdl.AddEventWatch(&OnEvent, userData: 0);

    [UnmanagedCallersOnly]
    static int OnEvent(nint userData, SdlEvent* e)
    {
        switch (e->Type)
        {
            case SdlEventType.MouseMotion:
                InputQueue.Move(PointOf(e));
                break;
            case SdlEventType.MouseDown when e->Button == SdlEvent.LeftButton:
                InputQueue.Press(PointOf(e));
                break;
            case SdlEventType.MouseUp when e->Button == SdlEvent.LeftButton:
                InputQueue.Release(PointOf(e));
                break;
            case SdlEventType.MouseDown when e->Button == SdlEvent.RightButton:
                InputQueue.PressRight(PointOf(e));
                break;
            case SdlEventType.MouseUp when e->Button == SdlEvent.RightButton:
                InputQueue.ReleaseRight();
                break;
            case SdlEventType.KeyDown or SdlEventType.KeyUp when e->KeyCode is LeftShiftKey or LeftControlKey:
                InputQueue.Hold(ModifiersOf(e));
                break;
            case SdlEventType.MouseWheel:
                InputQueue.Wheel(e->WheelNotches);
                break;
            case SdlEventType.KeyDown when KeyOf(e) is not Key.None and var key:
                InputQueue.Press(key);
                break;
            case SdlEventType.TextInput:
                foreach (var character in Marshal.PtrToStringUTF8((nint)e->Utf8Text) ?? "")
                    InputQueue.Type(character);
                break;
            case SdlEventType.Window when Enum.IsDefined(e->WindowChange):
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
