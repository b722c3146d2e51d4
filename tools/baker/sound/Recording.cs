/*
 * Mixes a score's notes, takes out the rumble, adds the room's echo, and then either folds the
 * result into a loop or trims and fades it. The level is set last, because each earlier step
 * changes how loud the clip is. All steps work on one array of stereo frames, changed in place
 * until the loop or trim makes a new one.
 */
namespace Orvendale.Baker;

/// <summary>Plays a score into stereo frames, at its loudness and with clean ends. X is left and Y is right.</summary>
static class Recording
{
    const float HighestPeak = 0.8f;
    const float TailBelowPeak = 0.006f;
    const double FadeShare = 0.3;
    const float RumbleCorner = float.Tau * 25 / Mixer.SampleRate;

    public static Vector2[] Of(Score score)
    {
        if (score.Notes.Count == 0)
            throw new ContentFault(score.File, $"{score.Name} has no notes");
        var frames = Mix(score);
        RemoveRumble(frames);
        Room.Add(frames, (float)score.Room);
        frames = score.Loops ? Looped(frames, FramesIn(score.End)) : Trimmed(frames, score.Cut);

        // The difference in decibels becomes a factor: a clip measured at -25 that should be at
        // -19 is multiplied by about 2.
        var gain = (float)Loudness.Gain(score.Loudness - Loudness.Of(frames));
        foreach (ref var frame in frames.AsSpan())
            frame *= gain;
        return frames.Max(Peak) <= HighestPeak
            ? frames
            : throw new ContentFault(score.File, $"{score.Name} peaks too high for its level: soften its attack");
    }

    static Vector2[] Mix(Score score)
    {
        // Equal tones are played once and their samples shared by all notes that use them; notes
        // with a different Take stay separate.
        var tones = score
            .Notes.Select(note => note.Tone)
            .Distinct()
            .AsParallel()
            .ToDictionary(tone => tone, tone => tone.Instrument.Play(tone));
        // The last sound may belong to an early note that rings long, so every note's end counts.
        // The extra room seconds are silence for the echo to fill.
        var end = score.Notes.Max(note => FramesIn(note.Start) + tones[note.Tone].Length);
        var frames = new Vector2[end + FramesIn(Room.Seconds)];
        foreach (var note in score.Notes)
        {
            // Pan -1 gives angle 0, all left; 0 gives 0.707 on both sides; 1 gives all right. The
            // power stays the same throughout.
            var (right, left) = float.SinCosPi((float)(note.Pan + 1) / 4);
            var (samples, gains) = (tones[note.Tone], (float)note.Gain * new Vector2(left, right));
            var target = frames.AsSpan(FramesIn(note.Start));
            for (var i = 0; i < samples.Length; i++)
                target[i] += samples[i] * gains;
        }
        return frames;
    }

    static void RemoveRumble(Vector2[] frames)
    {
        var rumble = Vector2.Zero;
        // The running average is updated first and then subtracted, which leaves what moves faster
        // than it.
        foreach (ref var frame in frames.AsSpan())
            frame -= rumble += RumbleCorner * (frame - rumble);
    }

    // What rings on past the end is heard over the beginning, just as if the score had been played twice.
    static Vector2[] Looped(Vector2[] frames, int length)
    {
        var loop = new Vector2[length];
        for (var i = 0; i < frames.Length; i++)
            loop[i % length] += frames[i];
        return loop;
    }

    static Vector2[] Trimmed(Vector2[] frames, double cut)
    {
        var floor = frames.Max(Peak) * TailBelowPeak;
        var audible = Array.FindLastIndex(frames, frame => Peak(frame) > floor) + 1;
        var kept = frames[..(int)Math.Min(audible, cut * Mixer.SampleRate)];
        // Counts back from the end, so the last frame becomes silent. Of 1000 frames the last 300
        // fade.
        for (var left = 0; left < kept.Length * FadeShare; left++)
            kept[^(left + 1)] *= (float)Instrument.Smooth(left / (kept.Length * FadeShare));
        return kept;
    }

    static float Peak(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    static int FramesIn(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);
}
