/*
 * Keeps a text's characters in a reused buffer, and shapes and breaks them only when needed. Each
 * way of setting the text goes through Store, which asks for a new layout only if the rounded size
 * changes. Measuring and painting share one TextBlock through Block, which redoes just the work
 * that new characters, a new style or another width call for. Painting then fits the em to the
 * rectangle, places the lines and takes the glyphs from the painter's atlas.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kestrune.Engine;

/// <summary>
/// Plain text: nothing in it is markup, so what players type is safe to show. Text that neither wraps nor fits its
/// rectangle is drawn smaller, and beyond <see cref="SmallestFit"/> is cut short.
/// </summary>
public sealed class UiText : UiGraphic
{
    private const float SmallestFit = 0.7f;
    private const float LargestPhasedEm = 40;
    private const float Tolerance = 0.01f;

    private readonly TextBlock _block = new();

    [Copied]
    private List<char> _characters = [];
    private string? _string;
    /// <summary>
    /// True while the glyphs in _block match the characters and the style.
    /// </summary>
    private bool _shaped;
    private float _brokenAt;

    public string Text
    {
        get => _string ??= new(Characters);
        set
        {
            // Store clears _string when the text changes, so the cache has to be filled after it.
            Store(value);
            _string = value;
        }
    }

    public TextStyle Style
    {
        get;
        // Relayout returns true on a change, which marks the glyphs as out of date.
        set => _shaped &= !Relayout(ref field, value);
    } = new(16);

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wraps
    {
        get;
        set => Relayout(ref field, value);
    }

    public Align Horizontal { get; set; }
    public Align Vertical { get; set; } = Align.Center;

    /// <summary>A drop shadow that keeps the text legible over the world.</summary>
    public Color? Shadow { get; set; }

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    /// <summary>Sets <see cref="Text"/> from an interpolated string without allocating, for figures that change every frame.</summary>
    public void Write(ref DefaultInterpolatedStringHandler text)
    {
        // The characters are copied first, because clearing the handler gives up its buffer.
        Store(text.Text);
        text.Clear();
    }

    /// <summary>Sets <see cref="Text"/> to a label and an amount as <see cref="Numbers.Amount(int)"/> writes it, without allocating.</summary>
    public void WriteAmount(string label, int amount)
    {
        Span<char> text = stackalloc char[label.Length + Numbers.LongestAmount];
        label.CopyTo(text);
        Store(text[..(label.Length + amount.WriteAmount(text[label.Length..]))]);
    }

    /// <summary>The distance in canvas units from the start of the text to the character at an index.</summary>
    internal float DistanceTo(int index) => Block(_brokenAt).PenAt(index) * Style.Size;

    /// <summary>
    /// The height follows from the line breaks at the rectangle's current width, so widths must be
    /// settled first. Two lines of size 16 at spacing 1.3 come to 41.6, rounded up to 42.
    /// </summary>
    internal override float NaturalSize(int axis) =>
        axis == 0
            ? MathF.Ceiling(Block(float.MaxValue).Width * Style.Size)
            : MathF.Ceiling(Height(FittedBlock(), Style.Size));

    internal override void Paint(UiPainter painter)
    {
        if (Shadow is { } shadow)
        {
            var drop = Math.Max(1, Style.Size / 24);
            PaintGlyphs(painter, new(shadow.R, shadow.G, shadow.B, shadow.A * Color.A), new(0, -drop), blurred: true);
        }
        PaintGlyphs(painter, Highlighted(Color), Vector2.Zero, blurred: false);
    }

    private void Store(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;

        // A readout changes every frame, mostly within the room that it already has.
        var before = IsRunning ? (NaturalSize(0), NaturalSize(1)) : default;
        _characters.Clear();
        _characters.AddRange(text);
        (_string, _shaped) = (null, false);
        // Rounded sizes are compared: widths of 163.2 and 163.9 both count as 164 and need no new
        // layout.
        if (IsRunning && (NaturalSize(0), NaturalSize(1)) != before)
            UiSystem.InvalidateLayout();
    }

    /// <summary>
    /// The tolerance keeps a rounding error from pushing the last word of a line that just fits
    /// onto a new one.
    /// </summary>
    private TextBlock FittedBlock() => Block(Wraps ? Rect.Extent.X / Style.Size + Tolerance : float.MaxValue);

    private TextBlock Block(float width)
    {
        if (!_shaped)
            _block.Shape(Characters, Style);
        // Lines point into the glyph list, so new glyphs need new breaks even at the same width.
        if (!_shaped || width != _brokenAt)
            _block.Break(width);
        (_shaped, _brokenAt) = (true, width);
        return _block;
    }

    /// <summary>
    /// Break adds a line even for an empty text, which is therefore one line high.
    /// </summary>
    private float Height(TextBlock block, float em) => block.Lines.Count * Style.LineSpacing * em;

    private void PaintGlyphs(UiPainter painter, Vector4 color, Vector2 shift, bool blurred)
    {
        var (block, room) = (FittedBlock(), Rect.Extent);
        if (color.W <= 0 || block.Width <= 0)
            return;

        painter.Shade(color, color, Vector2.Zero);
        // One em serves all lines, fitted to the longest: 125 units of text in a room of 100 are
        // drawn at 0.81 of the set size.
        var em = Style.Size * Math.Clamp(room.X / (block.Width * Style.Size) + Tolerance, SmallestFit, 1);
        var top = room.Y - (room.Y - Height(block, em)) * Vertical.Lead();
        // Centres the capitals in the line: at spacing 1.3 the baseline lies 0.65 + 0.3635 em
        // below the top.
        var baseline = top - (Style.LineSpacing + FontMetrics.CapHeight) / 2 * em;
        var font = new UiAtlas.GlyphKey(
            0,
            Style.Weight,
            Style.Italic,
            (int)MathF.Round(em * painter.Scale * 4),
            0,
            blurred
        );
        foreach (var line in block.Lines)
        {
            var start = new Vector2(Math.Max(0, room.X - line.Width * em) * Horizontal.Lead(), baseline);
            PaintLine(painter, line, painter.Snap(painter.Snap(start) + shift), em, font);
            baseline -= Style.LineSpacing * em;
        }
    }

    private void PaintLine(UiPainter painter, TextBlock.Line line, Vector2 start, float em, UiAtlas.GlyphKey font)
    {
        var ellipsis = FontMetrics.Of(Style.Weight).Glyph('…');
        var room = Rect.Extent.X / em;
        // The tolerance added when fitting can make a line about 1.4 percent wider than the room,
        // which this margin of 2 percent lets pass uncut.
        var limit = line.Width > room * (1 + 2 * Tolerance) ? room - ellipsis.Advance : float.MaxValue;
        for (var i = line.Start; i < line.End; i++)
        {
            var glyph = _block.Glyphs[i];
            var pen = glyph.Pen - _block.Glyphs[line.Start].Pen;
            // The first glyph to pass the limit turns into the ellipsis, whose width the limit has
            // set aside.
            var cut = pen + glyph.Advance > limit;
            PaintGlyph(
                painter,
                font with
                {
                    Index = cut ? ellipsis.Index : glyph.Index,
                },
                start,
                (pen + glyph.Inset) * em
            );
            if (cut)
                return;
        }
    }

    private static void PaintGlyph(UiPainter painter, UiAtlas.GlyphKey glyph, Vector2 start, float distance)
    {
        // Blurred and large glyphs move in whole pixels, so the atlas is asked for them in phase 0
        // only.
        var step = glyph.Blurred || glyph.QuarterPixels > 4 * LargestPhasedEm ? UiAtlas.GlyphPhases : 1;
        var phases = (int)MathF.Round(distance * painter.Scale * UiAtlas.GlyphPhases / step) * step;
        // Clamped at zero, since a negative distance would give a negative phase.
        var (pixels, phase) = Math.DivRem(Math.Max(0, phases), UiAtlas.GlyphPhases);
        var (uv, box) = painter.Atlas.Glyph(glyph with { Phase = phase });
        var pen = start + new Vector2(pixels / painter.Scale, 0);
        painter.Quad(new(pen + box.Min / painter.Scale, pen + box.Max / painter.Scale), uv);
    }
}
