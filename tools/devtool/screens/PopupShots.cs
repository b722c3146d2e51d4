namespace Orvendale.DevTool;

/// <summary>The message popups and those around a level.</summary>
sealed class PopupShots : IShots
{
    const int TutorialCount = 7;

    public IEnumerable<Shot> Shots =>
        [
            Over("connection-lost", () => Popups.Open(PopupType.PopupConnectionLost)),
            Over("info", () => Popups.OpenCommonPopup(PopupType.PopupCommonInfo, "Enjoy", "New Level Updated.")),
            Over("yes-no", () => Popups.OpenCommonPopup(PopupType.PopupCommonYesNo, "", "Are you having fun?")),
            Over("level-start", () => Open<PopupGameStart>(PopupType.PopupGameStart).SetPopupLevelStart(12)),
            Over("goals", () => Popups.Open(PopupType.PopupGameMessageStart, enableBlocking: false)),
            Over(
                "level-clear",
                () => Open<PopupGameClearNew>(PopupType.PopupGameClearNew).SetPopupLevelSuccess(128450, 12, 2)
            ),
            Over("quit", () => Popups.Open(PopupType.PopupGameQuit)),
            .. Enumerable.Range(0, TutorialCount).Select(Tutorial),
        ];

    static PopupManager Popups => PopupManager.Instance;

    static T Open<T>(PopupType type)
        where T : Popup => (T)Popups.Open(type)!;

    static Shot Tutorial(int index) =>
        Over($"tutorial-{index}", () => Open<PopupLiteTutorial>(PopupType.PopupLiteTutorial).SetData(index));

    static Shot Over(string name, Action open) =>
        new(
            $"popups/{name}",
            game =>
            {
                game.Boot().Run(3);
                Popups.CloseAllPopup();
                MapData.main = new(1);
                open();
                game.Run(3.8f);
            }
        );
}
