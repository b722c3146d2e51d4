namespace Orvendale.Game;

/// <summary>Announces a newer version of the game and leads to its store page.</summary>
public sealed class BannerUpdateNotification : Banner
{
    public void PressGoToMarketButton() => Web.OpenPage(UIManager.StoreURL + AppIdentity.PackageName);
}
