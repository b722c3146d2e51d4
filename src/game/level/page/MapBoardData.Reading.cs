/*
 * Builds a page from the text columns of a map row. The constructor splits each column through
 * Items and hands the pieces to the section classes or to the methods below; ReadCell passes a
 * cell's tags to ReadTag, which gives block codes to ReadBlockTag. Cells must be read before
 * drops, because the G and GS tags create the generators that the drop items look up. A false from
 * ReadCell leads to one warning for the cell, while whatever was read from it stays.
 */
using static Orvendale.Game.CodeText;
using static Orvendale.Game.MapData;

namespace Orvendale.Game;

// Reads a map row. No text stops the reader: a bad number is 0, and a malformed item is logged and left out.
public sealed partial class MapBoardData
{
    public MapBoardData(PacketGameMapData packetData)
        : this()
    {
        ReadRoad(Items(packetData.road, ':'));
        // Cells run along x first, then y; Take cuts off items that would fall outside the arrays.
        foreach (var (index, item) in Items(packetData.board_data).Take(MaxWidth * MaxHeight).Index())
        {
            var (x, y) = (index % MaxWidth, index / MaxWidth);
            if (!ReadCell(x, y, item))
                Malformed($"cell ({x}, {y})", item);
        }
        foreach (var item in Items(packetData.moving))
        {
            if (MapDataMovingSlot.Read(item) is { } section)
                listMovingSlot.Add(section);
            else
                Malformed("moving section", item);
        }
        foreach (var item in Items(packetData.rotation))
        {
            if (MapDataRotationSlot.Read(item) is { } section)
                listRotationSlot.Add(section);
            else
                Malformed("rotating section", item);
        }
        // A short list leaves the remaining colours at the weights they had.
        foreach (var (color, weight) in Items(packetData.drop_block_prob).Take(MaxBlockColor).Index())
            dropBlockProb[color] = Number(weight);
        foreach (var item in Items(packetData.drop))
            ReadDrop(item);
        foreach (var item in Items(packetData.map_param, '/'))
            ReadParameter(item);

        void Malformed(string place, string item) =>
            Log.Warning($"Level {packetData.gid}, board {packetData.mid}, {place}: \"{item}\" is malformed.");
    }

    /// <summary>
    /// Splitting an empty text would give one empty item, which would then be logged as malformed,
    /// so such columns give no items at all.
    /// </summary>
    static string[] Items(string? text, char separator = ',') =>
        text is null or "" or "NULL" ? [] : text.Split(separator);

    void ReadRoad(string[] gates)
    {
        // A gate is two digits, x then y: "30:58" enters at (3, 0) and leaves at (5, 8). A gate of
        // another length is passed over.
        if (gates is [{ Length: 2 } enter, ..])
            (gateEnterX, gateEnterY) = (Digit(enter, 0), Digit(enter, 1));
        if (gates is [_, { Length: 2 } exit, ..])
            (gateExitX, gateExitY) = (Digit(exit, 0), Digit(exit, 1));
    }

    bool ReadCell(int x, int y, string item)
    {
        var parts = item.Split(':');
        var token = parts[0];
        var isSound = true;
        switch (token)
        {
            // Both close the cell and skip its tags, but an empty item also counts as malformed.
            case "0" or "":
                slots[x, y] = false;
                return token == "0";
            case ['E', ..]:
                chips[x, y] = NoChip;
                break;
            case ['N', ..]:
                // "N3H" gives colour code 3 and the power-up of the letter H. The code is the
                // colour id plus 1 until FirstChipGeneration lowers it.
                chips[x, y] = Digit(token, 1);
                powerUps[x, y] = (int)(token is [_, _, var letter, ..] ? PowerupOfLetter(letter) : Powerup.None);
                break;
            case ['O', ..]:
                blocks[x, y] = GetBlockTypeFromString(token);
                isSound = blocks[x, y] != IBlockType.None;
                if (IsNumberChocolate(blocks[x, y]) && parts is [_, var order, ..])
                    inOrder[x, y] = Number(order);
                break;
        }
        // The &= calls ReadTag for every tag, so those after a bad one still take effect; && would
        // skip them.
        foreach (var tag in parts.AsSpan(1))
            isSound &= ReadTag(x, y, tag);
        return isSound;
    }

    bool ReadTag(int x, int y, string tag)
    {
        switch (tag)
        {
            case ['R', 'B', 'N', ..]:
                ribbon[x, y] = TwoDigits(tag, 3);
                if (tag.Length == 7)
                    knot[x, y] = Digit(tag, 6);
                break;
            case ['Y', 'A', 'R', 'N', ..]:
                yarn[x, y] = true;
                if (tag.Length == 6)
                    clothButton[x, y] = Digit(tag, 5);
                break;
            case ['R', 'A', 'I', 'L', ..]:
                // "RAIL4512" leads to cell (4, 5) with image 12; the image is read only from a tag
                // of exactly eight characters.
                SetRailNextPosition(x, y, Digit(tag, 4), Digit(tag, 5));
                if (tag.Length == 8)
                    railImage[x, y] = TwoDigits(tag, 6);
                break;
            case ['T', 'N', ..]:
                tunnel[x, y] = Digit(tag, 2);
                break;
            case ['S', 'A', 'F', 'E', ..]:
                safeObsSlot[x, y] = true;
                break;
            case "MK":
                milkTile[x, y] = true;
                break;
            case "WH":
                wallsH[x, y] = true;
                break;
            case "WV":
                wallsV[x, y] = true;
                break;
            case "D":
                return false;
            // The letter's place in DropLetters is the number of the DropDirection, so the two
            // must keep the same order. An unknown letter leaves the direction alone, but the lock
            // is still read.
            case ['D', var letter, .. var rest]:
                if (DropLetters.IndexOf(letter) is >= 0 and var direction)
                    dropDirection[x, y] = (DropDirection)direction;
                dropLock[x, y] |= rest == "L";
                break;
            case "G":
                AddGeneratorDropList(new(x, y));
                break;
            case "GS":
                AddGeneratorSpecialDropList(new(x, y));
                break;
            case ['J', ..]:
                jellyTile[x, y] = true;
                break;
            case ['O', ..]:
                return ReadBlockTag(x, y, tag);
            // The last two digits are width and height; a zero in either fails the pattern, and
            // the tag is ignored.
            case ['R', _, >= '1' and <= '9', >= '1' and <= '9']:
                SetRescueBear(x, y, Digit(tag, 2), Digit(tag, 3));
                break;
            case "B1" or "B2":
                rockCandyTile[x, y] = Digit(tag, 1);
                break;
            case "BDS":
                bringDownGenerator[x, y] = true;
                break;
            case "BDE":
                bringDownGoal[x, y] = true;
                break;
        }
        // A tag that matches no case also ends here and counts as sound.
        return true;
    }

    bool ReadBlockTag(int x, int y, string tag)
    {
        var block = GetBlockTypeFromString(tag);
        if (block == IBlockType.None)
            return false;
        // "O6.2.5" sets the parameters to 2 and 5. The check comes before the block is stored, so
        // a bag without both numbers leaves the cell's block unchanged.
        if (block == IBlockType.PastryBag)
        {
            if (tag.Split('.') is not [_, var first, var second, ..])
                return false;
            (param1[x, y], param2[x, y]) = (Number(first), Number(second));
        }
        blocks[x, y] = block;
        return true;
    }

    void ReadDrop(string item)
    {
        // The three characters before the weights are x, y and a separator: "GS|34=N1-20" passes
        // "N1-20" to the generator at (3, 4). An item for a cell without a generator is dropped
        // without a warning.
        if (item is ['G', 'S', '|', _, _, _, .. var weights])
            dicGeneratorSpecialDropBlock.GetValueOrDefault(new(Digit(item, 3), Digit(item, 4)))?.Read(weights);
        else if (item is [_, _, _, _, ..] and not ['G', 'S', '|', ..])
            dicGeneratorDropBlock.GetValueOrDefault(new(Digit(item, 0), Digit(item, 1)))?.Read(item[3..]);
    }

    void ReadParameter(string item)
    {
        // The four numbers are set together or not at all: "Tutorial:1,2,3,4" gives the cells (1,
        // 2) and (3, 4).
        if (
            item.StartsWithCode("Tutorial")
            && item.Split(':') is [_, var cells]
            && cells.Split(',') is [var x1, var y1, var x2, var y2]
        )
            (tutorial1X, tutorial1Y, tutorial2X, tutorial2Y) = (Number(x1), Number(y1), Number(x2), Number(y2));
    }
}
