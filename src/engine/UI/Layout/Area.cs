namespace Kestrune.Engine;

/// <summary>An upright rectangle; x runs right and y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at a fraction of the way across and up.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Contains(in Area other) =>
        other.Min.X >= Min.X && other.Max.X <= Max.X && other.Min.Y >= Min.Y && other.Max.Y <= Max.Y;

    public Area Overlap(in Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Grown(float amount) => new(Min - new Vector2(amount), Max + new Vector2(amount));

    /// <summary>The upright bounds of this area after a transformation.</summary>
    public Area Transformed(in Matrix3x2 matrix)
    {
        var across = Vector2.Abs(Vector2.TransformNormal(new(Size.X, 0), matrix));
        var up = Vector2.Abs(Vector2.TransformNormal(new(0, Size.Y), matrix));
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
