namespace Kestrune.Engine;

/// <summary>How a material answers to light, and whether it hides what is behind it.</summary>
public enum Surface
{
    /// <summary>Lit, with no shine. The cheapest lit surface.</summary>
    Matte,

    /// <summary>A wall whose windows, marked with <see cref="Texture.MarkGlass"/>, mirror the sky.</summary>
    Facade,

    /// <summary>Colour under a clear coat that mirrors the sky. Also glossy plastic and opaque glass. Takes decals.</summary>
    CarPaint,

    /// <summary>Mirrors the sky in its own colour.</summary>
    Metal,

    /// <summary>Mirrors the sky and lets through what the base colour's alpha leaves; opaque at alpha 1.</summary>
    Glass,

    /// <summary>Matte, two-sided, with holes where alpha is below a half: leaves, fences.</summary>
    Cutout,

    /// <summary>Opaque, rippling with time.</summary>
    Water,

    /// <summary>A level floor that mirrors what stands on it, as strongly as it is smooth. One height per scene.</summary>
    Mirror,

    /// <summary>Shows its colour whatever the light.</summary>
    Unlit,

    /// <summary>Matte, two-sided and blended by alpha: smoke, skid marks.</summary>
    Transparent,

    /// <summary>Unlit, two-sided and blended by alpha: markers, icons, text.</summary>
    UnlitTransparent,

    /// <summary>Two-sided; adds its colour times its alpha to what is behind: flames, glows, beams.</summary>
    Additive,
}
