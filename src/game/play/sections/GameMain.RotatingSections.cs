/*
 * Turns square sections of the board by a quarter, each in a routine of its own, so several can
 * turn at once. DoRotationBoardEachBoard checks that its section is due and has room, then writes
 * the new places with TurnRecords before the animation begins. The cells turn as children of a
 * temporary centre node, and SetDown afterwards puts them on the grid by those recorded places.
 * The sections in motion are kept in turningSections, and HasRoomToTurn refuses one that overlaps
 * them.
 */
namespace Orvendale.Game;

public partial class GameMain
{
    public const float RoationBoardAnimationDuration = 0.5f;

    const float SectionLiftTime = 0.24f;
    const float SectionLiftScale = 1.2f;

    readonly List<MapDataRotationSlot> turningSections = [];

    /// <summary>Turns the sections in which something was crushed this turn, or all of them at level start.</summary>
    public IEnumerator<Wait> DoRotationBoard(bool firstMove)
    {
        yield return Quiet();
        if (!isGameResult)
            foreach (var section in Board.boardData.listRotationSlot)
                StartRoutine(DoRotationBoardEachBoard(section, firstMove));
        yield return Quiet();
    }

    public IEnumerator<Wait> DoRotationBoardEachBoard(MapDataRotationSlot rotationSlot, bool firstMove)
    {
        if (!(firstMove || rotationSlot.IsTriggerOnGamePlay()) || !Board.IsAlive() || !Board.slotGroup.IsAlive())
            yield break;
        List<Slot> cells = [.. CellsIn(rotationSlot.Area)];
        if (!HasRoomToTurn(rotationSlot, cells))
            yield break;
        animate++;
        isPlaying = false;
        // Entered before the first yield, so that another section's routine cannot pass its room
        // check in between; the finally block takes it out even if the turn breaks off.
        turningSections.Add(rotationSlot);

        try
        {
            var pivot = Board.GetSlotPosition(rotationSlot.centerX, rotationSlot.centerY);
            // Half a cell back on both axes puts the pivot on a corner where cells meet instead of
            // on a cell's middle.
            if (rotationSlot.isGrid)
                pivot -= new Vector2(BoardManager.slotoffset / 2);
            var centre = GatherUnder("rotation_center", pivot, cells).OnLayer(GameEffectSortingLayerID);
            SoundSFX.PlayCap(SFXIndex.GameBoardRotate);
            TurnRecords(rotationSlot, cells);
            Board.FadeBoardOutline(isFadeIn: false);

            var angle = rotationSlot.isClockwork ? -90 : 90;
            yield return centre.ScaleTo(SectionLiftScale, SectionLiftTime).Eased(Ease.OutBack);
            // What stands on the cells turns the other way, and so stays upright.
            foreach (var load in cells.SelectMany(LoadOf))
                load.RotateTo(-angle, RoationBoardAnimationDuration);
            yield return centre.RotateTo(angle, RoationBoardAnimationDuration);
            yield return centre.ScaleTo(1, SectionLiftTime).Delayed(0.1f);

            // SetDown moves the cells back to the slot group, so they are no longer children of
            // the centre when it is destroyed.
            cells.ForEach(SetDown);
            RedrawFrame();
            rotationSlot.ClearEffects();
            Board.DrawRotationSlotOutlineEffect(rotationSlot);
            Board.RefreshNearSlots();
            centre.Destroy();
            CheckAllFigures();
            yield return Wait.Seconds(0.2f);

            rotationSlot.MoveEndGamePlay();
        }
        finally
        {
            turningSections.Remove(rotationSlot);
            animate--;
            isPlaying = true;
        }
    }

    /// <summary>Pulses a section as a preview. Nothing in a level starts it.</summary>
    public IEnumerator<Wait> DoScaleRotationBoard(MapDataRotationSlot rotationSlot) =>
        Pulse(rotationSlot, Board.GetSlotPosition(rotationSlot.centerX, rotationSlot.centerY));

    static BoardPosition Turned(MapDataRotationSlot section, Slot slot)
    {
        var (left, top, size, _) = section.Area;
        var (bottom, last) = (top - size + 1, size - 1);
        // Both count from the section's lower left corner. With left 4, top 6 and size 3, the slot
        // at 4,5 has u 0 and v 1: clockwise it goes to 5,6, the other way to 5,4.
        var (u, v) = (slot.x - left, slot.y - bottom);
        return section.isClockwork ? new(left + v, bottom + last - u) : new(left + last - v, bottom + u);
    }

    static IEnumerable<Node> LoadOf(Slot slot) => new[] { slot.GetChip()?.Node, slot.GetBlock()?.Node }.OfType<Node>();

    bool HasRoomToTurn(MapDataRotationSlot section, List<Slot> cells)
    {
        var hasRoom =
            cells.Select(slot => Turned(section, slot)).All(to => IsOnBoard(to.x, to.y))
            && !turningSections.Exists(other => Overlap(section, other));
        if (!hasRoom)
            Log.Warning($"Level {Level.gid}: the section at {section.centerX},{section.centerY} has no room to turn.");
        return hasRoom;

        // The comparisons are strict, so sections that merely touch do not overlap: with left 0
        // and width 3 against left 3, the test 3 < 3 fails.
        static bool Overlap(MapDataSection one, MapDataSection other)
        {
            var (a, b) = (one.Area, other.Area);
            return a.Left < b.Left + b.Width
                && b.Left < a.Left + a.Width
                && a.Top - a.Height < b.Top
                && b.Top - b.Height < a.Top;
        }
    }

    /// <summary>Gives the cells their new places in the board's records, ahead of the animation.</summary>
    static void TurnRecords(MapDataRotationSlot section, List<Slot> cells)
    {
        var page = Board.boardData;
        var moves = cells.ConvertAll(slot =>
            (slot, To: Turned(section, slot), Chip: page.chips[slot.x, slot.y], Block: page.blocks[slot.x, slot.y])
        );
        // The old places are cleared in full before new ones are written, since one cell's new
        // place can be another's old one and a later clearing would erase it.
        foreach (var slot in cells)
            Record(new(slot.x, slot.y), null, -1, IBlockType.None);
        foreach (var (slot, to, chip, block) in moves)
        {
            (slot.x, slot.y) = to;
            Record(to, slot, chip, block);
        }

        void Record(BoardPosition at, Slot? slot, int chip, IBlockType block)
        {
            Board.slots[BoardManager.Key(at.x, at.y)] = slot;
            (page.slots[at.x, at.y], page.chips[at.x, at.y], page.blocks[at.x, at.y]) = (slot is not null, chip, block);
        }
    }

    /// <summary>Puts a turned cell in its place. Generators belong to the place, not to the cell.</summary>
    static void SetDown(Slot slot)
    {
        var at = new BoardPosition(slot.x, slot.y);
        // Both dictionaries are keyed by place and a turn leaves them as they are, so the cell
        // takes on the state of where it lands; a slide carries the entries along instead.
        slot.generator = Board.dicGeneratorDrop.ContainsKey(at) || Board.dicGeneratorSpecialDrop.ContainsKey(at);
        if (slot.Node.Get<SlotGenerator>() is { } generator)
            generator.Enabled = slot.generator;
        else if (slot.generator)
            slot.Node.Add(new SlotGenerator());

        PutBackOnGrid(slot);
        foreach (var load in LoadOf(slot))
            load.LocalRotation = 0;
    }
}
