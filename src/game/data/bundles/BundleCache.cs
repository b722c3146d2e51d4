using System.Security.Cryptography;

namespace Orvendale.Game;

/// <summary>Downloaded bundles, filed by hash so that no name from a manifest becomes a path. Safe on any thread.</summary>
public sealed class BundleCache(string folder)
{
    public bool Has(string hash) => IsHash(hash) && File.Exists(PathOf(hash));

    /// <summary>Null when the bundle is not cached or its file has been damaged since.</summary>
    public Bundle? Load(string hash)
    {
        try
        {
            return Has(hash) ? Verified(hash, SafeFile.ReadBytes(PathOf(hash), Bundle.MaxBytes)) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Keeps a download and opens it. Null, and nothing kept, unless it is the bundle with that hash.</summary>
    public Bundle? Store(string hash, byte[] bytes)
    {
        if (Verified(hash, bytes) is not { } bundle)
            return null;

        try
        {
            SafeFile.Write(PathOf(hash), bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The bundle still serves this run, and the next one downloads it again.
        }
        return bundle;
    }

    static bool IsHash(string text) => text.Length == SHA256.HashSizeInBytes * 2 && text.All(char.IsAsciiHexDigit);

    static Bundle? Verified(string hash, byte[] bytes) =>
        hash.Equals(Convert.ToHexString(SHA256.HashData(bytes)), StringComparison.OrdinalIgnoreCase)
            ? Bundle.Open(bytes)
            : null;

    string PathOf(string hash) => Path.Combine(folder, hash.ToLowerInvariant() + ".zip");
}
