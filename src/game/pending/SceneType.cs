/*
 * Names the scenes, numbered from FirstLoad at 0, with None at -1.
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
