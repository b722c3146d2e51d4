/*
 * Registers recipes for five message popups. Each recipe creates its popup component first,
 * because the buttons and the dialog's close action call that object's methods. Four of them pass
 * through Message, which hands the popup its title and text labels to fill, while ConnectionLost
 * has fixed wording and uses a plain Popup.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The plain message popups.</summary>
static class CommonPopups
{
    public static void Register(PopupList list)
    {
        list.Add(PopupType.PopupCommonYesNo, YesNo);
        list.Add(PopupType.PopupCommonSaveDiscard, SaveDiscard);
        // The popup is created inside the lambda, so each run of the recipe gets one of its own.
        list.Add(PopupType.PopupCommonInfo, () => Notice(new PopupCommonInfo(), "ui/say_news", Theme.Green));
        list.Add(PopupType.PopupCommonAlarm, () => Notice(new PopupCommonAlarm(), "ui/say_alarm", Theme.Pink));
        list.Add(PopupType.PopupConnectionLost, ConnectionLost);
    }

    static Widget ConnectionLost()
    {
        var popup = new Popup();
        return popup.Showing(
            new Dialog("No Connection", onClose: popup.OnEventClose)
            {
                new Image("ui/offline", 200, 160),
                new Label("Please check your internet connection and try again.", Theme.Body, Dialog.ContentWidth, 84),
                new Button("OK", Theme.Green, onPress: popup.OnEventOK).PopsIn(popup),
            }
        );
    }

    static Widget YesNo()
    {
        var popup = new PopupCommonYesNo();
        var yes = new Button("Yes", Theme.Green, onPress: popup.OnEventOK, width: 210);
        var no = new Button("No", Theme.Pink, onPress: popup.OnEventNegative, width: 210);
        (popup.TextButton, popup.TextNegativeButton) = (yes.Caption, no.Caption);
        // The popup holds both captions and can reword them. No stands left of Yes, though Yes is
        // made first.
        return Message(popup, "ui/say_question", new Row(spacing: 20) { no.PopsIn(popup), yes.PopsIn(popup) });
    }

    static Widget SaveDiscard()
    {
        var popup = new PopupCommonSaveDiscard();
        // Three buttons of 144 with two gaps of 14 take 460. Cancel does the same as closing the
        // dialog, and the captions stay as written, since the popup is not given them.
        var buttons = new Row(spacing: 14)
        {
            new Button("Cancel", Theme.Grape, onPress: popup.OnEventClose, width: 144).PopsIn(popup),
            new Button("Discard", Theme.Pink, onPress: popup.OnEventNegative, width: 144).PopsIn(popup),
            new Button("Save", Theme.Green, onPress: popup.OnEventOK, width: 144).PopsIn(popup),
        };
        return Message(popup, "ui/say_question", buttons);
    }

    static Widget Notice(PopupCommon popup, Picture picture, ButtonStyle colour)
    {
        var ok = new Button("OK", colour, onPress: popup.OnEventOK);
        popup.TextButton = ok.Caption;
        return Message(popup, picture, ok.PopsIn(popup));
    }

    /// <summary>
    /// The message label starts empty and is stored straight into popup.TextMessage through an out
    /// argument, which C# allows for a field but not for a property.
    /// </summary>
    static Widget Message(PopupCommon popup, Picture picture, Widget buttons)
    {
        var dialog = new Dialog("Notice", onClose: popup.OnEventClose)
        {
            new Image(picture),
            new Label("", Theme.Body with { Size = 31 }, Dialog.ContentWidth - 20, 130).Keep(out popup.TextMessage),
            buttons,
        };
        // "Notice" is just the starting title; with this label the popup can replace it.
        popup.TextTitle = dialog.Title;
        return popup.Showing(dialog);
    }
}
