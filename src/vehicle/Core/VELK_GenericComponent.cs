namespace Kestrune.Vehicle;

/// <summary>Base of the framework's components that belong to a scene rather than to a vehicle.</summary>
public abstract class VELK_GenericComponent : Component
{
    public VELK_Settings VELKSettings => VELK_Settings.Instance;
    public VELK_GroundMaterials VELKGroundMaterials => VELK_GroundMaterials.Instance;
}
