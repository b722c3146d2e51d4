/*
 * Bakes short scores in a temporary workspace and checks the waves that come out, or the faults.
 * Write puts a score under the sound sources, and Bake writes test.score, runs the step and reads
 * back clip a alone, so a score that should bake must define that clip. Bakes within one test
 * share the workspace, so a later one replaces test.score and finds the earlier output still
 * there.
 */
using System.Runtime.InteropServices;
using Orvendale.Baker;

namespace Orvendale.Tests;

public sealed class SoundStepTests : IDisposable
{
    readonly Workspace workspace = new(Directory.CreateTempSubdirectory("orvendale-bake-").FullName);

    [Theory]
    [InlineData("up = C4 D#4\nclip a\n pop : $up*2 .*2 C4", "clip a\n pop : C4 Eb4 C4 Eb4 . . C4")]
    [InlineData("clip a bar=2\n pop : C4 D4 |\n | E4 .", "clip a\n pop octave=-1 : C5 D5 E5")]
    [InlineData("clip a step=0.25\n keys : C4 -\nthen\n pop : D4", "clip a\n keys step=0.5 : C4\n pop at=0.5 : D4")]
    [InlineData("c = C4+E4 - | D4+F4 -\nclip a bar=2\n pop over=$c : 1 1+2", "clip a\n pop : C4 C4+E4 D4 D4+F4")]
    public void TwoWaysOfWritingATuneSoundTheSame(string one, string other) => Assert.Equal(Bake(one), Bake(other));

    [Fact]
    public void ALoopIsAsLongAsItsStepsAndCarriesItsTailRound()
    {
        var frames = Bake("clip a loop step=0.25\n bell : . . . C5");

        // Four steps of 0.25 s make one second, which is SampleRate frames.
        Assert.Equal(Mixer.SampleRate, frames.Length);
        // The only note starts on the last step, at 0.75 s, so sound in the first 1000 frames can
        // only be its tail wrapped round to the start.
        Assert.True(Tape.Peak(frames[..1000]) > Tape.Peak(frames) / 4);
    }

    [Fact]
    public void OnlyAChangedScoreIsPlayedAgainAndAClipWithoutOneGoes()
    {
        Write("other", "clip b\n pop : C4");
        // Dates the score to 1970, far older than the wave baked from it.
        File.SetLastWriteTimeUtc(workspace.Source("sound/other.score"), DateTime.UnixEpoch);
        Bake("clip a\n pop : C4\nclip c\n pop : C4");
        var written = File.GetLastWriteTimeUtc(workspace.Output("sound/b.wav"));

        // This drops clip c and alters clip a, so c.wav must go, while b.wav, whose score is
        // untouched, must keep its write time.
        Bake("clip a\n pop : D4");

        Assert.Equal(["a.wav", "b.wav"], Workspace.Files(workspace.Output("sound")).Select(Path.GetFileName));
        Assert.Equal(written, File.GetLastWriteTimeUtc(workspace.Output("sound/b.wav")));
    }

    [Theory]
    [InlineData("pop : C4", "line 1: no clip")]
    [InlineData("clip a\n\n tuba : C4", "line 3: 'tuba'")]
    [InlineData("clip a\n pop : H4", "line 2: 'H4'")]
    [InlineData("clip a\n pop gian=3 : C4", "line 2: 'gian'")]
    [InlineData("clip a\n pop : $tune", "line 2: there is no phrase")]
    [InlineData("clip a bar=4\n pop : C4 C4 C4 |", "line 2: the bar")]
    [InlineData("clip a\n pop step=0 : C4", "line 2: a step")]
    [InlineData("clip a\n pop : . .", "no notes")]
    [InlineData("clip a\n pop : C4\nclip a\n pop : D4", "another clip")]
    [InlineData("clip a level=big cut=0.01\n wood : C4", "peaks too high")]
    public void ABadScoreSaysWhatIsWrong(string score, string message)
    {
        var fault = Assert.Single(ContentFault.Within(Assert.ThrowsAny<Exception>(() => Bake(score))));

        Assert.EndsWith("test.score", fault.File);
        Assert.Contains(message, fault.Message);
    }

    public void Dispose() => Directory.Delete(workspace.Root, recursive: true);

    void Write(string name, string score)
    {
        Directory.CreateDirectory(workspace.Source("sound"));
        File.WriteAllText(workspace.Source($"sound/{name}.score"), score);
    }

    Vector2[] Bake(string score)
    {
        Write("test", score);
        new SoundStep().Bake(workspace);
        var wave = File.ReadAllBytes(workspace.Output("sound/a.wav"));
        // Skips the header and reads the rest as 16-bit samples.
        return Tape.FramesOf(MemoryMarshal.Cast<byte, short>(wave.AsSpan(SoundClip.HeaderBytes)));
    }
}
