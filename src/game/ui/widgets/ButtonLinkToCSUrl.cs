namespace Orvendale.Game;

/// <summary>Opens the help centre.</summary>
public sealed class ButtonLinkToCSUrl : Component
{
    public void OnPressButton() => Web.OpenPage(ServerDataTable.Instance.faqCsUrl);
}
