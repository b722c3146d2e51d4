namespace Orvendale.Game.Scenes;

/// <summary>The popup manager with every area's layouts.</summary>
public static class PopupLayouts
{
    public static PopupManager BuildManager()
    {
        var list = new PopupList();
        CommonPopups.Register(list);
        LevelStartPopups.Register(list);
        LevelLossPopups.Register(list);
        list.Add(PopupType.PopupGameClearNew, LevelClearPopup.Build);
        list.Add(PopupType.PopupInGameItemStore, ItemStorePopup.Build);
        RewardPopups.Register(list);
        list.Add(PopupType.PopupShopCoin, () => CoinShopPopup.Build(PopupShopCoin.CoinShopType.Regular));
        list.Add(PopupType.PopupCoinDoubleShop, () => CoinShopPopup.Build(PopupShopCoin.CoinShopType.DoubleCoin));
        PackPopups.Register(list);
        list.Add(PopupType.PopupPiggyBank, PiggyBankLayouts.Popup);
        AppPopups.Register(list);
        return new()
        {
            m_PopupList = list,
            ObjBackBlocking = new Image(Palette.Dim),
            StackShade = new Image(Palette.Dim.WithAlpha(0.55f)),
            PrefabCombinationBG = () => new Dialog("", onClose: null) { new Widget(Dialog.ContentWidth, 360) },
        };
    }

    /// <summary>The root of a popup's layout: as large as the screen, carrying the behaviour, and clear of the coin counter.</summary>
    public static Widget Showing(this Popup popup, params ReadOnlySpan<Node> content) =>
        new Widget().Stretched().With(popup).With(new ClearOfCoinCounter()).With(content);

    /// <summary>The same for a dialog, whose close button pops in late.</summary>
    public static Widget Showing(this Popup popup, Dialog dialog)
    {
        popup.CloseTweeningButtons.Add(dialog.CloseButton);
        return popup.Showing([dialog]);
    }

    /// <summary>Has the node pop in as the popup opens.</summary>
    public static T PopsIn<T>(this T node, Popup popup)
        where T : Node
    {
        popup.DefaultTweeningButtons.Add(node);
        return node;
    }
}
