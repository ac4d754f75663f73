namespace Kestrune.Engine;

/// <summary>
/// Scenery is made of pieces, and a body that slides along one would catch on the rim of the next. So where a piece
/// reaches only a little way into the body's path, it pushes with the face that the body runs along instead.
/// </summary>
/// <param name="around">The scenery near the body.</param>
internal readonly ref struct Seams(Solid mover, Vector3 velocity, ReadOnlySpan<ColliderProxy> around)
{
    // Metres that a piece may stand proud: a kerb for a body that arrives with some speed, else a hair.
    private const float HighestStep = 0.15f;
    private const float HighestCreepingStep = 0.03f;
    private const float CreepingSpeed = 1;

    private readonly ReadOnlySpan<ColliderProxy> _around = around;

    /// <summary>Turns the touch to a gentler face of the piece; false when it is best left as it is.</summary>
    public bool SlideOver(in Solid piece, ref Touch touch)
    {
        var found = touch.Normal;
        var rotation = piece.Pose.Rotation;
        if (piece.Shape.IsTriangle)
        {
            // Most edges of a triangle lie within a surface, whichever way the body is going.
            var face = rotation.Rotate(piece.Shape.TriangleNormal);
            var inwards = face * Ease.Sign(Vector3.Dot(face, piece.Center - mover.Center));
            touch = Against(piece, inwards, HighestStep, touch) ?? touch;
        }

        var step = Vector3.Dot(velocity, touch.Normal) > CreepingSpeed ? HighestStep : HighestCreepingStep;
        var (x, y, z) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        foreach (var side in piece.Shape.IsBox ? [x, -x, y, -y, z, -z] : (ReadOnlySpan<Vector3>)[-y])
        {
            var inwards = piece.Shape.IsBox ? rotation.Rotate(side) : side;
            if (
                Vector3.Dot(velocity, inwards) < Vector3.Dot(velocity, touch.Normal)
                && Against(piece, inwards, step, touch) is { } gentler
                && IsOpen(gentler, touch.Normal)
            )
                touch = gentler;
        }
        return touch.Normal != found;
    }

    /// <summary>The touch with the piece's outermost plane in a direction, if the body is at most a step deep in it.</summary>
    private Touch? Against(in Solid piece, Vector3 inwards, float step, in Touch touch)
    {
        if (Vector3.Dot(inwards, touch.Normal) > 0.9999f)
            return null;
        var size = mover.Shape.Bounds.Size;
        var surface = piece.Reach(-inwards, touch.Own);
        var depth = surface + mover.Reach(inwards, touch.Own);
        return depth > MathF.Min(step, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2)
            ? null
            : touch with
            {
                Theirs = touch.Own - inwards * surface,
                Normal = inwards,
            };
    }

    /// <summary>Whether the way over a face is free, rather than the face being one that a wall goes on from.</summary>
    private bool IsOpen(in Touch over, Vector3 ahead)
    {
        const float Clearance = 0.03f;
        var gap = velocity * (Clock.PhysicsStep * over.Fraction);
        var rim = over.Theirs + gap.OnPlane(over.Normal) - over.Normal * Clearance;
        var along = ahead.OnPlane(over.Normal).Normalized();
        foreach (var other in _around)
        {
            if (other.CastRay(rim - along * HighestStep, along, HighestStep * 2, out _))
                return false;
        }
        return true;
    }
}
