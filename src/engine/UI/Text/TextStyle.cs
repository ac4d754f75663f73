namespace Kestrune.Engine;

/// <summary>Everything about a text's look that changes its size.</summary>
/// <param name="Size">The em, in canvas units.</param>
/// <param name="Tracking">Extra space after each letter, in ems.</param>
/// <param name="LineSpacing">From baseline to baseline, in ems.</param>
/// <param name="Capitals">Draws every letter as a capital; the text itself stays as written.</param>
/// <param name="EvenDigits">Gives all digits one width, so that a running number does not jitter.</param>
public readonly record struct TextStyle(
    float Size,
    FontWeight Weight = FontWeight.Medium,
    bool Italic = false,
    float Tracking = 0,
    float LineSpacing = 1.3f,
    bool Capitals = false,
    bool EvenDigits = false
);
