namespace Orvendale.Game;

/// <summary>What all block kinds share: a block holds its cell against gravity until it is removed.</summary>
public abstract class Obstacle : BlockInterface
{
    const float CrushEffectTime = 1;

    /// <summary>The board change in which the block was placed or last hit.</summary>
    public int eventCountBorn;

    public override bool EnableBoosterHammer => false;
    public override bool EnableBoosterCandyCrane => false;
    public override bool EnableBoosterCandyPack => false;

    protected static BoardManager Board => BoardManager.main;
    protected static GameMain Game => GameMain.main;

    public override void Initialize()
    {
        slot.gravity = false;
        eventCountBorn = Game.eventCount;
    }

    /// <summary>A kind that does not override this is not changed by hits.</summary>
    public override void BlockCrush(int fromCrushId, int subId) { }

    public override bool CanBeCrushedByNearSlot() => false;

    /// <summary>Puts a new block of a template into a cell during play.</summary>
    protected static T Place<T>(string template, string namePrefix, Slot cell)
        where T : Obstacle
    {
        var node = ContentAssistant.GetItem(template, cell.Node).Named($"{namePrefix}{cell.x}x{cell.y}");
        var block = node.Require<T>();
        cell.SetBlock(block);
        block.slot = cell;
        return block;
    }

    /// <summary>The plain chips in the board's cells that pass a test.</summary>
    protected static List<SimpleChip> PlainChips(Func<SimpleChip, bool> passes) =>
        Board
            .slotGroup!.FindAll<SimpleChip>(includeInactive: false)
            .FindAll(chip => chip.parentSlot is not null && passes(chip));

    /// <summary>Keeps the player and the refill out while the block takes its turn.</summary>
    protected static void HoldPlay()
    {
        Game.isLockDrop = true;
        if (!Game.isGameResult)
            Game.isPlaying = false;
    }

    protected static void ReleasePlay()
    {
        Game.isLockDrop = false;
        // The level may have been decided meanwhile, and then play stays as the result left it.
        if (!Game.isGameResult)
            Game.isPlaying = true;
        SlotGravity.Reshading();
    }

    /// <summary>Whether a hit counts: one per board change, however many cells of a blast reach the block.</summary>
    protected bool TakeHit()
    {
        if (destroying || eventCountBorn == Game.eventCount)
            return false;
        eventCountBorn = Game.eventCount;
        return true;
    }

    /// <summary>Gives the cell back to the chips; the block's node stays.</summary>
    protected void LeaveCell()
    {
        Crush();
        slot.gravity = true;
        slot.SetBlock(null);
        SlotGravity.Reshading();
    }

    protected void RemoveFromBoard()
    {
        LeaveCell();
        Node.Destroy();
    }

    protected void ShowCrushEffect(float seconds = CrushEffectTime)
    {
        if (GetCrushPoolObject() is not { } effect)
            return;
        effect.Position = Position;
        DespawnCrushPoolObject(effect, seconds);
    }

    /// <summary>Hides the block's own picture while an effect acts in its place.</summary>
    protected void Hide() => Utils.DisableAllSpriteRenderer(Node);

    protected void Show() => Utils.EnableAllSpriteRenderer(Node);

    /// <summary>Plays an effect in the block's place; yield the answer to wait for its end.</summary>
    protected Wait Act(SpawnStringEffectType effect, float seconds)
    {
        effect.Show(Position, seconds);
        return Wait.Seconds(seconds);
    }

    protected void Trigger(string trigger) => Node.Get<Animator>()?.SetTrigger(trigger);

    /// <summary>Plays the idle clip: at once when all of a kind play, else each block a little after the last.</summary>
    protected void PlayStaggeredIdle(AnimationProperty prop)
    {
        if (prop.numOfAniObj == -1)
            Trigger(AnimationController.IdleAnimationName);
        else
            StartRoutine(randomIdleAnimation(prop));
    }

    /// <summary>Throws an effect from the block in a high arc that takes a second.</summary>
    protected IEnumerator<Wait> Lob(Node drop, Vector2 target)
    {
        var start = Position + new Vector2(0, 30);
        var control = new Vector2((Position.X + target.X) / 2, Math.Max(Position.Y, target.Y) + 300);
        for (var elapsed = 0f; elapsed < 1; elapsed += Clock.Delta)
        {
            drop.Position = Utils.Bezier(elapsed, start, control, target);
            yield return Wait.Frame;
        }
        drop.Position = target;
        Pool.Return(drop, 0.5f);
    }

    IEnumerator<Wait> randomIdleAnimation(AnimationProperty prop)
    {
        for (var i = 0; i < prop.numOfAni; i++)
        {
            yield return Wait.Seconds(AnimationController.AnimationTerm * ++prop.aniCount);
            Trigger(AnimationController.IdleAnimationName);
        }
    }
}
