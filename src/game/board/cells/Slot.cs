namespace Orvendale.Game;

/// <summary>One cell of the board in play: it holds at most one chip and one block, and the layers under them.</summary>
public sealed partial class Slot : Component
{
    public int x;
    public int y;

    /// <summary>Chips may fall into and out of the cell. A block that holds its cell switches this off.</summary>
    public bool gravity = true;
    public bool canBeCrush = true;
    public bool canBeControl = true;
    public bool IsControlLock;
    public bool generator;
    public bool teleportTarget;
    public bool isSafeObs;
    public bool bringDownEndSlot;
    public bool isRailRoad;
    public Slot? railNextSlot;
    public BlockInterface? block;

    public bool isPausingGravity;
    public bool isInfinityPauseGravity;

    public SlotForChip slotForChip = null!;
    public SlotGravity slotGravity = null!;
    public Sprite? SlotSpriteRenderer;

    Routine? pauseTimer;

    static Slot() => Stage.OnReset(() => (isFirstJellyComplete, jellyModeTileTestLogicIndex) = (false, 0));

    /// <summary>False for a cell of a page that has been left behind, which must not touch the page in play.</summary>
    public bool IsInPlay => BoardManager.main.GetSlot(x, y) == this;

    public void Deconstruct(out int x, out int y) => (x, y) = (this.x, this.y);

    /// <summary>Once, when all cells of the board stand.</summary>
    public void Initialize()
    {
        if (initialized)
            return;
        LinkNeighbors();
        if (MapData.main.target is GoalTarget.Orvendale or GoalTarget.CollectCracker)
            GenerateMilkLayer();
        ResumeGravity();
        initialized = true;
    }

    public Chip? GetChip() => slotForChip.chip;

    /// <summary>Takes a chip from wherever it was. Null empties the cell, and leaves the old chip's link to it.</summary>
    public void SetChip(Chip? chip)
    {
        if (chip is null)
            slotForChip.Empty();
        else
            slotForChip.SetChip(chip);
    }

    public BlockInterface? GetBlock() => block;

    public void SetBlock(BlockInterface? block)
    {
        this.block = block;
        if (block is not null && block.Node.Parent != Node)
            block.Node.SetParent(Node, keepWorldPlacement: true);
        RecordBlock(block is { destroying: false } ? block.blockType : IBlockType.None);
    }

    /// <summary>Stops chips from falling into the cell for a time, or with 0 until <see cref="ResumeGravity"/>.</summary>
    public void PauseGravity(float time = 0)
    {
        pauseTimer?.Stop();
        (isPausingGravity, isInfinityPauseGravity) = (true, time <= 0);
        pauseTimer = isInfinityPauseGravity ? null : After(time, () => isPausingGravity = false);
    }

    public void ResumeGravity()
    {
        pauseTimer?.Stop();
        isPausingGravity = isInfinityPauseGravity = false;
    }

    public void SetPositionByGrid() => Position = BoardManager.main.GetSlotPosition(x, y);

    public void MoveGrid() => y++;

    public void Dig()
    {
        MoveGrid();
        SetPositionByGrid();
    }

    public void SetSlotBackground(int index) =>
        SlotSpriteRenderer?.Picture = BoardManager.main.SpritesSlotBackground[index];

    /// <summary>Does nothing: a rail cell finds its own picture.</summary>
    public void SetRailImage(int index) { }

    internal void RecordChip(int code)
    {
        if (IsInPlay)
            BoardManager.main.boardData.chips[x, y] = code;
    }

    internal void RecordBlock(IBlockType type)
    {
        if (IsInPlay)
            BoardManager.main.boardData.blocks[x, y] = type;
    }

    protected override void OnCreate()
    {
        slotForChip = Node.Require<SlotForChip>();
        slotGravity = Node.Require<SlotGravity>();
        SlotSpriteRenderer = Node.Find<Sprite>();
    }
}
