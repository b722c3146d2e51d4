namespace Orvendale.Game;

/// <summary>Mixes the plain chips at a press. A player who owns none buys one on the spot.</summary>
public sealed class BoosterShuffle : Booster
{
    const int itemCount = 1;
    const int itemPrice = 3;

    Node? priceObj;
    bool usingBooster;

    public override void Caching()
    {
        base.Caching();
        priceObj ??= Node.Find("Button_buy_bg");
    }

    public override void ForceStart()
    {
        boosterType = BoosterType.Shuffle;
        base.ForceStart();
        priceObj?.Find<Label>()?.Text = $"x {itemPrice}";
    }

    public override void UseBooster(bool isTutorial = false)
    {
        if (CheckEnableBoosterForShuffle(isTutorial))
            base.UseBooster(isTutorial);
    }

    /// <summary>Starts the shuffle when it may, buying one first if need be. True when one was owned.</summary>
    public bool CheckEnableBoosterForShuffle(bool isTutorial)
    {
        if (!isTutorial && (usingBooster || !IsTurnSettled))
            return false;
        if (!CheckEnable(isTutorial, whenNoneOwned: OnPressBuyItem))
            return false;
        Game.StartRoutine(Shuffle());
        return true;
    }

    public void OnPressBuyItem()
    {
        if (Player.Coin < itemPrice)
        {
            PopupManager.Instance.OpenShopForMissingCoins(AppEventManager.CoinCategory.InGameItem);
            return;
        }
        Player.InOneWrite(() =>
        {
            Player.IncreaseBoosterData(boosterType, itemCount, AppEventManager.ItemEarnedBy.Purchased_with_Coins);
            Player.DecreaseCoin(itemPrice);
        });
        SoundSFX.Play(SFXIndex.Shuffle);
        Game.StartRoutine(Shuffle());
    }

    public override void CancelBooster()
    {
        // A shuffle under way cannot be called off, and keeps the other buttons silent to its end.
        if (usingBooster)
            return;
        base.CancelBooster();
        HideSelection();
    }

    public override void UpdateTextBoosterCount()
    {
        base.UpdateTextBoosterCount();
        priceObj?.Active = Owned == 0;
        buttonNumberObj?.Active = Owned > 0;
        buttonBuy?.Active = false;
    }

    IEnumerator<Wait> Shuffle()
    {
        usingBooster = true;
        CPanelGameUI.Instance.UpdateTextBoosterCount();
        ShowSelection(guideText: "");
        guide?.SetIconOff();
        guide?.SetBackGroundOff();
        priceObj?.Active = false;
        yield return QuietBoard();

        SoundSFX.Play(SFXIndex.Shuffle);
        yield return Wait.For(Game.ShuffleBooster(onShuffled: CompleteUseBooster));
        usingBooster = false;
        CancelBooster();
        guide?.SetIconOn();
        guide?.SetBackGroundOn();
    }
}
