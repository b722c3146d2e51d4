/*
 * Registers a builder for each diggable cake at three levels of strength, plus one for the blank.
 * Register walks the table of families, and each stored builder calls Ground when a block is
 * wanted, so every block gets its own Dig and sprites. The animator that Ground adds then reads
 * that Dig's level to keep the picture in step.
 */
using static Orvendale.Game.Scenes.BlockTemplates;

namespace Orvendale.Game.Scenes;

/// <summary>Cake to dig through, darker the more hits it takes, with its content on show.</summary>
static class DigBlocks
{
    static readonly (string Template, IBlockType Weakest, string? Content)[] families =
    [
        ("Obstacle_D_normal", IBlockType.Digging_HP1, null),
        ("Obstacle_D_normal_Candy", IBlockType.Digging_HP1_Collect, "blocks/dig_candy"),
        ("Obstacle_D_Question_b1", IBlockType.Digging_HP1_Bomb1, "blocks/dig_bomb"),
        ("Obstacle_D_Question_b2", IBlockType.Digging_HP1_Bomb2, "blocks/dig_moves"),
        ("Obstacle_D_Question_b3", IBlockType.Digging_HP1_Bomb3, "blocks/dig_column"),
        ("Obstacle_D_normal_Treasure_G1", IBlockType.Digging_HP1_Treasure_G1, "blocks/dig_treasure_1"),
        ("Obstacle_D_normal_Treasure_G2", IBlockType.Digging_HP1_Treasure_G2, "blocks/dig_treasure_2"),
        ("Obstacle_D_normal_Treasure_G3", IBlockType.Digging_HP1_Treasure_G3, "blocks/dig_treasure_3"),
    ];

    public static void Register()
    {
        // Adding level - 1 to the weakest type needs the three strengths of a family to be
        // consecutive in IBlockType: level 3 is the HP1 value plus 2.
        foreach (var (template, weakest, content) in families)
        foreach (var level in Enumerable.Range(1, 3))
            Templates.Add($"{template}_lv{level}", () => Ground(weakest + level - 1, level, content));
        Templates.Add(
            "Obstacle_D_Blank",
            () => Block(new DigBlank(), IBlockType.DiggingBlank, new Sprite("blocks/dig_blank"))
        );
    }

    static Node Ground(IBlockType kind, int level, string? content)
    {
        var pictures = Numbered("dig", 1, 3);
        var dig = new Dig { level = level };
        var body = new Sprite(pictures[level - 1]);
        if (content is not null)
            body.Add(new Sprite(content));
        // At level 0 the index is -1, and ElementAtOrDefault gives the default instead of
        // throwing.
        var shudder = Shudder("SetLevelDown", body, () => pictures.ElementAtOrDefault(dig.level - 1));
        return Block(dig, kind, body)
            .With(
                new Animator
                {
                    shudder with
                    {
                        Pose = t =>
                        {
                            // The wrapped pose runs first; then the body, which also holds the
                            // content, is switched off at level 0.
                            shudder.Pose(t);
                            body.Active = dig.level > 0;
                        },
                    },
                }
            );
    }
}
