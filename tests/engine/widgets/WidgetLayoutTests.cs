/*
 * Checks where widgets land on screen, how nested layouts pack them, how a sliced image is cut
 * into quads, and that running frames allocate no memory. The tests build widgets on the static
 * Stage while a TestGame is alive. Anchored widgets are read after a step, layouts and draw lists
 * without one.
 */
using Orvendale.Game.Scenes;

namespace Orvendale.Tests;

public sealed class WidgetLayoutTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test meets the widgets of
    /// another.
    /// </summary>
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnchoredWidgetsFollowTheScreen()
    {
        Stage.Add(
            new Canvas(Layer.Hud)
            {
                new Widget { new Widget(100, 40).Docked(Anchor.TopRight, -10, -10).Keep(out var corner) }.Stretched(
                    top: 20
                ),
            }
        );
        game.Step();
        // The top edge is 480 - 20 for the stretched parent - 10 for the docking = 450; on a
        // window 600 high the same sum gives 570.
        Assert.Equal(new Vector2(310, 450), corner.ScreenBounds.Max);

        Screen.WindowPixels = new(320, 600);
        game.Step();
        Assert.Equal(new Rect(new(210, 530), new(310, 570)), corner.ScreenBounds);
    }

    [Fact]
    public void NestedLayoutsCloseUpWhenAChildHidesOrGrows()
    {
        var column = Stage.Add(
            new Column(spacing: 10)
            {
                new Grid(columns: 2, spacing: 4)
                {
                    new Widget(20, 20),
                    new Widget(20, 20),
                    new Widget(20, 20).Keep(out var third),
                },
                new Widget(100, 30).Keep(out var last),
            }
        );
        // Two rows of 20 with a gap of 4 make the grid 44 high, so the column is 44 + 10 + 30 =
        // 84. Positions count up from its middle: -42 + 15 = -27.
        Assert.Equal(
            (new Vector2(100, 84), new Vector2(-12, 8), new Vector2(0, -27)),
            (column.Size, third.Position, last.Position)
        );

        third.Active = false;
        last.Size = new(100, 50);
        // Read without a step, so the layout has to be current on reading: one grid row is left,
        // and 20 + 10 + 50 = 80.
        Assert.Equal((new Vector2(100, 80), new Vector2(0, -15)), (column.Size, last.Position));
    }

    /// <summary>
    /// Half a fill drops one line of three slices, 9 to 6. At a height of 20 two borders of 20 do
    /// not fit, so they shrink to 10 and the middle row vanishes.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 1, 9, 20)]
    [InlineData(200, 100, 0.5f, 6, 20)]
    [InlineData(200, 20, 1, 6, 10)]
    public void ASlicedImageKeepsItsCornersSquareAndCoversWhatIsFilled(
        float width,
        float height,
        float fill,
        int quads,
        float corner
    )
    {
        Stage.Add(new Image(new Skin(Theme.Card.Picture, new(20)), width, height) { Fill = fill });
        var list = new DrawList();
        Stage.Draw(list);

        var areas = Enumerable.Range(0, list.Count).Select(i => list[i].Area.Size).ToList();
        Assert.Equal((quads, new Vector2(corner)), (areas.Count, areas[0]));
        Assert.Equal(width * height * fill, areas.Sum(size => size.X * size.Y), 0.1);
    }

    [Fact]
    public void AFrameOfWidgetsAllocatesNothing()
    {
        var rows = new Column { Enumerable.Range(0, 20).Select(i => new Button($"{i}", Theme.Green)) };
        Stage.Add(new Canvas(Layer.Hud) { new ScrollView(rows, 400, 400), new TextInput(Theme.Controls, 100) });
        // A second of frames, so that each run also blinks the caret on and off.
        Assert.Equal(0, FrameGarbage.Bytes(frames: 50));
    }
}
