namespace Kestrune.Vehicle;

/// <summary>Lines of sight from a vehicle, which pass through triggers and through the vehicle itself.</summary>
internal static class VehicleSight
{
    private static readonly List<CastHit> s_hits = [];

    static VehicleSight() => Statics.OnReset(s_hits.Clear);

    /// <summary>The nearest thing in the way, if any.</summary>
    public static CastHit? Cast(
        VELK_CarController vehicle,
        Vector3 origin,
        Vector3 direction,
        float reach,
        LayerMask layers
    )
    {
        Casts.RayAll(origin, direction, reach, s_hits, layers, hitTriggers: false);
        foreach (var hit in s_hits)
        {
            if (!hit.Collider.Transform.IsWithin(vehicle.Transform))
                return hit;
        }
        return null;
    }

    /// <summary>
    /// Metres along the line that stay <paramref name="margin"/> away from the face of the first thing in the way, or
    /// <paramref name="reach"/> when it is clear. Things on <paramref name="thinLayers"/> count only from
    /// <paramref name="thinFrom"/> metres on: a post far from the eye hides a sliver of the view, one close to it half
    /// the picture.
    /// </summary>
    public static float Clearance(
        VELK_CarController vehicle,
        Vector3 origin,
        Vector3 direction,
        float reach,
        LayerMask layers,
        LayerMask thinLayers,
        float thinFrom,
        float margin
    )
    {
        Casts.RayAll(origin, direction, reach + margin, s_hits, layers | thinLayers, hitTriggers: false);
        foreach (var hit in s_hits)
        {
            var isThin = !layers.Contains(hit.Collider.Owner.Layer);
            if (hit.Collider.Transform.IsWithin(vehicle.Transform) || (isThin && hit.Distance < thinFrom))
                continue;
            // A line that meets a face at a slant comes closer to it than the distance along the line shows.
            var slant = MathF.Max(-Vector3.Dot(direction, hit.Normal), 0.3f);
            return MathF.Min(reach, MathF.Max(hit.Distance - margin / slant, 0));
        }
        return reach;
    }

    /// <summary>Looks from the centre of mass, because a vehicle's origin may lie in the road's surface.</summary>
    public static CastHit? Towards(VELK_CarController vehicle, Vector3 point, LayerMask layers)
    {
        var origin = vehicle.Rigid.WorldCenterOfMass;
        return Cast(vehicle, origin, (point - origin).Normalized(), Vector3.Distance(origin, point), layers);
    }
}
