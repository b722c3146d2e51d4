using Buffer = HarfBuzzSharp.Buffer;

namespace Orvendale.Desktop;

/// <summary>One shaped glyph and the character that it stands for. Lengths are in ems.</summary>
readonly record struct Glyph(char Character, Typeface Face, ushort Id, float Advance, Vector2 Offset, Color? Color)
{
    /// <summary>The glyphs of a text with colour tags, kerned, each from a face that has it.</summary>
    public static Glyph[] Shape(string tagged)
    {
        var (text, colors) = ColorTags.Read(tagged.ReplaceLineEndings("\n").Replace('\t', ' '));
        var glyphs = new List<Glyph>(text.Length);
        for (int start = 0, end = 0; start < text.Length; start = end)
        {
            var face = Typeface.For(text[start]);
            while (end < text.Length && Typeface.For(text[end]) == face)
                end++;
            using var run = new Buffer();
            run.AddUtf16(text, start, end - start);
            run.GuessSegmentProperties();
            face.Shaper.Shape(run);
            var (infos, places) = (run.GlyphInfos, run.GlyphPositions);
            for (var i = 0; i < infos.Length; i++)
            {
                var at = (int)infos[i].Cluster;
                var offset = new Vector2(places[i].XOffset, places[i].YOffset) / face.UnitsPerEm;
                glyphs.Add(
                    new(
                        text[at],
                        face,
                        (ushort)infos[i].Codepoint,
                        places[i].XAdvance / face.UnitsPerEm,
                        offset,
                        colors[at]
                    )
                );
            }
        }
        return [.. glyphs];
    }
}
