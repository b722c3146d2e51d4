namespace Orvendale.Game;

/// <summary>The levels after which the player may be asked to rate them.</summary>
public sealed class RealTimeOptionData
{
    public bool IsEnableUserLevelRating;
    public List<int> ListRatingLevel = [];

    readonly HashSet<int> ratedLevels = [];

    /// <summary>True once for each listed level, while rating is enabled.</summary>
    public bool AskLevelRating(int level) =>
        IsEnableUserLevelRating && ListRatingLevel.Contains(level) && ratedLevels.Add(level);
}
