namespace Orvendale.DevTool;

/// <summary>A measured value, and in a few words what it was worked out from.</summary>
readonly record struct Figure(double Value, string Detail);

/// <summary>A figure that the game is held to.</summary>
sealed record Bar(string Name, Func<Figure> Measure)
{
    public double? AtMost { get; init; }
    public double? AtLeast { get; init; }

    public string Limit => AtMost is null ? $"at least {AtLeast}" : $"at most {AtMost}";

    public bool IsMetBy(double value) => value <= AtMost || value >= AtLeast;
}
