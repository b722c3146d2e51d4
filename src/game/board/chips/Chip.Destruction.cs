namespace Orvendale.Game;

public partial class Chip
{
    /// <summary>False for the kinds that leave the board only by being collected.</summary>
    public bool destroyable = true;

    /// <summary>The chip is on its way out: it is not matched, moved or destroyed again.</summary>
    public bool destroing;

    /// <summary>The chip is flying into a special chip that is being made.</summary>
    public bool isCombineBomb;

    /// <summary>Hits the chip, or the block that covers it.</summary>
    /// <param name="fromCrushId">The colour of what hits it.</param>
    /// <param name="crushDir">The way the hit travels.</param>
    public void DestroyChip(int fromCrushId = NoColor, Side crushDir = Side.Null, bool ignoreBlockCrush = false)
    {
        if (!destroyable || destroing || parentSlot?.slot is not { } slot)
            return;
        StopBounceEffect();
        if (!ignoreBlockCrush && slot.GetBlock() is { destroying: false } cover)
        {
            cover.BlockCrush(fromCrushId);
        }
        else if (this is RainbowBomb rainbow)
        {
            rainbow.Unleash(slot, fromCrushId);
        }
        else if (this is CandyChip candy)
        {
            if (slot.GetChip() == this)
                candy.Roll(CandyChip.FindSideAfterHit(crushDir), Position);
        }
        else
        {
            destroing = true;
            CommonCrush(enableCollect: true);
            StartRoutine(DestroyChipFunction());
            GameMain.main.PlaySoundBlockRemove();
        }
    }

    public void DestroyChip(float delayTime, bool showScoreEffect) =>
        AfterInThisLife(
            delayTime,
            () =>
            {
                if (showScoreEffect && parentSlot?.slot is { } slot)
                    BoardManager.main.SetScore(slot.x, slot.y, ScoreType.ChipCrushByItemBlock, id);
                DestroyChip();
            }
        );

    /// <summary>Takes the chip off the board at once, without firing it.</summary>
    public void HideChip(bool enableCollect)
    {
        if (destroing)
            return;
        destroing = true;
        CommonCrush(enableCollect);
        Pool.Return(Node);
    }

    /// <summary>Slides the chip into the special chip that is being made at a cell.</summary>
    public void CombineBomb(int toX, int toY)
    {
        CommonCrush(enableCollect: true);
        isCombineBomb = true;
        Node.MoveTo(BoardManager.main.GetSlotPosition(toX, toY), GameMain.BlockDropDelayTime);
        AfterInThisLife(
            GameMain.BlockDropDelayTime,
            () =>
            {
                ParentRemove();
                HideChip(enableCollect: false);
            }
        );
    }

    /// <summary>Offers the chip to the colour goals. One that is flying into a special chip has been offered already.</summary>
    public void CommonCrush(bool enableCollect)
    {
        if (enableCollect && id >= 0 && !isCombineBomb)
            GameMain.main.DecreaseCollectCandy(Position, id);
    }

    /// <summary>How the kind goes off. It ends with the chip back in its pool.</summary>
    public virtual IEnumerator<Wait> DestroyChipFunction()
    {
        yield break;
    }

    /// <summary>Leaves a pooled effect where the chip is, for a time.</summary>
    protected void ShowEffect(Node effect, float seconds)
    {
        effect.Position = Position;
        Pool.Return(effect, seconds);
    }

    void AfterInThisLife(float seconds, Action callback)
    {
        SharedRoutines.Run(Steps(Life));

        IEnumerator<Wait> Steps(int life)
        {
            yield return Wait.Seconds(seconds);
            if (life == Life && Exists)
                callback();
        }
    }
}
