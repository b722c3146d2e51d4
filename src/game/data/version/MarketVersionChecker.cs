using System.Text.RegularExpressions;

namespace Orvendale.Game;

/// <summary>Reads the version on the store's page of the game and opens the update banner when it is newer.</summary>
public sealed partial class MarketVersionChecker : Component
{
    /// <summary>The other store's lookup, which the check does not use.</summary>
    public const string IosLookupPath = "/lookup?bundleId=";
    public const string IosVersionPattern = "\"version\":\"(.*?)\",";

    const int VersionParts = 3;

    public static string appBundleId = "";
    public static string currentVersion = "";

    static MarketVersionChecker() => Stage.OnReset(() => appBundleId = currentVersion = "");

    string storeVersion = "";
    bool storeVersionReady;

    /// <summary>How the game's version compares with the store's.</summary>
    public enum VersionState
    {
        None,
        OldVersion,
        EqualMarketVersion,
    }

    public VersionState CurrentVersionState { get; private set; }

    // Without backtracking, no page can make the search slow.
    [GeneratedRegex(
        "Current Version</div><span[^>]*?><div><span[^>]*?>(.*?)</span></div>",
        RegexOptions.NonBacktracking
    )]
    private static partial Regex VersionOnPage { get; }

    public void Initialize()
    {
        appBundleId = AppIdentity.PackageName;
        currentVersion = GlobalSetting.ConfigData.AppVersion;
        StartRoutine(Check());
    }

    public void versionReady(string version)
    {
        storeVersion = version;
        storeVersionReady = true;
        UpdateVersionState();
    }

    public string? GetStoreVersion() => storeVersionReady ? storeVersion : null;

    public void UpdateVersionState()
    {
        CurrentVersionState = VersionState.None;
        if (!storeVersionReady || Numbers(currentVersion) is not { } own || Numbers(storeVersion) is not { } store)
            return;

        var order = own.SequenceCompareTo(store);
        if (order == 0)
            CurrentVersionState = VersionState.EqualMarketVersion;
        if (order >= 0)
            return;

        CurrentVersionState = VersionState.OldVersion;
        BannerManager.Instance.Open(BannerType.BannerUpdate);
    }

    static int[]? Numbers(string version) =>
        version.Split('.') is { Length: >= VersionParts } parts
            ? [.. parts.Take(VersionParts).Select(part => int.TryParse(part, out var number) ? number : 0)]
            : null;

    IEnumerator<Wait> Check()
    {
        storeVersion = "";
        var page = Web.Get(ServiceSettings.StorePagePrefix + appBundleId);
        yield return page.Done;
        if (page.Error is not null)
            yield break;

        // A store page runs to megabytes, too much to search within a frame.
        var search = Task.Run(() => VersionOnPage.Match(page.Text));
        yield return Wait.Until(() => search.IsCompleted);
        if (search.Result is { Success: true } match)
            versionReady(match.Groups[1].Value.Replace(" ", ""));
    }
}
