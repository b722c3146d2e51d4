/*
 * Declares the level start popup, which is given its level by number.
 */
namespace Orvendale.Game;

public class PopupGameStart : Popup
{
    public void SetPopupLevelStart(int level) { }
}
