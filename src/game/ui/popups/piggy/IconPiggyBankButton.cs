/*
 * Shows the stored piggy bank amount and plays the drop of a newly won coin. The coin is already
 * stored when the button starts, so coinOnTheWay holds it back from the label until the drop ends.
 * DropCoin blocks input while the coin falls, and FinishDrop releases it however the drop ends.
 */
namespace Orvendale.Game;

/// <summary>The piggy bank's button, which shows the coin that each newly cleared level drops into it.</summary>
public sealed class IconPiggyBankButton : Component
{
    public const float DropTime = 1;

    const int FirstLevel = 100;
    const float DropDelay = 0.6f;

    public required Label TextCurrentPiggyBankCoin;

    /// <summary>Indexed by <see cref="PiggyBankState"/>.</summary>
    public required Node[] ObjPiggyStates;

    /// <summary>The coin that the win stored and the drop has not shown yet.</summary>
    int coinOnTheWay;
    bool holdsInput;

    public enum PiggyBankState
    {
        Idle,
        Get,
        Full,
        Max,
    }

    public static bool IsUnlocked => PlayerDataManager.Instance.CurrentLevelNo >= FirstLevel;

    /// <summary>
    /// Goes by the stored coins, so it can be true while the label still leaves out the falling
    /// one.
    /// </summary>
    public bool IsFullCoin() => PopupOutputPiggyBank.IsFull;

    public void UpdateCoinTextInfo(bool updateIconState)
    {
        // With 30 stored, a capacity of 30 and one coin falling, the label reads 29/30; after the
        // drop it reads FULL.
        var shown = PlayerDataManager.Instance.PiggyBankCoin - coinOnTheWay;
        var isFull = shown >= PopupOutputPiggyBank.Capacity;
        TextCurrentPiggyBankCoin.Text = isFull ? "FULL" : $"{shown}/{PopupOutputPiggyBank.Capacity}";
        if (updateIconState)
            SetPiggyBankState(isFull ? PiggyBankState.Full : PiggyBankState.Idle);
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
        // A button in the level start popup leaves the drop pending and shows the idle or full
        // state instead.
        var beforeLevel = PopupManager.Instance.CurrentPopupType == PopupType.PopupGameStart;
        if (!beforeLevel && GameMain.main is { Exists: true, piggyBankCoinDropped: true } level)
        {
            // Clearing the flag makes the drop play once, not again for the next button. If no
            // coin was added the animation still runs, but the figure stays the same.
            level.piggyBankCoinDropped = false;
            coinOnTheWay = level.piggyBankCoinAdded ? 1 : 0;
            StartRoutine(DropCoin());
        }
        UpdateCoinTextInfo(updateIconState: beforeLevel);
    }

    // The back key can close the popup during the drop, which must not keep the input.
    protected override void OnDisable() => FinishDrop();

    protected override void OnQuit() => FinishDrop();

    IEnumerator<Wait> DropCoin()
    {
        // Input stays free during this delay and is blocked only for the DropTime that follows.
        yield return Wait.Seconds(DropDelay);
        UIManager.Instance.DisableEventSystem();
        holdsInput = true;
        SoundSFX.Play(SFXIndex.GetCoinStart);
        SetPiggyBankState(PiggyBankState.Get);
        yield return Wait.Seconds(DropTime);
        SoundSFX.Play(SFXIndex.GetCoinEnd);
        // Must precede the text update, as it resets coinOnTheWay and so lets the new coin count.
        FinishDrop();
        UpdateCoinTextInfo(updateIconState: false);
    }

    /// <summary>
    /// Can run repeatedly, at the end of the drop and again on disable or quit: holdsInput lets it
    /// enable input only if this button disabled it.
    /// </summary>
    void FinishDrop()
    {
        if (holdsInput)
            UIManager.Instance.EnableEventSystem();
        (coinOnTheWay, holdsInput) = (0, false);
    }
}
