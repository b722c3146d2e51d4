/*
 * Moves a bird by trading places with a neighbouring chip, and flies it to its goal when hit.
 * MoveCrow runs DoMoveCrow, which leaves the choice, flight and swap to Hop; BlockCrush runs
 * RemoveCrow, which ends in FlyOff. A subclass overrides those two routines and gives the same
 * helpers its own effects. A hit can come during a hop, so both routines go by destroying and
 * ObjHide to keep the picture hidden.
 */
using Effect = Orvendale.Game.SpawnStringGamePlayingType;

namespace Orvendale.Game;

/// <summary>Swaps places with a neighbouring chip after every turn, until one hit sends it off to its goal.</summary>
public class Crow : Obstacle
{
    const float HitTime = 0.583f;

    /// <summary>The way it faces. Its pictures face left.</summary>
    public Side dir = Side.Left;

    /// <summary>The picture, hidden while an effect acts in its place.</summary>
    public required Node ObjHide { get; init; }

    public override bool EnableBoosterHammer => true;
    public override bool EnableBoosterCandyPack => true;

    public override void Initialize()
    {
        base.Initialize();
        aniType = AnimationController.IdleAnimationType.Crow;
    }

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (!TakeHit())
            return;
        destroying = true;
        StartRoutine(RemoveCrow());
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) =>
        PlayStaggeredIdle(prop);

    public void MoveCrow() => StartRoutine(DoMoveCrow());

    /// <summary>
    /// Not an iterator itself, so the sound plays on the call, while FlyOff's steps run with the
    /// routine.
    /// </summary>
    protected virtual IEnumerator<Wait> RemoveCrow()
    {
        SoundSFX.Play(SFXIndex.CrowHit);
        return FlyOff(CollectBlockType.Crow, Effect.CrowBeAttacked, Effect.CrowRemove);
    }

    protected virtual IEnumerator<Wait> DoMoveCrow() =>
        Hop(chip => !chip.isLockOnCrowMove, Effect.CrowMove, size: 0.9f, takeOffTime: 0.0833f);

    /// <summary>Draws one of the free neighbours whose chip will do, and turns toward it.</summary>
    protected Slot? ChooseNeighbour(Func<Chip, bool> willDo)
    {
        List<(Side Side, Slot Cell)> candidates = [];
        foreach (var side in Utils.straightSides)
            if (
                Board.GetNearSlot(slot.x, slot.y, side) is { } cell
                && cell.GetBlock() is null
                && cell.GetChip() is { } chip
                && willDo(chip)
            )
                candidates.Add((side, cell));
        if (candidates.Count == 0)
            return null;
        var chosen = Rng.Pick(candidates);
        // A move up or down keeps the old facing, since the picture can only be mirrored sideways.
        if (chosen.Side is Side.Right or Side.Left)
            dir = chosen.Side;
        return chosen.Cell;
    }

    /// <summary>
    /// A size of 0.9 gives (-0.9, 0.9) toward the right, which mirrors the picture, and (0.9, 0.9)
    /// otherwise.
    /// </summary>
    protected Vector2 Facing(float size) => new(dir == Side.Right ? -size : size, size);

    protected IEnumerator<Wait> Hop(Func<Chip, bool> willDo, Effect flight, float size, float takeOffTime = 0)
    {
        if (ChooseNeighbour(willDo) is not { } target)
            yield break;
        var (chip, time) = (target.GetChip()!, GameMain.CrowMovingTime);
        // Held until the swap is done, so that no other crow picks a chip already on its way.
        chip.isLockOnCrowMove = true;
        (ObjHide.LocalScale, ObjHide.Active) = (Facing(size), false);
        SoundSFX.PlayCap(SFXIndex.CrowMove);
        var effect = flight.Show(Position, time);
        effect.LocalScale = Facing(1);
        // The delay and the shortened flight add up to time, so the bird lands just as the chip
        // arrives.
        effect.MoveTo(target.Position, time - takeOffTime).Eased(Ease.Linear).Delayed(takeOffTime);
        chip.Node.MoveTo(slot.Position, time).Eased(Ease.Linear);
        yield return Wait.Seconds(time);

        // Until slot is reassigned it is the cell being left. That cell must take the chip and the
        // target's gravity first, because the target then gets the bird and loses its gravity.
        slot.SetBlock(null);
        slot.SetChip(target.GetChip());
        slot.gravity = target.gravity;
        slot = target;
        target.SetBlock(this);
        target.gravity = false;
        Position = target.Position;
        // A bird hit in mid-hop has its removal effect in its place, so its picture stays hidden.
        ObjHide.Active = !destroying;
        chip.isLockOnCrowMove = false;
    }

    protected IEnumerator<Wait> FlyOff(CollectBlockType goal, Effect hit, Effect flight)
    {
        Board.listCrowBlock.Remove(this);
        Game.PrevThrowCollectItem(goal);
        ObjHide.Active = false;
        hit.Show(Position, HitTime);
        yield return Wait.Seconds(HitTime);

        var bird = SpawnStringGamePlaying.GetSpawnObject(flight, Position).Scaled(1);
        bird.OwnLayer = Layer.WorldEffect;
        // With the goal's count at 0 the bird fades out up and to the left over HitTime, with a
        // shorter sound.
        if (Game.countOfEachTargetCount[(int)goal] == 0)
        {
            var away = new Vector2(-BoardManager.slotoffset, BoardManager.slotoffset);
            bird.FadeTo(0, HitTime);
            bird.MoveLocalTo(bird.LocalPosition + away, HitTime, snap: true);
            // Started on Game, as this block leaves the board while the bird is still in flight.
            Game.StartRoutine(Utils.LookAtTarget(bird, HitTime));
            SoundSFX.Play(SFXIndex.CrowFlyShort);
        }
        else
            SoundSFX.Play(SFXIndex.CrowFly);
        Game.ThrowCollectItem(bird, goal, 0.1f, GamePools.PoolGamePlaying);
        RemoveFromBoard();
    }
}
