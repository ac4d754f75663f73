namespace Kestrune.Content.City;

/// <summary>Smooth, repeatable unevenness for ground and hills.</summary>
public static class Noise
{
    /// <summary>From 0 to 1, changing about once per unit, and repeating every <paramref name="period"/> units.</summary>
    public static float At(Vector2 point, int period = 4096)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var t = point - new Vector2(x, y);
        t *= t * (new Vector2(3) - 2 * t);
        return float.Lerp(float.Lerp(Knot(0, 0), Knot(1, 0), t.X), float.Lerp(Knot(0, 1), Knot(1, 1), t.X), t.Y);

        float Knot(int right, int up)
        {
            var hash = (uint)((x + right) % period + period) % (uint)period * 0x9E3779B1;
            hash ^= (uint)((y + up) % period + period) % (uint)period * 0x85EBCA77 + (uint)period;
            hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
            return ((hash ^ hash >> 13) * 0x297A2D39 >> 8) / (float)(1 << 24);
        }
    }

    /// <summary>Over the ground, in swells about <paramref name="size"/> metres across with smaller ones on them.</summary>
    public static float Swell(Vector3 point, float size)
    {
        var at = new Vector2(point.X, point.Z) / size;
        return 0.7f * At(at) + 0.3f * At(at * 2.3f + new Vector2(17));
    }
}
