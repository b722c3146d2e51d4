namespace Orvendale.Game;

/// <summary>Holds a cell's chip, keeps the board's chip grid in step, and looks for lines through the cell.</summary>
public sealed class SlotForChip : Component
{
    /// <summary>What the chip grid holds for a bring-down item.</summary>
    public const int BringDownCode = 2;

    public Chip? chip;
    public Slot slot = null!;

    public Slot? this[Side side] => slot[side];

    public Chip? GetChip() => chip;

    /// <summary>Binds a chip to this cell without moving it; its own fall brings it here.</summary>
    public void SetChip(Chip? chip)
    {
        if (chip is null)
            return;
        this.chip?.parentSlot = null;
        chip.ParentRemove();
        (this.chip, chip.parentSlot) = (chip, this);

        var (position, rotation) = (chip.Position, chip.Node.Rotation);
        chip.Node.SetParent(Node);
        (chip.Node.Rotation, chip.Position) = (rotation, position);
        slot.RecordChip(chip.chipType == ChipType.BringDown ? BringDownCode : chip.id);
    }

    /// <summary>The lines of three or more through this cell. It allocates only when it finds one.</summary>
    /// <param name="cpuAI">Also counts the rock candy under the lines.</param>
    public GameMain.Solution? MatchAnaliz(bool cpuAI = false)
    {
        if (chip is not { IsMuteki: false, id: var color } || !chip.IsMatchable())
            return null;
        var (rowPotential, columnPotential) = (0, 0);
        var right = MeasureRun(1, 0, color, ref rowPotential);
        var left = MeasureRun(-1, 0, color, ref rowPotential);
        var up = MeasureRun(0, 1, color, ref columnPotential);
        var down = MeasureRun(0, -1, color, ref columnPotential);
        var (across, along) = (left + right, down + up);
        var (h, v) = (across >= 2, along >= 2);
        if (!h && !v)
            return null;

        var solution = new GameMain.Solution
        {
            x = slot.x,
            y = slot.y,
            color = color,
            h = h,
            v = v,
            posH = right,
            negH = left,
            posV = up,
            negV = down,
            count = 1 + (h ? across : 0) + (v ? along : 0),
            potential = chip.GetPotential() + (h ? rowPotential : 0) + (v ? columnPotential : 0),
            itemBlock41Count = (across == 3 ? 1 : 0) + (along == 3 ? 1 : 0),
            itemBlock51Count = (across > 3 ? 1 : 0) + (along > 3 ? 1 : 0),
            itemBlock33Count = h && v ? 1 : 0,
        };
        if (cpuAI)
            CountRockCandy(solution);
        return solution;
    }

    internal void Empty()
    {
        chip = null;
        slot.RecordChip(Chip.NoColor);
    }

    protected override void OnCreate() => slot = Node.Require<Slot>();

    static void CountRockCandy(GameMain.Solution line)
    {
        var board = BoardManager.main;
        for (var x = line.x - line.negH; line.h && x <= line.x + line.posH; x++)
            Count(x, line.y);
        for (var y = line.y - line.negV; line.v && y <= line.y + line.posV; y++)
            Count(line.x, y);

        void Count(int x, int y)
        {
            if (board.GetSlot(x, y)!.IsExistRockCandy())
            {
                line.aiBackStoneCount++;
                return;
            }
            line.aiBackStoneNullCount++;
            if (board.boardData.rescueGinerManSize[x, y] != RescueGingerManSize.Null)
                line.aiBackStoneIncludeRescueGingerManCount++;
        }
    }

    // By grid position, not by neighbour link: a wall does not break a line.
    int MeasureRun(int dx, int dy, int color, ref int potential)
    {
        for (var length = 0; ; length++)
        {
            var next = BoardManager.main.GetSlot(slot.x + dx * (length + 1), slot.y + dy * (length + 1));
            if (
                next is not { canBeCrush: true, slotForChip.chip: { } other }
                || other.id != color
                || !other.IsMatchable()
            )
                return length;
            potential += other.GetPotential();
        }
    }
}
