/*
 * Registers builders for yarn, ribbons, pockets, connections and fruit boxes, along with bare
 * pictures and a burst of shards. Entries made with Block carry a block component and a type,
 * while the thread, buttons, knots and BlockCrush are plain nodes.
 */
using static Orvendale.Game.Scenes.BlockTemplates;
using static Orvendale.Game.Scenes.Recipes;

namespace Orvendale.Game.Scenes;

/// <summary>The blocks that plain hits do not remove, and the pieces that are put on them.</summary>
static class FixtureBlocks
{
    public static void Register()
    {
        Templates.Add("Yarn", () => Block(new Yarn(), IBlockType.Yarn));
        Templates.Add("YarnImg", () => new Sprite("blocks/yarn_thread"));
        Templates.Add("Ribbon", () => Block(new Ribbon(), IBlockType.Ribbon, new Sprite("blocks/ribbon")));
        // Only the first name has a 0 before the digit: level 2 gives ribbon_02_before and
        // Obstacle_Knot_2.
        foreach (var level in Enumerable.Range(1, 3))
        {
            Templates.Add($"ribbon_0{level}_before", () => new Sprite($"blocks/button_{level}").Ordered(1));
            Templates.Add($"Obstacle_Knot_{level}", () => new Sprite($"blocks/knot_{level}").Ordered(1));
        }
        Templates.Add("Obstacle_Pocket", () => Block(new Pocket(), IBlockType.Pocket, new Sprite("blocks/pocket")));
        Templates.Add(
            "ConnectionObj",
            () => Block(new ConnectionObj(), IBlockType.None, new Sprite("blocks/connection"))
        );
        Templates.Add(
            "FruitsBox",
            () =>
                Block(new FruitsBox(), IBlockType.FruitsBox, new Sprite("blocks/fruit_box"))
                    .With(new FruitsBoxDragEnable())
        );
        // The burst has no block component and is drawn on the effect layer rather than among the
        // blocks.
        Templates.Add(
            "BlockCrush",
            () =>
                new Node { Debris("fx/shard", [Cocoa, Pale(Cocoa)], count: 10, reach: 56, size: 24) }.OnLayer(
                    Layer.WorldEffect
                )
        );
    }
}
