namespace Orvendale.Game;

/// <summary>Elements in document order; also serves as a stack.</summary>
public sealed class XMLNodeList : List<XMLNode>
{
    /// <summary>Adds at the end and gives the new count.</summary>
    public int Push(XMLNode item)
    {
        Add(item);
        return Count;
    }

    public XMLNode Pop()
    {
        var last = this[^1];
        RemoveAt(Count - 1);
        return last;
    }
}
