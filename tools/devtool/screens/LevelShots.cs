/*
 * Makes one sheet per episode, with a panel for each page of each level. Boards lists the pages
 * from the loaded map data, and Show later boots a game of its own for each panel. The first panel
 * is the shot itself and the rest are its companions.
 */
namespace Orvendale.DevTool;

/// <summary>A contact sheet of each episode: every board as it starts, under its number, goals and moves.</summary>
sealed class LevelShots : IShots
{
    static readonly Vector2 PanelPixels = new(400, 600);
    static readonly Rect AboveBoosterBar = Rect.Around(new(0, 45), new(640, 870));

    public IEnumerable<Shot> Shots =>
        from board in Boards()
        group board by (board.Level - 1) / SceneLobby.LevelsPerEpisode + 1 into episode
        let panels = episode.Select(board => (Func<TestGame>)(() => Show(board.Level, board.Page))).ToArray()
        select new Shot($"levels/episode-{episode.Key:00}", panels[0])
        {
            Companions = panels[1..],
            Size = PanelPixels,
            Crop = AboveBoosterBar,
        };

    static List<(int Level, int Page)> Boards()
    {
        // Booted only to fill the map data. The list is complete before the game is disposed.
        using var game = new TestGame().Boot();
        return
        [
            .. from level in MapData.dicArrayServerMapData
            from page in Enumerable.Range(0, level.Value.Length)
            orderby level.Key
            select (level.Key, page),
        ];
    }

    static TestGame Show(int level, int page)
    {
        var game = new TestGame().Boot();
        // Cutting off the earlier pages makes the wanted one the first, so this has to happen
        // before StartLevel.
        MapData.dicArrayServerMapData[level] = MapData.dicArrayServerMapData[level][page..];
        game.StartLevel(level);
        game.RunUntilSettled();
        game.Run(1.5f);
        return game;
    }
}
