/*
 * Adds the wheel layer to the exclusions of the object's colliders on authoring and again on
 * creation, and repeats the layer move on each enabling.
 */
namespace Kestrune.Vehicle;

/// <summary>A loose object that bodywork knocks away but that wheels never climb. It starts asleep.</summary>
public sealed class VELK_Prop : VELK_GenericComponent
{
    protected override void OnAuthor()
    {
        ExcludeWheels();
        MoveToLayer();
    }

    protected override void OnCreate() => ExcludeWheels();

    protected override void OnEnable()
    {
        MoveToLayer();
        Get<RigidBody>()?.Sleep();
    }

    private void ExcludeWheels()
    {
        // Combining the masks keeps the layers that a collider already excludes, so a second run
        // changes nothing.
        foreach (var collider in FindAllInChildren<Collider>(includeInactive: true))
            collider.ExcludedLayers |= LayerMask.Of(VELKSettings.VELKWheelColliderLayer);
    }

    private void MoveToLayer()
    {
        if (VELKSettings is { setLayers: true, VELKPropLayer.Length: > 0 })
            Owner.Layer = Layers.Named(VELKSettings.VELKPropLayer);
    }
}
