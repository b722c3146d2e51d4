/*
 * Registers the wafers, jam jars, drinks, milk carton and number chocolate, with the effects of
 * their crushing. Each factory pairs a block with its numbered pictures. Wafers and jars have
 * clips that read the block's count as they play, while drinks and chocolates receive the sprite
 * and the pictures themselves. Kinds are reached by adding to the first member of a run, so the
 * order of IBlockType matters here.
 */
using static Orvendale.Game.Scenes.BlockTemplates;
using static Orvendale.Game.Scenes.Recipes;

namespace Orvendale.Game.Scenes;

/// <summary>The blocks whose picture shows a count: of hits left, of jam, or of turns to wait.</summary>
static class CountingBlocks
{
    /// <summary>
    /// Each of these names is both a template key and the crush effect that a block is given, so
    /// they are kept in one place.
    /// </summary>
    const string WaferCrush = "Obstacle_Crunky_remove";
    const string MilkSplash = "Obstacle_MilkCarton_splash";
    const string ChocolateCrush = "Obstacle_Number_Chocolate_remove";

    static readonly Color Biscuit = Color.Hex(0xf0b95e);

    public static void Register()
    {
        foreach (var level in Enumerable.Range(1, 3))
            Templates.Add($"Obstacle_Crunky_lv{level}", () => Wafer(level));
        // The letter's position is the colour id, from R as 0 to P as 5, so the order of the
        // string must match ChipArt. Each pass has its own id and fizz, which the factories keep
        // for later.
        foreach (var (id, letter) in "ROYGBP".Index())
        {
            var fizz = $"Obstacle_Sprite_Drink_{letter}_remove";
            Templates.Add($"Eff_jam_{letter}", () => Jar(id));
            Templates.Add($"Obstacle_Sprite_Drink_{letter}", () => Drinks(id, fizz));
            Templates.Add(
                fizz,
                () =>
                    [
                        Splash(ChipArt.Tint(id), count: 9, reach: 52),
                        Debris("fx/bubble", [Cream], count: 8, reach: 46, size: 20),
                    ]
            );
        }
        Templates.Add("Obstacle_MilkCarton", Carton);
        Templates.Add("Obstacle_Number_Chocolate", Chocolate);
        Templates.Add(WaferCrush, () => Crumbs(Biscuit));
        Templates.Add(ChocolateCrush, () => Crumbs(Cocoa));
        Templates.Add(
            MilkSplash,
            () => [Swell("fx/splat", Color.White, 90, 0.35f), Splash(Color.White, count: 10, reach: 54)]
        );
    }

    static Node Crumbs(Color tint) =>
        [
            Smoke(Pale(tint), count: 5, reach: 32, size: 34),
            Debris("fx/crumb", [tint, tint, Pale(tint)], count: 12, reach: 58, size: 22),
        ];

    static Node Wafer(int level)
    {
        var pictures = Numbered("crunky", 1, 3);
        var wafer = new Crunky { level = level, PrefabCrushPoolObject = WaferCrush };
        // The function reads the wafer's current level, not the one it was built with. A hit that
        // takes level 3 to 2 shows the second picture, and level 0 gives null instead of an index
        // error.
        return Block(wafer, IBlockType.Crunky_HP1 + level - 1, new Sprite(pictures[level - 1]).Keep(out var body))
            .With(new Animator { Shudder("SetLevelDown", body, () => pictures.ElementAtOrDefault(wafer.level - 1)) });
    }

    /// <summary>
    /// The jar has four pictures, from empty to full, and colour id 0 corresponds to
    /// CandyFactory_1.
    /// </summary>
    static Node Jar(int id)
    {
        var fills = Numbered($"factory_{ChipArt.Word(id)}", 0, 3);
        var factory = new CandyFactory { SpewCandyID = id };
        var body = Standing(fills[0]);
        // The picture follows the jam received, which is CreateCount less what is still needed.
        // With 3 and 1 that gives 2, the third picture; the clamp keeps any other count within the
        // four. ExplodeJam loops on the full jar, and EndWating shows the empty one again.
        return Block(factory, IBlockType.CandyFactory_1 + id, body)
            .With(
                new Animator
                {
                    Shudder(
                        "InputJam",
                        body,
                        () => fills[Math.Clamp(factory.CreateCount - factory.needCreateCandyCount, 0, 3)]
                    ),
                    new Clip(
                        "ExplodeJam",
                        1.2f,
                        t => (body.Picture, body.LocalScale) = (fills[^1], Squash(0.07f * Curves.Wobble(t, 3)))
                    )
                    {
                        Loop = true,
                    },
                    Shudder("EndWating", body, () => fills[0]),
                }
            );
    }

    /// <summary>
    /// The drink holds its sprite and its level pictures, so the clip only shakes the body and
    /// passes no picture.
    /// </summary>
    static Node Drinks(int id, string fizz)
    {
        var pictures = Numbered($"drink_{ChipArt.Word(id)}", 1, 3);
        var body = new Sprite(pictures[0]);
        var drink = new SpriteDrink
        {
            spriteRenderer = body,
            levelSprites = pictures,
            PrefabCrushPoolObject = fizz,
        };
        // Each colour takes three consecutive kinds, one per hit level, so colour id 2 starts 6
        // after the first.
        return Block(drink, IBlockType.SpriteDrink_1_HP1 + 3 * id, body)
            .With(new Animator { Shudder("SetLevelDown", body) });
    }

    /// <summary>
    /// Pouring only shakes the carton, whose picture stays the same.
    /// </summary>
    static Node Carton() =>
        Block(
                new MilkCarton { PrefabCrushPoolObject = MilkSplash },
                IBlockType.MilkCarton,
                Standing("blocks/milk_carton").Keep(out var body)
            )
            .With(new Animator { Shudder("Pour", body) });

    static Node Chocolate()
    {
        // Starts without a picture; the block is given the sprite and the nine numbered pictures,
        // with number n at index n - 1. It has no animator.
        var body = new Sprite();
        var chocolate = new NumberChocolateBlock
        {
            spriteRenderer = body,
            deactiveBlockSprites = Numbered("number", 1, 9),
            PrefabCrushPoolObject = ChocolateCrush,
        };
        return Block(chocolate, IBlockType.NumberChocolate, body);
    }
}
