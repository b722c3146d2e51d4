/*
 * Builds the popups for running out of moves and for giving up a level. Both game-over types share
 * GameOver and differ only in the title, and GoalLine is the factory it passes on for entries of
 * the list of goals still to collect. Each builder stores the parts that its behaviour moves or
 * fills in the behaviour's fields before showing them, and turns off the standard opening and
 * closing effect.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The popups of a level that is lost or given up.</summary>
static class LevelLossPopups
{
    public static void Register(PopupList list)
    {
        list.Add(PopupType.PopupGameOver, () => GameOver("So close!"));
        list.Add(PopupType.PopupGameOverCollectInfo, () => GameOver("Out of moves"));
        list.Add(PopupType.PopupGameQuit, Quit);
    }

    static Widget GameOver(string title)
    {
        var popup = new PopupGameOver(GoalLine) { ShowOpenCloseTweenEffect = false };
        var pay = new Button("Play on", Theme.Green, onPress: popup.OnEventOK, width: 300);
        // Pulls the caption's right edge in by 92 to leave room for the coin and the price, which
        // are anchored at that side.
        pay.Caption!.OffsetMax -= new Vector2(92, 0);
        pay.Add(Ui.Coin(48).Anchored(Anchor.Right, -82, 6));
        pay.Add(new Label("", Theme.Green.Text).Anchored(Anchor.Right, -40, 6).Keep(out popup.TextCostValue));
        // The two buttons just fit side by side: this one spans -68 to 232 and the video button
        // -232 to -70.
        popup.ObjNormalButton = pay.At(82, 0);
        popup.ObjButtonAD = Ui.PictureButton("ui/icon_video", "+3", Theme.Blue, popup.OnPressAD, width: 162)
            .At(-151, 0);
        popup.TargetList = new Row(spacing: 2);

        // The popup widens the frame by 40 at each side, or on a wide screen narrows it by 128.
        var wide = SlidingPanel.IsLandscape;
        // Counting both changes per side, 480 + 2 * 40 and 816 - 2 * 128 each come to 560, so a
        // new starting width needs a matching change in the popup.
        var dialog = new Dialog(title, onClose: popup.OnEventClose, width: wide ? 816 : 480)
        {
            new Label("Still to collect", Theme.Heading),
            new Image(Theme.Well, Dialog.ContentWidth, 166) { popup.TargetList },
            new Row(spacing: 14)
            {
                new Widget(124, 124) { Ui.Rays(220, Palette.Gold), new Image("boosters/Move5", 120) },
                new Label("Keep going with 5 more moves!", Theme.Body with { Align = TextAlign.Left }, 260, 100),
            },
            new Widget(Dialog.ContentWidth, 96) { popup.ObjButtonAD, popup.ObjNormalButton },
        };
        popup.BGRectTransform = dialog.Frame;

        // It also keeps the close button at a fixed distance from this corner.
        dialog.Frame.Add(
            new Widget { (popup.PosButtonCancel = dialog.CloseButton) }.Anchored(Anchor.TopRight, wide ? -7 : 50, -20)
        );
        popup.ObjectMainView = new Widget { dialog.Docked(Anchor.Top, 0, wide ? 230 : -40) };
        // The field is not typed as a Dialog, so the general Showing is chosen and the close
        // button is not registered to pop in late.
        return popup.Showing(popup.ObjectMainView);
    }

    /// <summary>
    /// The behaviour comes last because the parts it is given are only assigned as the entries
    /// above it are built. The check mark starts hidden, almost on top of the count, so the two are
    /// meant to take turns.
    /// </summary>
    static Node GoalLine() =>
        new Widget(108, 150)
        {
            new Widget { new Image().Keep(out var icon) }
                .Scaled(0.85f)
                .At(0, 22),
            new Label("", Theme.Body with { Wrap = false }, 104, 36).At(0, -46).Keep(out var count),
            new Image("ui/check").At(0, -42).Hidden().Keep(out var check),
            new CollectBlockByGameOver
            {
                ImageTarget = icon,
                TextTargetCount = count,
                ObjCheck = check,
            },
        };

    static Widget Quit()
    {
        var popup = new PopupGameQuit { ShowOpenCloseTweenEffect = false };
        popup.ObjQuitButton = Ui.PictureButton("ui/icon_home", "Quit", Theme.Pink, popup.OnEventOK, width: 224);
        popup.ObjRetryButton = Ui.PictureButton(
            "ui/icon_retry",
            "Retry",
            Theme.Green,
            popup.OnPressButtonRetry,
            width: 224
        );
        // One label serves both fields, so moving it through one also moves the text set through
        // the other. The dialog's own title stays "Leaving?".
        popup.ObjTextPos = popup.TextTitle = new("", Theme.Body with { Size = 32 }, Dialog.ContentWidth, 56);
        popup.ObjectMainView = new Dialog("Leaving?", onClose: popup.OnEventClose)
        {
            new Image("ui/broken_heart"),
            popup.TextTitle,
            new Row(spacing: 12) { popup.ObjQuitButton, popup.ObjRetryButton },
        };
        // Passed to Showing ahead of the dialog, so it lies behind it.
        popup.ImageBackBlocking = new Image("ui/glow").CoveringWindow().Scaled(1.5f);
        return popup.Showing(popup.ImageBackBlocking, popup.ObjectMainView);
    }
}
