namespace Kestrune.Engine;

/// <summary>One square of the map. Cutting obstacles out of many small squares is far quicker than out of one large.</summary>
internal readonly record struct MapTile(int X, int Y)
{
    public const float Size = 64;

    public Vector2 Min => new Vector2(X, Y) * Size;
    public Vector2 Max => Min + new Vector2(Size);

    public static MapTile At(Vector2 point) => new((int)MathF.Floor(point.X / Size), (int)MathF.Floor(point.Y / Size));
}
