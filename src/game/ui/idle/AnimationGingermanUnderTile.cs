/*
 * Triggers the figure's idle clip, at once when all objects play, or else after waits spaced by a
 * counter that the turn's figures share.
 */
using static Orvendale.Game.AnimationController;

namespace Orvendale.Game;

/// <summary>A figure under the tiles. Those of one turn stir one after another.</summary>
public sealed class AnimationGingermanUnderTile : AnimationObject
{
    const string TurnedState = "Rotation_90";

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty property)
    {
        if (animator is null)
            return;
        if (property.numOfAniObj == AnimationProperty.AllObjects)
            Stir(animator);
        else
            StartRoutine(StirInTurn(animator, property));
    }

    protected override void OnCreate() => aniType = IdleAnimationType.GingermanUnderTile;

    /// <summary>
    /// A figure playing its turned state is left alone, and that play is dropped, not put off.
    /// </summary>
    static void Stir(Animator clips)
    {
        if (!clips.IsPlaying(TurnedState))
            clips.SetTrigger(IdleAnimationName);
    }

    static IEnumerator<Wait> StirInTurn(Animator clips, AnimationProperty property)
    {
        for (var i = 0; i < property.numOfAni; i++)
        {
            // Five figures with two plays each draw counts 1 to 10, so the longest single wait is
            // 1 second. TakeTurns resets the count after the turn.
            yield return Wait.Seconds(AnimationTerm * ++property.aniCount);
            Stir(clips);
        }
    }
}
