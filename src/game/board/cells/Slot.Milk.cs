namespace Orvendale.Game;

public sealed partial class Slot
{
    /// <summary>The life of one fill effect, in seconds.</summary>
    public const float fillingMilkEffectTime = 1.017f;
    const float FillStepTime = 0.12f;

    /// <summary>The cell has been asked to fill, in an earlier frame.</summary>
    public bool isFillSweet;
    public bool IsFilledSweet;
    public Sprite? MilkLayer;

    readonly List<Side> fillingSide = [];
    int fillMilkFrameCount;
    bool isFilling;

    /// <summary>Asks the cell to fill. It is asked in every frame until it is full, and splashes from each new side.</summary>
    public void FillMilk()
    {
        if (IsFilledSweet)
            return;
        Span<Side> entries = stackalloc Side[SideCount];
        var count = 0;
        var board = BoardManager.main;
        if (x == board.boardData.gateEnterX && y == board.boardData.gateEnterY)
            Enter(board.GetGateDirection(x, y), entries);
        foreach (var side in Utils.straightSides)
            if (this[side] is { IsFilledSweet: true })
                Enter(side, entries);
        if (count == 0)
            foreach (var side in Utils.slantedSides)
                if (this[side] is { IsFilledSweet: true } && HasMilkBeside(side))
                    Enter(side, entries);

        foreach (var side in entries[..count])
            Splash(side);
        if (isFilling)
            return;
        isFilling = true;
        ShowMilk(false);
        StartRoutine(Fill());
        StartRoutine(MarkAsked());

        void Enter(Side side, Span<Side> into)
        {
            if (fillingSide.Contains(side))
                return;
            fillingSide.Add(side);
            into[count++] = side;
        }
    }

    /// <summary>Whether the milk has run far enough into the cell to go on from it.</summary>
    public bool IsEnableContinuousDiagonalFill() => fillMilkFrameCount > 0;

    /// <summary>Milk turns a corner only where one of the two cells beside that corner has begun to fill.</summary>
    public bool HasMilkBeside(Side corner) =>
        this[Utils.SideVertical(corner)] is { isFillSweet: true }
        || this[Utils.SideHorizontal(corner)] is { isFillSweet: true };

    public void FillMilkTile() => ShowMilk(true);

    public void InvokeBubbleEffectDespawn() =>
        GameMain.main.fillingMilkEffectCount = Math.Max(0, GameMain.main.fillingMilkEffectCount - 1);

    void GenerateMilkLayer()
    {
        MilkLayer = ContentAssistant.GetItem<Sprite>("MilkLayer", Node);
        ShowMilk(false);
    }

    void ShowMilk(bool shown)
    {
        if (MilkLayer is { } milk)
            milk.Visible = milk.Children[0].Active = shown;
    }

    void Splash(Side from)
    {
        var effect = Utils.IsDiagonalSide(from)
            ? SpawnStringEffectType.FillingSweetMilkDiagonal
            : SpawnStringEffectType.FillingSweetMilk;
        effect.Show(Position, fillingMilkEffectTime).Rotation = from switch
        {
            Side.Top or Side.TopLeft => 180,
            Side.Right or Side.TopRight => 90,
            Side.Left or Side.BottomLeft => -90,
            _ => 0,
        };
        GameMain.main.fillingMilkEffectCount++;
        After(fillingMilkEffectTime, InvokeBubbleEffectDespawn);
    }

    IEnumerator<Wait> Fill()
    {
        yield return Wait.Seconds(FillStepTime);
        fillMilkFrameCount++;
        yield return Wait.Seconds(FillStepTime);
        MilkLayer?.Picture = GameMain.main.SpriteFilledMilk;
        ShowMilk(true);
        IsFilledSweet = true;
        if (IsInPlay && BoardManager.main.boardData.IsExitPosition(x, y))
            BoardManager.main.StartEffectOrvendaleGateFillMilk(isEnterGate: false);
    }

    IEnumerator<Wait> MarkAsked()
    {
        yield return Wait.EndOfFrame;
        isFillSweet = true;
    }
}
