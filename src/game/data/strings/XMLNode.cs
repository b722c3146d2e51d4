namespace Orvendale.Game;

/// <summary>An element: its "_name" and "_text", each attribute under "@" and its name, and a list per child name.</summary>
public sealed class XMLNode : Dictionary<string, object>
{
    public const string NameKey = "_name";
    public const string TextKey = "_text";

    /// <summary>Follows a path of keys and list indexes, such as "table>0>StrIndex". Null when it leads nowhere.</summary>
    public object? GetObject(string path)
    {
        object? current = this;
        foreach (var step in path.Split('>'))
        {
            if (current is XMLNode node)
                current = node.GetValueOrDefault(step);
            else if (current is XMLNodeList list)
                current = CodeText.TryNumber(step, out var index) ? list.ElementAtOrDefault(index) : null;
        }
        return current;
    }

    public XMLNodeList? GetNodeList(string path) => GetObject(path) as XMLNodeList;

    public XMLNode? GetNode(string path) => GetObject(path) as XMLNode;

    public string? GetValue(string path) => (GetObject(path) as string)?.Trim();
}
