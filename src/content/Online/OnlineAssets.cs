/*
 * Registers the assets of online play under the names of their types, each as a function that
 * makes it. Streamed turns the ordinary car templates into online ones, and Service lists those
 * same cars for the realtime settings.
 */
using Kestrune.Content.Vehicles;
using Kestrune.Online;
using Kestrune.Realtime;
using Kestrune.Vehicle;

namespace Kestrune.Content.Online;

/// <summary>The settings of online play, and its vehicles: the player cars, each with a state stream.</summary>
public static class OnlineAssets
{
    public static void Register()
    {
        Assets.Register(nameof(VELK_DemoScenes_Net), Scenes);
        Assets.Register(
            nameof(VELK_DemoVehicles_Net),
            () => new VELK_DemoVehicles_Net { vehicles = [.. VehicleTemplates.PlayerCars.Select(Streamed)] }
        );
        Assets.Register(
            nameof(VELK_Prototype_Net),
            () => new VELK_Prototype_Net { vehicles = [Streamed(VehicleTemplates.Starter)] }
        );
        Assets.Register(nameof(RealtimeSettings), Service);
    }

    private static VELK_DemoScenes_Net Scenes()
    {
        var scenes = new VELK_DemoScenes_Net { demo_NetCity = NetCity.Scene, demo_NetLobby = NetLobby.Scene };
        scenes.GetPaths();
        return scenes;
    }

    /// <summary>
    /// Takes the cars from the registered asset, not from new copies, so both hold the same
    /// objects; that asset has to be registered when this runs. Two cars with one TemplateName
    /// would make ToDictionary throw.
    /// </summary>
    private static RealtimeSettings Service() =>
        new()
        {
            Templates = Assets
                .Require<VELK_DemoVehicles_Net>(nameof(VELK_DemoVehicles_Net))
                .vehicles.ToDictionary(VELK_DemoVehicles_Net.TemplateName, vehicle => vehicle.Owner),
        };

    private static VELK_CarController Streamed(VELK_CarController template)
    {
        // The changes below go to a copy, so the template used outside online play keeps its own
        // loadout setting and gets no VELK_NetSync.
        var vehicle = template.CopyAsTemplate();

        // The loadout in this player's store is no business of another player's car.
        vehicle.Customizer?.autoLoadLoadout = false;
        vehicle.Owner.Author<VELK_NetSync>();
        return vehicle;
    }
}
