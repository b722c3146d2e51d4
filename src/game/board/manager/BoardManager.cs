namespace Orvendale.Game;

/// <summary>Owns the board in play: its cells, its obstacles and what the level's mode puts around them.</summary>
public sealed partial class BoardManager : Component
{
    /// <summary>The distance between two cell centres.</summary>
    public const float slotoffset = 68;
    public const float MOVING_SLOT_TIME = 1;
    const float HalfCell = slotoffset / 2;

    public static readonly string[] chipTypes = ["Red", "Orange", "Yellow", "Green", "Blue", "Purple"];
    public static readonly string[] chipTypesSimple = MapData.ColourLetters;

    public static BoardManager main = null!;

    /// <summary>The live cells by <see cref="Key"/>. An array, because every cell is looked up several times a frame.</summary>
    public readonly Slot?[] slots = new Slot?[MapData.MaxWidth * MapData.MaxHeight];

    public MapBoardData boardData = new();
    public int CurrentMapIndex;
    public Node? slotGroup;
    public Node? oldSlotGroup;
    public Picture[] SpritesSlotBackground = [];

    public Dictionary<BoardPosition, MapDataGeneratorDrop> dicGeneratorDrop = [];
    public Dictionary<BoardPosition, MapDataGeneratorSpecialDrop> dicGeneratorSpecialDrop = [];
    public bool[,] bringDownGenerator = new bool[MapData.MaxWidth, MapData.MaxHeight];

    public readonly List<CandyFactory> listCandyFactory = [];
    public readonly List<Crow> listCrowBlock = [];
    public readonly List<PastryBag> listPastryBag = [];
    public readonly List<GreenSlimeParent> listSlime = [];
    public readonly List<MilkCarton> listMilkCarton = [];
    public readonly List<NumberChocolateBlock> listNumberChocolate = [];
    public readonly List<Wall> listWall = [];
    public readonly List<Node> listCowBell = [];
    public int remainRescueFriendInBoard;

    public bool IsMovingNextLine;
    public bool isProcessDigBoard;

    static BoardManager() => Stage.OnReset(() => main = null!);

    public int width => MapData.MaxWidth;
    public int height => MapData.MaxHeight;

    public static int Key(int x, int y) => y + x * MapData.MaxHeight;

    public void StartBoard()
    {
        EndPageMove();
        CurrentMapIndex = 0;
        CreateBoard();
    }

    /// <summary>Builds the current page of the level, in place of whatever board there was.</summary>
    public void CreateBoard()
    {
        var level = MapData.main;
        ClearBoard();
        boardData = level.CurrentMapBoardData;
        boardData.InitForGamePlay();
        GameMain.ResetBoard();
        if (CurrentMapIndex == 0)
            GameMain.Reset();

        GenerateSlots();
        GenerateBlocks();
        SetYarnBlocks();
        RefreshTunnelWall();
        GenerateWalls();
        GenerateDropWalls();
        GenerateChips();
        GeneratePowerups();
        SetRailSlot();

        if (level.target == GoalTarget.Orvendale)
            GenerateOrvendaleGate();
        else if (level.target == GoalTarget.Jelly)
            GenerateJelly();
        else if (level.target == GoalTarget.CollectCracker)
            GenerateMilkTileFirst();
        if (level.GetRescueGingerManCount() > 0)
            GenerateRescueGingerMan();
        if (level.target == GoalTarget.Digging)
            CPanelGameUI.Instance.InitGameCameraMasking(CPanelGameUI.GameCameraMaskingType.Digging);
        DrawTutorialOutlineEffect();

        GameMain.main.Enabled = true;
        GameMain.main.EventCounter();
    }

    /// <summary>Takes the board away, and with it a page move under way.</summary>
    public void RemoveBoard()
    {
        EndPageMove();
        ClearBoard();
    }

    void ClearBoard()
    {
        RemoveTutorialOutlineEffect();
        listRailStartSlot.Clear();
        // First, so that the chips that leave below are no longer written into the level's record.
        Array.Clear(slots);
        if (slotGroup.IsAlive())
        {
            foreach (var pool in (ReadOnlySpan<string>)[GamePools.GameEffect, GamePools.Blocks])
                if (Pool.Has(pool))
                    Pool.Named(pool).ReturnAll();
            slotGroup.DestroyNow();
        }
        rescueGingerManGroup?.DestroyNow();
        (slotGroup, rescueGingerManGroup) = (null, null);
    }

    /// <summary>The world position of a grid position, whether or not there is a cell.</summary>
    public Vector2 GetSlotPosition(int x, int y) => (slotGroup?.Position ?? Vector2.Zero) + GetSlotOffset(x, y);

    protected override void OnCreate() => main = this;

    // The next scene must not keep this board alive.
    protected override void OnDestroy()
    {
        main = main == this ? null! : main;
        BombMixEffect.ForgetCells();
    }

    Vector2 GetSlotOffset(int x, int y) =>
        new Vector2(x - (boardData.width - 1) / 2f, y - (boardData.height - 1) / 2f) * slotoffset;
}
