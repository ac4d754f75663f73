namespace Kestrune.Engine;

/// <summary>Navigation works on a map: the world seen from above, its x to the right and its z upwards.</summary>
internal static class MapPoints
{
    public static Vector2 OnMap(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    /// <summary>Positive when the point lies to the left of the line from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static float LeftOf(this Vector2 point, Vector2 from, Vector2 to) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    public static Vector2 NearestOnSegment(this Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        return from + along * Ease.Clamp01(Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-12f));
    }
}
