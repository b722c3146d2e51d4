namespace Orvendale.Game;

/// <summary>Base of the chips that nothing destroys: they are collected when they come to rest on an exit cell.</summary>
public abstract class DeliveredChip(ChipType kind) : Chip
{
    protected abstract IEnumerator<Wait> CollectChip();

    protected override void OnCreate()
    {
        base.OnCreate();
        (chipType, destroyable) = (kind, false);
    }

    protected override void Update()
    {
        base.Update();
        if (destroing || move || parentSlot is not { slot.bringDownEndSlot: true })
            return;
        if (!GameMain.main.isPlaying || AnimationAssistant.main.Swaping)
            return;
        destroing = true;
        GameMain.main.targetBringDownRemainCount--;
        StartRoutine(CollectChip());
    }
}
