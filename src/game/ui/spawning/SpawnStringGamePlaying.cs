/*
 * Maps each member of SpawnStringGamePlayingType to a template name and spawns that template from
 * the pool GamePlaying. The table covers the enum from its first member to its last, so a new
 * member needs a name at the matching place.
 */
using static Orvendale.Game.SpawnStringGamePlayingType;

namespace Orvendale.Game;

/// <summary>Names and spawns the effects of the pool "GamePlaying".</summary>
public static class SpawnStringGamePlaying
{
    /// <summary>
    /// Names follow the enum's order, not its wording: MagicalCrowAttack, three after
    /// MagicalCrowMove, gets the fourth name, Eff_MC_hit. A member inserted inside a run shifts the
    /// names after it.
    /// </summary>
    static readonly DictEnumKeyGenericVal<string> dicSpawnStringType = new DictEnumKeyGenericVal<string>()
        .From(MovableBoardEffect, "Eff_board_light_04")
        .From(BossCursorAppear, "Eff_Boss_stick_appear", "Eff_Boss_stick", "Eff_witch_hit")
        .From(CrowMove, "Eff_Crow_move", "Eff_Crow_attack", "Eff_Crow_remove")
        .From(MagicalCrowMove, "Eff_MC_move", "Eff_MC_attack", "Eff_MC_remove", "Eff_MC_hit", "Eff_MC_magic")
        .From(DiggingCrush_Lv3, "Obstacle_D_Sub_Particle_3", "Obstacle_D_Sub_Particle_2", "Obstacle_D_Sub_Particle_1")
        .From(EffectDiggingCollect, "Effect_Digging_Collect")
        .From(EffectDiggingCollectTreasureG1, "Effect_Digging_Collect_Treasure_G1")
        .From(EffectDiggingCollectTreasureG2, "Effect_Digging_Collect_Treasure_G2")
        .From(EffectDiggingCollectTreasureG3, "Effect_Digging_Collect_Treasure_G3")
        .From(PocketCollect, "Obstacle_Pocket_collect_02");

    /// <summary>
    /// The empty fallback is reached only by a value that is no member of the enum.
    /// </summary>
    public static string Get(SpawnStringGamePlayingType type) => dicSpawnStringType.GetValueOrDefault((int)type, "");

    public static Node GetSpawnObject(SpawnStringGamePlayingType type, Vector2? position = null, Node? parent = null) =>
        GamePools.PoolGamePlaying.Spawn(Get(type), position, parent);
}
