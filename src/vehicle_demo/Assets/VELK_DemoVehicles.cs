namespace Kestrune.VehicleDemo;

/// <summary>The vehicles that the demo scenes offer.</summary>
public sealed class VELK_DemoVehicles : Asset
{
    public int instanceId;
    public VELK_CarController[] vehicles = [];

    public static VELK_DemoVehicles? Instance => Assets.Load<VELK_DemoVehicles>(nameof(VELK_DemoVehicles));

    /// <summary>The vehicle at <paramref name="index"/>, or the first one when the index lies outside the list.</summary>
    public VELK_CarController? At(int index) => vehicles.ElementAtOrDefault(InRange(index, vehicles.Length));

    /// <summary>An index into a list of <paramref name="count"/> entries; one outside it falls back to 0.</summary>
    public static int InRange(int index, int count) => index >= 0 && index < count ? index : 0;
}
