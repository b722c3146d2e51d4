using BoosterType = Orvendale.Game.Booster.BoosterType;

namespace Orvendale.Game;

// Special chips that the player is given: by pre-game boosters, and as help after a run of losses.
public partial class GameMain
{
    public const int BuffCandyChip = 2;
    public const int BuffHBomb = 3;
    public const int BuffVBomb = 4;
    public const int BuffSimpleBomb = 5;
    public const int BuffRainbowBomb = 6;
    public const int BuffMoves = 12;

    const int PreBoosterMoves = 3;
    const int RainbowAssistStreak = 10;

    /// <summary>Runs the board's opening mechanics, applies the marked pre-game boosters and opens the first turn.</summary>
    public IEnumerator<Wait> firstDyanmicBoard(float delayTime)
    {
        isFirstBoardSetting = true;
        isTurnResultEnd = false;
        yield return Wait.Frame;
        yield return Wait.For(waitDynamicBoard(firstMove: true, delayTime));
        // A road level's hold ends here, since a chip that is placed below can only land while play runs.
        if (IsRoadLevel)
            isPlaying = true;

        for (var i = 0; i < Player.markPreBooster.Length; i++)
        {
            if (!Player.markPreBooster[i])
                continue;
            var kind = PlayerDataManager.enablePreBoosterIndexes[i];
            foreach (var buff in BuffsOf(kind))
                yield return Wait.For(playWithBuffItems(buff, PreBoosterMoves));
            Analytics.SendAppEventPreBoosterUsed(Level.gid, i);
            Player.UpdateBoosterData(kind, Player.BoosterCount[(int)kind] - 1);
            Player.markPreBooster[Player.GetPreBoosterIndex(kind)] = false;
        }
        if (Player.lastLevelStreakFailCount == RainbowAssistStreak)
            yield return Wait.For(playWithBuffItems(BuffRainbowBomb));

        Player.SaveBoosterData();
        OpenTurn();
        isFirstBoardSetting = false;
    }

    /// <summary>Turns a random plain chip into the special chip of a <c>Buff</c> constant, or grants moves.</summary>
    public IEnumerator<Wait> playWithBuffItems(int buffID, int moveCount = 0)
    {
        yield return Quiet();
        List<Slot> cells = [.. Cells().Where(HoldsPlainChip)];
        if (cells.Count > 0 && buffID == BuffMoves)
            Hud.ThrowPurchasedItemEffect(SpawnStringEffectType.SuccessBuyMove, moveCount);
        cells.RemoveAll(slot => slot.GetBlock() is { } block && MapData.IsBlockTypeIncludingChip(block.blockType));
        if (cells.Count == 0 || PowerupOf(buffID) is not { } powerup)
            yield break;

        var chosen = Rng.Pick(cells);
        Board.AddPowerup(chosen.x, chosen.y, powerup, -1);
        SoundSFX.Play(SFXIndex.MakeDailyRewardBuffItem);
        ShowBriefly("Eff_DB_booster", chosen.Position, 2);
        yield return Wait.Seconds(1);
    }

    static int[] BuffsOf(BoosterType preBooster) =>
        preBooster switch
        {
            BoosterType.PreSimpleBomb => [BuffSimpleBomb, BuffSimpleBomb],
            BoosterType.PreHBomb => [BuffHBomb, BuffVBomb],
            BoosterType.PrePlusMove => [BuffMoves],
            _ => [],
        };

    static int[] BuffsAfterLosses(int streak) =>
        streak switch
        {
            > 5 => [BuffSimpleBomb, BuffSimpleBomb, BuffHBomb, BuffVBomb],
            >= 3 => [BuffSimpleBomb, BuffSimpleBomb],
            _ => [],
        };

    static Powerup? PowerupOf(int buffID) =>
        buffID switch
        {
            BuffCandyChip => Powerup.CandyChip,
            BuffHBomb => Powerup.ColorHBomb,
            BuffVBomb => Powerup.ColorVBomb,
            BuffSimpleBomb => Powerup.SimpleBomb,
            BuffRainbowBomb => Powerup.RainbowBomb,
            _ => null,
        };
}
