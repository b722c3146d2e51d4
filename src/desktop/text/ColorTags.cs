using System.Text;

namespace Orvendale.Desktop;

/// <summary>Reads <c>&lt;color=green&gt;</c> and <c>&lt;color=#rrggbb&gt;</c> tags. Any other bracket is plain text.</summary>
public static class ColorTags
{
    const string Opening = "<color=";
    const string Closing = "</color>";

    /// <returns>The text without its tags, and for each of its characters the colour that a tag gave it.</returns>
    public static (string Text, List<Color?> Colors) Read(ReadOnlySpan<char> tagged)
    {
        var text = new StringBuilder();
        var colors = new List<Color?>();
        var open = new Stack<Color?>();
        while (!tagged.IsEmpty)
        {
            var length = 1;
            if (tagged.StartsWith(Opening) && tagged.IndexOf('>') is > 0 and var end)
            {
                open.Push(Parse(tagged[Opening.Length..end].Trim(" \"")));
                length = end + 1;
            }
            else if (tagged.StartsWith(Closing) && open.TryPop(out _))
                length = Closing.Length;
            else
            {
                text.Append(tagged[0]);
                colors.Add(open.TryPeek(out var color) ? color : null);
            }
            tagged = tagged[length..];
        }
        return (text.ToString(), colors);
    }

    static Color? Parse(ReadOnlySpan<char> name) =>
        name switch
        {
            ['#', .. var digits]
                when uint.TryParse(digits, System.Globalization.NumberStyles.HexNumber, null, out var value) =>
                digits.Length == 8 ? Color.Hex((int)(value >> 8), (value & 255) / 255f) : Color.Hex((int)value),
            "white" => Color.White,
            "black" => Color.Black,
            "grey" or "gray" => Color.Hex(0x9a90a6),
            "red" => Color.Hex(0xf0304c),
            "orange" => Color.Hex(0xff8a1e),
            "yellow" => Color.Hex(0xffc21a),
            "green" or "lime" => Color.Hex(0x45c820),
            "cyan" => Color.Hex(0x35d6f2),
            "blue" => Color.Hex(0x2f7ff0),
            "purple" or "magenta" => Color.Hex(0xb24cf0),
            _ => null,
        };
}
