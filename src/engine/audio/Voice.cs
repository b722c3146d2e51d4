/*
 * Resamples one sound into the mixer's sum: each AddTo carries on from the place, volume and fade
 * that the last call left, and false makes Mixer.Read drop the voice.
 */
namespace Orvendale.Engine;

/// <summary>The mixer's place in one sound.</summary>
sealed class Voice(Sound sound, float share)
{
    // A change of volume, and a pause, take a hundredth of a second, or they would click.
    const float VolumeStep = 100f / Mixer.SampleRate;

    double place;
    float volume = sound.Volume;
    float fade = 1;

    public bool IsAboutToPlay(SoundClip clip) => place == 0 && clip == sound.Clip && sound.FadeSeconds == 0;

    /// <returns>Whether there is more to come.</returns>
    public bool AddTo(Span<Vector2> mix, bool paused)
    {
        var samples = sound.Clip.Samples;
        var frames = samples.Length / Mixer.Channels;
        var fadeStep = sound.FadeSeconds > 0 ? 1 / (sound.FadeSeconds * Mixer.SampleRate) : 0;
        var wanted = paused ? 0 : sound.Volume;
        // Once a pause has brought the volume to 0, which takes about 441 frames from 1, place and
        // fade stand still, so the sound later resumes where it halted.
        for (var i = 0; i < mix.Length && !(paused && volume == 0); i++, place += sound.Pitch, fade -= fadeStep)
        {
            if (sound.Loop && place >= frames)
                place -= frames;
            if (place >= frames || fade <= 0)
                return false;
            volume = Math.Clamp(wanted, volume - VolumeStep, volume + VolumeStep);
            var here = (int)place;
            // At place 10.25 this is three quarters of frame 10 and one quarter of 11; the modulo
            // pairs the last frame with the first, keeping the index in range.
            var frame = Vector2.Lerp(
                FrameAt(samples, here),
                FrameAt(samples, (here + 1) % frames),
                (float)(place - here)
            );
            mix[i] += frame * (volume * fade * share);
        }
        return true;
    }

    static Vector2 FrameAt(ReadOnlySpan<short> samples, int frame) =>
        new(samples[frame * Mixer.Channels], samples[frame * Mixer.Channels + 1]);
}
