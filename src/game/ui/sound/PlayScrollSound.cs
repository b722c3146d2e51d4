/*
 * Each drag of the ScrollView starts an endless ticking routine in place of the one from the drag
 * before, so only one ticks at a time.
 */
namespace Orvendale.Game;

/// <summary>Ticks while its scroll view moves, the faster the quicker.</summary>
public sealed class PlayScrollSound : Component
{
    /// <summary>Units of travel per tick.</summary>
    public int speed = 100;

    Routine? curCoroutine;

    public void OnBeginDrag()
    {
        curCoroutine?.Stop();
        curCoroutine = StartRoutine(PlaySound(Node.Require<ScrollView>()));
    }

    protected override void OnStart() => Node.Require<ScrollView>().OnDragBegin += OnBeginDrag;

    IEnumerator<Wait> PlaySound(ScrollView scrollRect)
    {
        while (true)
        {
            var velocity = Math.Abs(scrollRect.Velocity.Y);
            if (velocity >= 1)
                SoundSFX.Play(SFXIndex.Scroll);
            // Faster travel shortens the gap: 100 units at a velocity of 400 wait 0.25 seconds.
            // Below 1 it looks again next frame.
            yield return velocity >= 1 ? Wait.Seconds(speed / velocity) : Wait.Frame;
        }
    }
}
