/*
 * Translates chips between their text codes, ChipType and Powerup. One table lists each kind, and
 * three dictionaries built from it serve the lookups by type, power and letter. Reading and
 * writing share the table, so a new row extends both directions at once.
 */
namespace Orvendale.Game;

// Chip codes: "N", a colour code (0 for none or random) and a letter for the kind.
public sealed partial class MapData
{
    static readonly ChipCode[] ChipCodes =
    [
        new(ChipType.SimpleChip, Powerup.None, "", HasColor: true),
        new(ChipType.SimpleBomb, Powerup.SimpleBomb, "B", HasColor: true),
        new(ChipType.HBomb, Powerup.ColorHBomb, "H", HasColor: true),
        new(ChipType.VBomb, Powerup.ColorVBomb, "V", HasColor: true),
        new(ChipType.BringDown, Powerup.BringDownObject, "D", HasColor: false),
        new(ChipType.RainbowBomb, Powerup.RainbowBomb, "W", HasColor: false),
        new(ChipType.CandyChip, Powerup.CandyChip, "L", HasColor: false),
        new(ChipType.ChamelonChip, Powerup.Chameleon, "R", HasColor: false),
        new(ChipType.OreoCracker, Powerup.OreoCracker, "O", HasColor: false),
    ];

    /// <summary>
    /// The three indexes must stay below ChipCodes, because static fields are initialised in
    /// textual order. ToDictionary throws on a repeated key, so type, power and letter must each be
    /// unique in the table.
    /// </summary>
    static readonly Dictionary<ChipType, ChipCode> ChipCodeByType = ChipCodes.ToDictionary(code => code.Type);
    static readonly Dictionary<Powerup, ChipCode> ChipCodeByPower = ChipCodes.ToDictionary(code => code.Power);
    static readonly Dictionary<string, ChipCode> ChipCodeByLetter = ChipCodes.ToDictionary(code => code.Letter);

    public static ChipType GetChipTypeFromString(string? blockName) =>
        blockName switch
        {
            "E" => ChipType.Empty,
            ['N', >= '0' and <= '6' and var color, .. var letter]
                when ChipCodeByLetter.TryGetValue(letter, out var code) && code.HasColor == (color != '0') => code.Type,
            _ => ChipType.None,
        };

    public static int GetChipColorFromString(string? chipName) =>
        chipName is ['N', ..] ? CodeText.Digit(chipName, 1) : 0;

    public static string GetChipJsonFormat(ChipType chipType, int chipID) =>
        chipType switch
        {
            ChipType.Empty => "E",
            ChipType.None => "0",
            _ when ChipCodeByType.TryGetValue(chipType, out var code) =>
                $"N{(code.HasColor ? chipID : 0)}{code.Letter}",
            _ => $"N{chipID}",
        };

    /// <summary>
    /// Powerup.None is the key of the SimpleChip row, so it gives SimpleChip; ChipType.None comes
    /// back only for a power outside the table.
    /// </summary>
    public static ChipType GetChipTypeFromPower(Powerup powerUp) =>
        ChipCodeByPower.GetValueOrDefault(powerUp)?.Type ?? ChipType.None;

    public static Powerup ChipTypeToPowerup(ChipType chipType) =>
        ChipCodeByType.GetValueOrDefault(chipType)?.Power ?? Powerup.None;

    /// <summary>
    /// A single character can't match SimpleChip's empty letter, so None here means an unknown
    /// letter.
    /// </summary>
    internal static Powerup PowerupOfLetter(char letter) =>
        ChipCodeByLetter.GetValueOrDefault(letter.ToString())?.Power ?? Powerup.None;

    internal static ChipCode? ChipCodeOf(ChipType chipType) => ChipCodeByType.GetValueOrDefault(chipType);

    internal sealed record ChipCode(ChipType Type, Powerup Power, string Letter, bool HasColor);
}
