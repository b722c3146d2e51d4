/*
 * Registers, for each kind of fusion, a function that builds the effect to spawn for it. Each
 * function makes a new object on every call, so two fusions of one kind never share an effect's
 * state. Several kinds may lead to one class, told apart by the properties set here.
 */
using static Orvendale.Game.Scenes.SpawnTemplates;
using Kind = Orvendale.Game.SpawnStringBlockType;

namespace Orvendale.Game.Scenes;

/// <summary>What takes the place of two fused chips. These are unseen; each spawns the effects that show it.</summary>
static class CombinationTemplates
{
    public static void Register()
    {
        Add(Kind.SimpleSimpleMixEffect, () => [new SimpleSimpleMixEffect()]);
        Add(Kind.HVBombMixEffect, () => [new HVBombMixEffect()]);
        Add(Kind.SimpleHBombMixEffect, () => [new SimpleHBombMixEffect()]);
        Add(Kind.SimpleVBombMixEffect, () => [new SimpleVBombMixEffect()]);
        Add(Kind.RainbowChipMixEffect, () => [new RainbowChipMixEffect()]);
        Add(Kind.RainbowRainbowMixEffect, () => [new RainbowRainbowMixEffect()]);
        // This kind and the two after it share one class and differ by targetBomb alone, so a
        // change to RainbowBombMixEffect reaches all three.
        Add(Kind.RainbowSimpleMixEffect, () => [new RainbowBombMixEffect { targetBomb = Powerup.SimpleBomb }]);
        Add(Kind.RainbowHBombMixEffect, () => [new RainbowBombMixEffect { targetBomb = Powerup.ColorHBomb }]);
        Add(Kind.RainbowVBombMixEffect, () => [new RainbowBombMixEffect { targetBomb = Powerup.ColorVBomb }]);
        Add(Kind.LargeCandyMixEffect, () => [new LargeCandyMixEffect()]);
        Add(Kind.SmallCandyMixEffect, () => [new SmallCandyMixEffect()]);
        Add(Kind.SmallCandyHVBombMixEffect, () => [new SmallCandyHVBombMixEffect()]);
        Add(Kind.SmallCandySimpleBombMixEffect, () => [new SmallCandySimpleBombMixEffect()]);
        Add(
            Kind.SmallCandyRainbowBombMixEffect,
            () => [new SmallCandyRainbowBombMixEffect { PrefabRollingEffect = CandyEffects.RainbowLoad }]
        );
        // The two kinds for after a candy mix reuse other effects: a plain SimpleBomb here, and
        // below it the class that HVBombMixEffect also spawns.
        Add(Kind.CandyAfterMixEffectBomb, () => [new SimpleBomb()]);
        Add(Kind.CandyAfterMixEffectHVBomb, () => [new HVBombMixEffect()]);
    }
}
