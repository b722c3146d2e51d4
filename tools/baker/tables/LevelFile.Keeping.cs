using Orvendale.Game;

namespace Orvendale.Baker;

// A source is read and reviewed by people, so a rewrite keeps the text of every field, line and cell whose meaning
// stays: a one-cell edit is a one-line change, and a row nobody touched keeps its tag order and its spacing.
public sealed partial class LevelFile
{
    /// <summary>Writes a level's rows over its source, keeping what means the same, and gives the file's path.</summary>
    /// <exception cref="ContentFault">The old source is not a sound level.</exception>
    public static string Rewrite(string folder, PacketGameLevelData level, PacketGameMapData[] pages)
    {
        var path = Path.Combine(folder, NameOf(level.gid));
        if (!File.Exists(path))
            return Write(folder, level, pages);
        var (oldLevel, oldPages) = Read(path);
        var wanted = Plain(level, pages);
        SourceJson.Write(path, Keep(SourceJson.Read<LevelFile>(path), Plain(oldLevel, oldPages), wanted));
        // Should a kept text mean otherwise in its new company, the plain rows stand instead.
        var (newLevel, newPages) = Read(path);
        if (SourceJson.Text(Plain(newLevel, newPages)) != SourceJson.Text(wanted))
            SourceJson.Write(path, wanted);
        return path;
    }

    /// <summary>The source as the game itself would write the level: the measure of what a text means.</summary>
    static LevelFile Plain(PacketGameLevelData level, PacketGameMapData[] pages)
    {
        var record = new MapData(level, pages);
        return Of(
            new PacketGameLevelData(record),
            record.listBoardData.Select((page, i) => new PacketGameMapData(record.gid, i + 1, record.target, page))
        );
    }

    static LevelFile Keep(LevelFile was, LevelFile meant, LevelFile wanted) =>
        new()
        {
            game_mode = wanted.game_mode,
            move_count = wanted.move_count,
            collect_data = Pick(was.collect_data, meant.collect_data, wanted.collect_data),
            map_mode = Pick(was.map_mode, meant.map_mode, wanted.map_mode),
            star_point_1 = wanted.star_point_1,
            star_point_2 = wanted.star_point_2,
            star_point_3 = wanted.star_point_3,
            res_level = wanted.res_level,
            res_star = wanted.res_star,
            boards =
            [
                .. wanted.boards.Select(
                    (board, i) => i < meant.boards.Length ? Keep(was.boards[i], meant.boards[i], board) : board
                ),
            ],
        };

    static BoardSource Keep(BoardSource was, BoardSource meant, BoardSource wanted) =>
        new()
        {
            board_data =
            [
                .. wanted.board_data.Select((line, y) => KeepLine(was.board_data[y], meant.board_data[y], line)),
            ],
            drop_block_prob = Pick(was.drop_block_prob, meant.drop_block_prob, wanted.drop_block_prob),
            drop = Pick(was.drop, meant.drop, wanted.drop),
            road = Pick(was.road, meant.road, wanted.road),
            moving = Pick(was.moving, meant.moving, wanted.moving),
            rotation = Pick(was.rotation, meant.rotation, wanted.rotation),
            map_param = Pick(was.map_param, meant.map_param, wanted.map_param),
        };

    static string? Pick(string? was, string? meant, string? wanted) => meant == wanted ? was : wanted;

    // A line is measured by its cells, not by its padding: a cell wider than its column widens the column of the plain
    // layout in every row, and those rows mean what they meant. A changed cell takes the place of the old one, padded
    // to its room where it fits, so the rest of its line stays aligned.
    static string KeepLine(string was, string meant, string wanted)
    {
        var (cells, meantCells, wantedCells) = (Cells(was), BoardSource.CellsOf(meant), BoardSource.CellsOf(wanted));
        if (meantCells.SequenceEqual(wantedCells))
            return was;
        var line = new System.Text.StringBuilder();
        for (var x = 0; x < cells.Length; x++)
        {
            var (text, width) = cells[x];
            var cell = meantCells[x] == wantedCells[x] ? text : wantedCells[x];
            var isLast = x == cells.Length - 1;
            line.Append(
                cell.Length < width ? cell.PadRight(width)
                : isLast ? cell
                : cell + ' '
            );
        }
        return line.ToString();
    }

    /// <summary>The cells of a line, each with the room it takes up to the next one.</summary>
    static (string Text, int Width)[] Cells(string line)
    {
        List<(string, int)> cells = [];
        var at = 0;
        while (at < line.Length)
        {
            var start = at;
            while (at < line.Length && line[at] != ' ')
                at++;
            var end = at;
            while (at < line.Length && line[at] == ' ')
                at++;
            if (end > start)
                cells.Add((line[start..end], at - start));
        }
        return [.. cells];
    }
}
