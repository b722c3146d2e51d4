namespace Orvendale.Engine;

/// <summary>A span that each particle draws its own value from.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) span) => new(span.Min, span.Max);
}

/// <summary>
/// An emitter. Where a particle is follows from its number and its age, so nothing is stepped and an emitter that is
/// not drawn costs nothing.
/// </summary>
public sealed class Particles(params Picture[] pictures) : Node("Particles"), ITinted
{
    const int RememberedOrigins = 256;

    double startTime = double.PositiveInfinity;
    double stopTime;
    uint seed;
    Vector2[]? origins;
    int originsKnown;

    /// <summary>Particles at the start, and again at each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = 1;
    public float Delay { get; init; }
    public bool Loop { get; set; }
    public bool PlayWhenShown { get; set; } = true;

    /// <summary>Particles of <see cref="Rate"/> stay behind when the emitter moves.</summary>
    public bool LeaveBehind { get; init; }
    public Spread Lifetime { get; init; } = 0.5f;
    public Spread Speed { get; init; }

    /// <summary>Degrees. A burst is dealt evenly over the span.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>How far along its direction a particle starts.</summary>
    public Spread Radius { get; init; }

    /// <summary>The box in which particles start.</summary>
    public Vector2 Area { get; init; }
    public Vector2 Gravity { get; init; }

    /// <summary>How fast the start speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The width in units.</summary>
    public Spread Size { get; init; } = 16;
    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns the picture's x axis the way the particle set out.</summary>
    public bool FaceDirection { get; init; }
    public Func<float, float> SizeOverLife { get; init; } = static _ => 1;
    public Func<float, float> AlphaOverLife { get; init; } = static t => Math.Min(1, 3 * (1 - t));
    public Color Color { get; set; } = Color.White;

    /// <summary>When given, each particle is tinted with one of these too.</summary>
    public Color[] Colors { get; init; } = [];
    public bool Additive { get; init; }

    public bool IsPlaying => Clock.Time >= startTime && Clock.Time - startTime - Delay < EmissionEnd + Lifetime.Max;

    double EmissionEnd => Math.Min(stopTime - startTime - Delay, Loop ? double.MaxValue : Duration);

    public void Play()
    {
        (startTime, stopTime, originsKnown) = (Clock.Time, double.PositiveInfinity, 0);
        seed = (uint)Rng.Ornament.Next();
    }

    /// <summary>Emits no more; the particles under way live on.</summary>
    public void Stop() => stopTime = Math.Min(stopTime, Clock.Time);

    protected override void OnShown()
    {
        if (PlayWhenShown)
            Play();
        else
            startTime = double.PositiveInfinity;
    }

    protected override void Draw(DrawList list)
    {
        var now = Clock.Time - startTime - Delay;
        if (now < 0 || EmissionEnd <= 0 || !IsPlaying)
            return;
        var (oldest, newest) = (Math.Max(0, now - Lifetime.Max), Math.Min(now, EmissionEnd));
        for (var round = Loop ? (int)(oldest / Duration) : 0; round <= (Loop ? (int)(newest / Duration) : 0); round++)
        for (var i = 0; i < Burst; i++)
            DrawOne(list, ~(round * Burst + i), (float)(now - (double)round * Duration), WorldMatrix, share: i);
        if (Rate > 0)
            DrawStream(list, now, first: (int)(oldest * Rate), last: (int)(newest * Rate));
    }

    void DrawStream(DrawList list, double now, int first, int last)
    {
        if (LeaveBehind)
            RememberOrigins(first, last);
        var place = WorldMatrix;
        for (var i = first; i <= last; i++)
        {
            if (LeaveBehind)
                place.Translation = origins![i % RememberedOrigins];
            DrawOne(list, i, (float)(now - i / Rate), place, share: null);
        }
    }

    void RememberOrigins(int first, int last)
    {
        origins ??= new Vector2[RememberedOrigins];
        var previous = originsKnown > 0 ? origins[(originsKnown - 1) % RememberedOrigins] : Position;
        var from = Math.Max(first, originsKnown);
        for (var i = from; i <= last; i++)
            origins[i % RememberedOrigins] = Vector2.Lerp(previous, Position, (i - from + 1f) / (last - from + 1));
        originsKnown = Math.Max(originsKnown, last + 1);
    }

    void DrawOne(DrawList list, int number, float age, in Matrix3x2 emitter, int? share)
    {
        var dice = new Dice(seed + (uint)number * 0x9E3779B9);
        var life = age / dice.In(Lifetime);
        if (life is < 0 or >= 1)
            return;
        var heading = float.Lerp(
            Direction.Min,
            Direction.Max,
            share is { } i ? (i + dice.Next()) / Burst : dice.Next()
        );
        var travelled = dice.In(Speed) * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        var place = Geometry.Direction(heading) * (dice.In(Radius) + travelled) + Gravity * (age * age / 2);
        place += Area * new Vector2(dice.Next() - 0.5f, dice.Next() - 0.5f);
        var turn = Geometry.Direction(dice.In(Angle) + dice.In(Spin) * age + (FaceDirection ? heading : 0));
        var picture = pictures[dice.Below(pictures.Length)];
        var size = picture.Size * (dice.In(Size) * SizeOverLife(life) / Math.Max(picture.Size.X, 1));
        var tint = Colors.Length > 0 ? Color * Colors[dice.Below(Colors.Length)] : Color;
        list.Quad(
            picture,
            new Matrix3x2(turn.X, turn.Y, -turn.Y, turn.X, place.X, place.Y) * emitter,
            Rect.Around(Vector2.Zero, size),
            tint.WithAlpha(tint.A * AlphaOverLife(life)),
            additive: Additive
        );
    }

    /// <summary>The same numbers for the same particle in every frame.</summary>
    struct Dice(uint state)
    {
        public float Next()
        {
            state = state * 747796405 + 2891336453;
            var mixed = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
            return (((mixed >> 22) ^ mixed) >> 8) / (float)(1 << 24);
        }

        public float In(Spread spread) => float.Lerp(spread.Min, spread.Max, Next());

        public int Below(int count) => (int)(Next() * count);
    }
}
