/*
 * Holds the queues of idle turns and the timings they are built from. RegistAnimation turns a
 * kind, a repeat count and an object limit into an AnimationProperty and appends it to the queue
 * of its QueueType. OnCreate registers the loop kinds, which IsRegistedLoopAnimation then reports,
 * while RegistGoalAnimation adds the goal kinds that TakeTurns plays.
 */
namespace Orvendale.Game;

/// <summary>Lets the level's goal figures take turns at idling, and knows which kinds move all the time.</summary>
public sealed partial class AnimationController : MonoSingleton<AnimationController>
{
    public enum IdleAnimationType
    {
        None,
        Pause,
        Crow,
        MagicalCrow,
        ChocolateJail,
        PastryBag,
        RescueFriend,
        Chameleon,
        ColorHVBomb,
        SimpleBomb,
        Rainbow,
        SmallCandy,
        GingermanUnderTile,
        MIlk,
        OrvendaleExit,
        BringdownEntryExit,
        RailPortal,
        BoardLine,
        Hint,
    }

    /// <summary>
    /// Goal entries feed the rounds of TakeTurns; Loop entries also put their kind in
    /// listLoopAnimation.
    /// </summary>
    public enum QueueType
    {
        Loop,
        Goal,
    }

    /// <summary>
    /// Figures pass this to their animator as a trigger, so it has to match the trigger's name
    /// there.
    /// </summary>
    public const string IdleAnimationName = "SetIdle";
    public const string IdleStopAnimationName = "StopIdle";
    public const string NoAnimationName = "NoMotion";

    /// <summary>Seconds between the staggered starts of one turn.</summary>
    public const float AnimationTerm = 0.1f;
    public const float hintTime = 2.4f;
    public const float waitingNextAnimationTime = 3;

    /// <summary>Seconds of one play of each kind.</summary>
    public static readonly IReadOnlyDictionary<IdleAnimationType, float> dicAnimationTimeOfType = new Dictionary<
        IdleAnimationType,
        float
    >
    {
        [IdleAnimationType.Pause] = 0,
        [IdleAnimationType.Crow] = 10.767f,
        [IdleAnimationType.MagicalCrow] = 11.15f,
        [IdleAnimationType.ChocolateJail] = 1.5f,
        [IdleAnimationType.PastryBag] = 1,
        [IdleAnimationType.RescueFriend] = 2,
        [IdleAnimationType.Chameleon] = 1,
        [IdleAnimationType.ColorHVBomb] = 1.5f,
        [IdleAnimationType.SimpleBomb] = 1,
        [IdleAnimationType.Rainbow] = 3,
        [IdleAnimationType.SmallCandy] = 5,
        [IdleAnimationType.GingermanUnderTile] = 2,
        [IdleAnimationType.MIlk] = 2,
        [IdleAnimationType.OrvendaleExit] = 2.483f,
        [IdleAnimationType.BringdownEntryExit] = 1,
        [IdleAnimationType.RailPortal] = 1,
        [IdleAnimationType.BoardLine] = 2,
    };

    /// <summary>
    /// OnCreate registers each of these with a count of 1 and no limit on objects.
    /// </summary>
    static readonly IdleAnimationType[] loopKinds =
    [
        IdleAnimationType.ColorHVBomb,
        IdleAnimationType.SimpleBomb,
        IdleAnimationType.SmallCandy,
        IdleAnimationType.Rainbow,
        IdleAnimationType.Chameleon,
        IdleAnimationType.BoardLine,
    ];

    readonly Queue<(IdleAnimationType Kind, AnimationProperty Property)> animationQueueGoal = [];
    readonly Queue<(IdleAnimationType Kind, AnimationProperty Property)> animationQueueLoop = [];
    readonly List<IdleAnimationType> listLoopAnimation = [];

    /// <summary>
    /// Hands out the live queue, not a copy, so a caller's change shows in the next round of
    /// TakeTurns. Any value other than Goal gives the loop queue.
    /// </summary>
    public Queue<(IdleAnimationType Kind, AnimationProperty Property)> GetQueueByOrder(QueueType queuetype) =>
        queuetype == QueueType.Goal ? animationQueueGoal : animationQueueLoop;

    /// <summary>
    /// Answers false for every kind until OnCreate has registered the loop kinds.
    /// </summary>
    public bool IsRegistedLoopAnimation(IdleAnimationType type) => listLoopAnimation.Contains(type);

    /// <summary>
    /// Registering a kind twice queues it twice. None and Hint have no entry in
    /// dicAnimationTimeOfType, so either one throws KeyNotFoundException before anything is queued.
    /// </summary>
    public void RegistAnimation(
        IdleAnimationType aniType,
        QueueType queuetype,
        int count = 1,
        float pauseTIme = 0,
        int numOfAniObj = AnimationProperty.AllObjects
    )
    {
        // The time is what TakeTurns waits before the next entry: GingermanUnderTile with a count
        // of 2 gets 2 × 2 = 4 seconds. A pause takes pauseTIme as it is, and neither its count nor
        // its 0 in the table matters.
        var property = new AnimationProperty
        {
            isLoop = queuetype == QueueType.Loop,
            time = aniType == IdleAnimationType.Pause ? pauseTIme : dicAnimationTimeOfType[aniType] * count,
            numOfAni = count,
            numOfAniObj = numOfAniObj,
        };
        if (property.isLoop)
            listLoopAnimation.Add(aniType);
        GetQueueByOrder(queuetype).Enqueue((aniType, property));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var kind in loopKinds)
            RegistAnimation(kind, QueueType.Loop);
    }
}
