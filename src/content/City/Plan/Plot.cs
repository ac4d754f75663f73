namespace Kestrune.Content.City;

/// <summary>A rectangle of ground along the world's axes, in metres: x runs east and z north.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;
    public float Depth => North - South;
    public Vector3 Centre => At(0.5f, 0.5f);

    public static Plot Around(Vector3 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Z - depth / 2, centre.X + width / 2, centre.Z + depth / 2);

    /// <summary>The point a fraction of the way east and north.</summary>
    public Vector3 At(float east, float north) => new(West + Width * east, 0, South + Depth * north);

    /// <summary>The same rectangle with every side moved inwards (outwards when negative).</summary>
    public Plot Inset(float metres) => new(West + metres, South + metres, East - metres, North - metres);

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    public bool Overlaps(Plot other) =>
        West < other.East && East > other.West && South < other.North && North > other.South;

    /// <summary>The part that also lies in <paramref name="other"/>.</summary>
    public Plot Clipped(Plot other) =>
        new(
            Math.Max(West, other.West),
            Math.Max(South, other.South),
            Math.Min(East, other.East),
            Math.Min(North, other.North)
        );

    /// <summary>Clockwise seen from above, from the south-west.</summary>
    public Vector3[] Corners => [At(0, 0), At(0, 1), At(1, 1), At(1, 0)];
}
