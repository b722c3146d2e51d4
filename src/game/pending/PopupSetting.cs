/*
 * Declares the settings popup, which is given an option menu type.
 */
namespace Orvendale.Game;

public class PopupSetting : Popup
{
    public void SetPopup(UIOptionButton.OptionMenuType type) { }
}
