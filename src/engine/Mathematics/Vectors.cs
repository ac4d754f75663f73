namespace Kestrune.Engine;

/// <summary>What game code needs of a vector beyond the base library. None of it yields NaN for a zero vector.</summary>
public static class Vectors
{
    private const float NegligibleSquared = 1e-10f;

    /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() < NegligibleSquared ? default : Vector3.Normalize(vector);

    public static Vector2 Normalized(this Vector2 vector) =>
        vector.LengthSquared() < NegligibleSquared ? default : Vector2.Normalize(vector);

    /// <summary>Equal but for rounding.</summary>
    public static bool IsNear(this Vector3 vector, Vector3 other) =>
        Vector3.DistanceSquared(vector, other) < NegligibleSquared;

    public static bool IsFinite(this Vector3 vector) =>
        float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    /// <summary>Without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 LimitedTo(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    /// <summary>The part of the vector that runs along <paramref name="axis"/>.</summary>
    public static Vector3 Along(this Vector3 vector, Vector3 axis)
    {
        var unit = axis.Normalized();
        return unit * Vector3.Dot(vector, unit);
    }

    /// <summary>The part of the vector that lies in the plane with this normal.</summary>
    public static Vector3 OnPlane(this Vector3 vector, Vector3 normal) => vector - vector.Along(normal);

    /// <summary>Degrees, 0 to 180.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

    /// <summary>Degrees; about the up axis, positive when <paramref name="to"/> lies to the right.</summary>
    public static float SignedAngleTo(this Vector3 from, Vector3 to, Vector3 axis) =>
        from.AngleTo(to) * Ease.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

    /// <summary>The yaw that faces this direction, in degrees from -180 to 180.</summary>
    public static float Heading(this Vector3 direction) =>
        float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
}
