/*
 * Registers the driving game's settings, car catalogue and wheel list under their type names. What
 * is registered is a factory, so nothing is built here. Create fills the settings in two steps,
 * with a second registration between them, because some of the later pieces read the settings
 * themselves.
 */
using Kestrune.Content.City;
using Kestrune.Content.Fleet;
using Kestrune.Content.Gameplay.Missions;
using Kestrune.Content.Interface.Hud;
using Kestrune.Content.Sounds;
using Kestrune.Content.Vehicles;
using Kestrune.Game;
using Kestrune.Vehicle;

namespace Kestrune.Content.Gameplay;

/// <summary>The assets that the driving game asks for by name.</summary>
public static class GameSettings
{
    public static void Register()
    {
        Assets.Register(nameof(MURA_Settings), Create);
        Assets.Register(nameof(MURA_PlayerVehicles), Catalogue.Create);
        Assets.Register(nameof(MURA_ChangableWheels), ListWheels);
    }

    /// <summary>
    /// The first step holds only what can be made without asking for these settings; a piece that
    /// reads them belongs in AddScenePieces.
    /// </summary>
    private static MURA_Settings Create()
    {
        var settings = new MURA_Settings
        {
            defaultMission = new SceneObject("Free Roam").Author<MURA_MissionObjective_Free>(),
            arrowForPlayer = Attachments.Arrow(),
            healthBar = Attachments.HealthBar(),
            engineSmoke = Attachments.EngineSmoke(),
            minimapCamera = Minimap.Camera(),
            minimapIconForPlayerVehicle = Minimap.PlayerIcon(),
            minimapIconForOpponentVehicle = Minimap.OpponentIcon(),
            minimapIconForPoliceVehicle = Minimap.PoliceIcon(),
            policeSiren = Lamps.Siren(Sirens.LightBar),
            policeSirenAudio = CarSounds.Siren,
        };
        // Authoring a police car reads the settings, so they have to answer before they are complete.
        Assets.Register(nameof(MURA_Settings), () => settings);
        // Has to follow the registration above: before it, a police car asking for the settings
        // would start Create again, and that would make another police car.
        AddScenePieces(settings);
        return settings;
    }

    /// <summary>
    /// Completes the same instance that lookups already return, so a piece made here can find the
    /// fields set above it still empty if it reads those further down.
    /// </summary>
    private static void AddScenePieces(MURA_Settings settings)
    {
        settings.vehicleCamera = VELK_Settings.Instance.VELKMainCamera;
        settings.gameplayUIManager = GameHud.Create(Minimap.Picture);
        settings.marker = Markers.Mission(Emblem.Checkpoint, "Mission", "");
        settings.checkpoint = MissionItems.Gate();
        settings.trailBlazerObstacle = MissionItems.Cone();
        // Sized from the avenue, so that the finish follows the road's width if the plan changes.
        settings.raceFinisher = Gantries.Finish(CityPlan.Avenue.HalfWidth);
        settings.copVehicle = Opponents.Cop();
        settings.racerVehicle = Opponents.Racer(VehicleTemplates.Saloon, Color.White, 140);
        settings.pursuitVehicle = Opponents.Fugitive(VehicleTemplates.Pickup, Color.Black, 20);
    }

    /// <summary>
    /// Wraps each wheel of the customising list in the game's own entry type and carries over the
    /// wheel alone, in the same order.
    /// </summary>
    private static MURA_ChangableWheels ListWheels() =>
        new()
        {
            wheels =
            [
                .. Customising
                    .ListWheels()
                    .wheels.Select(entry => new MURA_ChangableWheels.ChangableWheels { wheel = entry.wheel }),
            ],
        };
}
