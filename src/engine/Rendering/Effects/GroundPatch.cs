namespace Kestrune.Engine;

/// <summary>The plane of the ground beneath something, on which its shadow or glow is laid.</summary>
internal readonly record struct GroundPatch(Vector3 Point, Vector3 Normal)
{
    /// <summary>Above any road marking.</summary>
    public const int DepthLayer = 4;

    /// <summary>Metres; clears skid marks and small bumps.</summary>
    private const float Lift = 0.03f;

    /// <summary>The vehicle that an object is part of, or else the top of its tree.</summary>
    public static SceneObject CarrierOf(SceneObject part) => part.Transform.Root.Owner;

    public static GroundPatch? Below(SceneObject part, Vector3 from, float reach) => null;

    /// <summary>Adds a quad with the given half axes, flattened onto the ground.</summary>
    public void Cover(QuadBatch quads, Vector3 right, Vector3 up, Color color) =>
        quads.Add(Point + Normal * Lift, Flatten(right), Flatten(up), color);

    private Vector3 Flatten(Vector3 axis) => axis - Normal * Vector3.Dot(axis, Normal);
}
