/*
 * Numbers scenes and change effects from 0, with None at -1.
 */
namespace Orvendale.Game;

public enum SceneType
{
    None = -1,
    FirstLoad,
    Title,
    Lobby,
    Game,
    MapTool,
    LevelTestTool,
}

public enum SceneChangeEffect
{
    None = -1,
    Color,
}
