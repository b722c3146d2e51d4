using Orvendale.Game.Scenes;

namespace Orvendale.Tests;

public sealed class SmallComponentTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(30, 1)]
    [InlineData(5, -1)]
    [InlineData(-30, -1)]
    [InlineData(0, 0)]
    public void APunchSetsOutTheWayItsTargetSaysAndEndsWhereItBegan(float target, int direction)
    {
        var node = Stage.Add(new Node().At(10, 0));
        var punch = TweenPunchPosition.Begin(node, duration: 1, new(target, 0));
        game.Run(0.07f);
        Assert.Equal(direction, Math.Sign(node.LocalPosition.X - 10));
        game.Run(1);
        Assert.Equal((new Vector2(10, 0), false), (node.LocalPosition, punch.Enabled));
    }

    [Fact]
    public void ALoopReplaysATweenerWithoutItsDelay()
    {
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
        game.Run(0.5f);
        new UITweenListPlayer(list).PlayTweenListOpen();
        game.Run(0.07f);
        Assert.Equal((true, Vector2.One), (opening.value.X > 1, closing.value));
    }

    [Fact]
    public void AMissingLanguageKeyKeepsTheLayoutsText()
    {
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
        game.Click(Vector2.Zero);
        Assert.Equal((true, false), (normal.Active, disabled.Active));
        button.Interactable = false;
        Assert.Equal((false, true), (normal.Active, disabled.Active));
        button.Interactable = true;
        Assert.Equal((true, false), (normal.Active, disabled.Active));
    }
}
