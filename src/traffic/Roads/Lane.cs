namespace Kestrune.Traffic;

/// <summary>A one-way line that traffic follows: either along a road, or across a junction from one road to another.</summary>
public sealed class Lane
{
    internal Lane(Polyline path, float speed, Junction? crosses = null, int turn = 0) =>
        (Path, Speed, Crosses, Turn) = (path, speed, crosses, turn);

    public Polyline Path { get; }

    /// <summary>The speed to drive it at, in m/s.</summary>
    public float Speed { get; }

    /// <summary>The junction that the lane leads across; null along a road.</summary>
    public Junction? Crosses { get; }

    /// <summary>-1 to the left, 0 straight on, 1 to the right.</summary>
    public int Turn { get; }

    /// <summary>The lanes that begin where this one ends.</summary>
    public IReadOnlyList<Lane> Next { get; internal set; } = [];

    /// <summary>The lanes across the same junction that cannot be used at the same time as this one.</summary>
    public IReadOnlyList<Lane> Conflicts { get; internal set; } = [];
}
