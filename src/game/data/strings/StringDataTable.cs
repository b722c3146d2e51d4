using System.Diagnostics.CodeAnalysis;

namespace Orvendale.Game;

/// <summary>A language of the XML string table. Its name is that of its element and the suffix of its atlas.</summary>
public enum LanguageCode
{
    en,
    kr,
    jp,
    ch,
    de,
    fr,
    ru,
}

/// <summary>A key and its text in one language.</summary>
public sealed record StringData(string m_strIndex, string m_strData);

/// <summary>One language's texts from an XML string table.</summary>
public sealed class StringDataTable
{
    public readonly Dictionary<string, StringData> m_Table = [];

    public bool Load(string strFileName, LanguageCode lang) => LoadXML(Utils.GetResourcesStringFile(strFileName), lang);

    /// <summary>Adds the rows that have a key, the first of each. False for an empty text.</summary>
    public bool LoadXML(string? text, LanguageCode lang)
    {
        if (string.IsNullOrEmpty(text))
            return false;
        foreach (var row in XMLParser.Parse(text).GetNodeList("table>0>StrIndex") ?? [])
        {
            if (row.GetValue("Index>0>_text") is { } key)
                m_Table.TryAdd(key, new StringData(key, row.GetValue($"{lang}>0>_text") ?? ""));
        }
        return true;
    }

    public bool LookupData(string strIndex, [NotNullWhen(true)] out StringData? rData) =>
        m_Table.TryGetValue(strIndex, out rData);
}
