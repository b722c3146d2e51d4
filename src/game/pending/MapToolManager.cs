namespace halvotek.ov.maptool;

public partial class MapToolManager
{
    public static bool IsMapTool;
}
