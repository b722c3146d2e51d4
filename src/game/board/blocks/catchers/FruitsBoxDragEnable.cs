namespace Orvendale.Game;

/// <summary>Marks a fruit box or a chip as something that a linking drag may pass through.</summary>
public sealed class FruitsBoxDragEnable : Component
{
    public enum PutType
    {
        None,
        FruitsBox,
        Chip,
    }

    public Slot? parentSlot;
    public PutType putType;

    public void SetParentSlot() =>
        parentSlot = putType switch
        {
            PutType.Chip => Node.Require<Chip>().parentSlot?.slot,
            PutType.FruitsBox => Node.Require<FruitsBox>().slot,
            _ => parentSlot,
        };

    protected override void OnStart() =>
        putType =
            Node.Get<FruitsBox>() is not null ? PutType.FruitsBox
            : Node.Get<Chip>() is not null ? PutType.Chip
            : PutType.None;
}
