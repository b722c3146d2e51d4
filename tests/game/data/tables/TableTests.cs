/*
 * Checks how the server tables are enciphered, stored, loaded and replaced by the built-in copies
 * when a file can't be used. Most tests write a file into the game's data folder, either through
 * LocalDataManager or as raw text, load it through the shared ServerDataTable instance and look at
 * the resulting values. Failing disks are imitated with SafeFile.BeforeOperation, a static hook
 * that is run before file operations and may throw. As the hook and the tables are static, Dispose
 * clears the hook before the game goes away.
 */
using CsCheck;

namespace Orvendale.Tests;

public sealed class TableTests : IDisposable
{
    // openssl enc -aes-256-ecb -a -K "$(printf %s "$tableKey" | xxd -p -c 64)", which wraps its lines.
    const string Options =
        """[{"option_id":"MAX_LEVEL","option_value":"77"},{"option_id":"MAX_LEVEL","option_value":"é"}]""";
    const string OptionsByOpenSsl =
        "1lOEMVtvBM7Bzq2mQ7DCIT48yMltEKaGChQMYh4B5E9DFB2beXiv5FzUA8Ft/K3K\n"
        + "xk8QiJ7VsX7OPcX1W6/AxOmQ70TL9OXZGY/f9s3OulVZwPMfej9RgwCLqUo3lDNm\n";

    readonly TestGame game = new();

    static ServerDataTable Tables => ServerDataTable.Instance;

    public void Dispose()
    {
        // A test that fails halfway never reaches its own reset, and a hook left behind would make
        // the file operations of later tests throw.
        SafeFile.BeforeOperation = null;
        game.Dispose();
    }

    [Fact]
    public void TheCipherAgreesWithOpenSsl()
    {
        File.WriteAllText(PathOf("Option.txt"), OptionsByOpenSsl);
        // Reading accepts the wrapped lines as they are. The second MAX_LEVEL row holds no number
        // and does not displace the 77 of the first.
        Tables.LoadTableFromLocalFile();

        Assert.Equal(77, ServerDataTable.MAX_LEVEL);
        // EncryptString writes one unbroken line, so the line ends are taken out before comparing.
        Assert.Equal(OptionsByOpenSsl.Replace("\n", ""), DataEncryption.EncryptString(Options));
    }

    [Fact]
    public void TheBuiltInTablesServeAFreshInstallWhateverKeyIsSet()
    {
        // A key of the wrong length must not stop the built-in tables from loading. It does stop
        // saving, which is why the last assertion expects false.
        File.WriteAllText(PathOf("settings.json"), """{ "tableKey": "too short" }""");
        game.Host.Language = "Korean";
        Tables.LoadTableFromLocalFile();
        Tables.LoadLangTableFromLocalFile();

        // The highest level is the number of level ids below 10000, as no option file is stored
        // here.
        Assert.Equal(MapData.dicServerGameData.Keys.Count(gid => gid < 10000), ServerDataTable.MAX_LEVEL);
        Assert.Equal(MapData.LevelCount, MapData.dicArrayServerMapData.Count);
        Assert.Equal("Level 12", Tables.GetLangValueParam("LEVEL_NUMBER", level: 12));
        Assert.NotEmpty(Tables.m_dicTableCoin);
        Assert.NotEmpty(LocalDataManager.GetTableVersion()!.m_DATA_VERSION!);
        Assert.False(Save("Option.txt", Options));
    }

    [Fact]
    public void ALanguageFileInTheDataFolderIsUsed()
    {
        // The JSON text \\n is a backslash and an n, which the loader turns into a line break. The
        // row without a value repeats key A and the last has no key, so one entry is left.
        Save(
            "LangKR.txt",
            """[{"lang_key":"A","lang_value":" one\\n[COIN][CURRENCY] "},{"lang_key":"A"},{"lang_value":"x"}]"""
        );
        game.Host.Language = "Korean";
        Tables.LoadLangTableFromLocalFile();

        Assert.Equal("one\n5[CURRENCY]", Tables.GetLangValueParam("A", coin: 5));
        Assert.Single(Tables.m_dicTableLang);
    }

    [Theory]
    [InlineData("""[{"gid":500,"map_count":1}]""")]
    [InlineData("""{"game":[{"gid":"500","map_count":1}]}""")]
    public void LevelRowsLoadInEitherFormAndAheadOfTheirMaps(string text)
    {
        // The level row is stored and loaded before there is a board for it, and its gid may be a
        // number or a string. The N4 in the board then shows as chip 4 in the first cell.
        Save("LevelData.txt", text);
        Save("MapData.txt", """{"map":[{"gid":500,"mid":1,"board_data":"N4"}]}""");
        Tables.LoadGameMapDataFromLocalFile();

        Assert.Equal(4, new MapData(500).CurrentMapBoardData.chips[0, 0]);
    }

    [Theory]
    [InlineData("[{\"gid\":", true)]
    [InlineData("[null]", true)]
    [InlineData("not a cipher", false)]
    public void AnUnusableFileIsNamedInTheLogAndNeverWrittenOver(string text, bool isEnciphered)
    {
        // Enciphered text gets past the cipher and fails as JSON or as a row; plain text already
        // fails at the cipher.
        var stored = isEnciphered ? DataEncryption.EncryptString(text) : text;
        File.WriteAllText(PathOf("LevelData.txt"), stored);
        Tables.LoadTableFromLocalFile();

        Assert.True(MapData.LevelCount > 0);
        Assert.StartsWith("LevelData.txt", Assert.Single(game.Logged));
        // Saving over the unusable file first sets it aside under the .damaged name, where its
        // exact text must still be found.
        Assert.True(Save("LevelData.txt", "[]"));
        Assert.Equal(stored, File.ReadAllText(PathOf("LevelData.txt.damaged")));
    }

    [Fact]
    public void AFailedSaveIsReportedAndKeepsTheOldFile()
    {
        Save("Option.txt", Options);
        // Every operation that asks the hook fails, so the save has to return false with the old
        // options still in place.
        SafeFile.BeforeOperation = _ => throw new IOException("The disk is full.");
        Assert.False(Save("Option.txt", "[]"));
        SafeFile.BeforeOperation = null;

        Assert.Equal(Options, LocalDataManager.GetFileContents("Option.txt"));
    }

    [Fact]
    public void APairLeftHalfRenamedDoesNotHideALaterSave()
    {
        // The conditional is there because a throw is allowed as one of its branches, which keeps
        // the hook to one expression. Only operations on .next.txt paths fail, so the new pair is
        // written but not renamed.
        SafeFile.BeforeOperation = path => _ = path.EndsWith(".next.txt") ? throw new IOException("Locked.") : 0;
        // The pair counts once it is written, but a save whose renames failed does not say that it worked.
        Assert.False(LocalDataManager.SaveLevelAndMapTables("earlier levels", "earlier boards"));
        SafeFile.BeforeOperation = null;
        // The board is readable although the save returned false, because the written pair is
        // already what counts.
        Assert.Equal("earlier boards", LocalDataManager.GetFileContents("MapData.txt"));

        // The later save must win over the levels still waiting in the half-renamed pair, without
        // losing the boards of that pair.
        Assert.True(Save("LevelData.txt", "later levels"));
        Assert.Equal("later levels", LocalDataManager.GetFileContents("LevelData.txt"));
        Assert.Equal("earlier boards", LocalDataManager.GetFileContents("MapData.txt"));
    }

    [Fact]
    public void ALanguageTextIsTrimmedBrokenIntoLinesAndFilledIn()
    {
        // The verbatim string keeps \n as two characters. [NAME] vanishes when no name is given,
        // [CURRENCY] stays, and the second row with key K is ignored.
        Tables.LoadLangTable([
            new() { lang_key = "K", lang_value = @" [NAME][LEVEL]\n[CURRENCY][COIN] " },
            new() { lang_key = "K", lang_value = "second" },
        ]);

        Assert.Equal("12\n[CURRENCY]5", Tables.GetLangValueParam("K", level: 12, coin: 5));
    }

    [Fact]
    public void ADownloadedAnswerIsSavedForTheNextLaunch()
    {
        // An option that is no number reads as 0, and as this option table has no MAX_LEVEL row,
        // the level limit is 40 after the relaunch.
        Tables.SetTable(
            new()
            {
                m_SPEC_COIN = [new() { lid = 9, coin = 5 }],
                m_SPEC_OPTION = [new() { option_id = "SESSION_TIME_MINUTE", option_value = "abc" }],
            }
        );
        Tables.LoadTableFromLocalFile();
        game.Relaunch();

        Assert.Equal((5, 0, 40), (Tables.m_dicTableCoin[9].coin, Tables.SessionTimeMinute, ServerDataTable.MAX_LEVEL));
    }

    /// <summary>
    /// 1e39 is above the largest float, about 3.4e38, and would become infinity, which plain JSON
    /// has no number for. The row reader and the whole-answer reader must both refuse it.
    /// </summary>
    [Theory]
    [InlineData("1.5", true)]
    [InlineData("1e39", false)]
    [InlineData("\"-Infinity\"", false)]
    [InlineData("\"NaN\"", false)]
    public void ATableOrAnswerWithANumberThatCannotBeWrittenBackIsRefused(string rate, bool reads)
    {
        var row = $$"""{"lid":9,"coin":5,"rate":{{rate}}}""";
        Assert.Equal(reads, TableJson.ReadRows<PacketDataSpecCoin>($"[{row}]") is not null);
        Assert.Equal(reads, TableJson.Read<ResPacketLoadGameTable>($$"""{"m_SPEC_COIN":[{{row}}]}""") is not null);
    }

    [Theory]
    [InlineData("SpecCoin.txt", """[{"lid":1,"coin":10,"price":0.99},{"lid":2}]""")]
    [InlineData("Option.txt", Options)]
    [InlineData("LevelData.txt", """{"game":[{"gid":1,"map_count":1,"collect_data":"N1:3"}]}""")]
    [InlineData("MapData.txt", """[{"gid":1,"mid":1,"board_data":"R:G,N1"}]""")]
    public void MutatedFilesNeverStopTheLoad(string fileName, string text) =>
        Gen.OneOf(
                Mutation.Of(text).Select(plain => DataEncryption.EncryptString(plain)),
                Mutation.Of(DataEncryption.EncryptString(text))
            )
            .Sample(
                stored =>
                {
                    File.WriteAllText(PathOf(fileName), stored);
                    Tables.InitTable();
                    Tables.LoadTableFromLocalFile();
                    Assert.NotNull(new MapData(1).CurrentMapBoardData);
                },
                threads: 1
            );

    static bool Save(string fileName, string json) =>
        LocalDataManager.SaveFile(isResourcesFolder: false, fileName, json);

    string PathOf(string fileName) => Path.Combine(game.DataFolder, fileName);
}
