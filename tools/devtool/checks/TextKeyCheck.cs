using System.Text.Json;

namespace Orvendale.DevTool;

/// <summary>Every text key that the code looks up is in the English table, and every key there is looked up.</summary>
sealed class TextKeyCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var keys = Repository
            .Files("content/tables/lang/en", "*.json")
            .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!.Keys)
            .ToList();
        return
        [
            .. SourceText.ArgumentsOf(@"[GS]etLangValue\w*").Except(keys).Select(key => $"missing text key: {key}"),
            .. keys.Where(key => !SourceText.Mentions(key)).Select(key => $"unused text key: {key}"),
        ];
    }
}
