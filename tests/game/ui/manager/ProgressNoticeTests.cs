/*
 * Checks the band that appears above the screen when saves fail, when a save file or settings file
 * could not be used as written, or when a folder stands at the spare's name. Tests damage files in
 * the game's data folder or break writing through Break, boot the game anew, and look for the
 * notice's texts. The band slides in by reserving room, so tests wait for it to settle before they
 * press or measure. SafeFile.BeforeOperation is static and shared by the whole process, so Dispose
 * clears it.
 */
using Orvendale.Desktop;

namespace Orvendale.Tests;

/// <summary>What the player is told when progress does not reach the disk, or could not be read at the start.</summary>
public sealed class ProgressNoticeTests : IDisposable
{
    readonly TestGame game = new TestGame().Install(levels: 2);

    public void Dispose()
    {
        // The hook is cleared before the game is disposed, so that neither the disposal nor a
        // later test meets a disk that still fails.
        SafeFile.BeforeOperation = null;
        game.Dispose();
    }

    string PathOf(string name) => Path.Combine(game.DataFolder, name);

    [Theory]
    [InlineData("a folder named prefs.json.tmp")]
    [InlineData("a full disk")]
    public void AFailingSaveIsSaidOverTheLobbyAndALevelUntilASaveSucceeds(string failure)
    {
        var mend = Break(failure);
        game.Boot().RunUntilShown(SceneType.Lobby);
        // A changed coin count gives the store something to write, and the failure of that write
        // is what brings the notice up.
        PlayerDataManager.Instance.IncreaseCoin(25);
        game.Step();
        AwaitTheBandOnTheScreensTop();
        Assert.True(game.Sees(ProgressNotice.NotSavedTitle));
        game.EnterLevel(1);
        game.Run(3);
        Assert.True(game.Sees(ProgressNotice.NotSavedTitle));

        mend();
        // Nothing is changed after the mend, so it is the store's own retry that has to succeed
        // within six seconds.
        game.RunUntil(() => !Prefs.IsFailingToSave, timeout: 6);
        AwaitTheBandOnTheScreensTop();
        Assert.False(game.Sees(ProgressNotice.NotSavedTitle));
        // Booting without quitting leaves the retry as the only write.
        game.Boot();
        Assert.Equal(25, Prefs.GetInt("CCC"));
    }

    // The notice is drawn over all, so a click on it reaches none of what lies under it in the window, such as the
    // blocker of a popup that a press outside closes.
    [Fact]
    public void AClickOnTheNoticeThatSavesFailReachesNothingBeneath()
    {
        Break("a full disk");
        game.BootToLobby();
        PlayerDataManager.Instance.IncreaseCoin(25);
        game.Step();
        game.RunUntilBandSettles();
        game.Press("AddCoin");
        game.RunUntilOpen(PopupType.PopupShopCoin);
        game.Run(2);
        // Single also asserts that just one notice is active, so the clicks below cannot be aimed
        // at a stale one.
        var notice = Stage.Root.FindAll<ProgressNotice>(includeInactive: false).Single().NotSaved;
        Assert.True(notice.ActiveInTree);

        // Nine clicks cover the band: three places across, and 10, 50 and 90 percent of its
        // height.
        foreach (var x in (float[])[-200, 0, 200])
        foreach (var y in (float[])[0.1f, 0.5f, 0.9f])
            game.Click(new(x, float.Lerp(notice.ScreenBounds.Min.Y, notice.ScreenBounds.Max.Y, y)));
        game.Run(1);
        Assert.Equal(PopupType.PopupShopCoin, game.TopPopup);
        // Just below the band the blocker takes a press, and closes the shop.
        game.Click(new(0, Screen.AnchorFrame.Max.Y - 10));
        game.Run(1);
        Assert.Equal(PopupType.PopupNone, game.TopPopup);
    }

    [Fact]
    public void ACloudLoadWhileSavesFailIsKeptThroughItsRestartAndTheNoticeStays()
    {
        game.Boot().RunUntilShown(SceneType.Lobby);
        PlayerDataManager.Instance.SetCoin(321);
        PlayerDataManager.Instance.SaveAllData();
        game.RunUntil(() => Toast.Current == "Saved data to cloud");
        // The cloud now holds 321 and the game 7, so a count of 321 after the load can only have
        // come from the cloud.
        PlayerDataManager.Instance.SetCoin(7);
        SafeFile.BeforeOperation = path =>
        {
            // The store's own files fail; the copy that the load keeps of what it replaces is written.
            if (Path.GetFileName(path) is "prefs.json.tmp" or "prefs.json.bak.tmp")
                throw new IOException("No space left on device.");
        };

        // The restart replaces the PlayerDataManager instance, so the old one is kept and a change
        // of identity marks the moment.
        var before = PlayerDataManager.Instance;
        before.LoadAllData();
        game.RunUntil(() => PlayerDataManager.Instance != before);
        game.Step();
        Assert.Equal(("Load data from cloud success!", 321), (Toast.Current, PlayerDataManager.Instance.Coin));
        game.RunUntilBandSettles();
        Assert.True(game.Sees(ProgressNotice.NotSavedTitle));
        // A restart finds the band where it stands: the screen does not move for it.
        Stage.Restart();
        game.Step(Clock.TargetFrameRate);
        Assert.True(game.Sees(ProgressNotice.NotSavedTitle));
        // After a second's worth of steps the screen has been still for at least a second, so the
        // restart did not slide the band in again.
        Assert.InRange(Screen.StillSeconds, 1, float.PositiveInfinity);

        SafeFile.BeforeOperation = null;
        game.Run(6);
        Assert.False(game.Sees(ProgressNotice.NotSavedTitle));
        // Booting reads the store from disk again, which proves that the loaded 321 was written by
        // the retry and was not only held in memory.
        game.Boot();
        Assert.Equal(321, Prefs.GetInt("CCC"));
    }

    /// <summary>
    /// A null means that the file is absent, and "folder" puts a directory in its place. An array
    /// is valid JSON but still counts as unreadable here, so both names are listed in the second
    /// row. In the last row the spare is good, so its 9 coins are restored.
    /// </summary>
    [Theory]
    [InlineData("{", null, ProgressNotice.NotReadTitle, "prefs.json.damaged in")]
    [InlineData("{", "[]", ProgressNotice.NotReadTitle, "prefs.json.damaged and prefs.json.bak.damaged in")]
    [InlineData(null, "{", ProgressNotice.NotReadTitle, "prefs.json.bak.damaged in")]
    [InlineData("folder", """{ "CCC": 9 }""", ProgressNotice.RestoredTitle, "prefs.json.damaged in")]
    public void WhatCouldNotBeReadIsSaidWithWhereItIsKeptUntilPressed(
        string? main,
        string? spare,
        string heading,
        string kept
    )
    {
        // Both files go first, so that the row alone decides what the boot finds; File.Delete does
        // not mind a file that is absent.
        File.Delete(PathOf("prefs.json"));
        File.Delete(PathOf("prefs.json.bak"));
        if (main == "folder")
            Directory.CreateDirectory(PathOf("prefs.json"));
        else if (main is not null)
            File.WriteAllText(PathOf("prefs.json"), main);
        if (spare is not null)
            File.WriteAllText(PathOf("prefs.json.bak"), spare);
        game.Boot().RunUntilShown(SceneType.Lobby);
        game.RunUntilBandSettles();

        Assert.True(game.Sees(heading));
        Assert.True(game.Sees($"What could not be read is kept as {kept} {game.DataFolder}."));
        Assert.Equal(heading == ProgressNotice.RestoredTitle ? 9 : 0, PlayerDataManager.Instance.Coin);
        game.Run(2);
        // The band closes, and the screen grows back under the same pixel: the second click of a double click on it,
        // and every click while the screen moves and for a double click after, reach nothing.
        float? takenWhenStill = null;
        // The canvas takes the first press that gets past the notice and notes how long the screen
        // had stood still. Had the press on the notice itself reached it, the loop below would not
        // run and the count of 0 would fail.
        Stage.Add(new Canvas(Layer.System, order: 800).Blocking()).OnPointerDown += () =>
            takenWhenStill ??= Screen.StillSeconds;
        game.Press(ProgressNotice.Template);
        // The place is kept in pixels, because the same pixel maps to other screen units while the
        // screen grows back.
        var pixel = Screen.ToPixels(Pointer.Position);
        var clicksWhileMoving = 0;
        while (takenWhenStill is null)
        {
            game.Click(Screen.FromPixels(pixel));
            clicksWhileMoving += Screen.StillSeconds == 0 ? 1 : 0;
        }
        // At least two clicks must have fallen while the screen moved, or the test would show
        // nothing; the upper bound keeps the closing short.
        Assert.InRange(clicksWhileMoving, 2, 10);
        // The first click let through comes no sooner than the double-click time after the screen
        // stopped. The small allowance absorbs float rounding in the summed time.
        Assert.InRange(takenWhenStill.Value, WidgetInput.DoubleClickTime - 1e-3f, 1);
        Assert.Equal(0, Screen.ShownReservedUnits);
        Assert.False(game.Sees(heading));
    }

    [Fact]
    public void AFolderAtTheSparesNameIsSaidAsTakingItsPlaceNotAsProgressUnreadOrUnsaved()
    {
        File.Delete(PathOf("prefs.json.bak"));
        Directory.CreateDirectory(PathOf("prefs.json.bak"));
        game.Boot().RunUntilShown(SceneType.Lobby);
        PlayerDataManager.Instance.IncreaseCoin(25);
        game.Run(6);

        string[] titles = [ProgressNotice.SpareTakenTitle, ProgressNotice.NotReadTitle, ProgressNotice.NotSavedTitle];
        // Filtering all three titles and comparing the whole list also proves that the other two
        // are not shown.
        Assert.Equal([ProgressNotice.SpareTakenTitle], titles.Where(game.Sees));
        Assert.True(game.Sees($"kept as prefs.json.bak.damaged in {game.DataFolder}."));
        // ReadAllText would throw on a folder, so this shows that the folder made way and a spare
        // holding the new 25 coins was written.
        Assert.Contains("\"CCC\": 25", File.ReadAllText(PathOf("prefs.json.bak")));
        game.Press(ProgressNotice.Template);
        game.RunUntilBandSettles();
        Assert.False(game.Sees(ProgressNotice.SpareTakenTitle));
    }

    /// <summary>
    /// 25.0 is taken as 25 and nothing is said. When a key is repeated the last value counts, even
    /// if it is unusable: 5 then true leaves no value, and 30 then 4000 gives the default of 20,
    /// not the earlier 30.
    /// </summary>
    [Theory]
    [InlineData("""{ "CCC": 25.0 }""", null, null, null)]
    [InlineData("""{ "CCC": 5, "CCC": 7 }""", null, ProgressNotice.CopiedTitle, "the last value, 7, is in use.")]
    [InlineData(
        """{ "CCC": 5, "CCC": true }""",
        null,
        ProgressNotice.CopiedTitle,
        "true, is no number or text, so none"
    )]
    [InlineData("""{ "CCC": [7] }""", null, ProgressNotice.CopiedTitle, "copied to prefs.json.kept in")]
    [InlineData(null, """{ "webTimeoutSeconds": 0 }""", ProgressNotice.SettingsTitle, "is 0, not a number")]
    [InlineData(
        null,
        """{ "webTimeoutSeconds": 30, "webTimeoutSeconds": 4000 }""",
        ProgressNotice.SettingsTitle,
        "the last value, 4000, is not a number from 0.1 to 600, so its default, 20, is used."
    )]
    [InlineData(null, """{ "colour": "blue" }""", ProgressNotice.SettingsTitle, "sets colour, which is no setting")]
    public void AFileThatWasReadIsToldApartFromOneMovedAsideAndSaidOnceInARun(
        string? prefs,
        string? settings,
        string? heading,
        string? said
    )
    {
        if (prefs is not null)
            File.WriteAllText(PathOf("prefs.json"), prefs);
        if (settings is not null)
            File.WriteAllText(PathOf("settings.json"), settings);
        game.Boot().RunUntilShown(SceneType.Lobby);
        game.Step();
        game.RunUntilBandSettles();

        string[] titles = [ProgressNotice.NotReadTitle, ProgressNotice.CopiedTitle, ProgressNotice.SettingsTitle];
        Assert.Equal(heading is null ? [] : [heading], titles.Where(game.Sees));
        // The row without a heading expects silence: the value was read, and there is no notice to
        // press.
        if (heading is null)
        {
            Assert.Equal(25, PlayerDataManager.Instance.Coin);
            return;
        }
        Assert.True(game.Sees(said!));
        game.Press(ProgressNotice.Template);
        game.RunUntilBandSettles();
        Assert.False(game.Sees(heading));

        // A restart inside the run, as after a cloud load, does not say it again.
        Stage.Restart();
        game.Step();
        game.RunUntilShown(SceneType.Lobby);
        Assert.False(game.Sees(heading));
    }

    /// <summary>
    /// Runs until the band settles, while the notice that saves fail stands on the screen's top edge at every step: it
    /// comes down and goes up with it, covering nothing and leaving no bare room.
    /// </summary>
    void AwaitTheBandOnTheScreensTop()
    {
        var notice = Stage.Root.FindAll<ProgressNotice>(includeInactive: false).Single();
        // At least one step runs before the end is tested, because a save that has just failed or
        // succeeded has not yet moved the band. The loop ends once the shown room equals the
        // reserved room and the screen has been still for the double-click time.
        do
        {
            game.Step();
            Assert.Equal(Screen.ShownReservedUnits > 0, notice.NotSaved.ActiveInTree);
            // The notice's lower edge must lie on the anchor frame's upper edge: higher would
            // leave a bare gap, lower would cover the game.
            if (Screen.ShownReservedUnits > 0)
                Assert.Equal(Screen.AnchorFrame.Max.Y, notice.NotSaved.ScreenBounds.Min.Y, 0.01f);
        } while (
            Screen.ShownReservedUnits != Screen.ReservedUnits || Screen.StillSeconds < WidgetInput.DoubleClickTime
        );
    }

    [Fact]
    public void TheSmallLineOfEachNoticeReadsInASmallWindow()
    {
        const float SmallestPixels = 12;
        // Both values are static, so they are kept here and put back in the finally block even
        // when an assertion fails. The test measures text with TextLayout in a window of 540 by
        // 960.
        var (estimate, window) = (HeadlessHost.TextMetrics, Screen.WindowPixels);
        (HeadlessHost.TextMetrics, Screen.WindowPixels) = (TextLayout.Measure, new(540, 960));
        try
        {
            File.WriteAllText(PathOf("prefs.json"), "{");
            File.WriteAllText(PathOf("settings.json"), """{ "webTimeoutSeconds": 30, "webTimeoutSeconds": 4000 }""");
            var mend = Break("a full disk");
            game.Boot().RunUntilShown(SceneType.Lobby);
            PlayerDataManager.Instance.IncreaseCoin(1);
            game.Step();
            game.RunUntilBandSettles();
            var notice = Stage.Root.Find<ProgressNotice>()!;
            // Both notices are up at once, so each small line is checked while it shares the band
            // with the other.
            Assert.True(notice.NotSaved.Active && notice.NotRead.Active);
            Label[] smallLines =
            [
                notice.NotReadText,
                notice.NotSaved.FindAll<Label>().Single(label => label.Text == ProgressNotice.NotSavedText),
            ];
            foreach (var line in smallLines)
            {
                var layout = new TextLayout(new(line.Text, line.Style, line.Size));
                // An equal size means that the line fits its box at the styled size and was not
                // shrunk. The next check turns that size from units into pixels.
                Assert.Equal(line.Style.Size, layout.FontSize);
                Assert.True(layout.FontSize * Screen.PixelsPerUnit >= SmallestPixels, line.Text);
                // Within the band, which covers nothing of the screen.
                var band = Screen.ReservedPart(top: 0, Screen.ReservedUnits);
                Assert.Equal(line.ScreenBounds, line.ScreenBounds.Intersect(band));
            }
            mend();
        }
        finally
        {
            (HeadlessHost.TextMetrics, Screen.WindowPixels) = (estimate, window);
        }
    }

    /// <summary>
    /// Makes saving fail in one of two ways and returns the action that mends it. A test that fails
    /// before mending leaves the hook to Dispose.
    /// </summary>
    Action Break(string failure)
    {
        if (failure == "a full disk")
        {
            SafeFile.BeforeOperation = path =>
            {
                // Only operations on temporary files fail, so reading goes on and the last good
                // save stays in place.
                if (path.EndsWith(".tmp", StringComparison.Ordinal))
                    throw new IOException("No space left on device.");
            };
            return () => SafeFile.BeforeOperation = null;
        }
        // A directory at the temporary file's name makes the write fail in the real file system,
        // without the hook. Delete removes it only while it is empty.
        var blocking = Directory.CreateDirectory(PathOf("prefs.json.tmp"));
        return () => blocking.Delete();
    }
}
