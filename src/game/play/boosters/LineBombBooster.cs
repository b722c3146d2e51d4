namespace Orvendale.Game;

/// <summary>Fires a line bomb from a cell, in the colour of the chip that stood there.</summary>
public abstract class LineBombBooster(Booster.BoosterType kind, Func<int, Node> spawnBomb, string guideText)
    : AimedBooster(kind, SFXIndex.GameItemButtonClickCandyBomb, guideText)
{
    public const float LaunchTime = 0.8f;

    /// <summary>The template that shows a kind's rocket setting out.</summary>
    public static string LaunchEffect(BoosterType kind) => $"Eff_item_{kind}";

    protected override IEnumerator<Wait> Effect(Slot cell)
    {
        HideSelection();
        SoundSFX.Play(SFXIndex.GameItemUseHammer);
        ContentAssistant.GetItem(LaunchEffect(boosterType), cell.Position).Destroy(LaunchTime);

        var chipID = cell.GetBlock() is null && cell.GetChip() is { id: >= 0 and var colour } ? colour : 0;
        var setAside = MakeRoom(cell);
        Place<LineBomb>(spawnBomb(chipID), cell).DestroyChip(ignoreBlockCrush: true);
        if (setAside is not null)
            cell.SetChip(setAside);
        yield break;
    }
}

/// <summary>Clears the touched row.</summary>
public sealed class BoosterHBomb()
    : LineBombBooster(
        BoosterType.HBomb,
        SpawnStringBlock.GetSpawnBlockObjectHBomb,
        "Touch to launch the rocket block horizontally from the touch point."
    );

/// <summary>Clears the touched column.</summary>
public sealed class BoosterVBomb()
    : LineBombBooster(
        BoosterType.VBomb,
        SpawnStringBlock.GetSpawnBlockObjectVBomb,
        "Touch to launch the rocket block vertically from the touch point."
    );
