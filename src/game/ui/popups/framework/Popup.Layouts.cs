namespace Orvendale.Game;

public enum LayoutType
{
    None,
    Logout_NoFreeLife_NotFullLife,
    Logout_NoFreeLife_FullLife,
    Logout_FreeLife_NotFullLife,
    Logout_FreeLife_FullLife,
    Login_NoFreeLife_NotFullLife,
    Login_NoFreeLife_FullLife,
    Login_FreeLife_NotFullLife,
    Login_FreeLife_FullLife,
    Max,
}

/// <summary>Where a child stands in one arrangement: x and y are its position, z and w its size; all zero leaves both.</summary>
public sealed record PopupLayout(LayoutType type, Widget obj, Vector4 posAndScale);

public partial class Popup
{
    readonly List<PopupLayout> layouts = [];

    public List<Node> layoutObjects { get; } = [];

    public void SetLayout(LayoutType type, Widget obj, Vector4 posAndScale) => layouts.Add(new(type, obj, posAndScale));

    public void ChangeLayout(LayoutType type)
    {
        foreach (var node in layoutObjects)
            node.Active = false;
        foreach (var (_, obj, place) in layouts.Where(layout => layout.type == type))
        {
            obj.Active = true;
            if (place != Vector4.Zero)
                (obj.LocalPosition, obj.Size) = (new(place.X, place.Y), new(place.Z, place.W));
        }
    }
}
