/*
 * Turns the lines of a score file into Score objects. Statements joins and filters the lines, and
 * Read sends each statement by its shape to begin a clip, start a section, store a phrase or add a
 * track. Statements act in file order on shared state: the latest clip, its options, the section's
 * start and the phrases so far. A FormatException raised on the way is given the file and line
 * number.
 */
namespace Orvendale.Baker;

/// <summary>Reads the clips of one score file. The notation is described in content/sound/README.md.</summary>
sealed class ScoreReader(string file)
{
    static readonly string[] ClipOptions = ["level", "room", "loop", "cut", "step", "bar", "swing"];
    static readonly string[] TrackOptions = ["step", "at", "gain", "pan", "octave", "strum", "over"];

    static readonly Dictionary<string, double> Levels = new()
    {
        ["tiny"] = -28,
        ["soft"] = -23.5,
        ["music"] = -20.5,
        ["normal"] = -19,
        ["big"] = -16.5,
    };

    readonly List<Score> scores = [];
    readonly Dictionary<string, string[]> phrases = [];
    ScoreOptions? clipOptions;
    double sectionStart;

    Score Current => scores.LastOrDefault() ?? throw new FormatException("no clip has been begun");

    /// <summary>
    /// Clips gather in a field, so a reader serves for one call; a second would add them all again.
    /// </summary>
    public List<Score> Read()
    {
        foreach (var (number, words) in Statements())
        {
            try
            {
                Read(words);
            }
            catch (FormatException fault)
            {
                throw new ContentFault(file, $"line {number}: {fault.Message}");
            }
        }
        return scores;
    }

    List<(int Line, string[] Words)> Statements()
    {
        List<(int Line, string[] Words)> statements = [];
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A line that begins with a bar continues the statement before it and keeps that
            // statement's line number. Blank and comment lines between the two do not part them.
            if (words is ["|", ..] && statements is [.., var last])
                statements[^1] = (last.Line, [.. last.Words, .. words]);
            else if (words is [[not '#', ..], ..])
                statements.Add((index + 1, words));
        }
        return statements;
    }

    void Read(string[] words)
    {
        // The order of the cases matters: a line beginning with "clip" and a name is a clip even
        // if an equals sign or a colon follows.
        switch (words)
        {
            case ["clip", var name, .. var options]:
                BeginClip(name, clipOptions = new(options, ClipOptions));
                break;
            case ["then"]:
                // Tracks below this start where the clip ends so far, instead of at 0.
                sectionStart = Current.End;
                break;
            case [var name, "=", .. var steps]:
                // Expanded at once, so a phrase can use only those above it, and redefining one of
                // them later does not change it. Phrases outlast the clip they stand in.
                phrases[name] = [.. steps.SelectMany(Expand)];
                break;
            case [var instrument, ..] when Array.IndexOf(words, ":") is > 0 and var colon:
                AddTrack(instrument, new(words[1..colon], TrackOptions, clipOptions), words[(colon + 1)..]);
                break;
            default:
                throw new FormatException("this is not a clip, a phrase, a track or 'then'");
        }
    }

    void BeginClip(string name, ScoreOptions options)
    {
        if (!Levels.TryGetValue(options.Text("level") ?? "normal", out var loudness))
            throw new FormatException($"the level is none of: {string.Join(", ", Levels.Keys)}");
        // The bare word is stored as an empty text, not null, so its presence alone makes the clip
        // loop.
        var (room, loops) = (options.Number("room", 0.15), options.Text("loop") is not null);
        scores.Add(new(file, name, loudness, room, loops, options.Number("cut", double.PositiveInfinity)));
        sectionStart = 0;
    }

    void AddTrack(string instrument, ScoreOptions options, string[] steps)
    {
        var chords = options.Text("over") is { } phrase ? Expand(phrase) : null;
        new Track(Instruments.Named(instrument), options, steps.SelectMany(Expand), chords).AddTo(
            Current,
            sectionStart
        );
    }

    /// <summary>
    /// "$riff*2" is first split at the star, then the phrase is fetched and repeated. A count that
    /// is not a positive whole number, as in "c*0", leaves the word as it stands for the track to
    /// judge.
    /// </summary>
    IEnumerable<string> Expand(string word) =>
        word.Split('*') switch
        {
            [var once, var times] when int.TryParse(times, out var count) && count > 0 => Enumerable
                .Repeat(Expand(once), count)
                .SelectMany(steps => steps),
            [['$', .. var name]] => phrases.GetValueOrDefault(name)
                ?? throw new FormatException($"there is no phrase '{name}' above"),
            _ => [word],
        };
}
