/*
 * Shows a special chip forming out of a match. Every recipe goes through Birth, which draws light
 * in while the matched chips merge and then pops the new face in; Register adds a glint or ring
 * for some kinds. The total time is passed in, and the parts derive their own times from it.
 */
using static Orvendale.Engine.Curves;
using static Orvendale.Game.Scenes.Recipes;
using static Orvendale.Game.Scenes.SpawnTemplates;
using static Orvendale.Game.SpawnStringBlockType;

namespace Orvendale.Game.Scenes;

/// <summary>A special chip being made. Each rides on its hidden chip and ends in the chip's own pose.</summary>
static class CreationEffects
{
    // The matched chips take this long to slide together.
    const float MergeTime = 0.12f;

    public static void Register()
    {
        AddColours(BombMakeRed, id => Birth(ChipArt.Bomb(id), ChipArt.Tint(id), 0.5f));
        AddColours(HBombMakeRed, id => Birth(ChipArt.HBomb(id), ChipArt.Tint(id), 0.45f).With(Glint(angle: 0)));
        AddColours(VBombMakeRed, id => Birth(ChipArt.VBomb(id), ChipArt.Tint(id), 0.45f).With(Glint(angle: 90)));
        Add(
            RainbowBombMake,
            () => Birth(ChipArt.Rainbow, Gold, 0.7f).With(Swell("fx/rainbow_ring", Color.White, 190, 0.5f, MergeTime))
        );
        Add(SmallCandyMake, () => Birth("chips/candy", Pink, 0.58f));
        // The scale goes on a child, which leaves the root at its own size.
        Add(
            LargeCandyMake,
            () =>
                new Node { Birth("chips/candy_ball", Pink, 0.5f).Scaled(CandyEffects.LargeScale) }.OnLayer(
                    Layer.WorldEffect
                )
        );
    }

    /// <summary>
    /// The parts finish together. For 0.5 s, the rays wait 0.12 and last 0.38, and the face starts
    /// at 0.05 and takes 0.42, so it is settled by 0.47. Seconds must stay well above MergeTime, or
    /// the rays get no time.
    /// </summary>
    static Node Birth(Picture chip, Color tint, float seconds) =>
        new Node
        {
            Implode(Pale(tint), 140, MergeTime + 0.04f),
            Rays(Pale(tint), 150, seconds - MergeTime, MergeTime),
            Glow(tint, 150, seconds),
            ChipTemplates.Face(chip).PoppingIn(seconds - 0.08f, delay: 0.05f),
            Sparkles(Cream, count: 7, reach: 58, MergeTime / 2),
        }.Ordered(ChipTemplates.RaisedOrder);

    /// <summary>
    /// The flattening is on an outer node, so it multiplies the scale of the swelling beam inside.
    /// </summary>
    static Node Glint(float angle) =>
        new Node { Swell("fx/beam", Cream, 170, 0.3f, MergeTime, additive: true) }
            .Scaled(1, 0.16f)
            .Rotated(angle);
}
