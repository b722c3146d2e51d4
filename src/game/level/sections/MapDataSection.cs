namespace Orvendale.Game;

/// <summary>A rectangle of cells that moves after each turn in which something was crushed inside it.</summary>
public abstract class MapDataSection
{
    public bool isTrigger;

    /// <summary>The pooled frame pieces drawn around the section.</summary>
    public readonly List<Node> listEffects = [];

    /// <summary>Where the section stands now, from its top-left cell.</summary>
    public abstract (int Left, int Top, int Width, int Height) Area { get; }

    public abstract string GetJsonFormat();

    public virtual void InitForGamePlay()
    {
        isTrigger = false;
        ClearEffects();
    }

    public void ClearEffects()
    {
        foreach (var effect in listEffects)
        {
            if (effect.Exists)
                Pool.Return(effect);
        }
        listEffects.Clear();
    }

    public void TurnStartGamePlay() => isTrigger = false;

    public void CheckTriggerCrushSlot(int slotX, int slotY)
    {
        var (left, top, width, height) = Area;
        isTrigger |= slotX >= left && slotX < left + width && slotY > top - height && slotY <= top;
    }

    public bool IsTriggerOnGamePlay() => isTrigger;

    public virtual void MoveEndGamePlay() { }
}
