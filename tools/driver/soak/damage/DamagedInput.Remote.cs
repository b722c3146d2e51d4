/*
 * Damages what a server would send and hands it to the code that receives it. RemoteRecord
 * launches the game first, runs one of four trials at random and then looks around. Promotion
 * fetches from a loopback server, Deliver passes table and version answers through a WebCommand,
 * and BundleListings packs a manifest in memory and tries the bundle cache.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Text;
using static Orvendale.Driver.SoakPart;

namespace Orvendale.Driver;

// What a server sends: the promotion record and its pictures, table answers and the bundle manifest.
public sealed partial class DamagedInput
{
    /// <summary>Stands for the server's address while a record is damaged, so that no request leaves the machine.</summary>
    const string AddressMark = "@";

    const string PromotionRecord = """
        {
          "show_on": 1, "data_version": { "table_version": 2 }, "xpm_url": "@page?app=1",
          "xpm_image_info": { "app_id": 7, "url": "@", "banner_name": "a.png", "front_popup_name": "b.png" }
        }
        """;

    /// <summary>
    /// Bundles a and b depend on each other and c has no entry, so following the dependencies meets
    /// both a loop and a gap.
    /// </summary>
    const string Manifest = """
        { "bundles": { "a": { "hash": "0f", "dependencies": ["b", "c"] }, "b": { "hash": "", "dependencies": ["a"] } } }
        """;

    /// <summary>
    /// Real time rather than game time, because the requests run outside the game's steps.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Also serves as the content of the false bundles in BundleListings.
    /// </summary>
    static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg=="
    );

    /// <summary>
    /// Started by the first Promotion and then shared by later trials, so its routes and request
    /// queue outlive a trial.
    /// </summary>
    static readonly Lazy<LoopbackServer> Server = new();

    void RemoteRecord()
    {
        Launch();
        damage.Pick([Promotion, TableAnswer, VersionAnswer, BundleListings])();
        LookAround();
    }

    void Promotion()
    {
        var (server, promotion) = (Server.Value, TQCrossPromotion.Instance);
        // The result is dropped on purpose: this empties the queue of what earlier trials asked
        // for.
        server.TakePaths();
        server.Serve(LoopbackServer.AnyPath, damage.Chance(0.3) ? damage.Bytes(Png) : Png);
        // Must be cleared before the record is handed over, or the loop below could end on an old
        // result.
        promotion.IsCompleted = false;
        // The address goes in after the damage, so the damage can lose or move the mark but not
        // alter the host.
        promotion.OnRequestFinishedXPMInfo(damage.Json(PromotionRecord).Replace(AddressMark, server.Url + "/"));
        // Each round steps the game and then sleeps a millisecond, which gives the requests real
        // time to finish.
        for (var waited = Stopwatch.StartNew(); !promotion.IsCompleted; Thread.Sleep(1))
        {
            Require(waited.Elapsed < Patience, "The promotion never finished.");
            game.Step();
        }
        promotion.OnPressBanner(TQXPMSource.Banner);
        // The record names files, and a damaged name must not lead the game to write over its
        // save. The save is JSON and so starts with a brace.
        Require(File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json")) is ['{', ..], "The save was replaced.");
    }

    void TableAnswer()
    {
        var (tables, levels) = (ServerDataTable.Instance, LevelTables.Read());
        // Two rows of each real table keep the answer small, and MAX_LEVEL is set to 2 to agree
        // with them.
        var answer = new ResPacketLoadGameTable
        {
            m_SPEC_COIN = [.. tables.m_dicTableCoin.Values.Take(2)],
            m_SPEC_OPTION = [new() { option_id = "MAX_LEVEL", option_value = "2" }],
            m_SPEC_GAME = levels.Levels[..2],
            m_SPEC_MAP = levels.Pages[..2],
        };
        Deliver(answer, GameDataLoadManager.Instance.WaitNetworkLoadSpecCommonTable);
        // Boots again on whatever the game kept of the answer.
        game.Relaunch();
    }

    void VersionAnswer() =>
        Deliver(LocalDataManager.GetTableVersion()!, GameDataLoadManager.Instance.WaitNetworkCheckTableVersion);

    void Deliver<T>(T answer, WebCommand<T>.NetReqCompleteHandler handler)
        where T : ResPacketBase
    {
        var command = new WebCommand<T> { OnComplete = handler, IsRetComressed = true };
        using var packed = new MemoryStream();
        // The compressor must be closed before the bytes are taken, because it writes its last
        // part then. ToArray still works on the closed stream.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Encoding.UTF8.GetBytes(damage.Json(TableJson.Write(answer))));
        // One answer in ten is damaged a second time in its packed form, which tests the unpacking
        // rather than the parsing.
        command.SetResponseByteData(damage.Chance(0.1) ? damage.Bytes(packed.ToArray()) : packed.ToArray());
        command.Complete();
        game.Step(2);
    }

    void BundleListings()
    {
        using var zip = new MemoryStream();
        // Closing the archive writes its directory, so the bytes are read only after this block.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry(BundleManifest.AssetName).Open())
            entry.Write(Encoding.UTF8.GetBytes(damage.Json(Manifest)));
        var manifest = BundleManifest.FromBundle(damage.Chance(0.5) ? damage.Bytes(zip.ToArray()) : zip.ToArray());

        var cache = new BundleCache(Path.Combine(game.DataFolder, "bundles"));
        // A manifest that could not be read gives an empty loop. Otherwise the picture is offered
        // under each hash that is found, and the cache must refuse to store it and have nothing to
        // load.
        foreach (var name in manifest?.GetAllDependencies("a").Append("a") ?? [])
            if (manifest!.HashOf(name) is { } hash)
                Require(cache.Store(hash, Png) is null && cache.Load(hash) is null, "A false bundle was cached.");
    }
}
