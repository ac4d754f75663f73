namespace Kestrune.Engine;

/// <summary>
/// Rays against the colliders as the last physics step left them. A ray ignores the collider it starts in and,
/// without a mask, the layer <see cref="Layers.IgnoreRaycast"/>.
/// </summary>
public static class Casts
{
    private static readonly List<CastHit> s_hits = [];

    /// <summary>The nearest hit.</summary>
    public static bool Ray(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        out CastHit hit,
        LayerMask? mask = null,
        bool hitTriggers = true
    )
    {
        RayAll(origin, direction, maxDistance, s_hits, mask, hitTriggers);
        var found = s_hits.Count > 0;
        hit = found ? s_hits[0] : default;
        s_hits.Clear();
        return found;
    }

    /// <summary>The nearest hit between two points.</summary>
    public static bool Line(
        Vector3 from,
        Vector3 to,
        out CastHit hit,
        LayerMask? mask = null,
        bool hitTriggers = true
    ) => Ray(from, to - from, Vector3.Distance(from, to), out hit, mask, hitTriggers);

    /// <summary>Replaces the content of <paramref name="hits"/> with one hit per collider, nearest first.</summary>
    public static void RayAll(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        List<CastHit> hits,
        LayerMask? mask = null,
        bool hitTriggers = true
    )
    {
        hits.Clear();
        direction = direction.Normalized();
        if (direction == Vector3.Zero)
            return;
        var layers = mask ?? ~LayerMask.Of(Layers.IgnoreRaycast);
        var world = PhysicsWorld.Current;
        world.CatchUp();
        Collect(world.Scenery);
        Collect(world.Movers);
        if (hitTriggers)
            Collect(world.Zones);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        void Collect(ProxyTree tree)
        {
            foreach (var proxy in tree.Along(origin, direction, maxDistance))
            {
                if (
                    layers.Contains(proxy.Collider.Owner.Layer)
                    && proxy.CastRay(origin, direction, maxDistance, out var hit)
                )
                    hits.Add(hit);
            }
        }
    }
}
