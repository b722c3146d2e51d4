namespace Orvendale.Game;

public partial class Chip
{
    public const float velocityLimit = 1000;
    public const float acceleration = 1200;
    const float StartVelocity = 2;

    /// <summary>A chip nearer to its cell than this moves there without counting as falling.</summary>
    const float CountedDistance = 0.1f;

    public static readonly Vector2 dropScale = new(1.05f, 1.2f);
    public static readonly Vector2 baseScale = new(1.1f);

    /// <summary>The chip is counted among the level's falling chips.</summary>
    public bool move = true;
    public float velocity = 1;

    /// <summary>A push that the chip swings off around its cell.</summary>
    public Vector2 impulse;

    Vector2? impulsParent;
    double bounceEndTime;
    Slot? emergingFrom;

    // The grid positions that the chip has fallen through, as bits, and the one that this brought it to.
    UInt128 passed;
    UInt128 passedUpTo;

    public bool isBouncePlaying => Clock.Time < bounceEndTime;
    public bool StandsOnCell => parentSlot is { } holder && Position.IsAt(holder.Position);

    /// <summary>One frame of the way to the cell that the chip is bound to.</summary>
    public void RunDrop()
    {
        var isAway = parentSlot is not null && !StandsOnCell;
        var isPushed = impulse != Vector2.Zero;
        if (!(isAway || move || isPushed) || destroing || isCombineBomb)
            return;
        if (GameMain.main is not { doingStartCameraTween: false } game || !(game.isPlaying || game.isGameResult))
            return;
        if (isPushed)
            SwingOffImpulse();
        else if (!canMove || !game.CanIGravity())
            return;
        else if (isAway)
            Fall(parentSlot!);
        else
            Land();
    }

    public void SetBoundEffect()
    {
        if (aniController is not null && !isBouncePlaying && Node.Active)
        {
            if (this is not BombMixEffect)
                aniController.SetTrigger("setBounce");
            bounceEndTime = Clock.Time + GameMain.BounceTweenTime;
        }
        GameMain.main.PlaySoundBlockDrop();
    }

    /// <returns>Whether a bounce was playing.</returns>
    public bool StopBounceEffect()
    {
        var wasPlaying = isBouncePlaying;
        bounceEndTime = 0;
        return wasPlaying;
    }

    /// <summary>A chip never falls through a cell twice, so drop directions that form a ring still come to rest.</summary>
    internal bool HasFallenThrough(Slot cell) => (PassedCells() & BitOf(cell)) != 0;

    internal void FallInto(Slot cell)
    {
        (passed, passedUpTo) = (PassedCells() | BitOf(parentSlot!.slot), BitOf(cell));
        cell.SetChip(this);
    }

    /// <summary>Fades a new chip in as it comes out of its generator, so that it does not pop up outside the board.</summary>
    internal void EmergeFrom(Slot generator) => emergingFrom = generator;

    protected override void OnDraw()
    {
        if (emergingFrom is not { } cell)
            return;
        var outside = Vector2.Dot(Position - cell.Position, cell.GetSideSlotHead().Step()) / BoardManager.slotoffset;
        Node.Alpha = 1 - Curves.Between(outside, 0.35f, 0.85f);
        if (Node.Alpha == 1 || !move)
            (Node.Alpha, emergingFrom) = (1, null);
    }

    static UInt128 BitOf(Slot cell) => UInt128.One << BoardManager.Key(cell.x, cell.y);

    // Whatever else moves the chip, such as a swap or a rail, starts its way afresh.
    UInt128 PassedCells() => BitOf(parentSlot!.slot) == passedUpTo ? passed : 0;

    void Fall(SlotForChip holder)
    {
        var (lastPosition, cell) = (Position, holder.Position);
        if (!move && Vector2.Distance(lastPosition, cell) > CountedDistance)
        {
            SetFalling(true);
            (velocity, Node.LocalScale) = (StartVelocity, dropScale);
        }
        velocity = Math.Min(velocity + acceleration * Clock.Delta, velocityLimit);

        var stride = velocity * Clock.Delta;
        var position = new Vector2(
            Math.Abs(cell.X - lastPosition.X) < stride ? cell.X : lastPosition.X,
            Math.Abs(cell.Y - lastPosition.Y) < stride ? cell.Y : lastPosition.Y
        );
        if (position.IsAt(cell))
        {
            // Asking the cell at once lets the chip fall on without a frame of rest.
            Position = cell;
            if (holder.slot.slotGravity.GravityReaction())
                position = lastPosition;
        }
        var way = parentSlot!.Position - position;
        Position = position + new Vector2(Math.Sign(way.X), Math.Sign(way.Y)).Normalized() * stride;
    }

    void Land()
    {
        SetFalling(false);
        (velocity, Node.LocalScale) = (0, baseScale);
        SetBoundEffect();
    }

    void SetFalling(bool falling)
    {
        if (move != falling)
            GameMain.main.gravity += falling ? 1 : -1;
        move = falling;
    }

    void SwingOffImpulse()
    {
        const float Damping = 6;
        const float RestSpeed = 2;
        if (impulsParent is not { } rest)
        {
            if (parentSlot is null)
            {
                impulse = Vector2.Zero;
                return;
            }
            SetFalling(true);
            StopBounceEffect();
            impulsParent = rest = parentSlot.Position;
        }
        var time = Clock.Delta;
        Position += impulse * time;
        Position += (rest - Position) * time;
        impulse -= impulse * time + (Position - rest);
        impulse *= 1 - Damping * time;
        if (Vector2.Distance(Position, rest) >= RestSpeed * time || impulse.Length() >= RestSpeed)
            return;
        (impulse, impulsParent, Position, Node.LocalScale) = (Vector2.Zero, null, rest, baseScale);
        SetFalling(false);
    }
}
