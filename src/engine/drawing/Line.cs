namespace Orvendale.Engine;

/// <summary>A picture stretched along each stretch between <see cref="Points"/>, which are world positions.</summary>
public class Line(Picture picture) : Node("Line"), ITinted
{
    public List<Vector2> Points { get; } = [];
    public float Width { get; set; } = 8;

    /// <summary>The width at the first point as a share of <see cref="Width"/>, which holds at the last.</summary>
    public float Taper { get; set; } = 1;
    public Color Color { get; set; } = Color.White;
    public bool Additive { get; set; }

    protected override void Draw(DrawList list)
    {
        var stretches = Points.Count - 1;
        for (var i = 0; i < stretches; i++)
        {
            var step = Points[i + 1] - Points[i];
            var (from, to) = ((float)i / stretches, (i + 1f) / stretches);
            var across = new Vector2(-step.Y, step.X).Normalized() * Width * float.Lerp(Taper, 1, to);
            var place = new Matrix3x2(step.X, step.Y, across.X, across.Y, Points[i].X, Points[i].Y);
            list.Quad(picture, place, new(new(0, -0.5f), new(1, 0.5f)), Color, new(new(from, 0), new(to, 1)), Additive);
        }
    }
}
