namespace Orvendale.Game;

/// <summary>A component that answers the messages of a <see cref="BoosterButton"/> on its own node.</summary>
public interface IButtonMessageReceiver
{
    void OnButtonMessage(string message);
}

/// <summary>Makes its button show a page of the <see cref="UIServer"/>, or send a message to its own node.</summary>
public sealed class BoosterButton : Component
{
    public BoosterButtonType type;

    /// <summary>The name of the page or of the message.</summary>
    public string value = "";

    public enum BoosterButtonType
    {
        Page,
        Message,
    }

    protected override void OnCreate() => Node.Require<Button>().OnPress += OnClick;

    void OnClick()
    {
        if (type == BoosterButtonType.Page)
        {
            UIServer.main?.ShowPage(value);
            return;
        }
        foreach (var component in Node.FindAll<Component>())
            if (component.Node == Node && component is IButtonMessageReceiver receiver)
                receiver.OnButtonMessage(value);
    }
}
