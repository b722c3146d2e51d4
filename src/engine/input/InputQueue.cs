/*
 * Holds input in the order it came and hands it to Pointer and Keyboard a frame at a time. The
 * host's calls only add entries; nothing changes for the game until Deliver runs. Deliver clears
 * the last frame's edges, then applies entries up to and including the first edge, and leaves the
 * rest for later calls. Moves, wheel turns and modifiers are no edges, so many of them can pass in
 * one call.
 */
namespace Orvendale.Engine;

/// <summary>Where the host puts input. The game gets at most one edge a frame, so no click or key is lost, however short.</summary>
public static partial class InputQueue
{
    static readonly Queue<Entry> entries = [];

    static InputQueue() => Stage.OnReset(Clear);

    /// <summary>
    /// The names are also the words of the text form, so renaming a member makes lines stored
    /// earlier unreadable.
    /// </summary>
    public enum Kind
    {
        Move,
        Press,
        Release,
        RightPress,
        RightRelease,
        Wheel,
        Modifiers,
        Key,
        Text,
    }

    public static bool IsEmpty => entries.Count == 0;

    public static void Move(Vector2 screenPoint) => entries.Enqueue(new(Kind.Move, screenPoint));

    public static void Press(Vector2 screenPoint) => entries.Enqueue(new(Kind.Press, screenPoint));

    public static void Release(Vector2 screenPoint)
    {
        // Brings the pointer to the release point first, so that Deliver can notice a drag and
        // hold the release back.
        Move(screenPoint);
        entries.Enqueue(new(Kind.Release, screenPoint));
    }

    public static void PressRight(Vector2 screenPoint) => entries.Enqueue(new(Kind.RightPress, screenPoint));

    public static void ReleaseRight() => entries.Enqueue(new(Kind.RightRelease));

    public static void Hold(Modifiers modifiers) => entries.Enqueue(new(Kind.Modifiers, Modifiers: modifiers));

    public static void Wheel(float notches) => entries.Enqueue(new(Kind.Wheel, new(0, notches)));

    public static void Press(Key key) => entries.Enqueue(new(Kind.Key, Key: key));

    public static void Type(char character) => entries.Enqueue(new(Kind.Text, Character: character));

    /// <summary>
    /// Press at (0, 0) and Release at (50, 0) take three calls: the press, then the move alone,
    /// then the release, as the position no longer changes.
    /// </summary>
    internal static void Deliver()
    {
        ClearEdges();
        var start = Pointer.Position;
        // Peeks, so that a release held back stays at the head of the queue.
        while (entries.TryPeek(out var next))
        {
            // A drag has to be seen at its far end for a frame before the button comes up.
            if (next.Kind == Kind.Release && Pointer.Position != start)
                return;
            if (Apply(entries.Dequeue()))
                return;
        }
    }

    /// <returns>Whether the entry was an edge.</returns>
    static bool Apply(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move:
                Pointer.Position = entry.Value;
                return false;
            // Turns within one frame add up: 1 and 2 notches read as 3.
            case Kind.Wheel:
                Pointer.Wheel += entry.Value.Y;
                return false;
            case Kind.Text:
                Keyboard.Typed += entry.Character;
                return true;
            case Kind.Press:
                (Pointer.Position, Pointer.Pressed, Pointer.Held) = (entry.Value, true, true);
                return true;
            // Released takes the old value of Held, so a release without a press before it is not
            // reported.
            case Kind.Release:
                (Pointer.Released, Pointer.Held) = (Pointer.Held, false);
                return true;
            case Kind.RightPress:
                (Pointer.Position, Pointer.RightHeld) = (entry.Value, true);
                return true;
            case Kind.RightRelease:
                Pointer.RightHeld = false;
                return true;
            case Kind.Modifiers:
                Keyboard.Held = entry.Modifiers;
                return false;
            // Only Kind.Key is left for this case; a new kind needs its own, or it would overwrite
            // Keyboard.Pressed.
            default:
                Keyboard.Pressed = entry.Key;
                return true;
        }
    }

    /// <summary>
    /// Leaves position, held buttons and modifiers alone, since they last until an entry changes
    /// them.
    /// </summary>
    static void ClearEdges()
    {
        (Pointer.Pressed, Pointer.Released, Pointer.Wheel) = (false, false, 0);
        (Keyboard.Pressed, Keyboard.Typed) = (Key.None, "");
    }

    static void Clear()
    {
        entries.Clear();
        ClearEdges();
        (Pointer.Position, Pointer.Held, Pointer.OverWidget) = (Vector2.Zero, false, false);
        (Pointer.RightHeld, Keyboard.Held) = (false, Modifiers.None);
    }

    /// <summary>One thing that the host put in.</summary>
    public readonly record struct Entry(
        Kind Kind,
        Vector2 Value = default,
        Key Key = Key.None,
        char Character = '\0',
        Modifiers Modifiers = Modifiers.None
    );
}
