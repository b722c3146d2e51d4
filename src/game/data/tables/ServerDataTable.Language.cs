/*
 * Fills m_dicTableLang from the file of the system language, or from the English one, and answers
 * lookups from it. GetLangValue trims the stored text and turns a written \n into a line break,
 * GetLangValueParam fills in placeholders on top of that, and the setters put the results into
 * labels. LoadTableFromLocalFile does not touch this table, so LoadLangTableFromLocalFile or
 * LoadLangTable has to run before the first lookup; until then a key gives an empty text.
 */
using static Orvendale.Game.LocalDataManager;

namespace Orvendale.Game;

// The texts shown to the player, by key.
public sealed partial class ServerDataTable
{
    public readonly Dictionary<string, PacketDataLanguageData> m_dicTableLang = [];

    public static string GetLangCode() => GetLangCode(GlobalSetting.GetSystemLanguage());

    /// <summary>
    /// A language without a code of its own gives "EN", as ChineseTraditional and Unknown do.
    /// </summary>
    public static string GetLangCode(SystemLanguage language) =>
        language switch
        {
            SystemLanguage.French => "FR",
            SystemLanguage.German => "GE",
            SystemLanguage.Italian => "IT",
            SystemLanguage.Japanese => "JP",
            SystemLanguage.Korean => "KR",
            SystemLanguage.Portuguese => "PO",
            SystemLanguage.Spanish => "SP",
            SystemLanguage.ChineseSimplified => "CH",
            _ => "EN",
        };

    public void LoadLangTableFromLocalFile()
    {
        // English steps in only when the first read gives null; an empty array counts as read and
        // empties the table. When both give null, the texts already loaded stay.
        if ((RowsOf(GlobalSetting.GetSystemLanguage()) ?? RowsOf(SystemLanguage.English)) is { } rows)
            LoadLangTable(rows);

        static PacketDataLanguageData[]? RowsOf(SystemLanguage language) =>
            ReadTable(GetLangFileName(language), TableJson.ReadRows<PacketDataLanguageData>);
    }

    public void LoadLangTable(PacketDataLanguageData[] rows)
    {
        // Otherwise texts of the former language would remain for keys that the new rows lack.
        m_dicTableLang.Clear();
        foreach (var row in rows)
        {
            // A null key would make TryAdd throw. Of two rows with the same key, the first counts.
            if (!string.IsNullOrEmpty(row.lang_key))
                m_dicTableLang.TryAdd(row.lang_key, row);
        }
    }

    /// <summary>The text of a key; empty when there is none.</summary>
    public string GetLangValue(string key) =>
        m_dicTableLang.GetValueOrDefault(key)?.lang_value?.Trim().Replace(@"\n", "\n") ?? "";

    /// <summary>The text of a key with its placeholders filled in. "[CURRENCY]" has no argument and stays.</summary>
    public string GetLangValueParam(
        string key,
        int level = 0,
        int point = 0,
        int star = 0,
        int count = 0,
        int episode = 0,
        int stage = 0,
        string? name = null,
        string? user_name = null,
        string? item_name = null,
        string? time = null,
        int sale = 0,
        int coin = 0,
        int token = 0
    ) =>
        GetLangValue(key)
            .Replace("[LEVEL]", $"{level}")
            .Replace("[POINT]", $"{point}")
            .Replace("[STAR]", $"{star}")
            .Replace("[COUNT]", $"{count}")
            .Replace("[EPISODE]", $"{episode}")
            .Replace("[STAGE]", $"{stage}")
            .Replace("[NAME]", name)
            .Replace("[USER_NAME]", user_name)
            .Replace("[ITEM_NAME]", item_name)
            .Replace("[TIME]", time)
            .Replace("[SALE]", $"{sale}")
            .Replace("[COIN]", $"{coin}")
            .Replace("[TOKEN]", $"{token}");

    public void SetLangValue(Label objText, string key) => objText.Text = GetLangValue(key);

    /// <summary>
    /// Arguments are handed on by position, so both lists must keep the same order: two swapped
    /// integers would still compile. With level 12, "Level [LEVEL]" shows as "Level 12"; a text
    /// left null removes its placeholder.
    /// </summary>
    public void SetLangValueParam(
        Label objText,
        string key,
        int level = 0,
        int point = 0,
        int star = 0,
        int count = 0,
        int episode = 0,
        int stage = 0,
        string? name = null,
        string? user_name = null,
        string? item_name = null,
        string? time = null,
        int sale = 0,
        int coin = 0,
        int token = 0
    ) =>
        objText.Text = GetLangValueParam(
            key,
            level,
            point,
            star,
            count,
            episode,
            stage,
            name,
            user_name,
            item_name,
            time,
            sale,
            coin,
            token
        );

    /// <summary>Does nothing: one font, with its fallback, serves every language.</summary>
    public void SetFont(Label objText) { }
}
