namespace Orvendale.Game;

/// <summary>The first episode in which each chip kind may be used.</summary>
public static class EnableEpisodeChip
{
    public static readonly Dictionary<ChipType, int> dictEnableEpisode = Enum.GetValues<ChipType>()
        .Except([ChipType.Empty])
        .ToDictionary(kind => kind, _ => 0);

    public static bool IsEnable(ChipType chipType, int episodeNo) =>
        dictEnableEpisode.TryGetValue(chipType, out var first) && episodeNo >= first;
}
