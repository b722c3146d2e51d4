using static Orvendale.Game.Booster;

namespace Orvendale.Game;

/// <summary>Turns the HUD's button template into the button of one booster kind.</summary>
public sealed class ButtonBooster : Component
{
    public Booster? booster { get; private set; }

    public Booster? ForceStart(BoosterType type) => AddBoosterComponent(type);

    /// <returns>Null for the crane, which has no behaviour.</returns>
    public Booster? AddBoosterComponent(BoosterType type)
    {
        booster = type switch
        {
            BoosterType.CandyCrane => null,
            BoosterType.CandyPack => new BoosterCandyPack(),
            BoosterType.Shuffle => new BoosterShuffle(),
            BoosterType.HBomb => new BoosterHBomb(),
            BoosterType.VBomb => new BoosterVBomb(),
            _ => new BoosterMagicHammer(),
        };
        return booster is null ? null : Node.Attach(booster);
    }

    public void UseBoosterInterface() => booster?.UseBooster();
}
