namespace Orvendale.Engine;

/// <summary>A handle on something drawable: a baked picture by name, or one made while the game runs.</summary>
public sealed class Picture
{
    static readonly Dictionary<string, Picture> named = [];

    static Picture() => PictureList.DefineAll();

    Picture(string name) => Name = name;

    /// <summary>A solid white square, for fills.</summary>
    public static Picture White { get; } = Define("white", Vector2.One);

    /// <summary>Every picture that has been defined or asked for in this process.</summary>
    public static IEnumerable<Picture> All => named.Values.Distinct();

    public string Name { get; }

    /// <summary>The natural size in units; zero for a picture that does not exist.</summary>
    public Vector2 Size { get; private set; }
    public bool Exists => Size != Vector2.Zero;
    public bool WasAskedFor { get; private set; }

    public AtlasPlace? Place { get; internal set; }

    /// <summary>Premultiplied RGBA, top row first, of a picture made from pixels.</summary>
    public byte[]? Pixels { get; private init; }

    /// <summary>The bytes of a PNG or JPEG file, which the host decodes.</summary>
    public byte[]? Encoded { get; private init; }

    /// <summary>The renderer's own record of where the picture is.</summary>
    public object? HostData { get; set; }

    public static Picture Named(string name)
    {
        var picture = Entry(name);
        picture.WasAskedFor = true;
        return picture;
    }

    public static implicit operator Picture(string name) => Named(name);

    /// <summary>Enters a baked picture into the catalogue.</summary>
    public static Picture Define(string name, Vector2 size)
    {
        var picture = Entry(name);
        picture.Size = size;
        return picture;
    }

    /// <summary>Makes a picture known by one more name.</summary>
    public static void Alias(string name, Picture picture) => named[name] = picture;

    public static Picture FromPixels(int width, int height, byte[] rgba) =>
        new("pixels") { Size = new(width, height), Pixels = rgba };

    public static Picture FromFile(Vector2 size, byte[] encoded) => new("file") { Size = size, Encoded = encoded };

    public override string ToString() => Name;

    static Picture Entry(string name) => named.TryGetValue(name, out var known) ? known : named[name] = new(name);
}
