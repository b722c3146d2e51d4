/*
 * Measures the shipped sound clips by their samples. One test holds every clip to limits for
 * loudness, peak and clean ends; the other finds the main pitch of the ten combo sounds.
 */
using Orvendale.Baker;

namespace Orvendale.Tests;

/// <summary>Measures the clips that the game ships.</summary>
public sealed class ClipTests
{
    /// <summary>
    /// Clips played end to end, which are judged by their seam instead of by silent ends.
    /// </summary>
    static readonly string[] Loops =
    [
        "BGM",
        "OV_ingame_bgm_SF_loop",
        "OV_ingame_sfx_15_loop",
        "OV_ingame_sfx_count_loop",
    ];

    [Fact]
    public void EveryClipIsLevelUnclippedAndFreeOfClicksAtItsEnds()
    {
        Assert.NotEmpty(SoundClip.All);
        Assert.All(
            SoundClip.All,
            clip =>
            {
                var frames = Tape.FramesOf(clip.Samples);
                Assert.InRange(Loudness.Of(frames), -29, -16);
                Assert.InRange(Tape.Peak(frames), 0.05, 0.85);
                // The step from the last frame back to the first may be no larger than those
                // within the last hundred frames.
                if (Loops.Contains(clip.Name))
                    Assert.True(Tape.Jump([frames[^1], frames[0]]) <= Tape.Jump(frames[^100..]), clip.Name);
                else
                    Assert.True(Tape.Peak([frames[0], .. frames[^10..]]) < 0.001, clip.Name);
            }
        );
    }

    [Fact]
    public void EachComboIsHigherThanTheOneBefore()
    {
        var pitches = Enumerable.Range(1, 10).Select(n => Semitone($"OV_ingame_sfx_combo_{n:00}"));

        Assert.Equal([0, 2, 4, 5, 7, 9, 11, 12, 14, 16], pitches);
    }

    /// <summary>The strongest pitch of a clip, counted from C5.</summary>
    static int Semitone(string name)
    {
        var frames = Tape.FramesOf(SoundClip.Named(name)!.Samples)[..(Mixer.SampleRate / 3)];
        // Tries semitones -12 to 24, from an octave below C5 to two above.
        return Enumerable.Range(-12, 37).MaxBy(Strength);

        double Strength(int semitone)
        {
            // The angle a tone turns per frame; semitone 12 gives 1046.5 Hz. Turning the samples
            // by it and adding them up gives a large sum only where the clip holds that tone.
            var turn = Math.Tau * 523.25 * Math.Pow(2, semitone / 12.0) / Mixer.SampleRate;
            return frames
                .Select((frame, i) => Complex.FromPolarCoordinates(frame.X, turn * i))
                .Aggregate(Complex.Add)
                .Magnitude;
        }
    }
}
