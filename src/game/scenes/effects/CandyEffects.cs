/*
 * Builds the effects of rolling candies: the ball on its way, the bombs it charges or carries, its
 * shattering and its fall into a pocket. Register ties each recipe to an enum value or, for the
 * rainbow load, to a name, and must run before they are looked up. The colour variants are made
 * from a chip id, which picks both the picture and the tint.
 */
using static Orvendale.Engine.Curves;
using static Orvendale.Game.Scenes.Recipes;
using static Orvendale.Game.Scenes.SpawnTemplates;
using static Orvendale.Game.SpawnStringEffectType;

namespace Orvendale.Game.Scenes;

/// <summary>Rolling candies, what they carry, and the pockets that catch them. A roll points up before it is turned.</summary>
static class CandyEffects
{
    public const string RainbowLoad = "RainbowRollingEffect";
    /// <summary>
    /// CreationEffects uses it too, so a large candy is born at the size at which it rolls and
    /// shatters.
    /// </summary>
    public const float LargeScale = 3;
    const float SinkTime = 0.3f;

    public static void Register()
    {
        Add(SpawnStringBlockType.SmallCandyRolling, () => Rolling(scale: 1));
        Add(SpawnStringBlockType.LargeCandyRolling, () => Rolling(LargeScale));
        Add(CandyChipCrush, () => Shatter(scale: 1));
        Add(LargeCandyChipCrush, () => Shatter(LargeScale));
        AddColours(SmallCandyHVMixMakeRed, id => Charge(ChipArt.HBomb(id), ChipArt.Tint(id), 0.5f));
        AddColours(SmallCandyBombMixMakeRed, id => Charge(ChipArt.Bomb(id), ChipArt.Tint(id), 1));
        AddColours(SmallCandyHVMixLineRed, id => Load(ChipArt.VBomb(id), [ChipArt.Tint(id)]));
        AddColours(SmallCandyBombMixLineRed, id => Load(ChipArt.Bomb(id), [ChipArt.Tint(id)]));
        AddColours(
            SmallCandyBombMixRemoveRed,
            id => [Rays(ChipArt.Tint(id), 5 * Cell, 0.7f), Confetti(24, (0, 360), 600, 0.9f)]
        );
        Templates.Add(RainbowLoad, () => Load(ChipArt.Rainbow, Spectrum));
        // The angle names the side that the candy comes from, in degrees: 0 is right, 90 is up.
        Add(PocketGoalInTop, () => GoalIn(from: 90));
        Add(PocketGoalInBottom, () => GoalIn(from: 270));
        Add(PocketGoalInRight, () => GoalIn(from: 0));
        Add(PocketGoalInLeft, () => GoalIn(from: 180));
    }

    /// <summary>
    /// Only the inner node is scaled. The tail stays outside it and keeps its size of 24 for small
    /// and large candies alike.
    /// </summary>
    static Node Rolling(float scale) =>
        new Node
        {
            Tail([Pink, Cream], size: 24),
            new Node
            {
                new Sprite("fx/comet")
                {
                    Color = Pale(Pink).WithAlpha(0.7f),
                    Size = new(130, 96),
                    Pivot = new(0.8f, 0.5f),
                }.Rotated(90),
                new Sprite("chips/candy_ball").Spinning(0.45f),
            }.Scaled(scale),
        }.OnLayer(Layer.WorldEffect);

    static Node Shatter(float scale) =>
        [Blast(Pink, 0.8f * Cell * scale), new Sprite("chips/candy_ball").PoppingOut(0.16f, scale)];

    /// <summary>
    /// The bomb spirals into the ball: two full turns while the radius shrinks from 56 to 0.
    /// Halfway through it has made one turn and is 28 units out.
    /// </summary>
    static Node Charge(Picture bomb, Color tint, float seconds) =>
        [
            Rays(tint, 200, seconds),
            Gather([tint, Cream], 120, seconds),
            new Sprite("chips/candy_ball").Straining(seconds, 0.8f, 1.3f),
            new Sprite(bomb).With(
                new Motion(seconds)
                {
                    Path = static t => 56 * (1 - t) * Geometry.Direction(720 * t),
                    Scale = static t => 1 - 0.3f * t,
                }
            ),
        ];

    static Node Load(Picture bomb, Color[] tints) =>
        [
            Tail(tints, size: 30),
            new Sprite(bomb).With(new Motion(0.3f) { Loop = true, Scale = static t => 0.7f + 0.1f * Arch(t) }),
        ];

    /// <summary>
    /// The candy starts one cell out and ends at the centre. Its scale, 1 - t³, is still 0.875 at
    /// half time and reaches 0 at the end; that last pose stays, so the ball is gone while the ring
    /// and confetti, delayed by SinkTime, play on.
    /// </summary>
    static Node GoalIn(float from) =>
        [
            new Sprite("chips/candy_ball").With(
                new Motion(SinkTime)
                {
                    Path = t => Cell * (1 - Ease.OutQuad.At(t)) * Geometry.Direction(from),
                    Scale = static t => 1 - t * t * t,
                    Turn = static t => -400 * t,
                }
            ),
            Ring(Gold, 130, delay: SinkTime),
            Confetti(16, (50, 130), speed: 460, seconds: 1.1f, SinkTime),
        ];
}
