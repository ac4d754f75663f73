using Jitter2.Collision;

namespace Kestrune.Engine;

/// <summary>A convex shape placed in the world.</summary>
internal readonly record struct Solid(Convex Shape, RigidPose Pose)
{
    private const float TrimMargin = 2;
    private const float SweepRunUp = 0.02f;

    public Vector3 Center => Pose.ToWorld(Shape.Bounds.Center);

    /// <summary>The smallest aligned box around the solid.</summary>
    public Bounds Bounds => Shape.IsBox ? Pose.ToWorld(Shape.Bounds) : Bounds.Between(Corner(-1), Corner(1));

    public Solid Shifted(Vector3 offset) => new(Shape, Pose.Shifted(offset));

    public Vector3 Farthest(Vector3 direction) => Pose.ToWorld(Shape.Farthest(Pose.DirectionToLocal(direction)));

    /// <summary>How far the solid reaches along a unit direction, measured from <paramref name="origin"/>.</summary>
    public float Reach(Vector3 direction, Vector3 origin)
    {
        var local = Pose.DirectionToLocal(direction);
        return Vector3.Dot(Shape.Farthest(local), local) + Vector3.Dot(Pose.Position - origin, direction);
    }

    /// <summary>
    /// Of a box, only the piece around <paramref name="region"/>. The convex tests lose their precision on a slab that
    /// is kilometres long.
    /// </summary>
    public Solid Near(in Bounds region)
    {
        var whole = Shape.Bounds;
        if (!Shape.IsBox || whole.Max.LengthSquared() < 100)
            return this;
        var wanted = Pose.ToLocal(region).Grown(TrimMargin);
        var piece = Bounds.Between(
            Vector3.Clamp(wanted.Min, whole.Min, whole.Max),
            Vector3.Clamp(wanted.Max, whole.Min, whole.Max)
        );
        return new(Convex.Box(piece.Extents), new(Pose.ToWorld(piece.Center), Pose.Rotation));
    }

    public bool Overlaps(in Solid other) =>
        NarrowPhase.Overlap(Shape, other.Shape, Pose.Rotation, other.Pose.Rotation, Pose.Position, other.Pose.Position);

    /// <summary>Finds the shortest way out of <paramref name="other"/>, when the two overlap.</summary>
    public bool Penetrates(in Solid other, out Touch touch)
    {
        bool hit = NarrowPhase.MprEpa(
            Shape,
            other.Shape,
            Pose.Rotation,
            other.Pose.Rotation,
            Pose.Position,
            other.Pose.Position,
            out var own,
            out var theirs,
            out var normal,
            out _
        );
        touch = new(own, theirs, normal, 0);
        return hit;
    }

    /// <summary>Finds where this solid first meets <paramref name="other"/> as it moves by <paramref name="travel"/>.</summary>
    public bool Sweep(Vector3 travel, in Solid other, out Touch touch)
    {
        // Across a gap of a hair the library finds no normal, and a blow that follows would go unreported.
        var runUp = travel.Normalized() * SweepRunUp;
        travel += runUp;
        bool hit = NarrowPhase.Sweep(
            Shape,
            other.Shape,
            Pose.Rotation,
            other.Pose.Rotation,
            Pose.Position - runUp,
            other.Pose.Position,
            travel,
            Vector3.Zero,
            out var own,
            out var theirs,
            out var normal,
            out float fraction
        );
        var gap = MathF.Max(0, fraction * travel.Length() - SweepRunUp);
        touch = new((Vector3)own + runUp, theirs, normal, gap / (travel.Length() - SweepRunUp));
        return hit && fraction <= 1 && normal.LengthSquared() > 0.5f;
    }

    private Vector3 Corner(float side) =>
        side
        * new Vector3(
            Reach(Vector3.UnitX * side, Vector3.Zero),
            Reach(Vector3.UnitY * side, Vector3.Zero),
            Reach(Vector3.UnitZ * side, Vector3.Zero)
        );
}

/// <summary>Where two solids meet: a point on each, as they stand now, and the normal from the first to the second.</summary>
/// <param name="Fraction">The share of the first solid's travel still to go before they touch; 0 when they overlap.</param>
internal readonly record struct Touch(Vector3 Own, Vector3 Theirs, Vector3 Normal, float Fraction);
