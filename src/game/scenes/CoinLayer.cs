namespace Orvendale.Game.Scenes;

/// <summary>The coin counter that every scene shares, and the coins that fly into it.</summary>
static class CoinLayer
{
    public static Node Build(UIManager ui)
    {
        var add = Ui.RoundButton("plus", Theme.Green, onPress: null, size: 58).Named("AddCoin");
        add.OnPress = () => ui.OnPopupShopCoin(add);
        ui.ObjDoubleShopCoinAlarm = Ui.Badge("x2", size: 36).At(22, 20).Hidden();
        var coin = Ui.Coin(62).At(-86, 1);
        var counter = new Image(Theme.Pill, 210, 54)
        {
            new Label("", Theme.Light, 104, 44).At(0, 1).With(new UpdateCoin()),
            coin,
            add.At(86, -1).With(ui.ObjDoubleShopCoinAlarm),
        };
        ui.CoinTarget = coin.LocalPosition - add.LocalPosition;
        return ui.CoinLayer = new Canvas(Layer.HudEffect) { counter.Anchored(Anchor.TopLeft, 132, -46) }.Hidden();
    }

    public static void Register()
    {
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
