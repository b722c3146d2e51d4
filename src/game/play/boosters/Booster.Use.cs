namespace Orvendale.Game;

// One use during a level: whether it may begin, and what it costs when it is done.
public abstract partial class Booster
{
    const string PackTakenKey = "BuyBoosterV2";
    const float QuietTime = 0.1f;

    /// <summary>This use is a tutorial's free one.</summary>
    protected bool mIsTutorial;

    protected static GameMain Game => GameMain.main;

    protected static bool LevelAcceptsBooster =>
        Game is { isPlaying: true, isGameResult: false, CurrentTurn: not VSTurn.CPU, isConnectedOrvendale: false }
        && IsTurnSettled;

    /// <summary>
    /// The board is quiet and its turn is over. Between the steps that end a turn the board is quiet for a moment,
    /// and a booster taken there would run beside the next step.
    /// </summary>
    protected static bool IsTurnSettled => Game.CanIWait() && Game.CanINextTurn();

    PopupType? PackOffer =>
        boosterType switch
        {
            _ when Prefs.GetInt(PackTakenKey + boosterType) != 0 => null,
            BoosterType.Hammer => PopupType.PopupBoosterPackHammer,
            BoosterType.CandyPack => PopupType.PopupBoosterPackCandyPack,
            BoosterType.HBomb => PopupType.PopupBoosterPackHBomb,
            BoosterType.VBomb => PopupType.PopupBoosterPackVBomb,
            _ => null,
        };

    public virtual void UseBooster(bool isTutorial = false)
    {
        mIsTutorial = isTutorial;
        Clock.TargetFrameRate = GlobalSetting.FPS;
        CPanelGameUI.Instance.isPlayingBoosterItem = true;
        if (isTutorial)
            onSelect = false;
    }

    public virtual void CancelBooster()
    {
        Clock.TargetFrameRate = GlobalSetting.LOW_FPS;
        CPanelGameUI.Instance.isPlayingBoosterItem = false;
        CPanelGameUI.Instance.UpdateTextBoosterCount();
    }

    public void OrientationChange(int orientation) => CancelIfArmed();

    /// <summary>Whether a use may begin. A player who owns none is offered some.</summary>
    public bool CheckEnableBooster(bool isTutorial) => CheckEnable(isTutorial, whenNoneOwned: OpenOffer);

    public bool CheckEnableBoosterForPreBooster(bool isTutorial) => CheckEnable(isTutorial, whenNoneOwned: null);

    public void CompleteUseBooster()
    {
        Game.IsGettingItem = Game.IsUseBooster = true;
        Clock.TargetFrameRate = GlobalSetting.LOW_FPS;
        if (boosterType <= BoosterType.Shuffle)
            Game.UsedBoosterCount[(int)boosterType]++;
        AppEventManager.m_TempBox.listUsedBoosterOrder.Add(boosterType);
        CPanelGameUI.Instance.isPlayingBoosterItem = false;
        Player.BoosterCount[(int)boosterType] = Math.Max(0, Owned - 1);
        Player.SaveBoosterData();
        UpdateTextBoosterCount();
        Game.EventCounter();
        CompleteUseItem();
    }

    public void CompleteUseItem()
    {
        var (analytics, level, goals) = (AppEventManager.Instance, MapData.main, Game.countOfEachTargetCount);
        var price = PopupInGameItemStore.Get1BoosterPrice(boosterType);
        analytics.SendAppEventInGameItemUsed(
            level.gid,
            price,
            Owned,
            boosterType,
            level.moveCount,
            Game.MoveCount,
            goals
        );
        if (mIsTutorial)
            analytics.SendAppEventFreeInGameItemUsed(
                level.gid,
                Owned,
                boosterType,
                level.moveCount,
                Game.MoveCount,
                goals
            );
    }

    protected static Wait QuietBoard() => Wait.For(Utils.WaitFor(() => IsTurnSettled, QuietTime));

    protected bool CheckEnable(bool isTutorial, Action? whenNoneOwned)
    {
        if (!isTutorial && !LevelAcceptsBooster)
            return false;
        if (Owned > 0)
            return true;
        if (IRVManager.Instance.CurrentNetStatus == NetStatus.NetVerified)
            whenNoneOwned?.Invoke();
        else
            PopupManager.Instance.Open(PopupType.PopupConnectionLost);
        return false;
    }

    /// <summary>Lights this button and leaves it the only one that answers.</summary>
    protected void ShowSelection(string guideText)
    {
        selectEffect?.Active = true;
        guide?.Node.Active = true;
        guide?.TurnOnOnlyOneBoosterUI(uiIndex);
        guide?.textGuide.Text = guideText;
    }

    protected void HideSelection()
    {
        ControlAssistant.main.ReleasePressedChip();
        onSelect = false;
        selectEffect?.Active = false;
        guide?.Node.Active = false;
    }

    // An armed booster is the one answer to the back key, before the popups and the scene hear of it.
    protected override void Update()
    {
        if (onSelect && AnswersBackKey && Keyboard.TakeBack())
            CancelBooster();
    }

    /// <summary>A pre-booster's mark is a choice on its popup, not a use under way, so the popup answers the key.</summary>
    protected virtual bool AnswersBackKey => true;

    // The guide is shared, so an idle booster that cancelled would take it from the armed one.
    void CancelIfArmed()
    {
        if (onSelect)
            CancelBooster();
    }

    void OpenOffer()
    {
        if (PackOffer is { } pack)
            PopupManager.Instance.Open(pack);
        else
            (PopupManager.Instance.Open(PopupType.PopupInGameItemStore) as PopupInGameItemStore)?.SetPopup(boosterType);
    }
}
