using Kestrune.Content.Vehicles;
using Kestrune.Game;
using Kestrune.Vehicle;

namespace Kestrune.Content.Gameplay;

/// <summary>The computer's vehicles. Each call makes a new one, with its engine running.</summary>
internal static class Opponents
{
    public static MURA_AI_Cop Cop()
    {
        var car = Running(VehicleTemplates.Police);
        // Without a computer driver of the framework's, it would otherwise obey the player's keys.
        car.externalControl = true;
        return car.Owner.Author<MURA_AI_Cop>(cop => (cop.detectorRadius, cop.damageMP) = (150, 0.6f));
    }

    /// <param name="topSpeed">km/h.</param>
    public static MURA_MissionObjective_Race_Vehicle Racer(VELK_CarController template, Color paint, float topSpeed) =>
        Driven(template, paint, topSpeed).Author<MURA_MissionObjective_Race_Vehicle>();

    /// <summary>Only its route limits its speed.</summary>
    /// <param name="fragility">A good ram of about 6,000 N·s does 0.6 damage for each unit of it.</param>
    public static MURA_MissionObjective_Pursuit_Vehicle Fugitive(
        VELK_CarController template,
        Color paint,
        float fragility
    ) =>
        Driven(template, paint, float.MaxValue)
            .Author<MURA_MissionObjective_Pursuit_Vehicle>(fugitive => fugitive.damageMP = fragility);

    private static SceneObject Driven(VELK_CarController template, Color paint, float topSpeed)
    {
        var car = Running(template.In(VehicleTrim.Computer));
        car.Customizer?.GetLoadout().paint = paint;
        ComputerDriver.AddTo(car, topSpeed);
        return car.Owner;
    }

    private static VELK_CarController Running(VELK_CarController template)
    {
        var car = template.CopyAsTemplate();
        car.StartEngine();
        return car;
    }
}
