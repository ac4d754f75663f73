namespace Kestrune.Vehicle;

/// <summary>Holds a scene's brake zones, and keeps them out of the way of rays.</summary>
public sealed class VELK_AIBrakeZonesContainer : VELK_GenericComponent
{
    public List<VELK_AIBrakeZone> brakeZones = [];

    /// <summary>When authoring: takes the zones below this object, in hierarchy order.</summary>
    public void GetAllBrakeZones() => brakeZones = FindAllInChildren<VELK_AIBrakeZone>(includeInactive: true);

    protected override void OnCreate()
    {
        foreach (var zone in brakeZones)
            zone.Owner.Layer = Layers.IgnoreRaycast;
    }
}
