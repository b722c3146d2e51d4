/*
 * Turns enumeration values and flags into the text that events carry. The lookups that take a
 * number cast it to its enumeration, and their switches end in a catch-all text, so an unlisted
 * number still yields a string. The server item methods build on one another:
 * GerServerItemNameForAppEvent supplies the name, and the reward type methods choose between it
 * and the raw enumeration name or add a count.
 */
using static Orvendale.Game.AppEventManager;
using static Orvendale.Game.Booster;
using static Orvendale.Game.EventParameters;

namespace Orvendale.Game;

public static partial class AppEventCommonParameters
{
    /// <summary>
    /// This is both the text for ServerItemIndex.None and the pattern that GetServerItemRewardType
    /// matches, so the two uses must stay the same constant.
    /// </summary>
    const string CoinSpin = "Feature : Coin Spin";
    const string OtherItem = "ETC";

    public static string GetYesOrNo(bool answer) => answer ? "YES" : "NO";

    public static string GetPlatformName() =>
        GlobalSetting.storeMarket switch
        {
            StoreMarket.GooglePlay => "Mobile Android",
            StoreMarket.AppStore => "Mobile iOS",
            StoreMarket.AmazonStore => "Mobile Amazon",
            StoreMarket.OneStore => "Mobile OneStore",
            _ => NotApplicable,
        };

    public static string GetWhereSceneType(int sceneType) =>
        (SceneType)sceneType switch
        {
            SceneType.Lobby => "Lobby",
            SceneType.Game => "In-game",
            _ => "Etc",
        };

    /// <summary>
    /// Null, RandomBox and BonusBox are not listed and come out as NotApplicable.
    /// </summary>
    public static string GetCoinCategroyString(int byWhere) =>
        (CoinCategory)byWhere switch
        {
            CoinCategory.InGameItem => "In-Game Item",
            CoinCategory.Life => "Life",
            CoinCategory.Move => "Move+",
            CoinCategory.DailySpin => "Daily Spin",
            CoinCategory.PlayBonusGame => "Play Bonus Game",
            CoinCategory.EventPopup => "Event Popup",
            CoinCategory.AutomaticPopup => "Automatic Popup",
            CoinCategory.PreBooster => "Pre Booster",
            CoinCategory.DailyBonusLevel => "Daily Bonus Level Game",
            _ => NotApplicable,
        };

    /// <summary>
    /// These names differ from those of GerServerItemNameForAppEvent: CandyPack is "Candy Bomb"
    /// here but "Candy Pack" there, so the two tables are not interchangeable.
    /// </summary>
    public static string GetBoosterName(int boosterType) =>
        (BoosterType)boosterType switch
        {
            BoosterType.Hammer => "Magic Hammer",
            BoosterType.CandyCrane => "Candy Crane",
            BoosterType.CandyPack => "Candy Bomb",
            BoosterType.Shuffle => "Sweet Shuffle",
            BoosterType.PrePlusMove => "Pre Booster : Move+3",
            BoosterType.PreHBomb => "Pre Booster : 4x1block+2",
            BoosterType.PreSimpleBomb => "Pre Booster : 3X3block+2",
            BoosterType.HBomb => "H Bomb",
            BoosterType.VBomb => "V Bomb",
            BoosterType.Move5 => "Move+5",
            BoosterType.Move1 => "Move+1",
            _ => "NONE",
        };

    public static string GerServerItemNameForAppEvent(int itemIndex) =>
        (ServerItemIndex)itemIndex switch
        {
            ServerItemIndex.None => CoinSpin,
            ServerItemIndex.Coin => "Coin",
            ServerItemIndex.BoosterHammer => "Magic Hammer",
            ServerItemIndex.BoosterCandyPack => "Candy Pack",
            ServerItemIndex.BoosterHBomb => "Horizontal Bomb",
            ServerItemIndex.BoosterVBomb => "Vertical Bomb",
            ServerItemIndex.PreBoosterPlusMove => "PreBooster PlusMove",
            ServerItemIndex.PreBoosterHBomb => "PreBooster 4x1 Pack",
            ServerItemIndex.PreBoosterSimpleBomb => "PreBooster 3x3 Pack",
            _ => OtherItem,
        };

    /// <summary>
    /// A number without a member of its own comes out as its digits, as Enum.ToString does.
    /// </summary>
    public static string GetServerItemIndexName(int itemIndex) => ((ServerItemIndex)itemIndex).ToString();

    /// <summary>
    /// The choice is made on the display name. None gives "Feature : Coin Spin" for a step spin and
    /// "None" otherwise, BoosterHammer gives "BoosterHammer", and an unlisted item gives "ETC".
    /// </summary>
    public static string GetServerItemRewardType(int itemIndex, bool forStepSpin) =>
        GerServerItemNameForAppEvent(itemIndex) switch
        {
            CoinSpin when forStepSpin => CoinSpin,
            OtherItem => OtherItem,
            _ => GetServerItemIndexName(itemIndex),
        };

    public static string GetServerItemRewardTypeSpecific(int itemIndex, int rewardCount, int buffTime = 0) =>
        GetServerItemRewardTypeSpecificV2(itemIndex, rewardCount);

    /// <summary>
    /// A Coin reward of 50 reads "Coin +50", and an unlisted item with a count of 3 reads "ETC +3".
    /// </summary>
    public static string GetServerItemRewardTypeSpecificV2(int itemIndex, int rewardCount) =>
        $"{GerServerItemNameForAppEvent(itemIndex)} +{rewardCount}";
}
