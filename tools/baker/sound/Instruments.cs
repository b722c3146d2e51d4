/*
 * Holds the fixed table of voices that score tracks ask for by name, each a set of overtones, a
 * noise band or both, with its envelope and pitch movement. Named looks a voice up, and Harmonics
 * builds the regular overtone series that some entries use. Instrument.Play turns an entry into
 * samples; nothing here makes sound by itself.
 */
namespace Orvendale.Baker;

/// <summary>The band that plays every score.</summary>
static class Instruments
{
    /// <summary>
    /// A decay so slow that a note barely fades while it is held: after one second it still has
    /// about 97% of its gain. Play lets a voice ring for seven decays, here 210 seconds, so an
    /// entry that uses this must also set Release, or its notes run on for minutes.
    /// </summary>
    const double Sustained = 30;

    /// <summary>
    /// Overtones are written as ratio, gain, decay. Each name maps to one shared instance, and that
    /// matters: Instrument has no equality of its own, so two Tones are equal only if they hold the
    /// same object. Recording relies on this to play repeated tones once. Without a Release, the
    /// longest decay sets the length of a note: 0.24 for the marimba gives 1.68 seconds.
    /// </summary>
    static readonly Dictionary<string, Instrument> ByName = new()
    {
        ["marimba"] = new()
        {
            Overtones = [new(1, 1, 0.24), new(2, 0.06, 0.12), new(4, 0.26, 0.05), new(9.9, 0.05, 0.012)],
        },
        ["bell"] = new()
        {
            Overtones =
            [
                new(1, 0.8, 0.42),
                new(1.003, 0.2, 0.5),
                new(2, 0.22, 0.25),
                new(3, 0.07, 0.14),
                new(4.1, 0.08, 0.06),
                new(6.8, 0.03, 0.02),
            ],
        },
        ["chime"] = new() { Overtones = [new(1, 1, 0.085), new(2.76, 0.16, 0.035), new(5.4, 0.05, 0.012)] },
        ["keys"] = new()
        {
            Overtones = [new(1, 1, 0.9), new(2, 0.35, 0.5), new(3, 0.12, 0.3), new(4, 0.05, 0.2), new(7, 0.03, 0.04)],
            Attack = 0.004,
            Release = 0.2,
        },
        // A string plucked a fifth of the way along.
        ["pluck"] = new()
        {
            Overtones = Harmonics(12, n => 1.4 * Math.Sin(n * 0.66) / Math.Pow(n, 1.35), n => 0.42 / Math.Pow(n, 0.8)),
            Release = 0.22,
        },
        ["bass"] = new()
        {
            Overtones = Harmonics(7, n => 1 / Math.Pow(n, 1.35), n => 0.75 / Math.Pow(n, 0.8)),
            Attack = 0.007,
            Release = 0.07,
        },
        ["flute"] = new()
        {
            Overtones = [new(1, 0.8, 3), new(2, 0.2, 2), new(3, 0.08, 2), new(4, 0.02, 1)],
            Noise = new(2, 0.05, 0.25, Width: 0.5),
            Attack = 0.045,
            Release = 0.08,
            Bend = (-0.015, 0.03),
            Vibrato = (0.13, 5.2, 0.45),
        },
        ["horn"] = new()
        {
            Overtones = Harmonics(9, n => 0.6 / Math.Pow(n, 1.3), n => 2.0 / n),
            Attack = 0.025,
            Release = 0.09,
            Bend = (-0.04, 0.02),
            Vibrato = (0.1, 5.5, 0.4),
        },
        // Each harmonic is a pair a little out of tune, which makes it shimmer.
        ["pad"] = new()
        {
            Overtones =
            [
                .. Harmonics(4, n => 0.5 / (n * n), _ => Sustained, detune: 0.9985),
                .. Harmonics(4, n => 0.25 / (n * n), _ => Sustained, detune: 1.003),
            ],
            Attack = 0.3,
            Release = 0.5,
        },
        ["whistle"] = new()
        {
            Overtones = [new(1, 1, Sustained), new(2, 0.12, Sustained)],
            Swell = 0.5,
            Release = 0.06,
            Vibrato = (0.3, 14, 0.1),
        },
        ["pop"] = new() { Overtones = [new(1, 1, 0.028), new(2, 0.12, 0.014)], Bend = (-1, 0.009) },
        ["jelly"] = new()
        {
            Overtones = [new(1, 1, 0.07), new(2, 0.3, 0.05), new(3, 0.1, 0.03)],
            Attack = 0.006,
            Bend = (-0.6, 0.025),
            Vibrato = (1.6, 19, 0.03),
        },
        ["wood"] = new()
        {
            Overtones = [new(1, 1, 0.02), new(2.4, 0.35, 0.009)],
            Noise = new(3, 0.25, 0.004),
            Attack = 0.001,
        },
        ["kick"] = new() { Overtones = [new(1, 1, 0.07), new(2, 0.2, 0.03)], Bend = (1.2, 0.018) },
        ["boom"] = new()
        {
            Overtones = [new(1, 0.8, 0.16), new(2, 0.45, 0.1), new(3, 0.2, 0.07)],
            Noise = new(4, 0.7, 0.15, Width: 1.2),
            Attack = 0.004,
            Bend = (1.4, 0.045),
        },
        ["whoosh"] = new()
        {
            Noise = new(1, 1, Sustained, Width: 0.5),
            Swell = 0.7,
            Release = 0.14,
        },
        ["crunch"] = new() { Noise = new(1, 2, 0.06, Width: 0.8, Grains: 140) },
        ["brush"] = new() { Noise = new(1, 1, 0.045) },
        ["shaker"] = new() { Noise = new(1, 1, 0.022, Width: 0.6), Attack = 0.012 },
        ["splash"] = new() { Noise = new(1, 1, 0.28, Width: 0.7), Attack = 0.006 },
    };

    /// <summary>
    /// An unknown name becomes a FormatException, which ScoreReader catches and reports with the
    /// line number of the track.
    /// </summary>
    public static Instrument Named(string name) =>
        ByName.GetValueOrDefault(name)
        ?? throw new FormatException($"'{name}' is none of: {string.Join(", ", ByName.Keys)}");

    /// <summary>
    /// Overtones 1 to count, where gain and decay are given the whole number n and only the ratio
    /// is detuned. For the bass, n = 2 gives ratio 2, gain 0.39 and decay 0.43. The pad's two
    /// series at 0.9985 and 1.003 lie about 2 Hz apart on a 440 Hz note, and that is the beat one
    /// hears. A gain may come out negative, as the pluck's fifth does; it only flips the wave.
    /// </summary>
    static Overtone[] Harmonics(int count, Func<int, double> gain, Func<int, double> decay, double detune = 1) =>
        [.. Enumerable.Range(1, count).Select(n => new Overtone(n * detune, gain(n), decay(n)))];
}
