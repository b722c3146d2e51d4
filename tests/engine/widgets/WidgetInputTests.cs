/*
 * Checks which widget gets a press, drag or key, by playing input through TestGame and comparing
 * what the handlers wrote into heard, in order. Clicks at a point go to whatever lies there, while
 * Press, Choose and Type find a widget by name. The later tests cover the guard against stray
 * presses: what a closing overlay or list had covered, or what a moving screen carries along, must
 * not answer until WidgetInput.DoubleClickTime has passed.
 */
using Orvendale.Game.Scenes;

namespace Orvendale.Tests;

public sealed class WidgetInputTests : IDisposable
{
    readonly TestGame game = new();
    readonly Canvas canvas = Stage.Add(new Canvas(Layer.Hud));
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePressGoesToWhatIsDrawnOnTop()
    {
        // Both buttons stand at the centre, so the drawing order alone decides, and the later
        // sibling is on top.
        canvas.Add(new Widget { Button("first"), Button("second").Keep(out var second) });
        game.Click(Vector2.Zero);
        second.SiblingIndex = 0;
        game.Click(Vector2.Zero);
        // A layer of its own lifts it over the first button although it is still the earlier
        // sibling.
        second.OwnLayer = Layer.Popup;
        game.Click(Vector2.Zero);

        Assert.Equal(["second", "first", "second"], heard);
        Assert.True(Pointer.OverWidget);
        // Pressing by name does not bypass the cover: it throws and names the widget in the way.
        Assert.Contains(
            "covered by \"second\"",
            Assert.Throws<InvalidOperationException>(() => game.Press("first")).Message
        );
    }

    [Fact]
    public void APressIsLostWhenItLeavesTheButtonOrInputIsOff()
    {
        canvas.Add(Button("a"));
        // Once down on the button and up outside, once the other way round. Neither is a press.
        game.Swipe(Vector2.Zero, new(0, 300));
        game.Swipe(new(0, 300), Vector2.Zero);
        canvas.Interactable = false;
        game.Click(Vector2.Zero);
        (canvas.Interactable, WidgetInput.Enabled) = (true, false);
        game.Click(Vector2.Zero);
        Assert.Empty(heard);
    }

    [Fact]
    public void ADragScrollsGlidesToTheEndAndCancelsThePress()
    {
        var rows = new Column { Enumerable.Range(0, 10).Select(i => Button($"row {i}")) };
        canvas.Add(new ScrollView(rows, 300, 300) { OnDragBegin = () => heard.Add("drag") }.Keep(out var view));
        // The view is 300 high, so this row starts outside it and cannot be pressed before
        // scrolling.
        Assert.False(game.CanPress("row 4"));

        game.Swipe(new(0, -100), new(0, 100));
        // The finger travels 200; anything beyond that is the glide, which may already have begun.
        Assert.InRange(view.Offset.Y, 200, 500);
        game.Run(2);
        // The glide stops dead at the end: 660 plus the view's 300 makes 960, or 96 for each of
        // the ten rows.
        Assert.Equal((new Vector2(0, 660), Vector2.Zero), (view.Offset, view.Velocity));

        game.ScrollTo("row 1");
        game.Press("row 1");
        // One drag and no row from the swipe, though it began and ended over rows.
        Assert.Equal(["drag", "row 1"], heard);
    }

    [Fact]
    public void OneToggleOfAGroupStaysOn()
    {
        var group = new ToggleGroup();
        canvas.Add(new Column { Toggle("a"), Toggle("b") });
        game.Press("a");
        game.Press("b");
        // A press on the toggle that is on changes nothing and reports nothing. The one before it
        // reported a going off before b coming on.
        game.Press("b");
        Assert.Equal(["a True", "a False", "b True"], heard);

        Toggle Toggle(string name) => new(name, Theme.Controls, 200, on => heard.Add($"{name} {on}")) { Group = group };
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsLimits()
    {
        canvas.Add(new Slider(Theme.Controls, 200, value => heard.Add($"{value}")) { Max = 8, WholeNumbers = true });
        // Taking the track as -100 to 100, -48 is 0.26 of the way, or 2.08 of 8, which rounds to
        // 2. The end lies past the track and below it, and is held at 8.
        game.Swipe(new(-48, 0), new(300, 90));
        Assert.Equal(["2", "8"], heard);
    }

    [Fact]
    public void ADropdownReportsAChoiceAndClosesOnAPressElsewhere()
    {
        string[] options = [.. Enumerable.Range(1, 50).Select(n => $"{n} MOVE")];
        canvas.Add(
            new Dropdown(Theme.Controls, 200, index => heard.Add($"{index}")) { Name = "moves", Options = options }.At(
                0,
                -400
            )
        );
        // The choice is reported by its index from zero, so "40 MOVE" gives 39.
        game.Choose("moves", "40 MOVE");
        game.Press("moves");
        game.Click(new(300, 0));

        Assert.Equal(["39"], heard);
        // One text is left on the stage, the caption, so the click elsewhere closed the list
        // without a second report.
        Assert.Equal(["40 MOVE"], game.Texts());
    }

    [Fact]
    public void TheBackKeyClosesAnOpenListBeforeAnythingElseInTheFrameHearsIt()
    {
        // Asks for the back key in each frame and adds an empty entry when it gets none, hence the
        // Clear below and the checks by content.
        var listener = new Probe([]) { OnUpdate = () => heard.Add(Keyboard.TakeBack() ? "back" : "") };
        Stage.Add(new Node()).Attach(listener);
        canvas.Add(new Dropdown(Theme.Controls, 200) { Name = "moves", Options = ["1 MOVE", "2 MOVE"] });
        game.Press("moves");
        heard.Clear();

        game.PressKey(Key.Escape);
        Assert.False(game.CanPress("2 MOVE"));
        Assert.DoesNotContain("back", heard);
        // With the list gone nothing takes the key first, so the listener gets it.
        game.PressKey(Key.Escape);
        Assert.Contains("back", heard);
    }

    [Fact]
    public void ADoubleClickOnADropdownsChoiceTakesNothingThatTheListCovered()
    {
        canvas.Add(new Button("below", Theme.Green, () => heard.Add("below"), 600, 900));
        string[] options = [.. Enumerable.Range(1, 5).Select(n => $"{n} MOVE")];
        canvas.Add(
            new Dropdown(Theme.Controls, 200, index => heard.Add($"{index}")) { Name = "moves", Options = options }.At(
                0,
                300
            )
        );
        game.Press("moves");
        var choice = Stage.Root.FindAll<Widget>(includeInactive: false).Find(widget => widget.Name == "3 MOVE")!;
        // The second point lies over the large button but outside the list, so the list never
        // covered it.
        var (onChoice, beside) = (choice.ScreenBounds.Center, choice.ScreenBounds.Center + new Vector2(200, 0));

        game.Click(onChoice);
        game.Run(0.1f);
        // A tenth of a second after the choice, at the same point: the button below must ignore
        // it. The click beside is heard at once, and this point again once the wait is over.
        game.Click(onChoice);
        game.Click(beside);
        game.Run(WidgetInput.DoubleClickTime);
        game.Click(onChoice);

        Assert.Equal(["2", "below", "below"], heard);
    }

    [Fact]
    public void AnInputEditsAtItsCaretAndKeepsToItsRules()
    {
        var input = new TextInput(Theme.Controls, 200)
        {
            Name = "score",
            Text = "77",
            DigitsOnly = true,
            MaxLength = 4,
            OnEndEdit = heard.Add,
        };
        canvas.Add(input);
        // The text replaces the 77, the letter is dropped, and the fifth and sixth digits exceed
        // MaxLength, which leaves 1234.
        game.Type("score", "1a23456");
        game.Press("score");
        // At the start Backspace has nothing to remove. Right goes past the 1 and Delete takes the
        // 2, leaving 134, so the 9 typed there makes 1934.
        foreach (var key in new[] { Key.Home, Key.Backspace, Key.Right, Key.Delete })
            game.PressKey(key);
        InputQueue.Type('9');
        // A click elsewhere ends the edit, which reports the text.
        game.Click(new(0, 300));
        Assert.Equal(["1234", "1934"], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatAnOverlayCoveredWaitsOutADoubleClickFromThePressThatTookItAway(bool goesAtTheEndOfTheFrame)
    {
        Node world = Stage.Add(new Node { new Hitbox(4000, 4000) });
        world.Attach(
            new Probe([])
            {
                OnUpdate = () => heard.AddRange(Pointer.Pressed && Hitbox.UnderPointer() == world ? ["world"] : []),
            }
        );
        canvas.With(Button("below").At(0, 200), Button("elsewhere").At(0, -400));
        Stage.Add(new Canvas(Layer.Overlay) { Button("above").At(0, 100) });
        // Covers -200 to 200 across and -50 to 350 up, so "below" and the world at 300 lie under
        // it, and "elsewhere" does not. "above" lies within it but on the Overlay layer, where the
        // overlay did not cover it.
        var overlay = new Widget(400, 400) { IsOverlay = true }
            .Blocking()
            .At(0, 150);
        // At 50 within an overlay centred on 150, the close button stands at 200, right over
        // "below".
        overlay.Add(new Button("close", Theme.Pink, Close).At(0, 50));
        Stage.Add(new Canvas(Layer.Popup) { overlay });

        // The button goes down, stays down a while, and comes up on the close: the wait counts from the going down.
        InputQueue.Press(new Vector2(0, 200));
        game.Run(0.3f);
        InputQueue.Release(new Vector2(0, 200));
        game.RunUntil(() => InputQueue.IsEmpty);
        Assert.False(overlay.Exists);
        // In turn: "below" and the world under the overlay, which must stay silent, then "above",
        // "elsewhere" and the open world, which answer at once.
        foreach (var point in (Vector2[])[new(0, 200), new(0, 300), new(0, 100), new(0, -400), new(0, -600)])
            game.Click(point);
        // After this short wait both covered points answer, which they would not if the time were
        // counted anew from the release.
        game.Run(0.2f);
        foreach (var point in (Vector2[])[new(0, 200), new(0, 300)])
            game.Click(point);

        Assert.Equal(["close", "above", "elsewhere", "world", "below", "world"], heard);

        // The overlay goes either at once or at the end of the frame, and the wait has to hold in
        // both cases.
        void Close()
        {
            heard.Add("close");
            if (goesAtTheEndOfTheFrame)
                overlay.Destroy();
            else
                overlay.DestroyNow();
        }
    }

    [Fact]
    public void AnOverlayThatGoesByItselfHoldsNothingBack()
    {
        canvas.Add(Button("below"));
        var overlay = Stage.Add(new Canvas(Layer.Popup) { new Widget().Stretched().Blocking() });
        overlay.IsOverlay = true;
        game.Click(Vector2.Zero);
        // Removed by code and not by a press, so no double click can be under way and the next
        // click counts at once.
        overlay.DestroyNow();
        game.Click(Vector2.Zero);
        Assert.Equal(["below"], heard);
    }

    [Theory]
    [InlineData(540, 960, true)]
    [InlineData(540, 960, false)]
    [InlineData(1280, 1024, true)]
    [InlineData(1280, 1024, false)]
    public void TheScreenEasesToAndFromTheBandAndNothingThatMovedTakesAPressMeanwhile(int width, int height, bool comes)
    {
        const float Band = 64;
        var worldPoint = new Vector2(0, -300);
        // Who answered, and how long the screen had been still by then.
        List<(string Name, float Still)> answered = [];
        Screen.WindowPixels = new(width, height);
        Screen.ReservedUnits = comes ? 0 : Band;
        // Lets the starting state settle, so the movement measured below comes from the one change
        // of the band.
        game.RunUntilBandSettles();
        Node world = Stage.Add(new Node { new Hitbox(4000, 4000) });
        world.Attach(
            new Probe([]) { OnUpdate = () => Heard("world", Pointer.Pressed && Hitbox.UnderPointer() == world) }
        );
        canvas.Add(
            new Button("top", Theme.Green, () => Heard("top", true)).Docked(Anchor.Top, 0, -20).Keep(out var top)
        );

        // Each round presses the button where it now stands, and the world, as a player who follows the screen would.
        var first = Screen.ToPixels(top.ScreenBounds.Center);
        var (last, biggestShift) = (first, 0f);
        Screen.ReservedUnits = comes ? Band : 0;
        // A limit, so that a button that never answers fails the checks below instead of looping
        // for ever.
        var until = Clock.RealTime + 5;
        while (answered.Select(answer => answer.Name).Distinct().Count() < 2 && Clock.RealTime < until)
        {
            game.Click(top.ScreenBounds.Center);
            game.Click(worldPoint);
            var now = Screen.ToPixels(top.ScreenBounds.Center);
            (biggestShift, last) = (Math.Max(biggestShift, Vector2.Distance(now, last)), now);
            // What stays in the band covers nothing, and what goes rides the screen's top edge.
            var screenTop = Screen.AnchorFrame.Max.Y;
            Assert.InRange(Screen.ReservedPart(0, Screen.ReservedUnits).Min.Y, screenTop - 0.01f, float.MaxValue);
            Assert.Equal(screenTop, Screen.ReservedPart(float.PositiveInfinity, Band).Min.Y, 0.01f);
        }

        Assert.Equal(comes ? Band : 0, Screen.ShownReservedUnits);
        var moved = Vector2.Distance(first, last);
        Assert.InRange(moved, 50, 80);
        // No single step may be half the way or more, which rules out a jump, and at least one
        // pixel shows that the screen moved during the rounds.
        Assert.InRange(biggestShift, 1, moved / 2);
        Assert.Equal(["top", "world"], answered.Select(answer => answer.Name).Distinct().Order());
        // Nobody answered before the screen had been still for the double-click time, less a
        // millisecond for rounding, and the wait is no longer than a second.
        Assert.All(answered, answer => Assert.InRange(answer.Still, WidgetInput.DoubleClickTime - 1e-3f, 1));

        void Heard(string name, bool isAnswered)
        {
            // The world's probe calls this in each frame, so frames without a press that hits are
            // dropped here.
            if (isAnswered)
                answered.Add((name, Screen.StillSeconds));
        }
    }

    // A click on a row of a list, or a drag over it, that the screen's move meets: held from before it, or begun while
    // the screen moves. It neither presses the row nor scrolls the list, and a press once the screen is still does.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 200)]
    [InlineData(false, 0)]
    [InlineData(false, 200)]
    public void APressThatTheScreensMoveMeetsPressesAndScrollsNothing(bool heldFromBefore, float travel)
    {
        var rows = new Column { Enumerable.Range(0, 10).Select(i => Button($"row {i}")) };
        canvas.Add(new ScrollView(rows, 300, 300).Keep(out var view));
        var row = Stage.Root.FindAll<Button>(includeInactive: false).First().ScreenBounds.Center;
        if (heldFromBefore)
        {
            InputQueue.Press(row);
            // One frame makes the press count as held before the band begins to move.
            game.Step();
        }
        Screen.ReservedUnits = 64;
        game.Step();
        if (!heldFromBefore)
            InputQueue.Press(row);
        // A travel of 0 is a click and 200 a drag, which without the move would press the row or
        // scroll the list.
        InputQueue.Release(row + new Vector2(0, travel));
        game.RunUntil(() => InputQueue.IsEmpty);
        Assert.Equal((Vector2.Zero, 0), (view.Offset, heard.Count));

        game.RunUntilBandSettles();
        // The point was taken before the move and still lies on the first row, so the list works
        // again and has not scrolled.
        game.Click(row);
        Assert.Equal(["row 0"], heard);
    }

    /// <summary>
    /// Writes its own name into heard when pressed, so the tests can compare order as well as
    /// count.
    /// </summary>
    Button Button(string name) => new(name, Theme.Green, onPress: () => heard.Add(name));
}
