/*
 * Keeps a choice that outlives the button: the mark is stored in Player.markPreBooster, and
 * onSelect mirrors it for display. OnStart finds the index of that mark, and Refresh then draws
 * the stored state. A press enters at UseBooster, which buys a booster if none is owned and then
 * flips the mark. Marking and unmarking both end in ShowMark, and neither lowers the owned count.
 */
namespace Orvendale.Game;

/// <summary>A booster on the level-start popup. Marking it makes the level's first turn apply it.</summary>
public sealed class PreBooster : Booster
{
    public int PriceCoin = 3;

    Node? priceObj;
    /// <summary>
    /// Index into Player.markPreBooster, set in OnStart. Refresh and the marking methods rely on
    /// it, so they must not run earlier.
    /// </summary>
    int preBoosterIndex;

    string PurchaseName =>
        boosterType switch
        {
            BoosterType.PreHBomb => "4*1 Booster Pack",
            BoosterType.PreSimpleBomb => "3X3 Booster Pack",
            _ => "Plus Move",
        };

    public override void Caching()
    {
        base.Caching();
        priceObj ??= Node.Find("PriceSetForPreBooster");
    }

    public void Refresh()
    {
        SetLockImage();
        // SetLockImage has just hidden count and price; both branches reach
        // UpdateTextBoosterCount, which shows the right one again. Passing isOnDisable as true
        // keeps a mere redraw from writing the mark.
        if (Player.markPreBooster[preBoosterIndex])
            MarkBooster();
        else
            UnMarkBooster(isOnDisable: true);
    }

    public override void SetLockImage()
    {
        if (IsLocked())
            base.SetLockImage();
        buttonNumberObj?.Active = false;
        buttonAdObj?.Active = false;
        priceObj?.Active = false;
    }

    public void MarkBooster()
    {
        Player.markPreBooster[preBoosterIndex] = true;
        ShowMark(true);
    }

    /// <param name="isOnDisable">Only the look changes; the player's mark stays.</param>
    public void UnMarkBooster(bool isOnDisable)
    {
        if (!isOnDisable)
            Player.markPreBooster[preBoosterIndex] = false;
        ShowMark(false);
    }

    /// <summary>Toggles the mark, buying the booster first when none is owned.</summary>
    public override void UseBooster(bool isTutorial = false)
    {
        // With none owned, 5 coins and a price of 3, TryBuy leaves 2 coins and one booster, and
        // the same press marks it. With 2 coins the shop opens and the mark stays as it was.
        if (Owned == 0 && !TryBuy())
            return;
        if (onSelect)
        {
            UnMarkBooster(isOnDisable: false);
            return;
        }
        SoundSFX.Play(SFXIndex.GameItemButtonClickCandyBomb);
        MarkBooster();
    }

    /// <summary>Does nothing: a mark is not a use under way.</summary>
    public override void CancelBooster() { }

    protected override bool AnswersBackKey => false;

    public override void UpdateTextBoosterCount()
    {
        base.UpdateTextBoosterCount();
        // None owned shows the price; owned but unmarked shows the count; owned and marked shows
        // neither. The base call may have lit buttonBuy, so it is switched off last.
        priceObj?.Active = Owned == 0;
        buttonNumberObj?.Active = Owned > 0 && !onSelect;
        buttonBuy?.Active = false;
    }

    public override void UpdatTextBoosterCountZero()
    {
        base.UpdatTextBoosterCountZero();
        priceObj?.Active = false;
        buttonAdObj?.Active = false;
    }

    protected override void OnStart()
    {
        // Must precede Refresh, which reads the mark through this index.
        preBoosterIndex = Player.GetPreBoosterIndex(boosterType);
        Caching();
        priceObj?.Find<Label>()?.Text = $"{PriceCoin}";
        Refresh();
    }

    void ShowMark(bool isMarked)
    {
        // Set before the redraw, since UpdateTextBoosterCount reads onSelect to decide whether the
        // count is visible.
        onSelect = isMarked;
        selectEffect?.Active = isMarked;
        UpdateTextBoosterCount();
    }

    bool TryBuy()
    {
        const AppEventManager.CoinCategory category = AppEventManager.CoinCategory.PreBooster;
        // Read before the purchase, as the analytics event below reports the balance on both sides
        // of it, such as 10 and 7.
        var coinsBefore = Player.Coin;
        if (coinsBefore < PriceCoin)
        {
            PopupManager.Instance.OpenShopForMissingCoins(category);
            return false;
        }
        Player.InOneWrite(() =>
        {
            Player.DecreaseCoin(PriceCoin);
            Player.BoosterCount[(int)boosterType]++;
            Player.SaveBoosterData();
        });

        var analytics = AppEventManager.Instance;
        var name = AppEventCommonParameters.GetBoosterName((int)boosterType);
        analytics.SendAppEventPreBoosterPurchased(MapData.main.gid, name);
        analytics.SendAppEventCoinConsumed(PriceCoin, -1, coinsBefore, Player.Coin, category, PurchaseName, 0);
        return true;
    }
}
