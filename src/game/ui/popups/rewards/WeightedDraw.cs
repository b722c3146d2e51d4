namespace Orvendale.Game;

/// <summary>Finds the row of a prize table that a roll has hit.</summary>
public static class WeightedDraw
{
    /// <summary>The first row at which the running sum of the weights exceeds <paramref name="roll"/>.</summary>
    public static int RowAt(int roll, IEnumerable<int> weights) =>
        weights.TakeWhile(weight => (roll -= weight) >= 0).Count();
}
