using static Orvendale.Engine.Curves;

namespace Orvendale.Game.Scenes;

/// <summary>A lollipop under the board. Chips hide most of it, so a sealed wrapper marks the cells that it lies under.</summary>
static class BuriedLollipop
{
    const float Cell = BoardManager.slotoffset;
    const float Overhang = 4;
    const float RiseTime = 0.5f;

    static readonly Skin Wrapper = new("board/wrapper", new(20));
    static readonly Skin Rim = new("board/wrapper_rim", new(20));

    /// <summary>Upright, <paramref name="size"/> cells wide and twice as high.</summary>
    public static Node Build(int size)
    {
        var picture = new Sprite($"board/lollipop_{size}");
        Node wrapping =
        [
            Sheet(Wrapper).Ordered(-1),
            Sheet(Rim).Ordered(BoardOrder.WrapperRim - BoardOrder.Figure),
            // On a corner of the grid, where it hides no chip.
            new Sprite("board/wrapper_seal")
                .At(size % 2 * Cell / 2, 0)
                .Pulsing(1.6f, 0.08f)
                .Ordered(BoardOrder.Mark - BoardOrder.Figure),
        ];
        var animator = new Animator
        {
            new Clip(AnimationController.IdleAnimationName, 1, Wiggle),
            Rise("NoRotation", turn: 0),
            Rise("Rotation", turn: -90),
        };
        return new Node { new AnimationGingermanUnderTile(), picture, wrapping, animator }.Ordered(BoardOrder.Figure);

        // A lollipop that has risen keeps its pose.
        void Wiggle(float t)
        {
            if (wrapping.Active)
                picture.LocalRotation = 6f / size * Wobble(t, 2);
        }

        Image Sheet(Skin skin) => new(skin, size * Cell + Overhang, 2 * size * Cell + Overhang);

        Clip Rise(string trigger, float turn) =>
            new(
                trigger,
                RiseTime,
                t =>
                {
                    wrapping.Active = false;
                    picture.Rotated(turn * Ease.OutBack.At(t)).Scaled(1 + 0.25f * Arch(t));
                }
            )
            {
                Trigger = trigger,
            };
    }
}
