/*
 * Checks that the player's progress, coins, boosters and settings come back from storage as they
 * were left, and that bad stored values or a failed exchange do no wider harm. A test boots the
 * game on a fresh data folder or on preferences it has written itself, changes the static Player,
 * then boots or relaunches and compares what is read back. Since the preferences have to be on
 * disk when the game starts, BootWithPrefs writes them first and boots second. The constructor
 * stores an option table that makes level 20 the last one, and the tests about the last level
 * count on that.
 */
using static Orvendale.Game.Booster;

namespace Orvendale.Tests;

public sealed class PlayerDataTests : IDisposable
{
    const AppEventManager.ItemEarnedBy Gift = AppEventManager.ItemEarnedBy.Daily_Bonus;

    readonly TestGame game = new();

    /// <summary>
    /// The field initialiser has already made the game when this runs. With 20 as the highest
    /// level, 20 is the row where all levels are cleared, and a stored level of 2,000,000,000 is
    /// read as 20.
    /// </summary>
    public PlayerDataTests() =>
        LocalDataManager.SaveFile(false, "Option.txt", """[{"option_id":"MAX_LEVEL","option_value":"20"}]""");

    public void Dispose() => game.Dispose();

    [Fact]
    public void CoinsBoostersProgressAndOptionsSurviveARestart()
    {
        game.Boot();
        Assert.True(Player.IsFirstPlayer && Player.IsFirstAppInstall);
        // 30 coins less 9 leave the 21 expected after the relaunch.
        Player.RewardServerItem(ServerItemIndex.Coin, 30, Gift);
        Player.DecreaseCoin(9);
        Player.RewardServerItem(ServerItemIndex.BoosterHBomb, 2, Gift);
        Player.RewardServerItem(ServerItemIndex.BoosterShuffle, 2, Gift);
        // A booster starts at 1 here, so taking 3 Hammers ends at 0 and not at -2. That is the
        // leading 0 in the expected counts.
        Player.UpdateBoosterData(BoosterType.Hammer, -3);
        Player.UpdateLevelScore(1, score: 900, starPoint: 2);
        // Score and stars keep their best values separately: 900 with 2 stars and then 500 with 3
        // stars give 900 and 3. This second win is a replay of level 1, so the current level stays
        // at 2.
        Player.UpdateLevelScore(1, score: 500, starPoint: 3);
        Player.IsOnSoundBGM = false;
        Player.SaveOptionSound();
        // The id is read before the relaunch so that a newly made one would show up as a
        // difference.
        var device = PlayerDataManager.GetDeviceID();

        game.Relaunch();

        Assert.Equal((21, 2), (Player.Coin, Player.CurrentLevelNo));
        // Only one slot shows 1 + 2 = 3, so just one of the two booster rewards above is counted
        // in this array.
        Assert.Equal([0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 3, 1], Player.BoosterCount);
        Assert.Equal((900, 3), (Player.dicPlayedLevelScore[1], Player.dicPlayedLevelStarPoint[1]));
        // Only the music was switched off, so its volume is 0 while the effects stay on.
        Assert.Equal((0, true), (Audio.MusicVolume, Audio.EffectsOn));
        Assert.Equal(device, PlayerDataManager.GetDeviceID());
        Assert.False(Player.IsFirstPlayer || Player.IsFirstAppInstall || Player.IsFirstSession);
    }

    /// <summary>
    /// The rows are a win of the current tenth level, a replay of an earlier level, a win of a
    /// level not yet reached, and a win of the last level. The last one opens nothing, so
    /// UpdateLevelScore returns false and the level stays at 20, yet it still counts as a bonus
    /// level and sets AllLevelCleared.
    /// </summary>
    [Theory]
    [InlineData(10, 10, true, 11, true, false)]
    [InlineData(11, 10, false, 11, false, false)]
    [InlineData(3, 7, false, 3, false, false)]
    [InlineData(20, 20, false, 20, true, true)]
    public void OnlyAWinOfTheCurrentLevelMovesOn(int current, int won, bool opens, int after, bool isBonus, bool isAll)
    {
        BootWithPrefs($$"""{ "LocalGid": {{current}} }""");

        Assert.Equal(opens, Player.UpdateLevelScore(won, 100, 1));
        Assert.Equal(
            (after, isBonus, isAll),
            (Player.CurrentLevelNo, Player.isBonusLevelClear, Player.AllLevelCleared)
        );
        // Once every level is cleared, the last one's entry is kept like the others'.
        Assert.Equal(isAll ? after : after - 1, Prefs.GetString("LvS").Split(',').Length);
    }

    [Fact]
    public void TheLastLevelsRecordOutlivesARestart()
    {
        BootWithPrefs("""{ "LocalGid": 20 }""");
        Player.UpdateLevelScore(20, score: 7_000, starPoint: 2);
        // Level 19 is written after level 20, which shows that saving a lower level does not cut
        // the last level's entry off the stored list.
        Player.UpdateLevelScore(19, score: 900, starPoint: 1);
        game.Relaunch();
        Assert.Equal(
            (20, true, 7_000, 2, 900),
            (
                Player.CurrentLevelNo,
                Player.AllLevelCleared,
                Player.dicPlayedLevelScore[20],
                Player.dicPlayedLevelStarPoint[20],
                Player.dicPlayedLevelScore[19]
            )
        );
    }

    [Fact]
    public void TheBoxesOwedForATenthLevelAreStoredWithItsWinUntilTheyAreDone()
    {
        BootWithPrefs("""{ "LocalGid": 10 }""");
        Player.InOneWrite(() => Player.UpdateLevelScore(10, 100, 1));
        // The flag in memory is cleared before the boot, so the three boxes found afterwards can
        // only come from what was stored with the win.
        Player.isBonusLevelClear = false;
        game.Boot();
        Assert.Equal((true, 3, 10), (Player.OwesBonusBoxes, Player.BonusBoxesLeft, Player.BonusBoxesLevel));

        // Box 2 is taken out of 3. After the next boot 2 are left, only box 2 counts as opened and
        // has a prize, and box 0 gives null.
        Player.InOneWrite(() => Player.TakeBonusBox(2, new(ServerItemIndex.PreBoosterHBomb, 1)));
        game.Boot();
        Assert.Equal(
            (2, 10, "2", ServerItemIndex.PreBoosterHBomb, 1, null),
            (
                Player.BonusBoxesLeft,
                Player.BonusBoxesLevel,
                string.Join(' ', Player.OpenedBonusBoxes),
                Player.BonusBoxPrize(2)?.item_index,
                Player.BonusBoxPrize(2)?.value,
                Player.BonusBoxPrize(0)
            )
        );
        // Settling ends the debt even though two boxes were never opened.
        Player.SettleBonusBoxes();
        game.Boot();
        Assert.False(Player.OwesBonusBoxes);

        // A replay of a tenth level owes nothing, and neither does the last level once all are cleared.
        Player.UpdateLevelScore(10, 100, 1);
        (Player.CurrentLevelNo, Player.AllLevelCleared) = (20, true);
        // Level 20 is also a tenth level, but AllLevelCleared is already true here, so winning it
        // again earns no boxes.
        Player.UpdateLevelScore(20, 100, 1);
        game.Boot();
        Assert.False(Player.OwesBonusBoxes);
    }

    [Theory]
    [InlineData(-4, 1)]
    [InlineData(2_000_000_000, 20)]
    public void ValuesThatDoNotReadCostNoOthers(int storedLevel, int level)
    {
        // Each bad value falls back by itself. The broken LvS leaves LvP readable, whose second
        // entry gives level 2 its 2 stars; "many" becomes the starting 1 and -5 becomes 0; step 9
        // comes down to 2 and index -1 goes up to 0.
        BootWithPrefs(
            $$"""
            { "CCC": 77, "LocalGid": {{storedLevel}}, "LvS": "[1,", "LvP": "[3,2]", "Booster_0": "many", "Booster_1": -5,
              "PiggyBankStep": 9, "PiggyBankCoin": 110, "StepP_Index": -1, "LastLoginDateTime": "31.31.2025 99:00", "LastDailyBonus": "soon" }
            """
        );
        Player.LoadLastDailyBonusDate();
        // The piggy bank holds 110 before this call and 110 after it, so a full bank takes no
        // more.
        Player.IncPiggyBankCoin();

        Assert.Equal((77, level, 2), (Player.Coin, Player.CurrentLevelNo, Player.dicPlayedLevelStarPoint[2]));
        Assert.Equal([1, 0], Player.BoosterCount[..2]);
        Assert.Equal((2, 110, 0), (Player.PiggyBankStep, Player.PiggyBankCoin, Player.StepPackageIndex));
        // An unreadable bonus date is read as yesterday.
        Assert.Equal(Clock.Now.AddDays(-1), Player.lastRecvDailyBonusDateTime);
    }

    [Fact]
    public void AnExchangeThatThrowsLeavesThePlayersDataAsItWasInMemoryAsOnDisk()
    {
        BootWithPrefs("""{ "CCC": 5, "LocalGid": 3, "PiggyBankCoin": 4 }""");
        // The music is switched off and saved before the exchange, so that "off" is the state the
        // rollback has to return to.
        Player.IsOnSoundBGM = false;
        Player.SaveOptionSound();

        Assert.Throws<InvalidOperationException>(() =>
            Player.InOneWrite(() =>
            {
                Player.IncreaseCoin(10);
                Player.UpdateBoosterData(BoosterType.Hammer, 9);
                Player.UpdateLevelScore(3, score: 500, starPoint: 3);
                Player.IncPiggyBankCoin();
                // The setting is saved inside the exchange too, so both the option and the audible
                // volume must be undone along with the counts.
                Player.IsOnSoundBGM = true;
                Player.SaveOptionSound();
                throw new InvalidOperationException();
            })
        );

        Assert.Equal(
            (5, 1, 3, 4),
            (Player.Coin, Player.BoosterCount[(int)BoosterType.Hammer], Player.CurrentLevelNo, Player.PiggyBankCoin)
        );
        Assert.Equal((false, 0), (Player.IsOnSoundBGM, Audio.MusicVolume));
        // GetValueOrDefault lets the test pass whether level 3 has no entry or a score of 0.
        Assert.Equal(0, Player.dicPlayedLevelScore.GetValueOrDefault(3));
        // The next save that has nothing to do with it writes none of it.
        Player.IncreaseCoin(1);
        // After the relaunch the figures come from disk: 5 + 1 = 6 coins. A leak of the undone
        // exchange would show as 16 coins, more Hammers or level 4.
        game.Relaunch();
        Assert.Equal(
            (6, 1, 3, 4),
            (Player.Coin, Player.BoosterCount[(int)BoosterType.Hammer], Player.CurrentLevelNo, Player.PiggyBankCoin)
        );
    }

    /// <summary>
    /// Replaces the whole preferences file, so keys left out of the text take their defaults at the
    /// boot that follows.
    /// </summary>
    void BootWithPrefs(string prefs)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, "prefs.json"), prefs);
        game.Boot();
    }
}
