/*
 * Dresses a popup as it starts: the manager's frame goes in, its close button and title are set
 * up, then the description is written and the opening tween begins. The public fields are read
 * only then, so a caller fills them in between opening the popup and its start.
 */
namespace Orvendale.Game;

/// <summary>A popup that is drawn inside the manager's shared frame.</summary>
public class PopupCombination : Popup
{
    const float CloseButtonDelay = 0.1f;

    public bool showCloseButton = true;
    public string keyTextTitle = "";
    public string strTitle = "";
    public string keyTextDesc = "";
    public string strDesc = "";
    public Label? TextDesc;

    protected override void OnCreate() => Node.Active = true;

    protected override void OnStart()
    {
        if (PopupManager.Instance.PrefabCombinationBG?.Invoke() is { } frame)
        {
            Node.Add(frame.At(Vector2.Zero));
            // First among its siblings, the frame lies behind the popup's own content.
            frame.SiblingIndex = 0;
            if (frame.Find<Button>() is { } closeButton)
                SetUp(closeButton);
            Write(frame.Find<Label>(), keyTextTitle, strTitle);
        }
        Write(TextDesc, keyTextDesc, strDesc);
        base.OnStart();
    }

    /// <summary>
    /// A key wins over plain text; with both empty the label keeps its layout's text.
    /// </summary>
    static void Write(Label? label, string key, string text)
    {
        if (key != "")
            label?.Text = ServerDataTable.Instance.GetLangValue(key);
        else if (text != "")
            label?.Text = text;
    }

    void SetUp(Button closeButton)
    {
        closeButton.Active = showCloseButton;
        if (showCloseButton)
            closeButton.OnPress = OnEventClose;
        else
            PopupManager.Instance.DisableBackCloseEvent();
        TweenScaleObject(closeButton, delay: tweeningMaxDelay + totalListDelay + CloseButtonDelay);
    }
}
