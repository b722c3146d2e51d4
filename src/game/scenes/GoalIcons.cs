namespace Orvendale.Game.Scenes;

/// <summary>Gives every goal code its icon, which is the picture of the thing to collect.</summary>
static class GoalIcons
{
    const string Folder = "UI/CollectIcon/";

    static readonly (string Codes, string Picture)[] icons =
    [
        ("RB", "board/lollipop_icon"),
        ("N0D", "chips/hat"),
        ("B B1 B2", "blocks/rock_candy_2"),
        ("O4", "blocks/crow"),
        ("O5", "blocks/rescue_friend"),
        ("O2 O2.1", "blocks/crunky_1"),
        ("O2.2", "blocks/crunky_2"),
        ("O2.3", "blocks/crunky_3"),
        ("O1", "blocks/jail"),
        ("J", "board/jelly"),
        ("N0R", "chips/chameleon"),
        ("O6", "blocks/pastry_bag"),
        ("O7", "blocks/magic_crow"),
        ("N0B", "chips/bomb_any"),
        ("N0H", "chips/line_any_h"),
        ("N0V", "chips/line_any_v"),
        ("N0L", "chips/candy"),
        ("N0W", "chips/bomb_spectrum"),
        ("O8", "blocks/dig_candy"),
        ("O8.1", "blocks/dig_treasure_1"),
        ("O8.2", "blocks/dig_treasure_2"),
        ("O8.3", "blocks/dig_treasure_3"),
        ("N0O", "chips/cracker"),
        ("O11", "blocks/drink_blue_3"),
        ("N0P", "blocks/pocket"),
        ("O13 O13.0", "blocks/number_1"),
    ];

    public static void Register()
    {
        foreach (var (codes, picture) in icons)
        foreach (var code in codes.Split(' '))
            Picture.Alias(Folder + code, picture);
        for (var id = 0; id < ChipArt.ColourCount; id++)
        {
            Picture.Alias($"{Folder}N{id + 1}", ChipArt.Plain(id));
            Picture.Alias($"{Folder}O11.{id + 1}", $"blocks/drink_{ChipArt.Word(id)}_3");
            Picture.Alias($"{Folder}O13.{id + 1}", ChipArt.Numbered(id, 1));
        }
    }
}
