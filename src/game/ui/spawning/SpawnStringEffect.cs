/*
 * Turns an effect kind into a template name through one static table and spawns that template from
 * the pool GameEffect. Some helpers ask for a fixed kind, others add a chipID or blockID to the
 * first kind of a family, and all go through GetSpawnEffectObject and Get. The sums and the table
 * both count upwards from a first kind, so the order of the enum's members decides which template
 * appears.
 */
using static Orvendale.Game.SpawnStringEffectType;

namespace Orvendale.Game;

/// <summary>Names and spawns the effects of the pool "GameEffect".</summary>
public static class SpawnStringEffect
{
    /// <summary>
    /// Lettered and Worded each fill six values, ending in a colour's initial or its whole word:
    /// CandyCollectTailRed becomes Eff_Collect_Red. From fills as many values as it is given names,
    /// so TextEffect5Move and the three values after it are set by one call. The OwnNames ranges
    /// come last because they only fill gaps; a kind that should have a different template name
    /// needs it set above them.
    /// </summary>
    static readonly DictEnumKeyGenericVal<string> dicSpawnStringType = new DictEnumKeyGenericVal<string>()
        .Lettered(SimpleChipCrushRed, "EffSimpleRemove")
        .Lettered(BombCrushRed, "EffBombRemove")
        .Lettered(HBombCrushRed, "EffHBombRemove")
        .Lettered(VBombCrushRed, "EffVBombRemove")
        .From(RainbowThrow, "EffRainbowThrow")
        .From(BombBombMixCrush, "EffBombBombMix", "EffHBombBombMix", "EffVBombBombMix", "EffHVBombMix")
        .From(RainbowRainbowMixRemove, "EffRainbowRainbowMixRemove")
        .From(JamShootPurple, "Eff_jam_purple_attack")
        .From(JamSpreadPurple, "Eff_jam_purple_damage")
        .From(BringDownEffectLight, "Eff_bd_light")
        .From(BringDownEffectSwallowHat, "Obstacle_bd_cap", "Obstacle_bd_bag", "Obstacle_bd_shoes")
        .From(BringDownEffectTrail, "Eff_bd_taillight")
        .From(BringDownUIEffectDecrease, "Eff_Collect_Obastacle")
        .Worded(CandyCollectTailRed, "Eff_Collect_")
        .Worded(CandyCollectTailBlockRed, "Eff_Collect_block_")
        .From(CollectMakeRainbowBlock, "CollectMakeSpecialRainbowBlock")
        .From(TextEffect5Move, "Eff_txt_5move", "Eff_txt_shuffle", "Eff_txt_sweet_party", "Eff_txt_block_festival")
        .From(JellyLayerMake, "Eff_Jam_make")
        .From(ChocolateJailMake, "Obstacle_chocolatejail_make")
        .From(CollectBonusReward, "Eff_gauge_item")
        .From(SuccessBuyMove, "Eff_Success_Buy_Move", "Eff_Success_Buy_magic_hammer")
        .From(SuccessBuyCandyPack, "Eff_Success_Buy_candy_pack")
        .From(SuccessBuyBoosterHBomb, "Eff_Success_Buy_H_Bomb", "Eff_Success_Buy_V_Bomb")
        .From(TextEffectAddStuffs, "Eff_text_add_stuffs")
        .From(UIEffectAddMove, "Eff_move_booster")
        .From(RainbowIdleAnimation, "Eff_Rainbow_idle")
        .OwnNames(CandyChipCrush, RemoveYarn)
        .OwnNames(PastryBagStunStart, PastryBagStunEnd)
        .OwnNames(GreenSlimeParentBreed, PocketGoalInLeft);

    /// <summary>The template's name; empty for a kind that nothing spawns.</summary>
    public static string Get(SpawnStringEffectType type) => dicSpawnStringType.GetValueOrDefault((int)type, "");

    /// <summary>
    /// Every helper below leaves position and parent out, so the pool receives null for both; call
    /// this method directly to place an effect.
    /// </summary>
    public static Node GetSpawnEffectObject(
        SpawnStringEffectType type,
        Vector2? position = null,
        Node? parent = null
    ) => GamePools.PoolGameEffect.Spawn(Get(type), position, parent);

    public static Node GetSpawnEffectObjectRainbowThrow() => GetSpawnEffectObject(RainbowThrow);

    /// <summary>
    /// BombBombMixCrush opens a run of four names, so the mix kinds get theirs by their distance
    /// from it: one step on is EffHBombBombMix, three steps on is EffHVBombMix.
    /// </summary>
    public static Node GetSpawnEffectObjectHBombBombMixCrush() => GetSpawnEffectObject(HBombBombMixCrush);

    public static Node GetSpawnEffectObjectVBombBombMixCrush() => GetSpawnEffectObject(VBombBombMixCrush);

    public static Node GetSpawnEffectObjectHVBombMixCrush() => GetSpawnEffectObject(HVBombMixCrush);

    /// <summary>
    /// A chipID of 4 gives SimpleChipCrushRed + 4, which the table names EffSimpleRemoveB.
    /// </summary>
    public static Node GetSpawnEffectObjectSimpleChipCrush(int chipID) =>
        GetSpawnEffectObject(SimpleChipCrushRed + chipID);

    public static Node GetSpawnEffectObjectSimpleBombCrush(int chipID) => GetSpawnEffectObject(BombCrushRed + chipID);

    public static Node GetSpawnEffectObjectHBombCrush(int chipID) => GetSpawnEffectObject(HBombCrushRed + chipID);

    public static Node GetSpawnEffectObjectVBombCrush(int chipID) => GetSpawnEffectObject(VBombCrushRed + chipID);

    /// <summary>
    /// Jam has no colour run in the table: JamShootPurple is set by itself to
    /// Eff_jam_purple_attack, and JamSpreadPurple likewise to Eff_jam_purple_damage.
    /// </summary>
    public static Node GetSpawnEffectObjectJamShoot(int chipID) => GetSpawnEffectObject(JamShootRed + chipID);

    public static Node GetSpawnEffectObjectJamSpread(int chipID) => GetSpawnEffectObject(JamSpreadRed + chipID);

    /// <summary>
    /// No call in the table starts at this family. Where an OwnNames range covers it, the template
    /// carries the enum member's own name, so renaming the member changes which template is looked
    /// up.
    /// </summary>
    public static Node GetSpawnEffectObjectSmallCandyHVMixMake(int chipID) =>
        GetSpawnEffectObject(SmallCandyHVMixMakeRed + chipID);

    public static Node GetSpawnEffectObjectSmallCandyHVMixRemove(int chipID) =>
        GetSpawnEffectObject(SmallCandyHVMixRemoveRed + chipID);

    public static Node GetSpawnEffectObjectSmallCandyHVMixLine(int chipID) =>
        GetSpawnEffectObject(SmallCandyHVMixLineRed + chipID);

    public static Node GetSpawnEffectObjectSmallCandyBombMixMake(int chipID) =>
        GetSpawnEffectObject(SmallCandyBombMixMakeRed + chipID);

    public static Node GetSpawnEffectObjectSmallCandyBombMixRemove(int chipID) =>
        GetSpawnEffectObject(SmallCandyBombMixRemoveRed + chipID);

    public static Node GetSpawnEffectObjectSmallCandyBombMixLine(int chipID) =>
        GetSpawnEffectObject(SmallCandyBombMixLineRed + chipID);

    /// <summary>
    /// Counts objects, not colours: blockID 0 gives Obstacle_bd_cap, 1 gives Obstacle_bd_bag and 2
    /// gives Obstacle_bd_shoes.
    /// </summary>
    public static Node GetSpawnEffectObjectBringDownSwallow(int blockID) =>
        GetSpawnEffectObject(BringDownEffectSwallowHat + blockID);
}
