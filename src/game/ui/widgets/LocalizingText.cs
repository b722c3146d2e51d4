namespace Orvendale.Game;

/// <summary>Gives its label a text of the language table; a missing key leaves the layout's own.</summary>
public sealed class LocalizingText(string key = "") : Component
{
    const float LineSpacing = 0.8f;

    public string StringKey = key;

    public void Refresh()
    {
        if (Node is not Label label)
            return;
        if (ServerDataTable.Instance.GetLangValue(StringKey) is not "" and var text)
            label.Text = text;
        label.Style = label.Style with { LineSpacing = LineSpacing };
    }

    protected override void OnStart() => Refresh();
}

/// <summary>Sets labels from the language table.</summary>
public static class UGuiExtension
{
    public static void SetLangValue(this Label text, string key) => ServerDataTable.Instance.SetLangValue(text, key);
}
