namespace halvotek.ov.maptool;

/// <summary>The level editor's hub: the grid of cells, the item in hand, and the menus around them.</summary>
public sealed partial class MapToolManager : MonoSingleton<MapToolManager>
{
    public const int BOARD_MAX_ROW = MapData.MaxHeight;
    public const int BOARD_MAX_COL = MapData.MaxWidth;

    /// <summary>The opacity of whatever is on show but does not count yet.</summary>
    public const float Faded = 0.2f;

    const float MessageTime = 4;

    public static readonly Color Red = new(1, 0, 0);

    /// <summary>Silences analytics. Nothing sets it.</summary>
    public static bool IsMapTool;

    static MapToolManager() => Stage.OnReset(() => IsMapTool = false);

    /// <summary>The cell (x, y) is entry x + <see cref="BOARD_MAX_COL"/> * y.</summary>
    public readonly MapToolSlot[] SlotsInfo = new MapToolSlot[BOARD_MAX_COL * BOARD_MAX_ROW];
    public readonly Dictionary<string, MapToolSprite> dicSpriteBlockList = [];
    public readonly Dictionary<string, Func<Widget>> dicPrefabRescueGingerMan = [];

    public MapToolMainMenu.MenuType SelectedMenuType;

    /// <summary>The palette item that a click on a cell applies; empty for none.</summary>
    public string SelectedSpriteKey = "";

    public MapToolTopMenu topMenu = null!;
    public MapToolOptionMenu optionMenu = null!;
    public MapToolMainMenuCollect mainMenuCollect = null!;
    public MapToolMainMenuDrop mainMenuDrop = null!;
    public MapToolMainMenuMode mainMenuMode = null!;
    public MapToolMainMenuMode modeParamMenu = null!;
    public MapToolSelectObjectObstacle obsMenu = null!;

    public Canvas MainCanvas = null!;
    public Widget BoardParent = null!;
    public Image[] objBoardSlots = [];
    public Widget ObjBlockList = null!;
    public Widget ObjGroupLayerMenu = null!;
    public Widget ObjParentRescueGingerMan = null!;
    public Widget ObjSelectedItemInfo = null!;
    public MapToolImage ImageSelectedItemInfo = null!;
    public Label TextSelectedItemInfo = null!;
    public Label TextMessageLog = null!;

    /// <summary>The first rule of the level check that the stored level breaks; empty while it passes.</summary>
    public Label TextRuleCheck = null!;

    public Func<Label> PrefabGeneratorIndex = null!;
    public Func<Label> PrefabRailNextText = null!;

    /// <summary>Makes a figure of a width and height in cells, with its pivot at the top left.</summary>
    public Func<int, int, Widget> PrefabRescueGingerManSize = null!;

    /// <summary>By <see cref="DropDirection"/>.</summary>
    public MapToolSprite[] SpriteDropDirection = [];

    Node? objCurrentMainMenuTab;
    Color tweenMessageColor = Color.White;
    float tweenMessageTime = -1;

    static MapBoardData Board => MapData.main.CurrentMapBoardData;

    /// <summary>Makes the grid, the figures and the section buttons. The scene calls it once, before any menu starts.</summary>
    public void SetUp()
    {
        MapData.main = new();
        // A paste shows the other level's content as an edit, which the stored level stays the measure of.
        MapData.EditorChangeLevel = gid => topMenu.Show(new MapData(gid));
        MapData.EditorReportsLostBoards = ReportLostBoards;
        (ordinaryGenerators.Menu, specialGenerators.Menu) = (generatorMenu, generatorSpecialMenu);

        foreach (var (index, cell) in objBoardSlots.Index())
            SlotsInfo[index] = new(new(index % BOARD_MAX_COL, index / BOARD_MAX_COL), cell);
        foreach (var size in Enum.GetValues<RescueGingerManSize>().Except([RescueGingerManSize.Null]))
        {
            var (w, h) = (Utils.GetRescueGingerManSizeWidth(size), Utils.GetRescueGingerManSizeHeight(size));
            dicPrefabRescueGingerMan[FigureKey(size)] = () => PrefabRescueGingerManSize(w, h);
        }
        InitMovingButton();
        InitRotationButton();
        MarkSaved();
        WindowClose.Guard(MayClose);
        WindowClose.GuardEnd(KeepForTheNextStart);
    }

    public MapToolSlot GetSlot(int x, int y) => SlotsInfo[x + BOARD_MAX_COL * y];

    public MapToolSprite? GetBlockSprite(string key) => dicSpriteBlockList.GetValueOrDefault(key);

    public MapToolSprite? GetBlockSprite(IBlockType type) => GetBlockSprite(MapData.GetBlockJsonFormat(type));

    public MapToolSprite? GetBlockSprite(ChipType type, int color) =>
        GetBlockSprite(MapData.GetChipJsonFormat(type, color));

    public void SetMessageLog(string text) =>
        (tweenMessageTime, TextMessageLog.Text, TextMessageLog.Color) = (MessageTime, text, Color.White);

    public void OnSelectItem(MapToolMainMenu.MenuType type, string key)
    {
        var sprite = GetBlockSprite(key);
        (SelectedMenuType, SelectedSpriteKey) = (type, sprite is null ? "" : key);
        ObjSelectedItemInfo.Active = sprite is not null;
        (ImageSelectedItemInfo.Sprite, TextSelectedItemInfo.Text) = (sprite, sprite?.Caption ?? "");
        (ImageSelectedItemInfo.Color, selectedRailPosition) = (Color.White, null);
    }

    public void OnSelectItem(MapToolMainMenu.MenuType type, Node item)
    {
        OnSelectItem(type, item.Name);
        if (
            type == MapToolMainMenu.MenuType.Direction
            && item.Parent is { } group
            && group.Name.StartsWithCode("GroupDirection")
            && group.Find<Toggle>() is { IsOn: true }
        )
        {
            ImageSelectedItemInfo.Color = Red;
            SelectedSpriteKey += "L";
        }
    }

    public void OnSelectMainMenuTab(Node panel)
    {
        if (panel == objCurrentMainMenuTab)
            return;
        objCurrentMainMenuTab?.Active = false;
        (objCurrentMainMenuTab = panel).Active = true;
    }

    public void ToggleShowDirectionLayer(bool show)
    {
        foreach (var slot in SlotsInfo)
            slot.SetActiveDirectionLayer(show);
    }

    public void ToggleShowRescueBearLayer(bool show) => ObjParentRescueGingerMan.Active = show;

    internal static void Alarm(string message) =>
        PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonAlarm, "Error", message);

    protected override void Update()
    {
        if (tweenMessageTime >= 0)
        {
            TextMessageLog.Color = tweenMessageColor;
            tweenMessageColor = tweenMessageColor.WithAlpha(tweenMessageTime / MessageTime);
            tweenMessageTime -= Clock.Delta;
            if (tweenMessageTime < 0)
                (TextMessageLog.Color, tweenMessageColor) = (Color.Clear, Color.White);
        }
        FollowPointer();
        FollowEdits();
    }

    static string FigureKey(RescueGingerManSize size) =>
        $"RB{Utils.GetRescueGingerManSizeWidth(size)}{Utils.GetRescueGingerManSizeHeight(size)}";
}
