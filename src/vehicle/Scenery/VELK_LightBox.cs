namespace Kestrune.Vehicle;

/// <summary>Marks a light box, for other components to find.</summary>
public sealed class VELK_LightBox : VELK_GenericComponent;
