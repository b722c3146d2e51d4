namespace Orvendale.DevTool;

/// <summary>Holds every built-in level to the <see cref="LevelRules"/>.</summary>
sealed class LevelCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        using var game = new TestGame().Boot();
        return [.. MapData.dicServerGameData.Keys.SelectMany(level => LevelRules.Problems(new MapData(level)))];
    }
}
