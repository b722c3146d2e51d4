/*
 * Builds what travels from the board or the shop to a panel or button, and the flash on arrival.
 * The recipes only dress the traveller with a tail, a glow or a cheer; the journey itself is not
 * animated here. Flying, Bought and Arrival cover most cases, and Register picks the picture, tint
 * and size for each. It must run before the effects are looked up.
 */
using static Orvendale.Engine.Curves;
using static Orvendale.Game.Scenes.Recipes;
using static Orvendale.Game.Scenes.SpawnTemplates;
using static Orvendale.Game.SpawnStringEffectType;
using static Orvendale.Game.SpawnStringGamePlayingType;

namespace Orvendale.Game.Scenes;

/// <summary>What flies to the goal panels and booster buttons, and its arrival. A flight whitens sprites, so only particles are tinted.</summary>
static class CollectEffects
{
    public static void Register()
    {
        // The id is used twice, for the face that flies and for the tint of its tail, so the two
        // match in colour.
        AddColours(CandyCollectTailBlockRed, id => Flying(ChipTemplates.Face(ChipArt.Plain(id)), ChipArt.Tint(id)));
        AddColours(CandyCollectTailRed, id => Flying(Wisp(ChipArt.Tint(id)), ChipArt.Tint(id)));
        Add(CollectMakeCandyBlock, () => Flying(new Sprite("chips/candy"), Pink));
        Add(CollectMakeRainbowBlock, () => Flying(new Sprite(ChipArt.Rainbow), Gold));
        Add(PocketCollect, () => Flying(new Sprite("chips/candy"), Pink));
        Add(BringDownEffectTrail, () => [Tail([Gold, Cream], size: 28).Ordered(-1)]);

        // Order -1 puts the light behind what is drawn at order 0.
        Add(
            BringDownEffectLight,
            () =>
                new Node
                {
                    Rays(Gold, 190, 0.5f),
                    Glow(Cream, 170, 0.5f),
                    Ring(Gold, 140),
                    Sparkles(Cream, 8, 60),
                }.Ordered(-1)
        );
        // The brackets wrap the sprite in a root node. Cheering sets its sprite's position, and on
        // the root that would fight with the game's own movement.
        Add(BringDownEffectSwallowHat, () => [Cheering("chips/hat", 0.5f)]);
        Add(BringDownEffectSwallowBag, () => [Cheering("chips/bag", 0.5f)]);
        Add(BringDownEffectSwallowShoes, () => [Cheering("chips/shoes", 0.5f)]);
        Add(
            RescueFriendCrush,
            () => new Node { Rays(Gold, 170, 1), Ring(Cream, 140), Confetti(16, (40, 140), 420, 1) }.Ordered(-1)
        );
        Add(RescueFriendCollect, () => Flying(Cheering("blocks/rescue_friend_cheer", 1), Gold));
        Add(EffectDiggingCollect, () => Unearthed("blocks/dig_candy"));
        Add(EffectDiggingCollectTreasureG1, () => Unearthed("blocks/dig_treasure_1"));
        Add(EffectDiggingCollectTreasureG2, () => Unearthed("blocks/dig_treasure_2"));
        Add(EffectDiggingCollectTreasureG3, () => Unearthed("blocks/dig_treasure_3"));

        Add(SuccessBuyMove, () => Bought("fx/moves"));
        Add(SuccessBuyMagicHammer, () => Bought("boosters/Hammer"));
        Add(SuccessBuyCandyPack, () => Bought("boosters/CandyPack"));
        Add(SuccessBuyBoosterHBomb, () => Bought("boosters/HBomb"));
        Add(SuccessBuyBoosterVBomb, () => Bought("boosters/VBomb"));

        Add(BringDownUIEffectDecrease, () => Arrival(Gold, 90));
        Add(PocketCollectFinish, () => Arrival(Pink, 120));
        Add(CollectBonusReward, () => Arrival(Gold, 120));
        Add(UIEffectAddMove, () => Arrival(Gold, 170));
    }

    /// <summary>
    /// The tail is a sibling of the icon, so a motion on the icon, such as the cheer of a rescued
    /// friend, does not shake the tail.
    /// </summary>
    static Node Flying(Node icon, Color tint) => [Tail([tint, Pale(tint)]), icon];

    // A special chip stays on the board, so what flies in its name is a star of its colour.
    static Node Wisp(Color tint) =>
        [
            new Particles("fx/glow")
            {
                // With a lifetime of 0.2 s, about four glows are alive at a time, enough for a
                // steady halo without a long trail.
                Rate = 20,
                Loop = true,
                Lifetime = 0.2f,
                Size = 80,
                Color = tint,
            },
            new Sprite("fx/star").Scaled(1.3f).Spinning(0.7f),
        ];

    /// <summary>
    /// Path and Stretch have six keys each and get the same t, so they stay in step: the figure is
    /// squashed by 0.16 as it dips to -6 and drawn out as it leaps to 24. Keep the counts equal
    /// when adding a key. The first and last keys are 0, so it starts and ends at rest.
    /// </summary>
    static Sprite Cheering(Picture figure, float seconds) =>
        new Sprite(figure).With(
            new Motion(seconds)
            {
                Path = static t => new(0, Keys(t, 0, -6, 24, 4, 12, 0)),
                Stretch = static t => Squash(Keys(t, 0, 0.16f, -0.12f, 0.08f, -0.04f, 0)),
                Scale = static t => 1 + 0.25f * Arch(t),
                Turn = static t => 12 * Wobble(t, 2),
            }
        );

    static Node Unearthed(Picture find) => [Cheering(find, 0.5f), Sparkles(Gold, count: 9, reach: 64)];

    /// <summary>
    /// The orders stack the parts: rays at the back, the item at 1 and the twinkles over it at 2.
    /// </summary>
    static Node Bought(Picture item) =>
        [
            new Sprite(item).Scaled(1.45f).Ordered(1),
            Shape("fx/rays", Gold, 280, additive: true).Spinning(4),
            Tail([Gold, Cream], size: 36),
            Twinkle(150, rate: 10, size: 34).Ordered(2),
        ];

    /// <summary>
    /// The reaches are shares of the ring's size, so one number scales the whole arrival. At 120,
    /// the stars fly 60 units and the sparkles 72.
    /// </summary>
    static Node Arrival(Color tint, float size) =>
        [
            Ring(tint, size),
            Debris("fx/star", [Gold, tint], count: 6, reach: 0.5f * size, size: 12),
            Sparkles(Gold, count: 2, reach: 0.6f * size),
        ];
}
