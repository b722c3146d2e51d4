/*
 * Reads, writes and deletes pictures by name, with all three passing through Touch. Touch checks
 * the name, builds the path and turns file errors into a warning and false. Callers therefore need
 * no error handling of their own for an unreachable file.
 */
using System.Text.RegularExpressions;

namespace Orvendale.Game;

/// <summary>
/// The downloaded promotion pictures. Their names come from outside, so they have a folder of their own and only
/// plain file names are accepted.
/// </summary>
static partial class PromotionCache
{
    /// <summary>
    /// The first character may not be a dot, which rules out "..", and no slash is accepted
    /// anywhere; "icon-1.png" passes.
    /// </summary>
    [GeneratedRegex(@"\A[\w\-][\w\-. @+()]*\z")]
    private static partial Regex PlainName { get; }

    /// <summary>
    /// Null covers a refused name, a missing file, an unreachable one and one that is not a
    /// recognised picture.
    /// </summary>
    public static Picture? Read(string name)
    {
        Picture? picture = null;
        Touch(
            name,
            path => picture = File.Exists(path) ? PictureFile.Read(SafeFile.ReadBytes(path, Web.DefaultMaxBytes)) : null
        );
        return picture;
    }

    public static bool Write(string name, byte[] bytes) => Touch(name, path => SafeFile.Write(path, bytes));

    public static void Delete(string name) =>
        Touch(
            name,
            path =>
            {
                if (File.Exists(path))
                    File.Delete(path);
            }
        );

    static bool Touch(string name, Action<string> use)
    {
        if (!PlainName.IsMatch(name))
            return false;

        try
        {
            use(Path.Combine(Platform.DataFolder, "promotion", name));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The promotion picture {name} could not be reached: {error.Message}");
            return false;
        }
    }
}
