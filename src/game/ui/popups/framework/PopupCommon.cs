namespace Orvendale.Game;

/// <summary>A title, a message and a button or two.</summary>
public class PopupCommon : Popup
{
    public Label TextTitle = null!;
    public Label TextMessage = null!;
    public Label? TextButton;
    public Label? TextNegativeButton;

    /// <summary>An empty text leaves the layout's own.</summary>
    public void SetText(string? title, string? message, string? button = null, string? negativeButton = null)
    {
        (Label?, string?)[] texts =
        [
            (TextTitle, title),
            (TextMessage, message),
            (TextButton, button),
            (TextNegativeButton, negativeButton),
        ];
        foreach (var (label, text) in texts)
            if (!string.IsNullOrEmpty(text))
                label?.Text = text;
    }
}

/// <summary>A question.</summary>
public sealed class PopupCommonYesNo : PopupCommon;

/// <summary>Whether to keep work before it is dropped: OK saves it, the negative answer drops it, closing keeps both.</summary>
public sealed class PopupCommonSaveDiscard : PopupCommon;

/// <summary>A piece of news.</summary>
public sealed class PopupCommonInfo : PopupCommon;

/// <summary>An error.</summary>
public sealed class PopupCommonAlarm : PopupCommon;
