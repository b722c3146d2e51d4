namespace Orvendale.Game;

// The names of these values are sent, plainly or through GetLogTypeString, so their spelling is fixed.
public partial class AppEventManager
{
    /// <summary>Where a rewarded advert or an interstitial was offered.</summary>
    public enum AdAccessedBy
    {
        Life_Icon_from_Lobby,
        No_more_life_Popup,
        No_more_life_Automatic_Popup,
        BounsLevelBall_from_Lobby,
        BounsLevelBall_Automatic_Popup,
        Levelball_from_Lobby,
        GameStart_Automatic_Popup,
        Coin_Store_Popup,
        Coin_Store_Automatic_Popup,
        Coin_ADReward_Popup,
        AD_Booster_Icon_from_Ingame,
        AD_Package_Popup,
        AlienMessage,
        OneCoin_RewardAD_Retry_popup,
        AD_Help_Popup,
        Level_Result_Popup,
        LevelReward_Popup,
        Guest_GameStartPopup_RankingUI,
        LifeMessage,
        StepSpinPopup,
        StepSpinTutorialPopup,
        Level_Clear_Click_Next_Button,
        Game_Continue,
        Game_Start_HV_Booster,
        Etc,
    }

    /// <summary>A step of the rewarded-advert funnel.</summary>
    public enum AdCompletedStepReached
    {
        None,
        Popup_Opened,
        Clicked_ADWatching_Button,
        Completed,
    }

    /// <summary>How the player left the level-clear popup.</summary>
    public enum StageClearPopupClosedAction
    {
        None,
        Next,
        Invite,
        Close,
    }

    /// <summary>How a session began.</summary>
    public enum SessionStartedAs
    {
        Resumed,
        Relaunched,
        First_Launch,
    }

    /// <summary>The placement that the attribution advert steps name.</summary>
    public enum AdPlacement
    {
        GameClear,
        ETC,
    }

    /// <summary>What coins were spent on or needed for.</summary>
    public enum CoinCategory
    {
        Null,
        InGameItem,
        Life,
        Move,
        DailySpin,
        PlayBonusGame,
        EventPopup,
        AutomaticPopup,
        PreBooster,
        DailyBonusLevel,
        RandomBox,
        BonusBox,
    }

    /// <summary>How coins, lives or items were earned.</summary>
    public enum ItemEarnedBy
    {
        Initial_Coin_for_New_Player,
        Timed_Replenish__x__While_Gone,
        Timed_Replenish__x__While_Playing,
        Free_Replenish__x__First_Time_No_More_Lives,
        Free_Lives_for_New_Player,
        Free_Replenish,
        Initial_Water_for_New_Player,
        Initial_Items_When_Unlocked,
        Initial_Star_Candy_for_New_Player,
        Level_Clear_Reward,
        Viral_Alien,
        Daily_Bonus_Level_Reward,
        Purchased_with_Coins = 13,
        Bonus_Level_Reward,
        Daily_Bonus,
        Daily_Bonus_Double_Watch_AD,
        Event_Reward,
        CS_Reward,
        Fanpange_Reward,
        Welcome_Back_Bonus,
        Become_a_Hero_Reward,
        Facebook_Login_Reward,
        Daily_Spin_Bonus,
        AD_Watching_Reward,
        Package_Product,
        Fast_Level_Achievement_Reward,
        Friends_Help,
        Hard_Level_Reward,
        Metagame__x__Tree_Reward,
        Rating_Reward,
        OneCoin,
        Step_Spin_Bonus,
        Reward_Life_Message,
        Guest_Bonus,
        Random_Box,
        League,
        Second_Level_Clear_Reward,
        Quest_Reward,
        Quest_All_Clear_Reward,
        Step_Spin_Tutorial,
        BonusBox,
        Free_Coin,
        PiggyBankPack,
        Other_Reward,
    }

    /// <summary>The kind of play that a level counts as.</summary>
    public enum LevelPlayType
    {
        Normal,
        Hard_Level,
        Bonus_Level,
        Friend_Help__y__Normal,
        Friend_Help__y__Hard_Level,
        One_Coin,
        Etc,
        Daily_Bonus_Level,
        NULL,
        Max,
    }
}
