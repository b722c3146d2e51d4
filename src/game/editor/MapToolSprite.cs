namespace halvotek.ov.maptool;

/// <summary>How the editor draws a palette key or a code, and what it calls it.</summary>
public sealed record MapToolSprite(string Caption, Picture Picture)
{
    /// <summary>Tells the pieces that carry a knot or a button: "H" and "V" ribbons, and "yarn".</summary>
    public string Name { get; init; } = "";

    /// <summary>In degrees.</summary>
    public float Turn { get; init; }

    /// <summary>Mirrored top to bottom before it is turned.</summary>
    public bool IsMirrored { get; init; }

    /// <summary>A second picture in front, upright.</summary>
    public Picture? Inset { get; init; }

    /// <summary>The inset's size, as a share of the whole.</summary>
    public float InsetScale { get; init; } = 1;
}
