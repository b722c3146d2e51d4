/*
 * Remembers the chosen tab's type and hands its panel to MapToolManager, and on start turns on the
 * first tab so that the editor opens with one chosen.
 */
namespace halvotek.ov.maptool;

/// <summary>The tab bar over the palettes and the setting panels.</summary>
public sealed class MapToolMainMenu : Component
{
    public MenuType CurrentMenuType;
    public Toggle firstOnTabMenu = null!;

    public enum MenuType
    {
        Drop,
        Slot,
        Direction,
        Block,
        Obstacle,
        Mode,
        Collect,
    }

    public void OnSelectTab(MenuType type, Node panel)
    {
        CurrentMenuType = type;
        MapToolManager.Instance.OnSelectMainMenuTab(panel);
    }

    protected override void OnStart() => firstOnTabMenu.IsOn = true;
}
