/*
 * Runs the game's web features against loopback servers: plain requests, redirects, the network
 * probe, crash reports, the store version check and FTP upload. BootWith points the settings at
 * the local server, and game.Await steps the game until a condition holds, because the answers
 * arrive while frames go by. Several tests make the server misbehave and check that calls end in
 * an error, frames stay short and saved data survives. Tests marked Slow wait for real time to
 * pass.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Orvendale.Tests;

public sealed class WebTests : IDisposable
{
    const string StorePage = "/store/apps/details?id=" + AppIdentity.PackageName;

    readonly TestGame game = new();
    readonly LoopbackServer server = new();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// Nothing is served at /missing, and "down" closes the server before the call.
    /// </summary>
    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData("/missing")]
    [InlineData("/silent")]
    [InlineData("/stalls")]
    [InlineData("/rubbish")]
    [InlineData("/cut")]
    [InlineData("/endless")]
    [InlineData("down")]
    public void ABadServerEndsAsAnErrorWithoutHoldingUpTheCaller(string path)
    {
        server.ServeRaw("/silent", _ => Task.Delay(Timeout.Infinite));
        // Announces 9 bytes, sends 4 and then keeps the connection open; /cut sends the same but
        // ends at once.
        server.ServeRaw(
            "/stalls",
            stream => Say(stream, "HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nhalf"u8, then: Task.Delay(5000))
        );
        server.ServeRaw("/rubbish", stream => Say(stream, "\0\0 nonsense\r\n\r\n"u8));
        server.ServeRaw("/cut", stream => Say(stream, "HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nhalf"u8));
        // Without a Content-Length the client cannot know that the body has no end, so it has to
        // give up by itself.
        server.ServeRaw(
            "/endless",
            async stream =>
            {
                await Say(stream, "HTTP/1.1 200 OK\r\n\r\n"u8);
                while (true)
                    await stream.WriteAsync(new byte[1 << 16]);
            }
        );
        if (path == "down")
            server.Dispose();
        // Much shorter than the 5 seconds of /stalls, so the timeout ends the call and not the
        // server.
        game.BootWith(("webTimeoutSeconds", 0.3));

        var call = Web.Get($"{server.Url}/{path.TrimStart('/')}");
        // Get has to return before there is an answer. The other servers may fail so quickly that
        // the call is already done, so nothing is claimed about them.
        if (path is "/silent" or "/stalls")
            Assert.False(call.IsDone);
        game.Await(() => call.IsDone);

        Assert.NotNull(call.Error);
        // The half that did arrive is not handed out as if it were the content.
        Assert.Empty(call.Bytes);

        // Not async itself, since an async method cannot take a span as a parameter: it writes at
        // once and returns the task to wait for.
        static Task Say(Stream stream, ReadOnlySpan<byte> bytes, Task? then = null)
        {
            stream.Write(bytes);
            return then ?? Task.CompletedTask;
        }
    }

    /// <summary>
    /// {0} is the server's address, {1} its port and {2} the address of the second server. Another
    /// host name, another scheme or another port each make a different origin, even where the
    /// machine is the same. In the loop, five redirects are followed and the sixth is not.
    /// </summary>
    [Theory]
    [InlineData("/there", "/start /there")]
    [InlineData("{0}/there", "/start /there")]
    [InlineData("http://localhost:{1}/there", "/start")]
    [InlineData("https://127.0.0.1:{1}/there", "/start")]
    [InlineData("{2}/there", "/start")]
    [InlineData("/loop", "/start /loop /loop /loop /loop /loop")]
    public void ARedirectIsFollowedOnlyWithinTheOriginAskedFor(string location, string asked)
    {
        using var elsewhere = new LoopbackServer();
        elsewhere.Serve("/there", "arrived elsewhere");
        server.Serve("/there", "arrived");
        server.Redirect("/loop", "/loop");
        server.Redirect("/start", string.Format(location, server.Url, new Uri(server.Url).Port, elsewhere.Url));
        game.Boot();

        var call = Web.Get(server.Url + "/start");
        game.Await(() => call.IsDone);

        // The call has ended, so every request that it made has been counted.
        var arrives = asked.EndsWith("/there");
        Assert.Equal((arrives, arrives ? "arrived" : ""), (call.Error is null, call.Text));
        // A refused redirect is an error, but the server did answer, so it does not count as
        // unreachable.
        Assert.False(call.Unreachable);
        Assert.Equal(asked, string.Join(' ', server.TakePaths()));
        Assert.Empty(elsewhere.Requests);
    }

    /// <summary>
    /// 307 repeats the method and the body, while 303 asks for the new place with a GET and no
    /// body.
    /// </summary>
    [Theory]
    [InlineData("307 Temporary Redirect", "POST", "the report")]
    [InlineData("303 See Other", "GET", "")]
    public void APostSentOnIsRepeatedOrAsksForTheNewPlaceAsTheServerSays(string status, string method, string body)
    {
        server.Redirect("/report", "/taken", status);
        game.Boot();

        var call = Web.Post(server.Url + "/report", "the report"u8.ToArray(), []);
        game.Await(() => call.IsDone);

        // Nothing is served at /taken; only the request that reached it matters here.
        var taken = server.Requests.Last();
        Assert.Equal(("/taken", method, body), (taken.Path, taken.Method, taken.Body));
    }

    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData("silent")]
    [InlineData("endless")]
    [InlineData("rubbish")]
    [InlineData("down")]
    public void ABadServerHoldsUpNoFrameAndSpoilsNothing(string kind)
    {
        // The first boot meets a healthy server and fills the picture cache; the bad server comes
        // afterwards and must leave that cache, the manifest and the coins as they are.
        server.Serve("/banner.png", CrossPromotionTests.Png);
        game.BootWith(EveryService(popup: "popup.png")).Await(() => TQCrossPromotion.Instance.IsCompleted);
        var manifest = Path.Combine(game.DataFolder, BundleManager.LocalManifestFileName);
        File.WriteAllText(manifest, "the copy of an earlier run");
        Player.SetCoin(77);

        // Takes over for any path, so each service meets the same fault.
        server.ServeRaw(
            LoopbackServer.AnyPath,
            kind switch
            {
                "silent" => _ => Task.Delay(Timeout.Infinite),
                "endless" => async stream =>
                {
                    await stream.WriteAsync("HTTP/1.1 200 OK\r\n\r\n"u8.ToArray());
                    while (true)
                        await stream.WriteAsync(new byte[1 << 16]);
                },
                _ => stream => stream.WriteAsync("\0\0 nonsense\r\n\r\n"u8.ToArray()).AsTask(),
            }
        );
        if (kind == "down")
            server.Dispose();

        // A new picture to fetch, the store's version, the probe, a bundle manifest and a crash report, all at once.
        game.BootWith(EveryService(popup: "popup2.png"));
        BundleManager.instance.StartRoutine(BundleManager.instance.LoadManifest());
        game.CatchFaults(() => Log.Guard(() => throw new InvalidOperationException("on purpose")));
        var slowest = TimeSpan.Zero;
        // Measures real time: the longest single step within 1.5 seconds counts, since an average
        // would hide one stalled frame.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(1.5); )
        {
            var frame = Stopwatch.StartNew();
            game.Step();
            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, frame.Elapsed.Ticks));
        }

        // A request that held up a frame would hold it for as long as the server stalls: seconds, not milliseconds.
        Assert.InRange(slowest, TimeSpan.Zero, TimeSpan.FromMilliseconds(250));
        Assert.Equal(77, Player.Coin);
        Assert.Equal("the copy of an earlier run", File.ReadAllText(manifest));
        // The banner from the first boot is still usable, and a store page that could not be read
        // raises no update banner.
        Assert.NotNull(TQCrossPromotion.Instance.GetTexture(TQXPMSource.Banner));
        Assert.Null(Stage.Root.Find<Banner>());
    }

    (string, JsonNode)[] EveryService(string popup) =>
        [
            ("storeHost", server.Url),
            ("probeUrl", server.Url + "/probe"),
            ("crashReportHost", server.Url),
            ("bundleDevHost", server.Url),
            (
                "remoteMoregame",
                new JsonObject
                {
                    ["show_on"] = 1,
                    ["data_version"] = new JsonObject { ["table_version"] = 1 },
                    ["xpm_image_info"] = new JsonObject
                    {
                        ["url"] = server.Url + "/",
                        ["banner_name"] = "banner.png",
                        ["front_popup_name"] = popup,
                    },
                }
            ),
        ];

    [Fact]
    public void TheShippedSettingsHoldNoAddress() =>
        Assert.DoesNotContain("://", File.ReadAllText(Path.Combine(Platform.ContentFolder, "settings.json")));

    [Fact]
    public void ReachabilityFollowsTheProbe()
    {
        game.BootWith(("probeUrl", server.Url + "/probe"), ("probeAnswer", "ok"));
        // The probe passes through its states in turn: no page at the address is an Error, a page
        // with other text, such as a network's sign-in page, a Mismatch, and the expected answer
        // NetVerified.
        game.Await(() => IRVManager.Instance.CurrentNetStatus == NetStatus.Error);
        server.Serve("/probe", "<html>Sign in to this network");
        game.Await(() => IRVManager.Instance.CurrentNetStatus == NetStatus.Mismatch);
        server.Serve("/probe", "ok");
        game.Await(() => IRVManager.Instance.CurrentNetStatus == NetStatus.NetVerified);
        server.Dispose();
        // Asks for a new check, as the last one succeeded; with the server gone it has to end as
        // Offline.
        IRVManager.Instance.Verifier.Status = NetStatus.PendingVerification;
        game.Run(30);
        game.Await(() => IRVManager.Instance.CurrentNetStatus == NetStatus.Offline);
    }

    [Fact]
    public void EachExceptionPostsItsOwnReportAndTheKeysStayOutOfTheLog()
    {
        game.BootWith(
            ("crashReportHost", server.Url),
            ("crashReportAppId", "the-app-id"),
            ("crashReportKey", "the-rest-key")
        );
        game.CatchFaults(() =>
        {
            // An error without an exception is logged but posts nothing, so two reports are
            // expected from three calls.
            Log.Error("not an exception");
            Log.Guard(() => throw new InvalidOperationException("crème"));
            Log.Guard(() => throw new InvalidOperationException("second"));
        });
        game.Await(() => server.Requests.Count == 2);

        Assert.All(
            server.Requests,
            request =>
            {
                Assert.Equal(("POST", "/1/classes/CrashReport"), (request.Method, request.Path));
                Assert.Equal("the-app-id", request.Headers["X-Parse-Application-Id"]);
                Assert.Equal("the-rest-key", request.Headers["X-Parse-REST-API-Key"]);
                Assert.Equal("application/json", request.Headers["Content-Type"]);
            }
        );
        // The reports may arrive in either order, so they are sorted by text, which puts "crème"
        // before "second". Its accent shows that the text survives encoding and parsing.
        var reports = server
            .Requests.Select(request => JsonNode.Parse(request.Body)!)
            .OrderBy(report => $"{report["ExceptionLog"]}")
            .ToList();
        Assert.StartsWith("Exception InvalidOperationException: crème\n   at ", $"{reports[0]["ExceptionLog"]}");
        Assert.Contains("second", $"{reports[1]["ExceptionLog"]}");
        Assert.Equal(GlobalSetting.ConfigData.AppVersion, $"{reports[1]["AppVersion"]}");
        Assert.DoesNotContain(game.Logged, line => line.Contains("the-app-id") || line.Contains("the-rest-key"));
    }

    [Fact]
    public void ANewerVersionInTheStoreSlidesInABannerThatLeadsThere()
    {
        // The number on the page contains spaces and sits behind nested tags; the checker has to
        // turn it into 99.0.1.
        server.Serve(StorePage, "<div>Current Version</div><span class=a><div><span class=b>99. 0. 1</span></div>");
        game.BootWith(("storeHost", server.Url));
        game.Await(() => Stage.Root.Find<Banner>() is { isShowing: true });
        Assert.Equal("99.0.1", Stage.Root.Find<MarketVersionChecker>()!.GetStoreVersion());

        game.Press("Update");
        Assert.Equal([server.Url + StorePage], game.Host.OpenedLinks);

        // Gives the banner time to slide out; after that it must be gone from the stage and from
        // the manager's count.
        game.Run(2.5f);
        Assert.Null(Stage.Root.Find<Banner>());
        Assert.Equal(0, BannerManager.Instance.OpenedBannerCount);
    }

    /// <summary>
    /// 1.2.10 is newer than 1.2.3 because 10 is compared with 3 as a number, not as text. A larger
    /// earlier number decides, so 1.3.0 is ahead of 1.2.9. The x and the 7 in 1.2.x.7 do not make
    /// it newer than 1.2.0, and a version of two numbers is not compared at all.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.2.10", MarketVersionChecker.VersionState.OldVersion)]
    [InlineData("1.3.0", "1.2.9", MarketVersionChecker.VersionState.None)]
    [InlineData("1.2.0", "1.2.x.7", MarketVersionChecker.VersionState.EqualMarketVersion)]
    [InlineData("1.2.3", "9.9", MarketVersionChecker.VersionState.None)]
    public void VersionsAreComparedNumberByNumber(string own, string store, MarketVersionChecker.VersionState state)
    {
        game.Boot();
        var checker = Stage.Root.Attach(new MarketVersionChecker());
        MarketVersionChecker.currentVersion = own;
        // Hands over the store's version directly, in place of a download; only an older own
        // version opens a banner.
        checker.versionReady(store);
        Assert.Equal(state, checker.CurrentVersionState);
        Assert.Equal(
            state == MarketVersionChecker.VersionState.OldVersion ? 1 : 0,
            BannerManager.Instance.OpenedBannerCount
        );
    }

    /// <summary>
    /// The sizes cover an empty file and one in which each byte value occurs, line ends included. A
    /// transfer in text mode could alter those, hence the check for TYPE I.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void AFileIsUploadedByFtpAsItIs(int size)
    {
        using var ftp = new LoopbackFtpServer("secret");
        var file = Path.Combine(game.DataFolder, "report.bin");
        File.WriteAllBytes(file, [.. Enumerable.Range(0, size).Select(i => (byte)i)]);

        FtpUploader.Upload(file, ftp.Address, "maker", "secret", "logs");

        Assert.Empty(game.Logged);
        // Read right after the call, so Upload may return only once the server has the whole file.
        Assert.Equal(File.ReadAllBytes(file), ftp.Files["logs/report.bin"]);
        Assert.Contains("TYPE I", ftp.Commands);
    }

    [Fact]
    public void AFailedUploadIsLoggedWithoutItsPassword()
    {
        using var ftp = new LoopbackFtpServer("secret");
        // The test assembly serves as a file that surely exists. The server answers with the wrong
        // password in its reply, and the log must show *** in its place.
        FtpUploader.Upload(typeof(WebTests).Assembly.Location, ftp.Address, "maker", "guesswork", "logs");
        Assert.EndsWith("*** is wrong", Assert.Single(game.Logged));
    }
}
