/*
 * Registers the reward popups with the list and builds two of them here, the prize claim and the
 * festival vote. The list receives methods, not widgets, so no popup is built at registration.
 * Each builder creates its popup object first, since buttons bind to that object's handlers, then
 * fills in the nodes the popup works on and ends by passing a dialog to Showing.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The popups that hand out prizes, and the festival's vote.</summary>
static class RewardPopups
{
    public static void Register(PopupList list)
    {
        list.Add(PopupType.PopupEventDailySpinReward, WheelPopup.Build);
        list.Add(PopupType.PopupBonusLevelClearReward, BoxesPopup.Build);
        list.Add(PopupType.PopupRewardItems, Reward);
        list.Add(PopupType.PopupBlockFestivalVote, Vote);
    }

    static Widget Reward()
    {
        var slots = Enumerable.Range(0, PopupRewardItems.SlotCount).ToList();
        var popup = new PopupRewardItems
        {
            ImageRewardItem = [.. slots.Select(_ => new Image(picture: null, size: 170))],
            TextRewardValue = [.. slots.Select(_ => new Label("", Theme.Display with { Size = 64 }))],
        };
        // These widgets wrap the images and labels made above, so both arrays must be filled
        // first. Slot i stands at i * SlotPitch, so the row grows to the right from x = 0 and is
        // not centred here.
        popup.items =
        [
            .. slots.Select(i =>
                new Widget
                {
                    new Widget { popup.ImageRewardItem[i] }.Pulsing(1.6f, 0.04f),
                    new Widget { popup.TextRewardValue[i] }.At(0, -124),
                }.At(i * PopupRewardItems.SlotPitch, 0)
            ),
        ];
        // The scale, the offset and the pop-in go on a wrapper around this node in the dialog,
        // which leaves gridRoot's own position free to be moved without disturbing them.
        popup.gridRoot = new Widget { popup.items };
        // Starts hidden and, unlike the claim button, does not pop in.
        popup.ObjDoubleRewardButton = Ui.PictureButton(
                "ui/icon_video",
                "Double",
                Theme.Blue,
                popup.OnPressDoubleRewardForWatchAD,
                width: 230
            )
            .Hidden();

        // The claim button stands well above the wheel's, so that a double click never pays for a spin.
        var dialog = new Dialog("Sweet!", onClose: popup.OnEventClose)
        {
            new Widget(Dialog.ContentWidth, 270)
            {
                Ui.Rays(440, Palette.Gold).At(0, 26),
                new Widget { popup.gridRoot }
                    .Scaled(0.86f)
                    .At(0, 26)
                    .PopsIn(popup),
                Recipes.Twinkle(area: 280, rate: 6, size: 36).At(0, 26),
            },
            new Row(spacing: 8)
            {
                popup.ObjDoubleRewardButton,
                new Button("Claim", Theme.Green, popup.OnPressClaim, width: 230).PopsIn(popup),
            },
        };
        return popup.Showing(dialog);
    }

    static Widget Vote()
    {
        var popup = new PopupBlockFestivalVote();
        // Made without a handler because the handler refers to both this button and the hearts,
        // which do not exist yet.
        var like = Ui.PictureButton("ui/icon_heart", "Like", Theme.Pink, onPress: null, width: 240);
        // PlayWhenShown is off, so the 12 hearts wait for the press. Directions from 30 to 150
        // spread evenly about 90, straight up.
        var hearts = new Particles(ChipArt.Plain(0))
        {
            PlayWhenShown = false,
            Burst = 12,
            Direction = (30, 150),
            Speed = (200, 420),
            Drag = 2.5f,
            Size = (26, 52),
            Lifetime = (0.7f, 1.1f),
        };
        // The popup is told first; the sound, the new caption and the hearts are only feedback.
        // Caption must not be null, which holds as the button is made with the text "Like".
        like.OnPress = () =>
        {
            popup.OnPressButtonLike(like);
            SoundSFX.Play(SFXIndex.ButtonClick);
            like.Caption!.Text = "Liked!";
            hearts.Play();
        };
        return popup.Showing(
            new Dialog("Festival", onClose: popup.OnEventClose)
            {
                new Widget(Dialog.ContentWidth, 190)
                {
                    Ui.Rays(340, Palette.Pink.WithAlpha(0.5f)),
                    Guest("festival/biscuit/star", -168, -24),
                    Guest("festival/neon/gem", 168, -24),
                    Guest("festival/frost/button", -112, 52),
                    Guest("festival/smile/drop", 112, 52),
                    new Widget { new Image(ChipArt.Plain(0), 140) }.Pulsing(1.2f, 0.05f),
                },
                new Label("Did you enjoy the sweets in their festival costumes?", Theme.Body, Dialog.ContentWidth, 84),
                new Row(spacing: 8)
                {
                    like.With(hearts).PopsIn(popup),
                    new Button("Next", Theme.Green, popup.OnEventClose, width: 210).PopsIn(popup),
                },
            }
        );

        // The tilt follows from the side: x = -168 gives 16.8 degrees and x = 168 gives -16.8, so
        // the guests on either side mirror each other.
        static Image Guest(Picture sweet, float x, float y) => new Image(sweet, 76).At(x, y).Rotated(-x / 10);
    }
}
