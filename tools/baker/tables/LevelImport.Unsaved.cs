using halvotek.ov.maptool;

namespace Orvendale.Baker;

// The import takes the levels that the editor saved. Edits that it keeps unsaved, in its draft or in a running editor,
// stay behind, and the designer is told so.
public static partial class LevelImport
{
    /// <summary>What a designer is told of a data folder that a running game or editor holds.</summary>
    public static string OpenElsewhere(string dataFolder) =>
        $"The game or its editor is running on {dataFolder}: what it has not saved is not imported.";

    /// <summary>
    /// What a designer is told of edits that the editor's draft keeps unsaved, or a copy of it that the editor kept
    /// elsewhere when the draft could not be written; null for none.
    /// </summary>
    /// <param name="isOpen">A running game or editor holds the data folder, and with it the draft.</param>
    public static string? UnsavedEdits(bool isOpen)
    {
        if (MapToolManager.DraftedLevel() is not (var level, var draft))
            return null;
        return level switch
        {
            0 => $"{draft} holds edits that the editor did not save, and it cannot be read; they are not imported.",
            var gid when isOpen =>
                $"LEVEL {gid} has edits that the editor has not saved, so they are not imported. Save them in the "
                    + "editor, and import again.",
            var gid => $"LEVEL {gid} has edits that the editor did not save, kept in {draft}, so they are not "
                + "imported. The editor takes them up when it starts on the folder: press Save there, and import "
                + $"again. To start it: scripts/play --editor --data-dir {Quoted(Platform.DataFolder)}",
        };
    }
}
