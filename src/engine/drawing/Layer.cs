namespace Orvendale.Engine;

/// <summary>Sorting layers, back to front. The two world layers are seen through the camera; all others are in screen units.</summary>
public enum Layer
{
    Backdrop,
    World,
    WorldEffect,
    Hud,
    HudEffect,
    Popup,

    /// <summary>Over the popups.</summary>
    Overlay,

    /// <summary>Over everything: fades, adverts, toasts.</summary>
    System,
}
