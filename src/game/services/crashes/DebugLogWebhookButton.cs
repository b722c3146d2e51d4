namespace Orvendale.Game;

/// <summary>The debug console's button for a team chat webhook.</summary>
public sealed class DebugLogWebhookButton : Component
{
    public string url = ServiceSettings.LogWebhookUrl;
    public Label? LogString;

    /// <summary>Does nothing: the log stays on the machine.</summary>
    public void OnPress() { }
}
