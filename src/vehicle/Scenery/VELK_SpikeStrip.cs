namespace Kestrune.Vehicle;

/// <summary>Punctures the wheels inside its box. Only bodywork sets a trigger off, so the box must reach up to it.</summary>
public sealed class VELK_SpikeStrip : VELK_GenericComponent
{
    protected override void OnCreate() => Require<BoxCollider>().IsTrigger = true;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.FindInParents<VELK_CarController>() is not { } vehicle)
            return;
        var bounds = Require<BoxCollider>().Bounds;
        foreach (var wheel in vehicle.AllWheelColliders)
        {
            if (bounds.Contains(wheel.Transform.Position))
                wheel.Deflate();
        }
        vehicle.Damage?.MarkDamaged();
    }
}
