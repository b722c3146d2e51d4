/*
 * Lays out part of SDL2's events so that a watcher given to Sdl.AddEventWatch can read them in
 * place through a pointer. The numbers and offsets must match SDL's binary layout.
 */
using System.Runtime.InteropServices;

namespace Orvendale.Desktop;

enum SdlEventType : uint
{
    Quit = 0x100,
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    MouseWheel = 0x403,
}

enum SdlWindowChange : byte
{
    Shown = 1,
    Hidden = 2,
    Minimized = 7,
    Maximized = 8,
    Restored = 9,
    Close = 14,
}

/// <summary>The fields that we read of SDL's event union; <see cref="Type"/> tells which of them hold.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
unsafe struct SdlEvent
{
    public const byte LeftButton = 1;
    public const byte RightButton = 3;

    [FieldOffset(0)]
    public SdlEventType Type;

    [FieldOffset(12)]
    public SdlWindowChange WindowChange;

    [FieldOffset(12)]
    public fixed byte Utf8Text[32];

    [FieldOffset(13)]
    public byte KeyRepeats;

    [FieldOffset(20)]
    public int KeyCode;

    [FieldOffset(24)]
    public ushort KeyModifiers;

    [FieldOffset(16)]
    public byte Button;

    /// <summary>
    /// Motion and button events both keep the pointer's position here, but a key event has KeyCode
    /// in the same four bytes, and a wheel event its whole notches.
    /// </summary>
    [FieldOffset(20)]
    public int X;

    [FieldOffset(24)]
    public int Y;

    /// <summary>
    /// Holds the vertical scroll with its fraction, which smooth wheels and touchpads give.
    /// </summary>
    [FieldOffset(32)]
    public float WheelNotches;
}
