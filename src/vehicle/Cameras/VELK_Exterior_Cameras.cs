namespace Kestrune.Vehicle;

/// <summary>Holds a vehicle's hood and wheel camera points.</summary>
public sealed class VELK_Exterior_Cameras : VELK_Component;
