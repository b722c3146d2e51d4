/*
 * Turns a press on a ball into the level in play and opens the start popup, which gets GameStart
 * as its action.
 */
namespace Orvendale.Game;

/// <summary>One level ball. Its node is named after its level.</summary>
public sealed class UILevelBallButtonEvent : Component
{
    /// <summary>
    /// Carries the level from the press to GameStart. A name that is no number sets it to 0 and
    /// ends the press.
    /// </summary>
    int level = 1;

    public void OnPressLevelBallButton()
    {
        if (!int.TryParse(Node.Name, out level) || level > PlayerDataManager.Instance.CurrentLevelNo)
            return;
        SoundSFX.Play(SFXIndex.ButtonClick);
        if (!LobbyManager.ChooseLevel(level))
            return;
        var popup = PopupManager.Instance.Open(
            PopupType.PopupGameStart,
            enableBackCloseButton: false,
            actionEvent: GameStart
        );
        (popup as PopupGameStart)?.SetPopupLevelStart(level);
    }

    public void GameStart() => LobbyManager.StartLevel(level);
}
