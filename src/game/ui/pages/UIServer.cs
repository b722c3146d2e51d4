namespace Orvendale.Game;

/// <summary>Shows one named set of the panels below it at a time.</summary>
public sealed class UIServer : Component
{
    const string KeepMark = "?";

    public static UIServer? main;

    public Page[] pages = [];

    /// <summary>The page shown at the start; empty for none.</summary>
    public string defaultPage = "";

    Dictionary<string, CPanel> dPanels = [];
    Dictionary<string, HashSet<string>> dPages = [];

    static UIServer() => Stage.OnReset(() => main = null);

    public string currentPage { get; private set; } = "";
    public string previousPage { get; private set; } = "";

    /// <summary>A request made while a panel is sliding in or out is dropped.</summary>
    public void ShowPage(string name)
    {
        if (CPanel.uiAnimation > 0 || name == currentPage)
            return;
        (previousPage, currentPage) = (currentPage, name);
        if (!dPages.TryGetValue(name, out var listed))
        {
            Log.Warning($"No page is named \"{name}\".");
            return;
        }
        foreach (var (panelName, panel) in dPanels)
            if (!listed.Contains(KeepMark + panelName))
                panel.SetActive(listed.Contains(panelName));
    }

    public void ShowPreviousPage() => ShowPage(previousPage);

    public void HideAll()
    {
        foreach (var panel in dPanels.Values)
            panel.SetActive(false);
    }

    public void SetPause(bool pause) => Clock.Scale = pause ? 0 : 1;

    protected override void OnCreate() => main = this;

    protected override void OnStart()
    {
        dPanels = Node.FindAll<CPanel>().ToDictionary(panel => panel.Node.Name);
        dPages = pages.ToDictionary(page => page.name, page => page.panels.ToHashSet());
        if (defaultPage != "")
            ShowPage(defaultPage);
    }

    /// <summary>The panels that a page shows. One listed with a "?" before its name is left as it is.</summary>
    public sealed record Page(string name, params string[] panels);
}
