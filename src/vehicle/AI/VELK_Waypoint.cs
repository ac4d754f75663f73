namespace Kestrune.Vehicle;

/// <summary>A point on a computer driver's route.</summary>
public sealed class VELK_Waypoint : VELK_GenericComponent
{
    /// <summary>The km/h to arrive with.</summary>
    public float targetSpeed = 100;
}
