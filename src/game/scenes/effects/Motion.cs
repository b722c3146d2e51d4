namespace Orvendale.Game.Scenes;

/// <summary>
/// Poses its node from the moment it is shown. Each curve gets 0 to 1 over <paramref name="seconds"/>, and the last
/// pose stays. It belongs on a part of an effect, never on the root, which the game moves.
/// </summary>
sealed class Motion(float seconds) : Component
{
    // Keeps rounding from opening a gap between a part that ends and one that takes over.
    const float Overlap = 1e-3f;

    double startTime;

    /// <summary>The node is not seen until this has passed.</summary>
    public float Delay { get; init; }
    public bool Loop { get; init; }
    public Func<float, float>? Scale { get; init; }

    /// <summary>Multiplies <see cref="Scale"/> by axis.</summary>
    public Func<float, Vector2>? Stretch { get; init; }
    public Func<float, float>? Alpha { get; init; }
    public Func<float, float>? Turn { get; init; }
    public Func<float, Vector2>? Path { get; init; }

    /// <summary>Pictures that a sprite shows for equal shares of the time.</summary>
    public Picture[] Frames { get; init; } = [];

    protected override void OnEnable()
    {
        startTime = Clock.Time;

        // An effect that rode on a chip may have been hidden along with the chip's own pictures.
        if (Node is Sprite sprite)
            sprite.Visible = true;
    }

    protected override void OnDraw()
    {
        var progress = (Clock.Time - startTime - Delay) / seconds;
        var t = (float)Math.Clamp(Loop ? progress % 1 : progress, 0, 1);
        Node.Alpha = progress < -Overlap ? 0 : Alpha?.Invoke(t) ?? 1;
        if (Scale is not null || Stretch is not null)
            Node.LocalScale = (Stretch?.Invoke(t) ?? Vector2.One) * (Scale?.Invoke(t) ?? 1);
        if (Turn is not null)
            Node.LocalRotation = Turn(t);
        if (Path is not null)
            Node.LocalPosition = Path(t);
        if (Frames.Length > 0)
            ((Sprite)Node).Picture = Frames[Math.Min((int)(t * Frames.Length), Frames.Length - 1)];
    }
}
