/*
 * Holds a generator's cell and a fixed-length list of drops, and converts the list to and from
 * colon-separated codes in which "0" marks a random entry.
 */
namespace Orvendale.Game;

/// <summary>An ordinary generator: its cell and the first chips that it drops, in order.</summary>
public sealed class MapDataGeneratorDrop(int genX = 0, int genY = 0)
{
    const string RandomCode = "0";

    public int generatorParseX = genX;
    public int generatorParseY = genY;
    public MapDataDropBlock[] dropBlocks =
    [
        .. Enumerable.Range(0, MapData.MaxDropList).Select(_ => new MapDataDropBlock(ChipType.SimpleChip, 0)),
    ];

    public bool IsAllRandomValue() => dropBlocks.All(entry => entry.IsRandom);

    public string GetJsonFormat() =>
        $"{generatorParseX}{generatorParseY}="
        + string.Join(':', dropBlocks.Select(entry => entry.IsRandom ? RandomCode : entry.Code));

    internal void Read(string codes)
    {
        // Zip stops at the shorter side, so surplus codes are ignored and entries without a code
        // stay as they were.
        foreach (var (entry, code) in dropBlocks.Zip(codes.Split(':')))
        {
            if (code != RandomCode)
                entry.SetCode(code);
        }
    }
}
