/*
 * Grows the slime by at most one child a turn. DoBreeding gives up the turn if the body is crushed
 * or was hit; otherwise FindAvailableSlot gathers the free cells round the connected slime, and
 * GrowInto covers a random one after StretchToward has shown the slime reaching it. The two lists
 * serve one search at a time and are emptied before it.
 */
using Effect = Orvendale.Game.SpawnStringEffectType;

namespace Orvendale.Game;

public sealed partial class GreenSlimeParent
{
    const int OriginDraws = 150;
    const float StretchTime = 0.667f;

    /// <summary>A cell beside two slime cells is listed twice, and so twice as likely to be covered.</summary>
    readonly List<Slot> availableSlot = [];
    readonly List<Slot> searchedSlot = [];

    public void Breeding() => StartRoutine(DoBreeding());

    IEnumerator<Wait> DoBreeding()
    {
        if (isCrushed)
            yield break;
        if (!CanBreeding)
        {
            CanBreeding = true;
            yield break;
        }
        yield return Wait.For(WakeUp());

        HoldPlay();
        availableSlot.Clear();
        searchedSlot.Clear();
        FindAvailableSlot(slot);
        Utils.Shuffle(availableSlot);
        if (availableSlot.Count > 0)
            yield return Wait.For(GrowInto(availableSlot[0]));
        // Reached also when no cell is free or GrowInto gives up, so the hold above is matched on
        // those paths too.
        ReleasePlay();
    }

    void FindAvailableSlot(Slot from)
    {
        foreach (var side in Utils.straightSides)
        {
            if (Board.GetNearSlot(from.x, from.y, side) is not { } cell)
                continue;
            if (cell.GetBlock() is null && cell.GetChip() is not null)
                availableSlot.Add(cell);
            else if (cell.GetBlock() is GreenSlimeChild && !searchedSlot.Contains(cell))
            {
                // Marked before going deeper, or two children side by side would send the search
                // back and forth without end.
                searchedSlot.Add(cell);
                FindAvailableSlot(cell);
            }
        }
    }

    IEnumerator<Wait> GrowInto(Slot target)
    {
        StartRoutine(ShowParentBreedingEffect());
        yield return Wait.Seconds(0.5f);
        SoundSFX.Play(SFXIndex.GreenSlimeMake, delay: 0.3f);
        yield return Wait.For(StretchToward(target));
        // Over a second may have passed since the choice, so the cell can be gone or covered by
        // now.
        if (!target.IsAlive() || target.GetBlock() is not null)
            yield break;
        var child = Place<GreenSlimeChild>("Obstacle_Slime_idle", "GreenSlimeChild_", target);
        child.Initialize(this);
        listSimeChild.Add(child);
    }

    /// <summary>Shows slime oozing over from a random slime cell beside the target.</summary>
    static IEnumerator<Wait> StretchToward(Slot target)
    {
        // With slime on one side of four a draw misses three times in four, so 150 misses in a row
        // are all but impossible. If it did happen, the child would still be placed, without the
        // stretch.
        for (var draw = 0; draw < OriginDraws; draw++)
        {
            var way = Rng.Range(0, 4);
            // The way points from the slime to the target, so the origin is looked up on the
            // opposite side: for Top it is the cell below. The effects are picked by the same
            // index and must keep the order of straightSides.
            var origin = Board.GetNearSlot(target.x, target.y, Utils.MirrorSide(Utils.straightSides[way]))?.GetBlock();
            if (origin is not (GreenSlimeParent or GreenSlimeChild))
                continue;
            // Null when the body is the origin, which ShowParentBreedingEffect hides by itself.
            var child = (origin as GreenSlimeChild)?.Node;
            if (child is not null)
            {
                Utils.DisableAllSpriteRenderer(child);
                (Effect.GreenSlimeBreedingStartT + way).Show(origin.Position, StretchTime);
            }
            (Effect.GreenSlimeBreedingEndT + way).Show(origin.Position, 0.833f);
            yield return Wait.Seconds(StretchTime);
            Utils.EnableAllSpriteRenderer(child);
            yield break;
        }
    }

    IEnumerator<Wait> ShowParentBreedingEffect()
    {
        Hide();
        SoundSFX.Play(SFXIndex.GreenSlimeParentBreed);
        yield return Act(Effect.GreenSlimeParentBreed, 1.217f);
        ShowIfWell();
        animator?.Play(IdleAnimationName);
    }
}
