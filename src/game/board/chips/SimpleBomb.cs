namespace Orvendale.Game;

/// <summary>The area bomb: it crushes a diamond of thirteen cells.</summary>
public sealed class SimpleBomb() : SpecialChip(ChipType.SimpleBomb, AnimationController.IdleAnimationType.SimpleBomb)
{
    const float CrushEffectTime = 1;

    /// <summary>How long a candy that carried the bomb keeps its lane clear after the blast.</summary>
    const float AftermathTime = 0.8f;

    // In the order of crushing. Jelly that an arm meets is carried on along that arm alone.
    static readonly (int X, int Y)[][] Arms =
    [
        [(0, 0)],
        [(1, 0), (2, 0)],
        [(-1, 0), (-2, 0)],
        [(0, 1), (0, 2)],
        [(0, -1), (0, -2)],
        [(1, 1)],
        [(1, -1)],
        [(-1, 1)],
        [(-1, -1)],
    ];

    bool isPaintJelly;

    protected override float HoldTime => 0;
    protected override float CreationTime => 0.5f;

    /// <summary>The way a blast travels at an offset from its centre; on a diagonal, either way.</summary>
    public static Side FindRollingDirection(int x, int y)
    {
        var horizontal =
            x > 0 ? Side.Right
            : x < 0 ? Side.Left
            : Side.Null;
        var vertical =
            y > 0 ? Side.Top
            : y < 0 ? Side.Bottom
            : Side.Null;
        if (Math.Abs(x) == Math.Abs(y))
            return Rng.Range(0, 2) == 0 ? horizontal : vertical;
        return Math.Abs(x) < Math.Abs(y) ? vertical : horizontal;
    }

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        canMove = false;
        IsMatching = true;
        var (sx, sy) = parentSlot!.slot;
        var isPaintJellyRoot = parentSlot.slot.IsPaintedJelly;
        if (!isCandyMix)
            ParentRemove();
        yield return Wait.Frame;

        SoundSFX.PlayCap(SFXIndex.SimpleBombRemove);
        if (id != NoColor)
        {
            ShowEffect(SpawnStringEffect.GetSpawnEffectObjectSimpleBombCrush(id), CrushEffectTime);
            if (isCandyMix)
                ShowEffect(SpawnStringEffect.GetSpawnEffectObjectSmallCandyBombMixRemove(id), CrushEffectTime);
        }
        Pool.Return(Node);

        foreach (var arm in Arms)
        {
            isPaintJelly = isPaintJellyRoot;
            foreach (var (offsetX, offsetY) in arm)
                SlotCrush(sx + offsetX, sy + offsetY, offsetX, offsetY);
        }
        BoardManager.main.SlotCrush(sx, sy, scoreType: ScoreType.CrushItem5x1, includeCrushChip: false);
        yield return Wait.Seconds(AftermathTime);
    }

    protected override Node SpawnCreationEffect() => SpawnStringBlock.GetSpawnBlockObjectBombMake(id);

    void SlotCrush(int x, int y, int offsetX, int offsetY)
    {
        var board = BoardManager.main;
        if (!board.IsInvalidCoordi(x, y))
            return;
        isPaintJelly |= board.GetSlot(x, y) is { IsPaintedJelly: true };
        board.SlotCrush(
            x,
            y,
            scoreType: ScoreType.ChipCrushByItemBlock,
            fromCrushId: id,
            crushDir: FindRollingDirection(offsetX, offsetY),
            doPaintJelly: isPaintJelly
        );
    }
}
