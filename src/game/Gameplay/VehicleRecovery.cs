using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>Puts vehicles back on their wheels. Each way is a routine, because the body is held still for one step.</summary>
internal static class VehicleRecovery
{
    /// <summary>Metres.</summary>
    private const float Lift = 2;

    /// <summary>Metres above the ground within which something under the vehicle's footprint counts as holding it.</summary>
    private const float Step = 0.45f;

    /// <summary>Metres above the vehicle from which the ground is looked for.</summary>
    private const float LookFrom = 6;

    /// <summary>Metres to the side that the vehicle may be moved to find open ground, nearest first.</summary>
    private static readonly float[] s_shifts = [0, 1.5f, 3, 4.5f];

    private static readonly List<CastHit> s_hits = [];

    /// <summary>
    /// Drops the vehicle, level, from just above where it is: above the nearest open ground, so that a car wedged
    /// between two things or lying on one comes down clear of them.
    /// </summary>
    public static IEnumerator<Wait> InPlace(VELK_CarController vehicle)
    {
        var heading = Rotations.Yaw(vehicle.Transform.EulerAngles.Y);
        var ground = OpenGround(vehicle, heading) ?? vehicle.Transform.Position;
        return To(vehicle, ground + Vector3.UnitY * Lift, heading);
    }

    public static IEnumerator<Wait> To(VELK_CarController vehicle, Vector3 position, Quaternion rotation)
    {
        var body = vehicle.Rigid;
        (body.Smoothing, body.Kinematic) = (PoseSmoothing.None, true);
        VELK.Transport(vehicle, position, rotation);
        yield return Wait.PhysicsStep;
        if (body.Exists())
            (body.Smoothing, body.Kinematic) = (PoseSmoothing.Interpolate, false);
    }

    /// <summary>The nearest point on which the vehicle, level, would stand on nothing but even ground.</summary>
    private static Vector3? OpenGround(VELK_CarController vehicle, Quaternion heading)
    {
        var footprint = Footprint(vehicle);
        var (right, ahead) = (heading.Rotate(Vector3.UnitX), heading.Rotate(Vector3.UnitZ));
        var origin = vehicle.Transform.Position;
        foreach (var shift in s_shifts)
        {
            for (var i = 0; i < (shift == 0 ? 1 : 8); i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 8);
                var centre = origin + (right * cos + ahead * sin) * shift;
                if (Evenness(vehicle, centre, heading, footprint) is { } floor)
                    return centre with { Y = floor };
            }
        }
        return null;
    }

    /// <summary>The height of the ground under a footprint about <paramref name="centre"/>, if it is even and bare.</summary>
    private static float? Evenness(VELK_CarController vehicle, Vector3 centre, Quaternion heading, Bounds footprint)
    {
        var (lowest, highest) = (float.PositiveInfinity, float.NegativeInfinity);
        for (var x = -1; x <= 1; x++)
        for (var z = -1; z <= 1; z++)
        {
            var local = footprint.Center + footprint.Extents * new Vector3(x, 0, z);
            var top = centre + heading.Rotate(local with { Y = 0 }) + Vector3.UnitY * LookFrom;
            if (Below(vehicle, top) is not { } height)
                return null;
            (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
        }
        return highest - lowest <= Step ? highest : null;
    }

    /// <summary>
    /// The height of the first solid thing under <paramref name="top"/> that is not the vehicle, passing through those
    /// that touch nothing and only block a view.
    /// </summary>
    private static float? Below(VELK_CarController vehicle, Vector3 top)
    {
        Casts.RayAll(top, -Vector3.UnitY, 2 * LookFrom, s_hits, hitTriggers: false);
        foreach (var hit in s_hits)
        {
            if (!hit.Collider.Transform.IsWithin(vehicle.Transform) && hit.Collider.ExcludedLayers != LayerMask.All)
                return hit.Point.Y;
        }
        return null;
    }

    /// <summary>The box around the vehicle's solid colliders in its own space, a little grown.</summary>
    private static Bounds Footprint(VELK_CarController vehicle)
    {
        var box = new Bounds(Vector3.Zero, Vector3.Zero);
        foreach (var collider in vehicle.FindAllInChildren<Collider>())
        {
            if (!collider.IsTrigger)
                box = box.Including(collider.BoundsWithin(vehicle.Transform));
        }
        return box with { Size = box.Size + new Vector3(0.3f, 0, 0.3f) };
    }
}
