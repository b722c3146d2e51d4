/*
 * Tries small components one by one: tweens, localisation, button states, notch support, the help
 * link and the developer keys. The tests share the game field, but xUnit builds a new instance of
 * the class for each test case, so each starts with a fresh game and Dispose ends it. A test puts
 * its nodes on the stage, moves time on with Step or Run, or gives input, and then reads the
 * components' state.
 */
using Orvendale.Game.Scenes;

namespace Orvendale.Tests;

public sealed class SmallComponentTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The direction is not simply the sign of the target: 30 sets out to the right, but 5 sets out
    /// to the left although it is positive. Zero must not move at all.
    /// </summary>
    [Theory]
    [InlineData(30, 1)]
    [InlineData(5, -1)]
    [InlineData(-30, -1)]
    [InlineData(0, 0)]
    public void APunchSetsOutTheWayItsTargetSaysAndEndsWhereItBegan(float target, int direction)
    {
        var node = Stage.Add(new Node().At(10, 0));
        var punch = TweenPunchPosition.Begin(node, duration: 1, new(target, 0));
        // Looks early in the one-second punch, while the first swing is under way. The next run
        // passes its end, when the node must be back at 10 and the tweener disabled.
        game.Run(0.07f);
        Assert.Equal(direction, Math.Sign(node.LocalPosition.X - 10));
        game.Run(1);
        Assert.Equal((new Vector2(10, 0), false), (node.LocalPosition, punch.Enabled));
    }

    [Fact]
    public void ALoopReplaysATweenerWithoutItsDelay()
    {
        // Disabled and with a delay of 60, the tweener cannot start by itself within this test.
        // Growth at 2.1 seconds therefore comes from the loop, and shows that the loop skipped
        // that delay.
        var punch = new TweenPunchScale
        {
            to = new(2),
            Delay = 60,
            Enabled = false,
        };
        var node = Stage.Add(new Node { punch, new TweenLoopAnimation(delay: 2) });
        game.Run(1.9f);
        Assert.Equal(Vector2.One, node.LocalScale);
        game.Run(0.2f);
        Assert.True(node.LocalScale.X > 1);
    }

    [Fact]
    public void ATweenListHoldsItsTweenersUntilTheirListIsPlayed()
    {
        var (opening, closing) = (new TweenPunchScale { to = new(2) }, new TweenPunchScale { to = new(2) });
        var list = new UITweenList { m_listTweenOpen = { opening }, m_listTweenClose = { closing } };
        Stage.Add(
            new Node
            {
                new Node { opening },
                new Node { closing },
                list,
            }
        );
        // Time passes before the list is played, so a tweener that started by itself would show in
        // the closing value, which must still be one.
        game.Run(0.5f);
        new UITweenListPlayer(list).PlayTweenListOpen();
        game.Run(0.07f);
        Assert.Equal((true, Vector2.One), (opening.value.X > 1, closing.value));
    }

    [Fact]
    public void AMissingLanguageKeyKeepsTheLayoutsText()
    {
        // The key has no entry, so the label must keep the text it was built with.
        var label = Stage.Add(new Label("Play", Theme.Body) { new LocalizingText("no such key") });
        game.Step();
        Assert.Equal(("Play", 0.8f), (label.Text, label.Style.LineSpacing));
    }

    [Fact]
    public void ASwappingButtonShowsTheChildOfItsState()
    {
        var (normal, disabled) = (new Node(), new Node());
        var button = Stage.Add(
            new ButtonActiveGameobject("ui/tile") { ObjNormalState = normal, ObjDisabledState = disabled }
        );
        // The click comes first, to show that pressing leaves the normal child in view. The later
        // changes are checked without a step, so setting Interactable has to swap the children at
        // once.
        game.Click(Vector2.Zero);
        Assert.Equal((true, false), (normal.Active, disabled.Active));
        button.Interactable = false;
        Assert.Equal((false, true), (normal.Active, disabled.Active));
        button.Interactable = true;
        Assert.Equal((true, false), (normal.Active, disabled.Active));
    }

    [Fact]
    public void ALocalisingImageLeavesTheEnglishPictureAlone()
    {
        var image = Stage.Add(new Image("ui/tile") { new LocalizingImage() });
        game.Step();
        // Switching the image off and on covers a localiser that acts when its node becomes
        // active, besides the first step.
        image.Active = false;
        image.Active = true;
        Assert.Equal("ui/tile", image.Picture?.Name);
    }

    [Fact]
    public void NotchSupportRemembersTheLayoutAndChangesItOnlyWhenAsked()
    {
        var position = new SupportNotchScreenAnchoredPosition { yPosition = -80 };
        var fit = new SupportNotchScreenCanvasScaler { matchWidthOrHeight = 1 };
        var widget = Stage.Add(new Widget { position }.Anchored(Anchor.Top, 5, -20));
        var backdrop = Stage.Add(new Backdrop("backdrops/level") { fit });
        // After a step the component has noted the position (5, -20), but nothing has been applied
        // and Match is still null.
        game.Step();
        Assert.Equal((new Vector2(5, -20), null), (position.orgAnchoredPosition, backdrop.Match));

        // Only these calls apply the values. The new y of -80 replaces -20, while the x of 5 is
        // kept.
        position.SetPosition();
        fit.SetValue();
        Assert.Equal((new Vector2(5, -80), 1), (widget.AnchoredPosition, backdrop.Match));
    }

    [Fact]
    public void TheHelpButtonOpensTheHelpCentreOnceItHasAnAddress()
    {
        game.Boot();
        // No host is set at this press. The list checked at the end holds one link, that of the
        // second press.
        new ButtonLinkToCSUrl().OnPressButton();
        game.BootWith(("helpCentreHost", "https://example.org"));
        new ButtonLinkToCSUrl().OnPressButton();
        Assert.Equal(["https://example.org/hc/en-us"], game.Host.OpenedLinks);
    }

    [Fact]
    public void TheDevelopersKeysTryOutClipsAndTextStyles()
    {
        var animator = new Animator { new Clip("Bounce", 1, _ => { }) { Trigger = "setBounce" } };
        var label = new Label("Play", Theme.Body);
        Stage.Add(
            new Node
            {
                animator,
                label,
                new TestAnimator(animator),
                new TestPerformance(label, Theme.Body, Theme.Light),
            }
        );
        game.Step();
        foreach (var key in "23")
        {
            // Each key gets a step of its own, so that both are handled before the result is read.
            InputQueue.Type(key);
            game.Step();
        }
        Assert.Equal(("Bounce", Theme.Light), (animator.Current, label.Style));
    }
}
