namespace Orvendale.Baker;

/// <summary>One clip as its text describes it. Times are in seconds.</summary>
/// <param name="Loudness">What the clip's loudest moment is brought to, in decibels below full scale.</param>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
/// <param name="Cut">The longest that the clip may last.</param>
sealed record Score(string File, string Name, double Loudness, double Room, bool Loops, double Cut)
{
    public List<Note> Notes { get; } = [];

    /// <summary>Where the last step ends, and a loop starts again.</summary>
    public double End { get; set; }
}

/// <summary>What an instrument is asked to play. Pitches are in hertz; they differ when the note glides.</summary>
readonly record struct Tone(Instrument Instrument, double From, double To, double Length, int Take);

/// <summary>A tone at its place in time and between the speakers (-1 is left).</summary>
readonly record struct Note(Tone Tone, double Start, double Gain, double Pan);
