namespace Orvendale.DevTool;

/// <summary>The shots of one area of the game. Every class that implements this is found.</summary>
interface IShots
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>A picture to take: a name such as "popups/pause", and how to bring a headless game to that moment.</summary>
sealed record Shot(string Name, Func<TestGame> Arrange)
{
    /// <summary>A shot that starts from an empty stage.</summary>
    public Shot(string name, Action<TestGame> arrange)
        : this(
            name,
            () =>
            {
                var game = new TestGame();
                arrange(game);
                return game;
            }
        ) { }

    public static IEnumerable<Shot> All => Discover.All<IShots>().SelectMany(area => area.Shots);

    /// <summary>The window's size in pixels, where the usual one will not do.</summary>
    public Vector2? Size { get; init; }

    /// <summary>More than one makes a strip of an animation, <see cref="Interval"/> seconds apart.</summary>
    public int Frames { get; init; } = 1;
    public float Interval { get; init; } = 0.1f;

    /// <summary>Further games, whose pictures follow the first on one contact sheet.</summary>
    public Func<TestGame>[] Companions { get; init; } = [];

    /// <summary>The part of the screen to keep, in units.</summary>
    public Rect? Crop { get; init; }
}
