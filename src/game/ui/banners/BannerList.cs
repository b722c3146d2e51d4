namespace Orvendale.Game;

/// <summary>The template name of each kind of banner, set as two parallel lists.</summary>
public sealed class BannerList : Component
{
    public required BannerType[] listBannerType;
    public required string[] listBannerObject;

    Dictionary<BannerType, string> dicBannerList = [];

    protected override void OnCreate() => dicBannerList = listBannerType.Zip(listBannerObject).ToDictionary();

    public string? GetBanner(BannerType type) => dicBannerList.GetValueOrDefault(type);
}
