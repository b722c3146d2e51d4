namespace Orvendale.Game;

/// <summary>The piggy bank's button, which takes a coin after each newly cleared level.</summary>
public sealed class IconPiggyBankButton : Component
{
    public const float DropTime = 1;

    const int FirstLevel = 100;
    const float DropDelay = 0.6f;

    public required Label TextCurrentPiggyBankCoin;

    /// <summary>Indexed by <see cref="PiggyBankState"/>.</summary>
    public required Node[] ObjPiggyStates;

    bool owesCoin;
    bool holdsInput;

    public enum PiggyBankState
    {
        Idle,
        Get,
        Full,
        Max,
    }

    public static bool IsUnlocked => PlayerDataManager.Instance.CurrentLevelNo >= FirstLevel;

    public bool IsFullCoin() => PopupOutputPiggyBank.IsFull;

    public void UpdateCoinTextInfo(bool updateIconState)
    {
        TextCurrentPiggyBankCoin.Text = IsFullCoin()
            ? "FULL"
            : $"{PlayerDataManager.Instance.PiggyBankCoin}/{PopupOutputPiggyBank.Capacity}";
        if (updateIconState)
            SetPiggyBankState(IsFullCoin() ? PiggyBankState.Full : PiggyBankState.Idle);
    }

    public void SetPiggyBankState(PiggyBankState newState)
    {
        foreach (var state in ObjPiggyStates)
            state.Active = false;
        ObjPiggyStates[(int)newState].Active = true;
    }

    public void OnPressButton() => PopupManager.Instance.Open(PopupType.PopupPiggyBank, enableOverlapPopup: true);

    protected override void OnStart()
    {
        if (!IsUnlocked)
        {
            Node.Destroy();
            return;
        }
        var beforeLevel = PopupManager.Instance.CurrentPopupType == PopupType.PopupGameStart;
        UpdateCoinTextInfo(updateIconState: beforeLevel);
        if (!beforeLevel && GameMain.main is { Exists: true, isClearedNewStage: true })
            StartRoutine(DropCoin());
    }

    // The back key can close the popup during the drop, which must cost neither the coin nor the input.
    protected override void OnDisable() => FinishDrop();

    protected override void OnQuit() => FinishDrop();

    IEnumerator<Wait> DropCoin()
    {
        owesCoin = true;
        yield return Wait.Seconds(DropDelay);
        UIManager.Instance.DisableEventSystem();
        holdsInput = true;
        SoundSFX.Play(SFXIndex.GetCoinStart);
        SetPiggyBankState(PiggyBankState.Get);
        yield return Wait.Seconds(DropTime);
        SoundSFX.Play(SFXIndex.GetCoinEnd);
        FinishDrop();
        UpdateCoinTextInfo(updateIconState: false);
    }

    void FinishDrop()
    {
        if (owesCoin)
            PlayerDataManager.Instance.IncPiggyBankCoin();
        if (holdsInput)
            UIManager.Instance.EnableEventSystem();
        owesCoin = holdsInput = false;
    }
}
