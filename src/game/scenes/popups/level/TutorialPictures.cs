namespace Orvendale.Game.Scenes;

/// <summary>The tutorials' pictures: a small board on which one match plays over and over.</summary>
static class TutorialPictures
{
    const float Cell = 68;
    const float LoopTime = 3.4f;

    // One loop, as fractions of it: the hint, the swap, the burst with new candies growing into the cells it empties,
    // what the match freed being collected, then the board as it began coming back over what the match left.
    const float SwapFrom = 0.25f;
    const float SwapTo = 0.35f;
    const float BurstFrom = 0.42f;
    const float BurstTo = 0.54f;
    const float CollectFrom = 0.64f;
    const float CollectTo = 0.74f;
    const float ResetFrom = 0.88f;
    const float ResetTo = 1;

    const float PoppedScale = 0.6f;
    const float BurstSwell = 0.15f;
    const int Heart = 0;
    const bool Over = true;
    const bool Under = false;

    // Top row first. A digit is a candy's colour; H is a heart of the match, M the one that moves down to make it.
    const string Plain = "324M5 5HH34 43252";
    const string BetweenCrackers = "3..M5 5HH3. 4.2.2";
    const string UnderHat = "32435 5.2M4 4HH32";

    static readonly Lesson[] Lessons =
    [
        new(Plain, "423", []),
        new(Plain, "423", [new("blocks/jail", Fate.Breaks, Over, (1, 1), (2, 1))]),
        new(
            BetweenCrackers,
            "42244335",
            [new("blocks/crunky_1", Fate.Breaks, Over, (1, 0), (2, 0), (4, 1), (1, 2), (3, 2))]
        ),
        new(Plain, "423", [new("blocks/rock_candy_1", Fate.Breaks, Under, (1, 1), (2, 1), (3, 1))]),
        new(
            Plain,
            "423",
            [
                new("board/jelly", Fate.Stays, Under, (0, 1), (1, 1)),
                new("board/jelly", Fate.Appears, Under, (2, 1), (3, 1)),
            ]
        ),
        new(
            UnderHat,
            "4534",
            [new("chips/hat", Fate.Falls, Over, (1, 1)), new("board/exit_arrow", Fate.Stays, Over, (1, 2.55f))]
        ),
        new(
            Plain,
            "423",
            [
                // Two cells long, lying under the second and third cells of the match.
                new("board/lollipop_1", Fate.Freed, Over, (2.5f, 1)) { Angle = -90 },
                new("blocks/rock_candy_1", Fate.Breaks, Under, (1, 1), (2, 1), (3, 1)),
            ]
        ),
    ];

    /// <summary>What the match does to a piece.</summary>
    enum Fate
    {
        Stays,

        /// <summary>Bursts with the match, and comes back as the loop begins again.</summary>
        Breaks,

        /// <summary>Spreads in with the burst, and goes as the loop begins again.</summary>
        Appears,

        /// <summary>Drops into the cell that the match empties under it, and is collected there.</summary>
        Falls,

        /// <summary>Shows where what covered it bursts, and is collected.</summary>
        Freed,
    }

    public static Node[] BuildAll() => [.. Lessons.Select(Build)];

    static Node Build(Lesson lesson)
    {
        var rows = lesson.Candies.Split(' ');
        var (floor, back, candies, front) = (new Node(), new Node(), new Node(), new Node());
        Action<float> pose = _ => { };
        void Piece(Node layer, Sprite sprite, Func<float, (Vector2 Place, float Alpha, float Scale)> look)
        {
            layer.Add(sprite);
            pose += t =>
            {
                var (place, alpha, scale) = look(t);
                sprite.Scaled(scale).At(place).Alpha = alpha;
            };
        }

        var emptied = new HashSet<(int, int)>();
        var collectedFrom = new HashSet<(int, int)>();
        for (var row = 0; row < rows.Length; row++)
        for (var column = 0; column < rows[row].Length; column++)
        {
            var (code, place) = (rows[row][column], Place(column, row));
            floor.Add(new Sprite($"board/cell_{(row + column) % 2}").At(place));
            if (code == '.')
                continue;
            var swapsUp = row > 0 && rows[row - 1][column] == 'M';
            if (code is 'H' || swapsUp)
                emptied.Add((column, row));
            if (code is 'M' || swapsUp)
            {
                // The two candies of the swap: one stands at home while the loop begins, another makes the move.
                var (picture, step) = code == 'M' ? (ChipArt.Plain(Heart), -Cell) : (ChipArt.Plain(code - '0'), Cell);
                Piece(candies, new Sprite(picture), t => (place, Home(t), Grown(Home(t))));
                Piece(candies, new Sprite(picture), t => Moved(place, step, code == 'M', t));
            }
            else
                Piece(
                    candies,
                    new Sprite(ChipArt.Plain(code == 'H' ? Heart : code - '0')),
                    t => Posed(place, Fate.Breaks, code == 'H', t)
                );
            if (code != 'M')
                continue;
            var arrow = new Image("ui/swap_arrow", 36);
            front.Add(arrow);
            pose += t => arrow.At(place.X, place.Y - Cell / 2 + 4 * float.SinPi(16 * t)).Alpha = t < SwapFrom ? 1 : 0;
        }
        foreach (var prop in lesson.Props)
        foreach (var (column, row) in prop.Cells)
        {
            var (left, right, at) = ((int)MathF.Floor(column), (int)MathF.Ceiling(column), (int)row);
            if (prop.Fate is Fate.Breaks or Fate.Falls)
                emptied.Add((left, at));
            if (prop.Fate == Fate.Falls)
                collectedFrom.Add((left, at + 1));
            if (prop.Fate == Fate.Freed)
                collectedFrom.UnionWith([(left, at), (right, at)]);
            var place = Place(column, row);
            Piece(
                prop.Front ? front : back,
                new Sprite(prop.Picture).Rotated(prop.Angle),
                t => Posed(place, prop.Fate, true, t)
            );
        }
        // New candies grow into the emptied cells, late where a freed piece waits to be collected.
        var colours = new Queue<char>(lesson.Refill);
        foreach (var (column, row) in emptied.Union(collectedFrom).OrderBy(cell => (cell.Item2, cell.Item1)))
        {
            var (place, from) = (Place(column, row), collectedFrom.Contains((column, row)) ? CollectFrom : BurstFrom);
            Piece(candies, new Sprite(ChipArt.Plain(colours.Dequeue() - '0')), t => Refilled(place, from, t));
        }
        var tray = new Image(Theme.Plate, 5 * Cell + 12, 3 * Cell + 12).Tinted(Palette.Grape);
        var animator = new Animator(startWith: "Lesson") { new Clip("Lesson", LoopTime, pose) { Loop = true } };
        return new Node { tray, floor, back, candies, front, animator }
            .Scaled(1.22f)
            .Hidden();
    }

    /// <summary>How far the board has come back to how it began, at the end of the loop.</summary>
    static float Home(float t) => t < SwapFrom ? 1 : Grow(t, ResetFrom, ResetTo);

    /// <summary>How far what the match left has gone, at the end of the loop.</summary>
    static float Left(float t) => 1 - Phase(t, ResetFrom, ResetTo);

    /// <summary>
    /// An incoming piece is whole by the middle of a change and the outgoing one fades over all of it, so that one
    /// of them always fills the cell.
    /// </summary>
    static float Grow(float t, float from, float to) => Phase(t, from, (from + to) / 2);

    static float Grown(float amount) => PoppedScale + (1 - PoppedScale) * amount;

    static (Vector2, float, float) Moved(Vector2 place, float step, bool bursts, float t)
    {
        var moved = place + new Vector2(0, step * Phase(t, SwapFrom, SwapTo));
        if (t < SwapFrom)
            return (moved, 0, 1);
        if (bursts)
            return Burst(moved, t);
        return (moved, Left(t), Grown(Left(t)));
    }

    static (Vector2, float, float) Refilled(Vector2 place, float from, float t)
    {
        var grown = Grow(t, from, from + BurstTo - BurstFrom) * Left(t);
        return (place, grown, Grown(grown));
    }

    static (Vector2, float, float) Burst(Vector2 place, float t)
    {
        if (t >= ResetFrom)
            return (place, 0, 1);
        var burst = Phase(t, BurstFrom, BurstTo);
        return (place, 1 - burst, 1 + BurstSwell * burst);
    }

    static (Vector2, float, float) Posed(Vector2 place, Fate fate, bool inMatch, float t)
    {
        var (burst, collected) = (Phase(t, BurstFrom, BurstTo), Phase(t, CollectFrom, CollectTo));
        var back = Grow(t, ResetFrom, ResetTo);
        return fate switch
        {
            _ when !inMatch => (place, 1, 1),
            Fate.Breaks or Fate.Falls when t >= ResetFrom => (place, back, Grown(back)),
            Fate.Breaks => Burst(place, t),
            Fate.Appears => (place, burst * Left(t), 1),
            Fate.Falls => (place - new Vector2(0, Cell * burst), 1 - collected, Grown(1 - collected)),
            Fate.Freed => (place, Grow(t, BurstFrom, BurstTo) * (1 - collected), Grown(1 - collected)),
            _ => (place, 1, 1),
        };
    }

    static float Phase(float t, float from, float to) => Ease.InOutQuad.At(Curves.Between(t, from, to));

    static Vector2 Place(float column, float row) => new Vector2(column - 2, 1 - row) * Cell;

    /// <param name="Refill">The colours of the new candies, for the emptied cells from the top row down.</param>
    sealed record Lesson(string Candies, string Refill, Prop[] Props);

    sealed record Prop(string Picture, Fate Fate, bool Front, params (float Column, float Row)[] Cells)
    {
        public float Angle { get; init; }
    }
}
