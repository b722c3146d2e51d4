namespace Orvendale.Game.Scenes;

/// <summary>The tile of one pre-game booster: its picture with a count, a price or a check mark.</summary>
static class PreBoosterButton
{
    const float Side = 112;

    public static Widget Build(Booster.BoosterType kind)
    {
        var booster = new PreBooster { boosterType = kind };
        return new Button("ui/tile", onPress: () => booster.UseBooster())
        {
            booster,
            new Image($"boosters/{kind}", 84).Named("Item").At(0, 4),
            Ui.Badge("0").Named("Button_number").At(42, -40),
            new Image("ui/check", 54).Named("Eff_Item_use").At(40, -38).Hidden(),
            new Image(Theme.Pill, 84, 38) { Ui.Coin(34).At(-22, 0), new Label("", Theme.Light, 36, 34).At(15, 1) }
                .Named("PriceSetForPreBooster")
                .At(0, -52),
        }
            .Sized(Side, Side)
            .Named($"{kind}");
    }
}
