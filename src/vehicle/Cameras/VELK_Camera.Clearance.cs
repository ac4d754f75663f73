namespace Kestrune.Vehicle;

// Keeps the lens out of the scenery and the vehicle in sight. A view that something pushed in backs out gently, so that
// it does not bounce between a wall and the place behind it.
public sealed partial class VELK_Camera
{
    /// <summary>Metres kept between the lens and what it would touch: more than the near plane reaches sideways.</summary>
    private const float LensClearance = 0.4f;

    /// <summary>Metres from the lens within which a thin thing pushes the view in.</summary>
    private const float ThinReach = 2.5f;

    /// <summary>Metres per second at which a view that was pushed in backs out.</summary>
    private const float BackOutSpeed = 3;

    /// <summary>Posts, trunks and masts: the view moves in for one only when the lens would come close to it.</summary>
    public LayerMask thinOcclusionLayerMask;

    /// <summary>Metres from the vehicle's centre of mass to which the lens may go; infinite until something is hit.</summary>
    private float _clearReach = float.PositiveInfinity;

    /// <summary>
    /// The lens's place on the line from the vehicle to <paramref name="wanted"/>: there, or nearer where something is
    /// in the way or the lens would touch it.
    /// </summary>
    private Vector3 ClearView(VELK_CarController vehicle, Vector3 wanted)
    {
        var origin = vehicle.Rigid.WorldCenterOfMass;
        var (line, length) = (wanted - origin, Vector3.Distance(origin, wanted));
        if (length < 1e-3f)
            return wanted;
        var direction = line / length;
        var clear = VehicleSight.Clearance(
            vehicle,
            origin,
            direction,
            length,
            occlusionLayerMask,
            thinOcclusionLayerMask,
            length - ThinReach,
            LensClearance
        );
        _clearReach = MathF.Min(MathF.Min(clear, length), _clearReach + BackOutSpeed * Clock.FrameTime);
        _clearReach = MathF.Max(_clearReach, 0);
        return _clearReach >= length ? wanted : origin + direction * _clearReach;
    }

    /// <summary>Lets the next view start where it wants to, with nothing remembered of the last one's obstacles.</summary>
    private void ForgetObstacles() => _clearReach = float.PositiveInfinity;
}
