/*
 * Rolls a large candy from the swap cell toward a side and crushes the cells it covers. Rolling
 * records the start, empties the cell and starts preRollingProcess, which crushes the first square
 * of cells and hands over to RollingProcess for the roll, one cell at a time. Cells under the
 * candy have their gravity paused: Plough resumes those left behind and pauses those ahead, and
 * the end of the roll releases the rest. Rolling raises Game.rolling once and CountRollEnded
 * lowers it, so a started roll must reach that call.
 */
namespace Orvendale.Game;

/// <summary>Two candies: one of three cells square that ploughs a lane to the board's edge.</summary>
public sealed class LargeCandyMixEffect : RollingMixEffect
{
    const int UsualSize = 3;

    /// <summary>The edge length in cells.</summary>
    public int size = UsualSize;

    Slot? holdingSlotA;
    Slot? holdingSlotB;

    /// <summary>The offsets from the centre of the leading and the trailing edge of a roll toward a side.</summary>
    public void SetOrderRollingMoveBlock(Side side, out int2[] order, out int2[] orderMirror) =>
        (order, orderMirror) = (Edge(side), Edge(Utils.MirrorSide(side)));

    public void Rolling(Side side, Slot? holdingSlotA, Slot? holdingSlotB)
    {
        if (parentSlot is null)
            return;
        // The start is read before ParentRemove, which takes the effect out of this cell.
        StartFrom(parentSlot.slot);
        (this.holdingSlotA, this.holdingSlotB) = (holdingSlotA, holdingSlotB);
        Game.rolling++;
        ParentRemove();
        StartRoutine(preRollingProcess(side));
        SoundSFX.PlayCap(SFXIndex.CandyBombStart);
        rollingSound = SoundSFX.Play(SFXIndex.CandyBombCandyBombMixRollingLoop);
    }

    protected override void OnSpawned()
    {
        base.OnSpawned();
        // A pooled instance would otherwise keep the size of its previous use.
        size = UsualSize;
    }

    IEnumerator<Wait> preRollingProcess(Side side)
    {
        (sx, sy) = (startSlotX, startSlotY);
        SpawnStringBlockType.LargeCandyMake.Show(Position, 0.5f);
        yield return Wait.Seconds(0.3f);
        // The pause set by Mix ends here, and Trample pauses the covered cells anew below.
        // Resuming after Trample would undo its pause on these two cells.
        Resume(holdingSlotA);
        Resume(holdingSlotB);
        PickUpJelly();
        yield return Wait.Frame;
        foreach (var cell in CoveredCells())
        {
            CrushInPlace(cell, ScoreType.Match3);
            Trample(cell);
        }
        yield return Wait.Seconds(0.2f);
        ShowCandy(SpawnStringBlockType.LargeCandyRolling, side);
        StartRoutine(RollingProcess(side));
    }

    IEnumerator<Wait> RollingProcess(Side side)
    {
        // With width 9, a roll to the right from centre 4 takes 9 - 2 - 4 = 3 steps and ends at 7,
        // with its front on column 8. A start at 7 gives 0 steps but still gets the closing crush;
        // a start at 8 gives -1 and skips both.
        var steps = StepsToEdge(side);
        for (var step = 0; step < steps; step++)
        {
            var old = new int2(sx, sy);
            (sx, sy) = (sx + Utils.SideOffsetX(side), sy + Utils.SideOffsetY(side));
            Camera.Main.Shake(RollingMoveDelay, strength: 0.1f);
            yield return RollTo(sx, sy);
            PickUpJelly();
            Plough(side, old);
        }

        PickUpJelly();
        yield return Wait.Frame;
        if (steps >= 0)
            foreach (var cell in CoveredCells())
                CrushInPlace(cell, ScoreType.Match3);
        ReleaseTrampledSlots();
        Pool.Return(objRollingCandy);
        SlotGravity.Reshading();
        SpawnStringEffectType.LargeCandyChipCrush.Show(objRollingCandy.Position, 0.6f);
        Pool.Return(Node);
        CountRollEnded();
        SoundSFX.Play(SFXIndex.CandyBombCandyBombMixRollingEnd);
    }

    /// <summary>Negative when the candy already hangs over that edge.</summary>
    int StepsToEdge(Side side) =>
        side switch
        {
            Side.Top => Board.boardData.height - 2 - sy,
            Side.Bottom => sy - 1,
            Side.Right => Board.boardData.width - 2 - sx,
            Side.Left => sx - 1,
            _ => -1,
        };

    void Plough(Side side, int2 oldCentre)
    {
        // Pairs the cells of both edges by index. Moving right from centre 4 to 5 resumes column 3
        // and crushes and pauses column 6. The resume comes first, so a missing cell in front does
        // not keep the one behind paused.
        foreach (var (front, back) in Edge(side).Zip(Edge(Utils.MirrorSide(side))))
        {
            Resume(Board.GetSlot(oldCentre.x + back.x, oldCentre.y + back.y));
            if (Board.GetSlot(sx + front.x, sy + front.y) is not { } cell)
                continue;
            CrushInPlace(cell, ScoreType.Match3);
            Trample(cell);
        }
    }

    /// <summary>Rows run left to right, columns top to bottom. An even candy reaches further left and up.</summary>
    int2[] Edge(Side side)
    {
        // Size 3 gives left -1, top 1, right 1 and bottom -1; size 4 gives -2, 2, 1 and -1.
        var (left, top) = (-(size / 2), size / 2);
        var (right, bottom) = (left + size - 1, top - size + 1);
        return
        [
            .. Enumerable
                .Range(0, size)
                .Select(i =>
                    side switch
                    {
                        Side.Top => new(left + i, top),
                        Side.Bottom => new(left + i, bottom),
                        Side.Right => new(right, top - i),
                        Side.Left => new(left, top - i),
                        _ => default(int2),
                    }
                ),
        ];
    }

    IEnumerable<Slot> CoveredCells()
    {
        for (var dx = -1; dx <= 1; dx++)
        for (var dy = 1; dy >= -1; dy--)
            if (Board.GetSlot(sx + dx, sy + dy) is { } cell)
                yield return cell;
    }

    /// <summary>
    /// Once set, the flag stays set for the roll, so every later crush paints, even after the candy
    /// has left the jelly. It is refreshed before each crush so that newly covered jelly counts at
    /// once.
    /// </summary>
    void PickUpJelly() =>
        IsPaintedJelly |= MapData.main.target == GoalTarget.Jelly && CoveredCells().Any(cell => cell.IsPaintedJelly);
}
