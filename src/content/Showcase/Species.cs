namespace Kestrune.Content.Showcase;

internal enum LeafShape
{
    None,
    Oval,
    Lobed,
    Palmate,
    Feathery,
    Tuft,
    Spray,
}

/// <summary>How a kind of tree grows. Lengths are fractions of the tree's height.</summary>
internal sealed record Species(string Name, string LatinName)
{
    public float TrunkRadius { get; init; } = 0.025f;

    /// <summary>How high the trunk runs before it is lost among the branches.</summary>
    public float TrunkHeight { get; init; } = 0.45f;

    /// <summary>How far wood strays from a straight line.</summary>
    public float Crookedness { get; init; } = 0.2f;

    public Color Bark { get; init; } = Color.Hex(0x6B5440);

    /// <summary>The colour of the bands or patches on the bark.</summary>
    public Color? BarkMarks { get; init; }

    /// <summary>The crown's radius by height.</summary>
    public required Curve Crown { get; init; }

    /// <summary>Clumps of leaves; for a tree that grows in tiers, tiers.</summary>
    public int Clumps { get; init; } = 110;

    public Vector3 ClumpSize { get; init; } = new(0.055f, 0.04f, 0.055f);
    public LeafShape Leaf { get; init; } = LeafShape.Oval;

    /// <summary>The side of one picture of a twig with its leaves.</summary>
    public float TwigSize { get; init; } = 0.1f;

    public int TwigsPerClump { get; init; } = 9;
    public Color Foliage { get; init; } = Color.Hex(0x4F8A2E);

    /// <summary>Clumps vary between <see cref="Foliage"/> and this.</summary>
    public Color FoliageAccent { get; init; } = Color.Hex(0x8DB83F);

    /// <summary>Set for a conifer that grows in tiers: the degrees by which its lowest boughs hang.</summary>
    public float? Droop { get; init; }
}
