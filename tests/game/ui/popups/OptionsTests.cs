/*
 * Works the options popup and what it leads to: the sound switches, saving to and loading from the
 * cloud folder, support, leaving a level and quitting the game with or without a promotion. Tests
 * press buttons by caption and then read the effect where it counts, in the audio state, in files
 * under the data folder or in what the test host recorded. Saves and loads finish in their own
 * time, so a test must await the toast before it reads the file or the player. Booting again on
 * the same data folder shows what was really kept.
 */
using System.Text.Json;
using Orvendale.Desktop;
using static Orvendale.Tests.ShopSteps;

namespace Orvendale.Tests;

public sealed class OptionsTests : IDisposable
{
    readonly TestGame game = PennilessInLobby();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSoundSwitchesActAtOnceAndAreRemembered()
    {
        game.Press("Options");
        game.Press("Music");
        // Forgets the sounds made so far, so that the list holds just what the next press causes.
        game.Sounds.Clear();
        game.Press("Sound");
        Assert.Equal((0, false), (Audio.MusicVolume, Audio.EffectsOn));
        // The press that turns the sounds off must itself be silent.
        Assert.Empty(game.Sounds);

        game.BootToLobby().Press("Options");
        game.Press("Sound");
        // The press that turns them on again is heard, once.
        Assert.Single(game.Sounds);
        game.Press("Music");
        // The buttons merely flip a setting, so ending with both on also proves that both were
        // still off after the boot.
        Assert.Equal((1, true), (Audio.MusicVolume, Audio.EffectsOn));
    }

    [Fact]
    public void EverySwitchIsOnTheDiskAsSoonAsItIsMade()
    {
        game.Press("Options");
        game.Press("Music");
        // Read from the file and not from the running game, which would know the new value even if
        // it were never written.
        Assert.Equal(0, Stored("SoundBGM"));
        game.Press("Sound");
        Assert.Equal(0, Stored("SoundEffect"));

        // Booting without quitting is a kill.
        game.BootToLobby();
        Assert.Equal((0, false), (Audio.MusicVolume, Audio.EffectsOn));
    }

    [Fact]
    public void ALoadAsksWithBothSidesAndCanBeTakenOnce()
    {
        game.Press("Options");
        game.Press("Load");
        // With nothing stored yet, Load gives a toast in place of the question.
        game.Await(() => Toast.Current == "No Data saved to the cloud");
        Player.SetCoin(77);
        game.Press("Save");
        game.Await(() => Toast.Current == "Saved data to cloud");
        var savedGame = Path.Combine(game.DataFolder, "cloud", PlayCloudDataManager.SavedGameName);
        // Fixes the time that the question will show. The text is compared only as far as the
        // date.
        File.SetLastWriteTimeUtc(savedGame, new(2026, 12, 28, 12, 5, 0, DateTimeKind.Utc));
        // Makes the running game differ from the saved one in both values, so that each side of
        // the question can be told apart.
        Player.SetCoin(1);
        Player.CurrentLevelNo = 4;

        game.Press("Load");
        game.RunUntilOpen(PopupType.PopupCommonYesNo);
        Assert.True(game.Sees("Playing now: level 4, 1 coins."));
        Assert.True(game.Sees("Saved game: level 1, 77 coins,\nsaved 28 Dec 2026, "));
        game.Press("No");
        game.Run(1);
        // After "No" the running game keeps its 1 coin and level 4, and the options are on top
        // again.
        Assert.Equal((1, 4, PopupType.PopupSetting), (Player.Coin, Player.CurrentLevelNo, game.TopPopup));
        Assert.True(game.CanPress("Load"));

        game.Press("Load");
        game.RunUntilOpen(PopupType.PopupCommonYesNo);
        // The answer reads "Load", like the button under it.
        game.Press("Yes");
        game.Await(() => Toast.Current == "Load data from cloud success!");
        // The loaded values are read after another boot, so they must have been stored as well.
        game.BootToLobby().Press("Options");
        game.Run(1);
        Assert.Equal((77, 1), (Player.Coin, Player.CurrentLevelNo));
        // After a load that was taken, Load stays shut while Save is still open.
        Assert.Equal((true, false), (game.CanPress("Save"), game.CanPress("Load")));
    }

    /// <summary>
    /// A folder inside the data folder is named by its relative path, a trailing slash making no
    /// difference. One outside is named in full, even when the setting reaches it by a relative
    /// path.
    /// </summary>
    [Theory]
    [InlineData("cloud", "the cloud folder of the game's data folder")]
    [InlineData("cloud/", "the cloud folder of the game's data folder")]
    [InlineData("saves/cloud", "the saves/cloud folder of the game's data folder")]
    [InlineData("{elsewhere}", "{elsewhere}")]
    [InlineData("{elsewhere, from the data folder}", "{elsewhere}")]
    public void TheCloudNoteSaysWhereTheSaveGoesAndFitsItsLines(string setting, string where)
    {
        // The name holds a space, so the path has one both in the note and on the disk.
        var elsewhere = Directory.CreateTempSubdirectory("Synced saves ").FullName;
        try
        {
            game.BootWith(("cloudFolder", Filled(setting))).RunUntilShown(SceneType.Lobby);
            // Offers may open by themselves in the lobby and would cover the Options button.
            while (Popups.IsActive)
                game.PressKey(Key.Escape);
            game.Press("Options");
            var note = Stage.Root.FindAll<PopupSetting>().Single().TextCloudNote;
            Assert.Equal($"Saved games are kept in {Filled(where)}.", note.Text);

            game.Press("Save");
            game.Await(() => Toast.Current == "Saved data to cloud");
            // Path.Combine drops the data folder when the setting is an absolute path, and
            // GetFullPath resolves a relative one that leads out of it.
            var folder = Path.GetFullPath(Path.Combine(game.DataFolder, Filled(setting)));
            Assert.True(File.Exists(Path.Combine(folder, PlayCloudDataManager.SavedGameName)));

            var layout = new TextLayout(new(note.Text, note.Style, note.Size));
            // Two lines at the style's own size mean that the text fits without being shrunk.
            Assert.Equal((2, note.Style.Size), (layout.LineCount, layout.FontSize));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }

        // The two placeholders cannot be mistaken for each other, as the closing brace is part of
        // the shorter one.
        string Filled(string text) =>
            text.Replace("{elsewhere, from the data folder}", Path.GetRelativePath(game.DataFolder, elsewhere))
                .Replace("{elsewhere}", elsewhere);
    }

    [Theory]
    [InlineData("/synced/", "/saves", "Saved games are kept in /synced/", "/saves.")]
    [InlineData("saves/", "/cloud", "Saved games are kept in /", "/cloud.")]
    public void ACloudFolderOfThousandsOfCharactersIsShortenedToFitTheNote(
        string start,
        string end,
        string noteStart,
        string noteEnd
    )
    {
        // 100,000 / 7 gives 14,285 repeats of seven characters, so the path is 99,995 characters
        // long before its two ends are added.
        var setting = start + string.Concat(Enumerable.Repeat("folder/", 100_000 / 7)) + end;
        game.BootWith(("cloudFolder", setting)).RunUntilShown(SceneType.Lobby);
        while (Popups.IsActive)
            game.PressKey(Key.Escape);
        game.Press("Options");

        var note = Stage.Root.FindAll<PopupSetting>().Single().TextCloudNote;
        // The start and the end of the path must survive, with the cut marked between them. The
        // relative setting is here shown from the root, hence the slash at its start.
        Assert.Equal(
            (true, true, true),
            (note.Text.StartsWith(noteStart), note.Text.Contains('…'), note.Text.EndsWith(noteEnd))
        );
        var layout = new TextLayout(new(note.Text, note.Style, note.Size));
        Assert.Equal((2, note.Style.Size), (layout.LineCount, layout.FontSize));
    }

    /// <summary>
    /// A missing key throws, so a switch that was never written cannot pass for one stored as 0.
    /// </summary>
    int Stored(string key)
    {
        using var stored = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json")));
        return stored.RootElement.GetProperty(key).GetInt32();
    }

    [Fact]
    public void ADoubleClickOnSaveSavesOnceAndAsksNothing()
    {
        game.Press("Options");
        game.Press("Save");
        // Short enough for the second press to count as a double click.
        game.Run(0.15f);
        game.Press("Save");
        game.Await(() => Toast.Current == "Saved data to cloud");
        game.Run(1);
        // Had the second press started another save, it would have found the first one's file and
        // asked whether to replace it.
        Assert.Equal(PopupType.PopupSetting, game.TopPopup);
    }

    [Theory]
    [InlineData(false, "Saved game: level 25, 12345 coins,\nsaved 28 Dec 2026, ")]
    [InlineData(true, "Saved game: damaged,\nsaved 28 Dec 2026, ")]
    public void ASaveOverASavedGameAsksWithBothSidesAndKeepsTheReplacedOne(bool damaged, string savedSide)
    {
        var cloud = Path.Combine(game.DataFolder, "cloud");
        var (savedGame, spare) = (
            Path.Combine(cloud, PlayCloudDataManager.SavedGameName),
            Path.Combine(cloud, PlayCloudDataManager.SpareGameName)
        );
        var better = new SaveDataInfo { Coin = 12345, CurrentLevelNo = 25 }.Pack();
        Directory.CreateDirectory(cloud);
        // Dropping the last eight characters leaves a file that is there but can no longer be
        // unpacked.
        File.WriteAllText(savedGame, damaged ? better[..^8] : better);
        var before = File.ReadAllBytes(savedGame);
        // Must follow the writing, which sets the file's time to now.
        File.SetLastWriteTimeUtc(savedGame, new(2026, 12, 28, 12, 5, 0, DateTimeKind.Utc));
        Player.SetCoin(500);

        game.Press("Options");
        game.Press("Save");
        game.RunUntilOpen(PopupType.PopupCommonYesNo);
        Assert.True(game.Sees("Replace saved game?"));
        Assert.True(game.Sees("Playing now: level 1, 500 coins."));
        Assert.True(game.Sees(savedSide));
        game.Press("No");
        game.Run(1);
        Assert.Equal(before, File.ReadAllBytes(savedGame));
        // After "No" the file is as it was, no spare has been made, and no toast claims a save.
        Assert.Equal((false, PopupType.PopupSetting, null), (File.Exists(spare), game.TopPopup, Toast.Current));

        game.Press("Save");
        game.RunUntilOpen(PopupType.PopupCommonYesNo);
        // The answer reads "Save", like the button under it.
        game.Press("Yes");
        game.Await(() => Toast.Current == "Saved data to cloud");
        // A damaged one is set aside, never kept as the spare, which would take the place of the last sound copy.
        Assert.Equal(before, File.ReadAllBytes(damaged ? savedGame + ".damaged" : spare));
        Assert.Equal(!damaged, File.Exists(spare));
        // A file that cannot be unpacked gives null here, which is not 500 and so fails as well.
        Assert.Equal(500, SaveDataInfo.Unpack(File.ReadAllText(savedGame), ServerDataTable.MAX_LEVEL)?.Coin);
    }

    /// <summary>
    /// In both cases level 25 is what the first question shows, and level 7 takes its place before
    /// the save is done. The answer given for the first must not be used against the second.
    /// </summary>
    [Theory]
    [InlineData("while the player is asked")]
    [InlineData("while the spare is written")]
    public void ASavedGameThatComesInMeanwhileIsAskedAboutAndKeptAsTheSpare(string when)
    {
        var cloud = Path.Combine(game.DataFolder, "cloud");
        var (savedGame, spare) = (
            Path.Combine(cloud, PlayCloudDataManager.SavedGameName),
            Path.Combine(cloud, PlayCloudDataManager.SpareGameName)
        );
        Directory.CreateDirectory(cloud);
        File.WriteAllText(savedGame, new SaveDataInfo { Coin = 12345, CurrentLevelNo = 25 }.Pack());
        var synced = new SaveDataInfo { Coin = 999, CurrentLevelNo = 7 }.Pack();
        Player.SetCoin(500);

        game.Press("Options");
        game.Press("Save");
        game.RunUntilOpen(PopupType.PopupCommonYesNo);
        Assert.True(game.Sees("Saved game: level 25, 12345 coins"));
        // As a synchronised folder brings in a saved game from another machine.
        if (when == "while the player is asked")
            File.WriteAllText(savedGame, synced);
        else
            SafeFile.BeforeOperation = path =>
            {
                if (path == spare + ".tmp" && File.ReadAllText(savedGame) != synced)
                    File.WriteAllText(savedGame, synced);
            };
        try
        {
            game.Press("Yes");
            game.RunUntilOpen(PopupType.PopupCommonYesNo);
            Assert.True(game.Sees("Saved game: level 7, 999 coins"));
            // The first "Yes" has replaced nothing: the newcomer is still in place while the
            // player is asked again.
            Assert.Equal(synced, File.ReadAllText(savedGame));
            game.Press("Yes");
            game.Await(() => Toast.Current == "Saved data to cloud");
        }
        finally
        {
            // The hook is static and would otherwise go on acting in later tests.
            SafeFile.BeforeOperation = null;
        }
        // The spare is the game that was really replaced, level 7, and not the one from the first
        // question.
        Assert.Equal(synced, File.ReadAllText(spare));
        Assert.Equal(500, SaveDataInfo.Unpack(File.ReadAllText(savedGame), ServerDataTable.MAX_LEVEL)?.Coin);
    }

    [Fact]
    public void SupportGetsTheDeviceIdByClipboardOrByMailWhichShowsOnlyWithAnAddress()
    {
        // The space and the ampersand would break a mail link if they were not escaped.
        Prefs.SetString("Device", "a b&c");
        game.Press("Options");
        game.Press("copy");
        Assert.Equal(("DeviceID : a b&c", "Copied to clipboard."), (game.Host.Clipboard, Toast.Current));
        Assert.True(game.CanPress("Exit"));
        // Without a mail address in the settings the button cannot be pressed.
        Assert.False(game.CanPress("Support"));

        game.BootWith(("supportMail", "help@example.org")).BootToLobby().Press("Options");
        game.Press("Support");
        var link = Assert.Single(game.Host.OpenedLinks);
        Assert.StartsWith("mailto:help@example.org?subject=%5BOrvendale%5D&body=Thank%20you%20for", link);
        // The id's space and ampersand arrive as %20 and %26, so the ampersand cannot end the
        // mail's body early.
        Assert.Contains("DeviceID%3Aa%20b%26c%2C%20AppVersion", link);
    }

    [Fact]
    public void InALevelTheOptionsShowTheBannerAndLeadToTheQuitPopup()
    {
        game.StartPlaying();
        game.Press("Options");
        game.Press("Leave");
        Assert.Equal(PopupType.PopupGameQuit, game.TopPopup);
        // Escape on the quit question goes back to the options and not into the level.
        game.PressKey(Key.Escape);
        game.RunUntilOpen(PopupType.PopupSetting);
        // The banner shows along with the options, while Exit is kept for the lobby.
        Assert.Equal((true, false), (game.CanPress("close advert"), game.CanPress("Exit")));
        game.Press("close");
        Assert.False(game.CanPress("close advert"));
    }

    [Fact]
    public void OnlyThePopupOnTopOfTheStackShowsItsCornerTrim()
    {
        game.StartPlaying();
        game.Press("Options");
        game.Press("Leave");
        // Both popups are still active, so the lower one must hide its trim although it stays
        // open.
        Assert.Equal((2, PopupType.PopupGameQuit), (Opened(), Assert.Single(ShownTrims())));
        game.PressKey(Key.Escape);
        game.RunUntilOpen(PopupType.PopupSetting);
        Assert.Equal(PopupType.PopupSetting, Assert.Single(ShownTrims()));

        static int Opened() => Stage.Root.FindAll<Popup>(includeInactive: false).Count;

        static List<PopupType> ShownTrims()
        {
            Stage.Draw(new DrawList());
            // A trim counts only if it is active and not fully transparent. One outside a popup is
            // listed as PopupNone, which would fail the comparison.
            return
            [
                .. Stage
                    .Root.FindAll<Image>(includeInactive: false)
                    .Where(image => image.Picture?.Name == "ui/sweets" && image.Alpha > 0)
                    .Select(image => image.FindAbove<Popup>()?.m_PopupType ?? PopupType.PopupNone),
            ];
        }
    }

    [Fact]
    public void WithoutAPromotionEscapeInTheLobbyAsksAndASecondEscapeStays()
    {
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.Equal((PopupType.PopupAppQuit, false), (game.TopPopup, game.Host.HasQuit));
        Assert.True(game.Sees("Do you want to quit the game?"));
        // The second Escape answers the question with staying: it closes the popup and the game
        // runs on.
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.Equal((PopupType.PopupNone, false), (game.TopPopup, game.Host.HasQuit));

        game.PressKey(Key.Escape);
        game.Press("Quit");
        Assert.True(game.Host.HasQuit);
    }

    /// <summary>
    /// A promotion is ready in all three cases, so the server's switch alone decides whether "Quit"
    /// ends the game or hands over. "Stay" does neither.
    /// </summary>
    [Theory]
    [InlineData("Stay", false, PopupType.PopupNone, false)]
    [InlineData("Quit", false, PopupType.PopupNone, true)]
    [InlineData("Quit", true, PopupType.PopupAppQuitCrossPromotion, false)]
    public void TheQuitQuestionHandsOverOnlyToAnEnabledPromotion(
        string button,
        bool enabled,
        PopupType next,
        bool quits
    )
    {
        (CM_main.instance.isCrossPromotionSuceess, CM_main.instance.CM_LageBanner) = (true, Picture.White);
        ServerDataTable.Instance.EnableAndroidAppQuitCrossPromotionPopup = enabled;
        var popup = game.Open(PopupType.PopupAppQuit);
        // Read before the next frame, in which a promotion without a picture quits as well.
        popup.Node.FindAll<Button>().Single(answer => answer.Caption?.Text == button).OnPress!();
        Assert.Equal((next, quits), (game.TopPopup, game.Host.HasQuit));
    }

    [Theory]
    [InlineData("Download", 1, 1)]
    [InlineData("close", 0, 0)]
    public void ThePromotionReportsOneStep(string button, float reported, int links)
    {
        // No promotion has been loaded yet, so the popup must not stay open.
        game.Open(PopupType.PopupHalvotekCrossPromotion);
        Assert.False(Popups.IsActive);

        var promotion = CM_main.instance;
        (promotion.isCrossPromotionSuceess, promotion.CM_LageBanner) = (true, Picture.White);
        promotion.TargetAppUrl = "https://example.org/app";
        game.Open(PopupType.PopupHalvotekCrossPromotion);
        // Exactly one event may come from the press, with the value 1 for the download and 0 for
        // closing.
        Assert.Equal(reported, Assert.Single(game.EventsOf(() => game.Press(button))).Value);
        // Either way the popup is gone, and the link was opened only for the download.
        Assert.Equal((false, links), (Popups.IsActive, game.Host.OpenedLinks.Count));
    }
}
