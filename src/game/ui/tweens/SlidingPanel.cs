namespace Orvendale.Game;

/// <summary>What the popups and banners that slide in from an edge of the screen share.</summary>
static class SlidingPanel
{
    const float LandscapeInset = 128;

    public static bool IsLandscape => Screen.Width > Screen.Height;

    /// <summary>The local y that lies <paramref name="margin"/> under the window.</summary>
    public static float Below(float margin) => -(int)(Screen.WindowSize.Y / 2) - margin;

    public static Tween SlideUp(this Node panel, float from, float to, float duration) =>
        panel.At(0, from).MoveLocalYTo(to, duration).Eased(Ease.OutCubic);

    /// <summary>Insets a background in landscape, and lets it reach beyond both sides of its parent in portrait.</summary>
    public static void FitSides(this Widget background, float overhang)
    {
        var left = IsLandscape ? LandscapeInset : -overhang;
        if (background.OffsetMin.X != left || background.OffsetMax.X != -left)
            background.SetOffsets(background.OffsetMin with { X = left }, background.OffsetMax with { X = -left });
    }

    /// <summary>
    /// Slides the panel in from <paramref name="from"/> to <paramref name="to"/> with its sound, then lets it rest for
    /// <paramref name="rest"/> seconds, telling <paramref name="resting"/> when the rest begins and ends.
    /// </summary>
    public static IEnumerator<Wait> SlideInAndRest(
        this Node panel,
        float from,
        float to,
        float seconds,
        float rest,
        Action<bool> resting
    )
    {
        panel.SlideUp(from, to, seconds);
        SoundSFX.Play(SFXIndex.SlidePopupShow);
        yield return Wait.Seconds(seconds);
        resting(true);
        yield return Wait.Seconds(rest);
        resting(false);
    }

    /// <summary>Slides the panel back out of sight; its sound plays a quarter of the way through.</summary>
    public static IEnumerator<Wait> SlideAway(this Node panel, float to, float seconds)
    {
        panel.MoveLocalYTo(to, seconds).Eased(Ease.InCubic);
        yield return Wait.Seconds(0.25f * seconds);
        SoundSFX.Play(SFXIndex.SlidePopupHide);
        yield return Wait.Seconds(0.75f * seconds);
    }
}
