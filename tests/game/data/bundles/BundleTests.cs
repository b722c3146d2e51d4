/*
 * Downloads bundles from a loopback server through the bundle manager and its download dialog, and
 * checks order, hashes, cache and offline use. The constructor publishes small zip files, then
 * serves a manifest that lists their hashes and dependencies, and only then boots the game with
 * the server's address. A test loads the manifest first, since bundles are looked up in it, and
 * may swap a served file to provoke a failure. What was downloaded is judged by the server's
 * requests and the cached zip files.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Orvendale.Game.AssetBundles;

namespace Orvendale.Tests;

public sealed class BundleTests : IDisposable
{
    static readonly string Folder = $"/Publish/Orvendale/AssetBundles/{Utility.GetPlatformName()}/";

    readonly TestGame game = new();
    readonly LoopbackServer server = new();
    /// <summary>
    /// The bytes as first published, for comparing with the cache and for putting a replaced file
    /// back.
    /// </summary>
    readonly Dictionary<string, byte[]> files = [];
    readonly Dictionary<string, object> listings = [];

    public BundleTests()
    {
        Publish("tiles");
        // This bundle and episode2 depend on each other, so resolving them must cope with a cycle.
        Publish("music", "tiles", "episode2");
        Publish("episode2", "music", "tiles");
        Publish("tiles.hd");
        Publish("../../escape");
        // The listing is serialized here, so a bundle published later would be missing from the
        // manifest.
        server.Serve(
            Folder + Utility.GetPlatformName(),
            Zip(BundleManifest.AssetName, JsonSerializer.Serialize(new { bundles = listings }))
        );
        game.BootWith(("bundleDevHost", server.Url));
    }

    static BundleManager Bundles => BundleManager.instance;
    string[] Cached => Directory.GetFiles(game.DataFolder, "*.zip", SearchOption.AllDirectories);

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void AVeryLongChainOfDependenciesIsListedFromItsFarEnd()
    {
        // Each link also depends on "0", which closes a cycle at every step. A recursive walk of
        // this depth would overflow the stack. The list holds links 1 to 200000 without the start,
        // and the last is named only as a dependency and has no entry of its own.
        const int Length = 200_000;
        var manifest = new BundleManifest();
        for (var link = 0; link < Length; link++)
            manifest.bundles[$"{link}"] = new() { dependencies = [$"{link + 1}", "0"] };

        var ordered = manifest.GetAllDependencies("0");

        Assert.Equal((Length, $"{Length}", "1"), (ordered.Count, ordered[0], ordered[^1]));
    }

    [Fact]
    public void ABundleComesWithItsDependenciesAndIsThereOfflineInTheNextRun()
    {
        game.Await(Bundles.LoadBundle("episode2"));
        // Without a manifest nothing is known about the bundle, so no request goes out.
        Assert.Empty(server.Requests);

        game.Await(Bundles.LoadManifest());
        Bundles.RegisterVariant("tiles", "hd");
        game.Await(Bundles.LoadBundle("episode2"));
        // The first request was for the manifest. Dependencies come before what needs them, and
        // the variant takes the place of plain tiles.
        Assert.Equal(["tiles.hd", "music", "episode2"], server.TakePaths().Skip(1).Select(Path.GetFileName));
        // The asset's text is the name its bundle was published under, which shows that the
        // variant answers for "tiles".
        Assert.Equal("tiles.hd"u8, Bundles.GetAssetFromBundle("tiles", "name")!);

        Bundles.UnloadAssetBundle("episode2");
        Assert.Equal((true, false), (Bundles.IsBundleLoaded("episode2"), Bundles.IsBundleLoaded("music")));

        game.Relaunch();
        IRVManager.Instance.Verifier.Status = NetStatus.Offline;
        // Offline, the manifest comes from the local copy and the bundles from the cache, as the
        // empty request list shows at the end.
        game.Await(Bundles.LoadManifest());
        Bundles.RegisterVariant("tiles", "hd");
        game.Await(Bundles.LoadBundle("episode2"));
        Assert.True(Bundles.IsBundleLoaded("episode2"));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void TheDialogOffersARetryWhenADependencyHasTheWrongHash()
    {
        // This is a sound zip file, so only the hash in the manifest can tell that it is wrong.
        server.Serve(Folder + "music", Zip("name", "something else"));
        game.Await(Bundles.LoadManifest());
        var dialog = Templates.Create(UIDownloadEpisode.Template).Require<UIDownloadEpisode>();
        dialog.SetData(77, "episode2", enableCloseButton: true);
        Assert.Equal(("Episode 77", "0 %(1/3)"), (dialog.TextEpisodeName.Text, dialog.TextProgress.Text));

        game.Await(() => dialog.isNetError);
        Assert.False(Bundles.IsBundleLoaded("episode2"));
        // The tiles were fetched before the failure and are kept, while the file with the wrong
        // hash is not.
        Assert.Equal(files["tiles"], File.ReadAllBytes(Assert.Single(Cached)));

        server.Serve(Folder + "music", files["music"]);
        game.Press("Retry");
        game.Await(() => dialog.isDone);
        Assert.Equal("100 %(3/3)", dialog.TextProgress.Text);
        game.Run(0.6f);
        Assert.False(dialog.Exists);
    }

    [Fact]
    public void ADownloadAloneFillsTheCacheWhateverTheBundleIsCalled()
    {
        // The two steps up in the name resolve to this path when the address is normalised.
        server.Serve("/Publish/Orvendale/escape", files["../../escape"]);
        game.Await(Bundles.LoadManifest());
        Bundles.OnlyDownloadBundle("../../escape");
        game.Await(() => Cached.Length == 1);

        // The same name must not lead out of the cache, so the file has to lie directly in the
        // bundles folder.
        Assert.Equal(Path.Combine(game.DataFolder, "bundles"), Path.GetDirectoryName(Cached[0]));
        Assert.False(Bundles.IsBundleLoaded("../../escape"));
    }

    [Fact]
    public void RubbishForAManifestLeavesTheLocalCopyAlone()
    {
        game.Await(Bundles.LoadManifest());
        server.Serve(Folder + Utility.GetPlatformName(), "<html>");
        game.Relaunch().Await(Bundles.LoadManifest());

        Assert.False(Bundles.isReady);
        // The answer that could not be read must not have replaced the copy saved by the first
        // run.
        Assert.NotNull(
            BundleManifest.FromBundle(
                File.ReadAllBytes(Path.Combine(game.DataFolder, BundleManager.LocalManifestFileName))
            )
        );
    }

    static byte[] Zip(string asset, string text)
    {
        var file = new MemoryStream();
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry(asset).Open())
            entry.Write(Encoding.UTF8.GetBytes(text));
        // The zip directory is written when the archive is disposed, so the bytes are taken only
        // after the using blocks end.
        return file.ToArray();
    }

    void Publish(string name, params string[] dependencies)
    {
        server.Serve(Folder + name, files[name] = Zip("name", name));
        // The hash covers the whole zip file as served, not the asset inside it.
        listings[name] = new { hash = Convert.ToHexString(SHA256.HashData(files[name])), dependencies };
    }
}
