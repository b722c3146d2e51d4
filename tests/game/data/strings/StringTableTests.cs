/*
 * Checks the XML reader and the string table built on it, from a small document full of irregular
 * markup. XMLParser turns the text into nested keys and indexes, LoadXML picks one language from
 * the rows, and XMLStringManager serves the game's built-in texts.
 */
using CsCheck;

namespace Orvendale.Tests;

public sealed class StringTableTests
{
    const string Table = """
        <?xml version="1.0"?>
        <table owner='a > b' bare=7 >
          <StrIndex><Index>Twice</Index><en> first </en></StrIndex>
          <!-- <StrIndex><Index>Hidden</Index></StrIndex> -->
          <StrIndex><Index>Twice</Index><en>second</en></StrIndex>
          <StrIndex><Index>Untranslated</Index><kr>사탕</kr><jp/></StrIndex>
          <StrIndex><en>no key</en></StrIndex>
          <StrIndex><Index>Mixed</Index><en>a<br soft/>b &amp; <![CDATA[<c>]]></en></StrIndex>
        </table>
        """;

    [Fact]
    public void RowsAreReadForOneLanguage()
    {
        var table = new StringDataTable();

        Assert.True(table.LoadXML(Table, LanguageCode.en));
        // The first of two equal keys wins, a missing translation gives an empty text, and rows
        // that are commented out or have no key are dropped. Texts are trimmed and lose inner
        // tags; CDATA is taken literally, but &amp; stays undecoded.
        Assert.Equal(
            [new("Twice", "first"), new("Untranslated", ""), new StringData("Mixed", "ab &amp; <c>")],
            table.m_Table.Values
        );
    }

    /// <summary>
    /// A path names an element, then its index among those of that name, and so on. An attribute
    /// without a value reads as true, and an index past the end gives null.
    /// </summary>
    [Theory]
    [InlineData("table>0>@owner", "a > b")]
    [InlineData("table>0>@bare", "")]
    [InlineData("table>0>_name>ignored", "table")]
    [InlineData("table>0>StrIndex>4>en>0>br>0>@soft", true)]
    [InlineData("table>1>@owner", null)]
    public void PathsAlternateKeysAndIndexes(string path, object? found) =>
        Assert.Equal(found, XMLParser.Parse(Table).GetObject(path));

    [Fact]
    public void MutatedXmlNeverThrows() =>
        Mutation
            .Of(Table + "<_text></_text></a>")
            .Sample(text => new StringDataTable().LoadXML(text, LanguageCode.en), iter: 1000);

    [Fact]
    public void TheBuiltInTextsOutliveAChangeOfLanguageAndBack()
    {
        using var game = new TestGame().Boot();
        // Going to Korean first empties the title, so its return proves a real reload. The second
        // en loads the language already in use.
        foreach (var language in (LanguageCode[])[LanguageCode.kr, LanguageCode.en, LanguageCode.en])
        {
            XMLStringManager.Instance.LoadData(language);
            game.Step();
            Assert.Equal(language == LanguageCode.en ? "Orvendale" : "", XMLStringManager.Instance.GetString("Title"));
        }
    }
}
