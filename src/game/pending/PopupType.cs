/*
 * Names the popups that PopupManager opens and GameMain picks at game over.
 */
namespace Orvendale.Game;

public enum PopupType
{
    PopupGameOver,
    PopupNoAdsPack,
}
