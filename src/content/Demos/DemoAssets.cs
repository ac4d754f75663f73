using Kestrune.Content.Proving;
using Kestrune.Content.Vehicles;
using Kestrune.Vehicle;
using Kestrune.VehicleDemo;

namespace Kestrune.Content.Demos;

/// <summary>The demo scenes' lists: their scenes and the vehicles that they offer.</summary>
public static class DemoAssets
{
    /// <summary>The tag of the vehicles that the computer's drivers chase and follow.</summary>
    public const string PlayerTag = "Player";

    /// <summary>In switcher order; the proving ground serves as the prototype scene.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes =>
        [
            DemoHub.Scene,
            DemoCity.Scene,
            DemoCarSelection.Scene,
            DemoApi.Scene,
            DemoMobile.Scene,
            DemoDamage.Scene,
            DemoCustomization.Scene,
            DemoOverrideInputs.Scene,
            DemoTransport.Scene,
        ];

    public static void Register()
    {
        Assets.Register(nameof(VELK_DemoScenes), DescribeScenes);
        Assets.Register(nameof(VELK_DemoVehicles), () => new VELK_DemoVehicles { vehicles = [.. Fleet()] });
        Assets.Register(
            nameof(VELK_PrototypeContent),
            () => new VELK_PrototypeContent { vehicles = [VehicleTemplates.Starter] }
        );
        Assets.Register(nameof(VELK_DemoContent), () => new VELK_DemoContent { dontAskDemoContent = true });
        Assets.Register(nameof(VELK_DemoMaterials), () => new VELK_DemoMaterials());
    }

    /// <summary>The demo vehicle that the player chose last, or the first one.</summary>
    public static VELK_CarController Selected =>
        VELK_DemoVehicles.Instance!.At(PreferenceStore.GetInt(VELK_CarSelectionExample.SelectedKey))!;

    private static VELK_DemoScenes DescribeScenes()
    {
        var scenes = new VELK_DemoScenes
        {
            demo_protototype = ProvingGround.Scene,
            city_AIO = DemoHub.Scene,
            demo_City = DemoCity.Scene,
            demo_CarSelection = DemoCarSelection.Scene,
            demo_APIBlank = DemoApi.Scene,
            demo_BlankMobile = DemoMobile.Scene,
            demo_Damage = DemoDamage.Scene,
            demo_Customization = DemoCustomization.Scene,
            demo_OverrideInputs = DemoOverrideInputs.Scene,
            demo_Transport = DemoTransport.Scene,
        };
        scenes.GetPaths();
        return scenes;
    }

    /// <summary>The player's cars and the truck, each with a recorder, a fuel tank, a limiter and a driver to watch.</summary>
    private static IEnumerable<VELK_CarController> Fleet()
    {
        foreach (var car in (VELK_CarController[])[.. VehicleTemplates.PlayerCars, VehicleTemplates.Truck])
        {
            var demo = car.In(VehicleTrim.Demo).CopyAsTemplate();
            demo.Owner.Tag = PlayerTag;
            yield return demo;
        }
    }
}
