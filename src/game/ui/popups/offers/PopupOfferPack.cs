namespace Orvendale.Game;

/// <summary>A fixed pack of boosters and coins that one press grants.</summary>
public abstract class PopupOfferPack : Popup
{
    /// <summary>What the pack holds, in the order of granting.</summary>
    protected abstract IEnumerable<RewardItemData> Contents { get; }

    public void OnPressButtonBuy()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        PlayerDataManager.Instance.InOneWrite(() =>
        {
            foreach (var line in Contents)
                PlayerDataManager.Instance.RewardServerItem(
                    line.item_index,
                    line.value,
                    AppEventManager.ItemEarnedBy.Package_Product,
                    gid: -1
                );
            MarkTaken();
        });
        OnEventClose();
    }

    public override void OnEventClose()
    {
        base.OnEventClose();
        UIManager.Instance.PutCoinLayerBack();
    }

    /// <summary>Stores that the pack has been taken, in the write that grants it. Most packs keep no such mark.</summary>
    protected virtual void MarkTaken() { }

    protected override void OnStart()
    {
        AppEventManager.m_TempBox.coinCategory = AppEventManager.CoinCategory.Null;
        base.OnStart();
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
    }
}
