/*
 * Checks what the editor does when one of the two level tables is damaged, missing, not a file or
 * can't be written. The usual path is to save a level or two, spoil one table, boot again on level
 * 2, wait for the alarm and then save. That save must start a new readable pair and keep the other
 * table's old bytes under the .kept name. Each boot uses the same data folder, which is what
 * carries the state from one step to the next.
 */
using static Orvendale.Tests.EditorSteps;

namespace Orvendale.Tests;

public sealed class DamagedTablesTests
{
    [Theory]
    [InlineData("LevelData.txt", "MapData.txt")]
    [InlineData("MapData.txt", "LevelData.txt")]
    public void ADamagedTableIsNamedAtTheStartAndTheNextSaveKeepsItsPartnerAsItWas(string damaged, string partner)
    {
        using var game = new TestGame().BootEditor(12);
        game.PressAll("J", "0x0", "Save");
        game.BootEditor(NewLevel).PressAll("J", "0x0", "Save");
        var partnerPath = Path.Combine(game.DataFolder, partner);
        // The bytes are read after both saves and before the damage, so they hold levels 12 and
        // NewLevel and can be compared exactly later.
        var partnerBytes = File.ReadAllBytes(partnerPath);
        Truncate(Path.Combine(game.DataFolder, damaged));

        // Level 2 has no save so far, so the save below adds a level that neither old table
        // contains.
        game.BootEditor(2);
        game.RunUntil(() => game.TopPopup == PopupType.PopupCommonAlarm);
        Assert.True(
            game.Sees($"{damaged} could not be read, so the lists lack the saves of 2 levels: 12, {NewLevel}.")
        );
        Assert.True(game.Sees($"{partner} is kept as it was"));
        // Nothing is touched before the save.
        Assert.Equal(partnerBytes, File.ReadAllBytes(partnerPath));
        // The alarm has to be closed with OK before the board can be edited and saved.
        game.PressAll("OK", "J", "0x0", "Save");
        game.RunUntil(() => game.Sees("MapData Saved"));

        Assert.Equal(partnerBytes, File.ReadAllBytes(partnerPath + ".kept"));
        Assert.True(File.Exists(Path.Combine(game.DataFolder, damaged + ".damaged")));
        // The new pair holds level 2 alone. The rows of the other levels are not carried over from
        // the partner, which is why its copy matters.
        Assert.Equal([2], LevelTables.ReadSaved()!.Levels.Select(row => row.gid));
    }

    [Theory]
    [InlineData("MapData.txt", "LevelData.txt")]
    [InlineData("LevelData.txt", "MapData.txt")]
    public void AMissingTableIsNamedAtTheStartAndTheNextSaveKeepsItsPartnerAsItWas(string missing, string partner)
    {
        using var game = new TestGame().BootEditor(12);
        game.PressAll("J", "0x0", "Save");
        game.BootEditor(NewLevel).PressAll("J", "0x0", "Save");
        var partnerPath = Path.Combine(game.DataFolder, partner);
        var partnerBytes = File.ReadAllBytes(partnerPath);
        // Nothing is left of this table to set aside, so only the partner's .kept copy is checked
        // after the save.
        File.Delete(Path.Combine(game.DataFolder, missing));

        game.BootEditor(2);
        game.RunUntil(() => game.TopPopup == PopupType.PopupCommonAlarm);
        Assert.True(game.Sees($"{missing} is missing, so the lists lack the saves of 2 levels: 12, {NewLevel}."));
        Assert.True(game.Sees($"{partner} is kept as it was"));
        game.PressAll("OK", "J", "0x0", "Save");
        game.RunUntil(() => game.Sees("MapData Saved"));

        Assert.Equal(partnerBytes, File.ReadAllBytes(partnerPath + ".kept"));
        Assert.Equal([2], LevelTables.ReadSaved()!.Levels.Select(row => row.gid));
    }

    [Theory]
    [InlineData("LevelData.txt", "MapData.txt", "folder", "is a folder")]
    [InlineData("MapData.txt", "LevelData.txt", "folder", "is a folder")]
    [InlineData("LevelData.txt", "MapData.txt", "pipe", "is a pipe")]
    public void ATableThatIsNoFileIsSaidAsWhatItIsAndTheNextSaveSetsItAside(
        string table,
        string partner,
        string kind,
        string what
    )
    {
        using var game = new TestGame().BootEditor(12);
        game.PressAll("J", "0x0", "Save");
        var partnerBytes = File.ReadAllBytes(Path.Combine(game.DataFolder, partner));
        var tablePath = Path.Combine(game.DataFolder, table);
        // The file must go first, because a folder or a pipe can't be created under a name already
        // in use.
        File.Delete(tablePath);
        if (kind == "pipe")
            SpecialEntries.Pipe(tablePath);
        else
            Directory.CreateDirectory(Path.Combine(tablePath, "notes"));

        // Opening a pipe that nobody writes to would normally block, so for that row merely
        // reaching the alarm is part of the test.
        game.BootEditor(2);
        game.RunUntil(() => game.TopPopup == PopupType.PopupCommonAlarm);
        Assert.True(game.Sees($"{table} {what}, so the lists lack the saves of 1 level: 12."));
        Assert.Contains($"{table} {what}; the built-in copy is used.", game.Warnings);
        game.PressAll("OK", "J", "0x0", "Save");
        game.RunUntil(() => game.Sees("MapData Saved"));

        // File.Exists is also true for a pipe, but it is false for a folder, hence the two ways of
        // checking.
        Assert.True(
            kind == "pipe"
                ? File.Exists(tablePath + ".damaged")
                : Directory.Exists(Path.Combine(tablePath + ".damaged", "notes"))
        );
        Assert.Equal(partnerBytes, File.ReadAllBytes(Path.Combine(game.DataFolder, partner + ".kept")));
        Assert.Equal([2], LevelTables.ReadSaved()!.Levels.Select(row => row.gid));
    }

    [Theory]
    [InlineData("LevelData.next.txt")]
    [InlineData("MapData.next.txt")]
    public void ASaveWithAStepThatFailsSaysSoAndWhy(string inTheWay)
    {
        // A first save goes through, so that the line under the board told of it.
        using var game = BlankEditor();
        game.PressAll("J", "0x0", "Save");
        game.RunUntil(() => game.Sees("MapData Saved"));
        // A folder under the name of the temporary file makes writing that file fail, while
        // everything else in the data folder still works.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, inTheWay));

        // J is still selected, so clicking a second cell makes a real change to save.
        game.PressAll("1x0", "Save");

        Assert.Equal(PopupType.PopupCommonAlarm, game.TopPopup);
        Assert.True(
            game.Sees($"LEVEL {NewLevel} is not saved. Could not write {inTheWay}: Is a directory"),
            string.Join('\n', game.Texts())
        );
        // The message of the first save must be gone, or the user would see a success beside the
        // failure.
        Assert.False(game.Sees("MapData Saved"));
        Assert.Equal($"LEVEL {NewLevel} is not saved", game.Editor.TextMessageLog.Text);
        // The change stays marked as unsaved, since it never reached the disk.
        Assert.True(game.Editor.HasUnsavedChanges);
    }

    [Fact]
    public void AFreshDataFolderOpensNoAlarm()
    {
        // Nothing is stored yet at this boot. Tables absent together are a normal start, unlike
        // one missing beside its partner, so there is no alarm and the first save keeps no copy.
        using var game = new TestGame().BootEditor(12);
        game.PressAll("J", "0x0", "Save");
        game.RunUntil(() => game.Sees("MapData Saved"));

        Assert.NotEqual(PopupType.PopupCommonAlarm, game.TopPopup);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "LevelData.txt.kept")));
    }

    /// <summary>
    /// Keeps the first half of the file, rounded down: 101 bytes become 50.
    /// </summary>
    internal static void Truncate(string path)
    {
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
    }
}
