namespace Orvendale.Game.Scenes;

/// <summary>A level's bonbon on the road through its episode.</summary>
static class LevelBall
{
    const float Size = 92;
    const int StopsPerRow = 5;

    // The picture "lobby/road" is drawn through these stops.
    const float FirstRowY = -184;
    const float Meander = 8;
    static readonly Vector2 Pitch = new(104, 124);

    /// <param name="stop">Its place along the road, from 0.</param>
    public static Image Build(int stop)
    {
        var press = new UILevelBallButtonEvent();
        var place = PlaceOf(stop);
        return new Button("lobby/ball_current", press.OnPressLevelBallButton)
        {
            press,
            CurrentMark().Named("Current"),
            new Image("lobby/ball_locked", Size).Named("Disabled"),
            new Label("", Theme.Outlined(31, Palette.Ink), 58, 46).At(0, 4).Named("TextLevel"),
            new Image("hud/gift", 46).At(32, 32).Named("RewardBox"),
        }
            .Sized(Size, Size)
            .At(place.X, place.Y);
    }

    /// <summary>How far below the land's top edge the lowest of <paramref name="stops"/> balls reaches.</summary>
    public static float Depth(int stops) => Enumerable.Range(0, stops).Max(stop => -PlaceOf(stop).Y) + Size / 2;

    /// <summary>From the middle of the land's top edge. The road turns back at the end of each row.</summary>
    static Vector2 PlaceOf(int stop)
    {
        var (row, along) = Math.DivRem(stop, StopsPerRow);
        var column = row % 2 == 0 ? along : StopsPerRow - 1 - along;
        return new(
            (column - StopsPerRow / 2) * Pitch.X,
            FirstRowY - row * Pitch.Y + (column % 2 == 0 ? Meander : -Meander)
        );
    }

    static Widget CurrentMark()
    {
        var halo = new Image("lobby/ball_halo", Size * 1.2f).At(0, 2);
        var pin = new Image("lobby/pin", 50);
        return new()
        {
            halo.With(Ui.Looping(6, t => halo.LocalRotation = -360 * t)),
            pin.With(Ui.Looping(0.9f, t => pin.LocalPosition = new(0, 50 + 10 * Curves.Arch(t)))),
        };
    }
}
