namespace halvotek.ov.maptool;

/// <summary>The web page that lists the levels which use a block.</summary>
static class LevelSearch
{
    const string Path = "/Publish/Orvendale/MapToolSearcher/blockTypeSearch.php";

    /// <summary>Does nothing while the page has no address.</summary>
    public static void Open(string searchType, string key)
    {
        var block = Uri.EscapeDataString(key.Split('.')[0]);
        if (ServiceSettings.Address(Settings.Get("levelSearchHost"), Path) is not "" and var page)
            Web.OpenPage($"{page}?searchType={searchType}&blockType={block}&isMobile=1");
    }
}
