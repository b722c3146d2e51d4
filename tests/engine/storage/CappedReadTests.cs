using Orvendale.Desktop;

namespace Orvendale.Tests;

/// <summary>Every reader of the data folder takes only a regular file, within its cap, and waits on nothing.</summary>
public sealed class CappedReadTests : IDisposable
{
    const string Hash = "0123456789abcdef0123456789abcdef0123456789abcdef0123456789abcdef";

    readonly string folder = Directory.CreateTempSubdirectory("orvendale-read-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var reader in (string[])["store", "session record", "bundle cache"])
        foreach (var kind in (string[])["pipe", "device", "folder", "too large"])
            cases.Add(reader, kind);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task AnEntryThatIsNoRegularFileOrTooLargeIsRefusedAtOnce(string reader, string kind)
    {
        var path = Path.Combine(folder, reader == "bundle cache" ? Hash + ".zip" : "entry");
        if (kind == "folder")
            Directory.CreateDirectory(path);
        else if (!SpecialEntries.TryPut(path, kind))
            using (var file = File.Create(path))
                file.SetLength(300_000_000);

        var read = Task.Run(() =>
            reader switch
            {
                // A pipe or a device shows no size, and so reads as empty without being opened. Off the main thread a
                // read logs nothing, but passes its failure on.
                "store" => ReadsNothing(path),
                "session record" => SessionRecord.Read(path).Record is null,
                _ => new BundleCache(folder).Load(Hash) is null,
            }
        );

        // A read that waits fails with a timeout.
        Assert.True(await read.WaitAsync(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken));
    }

    static bool ReadsNothing(string path)
    {
        try
        {
            return SafeFile.ReadBytes(path) is [];
        }
        catch (IOException)
        {
            return true;
        }
    }

    [Theory]
    [InlineData("folder", "This is no session record: it is a folder.")]
    [InlineData("missing", "This is no session record: there is no such file.")]
    [InlineData("empty", "This is no session record: it is empty.")]
    [InlineData("pipe", "This is no session record: it is a pipe.")]
    public void AReplayOfWhatIsNoRecordSaysWhatItIs(string kind, string fault)
    {
        var path = Path.Combine(folder, "record");
        if (kind == "folder")
            Directory.CreateDirectory(path);
        else if (kind == "empty")
            File.WriteAllText(path, "");
        else if (kind == "pipe")
            SpecialEntries.Pipe(path);

        var (played, lines) = SessionReplay.Play(path);
        Assert.False(played);
        Assert.Equal([fault], lines);
    }
}
