/*
 * Swaps the pictures of chips for those of a festival set, diagonal by diagonal.
 * InitBlockFestivalModSprites has to run first: it checks level and player, loads the sets and
 * raises IsEnableBlockFestivalMod. RunBlockFestivalMod then steps to the next set and asks
 * GetBlockFestivalModChangedSprite for each chip's picture, by type and colour id.
 */
namespace Orvendale.Game;

// On a festival level the chips change their look after every turn, in a sweep across the board.
public partial class GameMain
{
    /// <summary>
    /// The one place from 0 to 24 that festivalIndexes leaves free. A set therefore needs at least
    /// 25 pictures, and a new name that sorts early shifts the places after it.
    /// </summary>
    const int FestivalRainbowIndex = 5;

    /// <summary>Where each colour's picture stands in a set that is sorted by name.</summary>
    static readonly Dictionary<ChipType, int[]> festivalIndexes = new()
    {
        [ChipType.SimpleChip] = [11, 9, 24, 8, 7, 10],
        [ChipType.SimpleBomb] = [4, 2, 6, 1, 0, 3],
        [ChipType.HBomb] = [20, 16, 22, 14, 12, 18],
        [ChipType.VBomb] = [21, 17, 23, 15, 13, 19],
    };

    public readonly List<int> enableBlockFestivalModLevel = [289];

    readonly List<List<Picture>> listBlockFestivalModSprites = [];
    /// <summary>
    /// RunBlockFestivalMod advances this before use, so from 0 three sets would appear in the order
    /// 1, 2, 0.
    /// </summary>
    int currentBlockFestivalModGame;

    List<Picture> FestivalSet => listBlockFestivalModSprites[currentBlockFestivalModGame];

    public void InitBlockFestivalModSprites()
    {
        if (!enableBlockFestivalModLevel.Contains(Level.gid) || Player.PayCount != 0)
            return;
        // Ordinal order does not depend on the device's language, which keeps the fixed indexes
        // valid.
        for (var set = 0; set < ChipArt.FestivalSetCount; set++)
            listBlockFestivalModSprites.Add([
                .. ChipArt.FestivalSet(set).OrderBy(picture => picture.Name, StringComparer.Ordinal),
            ]);
        IsEnableBlockFestivalMod = true;
    }

    public IEnumerator<Wait> RunBlockFestivalMod(float delay = 0)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (IsGameSuccess(isPreValueCheck: false))
            yield break;
        // CanIMatch does not look at matching, so chips being crushed do not hold the sweep back.
        yield return Holding(CanIMatch);
        currentBlockFestivalModGame = (currentBlockFestivalModGame + 1) % listBlockFestivalModSprites.Count;
        SoundSFX.Play("BlockFestivalMod");

        var time = 0f;
        Tween.Value(Node, 0.2f, 0.01f, 2.8f, pause => time = pause).Eased(Ease.OutBack);
        // Diagonal 2 visits (2, 0), (1, 1) and (0, 2). Later diagonals also name cells beyond the
        // grid, for which ChipAt has to give null.
        for (var diagonal = 0; diagonal < MapData.MaxWidth + MapData.MaxHeight - 1; diagonal++)
        {
            for (var y = 0; y <= diagonal; y++)
                if (
                    ChipAt(diagonal - y, y) is { } chip
                    && GetBlockFestivalModChangedSprite(chip.chipType, chip.id) is { } look
                )
                    chip.Node.Find<BlockFestivalModChangeSprite>()?.changeSprteRenderer?.Picture = look;
            yield return Wait.Seconds(time);
        }
    }

    /// <summary>The current set's version of a picture; the sets differ only in their folder.</summary>
    public Picture? GetBlockFestivalModChangedSprite(string spriteName) =>
        FestivalSet.Find(picture => Path.GetFileName(picture.Name) == Path.GetFileName(spriteName));

    public Picture? GetBlockFestivalModChangedSprite(ChipType chipType, int id)
    {
        if (chipType == ChipType.RainbowBomb)
            return FestivalSet[FestivalRainbowIndex];
        // An HBomb of id 2 gets picture 22. A type without an entry gives null, and the sweep
        // leaves that chip's look alone.
        return festivalIndexes.TryGetValue(chipType, out var indexes)
            ? FestivalSet[indexes.ElementAtOrDefault(id)]
            : null;
    }
}
