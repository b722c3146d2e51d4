/*
 * Reports coins gained and spent, move packs, the daily spin and random boxes. Each method fills
 * an EventParameters map and passes it to Send, mostly with a sum that carries the event's main
 * figure. Balance supplies the shared before and after figures from the caller's numbers. Spending
 * also raises a running total in m_TempBox, which other state for the level or session sits
 * beside.
 */
using static Orvendale.Game.AppEventCommonParam.ParamType;
using static Orvendale.Game.AppEventCommonParam.ParamTypeIncGID;
using static Orvendale.Game.AppEventCommonParameters;
using static Orvendale.Game.Booster;

namespace Orvendale.Game;

public partial class AppEventManager
{
    /// <summary>Why moves were given for free.</summary>
    public enum FreeMovePackPurchasedBy
    {
        Free__z_5_Moves_for_First_Time_Failure,
    }

    /// <summary>
    /// The gid given to the map lets IS_THIS_LEVEL_EVER_CLEARED describe the level the coins came
    /// from. Both balances come from the caller and are not checked against getCoin.
    /// </summary>
    public void SendAppEventCoinEarned(
        int gid,
        int userCoinBefore,
        int getCoin,
        int userCoinAfter,
        ItemEarnedBy rewardEarnedBy
    ) =>
        Send(
            "COIN_EARNED_M",
            sum: getCoin,
            new(gid)
            {
                Balance(userCoinBefore, userCoinAfter),
                PLAYER_DAYS_SINCE_INSTALL,
                PLAYER_DAYS_SINCE_LAST_LOGIN,
                IS_THIS_LEVEL_EVER_CLEARED,
                PLAYER_LEVEL_HIGHEST_PLAYABLE,
                { "HOW_MANY_COINS", getCoin },
                { "EARNED_BY", Display(rewardEarnedBy) },
            }
        );

    public void SendAppEventCoinConsumed(
        int usedCoin,
        int gid,
        int userCoinBefore,
        int userCoinAfter,
        CoinCategory byWhere,
        string specific_type,
        int iid
    )
    {
        // The total grows before the event is built, so a fact that reads it already includes this
        // spend. It also stays raised if the event is not sent.
        m_TempBox.TotalSpentCoin += usedCoin;
        // The play type is written under nameof(LEVEL_PLAY_TYPE) because the value comes from a
        // different lookup than the common fact; nameof keeps the key the same as in other events.
        Send(
            "COIN_CONSUMED_M",
            sum: usedCoin,
            new(gid)
            {
                TimeStamp,
                LEVEL_NUMBER,
                Balance(userCoinBefore, userCoinAfter),
                IS_THIS_LEVEL_EVER_CLEARED,
                { "CATEGORY", GetCoinCategroyString((int)byWhere) },
                { "SPECIFIC_TYPE", $"{specific_type} ({iid})" },
                { "HOW_MANY_COINS", usedCoin },
                WHERE,
                SessionSoFar,
                { nameof(LEVEL_PLAY_TYPE), GetLevelPlayTypeWithoutMapDataMain(gid) },
            }
        );
    }

    /// <summary>
    /// Pass continueCount as it stood before this purchase, since one is added here: 0 reports the
    /// first purchase as 1. The remaining targets are summed, so the array must not be null; an
    /// empty one gives 0.
    /// </summary>
    public void SendAppEventMovePackPurchased(
        BoosterType type,
        int gid,
        int movePackPriceCoin,
        int continueCount,
        int userCoinBefore,
        int userCoinAfter,
        int[] countOfEachTargetRemainCount
    )
    {
        // Any type other than Move1 is labelled as five moves. Move1 at a price of 9 reads "1
        // Moves for 9 Coins".
        var moves = type == BoosterType.Move1 ? "1 Moves for " : "5 Moves for ";
        // Move packs are left out of the count: a list of Move5, another item and Move1 gives 1.
        var itemsSpent = m_TempBox.listUsedBoosterOrder.Count(item =>
            item is not (BoosterType.Move5 or BoosterType.Move1)
        );
        // Reads the popup that is current now, so the event must be sent before the game over
        // popup closes or is replaced. The result feeds THROUGH_WHERE only for purchases made in
        // the game over state, but it always sets the popup type parameter.
        var onlyOneLeft = PopupManager.Instance.CurrentPopupType == PopupType.PopupGameOver;
        var screen = onlyOneLeft ? "Game Over Screen - Only 1 left" : "Game Over Screen - Normal";
        Send(
            "MOVE_PACK_PURCHASED_M",
            sum: movePackPriceCoin,
            new(gid)
            {
                { "SPECIFIC_TYPE", $"{moves}{movePackPriceCoin} Coins" },
                { "PRICE_IN_COINS", movePackPriceCoin },
                { "PURCHASE_COUNT_INCLUDING_THIS", continueCount + 1 },
                TimeStamp,
                Balance(userCoinBefore, userCoinAfter),
                Progress,
                LEVEL_NUMBER,
                LEVEL_GAME_MODE,
                LEVEL_PLAY_TYPE,
                { "LEVEL_OBJECTIVE_LEFT", countOfEachTargetRemainCount.Sum() },
                { "COUNT_ALREADY_SPENT_INGAME_ITEM", itemsSpent },
                { "THROUGH_WHERE", m_TempBox.isPurchaseInGameOver ? screen : "Ingame Icon" },
                { "MOVE_PACK_PURCHASED_POPUP_TYPE", onlyOneLeft ? "Just One" : "More than one" },
            }
        );
    }

    /// <summary>
    /// The balance is the caller's figure, written under the common key, and there is no balance
    /// after the event because no coins are taken from it here.
    /// </summary>
    public void SendAppEventFreeMovePackPurchased(
        int gid,
        int moveCount,
        int userCoinBefore,
        FreeMovePackPurchasedBy purchasedBy
    ) =>
        Send(
            "FREE_MOVE_PACK_PURCHASED_M",
            new(gid)
            {
                TimeStamp,
                PLAYER_LIFE_REMAINS,
                Progress,
                LEVEL_NUMBER,
                LEVEL_PLAY_TYPE,
                LEVEL_GAME_MODE,
                { "NUMBER_OF_MOVES_GIVEN", moveCount },
                { "PURCHASED_BY", Display(purchasedBy) },
                { PLAYER_COIN_BALANCE_BEFORE_EVENT, userCoinBefore },
            }
        );

    /// <param name="lastBonus">The bonus before the spin, where the spin was stored before it is reported.</param>
    /// <param name="coinBalance">The balance before the prize, likewise.</param>
    public void SendAppEventDailySpinBonusCollected(
        bool isAutoPopup,
        int spinIndex,
        int iid,
        int rewardValue,
        bool spinByCoin,
        DateTime? lastBonus = null,
        int? coinBalance = null
    )
    {
        var waited = Clock.Now - (lastBonus ?? Player.lastRecvDailyBonusDateTime);
        // The sum keeps the fraction of a day while the parameter keeps whole days: a wait of 36
        // hours gives 36 / 24 = 1.5 as the sum and 1 as DAYS_SINCE_LAST_BONUS_COLLECTED.
        Send(
            "DAILY_SPIN_COLLECTED",
            sum: (float)waited.TotalHours / 24,
            new()
            {
                { "DAYS_SINCE_LAST_BONUS_COLLECTED", waited.Days },
                { "REWARD_INDEX", spinIndex },
                { "REWARD_TYPE", GetServerItemRewardType(iid, forStepSpin: true) },
                PLAYER_LEVEL_HIGHEST_PLAYABLE,
                { "ACCESSED_BY", isAutoPopup ? "Automatic Popup" : "Icon in Lobby" },
                PLAYER_DAYS_SINCE_INSTALL,
                TimeStamp,
                { PLAYER_COIN_BALANCE_BEFORE_EVENT, coinBalance ?? Player.Coin },
                SESSION_TIME_IN_SECONDS,
                { "SPIN_TYPE", spinByCoin ? "Coin" : "Free" },
            }
        );
    }

    /// <summary>
    /// The sum depends on exactly two boxes having been opened; one or three do not meet the
    /// condition.
    /// </summary>
    public void SendAppEventRandomBoxResult(
        int howManyBoxesOpened,
        int gid,
        bool openByCoin,
        int ownedCoin,
        int iid,
        int rewardValue
    ) =>
        Send(
            "RANDOMBOX_CONVERSION_M",
            sum: OneIf(howManyBoxesOpened == 2),
            new()
            {
                PLATFORM,
                SESSION_TIME_IN_MINUTES,
                TimeStamp,
                { "HOW_MANY_BOXES_OPENED", howManyBoxesOpened },
                { "REWARD_TYPE", GetServerItemRewardType(iid, forStepSpin: true) },
                { "REWARD_TYPE_SPECIFIC", GetServerItemRewardTypeSpecific(iid, rewardValue) },
            }
        );

    public void SendAppEventRandomBoxClosedByX() =>
        Send(
            "RANDOMBOX_CLOSED_BY_X",
            new() { PLATFORM, SESSION_TIME_IN_MINUTES, TimeStamp, PLAYER_LEVEL_HIGHEST_PLAYABLE }
        );

    /// <summary>
    /// Groups are filled with their own gid, here the default -1, so an entry that depends on a
    /// level belongs in the calling map instead. A fact that fails in the group marks the whole
    /// event incomplete.
    /// </summary>
    static EventParameters Balance(int before, int after) =>
        new()
        {
            { PLAYER_COIN_BALANCE_BEFORE_EVENT, before },
            { "PLAYER_COIN_BALANCE_AFTER_EVENT", after },
            PLAYER_LIFE_REMAINS,
        };
}
