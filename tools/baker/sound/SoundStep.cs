/*
 * Reads all scores, deletes output files that no clip claims, and then renders in parallel the
 * clips that are missing or out of date. The output path is each clip's key throughout, so clip
 * names must be unique across all score files.
 */
namespace Orvendale.Baker;

/// <summary>Bakes the scores in content/sound into clips, leaving alone those that are newer than their score.</summary>
public sealed class SoundStep : IBakeStep
{
    const string Code = "tools/baker/sound";

    public string Output => SoundClip.Folder;

    public IEnumerable<string> Inputs => ["content/sound", Code];

    public void Bake(Workspace workspace)
    {
        Dictionary<string, Score> scores = [];
        foreach (var file in Workspace.Files(workspace.Source("sound"), "*.score"))
        foreach (var score in new ScoreReader(file).Read())
            if (!scores.TryAdd(workspace.Output(Path.Combine(Output, score.Name + ".wav")), score))
                throw new ContentFault(file, $"there is another clip called {score.Name}");

        foreach (var outdated in Workspace.Files(workspace.Output(Output)).Except(scores.Keys))
            File.Delete(outdated);

        // The baker's own sound code counts as a source of every clip, so a change to it renders
        // them all again.
        var code = Workspace.Files(Path.Combine(workspace.Root, Code));
        Parallel.ForEach(
            scores.Where(clip => IsOlder(clip.Key, than: [clip.Value.File, .. code])),
            clip =>
            {
                // Clip names are unique, so parallel renders do not share a draft. A score that
                // fails throws before the move and leaves the old clip in place.
                var draft = workspace.Cache(clip.Value.Name);
                WaveFile.Write(draft, Recording.Of(clip.Value));
                File.Move(draft, clip.Key, overwrite: true);
            }
        );
    }

    // A file that does not exist counts as very old.
    static bool IsOlder(string path, string[] than) =>
        File.GetLastWriteTimeUtc(path) <= than.Max(File.GetLastWriteTimeUtc);
}
