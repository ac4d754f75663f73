using System.Text;

namespace Kestrune.Engine;

/// <summary>A text turned into glyphs and broken into lines. All lengths are in ems; the buffers are reused.</summary>
internal sealed class TextBlock
{
    /// <param name="Pen">Where the glyph's cell starts, counted from the start of the whole text.</param>
    /// <param name="Inset">How far into its cell the glyph is drawn.</param>
    /// <param name="Source">Its index in the string.</param>
    public readonly record struct Glyph(ushort Index, int CodePoint, float Pen, float Advance, float Inset, int Source);

    /// <summary>The glyphs from <paramref name="Start"/> up to, not including, <paramref name="End"/>.</summary>
    public readonly record struct Line(int Start, int End, float Width);

    public List<Glyph> Glyphs { get; } = [];
    public List<Line> Lines { get; } = [];

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    public void Shape(ReadOnlySpan<char> text, in TextStyle style)
    {
        Glyphs.Clear();
        var font = FontMetrics.Of(style.Weight);
        var (pen, source) = (0f, 0);
        ushort previous = 0;
        foreach (var written in text.EnumerateRunes())
        {
            var rune = style.Capitals ? Rune.ToUpperInvariant(written) : written;
            var (index, advance) = font.Glyph(Rune.IsControl(rune) ? ' ' : rune.Value);
            var even = style.EvenDigits && rune.Value is >= '0' and <= '9';
            var cell = even ? font.Glyph('0').Advance * 0.97f : advance;
            if (!even)
                pen += font.Kerning(previous, index);

            Glyphs.Add(new(index, rune.Value, pen, cell, (cell - advance) / 2, source));
            pen += cell + style.Tracking;
            previous = even ? default : index;
            source += written.Utf16SequenceLength;
        }
    }

    /// <summary>Breaks at line feeds, at spaces where a line would pass the width, and inside overlong words.</summary>
    public void Break(float width)
    {
        Lines.Clear();
        Width = 0;
        var (start, lastSpace) = (0, -1);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            if (Glyphs[i].CodePoint == '\n')
            {
                AddLine(start, i);
                start = i + 1;
            }
            else if (Glyphs[i].CodePoint == ' ')
            {
                lastSpace = i;
            }
            else if (i > start && WidthOf(start, i + 1) > width)
            {
                var atSpace = lastSpace > start;
                AddLine(start, atSpace ? lastSpace : i);
                start = atSpace ? lastSpace + 1 : i;
            }
        }
        AddLine(start, Glyphs.Count);
    }

    /// <summary>The distance from the start of the text to the place before the character at an index.</summary>
    public float PenAt(int source)
    {
        foreach (var glyph in Glyphs)
        {
            if (glyph.Source >= source)
                return glyph.Pen;
        }
        return WidthOf(0, Glyphs.Count);
    }

    private float WidthOf(int start, int end) =>
        end > start ? Glyphs[end - 1].Pen + Glyphs[end - 1].Advance - Glyphs[start].Pen : 0;

    private void AddLine(int start, int end)
    {
        Lines.Add(new(start, end, WidthOf(start, end)));
        Width = Math.Max(Width, Lines[^1].Width);
    }
}
