namespace Orvendale.Game.Scenes;

/// <summary>
/// Shows a popup frame's corner ornament only while its popup is on top, so that a stack of popups shows one.
/// A frame outside any popup always shows it.
/// </summary>
sealed class TopPopupTrim : Component
{
    Popup? popup;

    protected override void OnDraw()
    {
        popup ??= Node.FindAbove<Popup>();
        Node.Alpha = popup is null || popup.IsOnTop ? 1 : 0;
    }
}
