namespace Kestrune.Content.City;

/// <summary>A named spot on the ground and the way to face there.</summary>
/// <param name="Yaw">Degrees clockwise from north.</param>
public sealed record Place(string Name, Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Yaw));
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
}
