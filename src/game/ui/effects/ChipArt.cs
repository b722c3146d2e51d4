namespace Orvendale.Game;

/// <summary>The pictures and tints of the chips, by colour id.</summary>
public static class ChipArt
{
    public const int ColourCount = 6;
    public const int FestivalSetCount = 4;
    const string Folder = "chips/";

    // A festival set is sorted by name, and these names put each picture at its index.
    static readonly (string Word, string Shape, Color Tint)[] colours =
    [
        ("red", "heart", Color.Hex(0xff3350)),
        ("orange", "fruit", Color.Hex(0xff8f1c)),
        ("yellow", "star", Color.Hex(0xffdf38)),
        ("green", "drop", Color.Hex(0x55dc2c)),
        ("blue", "button", Color.Hex(0x35b6f2)),
        ("purple", "gem", Color.Hex(0xb850ff)),
    ];

    static readonly string[] festivals = ["biscuit", "neon", "frost", "smile"];

    public static Picture Rainbow => Folder + "bomb_spectrum";

    public static string Word(int id) => colours[id].Word;

    public static Color Tint(int id) => colours[id].Tint;

    public static Picture Plain(int id) => Folder + colours[id].Shape;

    public static Picture Bomb(int id) => $"{Folder}bomb_{colours[id].Word}";

    public static Picture HBomb(int id) => $"{Folder}line_{colours[id].Word}_h";

    public static Picture VBomb(int id) => $"{Folder}line_{colours[id].Word}_v";

    public static Picture Numbered(int id, int number) => $"{Folder}numbered/{colours[id].Word}_{number}";

    /// <summary>One festival's 25 pictures. Each has the file name of the everyday picture that it stands in for.</summary>
    public static List<Picture> FestivalSet(int set) =>
        [
            .. Enumerable
                .Range(0, ColourCount)
                .SelectMany(id => new[] { Plain(id), Bomb(id), HBomb(id), VBomb(id) })
                .Append(Rainbow)
                .Select(everyday => Picture.Named($"festival/{festivals[set]}/{everyday.Name[Folder.Length..]}")),
        ];
}
