namespace Kestrune.Engine;

/// <summary>How an image's <see cref="UiImage.Fill"/> uncovers it.</summary>
public enum FillStyle
{
    Rightwards,
    Leftwards,
    Upwards,
    Radial,
}

/// <summary>A tinted picture, a texture, or with neither a plain rectangle; whole or filled in part.</summary>
public sealed class UiImage : UiGraphic
{
    public UiPicture? Picture
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Stretched over the rectangle in place of a picture; may be a camera's target.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Rounds the corners of a texture; half its size or more makes it a disc.</summary>
    public float TextureRounding { get; set; }

    /// <summary>When set, the colour runs from <see cref="UiGraphic.Color"/> at the top or left to this one.</summary>
    public Color? FadesTo { get; set; }

    public UiDirection FadeDirection { get; set; } = UiDirection.Vertical;

    /// <summary>The part that shows, kept within 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    public FillStyle FillStyle { get; set; }

    /// <summary>Where a radial fill starts, in degrees clockwise from straight up.</summary>
    public float FillStart { get; set; }

    /// <summary>The degrees that a full radial fill covers; negative runs anticlockwise.</summary>
    public float FillSweep { get; set; } = 360;

    internal override float NaturalSize(int axis) => Picture is { Corner: 0 } ? Picture.Size[axis] : 0;

    internal override void Paint(UiPainter painter)
    {
        var (from, to) = (Highlighted(Color), Highlighted(FadesTo ?? Color));
        var whole = painter.Snap(Bounds());
        if (Fill == 0 || whole.IsEmpty || from.W + to.W <= 0)
            return;

        if (FadeDirection == UiDirection.Vertical)
            painter.Shade(to, from, new(0, 1 / Rect.Extent.Y));
        else
            painter.Shade(from, to, new(1 / Rect.Extent.X, 0));

        if (FillStyle == FillStyle.Radial && Fill * Math.Abs(FillSweep) < 360)
            PaintWedges(painter, whole);
        else
            Paint(painter, whole, FilledPart());
    }

    private Area Bounds()
    {
        var size = Rect.Extent;
        if (Texture is not null || Picture is not { Corner: 0 })
            return new(Vector2.Zero, size);

        var fit = size / Picture.Size;
        return Area.Around(size / 2, Picture.Size * Math.Min(fit.X, fit.Y));
    }

    private Area FilledPart() =>
        FillStyle switch
        {
            FillStyle.Rightwards => new(Vector2.Zero, new(Fill, 1)),
            FillStyle.Leftwards => new(new(1 - Fill, 0), Vector2.One),
            FillStyle.Upwards => new(Vector2.Zero, new(1, Fill)),
            _ => Area.Unit,
        };

    private void PaintWedges(UiPainter painter, in Area whole)
    {
        var sweep = FillSweep * Fill;
        var start = Math.Min(FillStart, FillStart + sweep);
        var half = Math.Abs(sweep) / 2;
        for (var i = 0; i < 2; i++)
        {
            painter.Wedge = (whole.Center, Heading(start + half * i), Heading(start + half * (i + 1)));
            Paint(painter, whole, Area.Unit);
        }

        static Vector2 Heading(float degrees) => new(float.SinPi(degrees / 180), float.CosPi(degrees / 180));
    }

    private void Paint(UiPainter painter, in Area whole, in Area part)
    {
        var shown = new Area(whole.At(part.Min), whole.At(part.Max));
        if (Texture is not null)
        {
            painter.RoundedTexture(Texture, whole, shown, TextureRounding);
        }
        else if (Picture is null)
        {
            painter.Quad(shown, new(painter.Atlas.White, painter.Atlas.White));
        }
        else if (Picture.Corner > 0)
        {
            // Squeezed rather than cut, so that a bar keeps its round end.
            painter.NineSlice(Picture, painter.Snap(shown));
        }
        else
        {
            var uv = painter.Atlas.Picture(Picture, whole.Size * painter.Scale);
            painter.Quad(shown, new(uv.At(part.Min), uv.At(part.Max)));
        }
    }
}
