namespace Kestrune.Engine;

/// <summary>
/// Scenery is made of pieces, and a body that slides along one would catch on the rim of the next. So where a piece
/// reaches only a little way into the body's path, it pushes with the face that the body runs along instead.
/// </summary>
internal static class Seams
{
    // Metres that a piece may stand proud: a kerb for a body that arrives with some speed, else a hair.
    private const float HighestStep = 0.15f;
    private const float HighestCreepingStep = 0.03f;
    private const float CreepingSpeed = 1;

    /// <summary>Turns the touch to a gentler face of the piece, if there is one.</summary>
    public static bool SlideOver(in Solid mover, in Solid piece, Vector3 velocity, ref Touch touch)
    {
        var closing = Vector3.Dot(velocity, touch.Normal);
        var size = mover.Shape.Bounds.Size;
        var step = MathF.Min(
            closing > CreepingSpeed ? HighestStep : HighestCreepingStep,
            MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2
        );

        var found = false;
        Span<Vector3> faces = stackalloc Vector3[3];
        foreach (var face in faces[..Faces(piece, faces)])
        {
            foreach (var normal in (ReadOnlySpan<Vector3>)[face, -face])
            {
                var faceClosing = Vector3.Dot(velocity, normal);
                if (faceClosing >= closing || Vector3.Dot(normal, touch.Normal) > 0.999f)
                    continue;
                var surface = piece.Reach(-normal, touch.Own);
                if (surface + mover.Reach(normal, touch.Own) > step)
                    continue;
                (closing, found) = (faceClosing, true);
                touch = touch with { Theirs = touch.Own - normal * surface, Normal = normal };
            }
        }
        return found;
    }

    private static int Faces(in Solid piece, Span<Vector3> faces)
    {
        var rotation = piece.Pose.Rotation;
        if (piece.Shape.IsBox)
        {
            faces[0] = rotation.Rotate(Vector3.UnitX);
            faces[1] = rotation.Rotate(Vector3.UnitY);
            faces[2] = rotation.Rotate(Vector3.UnitZ);
            return 3;
        }
        faces[0] = Vector3.UnitY;
        faces[1] = rotation.Rotate(piece.Shape.TriangleNormal);
        return piece.Shape.IsTriangle ? 2 : 1;
    }
}
