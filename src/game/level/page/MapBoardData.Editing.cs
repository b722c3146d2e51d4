/*
 * Applies editor actions to a page by writing straight into its arrays, dictionaries and lists.
 * Generators are keyed by cell, and sections are found by their centre or start cell, so adding
 * one where its like already exists changes nothing. The map reader also calls
 * SetRailNextPosition, SetRescueBear and the two methods that add generators, so a change to those
 * alters how maps load.
 */
using static Orvendale.Game.MapData;

namespace Orvendale.Game;

// The editor's actions on a page. Callers keep x and y on the board.
public sealed partial class MapBoardData
{
    public void SetChip(int x, int y, ChipType _chipType, int _chipID)
    {
        // Both cases clear the power-up. For other types the given id is kept only if the chip's
        // code has a colour, and a type without a code leaves chip and power-up as they were.
        if (_chipType is ChipType.None or ChipType.Empty)
            (chips[x, y], powerUps[x, y]) = (_chipType == ChipType.Empty ? NoChip : RandomChip, (int)Powerup.None);
        else if (ChipCodeOf(_chipType) is { } code)
            (chips[x, y], powerUps[x, y]) = (code.HasColor ? _chipID : RandomChip, (int)code.Power);

        // A block that can't hold a chip is removed from the cell, whichever chip type was given.
        if (!IsBlockTypeIncludingChip(blocks[x, y]))
            blocks[x, y] = IBlockType.None;
    }

    public void SetBlock(int x, int y, IBlockType _iblockType) => blocks[x, y] = _iblockType;

    public void SetRescueBear(int x, int y, int sizeW, int sizeH) =>
        rescueGinerManSize[x, y] = Utils.GetRescueGingerManSize(sizeW, sizeH);

    public void RemoveRescueBear(int x, int y) => rescueGinerManSize[x, y] = RescueGingerManSize.Null;

    public void SetRailNextPosition(int x, int y, int nextX, int nextY)
    {
        dicRailNextPosition[new(x, y)] = new(nextX, nextY);
        rail[x, y] = true;
    }

    public void RemoveRail(int x, int y)
    {
        // The image is reset too, because SetRailNextPosition doesn't touch it and a later rail
        // here would keep the old number.
        dicRailNextPosition.Remove(new(x, y));
        rail[x, y] = false;
        railImage[x, y] = 0;
    }

    /// <summary>
    /// TryAdd leaves a generator already on the cell, and its drops, as they are.
    /// </summary>
    public void AddGeneratorDropList(BoardPosition pos) => dicGeneratorDropBlock.TryAdd(pos, new(pos.x, pos.y));

    public void RemoveGeneratorDropList(BoardPosition pos) => dicGeneratorDropBlock.Remove(pos);

    public void SetGeneratorDropBlock(BoardPosition pos, int index, string blockName)
    {
        // Makes sure that the lookup below finds a generator; index must still lie within
        // dropBlocks.
        AddGeneratorDropList(pos);
        dicGeneratorDropBlock[pos].dropBlocks[index].SetCode(blockName);
    }

    public void AddGeneratorSpecialDropList(BoardPosition pos) =>
        dicGeneratorSpecialDropBlock.TryAdd(pos, new(pos.x, pos.y));

    public void RemoveGeneratorSpecialDropList(BoardPosition pos) => dicGeneratorSpecialDropBlock.Remove(pos);

    public void SetGeneratorSpecialDropBlock(BoardPosition pos, int index, string blockName, int prob)
    {
        AddGeneratorSpecialDropList(pos);
        var entry = dicGeneratorSpecialDropBlock[pos].dropBlocks[index];
        entry.SetCode(blockName);
        entry.prob = prob;
    }

    public void AddRotationSlot(bool isGrid, int cx, int cy, int size, bool isClockwork)
    {
        if (RotationAt(cx, cy) is null)
            listRotationSlot.Add(new MapDataRotationSlot(isGrid, cx, cy, size, isClockwork));
    }

    public bool RemoveRotationSlot(int cx, int cy) => RotationAt(cx, cy) is { } found && listRotationSlot.Remove(found);

    public void AddMovingSlot(
        int sx,
        int sy,
        MovingDirection movingDirection,
        int sizeWidth,
        int sizeHeight,
        int moveCount
    )
    {
        if (MovingAt(sx, sy) is not null)
            return;
        // The target is the start moved by moveCount, with Up raising y: from (2, 3), Up by 4 ends
        // at (2, 7).
        var (tx, ty) = movingDirection switch
        {
            MovingDirection.Right => (sx + moveCount, sy),
            MovingDirection.Up => (sx, sy + moveCount),
            MovingDirection.Left => (sx - moveCount, sy),
            MovingDirection.Down => (sx, sy - moveCount),
            _ => (sx, sy),
        };
        listMovingSlot.Add(new MapDataMovingSlot(sx, sy, tx, ty, sizeWidth, sizeHeight));
    }

    public bool RemoveMovingSlot(int sx, int sy) => MovingAt(sx, sy) is { } found && listMovingSlot.Remove(found);

    MapDataRotationSlot? RotationAt(int x, int y) =>
        listRotationSlot.Find(section => section.centerX == x && section.centerY == y);

    MapDataMovingSlot? MovingAt(int x, int y) =>
        listMovingSlot.Find(section => section.startX == x && section.startY == y);
}
