namespace Kestrune.Engine;

/// <summary>Finds what a wheel stands on.</summary>
internal static class GroundProbe
{
    // The cosine of the steepest face, against the wheel's own up, that still counts as ground.
    private const float SteepestGround = 0.35f;

    // A loose body lighter than this share of the vehicle is pushed aside by its colliders, not driven over.
    private const float LightestGround = 0.5f;

    // m/s into the ground.
    private const float HardArrival = 3;

    /// <param name="top">The top of the suspension's travel.</param>
    public static CastHit? Find(WheelCollider wheel, SimulatedBody body, in RigidPose top, float reach, float seconds)
    {
        var down = top.Rotation.Rotate(-Vector3.UnitY);
        var velocity = body.Velocity;
        // A falling wheel has to know of the ground that it will reach during the step.
        reach += MathF.Max(Vector3.Dot(velocity, down), 0) * seconds;
        var hit = Cast(wheel, body, top.Position, down, reach);
        if (hit is not { } near || -Vector3.Dot(velocity, near.Normal) < HardArrival)
            return hit;

        // Taken as a plane, the short bevel of a kerb would be a ramp that throws the car. Look at what follows it.
        var ahead = Cast(wheel, body, top.Position + (velocity - velocity.Along(down)) * seconds, down, reach);
        return ahead is { } far && Vector3.Dot(velocity, far.Normal - near.Normal) > 0 ? far : near;
    }

    private static CastHit? Cast(WheelCollider wheel, SimulatedBody body, Vector3 origin, Vector3 down, float reach)
    {
        CastHit? nearest = null;
        foreach (var tree in (ReadOnlySpan<ProxyTree>)[body.World.Scenery, body.World.Movers])
        {
            foreach (var proxy in tree.Along(origin, down, reach))
            {
                if (
                    Carries(proxy, wheel, body)
                    && proxy.CastRay(origin, down, reach, out var hit)
                    && -Vector3.Dot(hit.Normal, down) > SteepestGround
                )
                    (nearest, reach) = (hit, hit.Distance);
            }
        }
        return nearest;
    }

    private static bool Carries(ColliderProxy proxy, WheelCollider wheel, SimulatedBody body) =>
        proxy.Body != body
        && !proxy.Collider.Ignores(wheel.Owner.Layer, wheel.ExcludedLayers)
        && (
            proxy.Body is not { IsDynamic: true } loose
            || (loose.Source.Mass > body.Source.Mass * LightestGround && !JointLink.Joins(body, loose))
        );
}
