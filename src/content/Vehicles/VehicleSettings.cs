/*
 * Registers the makers of the framework's assets under their type names, then has the driving axes
 * defined. Create makes the settings: behaviours and telemetry first, then the templates that
 * VehicleCameras and VehicleEquipment write into the same object.
 */
using Kestrune.Content.Interface.Driving;
using Kestrune.Vehicle;

namespace Kestrune.Content.Vehicles;

/// <summary>The assets that the vehicle framework asks for by name.</summary>
public static class VehicleSettings
{
    public static void Register()
    {
        Assets.Register(nameof(VELK_Settings), Create);
        Assets.Register(nameof(VELK_GroundMaterials), GroundMaterials.CreateTable);
        Assets.Register(nameof(VELK_InputActions), DrivingControls.LoadActionMap);
        Assets.Register(nameof(VELK_Records), () => new VELK_Records());
        Assets.Register(nameof(VELK_ChangableWheels), Customising.ListWheels);
        Assets.Register(nameof(VELK_CustomizationSetups), Customising.ListSetups);
        DrivingControls.DefineAxes();
    }

    private static VELK_Settings Create()
    {
        // The selected index is a position in behaviorTypes, so reordering the presets also means
        // changing BehaviorPresets.RacingIndex.
        var settings = new VELK_Settings
        {
            behaviorTypes = [BehaviorPresets.Balanced(), BehaviorPresets.Drift(), BehaviorPresets.Racing()],
            behaviorSelectedIndex = BehaviorPresets.RacingIndex,
            VELKTelemetry = TelemetryPanel.Template(),
        };
        VehicleCameras.AddTemplatesTo(settings);
        VehicleEquipment.AddTemplatesTo(settings);
        return settings;
    }
}
