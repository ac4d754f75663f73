/*
 * Looks up glyphs and kerning for text shaping and keeps the answers, so only the first request
 * for a code point or a pair reaches the font or the GPOS table. Of creates one instance per
 * weight on first use and shares it from then on.
 */
using SkiaSharp;

namespace Kestrune.Engine;

/// <summary>Glyph indices, advances and kerning of one weight, in ems. Main thread only.</summary>
internal sealed class FontMetrics
{
    /// <summary>The height of a capital letter; text is centred on it.</summary>
    public const float CapHeight = 0.727f;

    private static readonly FontMetrics?[] s_loaded = new FontMetrics?[Enum.GetValues<FontWeight>().Length];

    private readonly SKFont _font;
    private readonly KerningTable _kerning;
    private readonly Dictionary<int, (ushort Index, float Advance)> _glyphs = [];
    private readonly Dictionary<(ushort, ushort), float> _pairs = [];

    private FontMetrics(FontWeight weight)
    {
        var typeface = Inter.Typeface(weight);
        // At a size of UnitsPerEm a pixel is one font unit, so dividing by _font.Size turns both
        // measured advances and raw kerning into ems: -100 of 2000 units is -0.05.
        _font = Inter.Font(weight, typeface.UnitsPerEm);
        _kerning = new KerningTable(typeface.GetTableData(KerningTable.Tag));
    }

    public static FontMetrics Of(FontWeight weight) => s_loaded[(int)weight] ??= new FontMetrics(weight);

    public (ushort Index, float Advance) Glyph(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;

        var index = _font.GetGlyph(codePoint);
        return _glyphs[codePoint] = (index, _font.MeasureText([index]) / _font.Size);
    }

    public float Kerning(ushort first, ushort second)
    {
        if (!_pairs.TryGetValue((first, second), out var amount))
            _pairs[(first, second)] = amount = _kerning.Between(first, second) / _font.Size;
        return amount;
    }
}
