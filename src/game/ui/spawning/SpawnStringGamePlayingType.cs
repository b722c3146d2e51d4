namespace Orvendale.Game;

/// <summary>Pooled effects that live with the game scene: moving boards, crows, digging and pockets.</summary>
public enum SpawnStringGamePlayingType
{
    MovableBoardEffect,
    BossCursorAppear,
    BossCursor,
    BossAttack,
    CrowMove,
    CrowBeAttacked,
    CrowRemove,
    MagicalCrowMove,
    MagicalCrowBeAttacked,
    MagicalCrowRemove,
    MagicalCrowAttack,
    MagicalCrowAttackedBlock,
    DiggingCrush_Lv3,
    DiggingCrush_Lv2,
    DiggingCrush_Lv1,
    EffectDiggingCollect,
    EffectDiggingCollectTreasureG1,
    EffectDiggingCollectTreasureG2,
    EffectDiggingCollectTreasureG3,
    PocketCollect,
}
