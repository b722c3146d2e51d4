using Microsoft.Xna.Framework.Graphics;

namespace Orvendale.Desktop;

/// <summary>
/// An atlas page on its way to the device: unpacked by a worker, then uploaded between frames. Its finest level is three
/// quarters of its memory and loading time, so that waits until something on the page is drawn large enough to show it.
/// </summary>
sealed class PageTexture(string name)
{
    Texture2D? texture;
    Task<Pixmap[]>? loading;
    bool isDetailed;

    /// <summary>In pixels of the finest level.</summary>
    public Vector2 Size { get; private set; }

    public bool IsLoading => loading is not null;
    public bool IsUntouched => texture is null && loading is null;

    public static Pixmap[] Read(string name, int firstLevel)
    {
        using var file = File.OpenRead(Path.Combine(Platform.ContentFolder, AtlasPage.PathOf(name)));
        return [.. AtlasPage.Read(file, firstLevel)];
    }

    /// <summary>Starts to load what is missing, unless a load is under way.</summary>
    public void Ask(bool detailed)
    {
        if (loading is null && (texture is null || (detailed && !isDetailed)))
            (loading, isDetailed) = (Load(firstLevel: detailed ? 0 : 1), detailed);
    }

    /// <summary>The best texture so far. Only a page that has none yet waits for its load.</summary>
    public Texture2D On(GraphicsDevice device) => texture ?? Upload(device);

    /// <summary>Between frames only, as it may replace the texture.</summary>
    public bool TryTakeIn(GraphicsDevice device)
    {
        if (loading is not { IsCompleted: true })
            return false;
        Upload(device);
        return true;
    }

    Task<Pixmap[]> Load(int firstLevel) => Task.Run(() => Read(name, firstLevel));

    Texture2D Upload(GraphicsDevice device)
    {
        texture?.Dispose();
        (texture, loading) = (device.Upload(loading!.Result), null);
        Size = new Vector2(texture.Width, texture.Height) * (isDetailed ? 1 : 2);
        return texture;
    }
}
