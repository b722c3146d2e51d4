/*
 * Times a banner from its opening to its removal by polling its state against the real-time clock
 * and the sounds played. The game is booted but enters no level, since BannerManager opens banners
 * by itself.
 */
namespace Orvendale.Tests;

public sealed class BannerTests : IDisposable
{
    readonly TestGame game = new TestGame().Boot();

    static BannerManager Banners => BannerManager.Instance;

    /// <summary>
    /// Filtered anew on each read, so it grows as the game runs.
    /// </summary>
    List<string> Slides => [.. game.Sounds.Where(sound => sound.Contains("_slide_"))];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABannerSlidesInRestsAndSlidesAwayOnTime()
    {
        var banner = Banners.Open(BannerType.BannerUpdate);
        var start = Clock.RealTime;
        var seconds = () => Clock.RealTime - start;

        game.RunUntil(() => banner.isShowing);
        Assert.Equal(0.4, seconds(), 0.05);
        Assert.Equal(-55, banner.ObjectMainView.LocalPosition.Y, 0.5);
        Assert.Equal(["OV_ingame_sfx_slide_in"], Slides);

        game.RunUntil(() => Slides.Count == 2);
        Assert.Equal(2.5125, seconds(), 0.05);
        Assert.Equal("OV_ingame_sfx_slide_out", Slides[^1]);
        Assert.False(banner.isShowing);

        game.RunUntil(() => !banner.Exists);
        Assert.Equal(2.85, seconds(), 0.05);
        // The view rests at -55 and leaves to 55, a travel of 110 each way.
        Assert.Equal(55, banner.ObjectMainView.LocalPosition.Y, 0.5);
        Assert.Equal(0, Banners.OpenedBannerCount);
    }

    [Fact]
    public void ALandscapeScreenGivesTheBannerSideMarginsFromTheNextFrame()
    {
        var banner = Banners.Open(BannerType.BannerUpdate);
        game.Step();
        Assert.Equal((0, 0), Margins());

        Screen.Wide = true;
        game.Step();
        // The right offset is negative because it is measured from the right edge, so the banner
        // loses 300 on both sides.
        Assert.Equal((300, -300), Margins());

        (float, float) Margins() => (banner.BGRectTransform.OffsetMin.X, banner.BGRectTransform.OffsetMax.X);
    }

    [Fact]
    public void ABannerToldToStayNeverCloses()
    {
        var banner = Banners.Open(BannerType.BannerUpdate);
        banner.stopShowDelay = true;
        // Well past the 2.85 seconds after which an ordinary banner is gone.
        game.Run(5);
        Assert.True(banner.Exists);
        Assert.Equal(1, Banners.OpenedBannerCount);
    }
}
