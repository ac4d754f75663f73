namespace Kestrune.Online;

/// <summary>The vehicles that can be spawned in a room.</summary>
public sealed class VELK_DemoVehicles_Net : Asset
{
    public VELK_CarController[] vehicles = [];

    public static VELK_DemoVehicles_Net? Instance => Assets.Load<VELK_DemoVehicles_Net>(nameof(VELK_DemoVehicles_Net));

    /// <summary>The name that the room service knows a vehicle's template by.</summary>
    public static string TemplateName(VELK_CarController vehicle) => $"Net Vehicles/{vehicle.Name}";
}
