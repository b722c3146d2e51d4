/*
 * Runs the cross-promotion against a loopback server that hands out its pictures. Launch boots the
 * game with a remote record, waits until the promotion has completed and returns the paths
 * requested, so a test can tell downloads from cache hits. Repeated launches share one data
 * folder, which is how the cache and stored names carry over from one to the next. The other tests
 * cover damaged pictures, hostile names, links, unusable records and the offer shown on Escape.
 */
using System.Text.Json.Nodes;

namespace Orvendale.Tests;

public sealed class CrossPromotionTests : IDisposable
{
    /// <summary>
    /// WebTests serves this picture as well.
    /// </summary>
    internal static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg=="
    );

    /// <summary>
    /// Its size of 3 by 2 tells it apart from the PNG when the banner is replaced.
    /// </summary>
    static readonly byte[] Jpeg = Convert.FromBase64String(
        "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAP"
            + new string('/', 86)
            + "wAALCAACAAMBAREA/8QAFAABAAAAAAAAAAAAAAAAAAAAAv/EABQQAQAAAAAAAAAAAAAAAAAAAAD/2gAIAQEAAD8AT//Z"
    );

    readonly TestGame game = new();
    readonly LoopbackServer server = new();

    public CrossPromotionTests()
    {
        // The names ending in prefs.json answer with a valid picture too, so a refusal of them
        // cannot be put down to a failed download.
        foreach (var name in new[] { "banner.png", "popup.png", "prefs.json", "a/prefs.json" })
            server.Serve("/" + name, Png);
    }

    static TQCrossPromotion Promotion => TQCrossPromotion.Instance;
    string Cache => Path.Combine(game.DataFolder, "promotion");
    IEnumerable<string?> Cached => Directory.GetFiles(Cache).Select(Path.GetFileName).Order();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void PicturesAreDownloadedOncePerVersion()
    {
        Assert.Equal(["/banner.png", "/popup.png"], Launch(version: 1));
        var widget = new TQCrossPromotionImage { Source = TQXPMSource.Popup, TargetImage = new() };
        Stage.Root.Add(widget);
        game.Step(2);
        Assert.Equal(Png, widget.TargetImage.Picture?.Encoded);

        // The same version with its files in place asks for nothing, yet the banner is there, read
        // from the cache.
        Assert.Empty(Launch(version: 1));
        Assert.NotNull(Promotion.GetTexture(TQXPMSource.Banner));

        // Only the missing file is fetched again, although the version is unchanged.
        File.Delete(Path.Combine(Cache, "popup.png"));
        Assert.Equal(["/popup.png"], Launch(version: 1));

        server.Serve("/banner2.jpg", Jpeg);
        // A new version fetches both pictures, even the popup whose name stayed the same, and the
        // banner no longer named leaves the cache.
        Assert.Equal(["/banner2.jpg", "/popup.png"], Launch(version: 2, banner: "banner2.jpg"));
        Assert.Equal(["banner2.jpg", "popup.png"], Cached);
        Assert.Equal(new(3, 2), Promotion.GetTexture(TQXPMSource.Banner)?.Size);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void ADownloadThatIsNoWholePictureIsNotCached(int bytesKept)
    {
        // With 0 bytes kept the answer is plain text; with 40 it begins like a PNG and then breaks
        // off, so checking the first bytes alone would not be enough.
        server.Serve("/banner.png", [.. Png[..bytesKept], .. "<html>"u8]);
        Launch(version: 1);
        Assert.Null(Promotion.GetTexture(TQXPMSource.Banner));
        Assert.Equal(["popup.png"], Cached);
    }

    [Theory]
    [InlineData("prefs.json")]
    [InlineData("../prefs.json")]
    [InlineData("a/prefs.json")]
    public void NoNameReachesTheGamesOwnFiles(string name)
    {
        Launch(version: 1);
        var own = Path.Combine(game.DataFolder, "LevelData.old");
        File.WriteAllText(own, "precious");
        // The names remembered from the last run are turned against the game as well, one relative
        // and one absolute: clearing out old pictures must not follow them out of the cache
        // folder.
        Prefs.SetString("BannerName", "../LevelData.old");
        Prefs.SetString("PopupName", own);
        Player.SetCoin(77);

        Launch(version: 2, banner: name);
        game.Boot();

        Assert.Equal("precious", File.ReadAllText(own));
        Assert.Equal(77, Player.Coin);
        // A name with a folder in it must not create that folder either.
        Assert.Empty(Directory.GetDirectories(Cache));
    }

    /// <summary>
    /// A web link gets the campaign parameters appended; other schemes and an empty link open
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/go?x=1", "https://example.org/go?x=1&c=RJ&af_adset=front_popup")]
    [InlineData("mailto:someone@example.org?x=1", null)]
    [InlineData("file:///bin/sh?", null)]
    [InlineData("", null)]
    public void OnlyWebLinksAreOpened(string link, string? opened)
    {
        Launch(version: 1, link: link);
        Promotion.OnPressBanner(TQXPMSource.Popup);
        Assert.Equal(opened, game.Host.OpenedLinks.SingleOrDefault());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"show_on\":2}")]
    [InlineData("{\"show_on\":1,\"data_version\":null}")]
    [InlineData("<html>")]
    public void AnyOtherRecordLeavesThePromotionOff(string record)
    {
        game.BootWith(("remoteMoregame", record)).Step();
        // Switched off still has to mean completed, or whoever waits for the promotion would wait
        // forever.
        Assert.Equal((false, true), (Promotion.IsEnable, Promotion.IsCompleted));
    }

    [Fact]
    public void WithAPictureReadyItTakesASecondEscapeToQuit()
    {
        Launch(version: 1, link: "https://example.org/app?id=1");
        game.RunUntilShown(SceneType.Lobby);
        // An open popup would take the first Escape for itself. With none left, that key brings up
        // the offer and the next one quits.
        Popups.CloseAllPopup();
        game.PressKey(Key.Escape);
        game.Press("Download");
        Assert.EndsWith("front_popup", Assert.Single(game.Host.OpenedLinks));
        Assert.False(game.Host.HasQuit);
        game.PressKey(Key.Escape);
        Assert.True(game.Host.HasQuit);
    }

    /// <returns>The paths that the launch asked the server for.</returns>
    List<string> Launch(int version, string banner = "banner.png", string link = "")
    {
        var record = new JsonObject
        {
            ["show_on"] = 1,
            ["xpm_url"] = link,
            ["data_version"] = new JsonObject { ["table_version"] = version },
            ["xpm_image_info"] = new JsonObject
            {
                ["url"] = server.Url + "/",
                ["banner_name"] = banner,
                ["front_popup_name"] = "popup.png",
            },
        };
        game.BootWith(("remoteMoregame", record)).Await(() => Promotion.IsCompleted);
        // Taking the paths also empties the server's list, so the next launch starts counting from
        // none.
        return server.TakePaths();
    }
}
