namespace Orvendale.Game;

/// <summary>The table of popup layouts, by kind.</summary>
public sealed class PopupList : Component
{
    readonly Dictionary<PopupType, Func<Node>> dicPopupList = [];

    public IEnumerable<PopupType> listPopupType => dicPopupList.Keys;

    /// <summary>Enters the layout of a kind. Its root carries the <see cref="Popup"/>.</summary>
    public void Add(PopupType type, Func<Node> template) => dicPopupList.Add(type, template);

    public Func<Node>? GetPopup(PopupType type) => dicPopupList.GetValueOrDefault(type);
}
