namespace Kestrune.Content.City;

/// <summary>A box that vehicles hit, or with <paramref name="ViewOnly"/> one that only blocks the camera's view.</summary>
/// <param name="OnMap">Whether the minimap shows it as a building.</param>
internal readonly record struct Obstacle(Vector3 Centre, Vector3 Size, float Yaw, bool OnMap, bool ViewOnly = false);

internal enum HullKind
{
    Obstacle,
    Paving,
    Grass,
}

/// <summary>A convex solid that is no box, such as a pavement or a ramp.</summary>
internal readonly record struct Hull(Mesh Mesh, HullKind Kind);

/// <summary>A lamp whose light is baked into the night.</summary>
/// <param name="Range">Metres: the radius of its pool.</param>
internal readonly record struct Glow(Vector3 Position, Color Color, float Range, float Intensity);

/// <summary>Something that has to be a scene object of its own, because it moves or changes.</summary>
internal readonly record struct Fixture(Func<TimeOfDay, SceneObject?> Make, Vector3 Position, float Yaw);
