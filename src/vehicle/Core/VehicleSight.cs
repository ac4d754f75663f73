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

    /// <summary>Looks from the centre of mass, because a vehicle's origin may lie in the road's surface.</summary>
    public static CastHit? Towards(VELK_CarController vehicle, Vector3 point, LayerMask layers)
    {
        var origin = vehicle.Rigid.WorldCenterOfMass;
        return Cast(vehicle, origin, (point - origin).Normalized(), Vector3.Distance(origin, point), layers);
    }
}
