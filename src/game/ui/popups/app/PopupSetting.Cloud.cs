using System.Globalization;

namespace Orvendale.Game;

// Save and load each replace a side, so the player sees both sides and says yes first.
public sealed partial class PopupSetting
{
    const string SavedAtFormat = "d MMM yyyy, HH:mm";

    /// <summary>Its button ignores the second click of a double click, which would ask about the first's save.</summary>
    public void OnClickSaveGame() => Player.SaveAllData(askFirst: AskBeforeSaving);

    public void OnClickLoadGame() =>
        Player.LoadAllData(
            () =>
            {
                IsLoadGame = true;
                RetireLoadButton();
            },
            askFirst: AskBeforeLoading
        );

    static void AskBeforeSaving(SaveDataInfo? saved, DateTime? savedAt, Action save) =>
        Ask("Replace saved game?", "Save", saved, savedAt, save);

    static void AskBeforeLoading(SaveDataInfo saved, DateTime? savedAt, Action load) =>
        Ask("Load saved game?", "Load", saved, savedAt, load);

    /// <param name="saved">Null for a saved game that does not read.</param>
    /// <param name="answer">The yes, which reads like the button that asked.</param>
    static void Ask(string title, string answer, SaveDataInfo? saved, DateTime? savedAt, Action proceed)
    {
        var when = savedAt is { } utc
            ? $",\nsaved {TimeZoneInfo.ConvertTimeFromUtc(utc, Platform.Time.LocalTimeZone).ToString(SavedAtFormat, CultureInfo.InvariantCulture)}"
            : "";
        var savedSide = saved is null ? "damaged" : $"level {saved.CurrentLevelNo}, {saved.Coin} coins";
        var question = PopupManager.Instance.OpenCommonPopup(
            PopupType.PopupCommonYesNo,
            title,
            $"Playing now: level {Player.CurrentLevelNo}, {Player.Coin} coins.\nSaved game: {savedSide}{when}.",
            actionEvent: proceed
        );
        question?.SetText(null, null, answer);
        // Each side keeps its lines: long figures make the text smaller rather than break a line in two.
        question?.TextMessage.Style = question.TextMessage.Style with { Wrap = false };
    }
}
