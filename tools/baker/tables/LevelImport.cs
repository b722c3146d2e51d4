using Orvendale.Game;

namespace Orvendale.Baker;

/// <summary>Brings the levels of the editor's tables back into the level sources.</summary>
public static class LevelImport
{
    /// <summary>Writes each level that has a mode and differs from its source, and gives the files written.</summary>
    /// <exception cref="ContentFault">A source, old or new, is not a sound level.</exception>
    public static List<string> Run(LevelTables tables, string folder)
    {
        List<string> written = [];
        foreach (var level in tables.Levels.Where(level => level.game_mode != (int)GoalTarget.NotAssign))
        {
            var pages = tables.PagesOf(level.gid);
            var path = Path.Combine(folder, LevelFile.NameOf(level.gid));
            if (pages.Length == 0 || File.Exists(path) && Meaning(LevelFile.Read(path)) == Meaning((level, pages)))
                continue;
            written.Add(LevelFile.Write(folder, level, pages));
            LevelFile.Read(path);
        }
        return written;
    }

    // A hand-written source may order its tags otherwise than a save does; that is no reason to touch it.
    static string Meaning((PacketGameLevelData Level, PacketGameMapData[] Pages) rows)
    {
        var level = new MapData(rows.Level, rows.Pages);
        var pages = level.listBoardData.Select(page => new PacketGameMapData(level.gid, 0, level.target, page));
        return TableJson.Write(new PacketGameLevelData(level)) + TableJson.Write(pages.ToArray());
    }
}
