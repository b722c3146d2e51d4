namespace Orvendale.Game;

// The milk road: milk flows from the enter gate through every open cell until it reaches the exit.
public partial class GameMain
{
    const float RoadSearchDelay = 0.6f;

    readonly bool[] isChecked = new bool[MapData.MaxWidth * MapData.MaxHeight];

    public IEnumerator<Wait> OrvendaleRoutine()
    {
        yield return Wait.Seconds(RoadSearchDelay);
        while (true)
        {
            Array.Clear(isChecked);
            if (isConnectedOrvendale && isTurnResultEnd)
                yield return Wait.For(waitConnectedOrvendale());
            if (!isConnectedOrvendale)
                isConnectedOrvendale =
                    CheckOrvendale(Board.boardData.gateEnterX, Board.boardData.gateEnterY) || RemainCheckOrvendale();
            CheckRemainSlotHaveToFillMilk();
            yield return Wait.Frame;
        }
    }

    /// <summary>Fills onwards from a cell, one cell per fill step, and tells whether the road is complete.</summary>
    public bool CheckOrvendale(int x, int y) => isPlaying && Board.GetSlot(x, y) is { } slot && FlowFrom(slot);

    /// <summary>Searches on from the milk that a moved section has cut off from the gate.</summary>
    public bool RemainCheckOrvendale()
    {
        foreach (var (x, y) in MapBoardData.Cells)
            if (Board.GetSlot(x, y) is { IsFilledSweet: true } slot && !Checked(slot) && CheckOrvendale(x, y))
                return true;
        return false;
    }

    /// <summary>Spreads the milk by one step, and tells whether it has nowhere left to go.</summary>
    public bool CheckRemainSlotHaveToFillMilk()
    {
        var isDone = true;
        foreach (var (x, y) in MapBoardData.Cells)
        {
            if (Board.GetSlot(x, y) is not { IsFilledSweet: false } slot || !IsOpenToMilk(slot))
                continue;
            var touchesMilk = TouchesMilk(slot, Utils.straightSides);
            if (touchesMilk || TouchesMilk(slot, Utils.slantedSides))
                slot.FillMilk();
            isDone &= !touchesMilk;
        }
        return isDone;
    }

    /// <summary>Lets a connected road settle, then moves on to the next board.</summary>
    public IEnumerator<Wait> waitConnectedOrvendale()
    {
        if (!IsRoadLevel)
            yield break;
        yield return Quiet();
        while (!CheckRemainSlotHaveToFillMilk() || !IsCompletedThrowCollectItem() || !completeBombCandyFactory)
            yield return Wait.Frame;
        // The bonus time of a level that is already won needs its board to stay.
        if (!isConnectedOrvendale || IsWonOnceIconsLand())
            yield break;
        yield return Wait.For(Board.GoNextMapOrClear());
        ActiveNumberChocolate(1);
        // The panel counts the friends of one board, and was ticked off with the last board's.
        if (countOfEachTargetCount[(int)CollectBlockType.RescueFriend] is > 0 and var friendsLeft)
            Hud.UpdateCollect(CollectBlockType.RescueFriend, friendsLeft);
        isConnectedOnlyOrvendale = isConnectedOrvendale = false;
    }

    static bool IsOpenToMilk(Slot slot) => !slot.IsExistRockCandy() && !slot.isRailRoad;

    /// <summary>Milk only rounds a corner that has begun to fill.</summary>
    static bool MilkPasses(Slot slot, Side side) => !Utils.IsDiagonalSide(side) || slot.HasMilkBeside(side);

    static bool TouchesMilk(Slot slot, Side[] sides)
    {
        foreach (var side in sides)
            if (slot[side] is { IsFilledSweet: true } && MilkPasses(slot, side))
                return true;
        return false;
    }

    ref bool Checked(Slot slot) => ref isChecked[BoardManager.Key(slot.x, slot.y)];

    bool FlowFrom(Slot slot)
    {
        Checked(slot) = true;
        if (!IsOpenToMilk(slot))
            return false;
        slot.FillMilk();
        (slot.GetBlock() as RescueFriend)?.Rescue();
        (slot.GetBlock() as ConnectionObj)?.Rescue();

        if (slot.IsEnableContinuousDiagonalFill())
            foreach (var side in Utils.allSides)
                if (slot[side] is { } next && !Checked(next) && MilkPasses(slot, side) && FlowFrom(next))
                    return true;

        if (!Board.boardData.IsExitPosition(slot.x, slot.y))
            return false;
        isConnectedOnlyOrvendale = true;
        return Board.remainRescueFriendInBoard == 0;
    }
}
