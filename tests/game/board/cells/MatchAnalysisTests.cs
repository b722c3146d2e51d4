/*
 * Paints red chips onto a fixed board, lets MatchAnaliz examine the chip at (2, 0), and compares
 * the solution's counts as a short text.
 */
namespace Orvendale.Tests;

public sealed class MatchAnalysisTests
{
    const string Board = """
        . . .:B1 . .
        . . .    . .
        . . .:B1 . .
        """;

    /// <summary>
    /// Cells (2, 0) and (2, 2) carry candy. In the cross, column 2 gives two on candy and one bare,
    /// row 0 gives one and two, so 5 chips add up to 3 + 3.
    /// </summary>
    [Theory]
    [InlineData("..... ..... .xx..", null)]
    [InlineData("..... ..... xxx..", "3 chips, 1 on candy, 2 bare")]
    [InlineData("..... ..... .xxxx", "4 chips, 1 on candy, 3 bare, four")]
    [InlineData("..... ..x.. xxxxx", "5 chips, 1 on candy, 4 bare, five")]
    [InlineData("..x.. ..x.. ..xxx", "5 chips, 3 on candy, 3 bare, cross")] // The corner is counted with both lines.
    public void ACellTellsTheShapeThatRunsThroughIt(string reds, string? expected)
    {
        using var game = TestGame.WithBoard(Board);
        // Rows are written top first; reversing them makes the index equal y.
        foreach (var (y, row) in reds.Split(' ').Reverse().Index())
        foreach (var (x, _) in row.Index().Where(cell => cell.Item == 'x'))
            game.ChipAt(x, y).id = 0;

        var line = game.SlotAt(2, 0).slotForChip.MatchAnaliz(cpuAI: true);

        Assert.Equal(expected, line is null ? null : Describe(line));
    }

    static string Describe(GameMain.Solution line) =>
        $"{line.count} chips, {line.aiBackStoneCount} on candy, {line.aiBackStoneNullCount} bare"
        + (line.itemBlock41Count > 0 ? ", four" : "")
        + (line.itemBlock51Count > 0 ? ", five" : "")
        + (line.itemBlock33Count > 0 ? ", cross" : "");
}
