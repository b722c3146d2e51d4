namespace Orvendale.Game;

/// <summary>A special generator: its cell and a weight for each of the chips in <see cref="Codes"/>.</summary>
public sealed class MapDataGeneratorSpecialDrop(int genX = 0, int genY = 0)
{
    /// <summary>The chip that each slot of <see cref="dropBlocks"/> stands for.</summary>
    public static readonly string[] Codes =
    [
        .. from letter in (string[])["", "H", "V", "B"]
        from color in Enumerable.Range(1, MapData.MaxBlockColor)
        select $"N{color}{letter}",
        "N0W",
        "N0L",
        "N0R",
    ];

    public int generatorParseX = genX;
    public int generatorParseY = genY;
    public MapDataDropProbBlock[] dropBlocks =
    [
        .. Codes.Select(_ => new MapDataDropProbBlock(ChipType.SimpleChip, 0, 0)),
    ];

    /// <summary>The sum of the weights, once the board builder has added them up.</summary>
    public int totalProb;

    /// <summary>The generator's item of the drop text; empty when nothing has a weight.</summary>
    public string GetJsonFormat()
    {
        var weights = string.Join(
            ':',
            from entry in dropBlocks
            where entry.prob > 0
            select $"{entry.Code}-{entry.prob}"
        );
        return weights == "" ? "" : $"GS|{generatorParseX}{generatorParseY}={weights}";
    }

    internal void Read(string weights)
    {
        foreach (var part in weights.Split(':'))
        {
            if (part.Split('-') is [var code, var weight, ..] && Array.IndexOf(Codes, code) is >= 0 and var slot)
            {
                dropBlocks[slot].SetCode(code);
                dropBlocks[slot].prob = Math.Min(CodeText.Number(weight), MapBoardData.MaxWeight);
            }
        }
    }
}
