namespace Orvendale.Game;

/// <summary>What two special chips fuse into. It sits in a cell like a chip while it crushes others.</summary>
public partial class BombMixEffect : Chip
{
    /// <summary>Holds the end routine back until the effect's work is done.</summary>
    public bool destroingLock = true;

    /// <summary>The colour that the effect aims at.</summary>
    public int targetId;
    public int subId;

    /// <summary>The cell in which the effect began to work.</summary>
    protected int sx;
    protected int sy;
    protected bool IsPaintedJelly;

    protected static BoardManager Board => BoardManager.main;
    protected static GameMain Game => GameMain.main;

    public virtual void StartMixEffect() { }

    /// <summary>An effect has a colour but no picture: a match that swallowed it would cut its work short.</summary>
    public override bool IsMatchable() => false;

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        while (destroingLock)
            yield return Wait.Frame;
        ResumeDispatchSlots();
        if (!isCandyMix)
            ParentRemove();
        Pool.Return(Node);
    }

    protected override void OnSpawned()
    {
        base.OnSpawned();
        (destroingLock, id) = (true, NoColor);
    }

    protected IEnumerator<Wait> WaitForCell()
    {
        while (parentSlot is null)
            yield return Wait.Frame;
        MoveToCell(parentSlot.slot);
    }

    protected void MoveToCell(Slot cell)
    {
        Position = cell.Position;
        (sx, sy, IsPaintedJelly) = (cell.x, cell.y, cell.IsPaintedJelly);
    }

    /// <summary>Keeps the turn open and lets every block take a new hit.</summary>
    protected void BeginWork()
    {
        IsMatching = true;
        Game.EventCounter();
    }

    /// <summary>Crushes a cell in the effect's colour; false when it lies off the board.</summary>
    protected bool Crush(int x, int y, Side crushDir)
    {
        if (!Board.IsInvalidCoordi(x, y))
            return false;
        Board.SlotCrush(
            x,
            y,
            scoreType: ScoreType.ChipCrushByItemBlock,
            fromCrushId: id,
            crushDir: crushDir,
            doPaintJelly: IsPaintedJelly,
            subId: subId
        );
        return true;
    }

    /// <summary>A crush that travels no way and carries no second colour.</summary>
    protected void CrushInPlace(Slot cell, ScoreType scoreType = ScoreType.ChipCrushByItemBlock) =>
        Board.SlotCrush(cell.x, cell.y, scoreType: scoreType, fromCrushId: id, doPaintJelly: IsPaintedJelly);

    /// <summary>Hits the block and the floor of the effect's own cell.</summary>
    protected void CrushOwnFloor(ScoreType scoreType) =>
        Board.SlotCrush(sx, sy, scoreType: scoreType, includeCrushChip: false);

    protected void Finish()
    {
        destroingLock = false;
        StartRoutine(DestroyChipFunction());
    }
}
