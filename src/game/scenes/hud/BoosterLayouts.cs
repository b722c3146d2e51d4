using static Orvendale.Game.Booster;

namespace Orvendale.Game.Scenes;

/// <summary>The HUD's booster button, and the guide that shows while one is armed.</summary>
static class BoosterLayouts
{
    const float Side = 76;
    const float BadgeSize = 34;

    /// <summary>The picture of each in-game kind, indexed by <see cref="BoosterType"/>.</summary>
    public static Picture?[] Icons =>
        [
            .. Enum.GetValues<BoosterType>()
                .TakeWhile(kind => kind < BoosterType.Max)
                .Select(kind =>
                    PlayerDataManager.enableBoosterIndexes.Contains(kind) ? Picture.Named($"boosters/{kind}") : null
                ),
        ];

    public static void Register() => Templates.Add("ButtonBooster", Button);

    /// <summary>
    /// A card over the top of the HUD, with the backdrop dimmed so that the board stands out. The part of the HUD that
    /// the card covers, if any, fades back with the dim.
    /// </summary>
    public static Widget Guide(Widget boardTop, Node? covered = null)
    {
        var text = new Label("", Theme.Body with { Size = 27, Align = TextAlign.Left }, 410, 116).At(62, -4);
        var icon = new Image();
        var shadow = new Image().Tinted(Palette.Ink.WithAlpha(0.22f)).At(3, -5);
        var marker = new Node { Recipes.Shape("fx/ring", Palette.Gold, 124).Pulsing(0.9f, 0.05f) }.Hidden();
        var background = new Widget
        {
            new Image(Theme.Panel).Blocking().Stretched(left: -4, top: -2, right: -4, bottom: -14),
            Ui.Rays(170, Palette.Gold).At(-222, -4),
        }.Stretched();
        var dim = new Image(Palette.Dim).CoveringWindow().OnLayer(Layer.Backdrop, order: 1);
        var guide = new Widget
        {
            new InGameUIBoosterUsingGuide
            {
                bg = background,
                textGuide = text,
                boosterIcon = icon,
                boosterIconShadow = shadow,
                SpriteBoosterIcon = Icons,
                circle = marker,
                boardTopLocalPositionAboutGuide = boardTop,
            },
            background,
            new Widget { shadow, icon }
                .At(-222, -4)
                .Pulsing(1.2f, 0.05f),
            text,
            marker,
        }
            .Named("ItemGuide_top")
            .Docked(Anchor.AcrossTop)
            .Ordered(10)
            .Hidden();
        return new Widget { dim.With(new GuideDimmer(shownWith: background, covered)), guide }.Stretched();
    }

    static Node Button()
    {
        var behaviour = new ButtonBooster();
        return new FadingButton(behaviour.UseBoosterInterface)
        {
            behaviour,
            new Node("Eff_Item_use")
            {
                Ui.Rays(170, Palette.Gold),
                Recipes.Twinkle(50, rate: 8, size: 16).Ordered(1),
            }.Hidden(),
            new Widget { new Image().Named("Item") }
                .Scaled(0.92f)
                .At(0, 3),
            new Widget
            {
                new Image("ui/round_gold", BadgeSize).Named("ImageYellow"),
                new Label("", Theme.Outlined(21, Palette.Ink), BadgeSize - 4, BadgeSize).At(0, 2),
            }.Named("Button_number"),
            new Image("ui/round_green", BadgeSize + 2) { Ui.Icon("plus", 18).At(0, 1) }
                .Named("Button_buy")
                .At(30, -21),
            new Image(Theme.Pill, 66, 28)
            {
                Ui.Coin(26).At(-20, 0),
                new Label("", Theme.Outlined(17, Palette.Ink), 36, 26).At(10, 1),
            }
                .Named("Button_buy_bg")
                .At(6, -27)
                .Hidden(),
        }.Sized(Side, Side);
    }

    /// <summary>
    /// A button made only of its children, which fade together while it does not answer, at the pace of the guide's
    /// dim, so that the bar comes back with the scenery when a booster is used.
    /// </summary>
    sealed class FadingButton : Button
    {
        const float DisabledAlpha = 0.35f;

        float from = 1;
        float to = 1;
        double turnedAt;

        public FadingButton(Action onPress)
            : base(picture: null, onPress) => this.With(new Fader(this));

        protected override void DoStateTransition(ButtonState state, bool instant)
        {
            base.DoStateTransition(state, instant);
            var target = state == ButtonState.Disabled ? DisabledAlpha : 1;
            if (target != to)
                (from, to, turnedAt) = (instant ? target : Alpha, target, Clock.Time);
            if (instant)
                Alpha = target;
        }

        void Step()
        {
            var moved = (float)(Clock.Time - turnedAt) / GuideDimmer.FadeSeconds;
            Alpha = from + (to - from) * Math.Clamp(moved, 0, 1);
        }

        sealed class Fader(FadingButton button) : Component
        {
            protected override void OnDraw() => button.Step();
        }
    }
}
