namespace Kestrune.Engine;

/// <summary>The plane of the ground beneath something, on which its shadow or glow is laid.</summary>
internal readonly record struct GroundPatch(Vector3 Point, Vector3 Normal)
{
    /// <summary>Above any road marking.</summary>
    public const int DepthLayer = 4;

    /// <summary>Metres; clears skid marks and small bumps.</summary>
    private const float Lift = 0.03f;

    private static readonly List<CastHit> s_hits = [];

    /// <summary>The first thing under a point that is not a body, such as the vehicle itself or one that it has hit.</summary>
    public static GroundPatch? Below(Vector3 from, float reach)
    {
        Casts.RayAll(from, -Vector3.UnitY, reach, s_hits, hitTriggers: false);
        var ground = s_hits.FindIndex(static hit => hit.Collider.Body is null);
        GroundPatch? patch = ground < 0 ? null : new(s_hits[ground].Point, s_hits[ground].Normal);
        s_hits.Clear();
        return patch;
    }

    /// <summary>Adds a quad with the given half axes, flattened onto the ground.</summary>
    public void Cover(QuadBatch quads, Vector3 right, Vector3 up, Color color) =>
        quads.Add(Point + Normal * Lift, Flatten(right), Flatten(up), color);

    private Vector3 Flatten(Vector3 axis) => axis - Normal * Vector3.Dot(axis, Normal);
}
