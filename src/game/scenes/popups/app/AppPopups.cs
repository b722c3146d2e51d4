/*
 * Registers four popup types with a builder for each, so a layout is made when its builder is
 * called and not at registration. Each builder first creates the popup's behaviour, because the
 * buttons need its handlers, then builds the content and joins the two through Showing. Poster
 * fills the behaviour's picture field while the content is being built, which is before the
 * behaviour is attached.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The options, leaving the game, and the promotions.</summary>
static class AppPopups
{
    public static void Register(PopupList list)
    {
        list.Add(PopupType.PopupSetting, OptionsPopup.Build);
        list.Add(PopupType.PopupAppQuit, Quit);
        list.Add(PopupType.PopupAppQuitCrossPromotion, QuitWithPromotion);
        list.Add(PopupType.PopupHalvotekCrossPromotion, Promotion);
    }

    static Widget Quit()
    {
        var popup = new PopupAppQuit();
        return popup.Showing(
            new Dialog("Leaving?", onClose: popup.OnEventClose)
            {
                new Image("ui/broken_heart"),
                new Label("Do you want to quit the game?", Theme.Body, Dialog.ContentWidth, 56),
                new Row(spacing: 12)
                {
                    new Button("Quit", Theme.Pink, popup.OnEventOK, width: 224).PopsIn(popup),
                    new Button("Stay", Theme.Green, popup.OnEventNegative, width: 224).PopsIn(popup),
                },
            }
        );
    }

    static Widget QuitWithPromotion()
    {
        var popup = new PopupAppQuitCrossPromotion();
        return popup.Showing(
            new Dialog("Before you go", onClose: popup.OnEventClose)
            {
                Poster(height: 420, out popup.ImageCrossPromotion),
                new Row(spacing: 12)
                {
                    new Button("Quit", Theme.Pink, popup.OnEventOK, width: 180),
                    new Button("Download", Theme.Green, popup.OnPressDownload, width: 268),
                },
            }
        );
    }

    static Widget Promotion()
    {
        var popup = new PopupCrossPromotion { strTitle = "More to play" };
        // A column is not a Dialog, so this takes the general Showing, and no close button is
        // registered to pop in late.
        return popup.Showing(
            new Column(spacing: 12)
            {
                Poster(height: 260, out popup.ImageBanner),
                new Button("Download", Theme.Green, popup.OnEventOK, width: 300).PopsIn(popup),
            }
        );
    }

    /// <summary>
    /// The picture is set in 14 from each edge of the well, so a height of 420 leaves it 392. It
    /// has no image yet; the caller's field receives it to be given one.
    /// </summary>
    static Image Poster(float height, out Image picture) =>
        new(Theme.Well, Dialog.ContentWidth, height)
        {
            (picture = new Image { KeepAspect = true }.Stretched(14, 14, 14, 14)),
        };
}
