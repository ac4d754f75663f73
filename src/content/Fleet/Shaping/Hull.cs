namespace Kestrune.Content.Fleet.Shaping;

/// <summary>
/// The body below the windows: a wall that runs round the car, and a deck on top. Like all of a design it is measured
/// in centimetres, in car space; its contours run along z.
/// </summary>
internal sealed record Hull
{
    public required End Nose { get; init; }
    public required End Tail { get; init; }
    public required Contour HalfWidth { get; init; }

    /// <summary>Height of the deck on the centre line.</summary>
    public required Contour Spine { get; init; }

    /// <summary>Height of the deck's outer edge: the line of the wings and doors.</summary>
    public required Contour Shoulder { get; init; }

    /// <summary>Height of the wall's lower edge.</summary>
    public required Contour Sill { get; init; }

    /// <summary>The wall's cross-section, from the sill up to the shoulder.</summary>
    public required Waterline[] Section { get; init; }

    /// <summary>How far the deck has gone from spine to shoulder height (0 to 1), by share of its half width.</summary>
    public Contour Camber { get; init; } = new((0, 0), (0.3f, 0.06f), (0.7f, 0.42f), (1, 1));

    /// <summary>How far the middle of the bonnet stands proud.</summary>
    public float Dome { get; init; } = 1.5f;

    /// <summary>The bumpers reach up to this share of the wall.</summary>
    public float BumperShare { get; init; } = 0.6f;

    public float DeckHeight(float x, float z) =>
        float.Lerp(Spine[z], Shoulder[z], Camber[MathF.Abs(x) / (HalfWidth[z] - Section[^1].Side)]);

    /// <summary>One end of the car seen from above.</summary>
    /// <param name="Z">Its outermost point.</param>
    /// <param name="Depth">How far from there the corners have become the flanks.</param>
    /// <param name="Bow">The share of that depth spent on curving the whole face, the rest rounding the corner.</param>
    internal sealed record End(float Z, float Depth, float Bow)
    {
        /// <summary>The share of <see cref="Depth"/> that the outline has fallen back at a share of the half width.</summary>
        public float Setback(float across) =>
            float.Lerp(1 - MathF.Sqrt(1 - MathF.Pow(across, 7)), across * across, Bow);
    }

    /// <summary>A line round the wall: its share of the wall's height, and how far it is drawn in on each face.</summary>
    /// <param name="Crease">Whether the panel has a sharp fold here.</param>
    internal sealed record Waterline(float Share, float Side, float Nose, float Tail, bool Crease = false);
}
