namespace Orvendale.Game;

/// <summary>A button that shows one of two children by whether it is interactable, and is never tinted.</summary>
public sealed class ButtonActiveGameobject : Button
{
    public ButtonActiveGameobject(Picture? picture, Action? onPress = null)
        : base(picture, onPress) => Tints = false;

    public Node? ObjNormalState { get; set; }
    public Node? ObjDisabledState { get; set; }

    protected override void DoStateTransition(ButtonState state, bool instant)
    {
        ObjNormalState?.Active = state != ButtonState.Disabled;
        ObjDisabledState?.Active = state == ButtonState.Disabled;
    }

    protected override void OnShown()
    {
        base.OnShown();
        DoStateTransition(State, instant: true);
    }
}
