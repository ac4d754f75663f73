using SkiaSharp;

namespace Kestrune.Content.Interface.Driving;

/// <summary>The drawings of the rev counter. Angles are degrees clockwise from straight up, lengths canvas units.</summary>
internal static class DialPictures
{
    public const float Diameter = 216;
    public const float Start = -135;
    public const float Sweep = 270;
    public const float FullScaleRpm = 9000;

    /// <summary>The nitrous arc spans the gap that the scale leaves at the bottom, from left to right.</summary>
    public const float NitrousStart = 212;
    public const float NitrousSweep = -64;

    private const float Radius = Diameter / 2;
    private const float BandRadius = Radius - 7;
    private const float BandWidth = 5;
    private const float NeedleLength = 44;

    /// <summary>Red lines are drawn to the nearest step, so that a handful of faces serves every engine.</summary>
    private const float RedLineStep = 100;

    private static readonly Dictionary<float, UiPicture> s_faces = [];

    /// <summary>The face of an engine that revs to <paramref name="maxRpm"/>, red from there to the end of the scale.</summary>
    public static UiPicture Face(float maxRpm)
    {
        var redLine = float.IsFinite(maxRpm)
            ? Ease.Clamp(MathF.Round(maxRpm / RedLineStep) * RedLineStep, RedLineStep, FullScaleRpm)
            : FullScaleRpm;
        if (!s_faces.TryGetValue(redLine, out var face))
            s_faces[redLine] = face = FaceFor(new(Start, Sweep, FullScaleRpm, redLine));
        return face;
    }

    /// <summary>A face with its own scale, for a needle that turns otherwise.</summary>
    public static UiPicture FaceFor(DialScale scale) => Centred(canvas => PaintFace(canvas, scale));

    /// <summary>The band that lights up behind the needle, with a glow that fades towards the middle.</summary>
    public static UiPicture Trail { get; } = Centred(PaintTrail);

    public static UiPicture Nitrous { get; } = Centred(canvas => Band(canvas, NitrousStart, NitrousSweep, Color.White));

    /// <summary>Only the outer part of a needle, which leaves the middle to the figures.</summary>
    public static UiPicture Needle { get; } = new(new(12, NeedleLength), PaintNeedle);

    /// <summary>Where the needle turns, as a fraction of its own picture.</summary>
    public static Vector2 NeedlePivot => new(0.5f, 1 - (BandRadius + 4) / NeedleLength);

    /// <summary>A picture in a colour of its own, for lamps that are switched between white and dark.</summary>
    public static UiPicture Colored(UiPicture picture, Color color) =>
        new(
            picture.Size,
            canvas =>
            {
                picture.Paint(canvas);
                canvas.DrawColor(color.ToSkia(), SKBlendMode.SrcIn);
            }
        );

    /// <summary>Three letters, as a lamp's picture.</summary>
    public static UiPicture Letters(string text) =>
        new(new(30, 16), canvas => Write(canvas, text, new(15, 8), 12, Color.White));

    private static UiPicture Centred(Action<SKCanvas> paint) =>
        new(
            new(Diameter),
            canvas =>
            {
                canvas.Translate(Radius, Radius);
                paint(canvas);
            }
        );

    private static void PaintFace(SKCanvas canvas, DialScale scale)
    {
        using var glass = Glow([Theme.Panel.WithAlpha(0.86f), Theme.Ink.WithAlpha(0.72f)], [0.5f, 1]);
        canvas.DrawCircle(0, 0, Radius, glass);
        using var hairline = Pen(Theme.Hairline, 1);
        canvas.DrawCircle(0, 0, Radius - 0.5f, hairline);
        canvas.DrawCircle(0, 0, 60, hairline);

        var redLine = scale.AngleOf(scale.RedLineRpm);
        Band(canvas, scale.Start, redLine - scale.Start, Theme.Track);
        Band(canvas, redLine, scale.Start + scale.Sweep - redLine, Theme.Bad.WithAlpha(0.8f));
        if (scale.Start == Start)
            Band(canvas, NitrousStart, NitrousSweep, Theme.Track);
        for (var rpm = 0; rpm <= scale.FullScaleRpm; rpm += 250)
            PaintMark(canvas, rpm, scale);
    }

    private static void PaintMark(SKCanvas canvas, int rpm, DialScale scale)
    {
        var (major, angle) = (rpm % 1000 == 0, scale.AngleOf(rpm));
        var color = rpm >= scale.RedLineRpm ? Color.Lerp(Theme.Bad, Color.White, 0.15f) : Theme.Text;
        using var pen = Pen(color.WithAlpha(major ? 1 : 0.45f), major ? 2 : 1);
        canvas.DrawLine(Polar(angle, BandRadius - 5), Polar(angle, BandRadius - (major ? 14 : 9)), pen);
        if (major)
            Write(canvas, $"{rpm / 1000}", Polar(angle, BandRadius - 26), 14, color);
    }

    private static void PaintTrail(SKCanvas canvas)
    {
        using var glow = Glow([Theme.Accent.WithAlpha(0), Theme.Accent.WithAlpha(0.42f)], [0.66f, BandRadius / Radius]);
        canvas.DrawCircle(0, 0, BandRadius, glow);
        using var band = Pen(Theme.Accent, BandWidth);
        canvas.DrawCircle(0, 0, BandRadius, band);
    }

    private static void PaintNeedle(SKCanvas canvas)
    {
        using var blade = SKPath.ParseSvgPathData($"M4.8 1h2.4L8.4 {NeedleLength}H3.6z");
        using var fade = SKShader.CreateLinearGradient(
            new(0, NeedleLength * 0.45f),
            new(0, NeedleLength),
            [SKColors.White, Theme.AccentLight.WithAlpha(0).ToSkia()],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        canvas.DrawPath(blade, paint);
    }

    private static SKPoint Polar(float degrees, float radius) =>
        new(radius * float.SinPi(degrees / 180), -radius * float.CosPi(degrees / 180));

    private static void Band(SKCanvas canvas, float start, float sweep, Color color)
    {
        using var pen = Pen(color, BandWidth);
        canvas.DrawArc(new(-BandRadius, -BandRadius, BandRadius, BandRadius), start - 90, sweep, useCenter: false, pen);
    }

    private static void Write(SKCanvas canvas, string text, SKPoint middle, float size, Color color)
    {
        using var font = Inter.Font(FontWeight.Bold, size);
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
        canvas.DrawText(text, middle.X, middle.Y + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, paint);
    }

    private static SKPaint Pen(Color color, float width) =>
        new()
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            Color = color.ToSkia(),
        };

    private static SKPaint Glow(Color[] colors, float[] stops)
    {
        using var shader = SKShader.CreateRadialGradient(
            default,
            Radius,
            [.. colors.Select(color => color.ToSkia())],
            stops,
            SKShaderTileMode.Clamp
        );
        return new() { IsAntialias = true, Shader = shader };
    }
}

/// <summary>Where a rev counter's scale begins and how far it sweeps, in degrees clockwise from straight up.</summary>
internal readonly record struct DialScale(float Start, float Sweep, float FullScaleRpm, float RedLineRpm)
{
    public float AngleOf(float rpm) => Start + Sweep * rpm / FullScaleRpm;
}
