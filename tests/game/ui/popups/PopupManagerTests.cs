/*
 * Tests opening, stacking and closing on a PopupManager that hangs on a node of its own. The Open
 * helper passes callbacks that write to a shared list, each answer followed by the number of
 * popups still in the group at that moment. So "ok 0" means that the popup was gone before its
 * callback ran, and "ok 1" that it was still there. Where a test needs a special popup, it
 * registers a factory in m_PopupList before opening that type.
 */
using Orvendale.Game.Scenes;

namespace Orvendale.Tests;

public sealed class PopupManagerTests : IDisposable
{
    static readonly Vector2 BesideThePopup = new(0, 460);

    readonly TestGame game = new();
    /// <summary>
    /// Field initializers run in textual order, so the game exists before this node joins the
    /// stage.
    /// </summary>
    readonly PopupManager popups = Stage.Add(new Node()).Attach(PopupLayouts.BuildManager());
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Yes", false, "ok 0")]
    [InlineData("No", false, "no 0")]
    [InlineData("close", false, "close 0")]
    [InlineData("Yes", true, "ok 1")]
    [InlineData("No", true, "no 1")]
    public void AnAnswerClosesThePopupBeforeItsCallbackUnlessHeld(string button, bool hold, string expected)
    {
        var first = Open(PopupType.PopupCommonYesNo, hold);
        // Opening a type that is already open returns the same popup, and the callbacks of the
        // first call stay in force.
        Assert.Same(first, popups.Open(PopupType.PopupCommonYesNo));
        game.Press(button);
        Assert.Equal([expected], heard);
        Assert.Equal(hold, popups.ObjBackBlocking.Active);
    }

    [Fact]
    public void TheBlockerFollowsTheSettingOfThePopupOnTop()
    {
        var below = popups.Open(PopupType.PopupCommonInfo, enableBackCloseButton: false)!;
        var top = popups.Open(PopupType.PopupConnectionLost, enableOverlapPopup: true)!;
        // The blocker must lie strictly between the two popups, to cover the lower one and leave
        // the upper one free.
        Assert.InRange(popups.ObjBackBlocking.DrawOrder, below.Node.DrawOrder + 1, top.Node.DrawOrder - 1);

        game.Run(1);
        // The first click closes the top popup through the blocker; the second meets the lower
        // one, which was opened with back closing off and must stay.
        game.Click(BesideThePopup);
        game.Click(BesideThePopup);
        Assert.Equal((PopupType.PopupCommonInfo, 0), (popups.CurrentPopupType, popups.ObjBackBlocking.DrawOrder));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACoveredPopupIsShadedUnlessTheBlockerDarkensItAlready(bool overlap)
    {
        var below = popups.Open(PopupType.PopupCommonInfo)!;
        var top = popups.Open(PopupType.PopupConnectionLost, enableOverlapPopup: overlap)!;
        Assert.Equal(!overlap, popups.StackShade.Active);
        // The order is checked in both cases, even while the shade is inactive.
        Assert.InRange(popups.StackShade.DrawOrder, below.Node.DrawOrder + 1, top.Node.DrawOrder - 1);

        popups.Close();
        Assert.False(popups.StackShade.Active);
    }

    [Fact]
    public void AButtonThatShowsBesideTheTopPopupCannotCloseIt()
    {
        Open(PopupType.PopupCommonYesNo);
        // This bare popup leaves the "Yes" of the one below in plain view, so only the manager's
        // rule can stop the press.
        popups.m_PopupList.Add(PopupType.PopupGacha, () => new Popup().Showing());
        popups.Open(PopupType.PopupGacha);
        game.Run(1);
        game.Press("Yes");
        Assert.Equal(PopupType.PopupGacha, popups.CurrentPopupType);

        popups.Close();
        game.Press("Yes");
        // A single entry proves that the first press on "Yes" was dropped and the second one
        // answered.
        Assert.Equal(["ok 0"], heard);
    }

    /// <summary>
    /// The top popup closes first with one left, hence "close 1" before "close 0"; without
    /// callbacks the expected list is empty.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true, "close 1", "close 0")]
    public void ClosingAllCallsBackOnlyWhenAsked(bool callBack, params string[] expected)
    {
        Open(PopupType.PopupCommonInfo);
        Open(PopupType.PopupCommonAlarm);
        // This open yields null and must leave no child behind in the group checked below.
        Assert.Null(popups.Open(PopupType.PopupTreeList));
        popups.CloseAllPopup(callBack);

        Assert.Equal(expected, heard);
        Assert.Equal([popups.ObjBackBlocking, popups.StackShade], popups.ParentPopupGroup.Children);
    }

    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(true, 0.3f)]
    public void ListedChildrenPopInOneAfterTheOther(bool scalesIn, float firstAt)
    {
        Node[] entries = [new(), new Node().Scaled(2), new()];
        var popup = new Popup { ShowOpenCloseTweenEffect = scalesIn };
        popup.ListTweenObjects.AddRange(entries);
        popups.m_PopupList.Add(PopupType.PopupGacha, () => popup.Showing(entries));
        popups.Open(PopupType.PopupGacha);

        // At this moment the second entry has begun to grow and the third is still at zero;
        // scaling the popup itself in delays the row by 0.2 seconds.
        game.Run(firstAt + 0.16f);
        Assert.Equal([true, true, false], entries.Select(entry => entry.LocalScale.X > 0));
        game.Run(1);
        // Each entry returns to its own scale, so the one made at 2 must not end at 1.
        Assert.Equal([1, 2, 1], entries.Select(entry => entry.WorldScale.X));
    }

    [Fact]
    public void AFramedPopupGetsItsTitleAndAWorkingCloseButton()
    {
        popups.m_PopupList.Add(PopupType.PopupGacha, () => new PopupCombination { strTitle = "Framed" }.Showing());
        Open(PopupType.PopupGacha);
        game.Run(1);
        Assert.True(game.Sees("Framed"));
        game.Press("close");
        Assert.Equal(["close 0"], heard);
    }

    Popup? Open(PopupType type, bool hold = false) =>
        popups.Open(type, true, Hear("close"), Hear("ok"), Hear("no"), holdEventOK: hold, holdEventNegative: hold);

    /// <summary>
    /// The count is taken when the callback runs, not when it is made.
    /// </summary>
    Action Hear(string answer) => () => heard.Add($"{answer} {popups.ParentPopupGroup.FindAll<Popup>().Count}");
}
