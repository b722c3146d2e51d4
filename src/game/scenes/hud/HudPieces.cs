/*
 * Builds the separate widgets that the HUD layouts place, and the score pop-up shown over the
 * board. A piece whose content changes gives out its labels, rows or gauges through out
 * parameters, and HudReadouts passes them on to the layout component, so the texts start empty
 * here. GoalPanel is handed over as a recipe instead, and Register stores the pop-up's recipe in
 * Templates, which must happen before "ScoreEffect" is asked for.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The blocks that a HUD layout is put together from.</summary>
public static class HudPieces
{
    public const float BottomBarHeight = 124;

    /// <summary>
    /// Three gauges side by side run from 136 to 439 within the 474 wide score block, clear of the
    /// text, which ends at 128.
    /// </summary>
    const float GaugeWidth = 101;

    public static readonly Skin Tray = new("hud/tray", new(36));

    public static Image Moves(out Label count) =>
        new("hud/moves", 148)
        {
            new Label("Moves", new(19, Palette.Berry)).At(0, 35),
            new Label("", Theme.Display with { Size = 60 }, 100, 76)
                .At(0, -8)
                .With(new Gradient { bottomColor = Palette.Gold })
                .Keep(out count),
        };

    public static Image LevelTag(out Label text) =>
        new(Theme.Pill, 124, 40) { new Label("", Theme.Outlined(23, Palette.Ink), 104, 36).At(0, 1).Keep(out text) };

    /// <summary>Its position is its left edge.</summary>
    public static Image Goals(out Row row) =>
        new Image(Tray, 388, 104) { Pivot = new(0, 0.5f) }.With(new Row(spacing: 2).At(0, 2).Keep(out row));

    /// <summary>Its position is its left edge.</summary>
    public static Image Score(out Label text, out Slider[] gauges, out Node[] fullStars)
    {
        var block = new Image(Theme.Pill, 474, 46) { Pivot = new(0, 0.5f) };
        block.Add(new Label("", Theme.Outlined(25, Palette.Ink), 112, 40).Anchored(Anchor.Left, 72, 1).Keep(out text));
        (gauges, fullStars) = (new Slider[3], new Node[3]);
        // Runs from right to left so that the left gauges are added last and drawn on top: each
        // star socket sits on its gauge's right end and reaches over the start of the next gauge.
        for (var i = 2; i >= 0; i--)
        {
            gauges[i] = new Slider(Theme.Track, Theme.Bar, GaugeWidth, 22)
            {
                new Image("hud/star_socket", 40) { (fullStars[i] = FullStar()) }.Anchored(Anchor.Right, y: 2),
            };
            block.Add(gauges[i].Anchored(Anchor.Left, 136 + GaugeWidth * (i + 0.5f)));
        }
        return block;
    }

    public static Button Options() =>
        OptionsButton.Build(UIOptionButton.OptionMenuType.Game).Anchored(Anchor.BottomLeft, 50, 58);

    /// <summary>The booster tray: its size, and its centre from the middle of the screen's bottom edge.</summary>
    public static readonly (Vector2 Size, Vector2 Centre) BoosterTray = (
        new(540, 104),
        new(44, BottomBarHeight / 2 - 3)
    );

    /// <summary>
    /// Hung from the right edge by half the portrait width, so it is centred on a portrait screen
    /// and stays at the right on a wider one. The tray's -3 from the bar's middle at 62 gives 59
    /// above the screen's bottom, the same as BoosterTray.Centre, so change the two together.
    /// </summary>
    public static Widget BoosterBar(out Row row) =>
        new Widget(Screen.PortraitWidth, BottomBarHeight)
        {
            new Image(Tray, BoosterTray.Size.X, BoosterTray.Size.Y).At(BoosterTray.Centre.X, -3),
            new Row(spacing: 23).At(39, 0).Keep(out row),
        }.Anchored(Anchor.BottomRight, -Screen.PortraitWidth / 2, BottomBarHeight / 2);

    public static Node GoalPanel()
    {
        var icon = new Image();
        var count = new Label("", Theme.Outlined(28, Palette.Ink), 80, 36).At(0, -25);
        // The check mark stands at the icon's lower corner, clear of the count above it.
        var check = new Image("ui/check", 40).At(30, 14);
        // Four panels of 88 with the portrait row's spacing of 2 take 358 of the tray's 388, so a
        // fifth would stick out. The 0.8 scale sits on a wrapper and leaves the icon's own scale
        // alone.
        return new Widget(88, 88)
        {
            new InGameUICollectBlock
            {
                ImageTarget = icon,
                TextTargetCount = count,
                ObjCheck = check,
            },
            new Widget { icon }
                .At(0, 12)
                .Scaled(0.8f),
            count,
            check,
        };
    }

    public static void Register()
    {
        // One style for each colour id from 0 to 5, its colour 55% of the way from the chip's tint
        // to ink. They are made once and shared by the pop-ups.
        TextStyle[] fonts =
        [
            .. Enumerable
                .Range(0, 6)
                .Select(id => Theme.Outlined(27, Color.Lerp(ChipArt.Tint(id), Palette.Ink, 0.55f))),
        ];
        Templates.Add("ScoreEffect", () => ScorePopUp(fonts));
    }

    static Node ScorePopUp(TextStyle[] fonts)
    {
        var digits = new Label("", fonts[0], 140, 40);
        return new Node
        {
            new ScoreEffect { Digits = digits, Fonts = fonts },
            new Animator(startWith: "Fade")
            {
                new Clip("Fade", ScoreEffect.TweenTimeValue, t => digits.Alpha = 1 - Curves.Between(t, 0.5f, 0.8f)),
            },
            new Widget { digits },
        }.OnLayer(Layer.WorldEffect, order: 100);
    }

    /// <summary>
    /// Starts hidden inside its socket. The pop scales the star from nothing past full size to 1.7,
    /// back to 0.9, and settles at 1 within half a second.
    /// </summary>
    static Image FullStar()
    {
        var star = new Image("ui/star", 44);
        return star.With(
                new Particles("fx/sparkle")
                {
                    Burst = 8,
                    Speed = (90, 160),
                    Drag = 4,
                    Size = (14, 26),
                }
            )
            .With(
                new Animator(startWith: "Pop")
                {
                    new Clip("Pop", 0.5f, t => star.LocalScale = new(Curves.Keys(t, 0, 1.7f, 0.9f, 1))),
                }
            )
            .Hidden();
    }
}
