namespace Kestrune.Content.Fleet;

/// <summary>The design of a rim. Lengths are shares of the rim's radius.</summary>
/// <param name="Spokes">How many spokes, or forks of two.</param>
/// <param name="SpokeWidth">At the hub and at the edge.</param>
public sealed record RimStyle(string Name, Color Color, int Spokes, (float Hub, float Edge) SpokeWidth)
{
    /// <summary>Degrees that a fork's two arms are apart at the edge; 0 for single spokes.</summary>
    public float Fork { get; init; }

    /// <summary>Degrees by which the spokes are swept round, like a turbine's.</summary>
    public float Sweep { get; init; }

    /// <summary>How deep the spokes lie behind the edge.</summary>
    public float Dish { get; init; }

    /// <summary>The rim's share of the whole wheel's radius.</summary>
    public float Size { get; init; } = 0.76f;

    public Color? EdgeColor { get; init; }
}
