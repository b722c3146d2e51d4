/*
 * Numbers rewards implicitly from Life = 0 to StartMove3 = 14, so an insertion shifts later
 * values.
 */
namespace Orvendale.Game;

/// <summary>What a rewarded video grants.</summary>
public enum AdRewardType
{
    Life,
    BonusLevelKey,
    PlayWithItem,
    Coin,
    PreBooster,
    Package,
    ViralTime,
    OneCoin,
    Help,
    Star,
    SpecificTime,
    GuestBonus,
    MessageLife,
    Spin,
    StartMove3,
}
