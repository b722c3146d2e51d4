/*
 * Runs the bag's turn: ShotChocolate decides whether to shoot, and DoShotChocolate jails one
 * random plain chip behind a timed throw. A crushed bag does nothing, and a stunned one spends its
 * turn clearing the flag. While shotCoroutine is set, the stun and hammer routines hold back their
 * own effects.
 */
using Effect = Orvendale.Game.SpawnStringEffectType;

namespace Orvendale.Game;

public sealed partial class PastryBag
{
    const float HardeningTime = 1.083f;

    /// <summary>The turns that pass between two shots.</summary>
    public int makeTurnCount = 1;

    /// <summary>Kept from the level; every shot makes one jail.</summary>
    public int makeChocolateCount = 1;
    public int currentTurnCount;

    Routine? shotCoroutine;

    /// <summary>The bag's turn.</summary>
    public IEnumerator<Wait> ShotChocolate()
    {
        if (isCrushed)
            yield break;
        if (isStunned)
        {
            isStunned = false;
            yield break;
        }
        yield return Wait.For(WakeUp());
        // The old count is compared before it rises. With makeTurnCount 1, a count of 0 ends this
        // turn and leaves 1; the next turn shoots and starts again from 0.
        if (currentTurnCount++ < makeTurnCount)
            yield break;
        currentTurnCount = 0;
        yield return shotCoroutine = StartRoutine(DoShotChocolate());
        shotCoroutine = null;
    }

    static bool CanBeJailed(Slot cell)
    {
        var (page, x, y) = (Board.boardData, cell.x, cell.y);
        return cell.GetBlock() is null
            && page.blocks[x, y]
                is not (IBlockType.ChocolateJail or IBlockType.GreenSlime or IBlockType.GreenSlimeChild)
            && !page.rail[x, y]
            && page.tunnel[x, y] == 0
            && !page.dicGeneratorDropBlock.ContainsKey(new(x, y))
            && !page.dicGeneratorSpecialDropBlock.ContainsKey(new(x, y));
    }

    IEnumerator<Wait> DoShotChocolate()
    {
        var targets = PlainChips(chip => CanBeJailed(chip.parentSlot!.slot));
        if (targets.Count == 0)
            yield break;
        Utils.Shuffle(targets);
        var cell = targets[0].parentSlot!.slot;
        var jail = Place<ChocolateJail>("ChocolateJail", "ChocolateJail_", cell);
        jail.Initialize();
        // The jail already holds its chip while the drop flies; only its pictures wait for the
        // hardening effect to end.
        Utils.DisableAllSpriteRenderer(jail.Node);

        // Paired with ReleasePlay after the last wait. The exit for an empty target list comes
        // earlier, so it leaves nothing held.
        HoldPlay();
        Hide();
        Effect.PastryBagAction.Show(Position, 1.667f);
        SoundSFX.Play(SFXIndex.PastryBagAction, delay: 0.416f);
        yield return Wait.Seconds(0.567f);
        StartRoutine(ThrowChocolateDrop(cell.Position));
        yield return Wait.Seconds(1.08f);
        Show();
        yield return Wait.Seconds(0.02f);
        Effect.ChocolateJailMake.Show(cell.Position - new Vector2(0, BoardManager.slotoffset / 2), HardeningTime);
        SoundSFX.Play(SFXIndex.PastryBagChocolateJailCreate, delay: 0.333f);
        yield return Wait.Seconds(HardeningTime);
        Utils.EnableAllSpriteRenderer(jail.Node);
        ReleasePlay();

        if (isCrushed)
        {
            // Must be cleared before the restart, or CrushByMagicHammer would take the shot as
            // still running and leave without its damage effect.
            shotCoroutine = null;
            StartRoutine(CrushByMagicHammer());
        }
    }

    IEnumerator<Wait> ThrowChocolateDrop(Vector2 targetPos) =>
        Lob(SpawnStringEffect.GetSpawnEffectObject(Effect.ThrowingChocolateDrop, Position), targetPos);
}
