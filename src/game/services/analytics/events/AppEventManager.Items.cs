/*
 * Reports boosters used in a level, earned, or chosen before play. Paid use also updates counters
 * and the last item type in m_TempBox, and the order of those updates around Send decides what the
 * event says. Standing and PreBoosterFacts build the entries that several events share.
 */
using static Orvendale.Game.AppEventCommonParam.ParamType;
using static Orvendale.Game.AppEventCommonParam.ParamTypeIncGID;
using static Orvendale.Game.AppEventCommonParameters;
using static Orvendale.Game.Booster;

namespace Orvendale.Game;

public partial class AppEventManager
{
    /// <summary>
    /// Indexed by boosterTypeIndex, so the order matters: 1 gives "2*2 block +2". An index outside
    /// the array, negative included, is reported as an empty text.
    /// </summary>
    static readonly string[] PreBoosterTexts = ["+3 MOVE", "2*2 block +2", "3*3 block +2"];

    public void SendAppEventInGameItemUsed(
        int gid,
        int price,
        int prevNumOfItem,
        BoosterType itemType,
        int givenMoveCount,
        int remainMoveCount,
        int[] countOfEachTargetRemainCount
    )
    {
        // Raised before the map is built, so a fact reading this count includes the current item.
        m_TempBox.TotalSpendInGameItemsCount++;
        // The postfix increment hands back the count before this use: the third item in a level
        // reports 2 and leaves 3 stored.
        var alreadyUsed = m_TempBox.NumOfItemsAlreadyUsedInLevel++;
        Send(
            "ITEM_INGAME_USED_M",
            sum: price,
            new(gid)
            {
                { "ITEM_TYPE", GetBoosterName((int)itemType) },
                { "ITEM_PRICE_IN_COIN", price },
                LEVEL_NUMBER,
                DYNAMIC_BALANCING,
                LEVEL_PLAY_TYPE,
                LEVEL_GAME_MODE,
                { "NUMBER_OF_THIS_ITEM_IN_STOCK", prevNumOfItem },
                { "NUMBER_OF_ITEMS_ALREADY_USED", alreadyUsed },
                { "ITEM_TYPE_USED_RIGHT_BEFORE", m_TempBox.itemTypeUsedRightBefore.ToString() },
                Standing(countOfEachTargetRemainCount, givenMoveCount, remainMoveCount),
                TimeStamp,
            }
        );
        // Must stay after Send, because the event reads this field to name the item before the
        // current one; set earlier, it would name the current item itself.
        m_TempBox.itemTypeUsedRightBefore = itemType;
    }

    public void SendAppEventInGameItemEarned(
        BoosterType itemType,
        ItemEarnedBy earnedBy,
        int NumOfEarnedItem,
        int price,
        int prevNumOfItem
    ) =>
        Send(
            "INGAME_ITEM_EARNED_M",
            sum: NumOfEarnedItem,
            new()
            {
                { "ITEM_TYPE", GetBoosterName((int)itemType) },
                { "HOW_MANY_ITEMS", NumOfEarnedItem },
                { "EARNED_BY", Display(earnedBy) },
                { "NUMBER_OF_THIS_ITEM_IN_STOCK", prevNumOfItem },
                Progress,
                TimeStamp,
            }
        );

    /// <summary>
    /// Leaves the counters and the last item type in m_TempBox alone, so a later paid use neither
    /// counts this item nor names it as the one right before.
    /// </summary>
    public void SendAppEventFreeInGameItemUsed(
        int gid,
        int prevNumOfItem,
        BoosterType itemType,
        int givenMoveCount,
        int remainMoveCount,
        int[] countOfEachTargetRemainCount
    ) =>
        Send(
            "FREE_INGAME_ITEM_USED_M",
            new(gid)
            {
                { "ITEM_TYPE", GetBoosterName((int)itemType) },
                LEVEL_NUMBER,
                LEVEL_PLAY_TYPE,
                LEVEL_GAME_MODE,
                { "NUMBER_OF_THIS_ITEM_IN_STOCK", prevNumOfItem },
                Standing(countOfEachTargetRemainCount, givenMoveCount, remainMoveCount),
            }
        );

    public void SendAppEventPreBoosterUsed(int gid, int boosterTypeIndex) =>
        Send("PREBOOSTER_USED", PreBoosterFacts(gid, PreBoosterTexts.ElementAtOrDefault(boosterTypeIndex) ?? ""));

    /// <summary>
    /// Takes the text as given, where the used event looks it up by index; pass the same wording if
    /// the two are to be compared.
    /// </summary>
    public void SendAppEventPreBoosterPurchased(int gid, string boosterType) =>
        Send("PREBOOSTER_PURCHASED", PreBoosterFacts(gid, boosterType));

    /// <summary>Has no parameters, so the sink drops it.</summary>
    public void SendAppEventPreBoosterBuyAndStock() => SendAppEvent("PREBOOSTER_BUY_AND_STOCK", 1, null);

    /// <summary>
    /// Adds up what is left of each target: 3, 0 and 2 give 5. An empty array gives 0, and a null
    /// one throws before anything is sent.
    /// </summary>
    static EventParameters Standing(int[] goalsLeft, int movesGiven, int movesLeft) =>
        new()
        {
            { "LEVEL_OBJECTIVE_LEFT", goalsLeft.Sum() },
            { "NUMBER_OF_MOVES_GIVEN", movesGiven },
            { "NUMBER_OF_MOVES_LEFT", movesLeft },
            PLAYER_LIFE_REMAINS,
        };

    /// <summary>
    /// Returns the complete map for both events, so it takes the gid itself and the level number
    /// describes that level.
    /// </summary>
    static EventParameters PreBoosterFacts(int gid, string boosterType) =>
        new(gid) { PLAYER_LIFE_REMAINS, PLAYER_DAYS_SINCE_INSTALL, { "BOOSTER_TYPE", boosterType }, LEVEL_NUMBER };
}
