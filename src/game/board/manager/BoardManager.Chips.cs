/*
 * Makes chips and puts them in their cells. Coloured kinds go through PlaceColored, which turns
 * down an id that is no colour, and Place then sets the position and hands the chip to its slot.
 * Special chips also pass through Unveil for their creation effect and, on request, a short time
 * in which they cannot be crushed. AddPowerup builds on these methods to put a power-up where a
 * chip was.
 */
namespace Orvendale.Game;

public sealed partial class BoardManager
{
    /// <summary>Seconds for which a special chip made by a match cannot be crushed.</summary>
    public const float defaultMutekiTime = 0.4f;

    /// <summary>Despite the name, true for a colour id.</summary>
    public bool IsInvalidChipID(int chipID) => chipID is >= 0 and < MapData.MaxBlockColor;

    public Chip? GetNewSimpleChip(int x, int y, Vector2 position) =>
        GetNewSimpleChip(x, y, position, boardData.GetRandomChip());

    public Chip? GetNewSimpleChip(int x, int y, Vector2 position, int id) =>
        PlaceColored(SpawnStringBlock.GetSpawnBlockObjectSimpleChip, "Chip_", x, y, position, id);

    /// <summary>
    /// isCombination reaches Unveil as its invulnerable flag, so a bomb is shielded only when the
    /// caller passes true. The result is null if id is no colour.
    /// </summary>
    public Chip? GetNewBomb(int x, int y, Vector2 position, int id, bool isCombination = false) =>
        Unveil(
            PlaceColored(SpawnStringBlock.GetSpawnBlockObjectSimpleBomb, "Bomb_", x, y, position, id),
            isCombination
        );

    public Chip? GetNewColorHBomb(int x, int y, Vector2 position, int id, bool isCombination = false) =>
        Unveil(
            PlaceColored(SpawnStringBlock.GetSpawnBlockObjectHBomb, "ColorHBomb", x, y, position, id),
            isCombination
        );

    public Chip? GetNewColorVBomb(int x, int y, Vector2 position, int id, bool isCombination = false) =>
        Unveil(
            PlaceColored(SpawnStringBlock.GetSpawnBlockObjectVBomb, "ColorVBomb", x, y, position, id),
            isCombination
        );

    public Chip? GetNewPlusMoveChip(int x, int y, Vector2 position, int id) =>
        Unveil(PlaceColored(SpawnStringBlock.GetSpawnBlockObjectPlusMoveChip, "PMChip_", x, y, position, id));

    public Chip? GetNewRainbowBomb(int x, int y, Vector2 position, bool isCombination = false)
    {
        var bomb = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowBomb);
        return Unveil(Place(bomb.Named("RainbowBomb"), x, y, position), isCombination);
    }

    public Chip? GetNewCandyChip(int x, int y, Vector2 position, bool isCombination = false) =>
        Unveil(
            Place(SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.SmallCandy), x, y, position),
            isCombination
        );

    public Chip GetBringDownChip(int x, int y, Vector2 position)
    {
        var kind = boardData.GetRandomBringDown();
        var item = SpawnStringBlock.GetSpawnBlockObjectBringDown(kind).Named("BringDownObject");
        item.Require<BringDownChip>().spriteType = (BringDownChip.BringDownSpriteType)kind;
        // Crackers raise the same counter, so it covers both kinds of item.
        GameMain.main.createdBringDownCount++;
        return Place(item, x, y, position);
    }

    public Chip GetOreoCrackerChip(int x, int y, Vector2 position)
    {
        GameMain.main.createdBringDownCount++;
        return Place(
            SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.OreoCracker).Named("Oreo"),
            x,
            y,
            position
        );
    }

    /// <summary>Makes nothing: the game has no stones.</summary>
    public Chip? GetNewStone(int x, int y, Vector2 position) => null;

    /// <summary>
    /// Replaces a cell's chip by a power-up, in the old chip's colour unless one is given. A power-up that has no chip
    /// leaves the cell empty.
    /// </summary>
    public Chip? AddPowerup(int x, int y, Powerup p, int setChipId = Chip.NoColor)
    {
        if (GetSlot(x, y) is not { Position: var position } slot)
            return null;
        var old = slot.GetChip();
        // A given colour wins, then the old chip's; a random one serves only an empty cell. The id
        // is read before the old chip goes back to the pool.
        var id = setChipId != Chip.NoColor ? setChipId : old?.id ?? boardData.GetRandomChip();
        Pool.Return(old?.Node);

        // Settled before the switch, which has no arm for ColorRandomLineBomb and would make
        // nothing.
        if (p == Powerup.ColorRandomLineBomb)
            p = Rng.Range(0, 2) == 0 ? Powerup.ColorHBomb : Powerup.ColorVBomb;
        var chip = p switch
        {
            Powerup.SimpleBomb => GetNewBomb(x, y, position, id),
            Powerup.RainbowBomb => GetNewRainbowBomb(x, y, position),
            Powerup.ColorHBomb => GetNewColorHBomb(x, y, position, id),
            Powerup.ColorVBomb => GetNewColorVBomb(x, y, position, id),
            Powerup.Plus5Move => GetNewPlusMoveChip(x, y, position, id),
            Powerup.BringDownObject => GetBringDownChip(x, y, position),
            Powerup.OreoCracker => GetOreoCrackerChip(x, y, position),
            Powerup.Chameleon => GetNewSimpleChip(x, y, position, id),
            _ => null,
        };
        // A chameleon is made as a plain chip of the chosen colour and turned into one only here.
        if (p == Powerup.Chameleon)
            (chip as SimpleChip)?.SetPowerupChameleon();
        return chip;
    }

    /// <summary>Replaces a plain chip, picked at random, by a power-up.</summary>
    public Chip? AddPowerup(Powerup p)
    {
        // Cells with a special chip, or none, are passed over; if no plain chip is left, the board
        // stays as it is and the result is null.
        var plain = LiveSlots.Where(slot => slot.GetChip() is SimpleChip).ToList();
        if (plain.Count == 0)
            return null;
        var (x, y) = Rng.Pick(plain);
        return AddPowerup(x, y, p);
    }

    /// <summary>The line drawn from a fruit box towards the next piece of a dragged chain.</summary>
    public Node GetNewFruitBoxDragLine(Vector2 from, Vector2 to)
    {
        const float Tolerance = 0.1f;
        var direction = (to - from).Normalized();
        // A step of (70, 0) has direction (1, 0) and turns the line by 90. A step of (70, 70) has
        // about (0.71, 0.71), which runs along TopRight, and turns it by -45. A vertical step
        // matches no case and keeps 0.
        var turn =
            direction is { X: not 0, Y: 0 } ? 90
            : RunsAlong(Side.TopRight) ? -45
            : RunsAlong(Side.TopLeft) ? 45
            : 0;
        return ContentAssistant.GetItem("DragLine", from + direction * HalfCell, turn);

        // Tests both senses of the side, because a line looks the same drawn from either end.
        bool RunsAlong(Side side) =>
            Vector2.Distance(direction, side.Step().Normalized()) < Tolerance
            || Vector2.Distance(direction, -side.Step().Normalized()) < Tolerance;
    }

    static Chip? Unveil(Chip? chip, bool invulnerable = false)
    {
        // Null passes straight through, so callers can hand over PlaceColored's result unchecked.
        chip?.ShowCreateEffect();
        if (invulnerable)
            chip?.SetMutekiTime(defaultMutekiTime);
        return chip;
    }

    /// <summary>
    /// The id is checked before anything is spawned, as it also indexes chipTypes.
    /// </summary>
    Chip? PlaceColored(Func<int, Node> spawn, string namePrefix, int x, int y, Vector2 position, int id) =>
        IsInvalidChipID(id) ? Place(spawn(id).Named(namePrefix + chipTypes[id]), x, y, position) : null;

    Chip Place(Node spawned, int x, int y, Vector2 position)
    {
        var chip = spawned.Require<Chip>();
        chip.Position = position;
        // The position need not be the cell's own, as a chip falls to its cell from where it
        // stands. If there is no such cell, the chip is still returned but is put in no slot.
        GetSlot(x, y)?.SetChip(chip);
        return chip;
    }
}
