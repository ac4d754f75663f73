using Kestrune.Content.Vehicles;
using Kestrune.Game;
using Kestrune.SceneScripts;
using Kestrune.Vehicle;

namespace Kestrune.Content.Gameplay;

/// <summary>
/// The cars for sale. Play brings in about 8,000 a minute, so the second car takes two or three missions and the last
/// about an hour.
/// </summary>
public static class Catalogue
{
    /// <summary>Kilograms. A heavier car deals and takes harder blows, and is built to stand them.</summary>
    private const float ReferenceMass = 1300;

    public static MURA_PlayerVehicles Create()
    {
        var catalogue = new MURA_PlayerVehicles();
        Offer(VehicleTemplates.Hatchback, Tunings.Hatchback, 0);
        Offer(VehicleTemplates.Saloon, Tunings.Saloon, 32_000);
        Offer(VehicleTemplates.Pickup, Tunings.Pickup, 65_000);
        Offer(VehicleTemplates.Muscle, Tunings.Muscle, 130_000);
        Offer(VehicleTemplates.Coupe, Tunings.Coupe, 260_000);
        Offer(VehicleTemplates.Supercar, Tunings.Supercar, 520_000);
        return catalogue;

        void Offer(VELK_CarController template, VehicleTuning tuning, int price) =>
            catalogue.AddNewVehicle(
                new()
                {
                    vehicle = template
                        .CopyAsTemplate()
                        .Owner.With<MURA_Player>(player => player.damageMP = ReferenceMass / tuning.Mass)
                        .With<RigitBody_Changer>()
                        .Require<VELK_CarController>(),
                    price = price,
                    engineTorque = tuning.Torque,
                    handling = tuning.Agility,
                    speed = tuning.GearedSpeed,
                }
            );
    }
}
