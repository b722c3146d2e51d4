/*
 * Gates block kinds by episode: a table built once from the enum gives the buried treasure kinds
 * 45001 and the other listed kinds 0, and a lookup compares the episode number with it.
 */
namespace Orvendale.Game;

/// <summary>The first episode in which each block kind may be used.</summary>
public static class EnableEpisodeBlockType
{
    const int TreasureEpisode = 45001;

    public static readonly Dictionary<IBlockType, int> dictEnableEpisode = Enum.GetValues<IBlockType>()
        .Except([IBlockType.DiggingBlock, IBlockType.GreenSlimeChild, IBlockType.DiggingBlank])
        .ToDictionary(
            kind => kind,
            kind =>
                kind is >= IBlockType.Digging_HP1_Treasure_G1 and <= IBlockType.Digging_HP3_Treasure_G3
                    ? TreasureEpisode
                    : 0
        );

    /// <summary>
    /// A kind left out of the table is refused whatever the episode.
    /// </summary>
    public static bool IsEnable(IBlockType blockType, int episodeNo) =>
        dictEnableEpisode.TryGetValue(blockType, out var first) && episodeNo >= first;
}
