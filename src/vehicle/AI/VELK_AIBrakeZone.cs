namespace Kestrune.Vehicle;

/// <summary>A trigger box in which computer drivers brake down to a speed.</summary>
public sealed class VELK_AIBrakeZone : VELK_GenericComponent
{
    public BoxCollider? trigger;

    /// <summary>Km/h.</summary>
    public float targetSpeed = 50;

    protected override void OnCreate() => trigger = Get<BoxCollider>();

    // A driver's detector is a trigger that meets the zone long before its vehicle does.
    protected override void OnTriggerStay(Collider other)
    {
        if (DriverOf(other) is { } driver && trigger?.Bounds.Contains(driver.CarController.Transform.Position) == true)
            driver.EnteredBrakeZone(this);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (DriverOf(other) is { } driver && driver.brakeZone == this)
            driver.ExitedBrakeZone();
    }

    protected override void OnDrawGizmos()
    {
        if (trigger is not null)
            Gizmos.Box(new(trigger.Center, trigger.Size), Color.Red, Transform);
    }

    private static VELK_AI? DriverOf(Collider collider) =>
        collider.FindInParents<VELK_CarController>()?.OtherAddonsManager?.AI;
}
