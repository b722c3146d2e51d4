/*
 * Holds what rolling candies share: the start cell, the visible candy, its looping sound and the
 * cells whose gravity it has paused. A subclass calls StartFrom, ShowCandy and then RollTo for
 * each cell, pausing cells with Trample. It has to release them and call CountRollEnded when the
 * roll is over.
 */
namespace Orvendale.Game;

/// <summary>A candy that rolls in a straight line and crushes what it passes.</summary>
public abstract class RollingMixEffect : BombMixEffect
{
    /// <summary>Seconds per cell.</summary>
    public float RollingMoveDelay = 0.2f;

    /// <summary>The cells whose gravity stays paused until the candy lets them go.</summary>
    protected readonly List<Slot> listTrampledSlotGravity = [];
    protected int startSlotX;
    protected int startSlotY;
    protected Node objRollingCandy = null!;
    protected Sound? rollingSound;

    protected static bool IsStraight(Side side) => side != Side.Null && !Utils.IsDiagonalSide(side);

    protected override void OnSpawned()
    {
        base.OnSpawned();
        listTrampledSlotGravity.Clear();
    }

    protected override void OnDespawned()
    {
        base.OnDespawned();
        // Ties the looping sound to the effect's life, so it stops however the effect gets back to
        // the pool.
        rollingSound?.Stop();
        rollingSound = null;
    }

    protected void StartFrom(Slot cell) =>
        (startSlotX, startSlotY, IsPaintedJelly) = (cell.x, cell.y, cell.IsPaintedJelly);

    protected void ShowCandy(SpawnStringBlockType template, Side side)
    {
        objRollingCandy = SpawnStringBlock.GetSpawnBlockObject(template, Position);
        objRollingCandy.LocalRotation = side switch
        {
            Side.Bottom => 180,
            Side.Right => -90,
            Side.Left => 90,
            _ => 0,
        };
    }

    protected Wait RollTo(int x, int y)
    {
        // Only starts the move; the caller has to yield the returned wait. Linear easing keeps the
        // speed even from one cell to the next.
        objRollingCandy.MoveTo(Board.GetSlotPosition(x, y), RollingMoveDelay).Eased(Ease.Linear);
        return Wait.Seconds(RollingMoveDelay);
    }

    protected void Trample(Slot cell)
    {
        // Lists a cell once but pauses it on each call, since it may have been resumed in between.
        if (!listTrampledSlotGravity.Contains(cell))
            listTrampledSlotGravity.Add(cell);
        cell.PauseGravity(0);
    }

    protected void ReleaseTrampledSlots() => listTrampledSlotGravity.ForEach(Resume);

    /// <summary>
    /// Balances one increment of Game.rolling, and lowers it before EventCounter is called.
    /// </summary>
    protected static void CountRollEnded()
    {
        Game.rolling--;
        Game.EventCounter();
    }
}
