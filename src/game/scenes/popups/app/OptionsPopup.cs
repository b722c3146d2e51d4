/*
 * Builds the options popup by first filling the behaviour's fields with buttons, toggles and
 * labels, then arranging those same objects in a dialog. The behaviour has to exist first, since
 * the controls call its handlers, and its fields have to be set before the layout reads them. Half
 * and Mute give the buttons and the sound toggles their common look.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The options, in the lobby and in a level.</summary>
static class OptionsPopup
{
    /// <summary>
    /// Two of these with the gap of 8 between them make a row of 460.
    /// </summary>
    const float HalfWidth = 226;
    const float ButtonHeight = 80;

    public static Widget Build()
    {
        var popup = new PopupSetting();
        popup.buttonSupport = Half("mail", "Support", Theme.Grape, popup.OnPressCSMail);
        popup.ToggleSoundBGMButton = Mute("Music", "music", popup.OnToggleSoundBGMButton);
        popup.ToggleSoundEffectButton = Mute("Sound", "sound", popup.OnToggleSoundEffectButton);
        popup.btnLoadGame = Half("download", "Load", Theme.Blue, popup.OnClickLoadGame);
        popup.buttonHome = Half("exit", "Exit", Theme.Pink, popup.OnPressTitle);
        popup.buttonQuit = Half("home", "Leave", Theme.Pink, popup.OnPressGameQuit);
        // This label and the two after it start empty, and the behaviour holds them so that their
        // text can be set later.
        popup.TextCloudNote = new("", Theme.Note, Dialog.ContentWidth, 48);
        popup.deviceID = new("", Theme.Note with { Size = 18, Wrap = false, Align = TextAlign.Left }, 356, 28);
        popup.DebugBuildVersion = new("", Theme.Note with { Wrap = false });
        return popup.Showing(
            new Dialog("Options", onClose: popup.OnEventClose)
            {
                new Image(Theme.Well, Dialog.ContentWidth, 164)
                {
                    // The toggles sit 18 above the middle because their captions hang below them:
                    // a caption's centre is at 18 - 70 = -52, inside the well's lower edge at -82.
                    popup.ToggleSoundBGMButton.At(-96, 18),
                    popup.ToggleSoundEffectButton.At(96, 18),
                },
                new Column(spacing: 4)
                {
                    new Label("Cloud save", Theme.Heading with { Size = 28 }),
                    new Row(spacing: 8)
                    {
                        Half("upload", "Save", Theme.Blue, popup.OnClickSaveGame).IgnoringDoubleClick(),
                        popup.btnLoadGame,
                    },
                    popup.TextCloudNote,
                },
                new Image(Theme.Well, Dialog.ContentWidth, 84)
                {
                    new Label("Device ID", Theme.Heading with { Size = 21 }).Docked(Anchor.Left, 24, 15),
                    popup.deviceID.Docked(Anchor.Left, 24, -13),
                    Ui.RoundButton("copy", Theme.Grape, popup.OnPressCopyToClipboard, size: 62)
                        .Docked(Anchor.Right, -12, 0),
                },
                new Row(spacing: 8) { popup.buttonSupport, popup.buttonHome, popup.buttonQuit },
                new Widget(Dialog.ContentWidth, 12) { popup.DebugBuildVersion },
            }
        );
    }

    static Button Half(string icon, string caption, ButtonStyle colour, Action onPress) =>
        Ui.PictureButton($"ui/icon_{icon}", caption, colour, onPress, HalfWidth, ButtonHeight);

    /// <summary>A toggle that is on, grey and struck through while its sound is off.</summary>
    static Toggle Mute(string caption, string icon, Action<bool> onChanged)
    {
        const float Size = 104;
        var muted = new Image("ui/round_grey", Size) { Ui.Icon(icon, 56).At(0, 4), new Image("ui/slash").At(0, 4) };
        // OnMark ties the grey picture to the toggle's on state, so on means muted here, the
        // reverse of what a sound switch suggests.
        var toggle = new Toggle("ui/round_green", onChanged) { Name = caption, OnMark = muted };
        // The muted picture comes after the plain icon, so it covers it. It has the toggle's full
        // size and its own copy of the icon at the same offset, so the symbol does not shift when
        // the state changes.
        return toggle
            .Sized(Size, Size)
            .With(Ui.Icon(icon, 56).At(0, 4), muted, new Label(caption, Theme.Heading with { Size = 26 }).At(0, -70));
    }
}
