using static Orvendale.Game.CollectBlockType;

namespace Orvendale.Game;

// An item is reserved when it leaves the board and counted when its icon reaches the goal panel.
public partial class GameMain
{
    public const float throwFlyingTime = 0.5f;

    /// <summary>The stagger between icons that start in the same frame.</summary>
    const float throwingIntervalTime = 0.2f;
    const float IconFadeTime = 0.1f;
    const float IconSwell = 1.18f;

    int throwingIntervalCount;

    /// <summary>Whether every goal is met; with <paramref name="isPreValueCheck"/>, icons still in flight count.</summary>
    public bool IsGameSuccess(bool isPreValueCheck)
    {
        var counts = isPreValueCheck ? countOfEachTargetCountPreValue : countOfEachTargetCount;
        return reachedTheTarget = isCollectMode && !counts.AsSpan().ContainsAnyExcept(0);
    }

    /// <summary>The items counted so far.</summary>
    public int GetDailyBonusLevelRewardTreasureCount() =>
        Level.collectBlocks.Sum(goal => goal.count) - countOfEachTargetCount.Sum();

    public void PrevThrowCollectItem(CollectBlockType collectBlockType)
    {
        if (IsUnreserved(collectBlockType))
            countOfEachTargetCountPreValue[(int)collectBlockType]--;
        if (collectBlockType == CollectBlockType.ChocolateJail)
            canMakeChocolateJail = false;
    }

    /// <summary>Counts one item; with <paramref name="countPrevValue"/> it is reserved in the same step.</summary>
    public void DecreaseCollect(CollectBlockType collectBlockType, bool countPrevValue)
    {
        if (countPrevValue)
            PrevThrowCollectItem(collectBlockType);
        var isFriend = collectBlockType == CollectBlockType.RescueFriend;
        if (isFriend)
            Board.remainRescueFriendInBoard--;
        if (countOfEachTargetCount[(int)collectBlockType] > 0)
        {
            var left = --countOfEachTargetCount[(int)collectBlockType];
            Score += ScoreManager.Instance.GetScoreUnit(ScoreType.CollectItem);
            Hud.UpdateCollect(collectBlockType, isFriend && !IsTestPlay ? Board.remainRescueFriendInBoard : left);
        }
        else if (collectBlockType == OrvendaleConnect)
            Hud.UpdateCollect(OrvendaleConnect, -1);
    }

    public void DecreaseCollectCandy(Vector2 startPos, int id)
    {
        if (IsUnreserved(NormalRed + id))
            ReserveAndThrow(NormalRed + id, SpawnStringEffectType.CandyCollectTailBlockRed + id, startPos);
    }

    public void DecreaseCollectMakeSpecialBlock(CollectBlockType collectBlockType, Vector2 startPos, int id)
    {
        if (!IsUnreserved(collectBlockType))
            return;
        SpawnStringEffectType? icon = collectBlockType switch
        {
            MakeSimpleBomb or MakeHBomb or MakeVBomb => SpawnStringEffectType.CandyCollectTailRed + id,
            MakeRainbowChip => SpawnStringEffectType.CollectMakeRainbowBlock,
            MakeCandyChip => SpawnStringEffectType.CollectMakeCandyBlock,
            _ => null,
        };
        ReserveAndThrow(collectBlockType, icon, startPos);
    }

    /// <summary>Flies an icon to its goal panel and counts it there. An icon of no pool is destroyed afterwards.</summary>
    public void ThrowCollectItem(
        Node objThrowItem,
        CollectBlockType collectBlockType,
        float startDelay = 0,
        Pool? pool = null
    )
    {
        throwingCollectItemCount++;
        var target = Hud.GetCollectObjectGameCameraPosition(collectBlockType);
        var time = CalculateThrowingTime(objThrowItem.Position, target);
        var flies = collectBlockType == OrvendaleConnect || countOfEachTargetCount[(int)collectBlockType] != 0;
        var wait = flies ? Fly(objThrowItem, collectBlockType, time, startDelay) : time;
        // The road waits for every friend on the board, also for those that no goal asks for.
        var counts = flies || collectBlockType == CollectBlockType.RescueFriend;
        StartRoutine(WaitCompleteThrowCollectItem(wait, objThrowItem, collectBlockType, pool, counts));
    }

    public float CalculateThrowingTime(Vector2 startPos, Vector2 targetPos) =>
        throwFlyingTime * MathF.Cbrt(Vector2.Distance(startPos, targetPos) / BoardManager.slotoffset);

    /// <summary>Both counts are asked, since a road connection is counted without ever being reserved.</summary>
    bool IsWonOnceIconsLand() => IsGameSuccess(isPreValueCheck: false) || IsGameSuccess(isPreValueCheck: true);

    bool IsUnreserved(CollectBlockType kind) => countOfEachTargetCountPreValue[(int)kind] > 0;

    void SetUpGoals()
    {
        isCollectMode = false;
        targetBringDownCount = targetBringDownRemainCount;
        Array.Clear(countOfEachTargetCount);
        Array.Clear(countOfEachTargetCountPreValue);
        foreach (var goal in Level.collectBlocks)
        {
            var kind = goal.GetCollectBlockType();
            if (goal.count <= 0 || kind == Null)
                continue;
            countOfEachTargetCount[(int)kind] = countOfEachTargetCountPreValue[(int)kind] = goal.count;
            isCollectMode = true;
            if (kind is BringDown or CollectBlockType.OreoCracker)
                targetBringDownCount = targetBringDownRemainCount = goal.count;
        }
        Tally.SetTotalCollectCount(countOfEachTargetCount);
    }

    void ReserveAndThrow(CollectBlockType kind, SpawnStringEffectType? icon, Vector2 from)
    {
        PrevThrowCollectItem(kind);
        if (icon is { } type)
            ThrowCollectItem(
                SpawnStringEffect.GetSpawnEffectObject(type, from).Scaled(1),
                kind,
                pool: GamePools.PoolGameEffect
            );
    }

    /// <returns>The seconds until the item counts, which is when its icon starts to fade just short of the panel.</returns>
    float Fly(Node icon, CollectBlockType kind, float time, float startDelay)
    {
        var stagger = throwingIntervalTime * throwingIntervalCount++;
        StartRoutine(ResetThrowingTerm());
        var wait = Math.Max(0, time + stagger - (Hud.IsOrientationPortrait ? 0.3f : 0.2f));
        if (kind != PocketCandy)
        {
            SoundSFX.PlayCap(SFXIndex.CollectFly);
            SoundSFX.PlayCapDelay(this, time, SFXIndex.CollectGet);
        }
        // In front of the HUD, or it would vanish behind the very panel that it flies to.
        var start = icon.ScreenPosition;
        icon.OnLayer(Layer.HudEffect).ScreenPosition = start;
        icon.MoveTo(Hud.GetCollectObjectPosition(kind), time).Eased(Ease.InOutCubic).Delayed(stagger);
        icon.FadeTo(0, IconFadeTime).Delayed(wait);
        if (kind <= NormalPurple)
            return wait;

        if (kind is CollectBlockType.Crow or CollectBlockType.MagicalCrow)
            StartRoutine(Utils.LookAtTarget(icon, Math.Min(time, wait)));
        icon.ScaleTo(icon.LocalScale * IconSwell, time / 2).Delayed(startDelay);
        icon.ScaleTo(kind == RescueGingerMan ? 0.1f : 0.5f, time / 2).Delayed(time / 2 + startDelay);
        return wait;
    }

    IEnumerator<Wait> ResetThrowingTerm()
    {
        yield return Wait.Frame;
        throwingIntervalCount = 0;
    }

    IEnumerator<Wait> WaitCompleteThrowCollectItem(
        float duration,
        Node destroyItem,
        CollectBlockType collectBlockType,
        Pool? pool,
        bool isCollectItem
    )
    {
        try
        {
            yield return Wait.Seconds(duration);
        }
        finally
        {
            throwingCollectItemCount--;
        }
        RemoveThrowCollectItem(destroyItem, pool);
        if (isCollectItem)
            DecreaseCollect(collectBlockType, countPrevValue: false);
    }

    static void RemoveThrowCollectItem(Node destroyItem, Pool? pool)
    {
        if (pool is null && !GamePools.PoolGameEffect.IsSpawned(destroyItem))
            destroyItem.Destroy();
        else
            Pool.Return(destroyItem);
    }
}
