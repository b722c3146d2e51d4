/*
 * Runs the bonus time of a won level as a routine that leads to the win popup.
 * ProcessSweetFestival notes the moves left and hands over to FireWaves, which in each wave waits
 * for a quiet board, turns moves into special chips through SpendMoveOn and sets the special chips
 * off through Fire. The loops watch isBonusTime, which SkipGameEndBonus clears to end the show
 * early. That flag also decides whether the routine or the skip opens the win popup.
 */
namespace Orvendale.Game;

// After a win, the moves left become special chips and all special chips are fired.
public partial class GameMain
{
    const int SkipBonusPerMove = 10_000;
    const float BonusChipInterval = 0.16f;
    const float FirstWaveInterval = 0.1f;
    const float WavePause = 0.4f;

    static readonly Powerup[] createPowerupOrder = [Powerup.ColorHBomb, Powerup.ColorVBomb, Powerup.SimpleBomb];

    Sound? loopSound;
    Sound? endSound;

    public void DoStartSweetFestival()
    {
        SoundSFX.Play(SFXIndex.SweetFestivalFireworks);
        StartRoutine(ProcessSweetFestival());
    }

    public IEnumerator<Wait> ProcessSweetFestival()
    {
        Clock.TargetFrameRate = GlobalSetting.FPS;
        isBonusTime = true;
        Popups.CloseAllPopup();
        // MoveCount falls as chips are made, so the starting number is kept for the choice of
        // powerups, the skip bonus and the report of the win.
        remainMoveCount = MoveCount;

        if (Chips().Any())
        {
            var hasShow = MoveCount > 0 || CellsHolding(IsSpecial).Count > 0;
            if (hasShow)
            {
                yield return Wait.For(ShowTextEffect(SpawnStringEffectType.TextEffectSweetParty));
                loopSound = SoundSFX.Play(SFXIndex.SweetFestivalLoop, loop: true);
            }
            // One more colour makes the cascades die down.
            Board.boardData.AddChipTypeInRandomList();
            yield return Wait.For(FireWaves());
            if (hasShow)
            {
                loopSound?.Stop();
                var isHard = MapData.IsHardLevel(Level.gid);
                endSound = SoundSFX.Play(isHard ? SFXIndex.HardLevelEnd : SFXIndex.SweetFestivalEnd);
            }
            while (!CanIWait())
                yield return Wait.Frame;
            yield return Wait.Seconds(WavePause);
        }
        // A skip has already opened the win popup, so going on would report the win a second time.
        if (!isBonusTime)
            yield break;
        Clock.TargetFrameRate = GlobalSetting.LOW_FPS;
        PopupOpenWin();
    }

    public void SkipGameEndBonus()
    {
        // A bonus time that ran to its end leaves isBonusTime true; outOfGame, set when the win is
        // processed, is what turns away a late skip.
        if (!isBonusTime || outOfGame)
            return;
        loopSound?.Stop();
        Audio.StopMusic();
        Audio.StopEffects();
        isBonusTime = false;
        Clock.TargetFrameRate = GlobalSetting.LOW_FPS;
        // Pays for each move that was left when the bonus time began, whether or not it has become
        // a chip since: 5 moves give 50,000.
        Score += remainMoveCount * SkipBonusPerMove;
        Hud.varPortrait.UpdateStarPoint(score);
        PopupOpenWin();
    }

    public List<Chip> FindPowerups() => [.. Chips().OfType<RainbowBomb>(), .. Chips().OfType<SimpleBomb>()];

    static bool IsPlain(Chip chip) => chip is { chipType: ChipType.SimpleChip, destroing: false };

    static bool IsSpecial(Chip chip) =>
        !chip.destroing
        && chip.chipType
            is ChipType.SimpleBomb
                or ChipType.RainbowBomb
                or ChipType.HBomb
                or ChipType.VBomb
                or ChipType.CandyChip;

    static List<Slot> CellsHolding(Predicate<Chip> wanted) =>
        [.. Cells().Where(slot => slot.canBeCrush && slot.GetChip() is { } chip && wanted(chip))];

    IEnumerator<Wait> FireWaves()
    {
        for (var stepCount = 0; isBonusTime; stepCount++)
        {
            while (!CanIWait())
                yield return Wait.Frame;
            var (listDestroyTarget, target) = (CellsHolding(IsSpecial), CellsHolding(IsPlain));
            Utils.Shuffle(target);
            // TakeWhile tests its condition again before each cell, so a skip during the pause
            // below, or spending the last move, ends the loop.
            foreach (var slot in target.TakeWhile(_ => isBonusTime && MoveCount > 0))
            {
                if (slot.GetChip() is not { } chip || !IsPlain(chip))
                    continue;
                SpendMoveOn(slot);
                listDestroyTarget.Add(slot);
                yield return Wait.Seconds(BonusChipInterval);
            }
            // A quiet board with nothing to fire will get no plain chip either, however many moves are left.
            if (listDestroyTarget.Count == 0)
                yield break;

            foreach (var slot in listDestroyTarget.TakeWhile(_ => isBonusTime))
            {
                // The blast of an earlier chip may have used this one up, so Fire looks at the
                // cell again.
                if (!Fire(slot))
                    continue;
                // The first wave goes off chip by chip; later waves fire all their chips without a
                // pause.
                if (stepCount == 0)
                    yield return Wait.Seconds(FirstWaveInterval);
            }
            yield return Wait.Seconds(WavePause);
        }
    }

    void SpendMoveOn(Slot slot)
    {
        // Must be worked out before MoveCount drops. From 5 moves, the differences 0, 1, 2 and 3
        // give ColorHBomb, ColorVBomb, SimpleBomb and ColorHBomb again.
        var powerup = createPowerupOrder[Math.Max(0, remainMoveCount - MoveCount) % createPowerupOrder.Length];
        MoveCount--;
        Score += ScoreManager.Instance.GetScoreUnit(ScoreType.RemainMove);
        SoundSFX.PlayCap(SFXIndex.Fusion);
        Board.AddPowerup(slot.x, slot.y, powerup, -1);
    }

    bool Fire(Slot slot)
    {
        if (slot.GetChip() is not { } chip || !IsSpecial(chip))
            return false;
        // A block over the chip takes the hit, but only on a board change that it has not seen yet.
        if (slot.GetBlock() is not null)
            EventCounter();
        chip.DestroyChip(-1, Side.Null, false);
        return true;
    }
}
