namespace halvotek.ov.maptool;

/// <summary>The part of the game's start that a designer's tool needs too, without the lobby or a player's session.</summary>
static class ToolStartUp
{
    public static void Run()
    {
        GlobalSetting.LoadConfigData();
        ServerDataTable.Instance.LoadLangTableFromLocalFile();
        ResetScreen();
    }

    public static void ResetScreen()
    {
        Clock.TargetFrameRate = GlobalSetting.FPS;
        UIManager.Instance.HideCoinCurrentMenuLayer();
    }
}
