using System.IO.Compression;

namespace Orvendale.Game;

/// <summary>A package of assets: a zip file held in memory, whose entries are never written to disk.</summary>
public sealed class Bundle(ZipArchive archive) : IDisposable
{
    /// <summary>The limit for a bundle and for each asset in it.</summary>
    public const int MaxBytes = 64 << 20;

    /// <summary>Null when the bytes are not a bundle.</summary>
    public static Bundle? Open(byte[] bytes)
    {
        try
        {
            var archive = new ZipArchive(new MemoryStream(bytes));
            return archive.Entries.All(entry => entry.Length <= MaxBytes) ? new(archive) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Null when the asset is missing or damaged.</summary>
    public byte[]? GetAsset(string name)
    {
        if (archive.GetEntry(name) is not { } entry)
            return null;

        try
        {
            using var stream = entry.Open();
            var asset = new byte[entry.Length];
            stream.ReadExactly(asset);
            return asset;
        }
        catch (Exception damage) when (damage is InvalidDataException or EndOfStreamException)
        {
            return null;
        }
    }

    public void Dispose() => archive.Dispose();
}
