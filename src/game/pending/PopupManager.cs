/*
 * Holds the current popup type, which starts as PopupGameOver, the enum's zero value.
 */
namespace Orvendale.Game;

public partial class PopupManager : MonoSingleton<PopupManager>
{
    public PopupType CurrentPopupType;

    public void Open(PopupType type) { }
}
