namespace Kestrune.Engine;

/// <summary>One corner of a free-form quad in a <see cref="QuadBatch"/>.</summary>
public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Color Color);
