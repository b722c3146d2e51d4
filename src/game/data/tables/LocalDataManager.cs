using System.Security.Cryptography;

namespace Orvendale.Game;

/// <summary>The enciphered table files in the data folder, and the built-in copies that stand in for them.</summary>
public static partial class LocalDataManager
{
    public const string FILE_NAME_TABLE_VERSION = "TableVersion.txt";
    public const string FILE_NAME_TABLE_SPEC_COIN = "SpecCoin.txt";
    public const string FILE_NAME_TABLE_SPEC_ITEM = "SpecItem.txt";
    public const string FILE_NAME_TABLE_OPTION = "Option.txt";
    public const string FILE_NAME_TABLE_LEVEL_DATA = "LevelData.txt";
    public const string FILE_NAME_TABLE_MAP_DATA = "MapData.txt";

    const int ExtensionLength = 4;

    /// <summary>The tables' own files in the data folder, with the new pair that may still wait for its renames.</summary>
    public static readonly string[] TableFileNames =
    [
        FILE_NAME_TABLE_VERSION,
        FILE_NAME_TABLE_SPEC_COIN,
        FILE_NAME_TABLE_SPEC_ITEM,
        FILE_NAME_TABLE_OPTION,
        FILE_NAME_TABLE_LEVEL_DATA,
        FILE_NAME_TABLE_MAP_DATA,
        NextLevelTable,
        NextMapTable,
    ];

    /// <summary>Deciphered once per process, which boots thousands of times in tests and tools.</summary>
    static readonly Dictionary<string, string> BuiltInTexts = [];

    /// <summary>Files that were of no use to this run. They may hold a designer's work, so a save moves them aside.</summary>
    static readonly HashSet<string> Rejected = [];

    static LocalDataManager() =>
        Stage.OnReset(() =>
        {
            Rejected.Clear();
            KeptBeside.Clear();
        });

    public static string GetFileContents(string fileName, bool onlyPersistentPath = false) =>
        OwnText(fileName) ?? (onlyPersistentPath ? "" : BuiltInText(fileName));

    /// <summary>The table from the data folder or else from its built-in copy; null when neither reads.</summary>
    /// <param name="read">Gives null for a text that does not hold the table's records.</param>
    public static T? ReadTable<T>(string fileName, Func<string, T?> read)
        where T : class
    {
        if (OwnText(fileName) is { } own)
        {
            if (read(own) is { } table)
                return table;
            Reject(fileName, "does not hold the records of its table");
        }
        return ReadBuiltInTable(fileName, read);
    }

    /// <summary>The built-in copy of a table, whatever the data folder holds; null when it does not read.</summary>
    public static T? ReadBuiltInTable<T>(string fileName, Func<string, T?> read)
        where T : class => BuiltInText(fileName) is not "" and var text ? read(text) : null;

    /// <summary>Replaces a file of the data folder. False when nothing was written; a failure is logged.</summary>
    /// <param name="isResourcesFolder">Makes no difference: only the build writes the built-in copies.</param>
    public static bool SaveFile(bool isResourcesFolder, string? fileName, string? jsonData)
    {
        if (string.IsNullOrEmpty(fileName) || string.IsNullOrEmpty(jsonData))
            return false;

        // A pair that still waits for its renames would hide the new file, and then replace it.
        if (fileName is FILE_NAME_TABLE_LEVEL_DATA or FILE_NAME_TABLE_MAP_DATA && !FinishPair())
            return false;
        try
        {
            var text = DataEncryption.EncryptString(jsonData);
            return MakeWayFor(fileName) && SafeFile.TryWrite(PathOf(fileName), text);
        }
        catch (CryptographicException)
        {
            Log.Warning($"Could not write {fileName}: the setting {DataEncryption.KeySetting} is not a valid key.");
            return false;
        }
    }

    /// <summary>Removes a file of the data folder; a failure is logged.</summary>
    public static void DeleteFile(string fileName)
    {
        try
        {
            File.Delete(PathOf(fileName));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove {fileName}: {fault.Message}");
        }
    }

    public static ResPacketCheckTableVersion? GetTableVersion() =>
        ReadTable(FILE_NAME_TABLE_VERSION, TableJson.Read<ResPacketCheckTableVersion>);

    public static void SaveTableVersion(ResPacketCheckTableVersion? res)
    {
        if (res?.m_DATA_VERSION is not [_, ..])
            return;
        res.originalJson = "";
        SaveFile(isResourcesFolder: false, FILE_NAME_TABLE_VERSION, TableJson.Write(res));
    }

    public static string GetLangFileName(SystemLanguage language) => $"Lang{ServerDataTable.GetLangCode(language)}.txt";

    public static string RemoveFileNameExtension(string fileName) =>
        fileName.Length > ExtensionLength ? fileName[..^ExtensionLength] : "";

    public static string ResourceNameOf(string fileName) => $"Table/{RemoveFileNameExtension(fileName)}";

    /// <summary>Whether the data folder has the file of a table, given by the server's name for it.</summary>
    public static bool ExistLocalTableFile(string? tableName) =>
        tableName switch
        {
            "coin" => FILE_NAME_TABLE_SPEC_COIN,
            "item" => FILE_NAME_TABLE_SPEC_ITEM,
            "game" => FILE_NAME_TABLE_LEVEL_DATA,
            "map" => FILE_NAME_TABLE_MAP_DATA,
            "option" => FILE_NAME_TABLE_OPTION,
            _ => null,
        }
            is { } fileName
        && File.Exists(PathOf(fileName));

    static string PathOf(string fileName) => Path.Combine(Platform.DataFolder, fileName);

    static bool MakeWayFor(string fileName)
    {
        var path = PathOf(fileName);
        // Whatever stands there, a folder too, is kept under a name of its own.
        if (Rejected.Contains(fileName) && FileEntry.IsThere(path) && !SafeFile.MoveAside(path))
            return false;
        if (KeptBeside.Contains(fileName) && File.Exists(path) && !KeepAside(path))
            return false;
        Rejected.Remove(fileName);
        KeptBeside.Remove(fileName);
        return true;
    }

    static string? OwnText(string fileName)
    {
        var path = CurrentPathOf(fileName);
        if (!File.Exists(path))
            return null;
        if (SafeFile.TryReadText(path) is not { } stored)
        {
            if (!SafeFile.MoveAside(path))
                Rejected.Add(fileName);
            return null;
        }

        // Other tools wrap Base64 into lines and end a file with a line break.
        var text = DataEncryption.DecryptString(stored.ReplaceLineEndings(""));
        if (text is null)
            Reject(fileName, "does not decipher");
        return text is "" ? null : text;
    }

    static string BuiltInText(string fileName)
    {
        if (!BuiltInTexts.TryGetValue(fileName, out var text))
        {
            var stored = Utils.GetResourcesStringFile(ResourceNameOf(fileName));
            text = DataEncryption.DecryptString(stored, Settings.GetShipped(DataEncryption.KeySetting)) ?? "";
            BuiltInTexts[fileName] = text;
        }
        return text;
    }

    // Said once: the level table is read several times over in one load.
    static void Reject(string fileName, string reason)
    {
        if (Rejected.Add(fileName))
            Log.Warning($"{fileName} {reason}; the built-in copy is used.");
    }
}
