namespace Orvendale.Baker;

/// <summary>A source file that cannot be baked; the build shows it as an error in that file.</summary>
public sealed class ContentFault(string file, string message) : Exception(message)
{
    public string File { get; } = file;

    /// <summary>The content faults that an exception stands for; parallel work throws several at once.</summary>
    public static List<ContentFault> Within(Exception exception) =>
        exception switch
        {
            ContentFault fault => [fault],
            AggregateException many => [.. many.InnerExceptions.SelectMany(Within)],
            _ => [],
        };
}
