/*
 * Checks the general helpers: frame waits, turning a flying node, time and version texts, and
 * packing folders of log files. Step advances the game by one frame, and the tests drive the
 * routines with it by hand. The packing tests work in the game's own data folder and unpack into
 * Target, a folder that does not exist until something is written there.
 */
using System.Text;

namespace Orvendale.Tests;

public sealed class UtilsTests : IDisposable
{
    readonly TestGame game = new();

    string Target => Path.Combine(game.DataFolder, "out");

    public void Dispose() => game.Dispose();

    [Fact]
    public void WaitForStartsCountingAgainWhenItsConditionFails()
    {
        var frames = 0;
        // The delay lies between four frames (0.08 s) and five (0.10 s), so rounding cannot change
        // the count.
        var wait = Utils.WaitFor(() => frames != 3, delay: 0.09f);
        for (game.Step(); wait.MoveNext(); game.Step())
            frames++;

        // Three frames, the failing one, and then five of 0.02 s.
        Assert.Equal(9, frames);
    }

    [Fact]
    public void AFlyingNodeTurnsItsTopTheWayItMoves()
    {
        var node = Stage.Add(new Node());
        SharedRoutines.Run(Utils.LookAtTarget(node, flyingTime: 1));
        node.Position = new(10, 0);
        game.Step(3);

        // Positive angles turn counter-clockwise, so a top that pointed up and now points right is
        // at -90.
        Assert.Equal(-90, node.Rotation, tolerance: 0.01);
    }

    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90061, "1d:01:01:01")]
    public void TimesShowOnlyTheUnitsThatTheyNeed(int seconds, string text) =>
        Assert.Equal(text, Utils.GetTimeFormat(seconds));

    [Theory]
    [InlineData("iOS 10.3.1", true)]
    [InlineData("iPhone OS 10.3", true)]
    [InlineData("iOS 9.3.5", false)]
    public void VersionsCompareByNumber(string system, bool isEnough) =>
        Assert.Equal(isEnough, Utils.IsEqualOrHighlIOSVersion("10.3", system));

    [Fact]
    public void APackBringsBackTheLogSlicesAndNothingElse()
    {
        var (source, pack) = (Path.Combine(game.DataFolder, "in"), Path.Combine(game.DataFolder, "pack"));
        SafeFile.TryWrite(Path.Combine(source, "day", "a.vBugSlice"), "slice");
        SafeFile.TryWrite(Path.Combine(source, "b.txt"), "other");

        Utils.CompressDirectory(source, pack);
        Utils.DecompressToDirectory(pack, Target);

        var file = Assert.Single(Directory.GetFiles(Target, "*", SearchOption.AllDirectories));
        Assert.Equal((Path.Combine(Target, "day", "a.vBugSlice"), "slice"), (file, File.ReadAllText(file)));
    }

    [Theory]
    [InlineData("../escaped", 0)]
    [InlineData("../out-side/escaped", 0)]
    [InlineData("/tmp/escaped", 0)]
    [InlineData("short", int.MaxValue)]
    [InlineData("negative", -1)]
    public void UnpackingRefusesPathsThatLeaveAndLengthsThatLie(string path, int dataLength)
    {
        // A record is the path length in characters, the path in UTF-16, the data length and the
        // data. No data follows here, so the first three rows are complete, empty files that only
        // their path can rule out.
        using var record = new MemoryStream([
            .. BitConverter.GetBytes(path.Length),
            .. Encoding.Unicode.GetBytes(path),
            .. BitConverter.GetBytes(dataLength),
        ]);

        Assert.Throws<InvalidDataException>(() => Utils.DecompressFile(Target, record));
        // The refusal comes before anything is created, the target folder included.
        Assert.Empty(Directory.GetFileSystemEntries(game.DataFolder));
    }
}
