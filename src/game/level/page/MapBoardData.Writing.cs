/*
 * Turns one board page into the compact texts of a map row; the PacketGameMapData constructor
 * calls the public Get methods and stores what they return. The board text is built cell by cell:
 * GetBoardJsonFormat walks the grid, GetSlotInfoJsonFormat gathers one cell's tokens from the
 * small tag helpers, and commas part the cells while colons part the tokens. A helper returns null
 * when its feature is absent, and these tokens are dropped before joining. The methods assign no
 * field, so they can be called in any order.
 */
using static Orvendale.Game.MapData;

namespace Orvendale.Game;

// Writes the texts of a map row.
public sealed partial class MapBoardData
{
    /// <summary>The letter of each <see cref="DropDirection"/>, in its order.</summary>
    const string DropLetters = "DRLU";

    /// <summary>The 81 cells, row by row from the bottom.</summary>
    public string GetBoardJsonFormat(GoalTarget goalTarget) =>
        string.Join(
            ',',
            Enumerable.Range(0, width * height).Select(i => GetSlotInfoJsonFormat(i % width, i / width, goalTarget))
        );

    /// <summary>
    /// A present cell with a random chip, jelly and a wall to its right gives "R:J:WV".
    /// </summary>
    public string GetSlotInfoJsonFormat(int x, int y, GoalTarget goalTarget)
    {
        // An absent cell starts with "0" and keeps only its tile and wall tags; whatever else the
        // grids hold there is not written.
        string?[] parts = slots[x, y]
            ?
            [
                FirstToken(x, y),
                GeneratorTag(new(x, y)),
                DropTag(x, y),
                BlockTag(x, y),
                RescueFigureTag(rescueGinerManSize[x, y]),
                .. TileTags(x, y),
                goalTarget is GoalTarget.BringDown or GoalTarget.CollectCracker ? BringDownTag(x, y) : null,
                RailTag(x, y),
                safeObsSlot[x, y] ? "SAFE" : null,
                tunnel[x, y] > 0 ? $"TN{tunnel[x, y]}" : null,
                ribbon[x, y] > 0 ? $"RBN{ribbon[x, y]:00}{Suffix(knot[x, y])}" : null,
                yarn[x, y] ? $"YARN{Suffix(clothButton[x, y])}" : null,
                .. WallTags(x, y),
            ]
            : ["0", .. TileTags(x, y), .. WallTags(x, y)];
        return string.Join(':', parts.Where(part => !string.IsNullOrEmpty(part)));
    }

    /// <summary>
    /// The coordinates stand side by side with no separator, so each must be one digit to be told
    /// apart. A page with no gates gives "-1-1:-1-1".
    /// </summary>
    public string GetRoadJsonFormat() =>
        FormattableString.Invariant($"{gateEnterX}{gateEnterY}:{gateExitX}{gateExitY}");

    /// <summary>
    /// A generator whose values are all random is left out here, but its cell still carries the "G"
    /// tag.
    /// </summary>
    public string GetGeneratorDropJsonFormat() =>
        string.Join(
            ',',
            from generator in dicGeneratorDropBlock.Values
            where !generator.IsAllRandomValue()
            select generator.GetJsonFormat()
        );

    public string GetGeneratorSpecialDropJsonFormat() =>
        string.Join(',', dicGeneratorSpecialDropBlock.Values.Select(generator => generator.GetJsonFormat()));

    public string GetDropBlockProbJsonFormat() => string.Join(',', dropBlockProb);

    public string GetMovingJsonFormat() => string.Join(',', listMovingSlot.Select(section => section.GetJsonFormat()));

    public string GetRotaitonJsonFormat() =>
        string.Join(',', listRotationSlot.Select(section => section.GetJsonFormat()));

    public string GetMapParamJsonFormat()
    {
        // One unset coordinate is enough to leave out the whole text, so both tutorial cells must
        // be set.
        int[] cells = [tutorial1X, tutorial1Y, tutorial2X, tutorial2Y];
        return cells.Contains(Unset) ? "" : $"Tutorial:{string.Join(',', cells)}";
    }

    /// <summary>
    /// Gives the cell's main content, in order of precedence: bag with parameters, layer 1 block,
    /// then chip.
    /// </summary>
    string FirstToken(int x, int y)
    {
        var block = blocks[x, y];
        // The chip slot reads "R" because BlockTag writes the bag itself later in the cell.
        if (IsBagWithParameters(x, y))
            return "R";
        // A layer 2 block falls through, so the chip in its cell is written as well and BlockTag
        // adds the block.
        if (GetBlockLayerNo(block) == 1 && GetBlockJsonFormat(block) is not "" and var code)
            return IsNumberChocolate(block) ? $"{code}:{inOrder[x, y]}" : code;
        return ((Powerup)powerUps[x, y], chips[x, y]) switch
        {
            (Powerup.None, RandomChip) => "R",
            (Powerup.None, NoChip) => "E",
            var (power, color) => GetChipJsonFormat(GetChipTypeFromPower(power), color),
        };
    }

    // Only the tag form of a pastry bag has room for its parameters.
    bool IsBagWithParameters(int x, int y) =>
        blocks[x, y] == IBlockType.PastryBag && (param1[x, y] != 0 || param2[x, y] != 0);

    string? BlockTag(int x, int y) =>
        IsBagWithParameters(x, y) ? $"{GetBlockJsonFormat(IBlockType.PastryBag)}.{param1[x, y]}.{param2[x, y]}"
        : GetBlockLayerNo(blocks[x, y]) == 2 ? GetBlockJsonFormat(blocks[x, y])
        : null;

    string? GeneratorTag(BoardPosition cell) =>
        dicGeneratorSpecialDropBlock.ContainsKey(cell) ? "GS"
        : dicGeneratorDropBlock.ContainsKey(cell) ? "G"
        : null;

    /// <summary>
    /// Plain downward flow needs no tag; a locked cell is tagged even when it points down, as
    /// "DDL".
    /// </summary>
    string? DropTag(int x, int y) =>
        dropDirection[x, y] != DropDirection.Down || dropLock[x, y]
            ? $"D{DropLetters[(int)dropDirection[x, y]]}{(dropLock[x, y] ? "L" : "")}"
            : null;

    static string? RescueFigureTag(RescueGingerManSize size) =>
        size == RescueGingerManSize.Null
            ? null
            : $"RB{Utils.GetRescueGingerManSizeWidth(size)}{Utils.GetRescueGingerManSizeHeight(size)}";

    string?[] TileTags(int x, int y) =>
        [
            rockCandyTile[x, y] > 0 ? $"B{rockCandyTile[x, y]}" : null,
            jellyTile[x, y] ? "J" : null,
            milkTile[x, y] ? "MK" : null,
        ];

    string? BringDownTag(int x, int y) =>
        bringDownGenerator[x, y] ? "BDS"
        : bringDownGoal[x, y] ? "BDE"
        : null;

    /// <summary>
    /// A next cell of (3, 4) with image 7 gives "RAIL3407", and with image 0 just "RAIL34".
    /// </summary>
    string? RailTag(int x, int y) =>
        dicRailNextPosition.TryGetValue(new(x, y), out var next)
            ? $"RAIL{next.x}{next.y}{(railImage[x, y] > 0 ? $"{railImage[x, y]:00}" : "")}"
            : null;

    string?[] WallTags(int x, int y) => [wallsH[x, y] ? "WH" : null, wallsV[x, y] ? "WV" : null];

    /// <summary>
    /// Zero means no extra level, so ribbon 3 with knot 2 gives "RBN03.2" and without a knot
    /// "RBN03".
    /// </summary>
    static string Suffix(int number) => number > 0 ? $".{number}" : "";
}
