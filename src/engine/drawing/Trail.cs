/*
 * Records where the node is as it draws, drops points that are too old and lets Line draw the
 * rest.
 */
namespace Orvendale.Engine;

/// <summary>A line through where the node has been in the last <see cref="Seconds"/>.</summary>
public sealed class Trail(Picture picture) : Line(picture)
{
    /// <summary>
    /// Runs parallel to Points: both must gain and lose entries together.
    /// </summary>
    readonly List<double> times = [];

    public float Seconds { get; set; } = 0.25f;

    protected override void OnShown()
    {
        Points.Clear();
        times.Clear();
    }

    protected override void Draw(DrawList list)
    {
        while (times.Count > 0 && Clock.Time - times[0] > Seconds)
        {
            Points.RemoveAt(0);
            times.RemoveAt(0);
        }
        if (Points.Count == 0 || !Points[^1].IsAt(Position))
        {
            Points.Add(Position);
            times.Add(Clock.Time);
        }
        base.Draw(list);
    }
}
