namespace Orvendale.Game;

/// <summary>Reads the level or the map table: a bare array of rows, or an answer that has them under one key.</summary>
sealed class LevelTableReader<TRow>(string key, Func<string, TRow[]?> rowsOfAnswer, Converter<TRow, TRow> clone)
    where TRow : class
{
    const int ShortestAnswer = 11;

    string? lastText;
    TRow[]? lastRows;

    /// <summary>Rows of the caller's own; null when the text does not read.</summary>
    public TRow[]? Read(string text)
    {
        // Every boot brings the same text, and copying its rows is far cheaper than parsing them.
        if (text != lastText)
        {
            var isAnswer = text.Length >= ShortestAnswer && text.StartsWithCode($"{{\"{key}");
            lastRows = isAnswer ? rowsOfAnswer(text) : TableJson.ReadRows<TRow>(text);
            lastText = text;
        }
        return lastRows is null ? null : Array.ConvertAll(lastRows, clone);
    }
}
