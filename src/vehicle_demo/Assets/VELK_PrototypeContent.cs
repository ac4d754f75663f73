/*
 * Holds a list of vehicles in an asset that is loaded under the class's own name.
 */
namespace Kestrune.VehicleDemo;

/// <summary>The vehicles of the prototype scene.</summary>
public sealed class VELK_PrototypeContent : Asset
{
    public int instanceId;
    public VELK_CarController[] vehicles = [];

    public static VELK_PrototypeContent? Instance => Assets.Load<VELK_PrototypeContent>(nameof(VELK_PrototypeContent));
}
