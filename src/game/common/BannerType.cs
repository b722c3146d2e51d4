namespace Orvendale.Game;

/// <summary>The kinds of slide-in banner.</summary>
public enum BannerType
{
    BannerNone = -1,
    BannerUpdate,
    GettingToken,
    CompleteQuest,
    Max,
}
