using SkiaSharp;

namespace Orvendale.Baker;

/// <summary>
/// Bakes the application's icon for each system's packages: an <c>.ico</c> for Windows' executable, an <c>.icns</c>
/// for the macOS bundle and a PNG for the Linux desktop entry. They lie outside the content, which does not need them.
/// </summary>
public sealed class AppIconStep : IBakeStep
{
    public const string Source = "art/app/icon.svg";

    // The sizes that Windows' shell and taskbar ask for at 100% to 250% scaling.
    static readonly int[] WindowsSides = [16, 20, 24, 32, 40, 48, 64, 256];
    const int LinuxSide = 256;

    public string Output => "icons";

    public IEnumerable<string> Inputs => [$"content/{Source}", "tools/baker/icons"];

    public string PathIn(Workspace workspace) => workspace.Artifact(Output);

    public void Bake(Workspace workspace)
    {
        var svg = SvgSource.Read(workspace.Source("art"), workspace.Source(Source));
        var pngs = WindowsSides
            .Concat(IconFiles.MacSides)
            .Append(LinuxSide)
            .Distinct()
            .ToDictionary(side => side, side => Png(svg.Rasterise(side, side)));
        File.WriteAllBytes(
            workspace.Artifact("icons/orvendale.ico"),
            IconFiles.Ico([.. WindowsSides.Select(side => (side, pngs[side]))])
        );
        File.WriteAllBytes(workspace.Artifact("icons/orvendale.icns"), IconFiles.Icns(pngs));
        File.WriteAllBytes(workspace.Artifact("icons/orvendale.png"), pngs[LinuxSide]);
    }

    static byte[] Png(Pixmap pixels)
    {
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, pixels.Rgba);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}
