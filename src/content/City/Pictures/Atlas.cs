using Kestrune.Content.Modelling;
using SkiaSharp;

namespace Kestrune.Content.City;

/// <summary>Packs many drawings into one square texture, so that whatever shows them can be one mesh.</summary>
internal sealed class Atlas(int side)
{
    /// <summary>Pixels around each drawing that keep its neighbours out of the smaller mip levels.</summary>
    private const int Margin = 6;

    private readonly List<(SKRectI Cell, Vector2 Metres, Action<Brush> Draw)> _drawings = [];
    private readonly List<SKRectI> _shelves = [];

    /// <summary>Reserves room for a drawing, which is only made when a texture is asked for.</summary>
    /// <param name="width">Pixels, margins included; likewise <paramref name="height"/>.</param>
    public UvArea Add(int width, int height, Vector2 metres, Action<Brush> draw)
    {
        var cell = Reserve(width, height);
        _drawings.Add((cell, metres, draw));
        var corner = new Vector2(cell.Left + Margin, cell.Top + Margin);
        return new(corner / side, new Vector2(width - 2 * Margin, height - 2 * Margin) / side);
    }

    public Texture Colours() => Texture.Paint(side, side, canvas => Draw(canvas, Coat.Colour), repeats: false);

    public Texture ColoursWithGloss() => Colours().MarkGlass(canvas => Draw(canvas, Coat.Gloss));

    /// <summary>
    /// The colours at night, for a material that glows in its base map: the lights folded in, and glass dimmed by the dark
    /// sky that it mirrors, as much as a window seen askew from the street.
    /// </summary>
    public Texture ColoursWithGlow() => ColoursWithGloss().MarkGlow(canvas => Draw(canvas, Coat.Glow), mirrored: 0.3f);

    private void Draw(SKCanvas canvas, Coat coat)
    {
        foreach (var (index, (cell, metres, draw)) in _drawings.Index())
        {
            canvas.Save();
            canvas.ClipRect(cell);
            canvas.Translate(cell.Left + Margin, cell.Bottom - Margin);
            canvas.Scale((cell.Width - 2 * Margin) / metres.X, (cell.Height - 2 * Margin) / metres.Y);
            using (var brush = new Brush(canvas, coat, metres, index))
                draw(brush);
            canvas.Restore();
        }
    }

    /// <summary>Takes the lowest shelf that has room, or starts a new one. A shelf's rectangle is its free part.</summary>
    private SKRectI Reserve(int width, int height)
    {
        var fitting = _shelves
            .Index()
            .Where(shelf => shelf.Item.Width >= width && shelf.Item.Height >= height)
            .ToList();
        if (fitting.Count == 0)
        {
            var top = _shelves.Count > 0 ? _shelves[^1].Bottom : 0;
            if (top + height > side)
                throw new InvalidOperationException("The atlas is full.");
            _shelves.Add(new(0, top, side, top + height));
            return Reserve(width, height);
        }
        var (index, free) = fitting.MinBy(shelf => shelf.Item.Height);
        _shelves[index] = new(free.Left + width, free.Top, side, free.Bottom);
        return SKRectI.Create(free.Left, free.Top, width, height);
    }
}
