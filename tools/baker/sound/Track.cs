/*
 * Turns a line of written steps into timed notes for a score. The constructor strips and checks
 * the bar lines and, when chords are given, expands the steps over them, so AddTo works on one
 * flat list with a word per step. AddTo places those words in time and appends to the score it is
 * handed. A malformed pitch comes to light only there, when Hertz parses it.
 */
using System.Text.RegularExpressions;

namespace Orvendale.Baker;

/// <summary>One instrument's line of steps, which it turns into notes.</summary>
sealed partial class Track
{
    const string Hold = "-";
    const string Rest = ".";
    const string BarLine = "|";
    const int ChordsPerBar = 2;
    const double AccentDecibels = 3;
    const double GhostDecibels = -6;

    // Noise is drawn anew for a few takes of a tone, so that a repeated drum does not sound like a machine.
    const int Takes = 3;

    readonly Instrument instrument;
    readonly ScoreOptions options;
    readonly int stepsPerBar;
    readonly List<string> steps;

    public Track(Instrument instrument, ScoreOptions options, IEnumerable<string> words, IEnumerable<string>? chords)
    {
        (this.instrument, this.options, stepsPerBar) = (instrument, options, (int)options.Number("bar", 8));
        steps = WithoutBarLines(words, stepsPerBar);
        if (steps.Count == 0)
            throw new FormatException("the track has no steps");
        // Over takes step numbers modulo the count of steps, so the check for an empty track must
        // come first.
        if (chords is not null)
            steps = Over(WithoutBarLines(chords, ChordsPerBar));
    }

    public void AddTo(Score score, double sectionStart)
    {
        var (step, swing) = (options.Number("step", 0.06), options.Number("swing"));
        var (start, strum) = (sectionStart + options.Number("at"), options.Number("strum"));
        if (step <= 0 || start < 0)
            throw new FormatException("a step must take some time, and a track cannot begin before its clip");
        score.End = Math.Max(score.End, start + steps.Count * step);
        foreach (var (index, word) in steps.Index().Where(each => each.Item is not (Hold or Rest)))
        {
            // A note lasts its own step plus the holds right after it: "C4 - - ." sounds for three
            // steps.
            var length = step * (1 + steps.Skip(index + 1).TakeWhile(next => next == Hold).Count());
            // Runs from 0 at the first step to 1 at the last; the floor of 1 keeps a one-step
            // track from dividing by zero.
            var progress = index / Math.Max(1.0, steps.Count - 1);
            var stress = word.Count('!') * AccentDecibels + word.Count('?') * GhostDecibels;
            var (gain, pan) = (Loudness.Gain(options.Ramp("gain", progress) + stress), options.Ramp("pan", progress));
            foreach (var (voice, pitch) in word.TrimEnd('!', '?').Split('+').Index())
            {
                var glide = pitch.Split('>');
                var take = instrument.Noise is null ? 0 : index % Takes;
                var tone = new Tone(instrument, Hertz(glide[0]), Hertz(glide[^1]), length, take);
                // Odd steps come late: with a step of 0.06 and a swing of 0.5, index 3 falls 0.21
                // after the start.
                score.Notes.Add(new(tone, start + (index + index % 2 * swing) * step + voice * strum, gain, pan));
            }
        }
    }

    static List<string> WithoutBarLines(IEnumerable<string> words, int perBar)
    {
        List<string> steps = [];
        foreach (var word in words)
        {
            if (word != BarLine)
                steps.Add(word);
            else if (perBar < 1 || steps.Count % perBar != 0)
                throw new FormatException($"the bar that ends after step {steps.Count} does not have {perBar} steps");
        }
        return steps;
    }

    /// <summary>Repeats the steps for as long as the chords last, each digit replaced by that note of its chord.</summary>
    List<string> Over(List<string> chords)
    {
        List<string> played = [];
        string[] chord = [];
        // Four chords at eight steps a bar give 4 * 8 / 2 = 16 steps, four to a chord; a shorter
        // pattern repeats and a longer one is cut.
        for (var i = 0; i < chords.Count * stepsPerBar / ChordsPerBar; i++)
        {
            if (chords[i * ChordsPerBar / stepsPerBar] is not Hold and var next)
                chord = next.Split('+');
            // Every digit is read as a chord note, even one meant as an octave: over C4+E4+G4,
            // "1+3!" becomes "C4+G4!".
            played.Add(Digit().Replace(steps[i % steps.Count], NoteOfChord));
        }
        return played;

        // A 0 asks for index -1, which yields null and so throws like a number past the chord's
        // end.
        string NoteOfChord(Match digit) =>
            chord.ElementAtOrDefault(int.Parse(digit.Value) - 1)
            ?? throw new FormatException($"{string.Join('+', chord)} has no note {digit}");
    }

    double Hertz(string pitch)
    {
        if (Pitch().Match(pitch) is not { Success: true, Groups: var parts })
            throw new FormatException($"'{pitch}' is not a note");
        // The place in the string is the semitone above C: A is 9, so A4 gives 440 Hz, and Bb is
        // 11 - 1 = 10.
        var semitone = "C D EF G A B".IndexOf(pitch[0]) + pitch.Count('#') - pitch.Count('b');
        var octave = int.Parse(parts["octave"].Value) + options.Number("octave");
        return 440 * Math.Pow(2, octave - 4 + (semitone - 9) / 12.0);
    }

    [GeneratedRegex(@"^[A-G][#b]?(?<octave>[0-8])$")]
    private static partial Regex Pitch();

    [GeneratedRegex("[0-9]")]
    private static partial Regex Digit();
}
