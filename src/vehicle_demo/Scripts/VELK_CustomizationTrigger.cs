namespace Kestrune.VehicleDemo;

/// <summary>The entrance of the customisation zone. It closes behind a vehicle and opens again once that one is 30 m away.</summary>
public sealed class VELK_CustomizationTrigger : VELK_GenericComponent
{
    /// <summary>Metres.</summary>
    public const float RearmDistance = 30;

    /// <summary>The entrance's marker and trigger, hidden while a vehicle is inside or near.</summary>
    public SceneObject? trigger;

    public VELK_CarController? vehicle;

    protected override void OnTriggerEnter(Collider other)
    {
        // The box stays where it is while the entrance is hidden: a closed zone lets the car drive over it.
        if (trigger is { ActiveSelf: false })
            return;
        if (other.FindInParents<VELK_CarController>() is not { Customizer: not null } entering)
            return;
        if (VELK_CustomizationDemo.Instance is not { } zone)
        {
            Log.Error("VELK_CustomizationDemo couldn't be found in the scene.");
            return;
        }
        zone.EnableCustomization(entering);
        trigger?.SetActive(false);
        vehicle = entering;
    }

    protected override void OnFrame()
    {
        if (
            vehicle.Exists()
            && trigger is { ActiveSelf: false }
            && Vector3.Distance(Transform.Position, vehicle.Transform.Position) >= RearmDistance
        )
        {
            trigger.SetActive(true);
            vehicle = null;
        }
    }
}
