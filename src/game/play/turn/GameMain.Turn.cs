/*
 * Plays out the end of a turn as coroutines. TurnEnd and TurnEndAfterUsingBooster each start a
 * routine that waits for the board to be quiet, lets it make its own moves unless the level is
 * decided, and then calls OpenTurn. Those moves run strictly one after another in waitDynamicBoard
 * and waitDynamicBoardCommon. The flag isTurnResultEnd is false while they run, and the counter
 * animate marks the board as busy during banners and rearrangements.
 */
namespace Orvendale.Game;

public partial class GameMain
{
    /// <summary>
    /// One figure times the closing sound, the banner's return to the pool and the wait in
    /// ShowTextEffect, so the three stay together.
    /// </summary>
    public const float showTextEffectBaseDelayTime = 0.9f;

    /// <summary>How long a gate must hold before it is believed: chips rest for a frame or two between cascades.</summary>
    const float SettleTime = 0.1f;
    const int FewMovesLeft = 5;

    /// <summary>
    /// Undoes the lower frame rate that OpenTurn sets between turns.
    /// </summary>
    public void TurnStart()
    {
        Clock.TargetFrameRate = GlobalSetting.FPS;
        StartCombo();
        Board.boardData.listMovingSlot.ForEach(section => section.TurnStartGamePlay());
        Board.boardData.listRotationSlot.ForEach(section => section.TurnStartGamePlay());
        Board.RemoveTutorialOutlineEffect();
    }

    /// <summary>Spends a move and settles the board.</summary>
    public void TurnEnd(bool passToBossTurn = false)
    {
        bestMove = null;
        isTurnResultEnd = false;
        // The move is taken before the routine starts, so all that follows sees the new count.
        MoveCount--;
        Tally.UsedMoveCount++;
        StartRoutine(waitPlayResult());
    }

    /// <summary>
    /// Spends no move and leaves the tally alone, unlike TurnEnd.
    /// </summary>
    public void TurnEndAfterUsingBooster()
    {
        bestMove = null;
        Board.RemoveTutorialOutlineEffect();
        StartRoutine(waitPlayResultAfterUsingBooster(firstMove: false));
    }

    public IEnumerator<Wait> waitPlayResult()
    {
        yield return Wait.Frame;
        yield return Quiet();
        // Asked only after the quiet wait, because the last cascades can still decide the level. A
        // decided level skips the board's own moves but still reaches OpenTurn.
        if (!isGameResult && !isConnectedOrvendale && !IsGameSuccess(isPreValueCheck: true))
        {
            yield return Wait.For(waitDynamicBoard(firstMove: false));
            // The move is already spent, so a turn begun with six moves left shows the banner. The
            // result is asked again because it may have changed while the board moved.
            if (!isGameResult && MoveCount == FewMovesLeft)
                yield return Wait.For(ShowTextEffect(SpawnStringEffectType.TextEffect5Move));
        }
        if (IsEnableBlockFestivalMod)
            yield return Wait.For(RunBlockFestivalMod());
        OpenTurn();
    }

    /// <summary>
    /// Runs only the common part, so no pastry bag shoots and no slime breeds after a booster.
    /// TurnStart comes last, so its frame rate replaces the one from OpenTurn.
    /// </summary>
    public IEnumerator<Wait> waitPlayResultAfterUsingBooster(bool firstMove)
    {
        if (!isGameResult && !isConnectedOrvendale)
        {
            isTurnResultEnd = false;
            yield return Wait.Frame;
            yield return Quiet();
            yield return Wait.For(waitDynamicBoardCommon(firstMove));
        }
        OpenTurn();
        EventCounter();
        TurnStart();
    }

    /// <summary>All that the board does by itself at the end of a turn.</summary>
    public IEnumerator<Wait> waitDynamicBoard(bool firstMove, float delayTime = 0)
    {
        while (!Slot.isFirstJellyComplete)
            yield return Wait.Frame;
        if (delayTime > 0)
            yield return Wait.Seconds(delayTime);
        // Set here as well, since a caller may come in without going through TurnEnd. This method
        // never sets it back to true; that is left to the caller.
        isTurnResultEnd = false;
        if (!isGameResult)
        {
            yield return Wait.For(waitDynamicBoardCommon(firstMove));
            if (Board.listPastryBag.Count > 0)
                yield return Wait.For(DoShotPastryBag());
            if (Board.listSlime.Count > 0)
                yield return Wait.For(DoBreedingSlime());
        }
        EventCounter();
    }

    /// <summary>The part of it that also follows a booster. At level start every section moves, rails and crows do not.</summary>
    public IEnumerator<Wait> waitDynamicBoardCommon(bool moveBoardForce)
    {
        while (!completeBombCandyFactory)
            yield return Wait.Frame;
        // Checked after the wait, as the level may have been decided while the factories were
        // bursting.
        if (isConnectedOrvendale || isGameResult)
            yield break;
        if (!moveBoardForce && Board.listRailStartSlot.Count > 0)
            yield return Wait.For(DoMoveRailBoard());
        if (Board.boardData.listMovingSlot.Count > 0)
            yield return Wait.For(DoMoveBoard(moveBoardForce));
        if (Board.boardData.listRotationSlot.Count > 0)
            yield return Wait.For(DoRotationBoard(moveBoardForce));
        if (!moveBoardForce && Board.listCrowBlock.Count > 0)
            yield return Wait.For(DoMoveCrow());
        SetBestMovesNull();
    }

    /// <summary>Bursts the full factories and scrolls a digging board. No turn starts it.</summary>
    public IEnumerator<Wait> DoMatchEndProcess()
    {
        yield return Quiet();
        if (Board.listCandyFactory.Count > 0)
            yield return Wait.For(DoBombCandyFactory());
        // This gate must hold for 0.2 seconds, twice the usual settling time, before a digging
        // board may scroll.
        yield return Holding(CanISpewCandyFactory, 0.2f);
        if (Level.target == GoalTarget.Digging && CheckDiggingCondition())
            yield return Wait.For(Board.ProcessDigMoveNextLine());
    }

    /// <summary>Shows a banner across the screen and keeps the board busy meanwhile.</summary>
    public IEnumerator<Wait> ShowTextEffect(SpawnStringEffectType effectTextType)
    {
        // Leaves before animate is raised, so the early exit has nothing to undo.
        if (!Board.slotGroup.IsAlive())
            yield break;
        var isFinale = effectTextType == SpawnStringEffectType.TextEffectSweetParty;
        SoundSFX.Play(SFXIndex.SlidePopupShow);
        SoundSFX.Play(SFXIndex.SlidePopupHide, delay: showTextEffectBaseDelayTime);
        if (isFinale)
            SoundSFX.Play(SFXIndex.SweetFestivalStart);
        if (effectTextType == SpawnStringEffectType.TextEffectShuffle)
            SoundSFX.Play(SFXIndex.Shuffle);

        // The finally block lowers the count again even if the routine is disposed halfway; a
        // count left raised would keep the board busy.
        animate++;
        try
        {
            var banner = SpawnStringEffect.GetSpawnEffectObject(effectTextType);
            banner.ScreenPosition = Vector2.Zero;
            yield return Wait.Frame;
            // The cells are looked up again because a frame has passed since the first check. The
            // effect lasts 1.8 seconds, twice as long as the banner.
            if (isFinale && Board.slotGroup is { } cells)
                ShowBriefly(
                    "Eff_Finale",
                    new(Camera.Main.Position.X, cells.Position.Y - 4 * BoardManager.slotoffset),
                    1.8f
                );
            Pool.Return(banner, showTextEffectBaseDelayTime);
            yield return Wait.Seconds(showTextEffectBaseDelayTime);
            if (isFinale)
                Hud.ObjTouchToSkipEndBonusTime.Active = true;
        }
        finally
        {
            animate--;
        }
    }

    static Wait Holding(Func<bool> gate, float seconds = SettleTime) => Wait.For(Utils.WaitFor(gate, seconds));

    Wait Quiet() => Holding(CanIWait);

    void OpenTurn()
    {
        Clock.TargetFrameRate = GlobalSetting.LOW_FPS;
        isTurnResultEnd = true;
    }

    /// <summary>Keeps input, matches and falling out while something rearranges the board.</summary>
    void HoldBoard()
    {
        // Each call needs one ReleaseBoard. Only animate counts; the other two are plain flags, so
        // the first release resets them even if a second hold is still open.
        isPlaying = false;
        isLockDrop = true;
        animate++;
    }

    void ReleaseBoard()
    {
        // Play resumes only if the level was not decided during the hold.
        isPlaying = !isGameResult;
        isLockDrop = false;
        animate--;
    }

    static void ShowBriefly(string template, Vector2 position, float seconds) =>
        ContentAssistant.GetItem(template, position).Destroy(seconds);
}
