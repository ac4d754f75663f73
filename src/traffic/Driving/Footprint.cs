namespace Kestrune.Traffic;

/// <summary>The rectangle of ground that something in the road covers, and how it moves.</summary>
/// <param name="Forward">Level and of unit length.</param>
/// <param name="Velocity">m/s.</param>
public readonly record struct Footprint(
    Vector3 Centre,
    Vector3 Forward,
    float HalfWidth,
    float HalfLength,
    Vector3 Velocity = default
)
{
    /// <summary>Where it will be if it goes on as it does.</summary>
    public Footprint After(float seconds) => this with { Centre = Centre + Velocity * seconds };

    /// <summary>Metres over the ground from the rectangle's edge to a point; 0 inside it.</summary>
    public float DistanceTo(Vector3 point)
    {
        var offset = point - Centre;
        var local = new Vector2(Vector3.Dot(offset, Polyline.RightOf(Forward)), Vector3.Dot(offset, Forward));
        return Vector2.Max(Vector2.Abs(local) - new Vector2(HalfWidth, HalfLength), Vector2.Zero).Length();
    }
}
