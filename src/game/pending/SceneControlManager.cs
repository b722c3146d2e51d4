/*
 * Holds the current scene, which starts as FirstLoad, the enum's zero value.
 */
namespace Orvendale.Game;

public partial class SceneControlManager : MonoSingleton<SceneControlManager>
{
    public SceneType CurrentSceneType;
}
