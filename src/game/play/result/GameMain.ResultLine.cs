namespace Orvendale.Game;

public partial class GameMain
{
    /// <summary>
    /// How a level ended, in one line: the window's log and a replay of its session print the same, so a replay that
    /// played another game shows at once.
    /// </summary>
    void LogResult(string outcome) =>
        Log.Info(
            $"Result: level {Level.gid}, {outcome}, {Tally.UsedMoveCount} moves, {score} points, "
                + $"{(outcome == "won" ? Stars : 0)} stars, board {BoardHash():x8}"
        );

    // FNV-1a over what lies in each cell, row by row.
    static uint BoardHash()
    {
        const uint Basis = 2166136261;
        const uint Prime = 16777619;
        var hash = Basis;
        foreach (var slot in BoardManager.main.LiveSlots.OrderBy(slot => slot.y).ThenBy(slot => slot.x))
        {
            var chip = slot.GetChip();
            int[] cell =
            [
                slot.x,
                slot.y,
                (int?)chip?.chipType ?? -1,
                chip?.id ?? -1,
                (int?)slot.block?.blockType ?? -1,
            ];
            foreach (var value in cell)
                hash = (hash ^ (uint)value) * Prime;
        }
        return hash;
    }
}
