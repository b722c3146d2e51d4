/*
 * Builds the shared coin counter and registers the three effects for coins on their way to it.
 * Build hands the UI manager the layer, the target point and the double-coin badge, so the manager
 * can reach them later. CounterPlace then checks each frame where the counter belongs and moves it
 * only when the answer changes.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The coin counter that every scene shares, and the coins that fly into it.</summary>
static class CoinLayer
{
    /// <summary>The counter's pill, with its figure and its add button.</summary>
    public const string CounterName = "CoinCounter";

    public static Node Build(UIManager ui)
    {
        var add = Ui.RoundButton("plus", Theme.Green, onPress: null, size: 58).Named("AddCoin");
        // Set after construction because the handler passes the button itself.
        add.OnPress = () => ui.OnPopupShopCoin(add);
        ui.ObjDoubleShopCoinAlarm = Ui.Badge("x2", size: 36).At(22, 20).Hidden();
        var coin = Ui.Coin(62).At(-86, 1);
        var counter = new Image(Theme.Pill, 210, 54)
        {
            new Label("", Theme.Light, 104, 44).At(0, 1).With(new UpdateCoin()),
            coin,
            add.At(86, -1).With(ui.ObjDoubleShopCoinAlarm),
        }.Named(CounterName);
        // Must follow the placing of both parts above. The result is the coin's place as seen from
        // the add button: (-86, 1) less (86, -1) gives (-172, 2).
        ui.CoinTarget = coin.LocalPosition - add.LocalPosition;
        return ui.CoinLayer = new Canvas(Layer.HudEffect)
        {
            counter.Anchored(Anchor.TopLeft, 132, -46).With(new CounterPlace()),
        }.Hidden();
    }

    /// <summary>
    /// The counter stands at the top left, except in a level on an upright screen, where the HUD's moves are: it
    /// shows there only over popups, so it stands over the booster bar's top edge, under them.
    /// </summary>
    sealed class CounterPlace : Component
    {
        /// <summary>
        /// Null until the first update, so that update always places the counter, whichever side it
        /// belongs on.
        /// </summary>
        bool? atBottom;

        protected override void Update()
        {
            // A square screen counts as upright. In a level, 1080 by 1920 puts the counter at the
            // bottom and 1920 by 1080 at the top left.
            var bottom =
                SceneControlManager.Instance.CurrentSceneType == SceneType.Game && Screen.Width <= Screen.Height;
            if (bottom == atBottom)
                return;
            atBottom = bottom;
            // The top left figures repeat those in Build; change both together, or the counter
            // jumps on its first update.
            if (bottom)
                ((Widget)Node).Anchored(Anchor.Bottom, 0, HudPieces.BottomBarHeight - 8);
            else
                ((Widget)Node).Anchored(Anchor.TopLeft, 132, -46);
        }
    }

    public static void Register()
    {
        // Both emitters loop, so this effect does not run out by itself.
        Templates.Add(
            UIManager.PrefabGetCoinEffect1,
            () =>
                new Node
                {
                    new Particles("fx/glow")
                    {
                        Rate = 5,
                        Loop = true,
                        Size = 260,
                        Lifetime = 0.6f,
                        AlphaOverLife = Curves.Arch,
                        Color = Palette.Gold,
                    },
                    new Particles("fx/sparkle")
                    {
                        Rate = 24,
                        Loop = true,
                        Speed = (80, 200),
                        Size = (18, 40),
                        SizeOverLife = Curves.Arch,
                    },
                }.Ordered(10)
        );
        // The coin picture itself with a looping trail of sparkles.
        Templates.Add(
            UIManager.PrefabGetCoinEffect2,
            () =>
                new Node
                {
                    new Particles("fx/sparkle")
                    {
                        Rate = 30,
                        Loop = true,
                        LeaveBehind = true,
                        Speed = 30,
                        Size = (12, 24),
                        Color = Palette.Gold,
                    },
                    new Sprite("ui/coin") { Size = new(52) },
                }
        );
        // A single burst without a loop, over once its particles have lived their 0.45 seconds.
        Templates.Add(
            UIManager.PrefabGetCoinEffect3,
            () =>
                new Particles("fx/sparkle")
                {
                    Burst = 10,
                    Speed = (120, 220),
                    Drag = 5,
                    Size = (16, 32),
                    Lifetime = 0.45f,
                }
        );
    }
}
