namespace Orvendale.Game.Scenes;

/// <summary>The tutorials' pictures: a small board on which one match plays over and over.</summary>
static class TutorialPictures
{
    const float Cell = 68;
    const float LoopTime = 3.4f;

    // One loop, as fractions of it: the swap, the burst and what follows it, then the board fills back up as it
    // began and rests there with the hint, so that no cell stays bare for longer than the burst takes.
    const float SwapFrom = 0.25f;
    const float SwapTo = 0.35f;
    const float BurstFrom = 0.42f;
    const float BurstTo = 0.54f;
    const float AfterTo = 0.6f;
    const float RefillTo = 0.7f;
    const float HintAgain = 0.8f;

    /// <summary>What the match leaves behind, such as spread jelly, stays until the loop is about to begin again.</summary>
    const float LeftUntil = 0.92f;
    const float PoppedScale = 0.6f;
    const int Heart = 0;
    const bool Over = true;
    const bool Under = false;

    // Top row first. A digit is a candy's colour; H is a heart of the match, M the one that moves down to make it.
    const string Plain = "324M5 5HH34 43252";
    const string BetweenCrackers = "3..M5 5HH3. 4.2.2";
    const string UnderHat = "32435 5.2M4 4HH32";

    static readonly (string Candies, Prop[] Props)[] Lessons =
    [
        (Plain, []),
        (Plain, [new("blocks/jail", Fate.Breaks, Over, (1, 1), (2, 1))]),
        (BetweenCrackers, [new("blocks/crunky_1", Fate.Breaks, Over, (1, 0), (2, 0), (4, 1), (1, 2), (3, 2))]),
        (Plain, [new("blocks/rock_candy_1", Fate.Breaks, Under, (1, 1), (2, 1), (3, 1))]),
        (
            Plain,
            [
                new("board/jelly", Fate.Stays, Under, (0, 1), (1, 1)),
                new("board/jelly", Fate.Appears, Under, (2, 1), (3, 1)),
            ]
        ),
        (UnderHat, [new("chips/hat", Fate.Falls, Over, (1, 1)), new("board/exit_arrow", Fate.Stays, Over, (1, 2.55f))]),
        (
            Plain,
            [
                new("board/lollipop_1", Fate.Rises, Under, (2.5f, 1)) { Angle = -90 },
                new("blocks/rock_candy_1", Fate.Breaks, Under, (1, 1), (2, 1), (3, 1)),
            ]
        ),
    ];

    /// <summary>What the match does to a piece.</summary>
    enum Fate
    {
        Stays,
        Breaks,
        Appears,
        Falls,
        Rises,
    }

    public static Node[] BuildAll() => [.. Lessons.Select(lesson => Build(lesson.Candies.Split(' '), lesson.Props))];

    static Node Build(string[] rows, Prop[] props)
    {
        var (floor, back, candies, front) = (new Node(), new Node(), new Node(), new Node());
        Action<float> pose = _ => { };
        for (var row = 0; row < rows.Length; row++)
        for (var column = 0; column < rows[row].Length; column++)
        {
            var (code, place) = (rows[row][column], Place(column, row));
            floor.Add(new Sprite($"board/cell_{(row + column) % 2}").At(place));
            if (code == '.')
                continue;
            var inMatch = code is 'H' or 'M';
            var swap =
                code == 'M' ? -1
                : row > 0 && rows[row - 1][column] == 'M' ? 1
                : 0;
            var candy = new Sprite(ChipArt.Plain(inMatch ? Heart : code - '0'));
            candies.Add(candy.At(place));
            pose += t => Pose(candy, SwappedPlace(place, swap, t), inMatch ? Fate.Breaks : Fate.Stays, t);
            if (code != 'M')
                continue;
            var arrow = new Image("ui/swap_arrow", 36);
            front.Add(arrow);
            pose += t =>
                arrow.At(place.X, place.Y - Cell / 2 + 4 * float.SinPi(16 * t)).Alpha =
                    t < SwapFrom || t >= HintAgain ? 1 : 0;
        }
        foreach (var prop in props)
        foreach (var (column, row) in prop.Cells)
        {
            var sprite = new Sprite(prop.Picture).Rotated(prop.Angle);
            (prop.Front ? front : back).Add(sprite);
            pose += t => Pose(sprite, Place(column, row), prop.Fate, t);
        }
        var tray = new Image(Theme.Plate, 5 * Cell + 12, 3 * Cell + 12).Tinted(Palette.Grape);
        var animator = new Animator(startWith: "Lesson") { new Clip("Lesson", LoopTime, pose) { Loop = true } };
        return new Node { tray, floor, back, candies, front, animator }
            .Scaled(1.22f)
            .Hidden();
    }

    /// <summary>
    /// Where a candy of the swap stands: the one that moves down makes the match and drops back in from above as the
    /// board fills up; the one that moved up for it slides back down.
    /// </summary>
    static Vector2 SwappedPlace(Vector2 place, int swap, float t)
    {
        var refill = Phase(t, AfterTo, RefillTo);
        return swap switch
        {
            < 0 when t >= AfterTo => place + new Vector2(0, Cell * (1 - refill)),
            _ => place + new Vector2(0, swap * Cell * Phase(t, SwapFrom, SwapTo) * (1 - refill)),
        };
    }

    static void Pose(Sprite sprite, Vector2 place, Fate fate, float t)
    {
        var (burst, after, refill) = (
            Phase(t, BurstFrom, BurstTo),
            Phase(t, BurstTo, AfterTo),
            Phase(t, AfterTo, RefillTo)
        );
        // What the match took away comes back small and grows into its cell.
        var returning = t >= AfterTo && fate is Fate.Breaks or Fate.Falls;
        sprite.Alpha = fate switch
        {
            _ when returning => refill,
            Fate.Breaks => 1 - burst,
            Fate.Appears => burst * (1 - Phase(t, LeftUntil, 1)),
            Fate.Falls => 1 - Phase(t, BurstTo + (AfterTo - BurstTo) / 2, AfterTo),
            _ => 1,
        };
        var scale = fate switch
        {
            _ when returning => PoppedScale + (1 - PoppedScale) * refill,
            Fate.Breaks => 1 + 0.35f * burst,
            Fate.Rises => 1 + 0.5f * after * (1 - refill),
            _ => 1,
        };
        sprite.SortOrder = fate == Fate.Rises && scale > 1 ? 1 : 0;
        sprite.Scaled(scale).At(fate == Fate.Falls && !returning ? place - new Vector2(0, Cell * after) : place);
    }

    static float Phase(float t, float from, float to) => Ease.InOutQuad.At(Curves.Between(t, from, to));

    static Vector2 Place(float column, float row) => new Vector2(column - 2, 1 - row) * Cell;

    sealed record Prop(string Picture, Fate Fate, bool Front, params (float Column, float Row)[] Cells)
    {
        public float Angle { get; init; }
    }
}
