namespace Orvendale.Game;

public partial class GameMain
{
    /// <summary>The lines of one colour through the cell (x, y).</summary>
    public sealed class Solution
    {
        public int x;
        public int y;
        public int color;
        public int count;

        /// <summary>The sum of the chips' hint weights.</summary>
        public int potential;

        /// <summary>Whether there is a horizontal line, and a vertical one.</summary>
        public bool h,
            v;

        /// <summary>The chips of the same colour to the left, to the right, below and above.</summary>
        public int negH,
            posH,
            negV,
            posV;

        // How many crosses, lines of four and longer lines the shape holds. Squares never count as a match.
        public int itemBlock33Count;
        public int itemBlock41Count;
        public int itemBlock51Count;
        public int boxCombinationCount;

        // The floor under the lines, counted only for a computer opponent.
        public int aiBackStoneCount;
        public int aiBackStoneIncludeRescueGingerManCount;
        public int aiBackStoneNullCount;

        public bool IsCreateItemBlock() =>
            boxCombinationCount > 0 || itemBlock33Count > 0 || itemBlock41Count > 0 || itemBlock51Count > 0;
    }

    /// <summary>A useful swap of a cell with the one to its right or above it.</summary>
    public sealed record Move(int fromX, int fromY, int toX, int toY)
    {
        /// <summary>The better of the matches that it makes; none for two special chips.</summary>
        public Solution? solution;
        public int potencial;
    }
}
