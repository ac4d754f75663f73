namespace Kestrune.Engine;

/// <summary>A corner of a convex polygon on its way to an <see cref="IUiSurface"/>.</summary>
internal readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Color)
{
    /// <summary>Room for a quad after every cut that a fill and a clip can make.</summary>
    public const int MostPerPolygon = 12;

    /// <summary>Cuts away the side of a line that its normal points away from; returns how many corners are left.</summary>
    public static int Cut(Span<Corner> polygon, int count, Vector2 point, Vector2 normal)
    {
        Span<Corner> kept = stackalloc Corner[MostPerPolygon];
        var keptCount = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % count]);
            var fromDepth = Vector2.Dot(from.Position - point, normal);
            var toDepth = Vector2.Dot(to.Position - point, normal);
            if (fromDepth >= 0)
                kept[keptCount++] = from;
            if (fromDepth * toDepth < 0)
                kept[keptCount++] = Between(from, to, fromDepth / (fromDepth - toDepth));
        }
        kept[..keptCount].CopyTo(polygon);
        return keptCount;
    }

    private static Corner Between(in Corner from, in Corner to, float amount) =>
        new(
            Vector2.Lerp(from.Position, to.Position, amount),
            Vector2.Lerp(from.Uv, to.Uv, amount),
            Vector4.Lerp(from.Color, to.Color, amount)
        );
}
