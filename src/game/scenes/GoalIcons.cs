namespace Orvendale.Game.Scenes;

/// <summary>Gives every goal code its icon, which is the picture of the thing to collect.</summary>
static class GoalIcons
{
    const string Folder = "UI/CollectIcon/";

    // The goals that are not an obstacle's; those come with the obstacle's look.
    static readonly (string Codes, string Picture)[] icons =
    [
        ("RB", "board/lollipop_icon"),
        ("N0D", "chips/hat"),
        ("B B1 B2", "blocks/rock_candy_2"),
        ("J", "board/jelly"),
        ("N0R", "chips/chameleon"),
        ("N0B", "chips/bomb_any"),
        ("N0H", "chips/line_any_h"),
        ("N0V", "chips/line_any_v"),
        ("N0L", "chips/candy"),
        ("N0W", "chips/bomb_spectrum"),
        ("N0O", "chips/cracker"),
        ("N0P", "blocks/pocket"),
    ];

    /// <summary>The icon of a goal code.</summary>
    public static Picture Of(string code) => Folder + code;

    public static void Register()
    {
        foreach (var (codes, picture) in icons)
        foreach (var code in codes.Split(' '))
            Picture.Alias(Folder + code, picture);
        foreach (var (code, icon) in ObstacleLooks.All.SelectMany(look => look.Icons))
            Picture.Alias(Folder + code, icon);
        for (var id = 0; id < ChipArt.ColourCount; id++)
            Picture.Alias($"{Folder}N{id + 1}", ChipArt.Plain(id));
    }
}
