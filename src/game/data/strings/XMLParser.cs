/*
 * Turns XML text into a tree of XMLNode in one pass. Parse repeats Advance, which takes a whole
 * mark such as a comment or a tag's end, or else gives one character to Read, where the state
 * decides its meaning. Characters gather in four buffers until EndName or EndAttribute moves them
 * into the current element. The open stack leads back to the parent when an element closes.
 */
using System.Text;

namespace Orvendale.Game;

/// <summary>A small, forgiving XML reader. It accepts any text, checks no closing names and decodes no entities.</summary>
public sealed class XMLParser
{
    const char LT = '<';
    const string GT = ">";
    const char SPACE = ' ';
    const char QUOTE = '"';
    const char QUOTE2 = '\'';
    const char SLASH = '/';
    const char EQUALS = '=';
    const string CharacterDataStart = "<![CDATA[";

    readonly string content;
    /// <summary>
    /// The ancestors of the current element, innermost last; the current one is not in it.
    /// </summary>
    readonly XMLNodeList open = [];
    readonly StringBuilder text = new();
    readonly StringBuilder name = new();
    readonly StringBuilder attributeName = new();
    readonly StringBuilder attributeValue = new();
    XMLNode current;
    State state;
    int position;

    XMLParser(string content, XMLNode root) => (this.content, current) = (content, root);

    enum State
    {
        Text,
        ElementName,
        BetweenAttributes,
        AttributeName,
        AttributeValue,
        QuotedValue,
    }

    /// <summary>A nameless root whose lists hold the top-level elements.</summary>
    public static XMLNode Parse(string content)
    {
        var root = new XMLNode { [XMLNode.TextKey] = "" };
        var parser = new XMLParser(content, root);
        while (parser.position < content.Length)
            parser.Advance();
        return root;
    }

    /// <summary>
    /// The order of the tests matters: the character data mark begins with "&lt;!" and must be
    /// tried before it. Each branch moves the position on, so the loop in Parse ends.
    /// </summary>
    void Advance()
    {
        // Inside quotes no mark counts, so a value such as "a>b" stays whole.
        if (state == State.QuotedValue)
            Read(content[position++]);
        else if (Accept("<?"))
            TakeUpTo("?>");
        else if (Accept(CharacterDataStart))
            text.Append(TakeUpTo("]]>"));
        else if (Accept("<!"))
            TakeUpTo("-->");
        else if (state != State.Text && Accept("/>"))
            EndTag(closesItself: true);
        else if (state != State.Text && Accept(GT))
            EndTag(closesItself: false);
        else
            Read(content[position++]);
    }

    void Read(char c)
    {
        switch (state, c)
        {
            case (State.Text, LT):
                state = State.ElementName;
                break;
            case (State.Text, _):
                text.Append(c);
                break;
            case (State.ElementName, SPACE) when name.Length > 0:
                EndName();
                break;
            case (State.ElementName, _):
                name.Append(c);
                break;
            case (State.AttributeName, SPACE or EQUALS):
                state = State.AttributeValue;
                break;
            case (State.AttributeName, _) or (State.BetweenAttributes, not SPACE):
                attributeName.Append(c);
                state = State.AttributeName;
                break;
            case (State.AttributeValue, QUOTE or QUOTE2):
                state = State.QuotedValue;
                break;
            case (State.AttributeValue, SPACE) or (State.QuotedValue, QUOTE or QUOTE2):
                EndAttribute(isFlagWhenEmpty: false);
                state = State.BetweenAttributes;
                break;
            case (State.QuotedValue, _):
                attributeValue.Append(c);
                break;
        }
    }

    void EndName()
    {
        var tag = Take(name);
        // Pending text belongs to the element that was current before this tag, so it is stored
        // before current changes. In <b>x<i>y</i>z</b>, b ends up with "xz" and i with "y".
        current[XMLNode.TextKey] = (current[XMLNode.TextKey] as string) + Take(text);
        state = State.BetweenAttributes;
        // The closing name is not compared with the open element's; the innermost one closes.
        if (tag.StartsWith(SLASH))
        {
            Close();
            return;
        }
        var element = new XMLNode { [XMLNode.NameKey] = tag, [XMLNode.TextKey] = "" };
        // Children of one name share a list under that name, which is why paths like
        // "table>0>StrIndex" need an index.
        if (current.GetValueOrDefault(tag) is not XMLNodeList siblings)
            current[tag] = siblings = [];
        siblings.Push(element);
        open.Push(current);
        current = element;
    }

    void EndTag(bool closesItself)
    {
        // A tag without attributes, such as <b>, has had no space to end its name.
        if (state == State.ElementName)
            EndName();
        // Must come before Close, since it writes to the current element, which Close replaces
        // with the parent.
        EndAttribute(isFlagWhenEmpty: closesItself);
        if (closesItself)
            Close();
        state = State.Text;
    }

    void EndAttribute(bool isFlagWhenEmpty)
    {
        var value = Take(attributeValue);
        // With no pending name nothing is stored, so calls after a finished attribute or a closing
        // tag do no harm. In <a b/> the value is the boolean true, which GetValue gives as null;
        // in <a b> it is an empty string.
        if (Take(attributeName) is not "" and var key)
            current[$"@{key}"] = value == "" && isFlagWhenEmpty ? true : value;
    }

    void Close()
    {
        // A closing tag too many leaves the root as the current element.
        if (open.Count > 0)
            current = open.Pop();
    }

    bool Accept(string mark)
    {
        var isNext = content.AsSpan(position).StartsWith(mark);
        if (isNext)
            position += mark.Length;
        return isNext;
    }

    /// <summary>What stands before the mark, or all the rest when there is none. The mark is skipped.</summary>
    string TakeUpTo(string mark)
    {
        var start = position;
        var end = content.IndexOf(mark, start, StringComparison.Ordinal);
        // Without the mark the position goes to the end of the content, which also ends the parse.
        position = end < 0 ? content.Length : end + mark.Length;
        return end < 0 ? content[start..] : content[start..end];
    }

    static string Take(StringBuilder pending)
    {
        var taken = pending.ToString();
        // Clearing keeps one name or value from running into the next.
        pending.Clear();
        return taken;
    }
}
