namespace Kestrune.Engine;

/// <summary>Where a ray met a collider; the normal faces the ray.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
