using Microsoft.Xna.Framework.Graphics;
using Orvendale.Game.Scenes;

namespace Orvendale.Desktop;

/// <summary>
/// The pages that a game's first screen draws, unpacked on a thread of their own from the very start of a launch and
/// put on the device while the window waits for the boot, so that the first frame finds them ready. Their coarse
/// levels only, which is what a first frame shows.
/// </summary>
static class EarlyPages
{
    /// <summary>The art of the lobby, its backdrop and what every screen shares.</summary>
    static readonly string[] FirstScreen = ["backdrops", "lobby", "ui"];

    /// <summary>Filled before any unpacking starts; after that, only the thread that draws touches these.</summary>
    static readonly OrderedDictionary<string, Task<Pixmap[]>> unpacking = [];
    static readonly Dictionary<string, Texture2D> uploaded = [];

    public static void Begin(StartMode mode)
    {
        if (mode != StartMode.Game)
            return;
        var folder = Path.Combine(Platform.ContentFolder, AtlasPage.Folder);
        if (!Directory.Exists(folder))
            return;
        // One after another, as the boot and the window want the other cores.
        var previous = Task.CompletedTask;
        foreach (var name in FirstScreen.SelectMany(art => Directory.GetFiles(folder, $"{art}-*.page")).Order())
        {
            var page = Path.GetFileNameWithoutExtension(name);
            var unpacked = previous.ContinueWith(_ => Unpack(page), TaskScheduler.Default);
            (unpacking[page], previous) = (unpacked, unpacked);
        }
    }

    /// <summary>Puts the pages on the device as they are unpacked, for as long as <paramref name="boot"/> runs.</summary>
    public static void UploadWhile(GraphicsDevice device, Task boot)
    {
        while (unpacking.Count > 0 && !boot.IsCompleted && Task.WaitAny(unpacking.GetAt(0).Value, boot) == 0)
        {
            var page = unpacking.GetAt(0).Key;
            if (Take(device, page) is { } texture)
                uploaded[page] = texture;
        }
    }

    /// <summary>The coarse levels of a page on the device, if it was unpacked early; each is taken once.</summary>
    public static Texture2D? Take(GraphicsDevice device, string page)
    {
        if (uploaded.Remove(page, out var texture))
            return texture;
        if (!unpacking.Remove(page, out var unpacked))
            return null;
        try
        {
            return Upload(device, unpacked.Result);
        }
        // One that failed loads as any other page does, which tells what is wrong with it.
        catch (AggregateException)
        {
            return null;
        }
    }

    static Pixmap[] Unpack(string page)
    {
        using var file = PageTexture.Open(page);
        return [.. AtlasPage.Read(file, firstLevel: 1)];
    }

    static Texture2D Upload(GraphicsDevice device, Pixmap[] levels)
    {
        var texture = new Texture2D(device, levels[0].Width, levels[0].Height, mipmap: true, SurfaceFormat.Color);
        for (var level = 0; level < levels.Length; level++)
            texture.SetData(level, null, levels[level].Rgba, 0, levels[level].Rgba.Length);
        return texture;
    }
}
