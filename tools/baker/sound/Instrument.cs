namespace Orvendale.Baker;

/// <summary>A sine at a multiple of the note's pitch. It falls to 1/e in <paramref name="Decay"/> seconds.</summary>
readonly record struct Overtone(double Ratio, double Gain, double Decay);

/// <summary>A band of noise around a multiple of the note's pitch.</summary>
/// <param name="Width">From 0.1, nearly a whistle, to 2, a broad hiss.</param>
/// <param name="Grains">Bursts a second, for a crumbling sound; 0 is smooth.</param>
sealed record Noise(double Ratio, double Gain, double Decay, double Width = 1, double Grains = 0);

/// <summary>A voice made of decaying sines and a band of noise. Times are in seconds.</summary>
sealed class Instrument
{
    const double Rate = Mixer.SampleRate;
    const double HighestHertz = 11000;
    const double DecaysToSilence = 7;
    const double Inaudible = 1e-4;

    public Overtone[] Overtones { get; init; } = [];
    public Noise? Noise { get; init; }
    public double Attack { get; init; } = 0.002;

    /// <summary>The share of a note's length that is added to its attack.</summary>
    public double Swell { get; init; }

    /// <summary>How long a note takes to fade once its steps are over. By default it rings out.</summary>
    public double Release { get; init; } = double.PositiveInfinity;

    /// <summary>A note starts this many octaves off its pitch and settles in this time.</summary>
    public (double Octaves, double Time) Bend { get; init; } = (0, 1);

    /// <summary>A wavering of the pitch, which sets in gradually.</summary>
    public (double Semitones, double Hertz, double Onset) Vibrato { get; init; } = (0, 0, 1);

    public float[] Play(Tone tone)
    {
        var ring = DecaysToSilence * Overtones.Select(each => each.Decay).Append(Noise?.Decay ?? 0).Max();
        var samples = new float[(int)(Math.Min(ring, tone.Length + Release) * Rate)];
        var pitch = PitchCurve(tone, samples.Length);
        foreach (var overtone in Overtones.Where(each => each.Ratio * Math.Max(tone.From, tone.To) < HighestHertz))
            Add(overtone, pitch, samples);
        if (Noise is not null)
            Add(Noise, pitch, samples, new Random((int)tone.From + tone.Take));

        var attack = Attack + Swell * tone.Length;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)(Smooth(i / Rate / attack) * (1 - Smooth((i / Rate - tone.Length) / Release)));
        return samples;
    }

    /// <summary>Rises from 0 to 1 without a corner.</summary>
    public static double Smooth(double x)
    {
        var t = Math.Clamp(x, 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Radians per sample. It changes slowly, so it is worked out once for a run of samples.</summary>
    float[] PitchCurve(Tone tone, int length)
    {
        const int Run = 8;
        var (curve, glide) = (new float[length], Math.Log2(tone.To / tone.From));
        for (var i = 0; i < length; i += Run)
        {
            var time = i / Rate;
            var waver =
                Vibrato.Semitones / 12 * Math.Sin(Math.Tau * Vibrato.Hertz * time) * Smooth(time / Vibrato.Onset);
            var octaves = glide * Math.Min(1, time / tone.Length) + Bend.Octaves * Math.Exp(-time / Bend.Time) + waver;
            curve
                .AsSpan(i, Math.Min(Run, length - i))
                .Fill((float)(Math.Tau * tone.From * double.Exp2(octaves) / Rate));
        }
        return curve;
    }

    static void Add(Overtone overtone, float[] pitch, float[] samples)
    {
        var (phase, gain, fall) = (0.0, overtone.Gain, Math.Exp(-1 / (overtone.Decay * Rate)));
        for (var i = 0; i < samples.Length && Math.Abs(gain) > Inaudible; i++, gain *= fall)
        {
            samples[i] += (float)gain * MathF.Sin((float)phase);
            phase += pitch[i] * overtone.Ratio;
            if (phase > Math.PI)
                phase -= Math.Tau;
        }
    }

    // A state-variable band-pass, then a low-pass that takes the hiss off its upper skirt.
    static void Add(Noise noise, float[] pitch, float[] samples, Random random)
    {
        const double GrainFall = 0.995;
        var (gain, fall) = (noise.Gain, Math.Exp(-1 / (noise.Decay * Rate)));
        double band = 0,
            low = 0,
            soft = 0,
            grain = 1;
        for (var i = 0; i < samples.Length && Math.Abs(gain) > Inaudible; i++, gain *= fall)
        {
            if (noise.Grains > 0)
                grain = random.NextDouble() < noise.Grains / Rate ? 0.5 + random.NextDouble() : grain * GrainFall;
            var tuning = Math.Min(pitch[i] * noise.Ratio, 0.9);
            low += tuning * band;
            band += tuning * ((2 * random.NextDouble() - 1) * grain - low - noise.Width * band);
            soft += Math.Min(1.5 * tuning, 0.6) * (band - soft);
            // A narrow or low band holds less of the noise; this makes up for it.
            samples[i] += (float)(gain * soft * 2 * Math.Sqrt(noise.Width / tuning));
        }
    }
}
