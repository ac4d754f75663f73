namespace Kestrune.Engine;

/// <summary>Turns shapes in one rectangle's own units into clipped polygons in pixels.</summary>
internal sealed class UiPainter(UiAtlas atlas, IUiSurface surface)
{
    private Matrix3x2 _toPixels;
    private Area _clip;
    private float _opacity;
    private bool _pixelAligned;
    private (Vector4 AtOrigin, Vector4 Change, Vector2 Slope) _shade;

    public UiAtlas Atlas => atlas;

    /// <summary>Pixels per unit, before any local scale: the resolution to paint glyphs and pictures at.</summary>
    public float Scale { get; private set; }

    /// <summary>What the next shapes sample; null is the atlas.</summary>
    public Texture? Texture { get; set; }

    /// <summary>When set, only the part of each shape within this clockwise wedge of at most 180° is drawn.</summary>
    public (Vector2 Center, Vector2 From, Vector2 To)? Wedge { get; set; }

    public void Begin(UiRect rect, float scale, float opacity)
    {
        (_toPixels, _clip, _opacity, Scale) = (rect.ToPixels, rect.Clip, opacity, scale);
        _pixelAligned = _toPixels.M12 == 0 && _toPixels.M11 == scale && _toPixels.M22 == scale;
        (Texture, Wedge) = (null, null);
    }

    /// <summary>Colours the next shapes: a point p gets <paramref name="from"/> blended to <paramref name="to"/> by p · slope.</summary>
    public void Shade(Vector4 from, Vector4 to, Vector2 slope)
    {
        var fade = new Vector4(1, 1, 1, _opacity);
        _shade = (from * fade, (to - from) * fade, slope);
    }

    /// <summary>The nearest point on a pixel's corner; the point itself while the rectangle is scaled or turned.</summary>
    public Vector2 Snap(Vector2 point) =>
        _pixelAligned
            ? (
                Vector2.Round(point * Scale + _toPixels.Translation, MidpointRounding.AwayFromZero)
                - _toPixels.Translation
            ) / Scale
            : point;

    public Area Snap(in Area area) => new(Snap(area.Min), Snap(area.Max));

    public void Quad(in Area area, in Area uv)
    {
        if (area.IsEmpty)
            return;

        Convex([
            At(area.Min, uv.Min),
            At(new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y)),
            At(area.Max, uv.Max),
            At(new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y)),
        ]);
    }

    public Corner At(Vector2 point, Vector2 uv, float alpha = 1)
    {
        var color = _shade.AtOrigin + _shade.Change * Vector2.Dot(point, _shade.Slope);
        return new(point, uv, color with { W = color.W * alpha });
    }

    public void Convex(ReadOnlySpan<Corner> shape)
    {
        Span<Corner> polygon = stackalloc Corner[Corner.MostPerPolygon];
        shape.CopyTo(polygon);
        var count = shape.Length;
        if (Wedge is var (center, from, to))
        {
            count = Corner.Cut(polygon, count, center, new(from.Y, -from.X));
            count = Corner.Cut(polygon, count, center, new(-to.Y, to.X));
        }

        var bounds = new Area(new(float.MaxValue), new(float.MinValue));
        foreach (ref var corner in polygon[..count])
        {
            corner = corner with { Position = Vector2.Transform(corner.Position, _toPixels) };
            bounds = new(Vector2.Min(bounds.Min, corner.Position), Vector2.Max(bounds.Max, corner.Position));
        }

        if (_clip.Overlap(bounds).IsEmpty)
            return;
        if (!_clip.Contains(bounds))
        {
            count = Corner.Cut(polygon, count, _clip.Min, Vector2.UnitX);
            count = Corner.Cut(polygon, count, _clip.Min, Vector2.UnitY);
            count = Corner.Cut(polygon, count, _clip.Max, -Vector2.UnitX);
            count = Corner.Cut(polygon, count, _clip.Max, -Vector2.UnitY);
        }
        surface.AddConvex(polygon[..count], Texture);
    }
}
