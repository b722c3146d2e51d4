/*
 * Turns a block kind into a template name through one static table and spawns that template from
 * the pool Blocks. The helpers that take a chipID or blockID add it to the first kind of a family,
 * and all of them end in GetSpawnBlockObject. This rests on the enum: a colour family needs
 * consecutive values in the order Red, Orange, Yellow, Green, Blue, Purple.
 */
using static Orvendale.Game.SpawnStringBlockType;
using Kind = Orvendale.Game.SpawnStringBlockType;

namespace Orvendale.Game;

/// <summary>Names and spawns the chips, bombs and combinations of the pool "Blocks".</summary>
public static class SpawnStringBlock
{
    /// <summary>
    /// Each call names a run of consecutive values, so reordering the enum moves names to other
    /// kinds. OwnNames passes over values already named by the calls above it.
    /// </summary>
    static readonly DictEnumKeyGenericVal<string> dicSpawnStringType = new DictEnumKeyGenericVal<string>()
        .Lettered(SimpleBlockRed, "EffSimple")
        .Lettered(BombRed, "EffBomb")
        .Lettered(HBombRed, "EffHBomb")
        .Lettered(VBombRed, "EffVBomb")
        .From(Kind.RainbowBomb, "EffRainbow", "EffRainbowUse")
        .OwnNames(SmallCandy, PlusMoveChipPurple)
        .Lettered(BombMakeRed, "EffBombMake")
        .Lettered(HBombMakeRed, "EffHBombMake")
        .Lettered(VBombMakeRed, "EffVBombMake")
        .From(RainbowBombMake, "EffRainbowMake")
        .From(RainbowRainbowMixMake, "EffRainbowRainbowMixMake")
        .OwnNames(SmallCandyMake, LargeCandyRolling)
        .OwnNames(Kind.OreoCracker, NumberChocolate);

    /// <summary>The template's name; empty for a kind that nothing spawns.</summary>
    public static string Get(SpawnStringBlockType type) => dicSpawnStringType.GetValueOrDefault((int)type, "");

    public static Node GetSpawnBlockObject(SpawnStringBlockType type, Vector2? position = null, Node? parent = null) =>
        GamePools.PoolGameBlocks.Spawn(Get(type), position, parent);

    public static Node GetSpawnBlockObjectSimpleChip(int chipID) => GetSpawnBlockObject(SimpleBlockRed + chipID);

    /// <summary>
    /// A chipID of 2 gives BombRed + 2, which the table names EffBombY. The ID must stay within 0
    /// to 5, or the sum leaves the family.
    /// </summary>
    public static Node GetSpawnBlockObjectSimpleBomb(int chipID) => GetSpawnBlockObject(BombRed + chipID);

    public static Node GetSpawnBlockObjectHBomb(int chipID) => GetSpawnBlockObject(HBombRed + chipID);

    public static Node GetSpawnBlockObjectVBomb(int chipID) => GetSpawnBlockObject(VBombRed + chipID);

    public static Node GetSpawnBlockObjectBringDown(int blockID) => GetSpawnBlockObject(BringDownObjectHat + blockID);

    public static Node GetSpawnBlockObjectPlusMoveChip(int chipID) => GetSpawnBlockObject(PlusMoveChipRed + chipID);

    public static Node GetSpawnBlockObjectBombMake(int chipID) => GetSpawnBlockObject(BombMakeRed + chipID);

    public static Node GetSpawnBlockObjectHBombMake(int chipID) => GetSpawnBlockObject(HBombMakeRed + chipID);

    public static Node GetSpawnBlockObjectVBombMake(int chipID) => GetSpawnBlockObject(VBombMakeRed + chipID);
}
