namespace Orvendale.Game;

/// <summary>Opens the short notices that slide in at the top of the screen.</summary>
public sealed class BannerManager : MonoSingleton<BannerManager>
{
    public const string PrefabBannerList = "BannerList";

    /// <summary>Where banners are placed; the manager's own node when not set.</summary>
    public Node? ParentPopupGroup;
    public int OpenedBannerCount;

    BannerList m_BannerList => field ??= Templates.Create(PrefabBannerList, Node).Require<BannerList>();

    public Banner Open(BannerType type)
    {
        var template = m_BannerList.GetBanner(type) ?? throw new ArgumentException($"{type} has no template.");
        OpenedBannerCount++;
        return Templates.Create(template, ParentPopupGroup ?? Node).Require<Banner>();
    }

    public void Close() => OpenedBannerCount--;
}
