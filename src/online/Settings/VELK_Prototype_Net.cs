namespace Kestrune.Online;

/// <summary>Network vehicles for trying things out. The game itself does not read it.</summary>
public sealed class VELK_Prototype_Net : Asset
{
    public VELK_CarController[] vehicles = [];

    public static VELK_Prototype_Net? Instance => Assets.Load<VELK_Prototype_Net>(nameof(VELK_Prototype_Net));
}
