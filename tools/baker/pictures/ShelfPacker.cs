namespace Orvendale.Baker;

/// <summary>Where a picture's top left pixel lies on its page.</summary>
readonly record struct Placement(SvgSource Picture, int X, int Y);

/// <summary>The size of an atlas page and what lies on it.</summary>
sealed record PageLayout(int Width, int Height, List<Placement> Placements);

/// <summary>Lays pictures out on pages in rows, tallest first.</summary>
static class ShelfPacker
{
    /// <summary>Pixels kept around each picture so that its neighbours do not bleed into it when it is drawn small.</summary>
    public const int Padding = 8;
    public const int LargestPicture = PageSize - 2 * Padding;
    const int PageSize = 2048;

    public static List<PageLayout> Pack(IEnumerable<SvgSource> pictures)
    {
        var pages = new List<List<Placement>> { new() };
        int x = 0,
            y = 0,
            shelfBottom = 0;
        foreach (var picture in pictures.OrderByDescending(picture => picture.PixelHeight))
        {
            var (width, height) = (Padded(picture.PixelWidth), Padded(picture.PixelHeight));
            if (x + width > PageSize)
                (x, y) = (0, shelfBottom);
            if (y + height > PageSize)
            {
                pages.Add([]);
                x = y = shelfBottom = 0;
            }
            pages[^1].Add(new Placement(picture, x + Padding, y + Padding));
            x += width;
            shelfBottom = Math.Max(shelfBottom, y + height);
        }
        return [.. pages.Select(Trimmed)];
    }

    static PageLayout Trimmed(List<Placement> page) =>
        new(
            page.Max(place => place.X - Padding + Padded(place.Picture.PixelWidth)),
            page.Max(place => place.Y - Padding + Padded(place.Picture.PixelHeight)),
            page
        );

    // A multiple of the padding, so that pictures stay on whole pixels in the smaller copies of the page.
    static int Padded(int pixels) => (pixels + 3 * Padding - 1) / Padding * Padding;
}
