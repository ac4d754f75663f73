using SkiaSharp;

namespace Kestrune.Engine;

/// <summary>
/// The one sheet that holds every glyph and picture on screen at its pixel size,
/// so that a whole screen is one draw call. Entries are painted on first use and packed on shelves.
/// </summary>
public sealed class UiAtlas
{
    /// <summary>Glyphs are painted at this many positions within a pixel, which keeps letter spacing even.</summary>
    internal const int GlyphPhases = 3;

    private const int LargestSide = 4096;
    private const int LargestEntry = 1400;
    private const float ItalicSlant = -0.18f;

    /// <param name="Uv">Min is the bottom left of the entry.</param>
    /// <param name="Box">Its pixels, relative to the pen.</param>
    internal readonly record struct Entry(Area Uv, Area Box);

    /// <param name="QuarterPixels">The em.</param>
    /// <param name="Blurred">For a shadow.</param>
    internal readonly record struct GlyphKey(
        ushort Index,
        FontWeight Weight,
        bool Italic,
        int QuarterPixels,
        int Phase,
        bool Blurred
    );

    private readonly Dictionary<GlyphKey, Entry> _glyphs = [];
    private readonly Dictionary<(UiPicture, int, int), Area> _pictures = [];
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private (int Top, int Bottom) _changed;
    private bool _overflowed;

    internal UiAtlas(int side)
    {
        Sheet = NewSheet(side);
        Clear(side);
    }

    /// <summary>Replaced by a larger one when the atlas grows.</summary>
    public Texture Sheet { get; private set; }

    private int Side => Sheet.Width;

    /// <summary>A point that samples plain white.</summary>
    internal Vector2 White { get; private set; }

    /// <summary>The band of rows painted since the last call.</summary>
    public (int Top, int Count) TakeChangedRows()
    {
        var (top, bottom) = _changed;
        _changed = (Side, 0);
        return (top, Math.Max(0, bottom - top));
    }

    /// <summary>
    /// Makes room when the last picture did not fit, and tells whether to paint it again: the first attempt drops
    /// what earlier frames left behind, and further ones enlarge the sheet.
    /// </summary>
    internal bool MakeRoom(int attempt)
    {
        if (!_overflowed || (attempt > 0 && Side == LargestSide))
            return false;
        Clear(attempt == 0 ? Side : 2 * Side);
        return true;
    }

    private static Texture NewSheet(int side) => new(side, side) { Repeats = false };

    private void Clear(int side)
    {
        if (side != Side)
            Sheet = NewSheet(side);
        Array.Clear(Sheet.Pixels);
        _glyphs.Clear();
        _pictures.Clear();
        _shelves.Clear();
        (_changed, _overflowed) = ((0, side), false);
        White = Add(4, 4, canvas => canvas.Clear(SKColors.White)).Center;
    }

    internal Entry Glyph(in GlyphKey key) =>
        _glyphs.TryGetValue(key, out var entry) ? entry : _glyphs[key] = AddGlyph(key);

    internal Area Picture(UiPicture picture, Vector2 pixels)
    {
        pixels *= Math.Min(1, LargestEntry / Math.Max(pixels.X, pixels.Y));
        var key = (picture, Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
        return _pictures.TryGetValue(key, out var uv) ? uv : _pictures[key] = AddPicture(picture, key.Item2, key.Item3);
    }

    private Area AddPicture(UiPicture picture, int width, int height) =>
        Add(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
                picture.Paint(canvas);
            }
        );

    private Entry AddGlyph(GlyphKey key)
    {
        using var font = Inter.Font(key.Weight, key.QuarterPixels / 4f);
        font.SkewX = key.Italic ? ItalicSlant : 0;
        using var outline = font.GetGlyphPath(key.Index);
        if (outline is null || outline.IsEmpty)
            return default;

        var shift = (float)key.Phase / GlyphPhases;
        var ink = outline.Bounds;
        ink.Offset(shift, 0);
        var box = SKRectI.Ceiling(ink, outwards: true);
        var blur = key.Blurred ? 0.6f + font.Size / 20 : 0;
        box.Inflate(1 + (int)(2.5f * blur), 1 + (int)(2.5f * blur));
        var uv = Add(
            box.Width,
            box.Height,
            canvas =>
            {
                using var filter = key.Blurred ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
                using var paint = new SKPaint
                {
                    Color = SKColors.White,
                    IsAntialias = true,
                    MaskFilter = filter,
                };
                canvas.Translate(shift - box.Left, -box.Top);
                canvas.DrawPath(outline, paint);
            }
        );
        return new(uv, new(new(box.Left, -box.Bottom), new(box.Right, -box.Top)));
    }

    private Area Add(int width, int height, Action<SKCanvas> paint)
    {
        // One empty pixel around each entry keeps filtering from picking up its neighbours.
        if (FindRoom(width + 1, height + 1) is not var (x, y))
        {
            _overflowed = true;
            return default;
        }

        Sheet.Repaint(canvas =>
        {
            canvas.ClipRect(SKRect.Create(x, y, width, height));
            canvas.Translate(x, y);
            paint(canvas);
        });
        _changed = (Math.Min(_changed.Top, y), Math.Max(_changed.Bottom, y + height));
        return new(new Vector2(x, y + height) / Side, new Vector2(x + width, y) / Side);
    }

    private (int X, int Y)? FindRoom(int width, int height)
    {
        var bottom = 1;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            bottom = shelf.Top + shelf.Height;
            if (height > shelf.Height || height + 8 < shelf.Height * 0.7f || shelf.Used + width > Side)
                continue;

            _shelves[i] = shelf with { Used = shelf.Used + width };
            return (shelf.Used, shelf.Top);
        }

        var roomy = (height + 7) / 8 * 8;
        if (bottom + roomy > Side || width >= Side)
            return null;
        _shelves.Add((bottom, roomy, 1 + width));
        return (1, bottom);
    }
}
