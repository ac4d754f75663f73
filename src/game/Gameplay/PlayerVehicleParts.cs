using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>The parts that every vehicle of the catalogue should have. A missing one is reported, and play goes on.</summary>
internal static class PlayerVehicleParts
{
    public static VELK_Lights? LightsOrWarn(this VELK_CarController vehicle)
    {
        if (vehicle.Lights is null)
            Log.Warning(
                $"Lights couldn't found on this player vehicle named {vehicle.Name}, please add lights component through the VELK_CarController!"
            );
        return vehicle.Lights;
    }

    public static VELK_Customizer? CustomizerOrWarn(this VELK_CarController vehicle)
    {
        if (vehicle.Customizer is null)
            Log.Warning(
                $"Customizer couldn't found on this player vehicle named {vehicle.Name}, please add customizer component through the VELK_CarController!"
            );
        return vehicle.Customizer;
    }
}
