using static Orvendale.Engine.Curves;
using static Orvendale.Game.Scenes.Recipes;

namespace Orvendale.Game.Scenes;

/// <summary>The templates of all block kinds, and what they have in common.</summary>
static class BlockTemplates
{
    /// <summary>In front of the chips, which jails and slime cover.</summary>
    const int BlockOrder = 20;

    public static void Register()
    {
        CharacterBlocks.Register();
        CountingBlocks.Register();
        DigBlocks.Register();
        FixtureBlocks.Register();
    }

    public static Node Block(Obstacle block, IBlockType kind, params ReadOnlySpan<Node> parts)
    {
        block.blockType = kind;
        return new Node { block }
            .With(parts)
            .Ordered(BlockOrder);
    }

    /// <summary>A cell-sized picture that squashes and sways about its foot.</summary>
    public static Sprite Standing(Picture picture) => new Sprite(picture) { Pivot = new(0.5f, 0) }.At(0, -Cell / 2);

    public static Picture[] Numbered(string stem, int from, int to) =>
        [.. Enumerable.Range(from, to - from + 1).Select(number => Picture.Named($"blocks/{stem}_{number}"))];

    /// <summary>Shudders from a hit, and shows what the hit has left when <paramref name="picture"/> is given.</summary>
    public static Clip Shudder(string trigger, Sprite body, Func<Picture?>? picture = null) =>
        new(
            trigger,
            0.4f,
            t =>
            {
                body.LocalScale = Squash(0.18f * Wobble(t, 2));
                body.LocalRotation = 5 * Wobble(t, 2.5f);
                if (picture is not null)
                    body.Picture = picture();
            }
        );
}
