/*
 * Moves the chips and blocks on closed rail loops one cell onward, while the cells themselves stay
 * put. DoMoveRailBoard holds the board, has RailLoop list each loop from its start slot and
 * StepRail hand the loads on, then waits as long as the animation lasts and refreshes the shading.
 */
namespace Orvendale.Game;

public partial class GameMain
{
    public const float MoveRailAnimationDuration = 0.4f;

    const int LastOpenRailImage = 12;

    /// <summary>Carries everything on the rails one cell along.</summary>
    public IEnumerator<Wait> DoMoveRailBoard()
    {
        yield return Quiet();
        if (isGameResult)
            yield break;
        HoldBoard();
        try
        {
            foreach (var start in Board.listRailStartSlot)
                StepRail(RailLoop(start));
            yield return Wait.Seconds(MoveRailAnimationDuration);
            SlotGravity.Reshading();
        }
        finally
        {
            ReleaseBoard();
        }
        yield return Quiet();
    }

    /// <summary>
    /// The rail must lead back to start: one that ends leaves StepRail without a next slot, and one
    /// that circles elsewhere would never end this walk.
    /// </summary>
    static List<Slot> RailLoop(Slot start)
    {
        List<Slot> loop = [start];
        while (loop[^1].railNextSlot is { } next && next != start)
            loop.Add(next);
        return loop;
    }

    static void StepRail(List<Slot> loop)
    {
        // Read in full before the first write, as the slot that one load enters is the slot that
        // the next load leaves.
        var loads = loop.ConvertAll(slot =>
            (Chip: slot.GetChip(), Block: slot.GetBlock(), Falls: slot.gravity, Feeds: slot.slotGravity.Enabled)
        );
        foreach (var load in loads)
            load.Chip?.ParentRemove();
        foreach (var (from, (chip, block, falls, feeds)) in loop.Zip(loads))
        {
            var to = from.railNextSlot!;
            var blockOffset = block?.Node.LocalPosition ?? Vector2.Zero;
            block?.slot = to;
            to.SetChip(chip);
            to.SetBlock(block);
            (to.gravity, to.slotGravity.Enabled) = (falls, feeds);

            // A step from 2,3 to 3,3 has distance 1; one to 6,3 has 4 and so counts as a portal.
            var isPortal = Math.Abs(to.x - from.x) + Math.Abs(to.y - from.y) > 1;
            var entry = isPortal ? PortalEntry(to) : from.Position - to.Position;
            chip?.Node.At(entry).MoveLocalTo(Vector2.Zero, MoveRailAnimationDuration);
            block?.Node.At(entry + blockOffset).MoveLocalTo(blockOffset, MoveRailAnimationDuration);
        }
    }

    /// <summary>Where a load comes out of a portal, seen from its cell: the side at which the rail's picture begins.</summary>
    static Vector2 PortalEntry(Slot slot) =>
        Board.boardData.railImage[slot.x, slot.y] is var image and <= LastOpenRailImage
            ? BoardManager.GetRailSides(image).In.Step() * BoardManager.slotoffset
            : Vector2.Zero;
}
