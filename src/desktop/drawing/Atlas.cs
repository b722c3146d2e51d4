using Microsoft.Xna.Framework.Graphics;

namespace Orvendale.Desktop;

/// <summary>All the atlas pages. It needs no device to start loading, so it can do so while the window opens.</summary>
sealed class Atlas
{
    readonly Dictionary<string, PageTexture> pages = Picture
        .All.Select(picture => picture.Place?.Page)
        .OfType<string>()
        .Distinct()
        .ToDictionary(name => name, name => new PageTexture(name));

    public PageTexture PageOf(Picture picture) => (PageTexture)(picture.HostData ??= pages[picture.Place!.Page]);

    /// <summary>Starts to load every page that the list draws from, side by side.</summary>
    public void Expect(DrawList list)
    {
        for (var i = 0; i < list.Count; i++)
            if (list[i].Picture is { Place: not null } picture)
                PageOf(picture).Ask(detailed: false);
    }

    /// <summary>
    /// Between frames: uploads one finished page, or else starts on one that has not been drawn yet, so that a popup or
    /// an effect does not stall the frame in which it first shows.
    /// </summary>
    public void LoadAhead(GraphicsDevice device)
    {
        var (isBusy, next) = (false, default(PageTexture));
        foreach (var page in pages.Values)
        {
            if (page.TryTakeIn(device))
                return;
            isBusy |= page.IsLoading;
            next ??= page.IsUntouched ? page : null;
        }
        if (!isBusy)
            next?.Ask(detailed: false);
    }
}
