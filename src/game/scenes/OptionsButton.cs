namespace Orvendale.Game.Scenes;

/// <summary>The gear of the lobby and of the HUD.</summary>
static class OptionsButton
{
    public static Button Build(UIOptionButton.OptionMenuType type)
    {
        var options = new UIOptionButton { optionMenuType = type };
        return Ui.RoundButton("gear", Theme.Grape, options.OnPressMainButton, size: 74).Named("Options").With(options);
    }
}
