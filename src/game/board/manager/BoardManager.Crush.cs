namespace Orvendale.Game;

public sealed partial class BoardManager
{
    /// <summary>Hits one cell: its floor, its chip and its block. Everything that leaves the board goes through here.</summary>
    /// <param name="radius">Also hits the blocks beside the cell.</param>
    /// <param name="fromCrushId">The colour of what caused the crush.</param>
    /// <param name="crushDir">The way the crush travels.</param>
    /// <param name="subId">A second colour, for the blocks.</param>
    /// <returns>Whether a block was hit that was not already on its way out.</returns>
    public bool SlotCrush(
        int x,
        int y,
        bool radius = false,
        ScoreType scoreType = ScoreType.None,
        bool includeCrushChip = true,
        int addScoreBlockCount = 0,
        int fromCrushId = Chip.NoColor,
        Side crushDir = Side.Null,
        bool doPaintJelly = false,
        int subId = Chip.NoColor
    )
    {
        foreach (var section in boardData.listMovingSlot)
            section.CheckTriggerCrushSlot(x, y);
        foreach (var section in boardData.listRotationSlot)
            section.CheckTriggerCrushSlot(x, y);

        if (GetSlot(x, y) is { } slot)
        {
            if (!slot.canBeCrush)
                return false;
            if (slot.GetBlock() is not { } block)
                CrushFloor(slot, doPaintJelly);
            else if (MapData.IsBlockTypeIncludingChip(block.blockType))
                radius = false;

            if (includeCrushChip && slot.GetChip() is { IsMuteki: false } chip)
            {
                SetScore(x, y, scoreType, chip.id, addScoreBlockCount);
                if (chip.Node.Active)
                    TurnAcross(chip, slot, crushDir).DestroyChip(fromCrushId, crushDir);
            }
        }
        return BlockCrush(x, y, radius, fromCrushId, subId);
    }

    public void DelaySlotCrush(
        int x,
        int y,
        bool radius = false,
        ScoreType scoreType = ScoreType.None,
        bool includeCrushChip = true,
        int addScoreBlockCount = 0,
        int fromCrushId = Chip.NoColor,
        float delay = 0,
        Side crushDir = Side.Null,
        bool doPaintJelly = false,
        int subId = Chip.NoColor
    ) =>
        After(
            delay,
            () =>
                SlotCrush(
                    x,
                    y,
                    radius,
                    scoreType,
                    includeCrushChip,
                    addScoreBlockCount,
                    fromCrushId,
                    crushDir,
                    doPaintJelly,
                    subId
                )
        );

    /// <summary>The block half of <see cref="SlotCrush"/>. A cell with a block of its own spares its neighbours.</summary>
    public bool BlockCrush(int x, int y, bool radius = false, int fromCrushId = Chip.NoColor, int subId = Chip.NoColor)
    {
        if (GetSlot(x, y) is { canBeCrush: false })
            return false;
        if (radius && GetBlock(x, y) is null)
            foreach (var side in Utils.straightSides)
                if (GetNearSlot(x, y, side) is { canBeCrush: true, block: { } near } && near.CanBeCrushedByNearSlot())
                    near.BlockCrush(fromCrushId, subId);

        if (GetBlock(x, y) is not { destroying: var wasLeaving } block)
            return false;
        block.BlockCrush(fromCrushId, subId);
        return !wasLeaving;
    }

    public void SetScore(int x, int y, ScoreType scoreType, int colorId, int addScoreBlockCount = 0)
    {
        if (IsOpponentsTurn || scoreType == ScoreType.None || GetSlot(x, y) is not { } slot)
            return;
        var game = GameMain.main;
        var score = ScoreManager.Instance.GetScoreUnit(scoreType);
        score += Math.Max(0, addScoreBlockCount) * ScoreManager.baseBlockScore;
        if (!game.isBonusTime)
            score *= Math.Max(1, game.ComboCount);
        game.Score += score;
        ScoreEffect.SetScoreEffect(score, slot.Position, colorId);
    }

    static bool IsOpponentsTurn =>
        MapData.main.target == GoalTarget.RescueVS && GameMain.main.CurrentTurn == VSTurn.CPU;

    static void CrushFloor(Slot slot, bool doPaintJelly)
    {
        if (IsOpponentsTurn)
            slot.RockCandyFill();
        else if (MapData.main.target != GoalTarget.Jelly)
            slot.RockCandyCrush();
        else if (doPaintJelly)
            slot.PaintJelly(decreaseCollect: true);
    }

    /// <summary>A line bomb hit along its own line fires across it, unless it is going off already.</summary>
    Chip TurnAcross(Chip chip, Slot slot, Side crushDir) =>
        (chip, crushDir) switch
        {
            (ColorHBomb { destroing: false }, Side.Right or Side.Left) => AddPowerup(
                slot.x,
                slot.y,
                Powerup.ColorVBomb
            ),
            (ColorVBomb { destroing: false }, Side.Top or Side.Bottom) => AddPowerup(
                slot.x,
                slot.y,
                Powerup.ColorHBomb
            ),
            _ => null,
        } ?? chip;
}
