namespace Orvendale.Game.Scenes;

/// <summary>Registers templates under the names that the spawn tables give their kinds.</summary>
static class SpawnTemplates
{
    public static void Add(SpawnStringBlockType kind, Func<Node> recipe) =>
        Templates.Add(SpawnStringBlock.Get(kind), recipe);

    public static void Add(SpawnStringEffectType kind, Func<Node> recipe) =>
        Templates.Add(SpawnStringEffect.Get(kind), recipe);

    public static void Add(SpawnStringGamePlayingType kind, Func<Node> recipe) =>
        Templates.Add(SpawnStringGamePlaying.Get(kind), recipe);

    /// <summary>One template for each colour id, from the family's red kind on.</summary>
    public static void AddColours(SpawnStringBlockType red, Func<int, Node> recipe)
    {
        foreach (var id in Enumerable.Range(0, ChipArt.ColourCount))
            Add(red + id, () => recipe(id));
    }

    public static void AddColours(SpawnStringEffectType red, Func<int, Node> recipe)
    {
        foreach (var id in Enumerable.Range(0, ChipArt.ColourCount))
            Add(red + id, () => recipe(id));
    }
}
