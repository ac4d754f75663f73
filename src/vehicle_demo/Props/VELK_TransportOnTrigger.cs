namespace Kestrune.VehicleDemo;

/// <summary>A trigger that moves every vehicle that enters it to a place, stopped or not, turned or not.</summary>
public sealed class VELK_TransportOnTrigger : VELK_GenericComponent
{
    public Transform? transportToHere;
    public bool resetVelocity = true;
    public bool resetRotation = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (
            other.IsTrigger
            || !transportToHere.Exists()
            || other.FindInParents<VELK_CarController>() is not { } vehicle
        )
            return;
        var rotation = resetRotation ? transportToHere.Rotation : vehicle.Transform.Rotation;
        VELK_SceneManager.Instance.Transport(vehicle, transportToHere.Position, rotation, resetVelocity);
    }
}
