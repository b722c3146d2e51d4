/*
 * Refills a cell from a source that depends on the level. Each frame Update checks that the cell
 * is empty and may receive a chip, then tries a goal item, then the cell's weighted table or,
 * without one, its fixed list. A random chip stands in for an entry that makes none. New chips
 * start one cell upstream and enter through EmergeFrom.
 */
namespace Orvendale.Game;

/// <summary>Drops a new chip into its cell whenever the cell is empty.</summary>
public sealed class SlotGenerator : Component
{
    /// <summary>The next entry of the cell's ordinary drop list.</summary>
    int generatorDropIndex;
    Slot slot = null!;

    static BoardManager Board => BoardManager.main;

    Vector2 vCreateOffset => slot.GetSideSlotHead().Step() * BoardManager.slotoffset;
    Vector2 SpawnPosition => Position + vCreateOffset;

    protected override void OnCreate()
    {
        slot = Node.Require<Slot>();
        slot.generator = true;
    }

    protected override void Update()
    {
        var game = GameMain.main;
        game.isJustGenerateChip = false;
        if (
            slot is not { slotForChip.chip: null, block: null, isPausingGravity: false, IsInPlay: true }
            || !game.CanIGravity()
        )
            return;
        if (DropGoalItem(game) is { } item)
        {
            item.EmergeFrom(slot);
            return;
        }
        var chip = Board.dicGeneratorSpecialDrop.TryGetValue(new(slot.x, slot.y), out var table)
            ? DropFromTable(table)
            : DropFromList();
        chip?.EmergeFrom(slot);
        Board.SetChipPositionNextDownChip(slot.x, slot.y);
        game.isJustGenerateChip = true;
    }

    Chip? DropGoalItem(GameMain game)
    {
        var level = MapData.main;
        // Created less collected. With a target of 10, 7 remaining and 5 created, 3 are collected
        // and 2 are on the board, so another is due if the level keeps at least 3 showing.
        var onBoard = game.createdBringDownCount - (game.targetBringDownCount - game.targetBringDownRemainCount);
        var isDue =
            onBoard < level.keepShowBringDownObjectCount && game.createdBringDownCount < game.targetBringDownCount;
        if (!isDue || !Board.bringDownGenerator[slot.x, slot.y])
            return null;
        return level.target switch
        {
            GoalTarget.BringDown => Board.GetBringDownChip(slot.x, slot.y, SpawnPosition),
            GoalTarget.CollectCracker when game.canMakeOreoCracker => Board.GetOreoCrackerChip(
                slot.x,
                slot.y,
                SpawnPosition
            ),
            _ => null,
        };
    }

    Chip? DropFromTable(MapDataGeneratorSpecialDrop table)
    {
        if (table.totalProb == 0 || GameMain.main.isGameResult)
            return DropRandom();
        var draw = Rng.Range(0, table.totalProb);
        foreach (var entry in table.dropBlocks)
        {
            // With weights 30, 0 and 70, a draw of 45 falls to 15, stays there, then falls to -55,
            // which picks the third entry.
            draw -= entry.prob;
            if (draw >= 0 || entry.prob <= 0)
                continue;
            // Colours are stored from 1, so 3 becomes id 2. A 0 gives id 0 here, whereas in the
            // fixed list it means a random colour.
            var powerup = MapData.ChipTypeToPowerup(entry.chipType);
            return powerup == Powerup.Chameleon ? DropRandom() : Drop(powerup, Math.Max(0, entry.chipColor - 1));
        }
        // The weights fell short of the draw: nothing drops now, and the cell, still empty, is
        // tried again in a later frame.
        return null;
    }

    Chip? DropFromList()
    {
        if (
            generatorDropIndex >= MapData.MaxDropList
            || !Board.dicGeneratorDrop.TryGetValue(new(slot.x, slot.y), out var list)
        )
            return DropRandom();
        // The index moves on even if the entry makes no chip, so entries are used once each, in
        // order. The list must hold MaxDropList entries.
        var entry = list.dropBlocks[generatorDropIndex++];
        var id = entry.chipColor == 0 ? Board.boardData.GetRandomChip() : entry.chipColor - 1;
        return Drop(MapData.ChipTypeToPowerup(entry.chipType), id);
    }

    Chip? Drop(Powerup powerup, int id)
    {
        var chip =
            powerup == Powerup.None
                ? Board.GetNewSimpleChip(slot.x, slot.y, SpawnPosition, id)
                : Board.AddPowerup(slot.x, slot.y, powerup, id);
        // AddPowerup is not given the spawn point, so its chip is placed there now.
        chip?.Position = SpawnPosition;
        // An entry that makes no chip, such as a candy, must not starve the column.
        return chip ?? DropRandom();
    }

    Chip? DropRandom() => Board.GetNewSimpleChip(slot.x, slot.y, SpawnPosition);
}
