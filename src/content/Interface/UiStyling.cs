namespace Kestrune.Content.Interface;

/// <summary>Chained calls that change how a widget looks.</summary>
public static class UiStyling
{
    extension<T>(T element)
        where T : UiElement
    {
        /// <summary>A rounded rectangle behind its children.</summary>
        public T Background(Color color, float radius = Theme.ControlRadius, bool blocksPointer = true) =>
            element.With(
                new UiImage
                {
                    Color = color,
                    Picture = radius > 0 ? UiPicture.Rounded(radius) : null,
                    BlocksPointer = blocksPointer,
                }
            );

        public T Border(Color color, float radius = Theme.ControlRadius, float width = 1) =>
            element.With(new UiImage { Color = color, Picture = UiPicture.Outline(radius, width) });

        /// <summary>A soft glow or shadow around it.</summary>
        public T Halo(Color color, float radius = Theme.ControlRadius, float reach = 14) =>
            element.With(new UiImage { Color = color, Picture = UiPicture.Halo(radius, reach) });
    }

    public static T Tint<T>(this T graphic, Color color)
        where T : UiGraphic => graphic.Set(it => it.Color = color);

    /// <summary>Runs from its colour at the top or left to another.</summary>
    public static UiImage Fading(this UiImage image, Color to, UiDirection direction = UiDirection.Vertical) =>
        image.Set(it => (it.FadesTo, it.FadeDirection) = (to, direction));

    extension(UiText text)
    {
        public UiText FontSize(float size) => text.Set(it => it.Style = it.Style with { Size = size });

        public UiText Bold() => text.Set(it => it.Style = it.Style with { Weight = FontWeight.Bold });

        public UiText Centered() => text.Set(it => it.Horizontal = Align.Center);

        public UiText RightAligned() => text.Set(it => it.Horizontal = Align.End);

        public UiText Wrapping() => text.Set(it => it.Wraps = true);

        /// <summary>For text that lies directly over the world.</summary>
        public UiText Shadowed() => text.Set(it => it.Shadow = Theme.Shadow);
    }
}
