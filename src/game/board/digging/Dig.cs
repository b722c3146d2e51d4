/*
 * Counts down the hits on a dig block and, at the last one, plays out its content: a find that
 * flies to the goal panel, a blast, extra moves or a cleared column. BlockCrush takes each hit,
 * and when level reaches 0 it marks the block as destroying and starts BlockCrush_Coroutine. What
 * the block holds is read from blockType alone, through Holds and Find, so the order of the
 * IBlockType members matters.
 */
using Effect = Orvendale.Game.SpawnStringGamePlayingType;

namespace Orvendale.Game;

/// <summary>Ground that takes up to three hits and, once broken, releases what it holds.</summary>
public sealed class Dig : Obstacle
{
    /// <summary>
    /// Picks the member in each run of coloured effects and is also the crush id that the blasts
    /// pass on.
    /// </summary>
    const int BlastColor = 0;
    const int ExtraMoves = 5;

    /// <summary>
    /// The cells two steps out that give the square blast its four points.
    /// </summary>
    static readonly int2[] BlastTips = [new(2, 0), new(-2, 0), new(0, 2), new(0, -2)];

    /// <summary>The hits left.</summary>
    public int level = 1;

    public override bool EnableBoosterHammer => true;

    public override bool CanBeCrushedByNearSlot() => true;

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (!TakeHit())
            return;
        // Lowered first, so the sound and the effect below go by the hits left. A block of three
        // passes 2, 1 and 0; at 0 the effect is DiggingCrush_Lv1 itself, and at 2 the member two
        // places before it.
        level--;
        PlayCrushSound(blockType);
        Trigger("SetLevelDown");
        Trigger("SetLevelDownComplete");
        (Effect.DiggingCrush_Lv1 - level).Show(Position, 0.92f);
        if (level > 0)
            return;
        // Set before the routine starts, as a find keeps the block in its cell for another half
        // second.
        destroying = true;
        StartRoutine(BlockCrush_Coroutine());
    }

    /// <summary>
    /// The first case wins whatever the type, so the special sound is heard only when a three-hit
    /// Bomb2 block takes its first hit.
    /// </summary>
    void PlayCrushSound(IBlockType type) =>
        SoundSFX.PlayCap(
            (level, type) switch
            {
                (0, _) => SFXIndex.DigLastBlock,
                (2, IBlockType.Digging_HP3_Bomb2) => SFXIndex.Dig5Move,
                _ => SFXIndex.DigBlock,
            }
        );

    IEnumerator<Wait> BlockCrush_Coroutine()
    {
        // Find gives null for a block without a collectable, and the bomb kinds are tried only
        // then. A plain block matches none of them and just leaves.
        if (Find() is var (icon, goal))
            yield return Wait.For(FlyToGoal(icon, goal));
        else if (Holds(IBlockType.Digging_HP1_Bomb1))
            BlastAround();
        else if (Holds(IBlockType.Digging_HP1_Bomb2))
            GiveMoves();
        else if (Holds(IBlockType.Digging_HP1_Bomb3))
            BlastColumn();
        // Comes after the content, because the blasts and the extra moves still read the block's
        // slot.
        LeaveCell();
        Node.Destroy(delay: 0.2f);
    }

    /// <summary>Each content has three kinds in a row, for one to three hits.</summary>
    bool Holds(IBlockType weakest) => blockType - weakest is >= 0 and < 3;

    (Effect Icon, CollectBlockType Goal)? Find() =>
        Holds(IBlockType.Digging_HP1_Collect) ? (Effect.EffectDiggingCollect, CollectBlockType.DiggingCandy)
        : Holds(IBlockType.Digging_HP1_Treasure_G1)
            ? (Effect.EffectDiggingCollectTreasureG1, CollectBlockType.DiggingTreasure_G1)
        : Holds(IBlockType.Digging_HP1_Treasure_G2)
            ? (Effect.EffectDiggingCollectTreasureG2, CollectBlockType.DiggingTreasure_G2)
        : Holds(IBlockType.Digging_HP1_Treasure_G3)
            ? (Effect.EffectDiggingCollectTreasureG3, CollectBlockType.DiggingTreasure_G3)
        : null;

    IEnumerator<Wait> FlyToGoal(Effect picture, CollectBlockType goal)
    {
        // Reserved before the wait, or a find dug out with the last move could come after the loss.
        Game.PrevThrowCollectItem(goal);
        var icon = SpawnStringGamePlaying.GetSpawnObject(picture, Position);
        yield return Wait.Seconds(0.5f);
        var panel = CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(CollectBlockType.DiggingCandy);
        SpawnStringEffectType.BringDownEffectTrail.Show(
            icon.Position,
            Game.CalculateThrowingTime(icon.Position, panel),
            icon
        );
        Game.ThrowCollectItem(icon, goal, 0, GamePools.PoolGamePlaying);
    }

    void GiveMoves()
    {
        CPanelGameUI.Instance.ThrowPurchasedItemEffectForDigging(
            SpawnStringEffectType.SuccessBuyMove,
            ExtraMoves,
            slot.Position,
            false
        );
        Game.IsGettingItem = true;
    }

    /// <summary>
    /// Hits the 3 by 3 square and the four tips, 13 cells in all, leaving out those that
    /// SlotClushDig rejects. The jelly state is taken from the block's own cell before the first
    /// crush and applies to all of them.
    /// </summary>
    void BlastAround()
    {
        var (x, y, jelly) = (slot.x, slot.y, slot.IsPaintedJelly);
        (SpawnStringEffectType.BombCrushRed + BlastColor).Show(Position, 1);
        (SpawnStringEffectType.SmallCandyBombMixRemoveRed + BlastColor).Show(Position, 1);
        for (var dy = -1; dy <= 1; dy++)
        for (var dx = -1; dx <= 1; dx++)
            SlotClushDig(x + dx, y + dy, BlastColor, jelly);
        foreach (var tip in BlastTips)
            SlotClushDig(x + tip.x, y + tip.y, BlastColor, jelly);
        Board.SlotCrush(x, y, scoreType: ScoreType.CrushItem3x3, includeCrushChip: false);
    }

    /// <summary>
    /// Works outwards in both directions at once. Steps up to height - 1 reach the far end from any
    /// row: with a height of 9, a block at y = 0 gets to 8 and one at y = 8 gets to 0. Steps beyond
    /// the board are dropped by SlotClushDig.
    /// </summary>
    void BlastColumn()
    {
        var (x, y, jelly) = (slot.x, slot.y, slot.IsPaintedJelly);
        (SpawnStringEffectType.VBombCrushRed + BlastColor).Show(Position, 1.2f);
        for (var step = 1; step < Board.boardData.height; step++)
        {
            SlotClushDig(x, y + step, BlastColor, jelly, Side.Top);
            SlotClushDig(x, y - step, BlastColor, jelly, Side.Bottom);
        }
        // The loop starts at step 1, so the block's own cell is crushed here, separately and
        // without its chip.
        Board.SlotCrush(x, y, scoreType: ScoreType.CrushItem4x1, includeCrushChip: false);
    }

    /// <summary>Without a <paramref name="crushDir"/> the crush travels as if it came from the board's origin.</summary>
    static void SlotClushDig(int x, int y, int id, bool isPaintJelly, Side? crushDir = null)
    {
        if (Board.IsInvalidCoordi(x, y))
            Board.SlotCrush(
                x,
                y,
                scoreType: ScoreType.ChipCrushByItemBlock,
                fromCrushId: id,
                crushDir: crushDir ?? SimpleBomb.FindRollingDirection(x, y),
                doPaintJelly: isPaintJelly
            );
    }
}
