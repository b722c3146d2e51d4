/*
 * Builds the node trees through which the outside services reach the screen. Register gives
 * Templates a builder for each notice, while Managers makes the "Services" node at once, with the
 * managers and the progress notices as its children. When Managers gets no advert provider, it
 * leaves the AdNetworkManager's Provider unset, and that property then makes a placeholder on
 * first use. ProgressNotices and DownloadDialog make their component before its widgets, so that
 * these can be stored in its fields or call its methods as they are built.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The outside services' part of the boot scene, and the notices that they put on the screen.</summary>
static class ServiceLayouts
{
    /// <summary>
    /// Both the key of the template and the entry in the banner list below, which must stay the
    /// same for the list to find the banner.
    /// </summary>
    const string UpdateBannerTemplate = "BannerUpdate";

    public static void Register()
    {
        AdvertLayouts.Register();
        // The builders are passed as methods, not called, so no notice is built by registering it.
        Templates.Add(Toast.Template, ToastBubble);
        Templates.Add(UIDownloadEpisode.Template, DownloadDialog);
        Templates.Add(UpdateBannerTemplate, UpdateBanner);
        Templates.Add(
            BannerManager.PrefabBannerList,
            () =>
                new Node
                {
                    new BannerList
                    {
                        listBannerType = [BannerType.BannerUpdate],
                        listBannerObject = [UpdateBannerTemplate],
                    },
                }
        );
    }

    /// <param name="adverts">Where adverts come from; the game's own when none is given.</param>
    public static Node Managers(IAdProvider? adverts) =>
        new("Services")
        {
            new LogReporterToParse(),
            new AppEventManager(),
            new AnalyticsLocalDataManager(),
            new IRVManager(),
            adverts is null
                ? new AdNetworkManager()
                : new AdNetworkManager { Provider = adverts },
            new TQCrossPromotion(),
            new PlayCloudDataManager(),
            new Node("Bundles") { new BundleManager() },
            new Canvas(Layer.Overlay, order: 100) { new BannerManager() },
            ProgressNotices(),
        };

    /// <summary>
    /// That progress is not being saved, and what could not be read until it is pressed, in the band kept across the top
    /// of the window, which covers nothing. A press on either reaches nothing beneath, such as a popup's blocker.
    /// </summary>
    static Node ProgressNotices()
    {
        // Made before the tree because each Keep below writes a finished widget into one of its
        // fields. The same object is then a child of the canvas, so it must not be replaced by a
        // second instance there.
        var notice = new ProgressNotice();
        // Order 900 is lower than the toast's 1000 in the same layer.
        return new Canvas(Layer.System, order: 900)
        {
            notice,
            new Image(Theme.Card, Screen.PortraitWidth, ProgressNotice.BandHeight)
            {
                new Image("ui/say_alarm", 46).Anchored(Anchor.Left, 36, 1),
                new Label(
                    ProgressNotice.NotSavedTitle,
                    Theme.Heading with
                    {
                        Size = 22,
                        Align = TextAlign.Left,
                    },
                    556,
                    28
                ).Anchored(Anchor.Left, 350, 12),
                // On one line at a size that reads in a small window, which the band's height leaves room for.
                new Label(
                    ProgressNotice.NotSavedText,
                    Theme.Note with
                    {
                        Size = 19,
                        Align = TextAlign.Left,
                    },
                    556,
                    24
                ).Anchored(Anchor.Left, 350, -14),
            }
                .Blocking()
                .Keep(out notice.NotSaved),
            NoticeCard("", "", out notice.NotReadHeading, out notice.NotReadText)
                .Blocking()
                .Named(ProgressNotice.Template)
                .Keep(out notice.NotRead),
        };
    }

    /// <summary>
    /// The labels are handed out because the caller passes empty texts and leaves the filling to
    /// the notice. The sizes fit the 624 by 112 card: 96 + 504 = 600 leaves 24 at the right, the
    /// heading takes 18 to 52 from the top and the note 54 to 102.
    /// </summary>
    static Image NoticeCard(string title, string text, out Label heading, out Label note) =>
        new Image(Theme.Card, 624, 112)
        {
            new Image("ui/say_alarm", 64).Anchored(Anchor.Left, 52, 4),
            new Label(title, Theme.Heading with { Size = 26, Align = TextAlign.Left }, 504, 34)
                .Docked(Anchor.TopLeft, 96, -18)
                .Keep(out heading),
            new Label(
                text,
                Theme.Note with
                {
                    Size = 19,
                    Align = TextAlign.Left,
                    VerticalAlign = TextVerticalAlign.Top,
                },
                504,
                48
            )
                .Docked(Anchor.TopLeft, 96, -54)
                .Keep(out note),
        };

    /// <summary>
    /// The bubble stands 90 + 190 = 280 units above the foot of the screen, clear of the advert
    /// strip.
    /// </summary>
    static Node ToastBubble()
    {
        var message = new Label("", new(26, Palette.Cream)).At(0, 3);
        var bubble = new Image(Theme.Card) { message }.Tinted(Palette.Ink);
        return new Canvas(Layer.System, order: 1000)
        {
            bubble.Anchored(Anchor.Bottom, 0, AdNetworkManager.BannerHeight + 190),
            new Toast(text =>
            {
                // The text is set before the size is read, or the bubble would be fitted to the
                // previous message. A message of 300 by 30 gives a bubble of 372 by 76.
                message.Text = text;
                bubble.Size = message.Size + new Vector2(72, 46);
            }),
        };
    }

    static Node UpdateBanner()
    {
        var view = new Widget(0, Banner.Height).Anchored(Anchor.AcrossMiddle, 0, Banner.Height / 2);
        var background = new Image(Theme.Card).Blocking().Stretched();
        // Made after the two widgets that it holds and before the button below, whose press
        // handler is one of its methods. That is why the background gets its contents only
        // afterwards, through With.
        var banner = new BannerUpdateNotification { BGRectTransform = background, ObjectMainView = view };
        background.With(
            new Image("ui/sweets", 76).Anchored(Anchor.Left, 62, 3),
            new Label(
                "A new version is out!",
                Theme.Heading with
                {
                    Size = 30,
                    Align = TextAlign.Left,
                },
                330,
                40
            ).Docked(Anchor.Left, 112, 20),
            new Label("Get it from the store.", Theme.Note with { Align = TextAlign.Left }, 330, 30).Docked(
                Anchor.Left,
                112,
                -14
            ),
            new Button("Update", Theme.Green, banner.PressGoToMarketButton, 170, 70).Docked(Anchor.Right, -20, 2)
        );
        // The component sits on the outer widget, beside the view that it refers to, not inside
        // it.
        return new Widget { banner, view.With(background) }.Anchored(Anchor.AcrossTop);
    }

    static Node DownloadDialog()
    {
        // Comes first because the dialog's close button and the retry button take its methods as
        // handlers.
        var download = new UIDownloadEpisode();
        // The title starts empty and is later given to the component as TextEpisodeName. The
        // cancel handler also keeps the close button active, since Dialog switches that off when
        // it gets none.
        var dialog = new Dialog("", download.OnPressButtonCancel)
        {
            new Image("adverts/balloon", 157, 220)
            {
                // Lies over a faint copy of the same picture and fills from the bottom, so the
                // unfilled part still shows the whole shape.
                new Image("adverts/balloon") { FillsUpward = true }
                    .Stretched()
                    .Keep(out download.ImageEpisodeIcon),
            }.Tinted(Palette.Lilac.WithAlpha(0.35f)),
            new Label("", Theme.Heading, Dialog.ContentWidth, 44).Keep(out download.TextProgress),
            new Label("", Theme.Body, Dialog.ContentWidth, 76).Keep(out download.TextMessage),
            new Button("Retry", Theme.Green, download.OnPressButtonRetry).Keep(out download.ButtonRetry),
        };
        (download.TextEpisodeName, download.ButtonClose) = (dialog.Title, dialog.CloseButton);
        return new Canvas(Layer.Overlay, order: -2)
        {
            download,
            new Image(Palette.Dim).CoveringWindow().Blocking(),
            dialog,
        };
    }
}
