using Microsoft.Xna.Framework.Graphics;

namespace Orvendale.Desktop;

/// <summary>
/// An atlas page on the device, loaded when it is first drawn. Its finest level is three quarters of its memory and
/// loading time, so that waits until something on the page is drawn large enough to show it.
/// </summary>
sealed class PageTexture
{
    readonly GraphicsDevice device;
    readonly string name;
    Task<Pixmap[]>? loadingDetail;
    bool hasDetail;

    public PageTexture(GraphicsDevice device, string name, bool detailed)
    {
        (this.device, this.name, hasDetail) = (device, name, detailed);
        Texture = device.Upload(Read(name, firstLevel: detailed ? 0 : 1));
        Size = new Vector2(Texture.Width, Texture.Height) * (detailed ? 1 : 2);
    }

    public Texture2D Texture { get; private set; }

    /// <summary>In pixels of the finest level.</summary>
    public Vector2 Size { get; }

    public static Pixmap[] Read(string name, int firstLevel)
    {
        using var file = File.OpenRead(Path.Combine(Platform.ContentFolder, AtlasPage.PathOf(name)));
        return [.. AtlasPage.Read(file, firstLevel)];
    }

    public void AskForDetail()
    {
        if (!hasDetail)
            loadingDetail ??= Task.Run(() => Read(name, firstLevel: 0));
    }

    /// <summary>Between frames only, as it may replace the texture.</summary>
    public void TakeInDetail()
    {
        if (loadingDetail is not { IsCompletedSuccessfully: true })
            return;
        Texture.Dispose();
        Texture = device.Upload(loadingDetail.Result);
        (loadingDetail, hasDetail) = (null, true);
    }
}
