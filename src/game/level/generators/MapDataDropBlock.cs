namespace Orvendale.Game;

/// <summary>One chip that a generator drops. A plain chip of colour code 0 is a random one.</summary>
public class MapDataDropBlock(ChipType chipType, int chipColor)
{
    public ChipType chipType = chipType;

    /// <summary>The colour id plus 1, or 0 for random.</summary>
    public int chipColor = chipColor;

    /// <summary>A random entry, whatever the text.</summary>
    public MapDataDropBlock(string strJson)
        : this(ChipType.SimpleChip, 0) { }

    internal bool IsRandom => chipType == ChipType.SimpleChip && chipColor == 0;

    internal string Code => MapData.GetChipJsonFormat(chipType, chipColor);

    internal void SetCode(string code) =>
        (chipType, chipColor) = (MapData.GetChipTypeFromString(code), MapData.GetChipColorFromString(code));
}
