using Microsoft.Xna.Framework.Graphics;

namespace Orvendale.Desktop;

/// <summary>
/// An atlas page on the device. It loads a strip at a time, which can be spread over frames and leaves no garbage. Its
/// finest level is three quarters of its memory, so that waits until something is drawn large enough to show it.
/// </summary>
sealed class PageTexture(GraphicsDevice device, string name)
{
    /// <summary>A picture that is only large for a moment, on its way in or out, does not need its detail.</summary>
    const int FramesBeforeDetail = 10;

    static readonly byte[] strip = new byte[256 << 10];

    Texture2D? texture;
    IEnumerator<bool>? loading;
    bool isDetailed;
    long largeSince;
    long lastLarge;

    /// <summary>In pixels of the finest level.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>What is on screen waits for this page's detail.</summary>
    public bool IsUrgent => texture is not null && loading is not null;

#pragma warning disable RS0030 // The baked content, which ships with the game, not a file of the data folder.
    public static FileStream Open(string name) =>
        File.OpenRead(Path.Combine(Platform.ContentFolder, AtlasPage.PathOf(name)));
#pragma warning restore RS0030

    /// <summary>The best texture so far. A page that has none yet is loaded at once.</summary>
    public Texture2D Get(bool detailed)
    {
        if (texture is null)
        {
            loading ??= Load(detailed);
            while (LoadStrip()) { }
        }
        return texture!;
    }

    public void NoteDrawnLarge(long frame)
    {
        (largeSince, lastLarge) = (frame - lastLarge > 1 ? frame : largeSince, frame);
        if (!isDetailed && frame - largeSince >= FramesBeforeDetail)
            loading ??= Load(detailed: true);
    }

    /// <summary>Goes on loading; false when there is nothing to load. It may replace the texture, so not within a frame.</summary>
    public bool LoadStrip()
    {
        if (texture is null)
            loading ??= Load(detailed: false);
        if (loading?.MoveNext() is false)
            loading = null;
        return loading is not null;
    }

    IEnumerator<bool> Load(bool detailed)
    {
        var loaded = detailed ? null : EarlyPages.Take(device, name);
        if (loaded is null)
        {
            using var file = Open(name);
            foreach (var (level, part) in AtlasPage.ReadInStrips(file, firstLevel: detailed ? 0 : 1, strip))
            {
                loaded ??= new(device, part.Width, part.Height, mipmap: true, SurfaceFormat.Color);
                loaded.SetData(level, new(0, part.Top, part.Width, part.Rows), strip, 0, part.Bytes);
                yield return true;
            }
        }
        texture?.Dispose();
        (texture, isDetailed) = (loaded!, detailed);
        Size = new Vector2(texture.Width, texture.Height) * (detailed ? 1 : 2);
    }
}
