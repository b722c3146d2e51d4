namespace Orvendale.Game;

/// <summary>The first episode in which each collect goal may be used.</summary>
public static class EnableEpisodeCollect
{
    public static readonly Dictionary<CollectBlockType, int> dictEnableEpisode = Enum.GetValues<CollectBlockType>()
        .Except([CollectBlockType.Max])
        .ToDictionary(kind => kind, _ => 0);

    public static bool IsEnable(CollectBlockType collectType, int episodeNo) =>
        dictEnableEpisode.TryGetValue(collectType, out var first) && episodeNo >= first;
}
