using Orvendale.Game;

namespace Orvendale.Baker;

// A source set against the editor's level is read for what it would change. Both sides are written as the game writes
// a level, and each board of both in the same columns, so that a line differs only where what it says does.
public sealed partial class LevelFile
{
    /// <summary>A level's source against the editor's level, line by line: "-" for one, "+" for the other.</summary>
    /// <param name="source">Null when the level has no source file.</param>
    public static string Difference(
        (PacketGameLevelData Level, PacketGameMapData[] Pages)? source,
        PacketGameLevelData level,
        PacketGameMapData[] pages
    )
    {
        var after = Plain(level, pages);
        if (source is not var (sourceLevel, sourcePages))
            return LineDifference.Of("", SourceJson.Text(after));
        var before = Plain(sourceLevel, sourcePages);
        foreach (var (was, now) in before.boards.Zip(after.boards))
            BoardSource.Align(was, now);
        return LineDifference.Of(SourceJson.Text(before), SourceJson.Text(after));
    }
}
