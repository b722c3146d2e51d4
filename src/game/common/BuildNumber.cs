/*
 * Serves the build's version, revision, date and commit hash as texts taken from text resources.
 * Each getter hands Cached its own static field, a resource name and a reading function, and
 * Cached fills the field on first use. Between cuts a value out of a labelled report, and OneLine
 * strips line breaks.
 */
using System.Globalization;

namespace Orvendale.Game;

/// <summary>What the build recorded about itself. A value whose resource is missing is empty.</summary>
public static class BuildNumber
{
    const int FirstBuildNumber = 20000;

    static string svnVersion = "";
    static string svnBuildDate = "";
    static string buildVersion = "";
    static string gitLastHash = "";

    public static string GetBuildVersion =>
        Cached(ref buildVersion, "buildversion", text => $"{CodeText.Number(OneLine(text)) + FirstBuildNumber}");

    public static string GetSVNRevision() =>
        Cached(ref svnVersion, "revision", report => OneLine(Between(report, "Last Changed Rev: ", "\n")));

    public static string GetSVNRevisionDate() =>
        Cached(
            ref svnBuildDate,
            "revision",
            report =>
                (DateText.Parse(Between(report, "Last Changed Date: ", " +")) ?? Clock.Now).ToString(
                    CultureInfo.CurrentCulture
                )
        );

    public static string GetGitLashHash() => Cached(ref gitLastHash, "gitlasthash", OneLine);

    static string Cached(ref string value, string resource, Func<string, string> read)
    {
        // Empty also stands for "not read yet", so a missing resource or an empty result is looked
        // up again on the next call.
        if (value == "" && Utils.GetResourcesStringFile(resource) is not "" and var text)
            value = read(text);
        return value;
    }

    static string OneLine(string text) => text.ReplaceLineEndings("");

    static string Between(string text, string label, string end) =>
        text.Split(label, 2) is [_, var rest] ? rest.Split(end, 2)[0] : "";
}
