using static Orvendale.Game.AppEventManager;
using static Orvendale.Game.Booster;

namespace Orvendale.Game;

/// <summary>Counters of the run and of the level in play: the game writes them, the events read them.</summary>
public sealed class AppEventTempBox
{
    // How the player came to a screen.
    public AdAccessedBy adAccessedBy = AdAccessedBy.Etc;
    public LifeAccessedBy askLifeAccessedBy = LifeAccessedBy.Etc;
    public LifeAccessedBy sendLifeAccessedBy = LifeAccessedBy.Etc;
    public GetPermissionAccessedBy permissionAccessedBy = GetPermissionAccessedBy.ETC;
    public StageClearPopupClosedAction stageClearedPopupClosedAction;
    public SessionStartedAs remotePushAs = SessionStartedAs.Relaunched;
    public CoinCategory coinCategory;
    public bool AutoDailyRewardPopup;
    public bool forceUpdate;
    public bool isOpenedUpdatePopup;
    public bool isPurchaseInGameOver;
    public DateTime dateTimeSpendStart = Clock.Now;
    public DateTime PurchaseFunnelStepElapsedTime = Clock.Now;

    // The level in play.
    public DateTime dateTimeGameStart = Clock.Now;
    public readonly List<BoosterType> listUsedBoosterOrder = [];
    public BoosterType itemTypeUsedRightBefore = BoosterType.NONE;
    public int NumOfItemsAlreadyUsedInLevel;
    public int totalCollectCount;
    public int gameContinueCount;
    public int UsedMoveCount;

    /// <summary>
    /// The player's current level before a win that is stored but not yet reported. A win is stored when its goals are
    /// met and reported when its bonus time ends; till then the reports see the progress that they saw before it.
    /// </summary>
    public int? currentLevelBeforeWin;
    public int GameUnMatchedMoveBlockCount;
    public int howManyMakeBlock2x2;
    public int howManyMakeBlock3x3;
    public int howManyMakeBlock4x1;
    public int howManyMakeBlock5x1;
    public int GetTokenCountInLevel;
    public bool CompleteToGetToken;

    /// <summary>0: no tutorial swap; 1: the first swap followed it; -1: the first swap was another.</summary>
    public int didAreaTutorialPlay;

    /// <summary>1: won; 0: lost or quit; -1: no level played yet.</summary>
    public int didClearLastPlayedLevel = -1;

    /// <summary>-1: quit; 1: retried; 0: lost.</summary>
    public int didPlayerQuit;

    // Earlier plays of the level.
    public int prevGameBestScore;
    public int prevGameClearCount;
    public int prevGameFailCount;
    public int prevGamePlayCount;
    public int prevGameStar;

    // This run.
    public int sessionGameClearCount;
    public int sessionGameFailCount;
    public int sessionGamePlayCount;
    public int TotalSpendInGameItemsCount;
    public int TotalSpentCoin;
    public bool firstSessionFailCheck = true;

    // Social sign-in.
    public FacebookLoginFromWhere fbLoginWhere = FacebookLoginFromWhere.ETC;
    public int isExistFacebookAcount;
    public int isExistPlayerAccount;
    public int loggedInType;

    // Read from the preferences when the service starts.
    public int countFailStreak;
    public bool IsFirstLevelFail;
    public bool IsFirstLifeZero;
    public int DungeonOpenCount;
    public int FirstGetTokenTime;
    public bool TokenCountSwitch;
    public int LevelCountForTokenTime;
    public int DungeonLevelPlayCount;
    public int DungeonLevelFailCount;
    public int MidRewardCountInDungeon;
    public int MidRewardCountInEvent;
    public int MidRewardFailedCount;

    public void InitGamePlay()
    {
        dateTimeGameStart = Clock.Now;
        listUsedBoosterOrder.Clear();
        totalCollectCount = gameContinueCount = NumOfItemsAlreadyUsedInLevel = GameUnMatchedMoveBlockCount = 0;
        howManyMakeBlock2x2 = howManyMakeBlock3x3 = howManyMakeBlock4x1 = howManyMakeBlock5x1 = 0;
        CompleteToGetToken = false;
        itemTypeUsedRightBefore = BoosterType.NONE;
        UsedMoveCount = GetTokenCountInLevel = 0;
        currentLevelBeforeWin = null;
    }

    public void SetTotalCollectCount(int[] countOfEachTargetCount) => totalCollectCount = countOfEachTargetCount.Sum();
}
