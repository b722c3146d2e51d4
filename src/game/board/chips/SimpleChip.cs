namespace Orvendale.Game;

public enum SimpleChipSubType
{
    None,
    Chameleon,
}

/// <summary>A plain coloured chip, which may also be a chameleon or be worth extra moves.</summary>
public class SimpleChip : Chip
{
    const int ExtraMoves = 5;
    const float CrushEffectTime = 1;
    const float chameleonChangeDelay = 1;

    /// <summary>How long before the end of its effect a chameleon takes its new colour.</summary>
    const float ChameleonLeadTime = 0.4f;
    static readonly Vector2 ChameleonEffectOffset = new(0, -22);

    public SimpleChipSubType subType;
    public bool increaseMoveCount;
    public Node? ObjChameleonIdle;

    public void SetPowerupChameleon()
    {
        subType = SimpleChipSubType.Chameleon;
        aniType = AnimationController.IdleAnimationType.Chameleon;
        ObjChameleonIdle = SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.ChameleonChipIdle);
        ObjChameleonIdle.At(Vector2.Zero).SetParent(Node);
        if (!AnimationController.Instance.IsRegistedLoopAnimation(aniType))
            ObjChameleonIdle.Get<Animator>()?.Enabled = false;
    }

    /// <summary>The chip's own step between turns: a chameleon changes colour.</summary>
    public virtual void DoDynamic()
    {
        if (subType == SimpleChipSubType.Chameleon)
            StartRoutine(ChameleonChangeRandomColor());
    }

    /// <summary>Does nothing: no chip carries a token.</summary>
    public void AttachOCCToken() { }

    /// <summary>A plain chip has no creation effect to stand in for it, so it stays in sight.</summary>
    public override void ShowCreateEffect() => Node.LocalScale = baseScale;

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty property) =>
        ObjChameleonIdle?.Get<Animator>()?.Enabled = true;

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        canMove = false;
        IsMatching = true;
        if (increaseMoveCount)
            GameMain.main.IncreaseMoveCount(ExtraMoves);
        Utils.DisableAllSpriteRenderer(Node);
        ShowEffect(SpawnStringEffect.GetSpawnEffectObjectSimpleChipCrush(id), CrushEffectTime);
        yield return Wait.Seconds(GameMain.BlockDropDelayTime);
        Pool.Return(Node);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        chipType = ChipType.SimpleChip;
    }

    protected override void OnDespawned()
    {
        base.OnDespawned();
        if (ObjChameleonIdle is not null)
            Utils.EnableAllSpriteRenderer(ObjChameleonIdle);
        // The pool has taken the chameleon's effect back with the chip.
        (subType, ObjChameleonIdle) = (SimpleChipSubType.None, null);
    }

    IEnumerator<Wait> ChameleonChangeRandomColor()
    {
        GameMain.main.chameleonColorChanged++;
        SpawnStringEffectType.ChameleonChipAction.Show(Position + ChameleonEffectOffset, chameleonChangeDelay);
        SoundSFX.PlayCap(SFXIndex.ChameleonChangeColor);
        yield return Wait.Seconds(chameleonChangeDelay - ChameleonLeadTime);

        var color = BoardManager.main.boardData.GetRandomChipExceptOneColor(id);
        if (!destroing && parentSlot?.slot is { } slot)
            BoardManager.main.AddPowerup(slot.x, slot.y, Powerup.Chameleon, color);
    }
}
