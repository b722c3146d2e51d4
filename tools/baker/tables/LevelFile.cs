/*
 * Converts between a level's JSON source and the table rows that the game loads. Read checks the
 * file name and the shape of the boards, builds the rows, and has Verify run them through the
 * game's own MapData before it returns them. Write goes the other way through Of and does not
 * verify. Texts that are null in the source are empty strings in the level row, and the two
 * directions must keep to that.
 */
using System.Text.Json.Serialization;
using Orvendale.Game;

namespace Orvendale.Baker;

/// <summary>A level's source: the fields of its table rows, with each board laid out as it is seen.</summary>
public sealed partial class LevelFile
{
    public GoalTarget game_mode;
    public required int move_count;
    public string? collect_data;
    public string? map_mode;
    public required int star_point_1;
    public required int star_point_2;
    public required int star_point_3;

    /// <summary>
    /// A zero is left out of the written file.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int res_level;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int res_star;

    public required BoardSource[] boards;

    /// <summary>The file of a level: its id in three digits or more.</summary>
    public static string NameOf(int gid) => $"{gid:000}.json";

    /// <exception cref="ContentFault">The file is not a sound level.</exception>
    public static (PacketGameLevelData Level, PacketGameMapData[] Pages) Read(string path)
    {
        // The second test refuses names that parse but are not in the written form: "1.json" gives
        // 1, whose name is "001.json".
        if (!int.TryParse(Path.GetFileNameWithoutExtension(path), out var gid) || Path.GetFileName(path) != NameOf(gid))
            throw new ContentFault(path, "a level is named by its number, such as 001.json");
        var source = SourceJson.Read<LevelFile>(path);
        // All is true of an empty array, so a level without boards needs its own test.
        if (source.boards.Length == 0 || !source.boards.All(board => board.IsNineByNine))
            throw new ContentFault(path, "a level needs boards, each of nine lines of nine cell codes");

        var level = new PacketGameLevelData
        {
            gid = gid,
            game_mode = (int)source.game_mode,
            move_count = source.move_count,
            collect_data = source.collect_data ?? "",
            map_mode = source.map_mode ?? "",
            map_count = source.boards.Length,
            star_point_1 = source.star_point_1,
            star_point_2 = source.star_point_2,
            star_point_3 = source.star_point_3,
            res_level = source.res_level,
            res_star = source.res_star,
        };
        // Pages are numbered from 1 in the order of the boards, so reordering boards in a source
        // renumbers them.
        PacketGameMapData[] pages = [.. source.boards.Select((board, index) => board.ToRow(gid, mid: index + 1))];
        Verify(path, level, pages);
        return (level, pages);
    }

    /// <summary>Writes a level's rows as its source file in the folder, and gives that file's path.</summary>
    public static string Write(string folder, PacketGameLevelData level, IEnumerable<PacketGameMapData?> pages)
    {
        var path = Path.Combine(folder, NameOf(level.gid));
        SourceJson.Write(path, Of(level, pages));
        return path;
    }

    /// <summary>
    /// Null pages are dropped, and a text that is empty or "NULL" becomes null.
    /// </summary>
    static LevelFile Of(PacketGameLevelData level, IEnumerable<PacketGameMapData?> pages) =>
        new()
        {
            game_mode = (GoalTarget)level.game_mode,
            move_count = level.move_count,
            collect_data = BoardSource.NullIfEmpty(level.collect_data),
            map_mode = BoardSource.NullIfEmpty(level.map_mode),
            star_point_1 = level.star_point_1,
            star_point_2 = level.star_point_2,
            star_point_3 = level.star_point_3,
            res_level = level.res_level,
            res_star = level.res_star,
            boards = [.. pages.OfType<PacketGameMapData>().Select(BoardSource.FromRow)],
        };

    // The game reads past a malformed item with a warning. In a source, that is a fault.
    static void Verify(string path, PacketGameLevelData level, PacketGameMapData[] pages)
    {
        List<string> faults = [];
        void Note(LogEntry entry) => faults.Add(entry.Message);
        // Building the record is the check itself: whatever is logged while Note is subscribed
        // counts as a fault. Note is taken off again before the goals are examined, or later log
        // entries would still reach this list.
        Log.Written += Note;
        var record = new MapData(level, pages);
        Log.Written -= Note;

        // A goal with an empty type passes; one with a type that resolves to Null is reported by
        // its code.
        faults.AddRange(
            from goal in record.collectBlocks
            where goal.blockType != "" && goal.GetCollectBlockType() == CollectBlockType.Null
            select $"\"{goal.blockType}\" is not a goal code."
        );
        // The faults are gathered first and thrown as one message, so one reading shows them
        // together.
        if (faults.Count > 0)
            throw new ContentFault(path, string.Join(' ', faults));
    }
}
