/*
 * Rebuilds the label only after a new log entry: the listener set up by Open raises isStale, and
 * the next Update lowers it and joins the latest entries.
 */
namespace halvotek.ov.maptool;

/// <summary>Shows the tail of the log.</summary>
public sealed class DebugConsole(Label text, int lineCount) : Component
{
    const int LongestLine = 110;

    bool isStale = true;

    public void Open() => Log.Listen(_ => isStale = true);

    protected override void Update()
    {
        if (!isStale)
            return;
        isStale = false;
        text.Text = string.Join('\n', Log.Tail.TakeLast(lineCount).Select(LineOf));
    }

    static string LineOf(LogEntry entry)
    {
        var line = $"{entry.Level}: {entry.Message.ReplaceLineEndings(" ")}";
        // A line of 150 characters keeps 110 and gains three dots.
        return line.Length > LongestLine ? $"{line[..LongestLine]}..." : line;
    }
}
