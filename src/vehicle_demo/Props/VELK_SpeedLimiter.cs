namespace Kestrune.VehicleDemo;

/// <summary>A trigger that damps the vehicles inside it the harder the faster they go, whichever way.</summary>
public sealed class VELK_SpeedLimiter : VELK_GenericComponent
{
    /// <summary>Per km/h: a vehicle at 100 km/h gets a damping of 2 per second.</summary>
    public const float DampingPerKmh = 0.02f;

    /// <summary>The damping of the first vehicle that came in; -1 until one did.</summary>
    public float defaultDrag = -1;

    // Vehicles differ, so each gets back the damping that it came in with.
    private readonly Dictionary<VELK_CarController, float> _ownDamping = [];

    protected override void OnTriggerStay(Collider other)
    {
        if (other.FindInParents<VELK_CarController>() is not { } vehicle)
            return;
        var body = vehicle.Rigid;
        if (!_ownDamping.ContainsKey(vehicle))
            _ownDamping[vehicle] = body.LinearDamping;
        if (defaultDrag == -1)
            defaultDrag = body.LinearDamping;
        body.LinearDamping = vehicle.absoluteSpeed * DampingPerKmh;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.FindInParents<VELK_CarController>() is not { } vehicle)
            return;
        if (_ownDamping.Remove(vehicle, out var own))
            vehicle.Rigid.LinearDamping = own;
        else if (defaultDrag != -1)
            vehicle.Rigid.LinearDamping = defaultDrag;
    }
}
