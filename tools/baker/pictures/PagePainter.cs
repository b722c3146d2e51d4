using System.Runtime.InteropServices;

namespace Orvendale.Baker;

/// <summary>Paints an atlas page from its pictures, rasterising only those that it has not met before.</summary>
sealed class PagePainter(Workspace workspace)
{
    public Pixmap Paint(PageLayout layout)
    {
        var page = new Pixmap(layout.Width, layout.Height);
        Parallel.ForEach(layout.Placements, place => Stamp(Raster(place.Picture), page, place.X, place.Y));
        return page;
    }

    Pixmap Raster(SvgSource picture)
    {
        var cached = workspace.Cache($"rasters/{picture.Hash}-{picture.PixelWidth}x{picture.PixelHeight}");
        if (File.Exists(cached))
            return Pixmap.Unpack(new BinaryReader(new MemoryStream(File.ReadAllBytes(cached))));

        var raster = picture.Rasterise(picture.PixelWidth, picture.PixelHeight);
        // Written aside and moved in: identical pictures share the entry, and a bake may be interrupted.
        var draft = $"{cached}.{Path.GetRandomFileName()}";
        using (var writer = new BinaryWriter(File.Create(draft)))
            raster.Pack(writer);
        File.Move(draft, cached, overwrite: true);
        return raster;
    }

    // The edge pixels are repeated into the padding, so that tiles meet without a seam.
    static void Stamp(Pixmap picture, Pixmap page, int left, int top)
    {
        const int Padding = ShelfPacker.Padding;
        for (var y = -Padding; y < picture.Height + Padding; y++)
        {
            var from = Row(picture, Math.Clamp(y, 0, picture.Height - 1));
            var to = Row(page, top + y);
            to.Slice(left - Padding, Padding).Fill(from[0]);
            from.CopyTo(to[left..]);
            to.Slice(left + picture.Width, Padding).Fill(from[^1]);
        }
    }

    static Span<uint> Row(Pixmap pixmap, int y) =>
        MemoryMarshal.Cast<byte, uint>(pixmap.Rgba.AsSpan()).Slice(y * pixmap.Width, pixmap.Width);
}
