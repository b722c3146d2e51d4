using Orvendale.Game.Scenes;

namespace Orvendale.Desktop;

/// <summary>
/// The pages that a game's first screen draws, unpacked on a thread of their own from the very start of a launch,
/// while the window opens and the game boots, so that the first frame only puts them on the device. Their coarse
/// levels only, which is what a first frame shows.
/// </summary>
static class EarlyPages
{
    /// <summary>The art of the lobby, its backdrop and what every screen shares.</summary>
    static readonly string[] FirstScreen = ["backdrops", "lobby", "ui"];

    /// <summary>Filled before any unpacking starts, and after that touched by the thread that draws alone.</summary>
    static readonly Dictionary<string, Task<Pixmap[]>> unpacking = [];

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

    /// <summary>The coarse levels of a page, largest first, if it was unpacked early; each is taken once.</summary>
    public static Pixmap[]? Take(string page)
    {
        if (!unpacking.Remove(page, out var unpacked))
            return null;
        try
        {
            return unpacked.Result;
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
}
