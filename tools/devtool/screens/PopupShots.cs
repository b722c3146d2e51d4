/*
 * Pictures popups as they stand over level 2. Over enters the level, clears what it opened by
 * itself, runs the given action and lets the result settle before the picture. The actions work on
 * the static Popups, so they are valid only once a game has booted, which Over sees to.
 */
namespace Orvendale.DevTool;

/// <summary>The message popups and those around a level.</summary>
sealed class PopupShots : IShots
{
    const int TutorialCount = 7;

    public IEnumerable<Shot> Shots =>
        [
            Over("connection-lost", () => Popups.Open(PopupType.PopupConnectionLost)),
            Over("info", () => Popups.OpenCommonPopup(PopupType.PopupCommonInfo, "Enjoy", "New Level Updated.")),
            Over(
                "alarm",
                () => Popups.OpenCommonPopup(PopupType.PopupCommonAlarm, "Error", "Sorry, Map board data is lost")
            ),
            Over("yes-no", () => Popups.OpenCommonPopup(PopupType.PopupCommonYesNo, "", "Are you having fun?")),
            Over("level-start", () => Open<PopupGameStart>(PopupType.PopupGameStart).SetPopupLevelStart(12)),
            new("popups/goals", game => game.Boot().EnterLevel(2).Run(3.8f)),
            Over("game-over", () => Popups.Open(PopupType.PopupGameOver)),
            Over("game-over-video", OfferVideo),
            Over(
                "level-clear",
                () => Open<PopupGameClearNew>(PopupType.PopupGameClearNew).SetPopupLevelSuccess(128450, 12, 2)
            ),
            Over("quit", () => Popups.Open(PopupType.PopupGameQuit)),
            Over("stacked", AskOverLevelStart),
            .. Enumerable.Range(0, TutorialCount).Select(Tutorial),
        ];

    /// <summary>
    /// A popup of another class than T fails here with an InvalidCastException, while a null passes
    /// the cast and fails at the caller's first use.
    /// </summary>
    static T Open<T>(PopupType type)
        where T : Popup => (T)Popups.Open(type)!;

    static void AskOverLevelStart()
    {
        // The order matters: the popup opened last is the one meant to lie over the other.
        Open<PopupGameStart>(PopupType.PopupGameStart).SetPopupLevelStart(12);
        Popups.Open(PopupType.PopupConnectionLost);
    }

    static void OfferVideo()
    {
        // Set before the popup opens, so that it opens with this value in place.
        MapData.main.gid = 300;
        Popups.Open(PopupType.PopupGameOverCollectInfo);
    }

    /// <summary>
    /// Indices run from 0 to TutorialCount - 1, giving tutorial-0 to tutorial-6.
    /// </summary>
    static Shot Tutorial(int index) =>
        Over($"tutorial-{index}", () => Open<PopupLiteTutorial>(PopupType.PopupLiteTutorial).SetData(index));

    static Shot Over(string name, Action open) =>
        new(
            $"popups/{name}",
            game =>
            {
                game.Boot().EnterLevel(2).Run(8);
                Popups.CloseAllPopup();
                open();
                game.Run(3.8f);
            }
        );
}
