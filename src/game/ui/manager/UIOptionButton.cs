/*
 * Cancels the booster if the running level's CanIWait allows it, then opens the settings popup and
 * tells it which menu type to lay out.
 */
namespace Orvendale.Game;

/// <summary>The button that opens the options.</summary>
public sealed class UIOptionButton : Component
{
    public OptionMenuType optionMenuType;

    public enum OptionMenuType
    {
        Lobby,
        Game,
    }

    public void OnPressMainButton()
    {
        if (GameMain.main.IsAlive() && GameMain.main.CanIWait())
            UIManager.Instance.CancelBooster();
        (PopupManager.Instance.Open(PopupType.PopupSetting) as PopupSetting)?.SetPopup(optionMenuType);
    }
}
