namespace Kestrune.Content.Interface;

public static partial class Ui
{
    public static UiImage Icon(UiPicture icon, float size = 24) => Picture(icon).Size(size, size).Tint(Theme.Text);

    /// <summary>A drawing in its own colours, at its own size unless given another.</summary>
    public static UiImage Picture(UiPicture picture) => New<UiImage>("Picture", image => image.Picture = picture);

    /// <summary>A texture or a camera's target; a rounding of <see cref="Theme.Round"/> makes it a disc.</summary>
    public static UiImage Image(Texture texture, float width, float height, float rounding = Theme.ControlRadius) =>
        New<UiImage>("Image", image => (image.Texture, image.TextureRounding) = (texture, rounding))
            .Size(width, height);

    /// <summary>A rounded rectangle of one colour.</summary>
    public static UiImage Block(Color color, float radius = Theme.ControlRadius) =>
        New<UiImage>(
            "Block",
            image => (image.Color, image.Picture) = (color, radius > 0 ? UiPicture.Rounded(radius) : null)
        );

    /// <summary>Darkens one side of the screen softly (<c>Anchor.Top</c>, <c>Left</c>, ...), so that bare text reads there.</summary>
    public static UiImage Shade(Vector2 side, float depth, float strength = 0.7f)
    {
        var upright = side.X == Anchor.Center.X;
        var (dark, clear) = (Theme.Ink.WithAlpha(strength), Theme.Ink.WithAlpha(0));
        var (from, to) = side == Anchor.Top || side == Anchor.Left ? (dark, clear) : (clear, dark);
        var span = upright ? new Vector2(0.5f, 0) : new Vector2(0, 0.5f);
        return Block(from, 0)
            .Stretch()
            .Anchored(side - span, side + span, side)
            .Size(upright ? 0 : depth, upright ? depth : 0)
            .Fading(to, upright ? UiDirection.Vertical : UiDirection.Horizontal);
    }

    /// <summary>A progress bar; set <c>fill.Fill</c>. It takes its width from a column, or give it one.</summary>
    public static UiImage Bar(out UiImage fill, Color? color = null, float height = 8)
    {
        fill = Block(color ?? Theme.Accent, Theme.Round).Named("Fill").Stretch();
        if (color is null)
            fill.Fading(Theme.AccentLight, UiDirection.Horizontal);
        return Block(Theme.Track, Theme.Round).Named("Bar").Height(height).Containing(fill);
    }

    /// <summary>A named bar, with a fainter one behind it for what the figure could become.</summary>
    public static UiStack Stat(string label, UiPicture icon, out UiImage fill, out UiImage potential)
    {
        var bar = Bar(out fill).Containing(potential = Block(Theme.Text.WithAlpha(0.3f), Theme.Round).Stretch());
        (potential.Transform.SiblingIndex, potential.Fill) = (0, 0);
        return Row(Icon(icon).Tint(Theme.Muted), Column(Caption(label), bar).Gap(4).Grow()).Gap(12);
    }

    /// <summary>A progress ring that fills clockwise from the top, with room for something in its middle.</summary>
    public static UiImage Ring(out UiImage fill, float size, Color? color = null, float thickness = 6)
    {
        var ring = UiPicture.Outline(size / 2, thickness);
        fill = Picture(ring).Named("Fill").Tint(color ?? Theme.Accent).Stretch();
        fill.FillStyle = FillStyle.Radial;
        return Picture(ring).Named("Ring").Tint(Theme.Track).Size(size, size).Containing(fill);
    }

    /// <summary>A turning arc for as long as something loads or connects.</summary>
    public static UiImage Spinner(float size = 40)
    {
        var ring = Ring(out var arc, size, thickness: MathF.Round(size / 10)).Named("Spinner");
        arc.With(new UiSpin()).Fill = 0.3f;
        return ring;
    }

    /// <summary>An icon on a disc of its own colour: the picture of a notice or a dialog.</summary>
    public static UiImage Medallion(UiPicture icon, Color? color = null, float size = 56)
    {
        var tone = color ?? Theme.Accent;
        return Block(tone.WithAlpha(0.18f), Theme.Round)
            .Size(size, size)
            .Containing(Icon(icon, size * 0.55f).Tint(tone));
    }

    /// <summary>An opaque screen with the logo and a spinner; add a bar or a hint as children.</summary>
    public static UiRect LoadingScreen(string name, params IEnumerable<UiElement> children) =>
        Layer(
                name,
                Column([Logo(64), Row(Spinner(24), Caption("Loading")).Gap(12), .. children])
                    .Gap(32)
                    .Across(Align.Center)
            )
            .Background(Theme.Ink, 0);
}
