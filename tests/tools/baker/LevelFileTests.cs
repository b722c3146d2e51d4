/*
 * Writes an editor level as a source file, reads it back and compares both as JSON, then damages
 * such files and checks the reason given for refusing them. WriteEditorLevel supplies the file for
 * both tests.
 */
using Orvendale.Baker;

namespace Orvendale.Tests;

public sealed class LevelFileTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASourceShowsTheTopRowFirstAndReadsBackAsTheSameRows()
    {
        var path = WriteEditorLevel(out var row, out var page);

        var (level, pages) = LevelFile.Read(path);

        // The bomb was set at (0, 0), yet it must come after the R:G row, so row 0 is at the
        // bottom. (?s) lets the match run across lines.
        Assert.Matches("""(?s)"R:G R:G R:G.*"N1H R """, File.ReadAllText(path));
        Assert.Equal(TableJson.Write(row), TableJson.Write(level));
        Assert.Equal(TableJson.Write(page), TableJson.Write(Assert.Single(pages)));
    }

    [Theory]
    [InlineData("N1H", "O2", "cell (0, 0)")]
    [InlineData("N1H", "", "nine lines")]
    [InlineData("O2.1:555", "X:555", "goal code")]
    [InlineData("collect_data", "goals", "goals")]
    public void AFaultySourceIsRefusedWithItsReason(string sound, string faulty, string reason)
    {
        var path = WriteEditorLevel(out _, out _);
        // If the sound text were not in the file, nothing would change, the read would succeed and
        // the test would fail.
        File.WriteAllText(path, File.ReadAllText(path).Replace(sound, faulty));

        Assert.Contains(reason, Assert.Throws<ContentFault>(() => LevelFile.Read(path)).Message);
    }

    /// <summary>
    /// Hands back the row and page it wrote, for comparison with what is read.
    /// </summary>
    string WriteEditorLevel(out PacketGameLevelData row, out PacketGameMapData page)
    {
        var level = new MapData
        {
            gid = 12,
            target = GoalTarget.BringDown,
            bonusOpenConditionLevel = 3,
        };
        level.MapToolReset();
        level.CurrentMapBoardData.SetChip(0, 0, ChipType.HBomb, 1);
        level.CurrentMapBoardData.SetGeneratorDropBlock(new(4, 8), 1, "N2");
        (row, page) = (new(level), new(level.gid, 1, level.target, level.CurrentMapBoardData));
        return LevelFile.Write(game.DataFolder, row, [page]);
    }
}
