/*
 * Gathers text resources by name in one dictionary, then replaces the output folder with a file
 * for each entry. Bake starts from what BuildIdentity gives, adds the configuration and the string
 * index as they stand, and adds what Tables yields as JSON encrypted under a key from the
 * settings. Tables is lazy, so its sources are read while Bake walks it. That walk ends before the
 * old folder is deleted, so a fault in a source leaves the previous output in place.
 */
using System.Text.Json;
using halvotek;
using Orvendale.Game;
using static Orvendale.Game.LocalDataManager;

namespace Orvendale.Baker;

/// <summary>The built-in text resources: the enciphered tables, the configuration and the build's identification.</summary>
sealed class TableStep : IBakeStep
{
    public string Output => BuiltIn.Folder;

    // The code that reads, checks, writes and enciphers the tables is taken as compiled, so that no file of it is
    // forgotten: any change to the behaviour bakes the tables again.
    public IEnumerable<string> Inputs =>
        [
            "content/tables",
            "content/levels",
            "content/settings.json",
            typeof(TableStep).Assembly.Location,
            typeof(LocalDataManager).Assembly.Location,
            typeof(BuiltIn).Assembly.Location,
            .. BuildIdentity.Inputs(),
        ];

    public void Bake(Workspace workspace)
    {
        var resources = BuildIdentity.Resources();
        resources[GlobalSetting.ConfigResource] = File.ReadAllText(workspace.Source("tables/config.json"));
        resources["Table/StrIndex"] = File.ReadAllText(workspace.Source("tables/strings.xml"));

        var settings = SourceJson.Read<Dictionary<string, JsonElement>>(workspace.Source("settings.json"));
        var key = settings[DataEncryption.KeySetting].ToString();
        foreach (var (fileName, table) in Tables(workspace))
            resources[ResourceNameOf(fileName)] = DataEncryption.EncryptString(TableJson.Write(table), key);

        if (Directory.Exists(workspace.Output(Output)))
            Directory.Delete(workspace.Output(Output), recursive: true);
        foreach (var (name, text) in resources)
            File.WriteAllText(workspace.Output(BuiltIn.PathOf(name)), text);
    }

    static IEnumerable<(string FileName, object Table)> Tables(Workspace workspace)
    {
        // The list is walked twice below, for the levels and for their pages; ToList keeps each
        // file from being read again.
        var sources = Workspace.Files(workspace.Source("levels"), "*.json").Select(LevelFile.Read).ToList();
        PacketGameLevelData[] levels = [.. sources.Select(source => source.Level)];
        yield return (FILE_NAME_TABLE_LEVEL_DATA, levels);
        yield return (FILE_NAME_TABLE_MAP_DATA, sources.SelectMany(source => source.Pages).ToArray());
        yield return (FILE_NAME_TABLE_OPTION, Options(workspace.Source("tables/options.json"), levels));
        yield return (
            FILE_NAME_TABLE_SPEC_COIN,
            SourceJson.Read<PacketDataSpecCoin[]>(workspace.Source("tables/coins.json"))
        );

        var versions = SourceJson.Read<PacketDataTableVersion[]>(workspace.Source("tables/versions.json"));
        yield return (FILE_NAME_TABLE_VERSION, new ResPacketCheckTableVersion { m_DATA_VERSION = versions });

        // The folder's name becomes part of the table's file name: "en" gives "LangEN.txt".
        foreach (var folder in Directory.GetDirectories(workspace.Source("tables/lang")))
            yield return ($"Lang{Path.GetFileName(folder).ToUpperInvariant()}.txt", Texts(folder));
    }

    // The last level is the end of the unbroken run from level 1, unless the options say otherwise.
    static PacketDataOption[] Options(string path, PacketGameLevelData[] levels)
    {
        // Values may be written as JSON strings, numbers or booleans, and all become text: 5 and
        // "5" both give "5", while true gives "True".
        var options = SourceJson
            .Read<Dictionary<string, JsonElement>>(path)
            .ToDictionary(o => o.Key, o => $"{o.Value}");
        var gids = levels.Select(level => level.gid).ToHashSet();
        // Counting stops at the first gap: levels 1, 2, 3 and 5 make the range 1 to 4, which
        // breaks at 4, so MAX_LEVEL is 3. TryAdd fails if the options already name MAX_LEVEL, and
        // then the open-ended option is left as written too.
        if (options.TryAdd("MAX_LEVEL", $"{Enumerable.Range(1, gids.Count).TakeWhile(gids.Contains).Count()}"))
            options[ServerDataTable.OpenEndedOption] = "1";
        return
        [
            .. options.Select(option => new PacketDataOption { option_id = option.Key, option_value = option.Value }),
        ];
    }

    // A language is a folder of files, one per screen or topic.
    static PacketDataLanguageData[] Texts(string folder)
    {
        var texts = new Dictionary<string, string>();
        foreach (var path in Workspace.Files(folder, "*.json"))
        {
            foreach (var (key, text) in SourceJson.Read<Dictionary<string, string>>(path))
            {
                // Files may repeat a key as long as the text is the same. A differing text is
                // reported against the later file of the two.
                if (!texts.TryAdd(key, text) && texts[key] != text)
                    throw new ContentFault(path, $"another file gives the key \"{key}\" a different text");
            }
        }
        return [.. texts.Select(text => new PacketDataLanguageData { lang_key = text.Key, lang_value = text.Value })];
    }
}
