/*
 * Builds the three popups that come before play: the start dialog with its booster choice, the
 * banner that shows the goals, and the tutorial. Each builder wires a new behaviour to its layout
 * and hands over the parts it will fill, such as the title, the goal list or the tutorial
 * pictures. OneLineWherePossible is a component on the tutorial's title that decides at each draw
 * whether the title should wrap.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The popups before a level's first turn.</summary>
static class LevelStartPopups
{
    public static void Register(PopupList list)
    {
        list.Add(PopupType.PopupGameStart, Start);
        list.Add(PopupType.PopupGameMessageStart, GoalBanner);
        list.Add(PopupType.PopupLiteTutorial, Tutorial);
    }

    static Widget Start()
    {
        var popup = new PopupGameStart();
        // Read each time the popup is built, so it follows the boosters enabled at that moment.
        // The list is filled at once because the same buttons go into the row and into
        // ListTweenObjects; a lazy query would build a second set. With none enabled, the well is
        // simply empty.
        List<Widget> boosters = [.. PlayerDataManager.enablePreBoosterIndexes.Select(PreBoosterButton.Build)];
        var dialog = new Dialog("", onClose: popup.OnEventClose)
        {
            new Widget(Dialog.ContentWidth, 150)
            {
                // The chips go from the outermost to the middle one, so the larger ones overlap
                // the smaller.
                Ui.Rays(300, Palette.Gold.WithAlpha(0.6f)),
                new Image(ChipArt.Plain(3), 72).At(-152, -22).Rotated(24),
                new Image(ChipArt.Plain(4), 72).At(152, -22).Rotated(-24),
                new Image(ChipArt.Plain(2), 88).At(-88, -6).Rotated(14),
                new Image(ChipArt.Plain(5), 88).At(88, -6).Rotated(-14),
                new Image(ChipArt.Plain(0), 116).At(0, 4),
            },
            new Label("Pick your boosters", Theme.Heading),
            new Image(Theme.Well, Dialog.ContentWidth, 170) { new Row(spacing: 28) { boosters }.At(0, 6) },
            new Button("Play", Theme.Green, onPress: popup.OnEventButtonGamePlay, width: 320, height: 104).PopsIn(
                popup
            ),
        };
        popup.TextLevel = dialog.Title;
        dialog.Frame.Add(PiggyBankLayouts.IconPlace());
        popup.ListTweenObjects.AddRange(boosters);
        return popup.Showing(dialog);
    }

    static Widget GoalBanner()
    {
        var popup = new PopupGameMessageStart(Goal) { ShowOpenCloseTweenEffect = false };
        var ribbon = Ui.Ribbon("Your goal", 400).At(0, 116);
        // Relies on the ribbon containing a Label; without one this would be null despite the mark
        // that silences the compiler.
        popup.TextMessage = ribbon.Find<Label>()!;
        popup.TargetList = new Row(spacing: 14).At(0, -12);
        popup.ObjectMainView = new Widget
        {
            (popup.BGRectTransform = new Image("ui/banner", 0, 260).Anchored(Anchor.AcrossMiddle)),
            ribbon,
            popup.TargetList,
        }.CoveringWindow();
        // A button without a picture, added beneath the banner, so that a tap in the area around
        // it closes the popup.
        var skip = new Button(picture: null, onPress: popup.OnEventClose) { Name = "Skip", Swells = false };
        return popup.Showing(skip.Sized(Screen.PortraitWidth, 560), popup.ObjectMainView);

        // Makes a new card at each call. The icon is assigned while the card is being filled, so
        // the behaviour that needs it is attached afterwards.
        static Node Goal() =>
            new Image(Theme.Card, 128, 132) { new Image().Scaled(1.4f).At(0, 3).Keep(out var icon) }.With(
                new CollectBlockOnlyIcon { ImageTarget = icon }
            );
    }

    static Widget Tutorial()
    {
        // All the pictures lie in the same well and start hidden, in the order of the lessons, so
        // that order decides which picture an index selects.
        var popup = new PopupLiteTutorial { ObjTutorailGroups = TutorialPictures.BuildAll() };
        var dialog = new Dialog("", onClose: popup.OnEventClose)
        {
            new Image(Theme.Well, Dialog.ContentWidth, 300) { popup.ObjTutorailGroups },
            new Label("", Theme.Body, Dialog.ContentWidth, 84).Keep(out popup.TextTutorialDesc),
            new Button("OK", Theme.Green, onPress: popup.OnEventClose).PopsIn(popup),
        };
        popup.TextTutorialTitle = dialog.Title;
        // A long title takes two lines, and these are kept inside the ribbon's gold trim.
        dialog.Title.Style = Theme.Title with
        {
            Size = 30,
            LineSpacing = 0.72f,
        };
        // These insets fix the width that the component compares the text with, so changing them
        // also changes which titles wrap.
        dialog.Title.Stretched(left: 58, top: 13, right: 58, bottom: 35).With(new OneLineWherePossible(dialog.Title));
        return popup.Showing(dialog);
    }

    /// <summary>
    /// Keeps a title to one line, drawn a little smaller if it must be, and breaks it only where one line would be
    /// much smaller than the others' titles.
    /// </summary>
    sealed class OneLineWherePossible(Label title) : Component
    {
        /// <summary>
        /// With a title 300 wide, text of 340 stays on one line, as 340 * 0.85 = 289 fits, while
        /// text of 360 gives 306 and wraps.
        /// </summary>
        const float SmallestOneLineShare = 0.85f;

        /// <summary>
        /// Checked at each draw, so it also follows text that is set after the layout is built.
        /// </summary>
        protected override void OnDraw()
        {
            // Measured without wrapping whatever the current style is, so the result does not
            // depend on the last decision and cannot flip back and forth.
            var oneLine = Platform.Host.MeasureText(title.Text, title.Style with { Wrap = false }).X;
            var wraps = oneLine * SmallestOneLineShare > title.Size.X;
            if (wraps != title.Style.Wrap)
                title.Style = title.Style with { Wrap = wraps };
        }
    }
}
