/*
 * Keeps the map tool flag static, so reading it needs no instance.
 */
namespace halvotek.ov.maptool;

public partial class MapToolManager : Orvendale.Game.MonoSingleton<MapToolManager>
{
    public void EndTestGamePlay() { }

    public static bool IsMapTool;
}
