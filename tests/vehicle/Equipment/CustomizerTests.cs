/*
 * Checks how a player's customizations change the car, get stored and come back. A choice goes
 * through a UI control or a manager of the customizer, which alters the car and its loadout; the
 * loadout is kept as JSON text in PreferenceStore under saveFileName. Look condenses the car's
 * visible and mechanical state into one string, so tests compare the car before and after, while
 * Stored reads back what was written. The tests respawn the car to see a stored loadout applied to
 * a new one.
 */
using Kestrune.Content.Fleet;
using static Kestrune.Vehicle.VELK_UI_CustomizationSlider.CustomizationClass;

namespace Kestrune.Vehicle.Tests;

public sealed class CustomizerTests : EquipmentTest
{
    /// <summary>
    /// Goes through Car on each use, so after a respawn it finds the new car's customizer and not
    /// the old one's.
    /// </summary>
    private static VELK_Customizer Customizer => Car.Customizer!;
    private static VELK_VehicleUpgrade_UpgradeManager Upgrades => Customizer.UpgradeManager!;
    /// <summary>
    /// Parses the text anew on each read, so it shows what is stored now and not the loadout in
    /// memory.
    /// </summary>
    private static VELK_CustomizationLoadout Stored =>
        RecordJson.Read<VELK_CustomizationLoadout>(PreferenceStore.GetString(Customizer.saveFileName))!;

    /// <summary>All that the customizer can change about the player's vehicle, as it is seen and driven.</summary>
    private static string Look()
    {
        // A mesh is told by its vertex count and colour. Sorting keeps the order in which
        // renderers are found from making two equal cars look different.
        var shown = Car.FindAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Name != "Disc")
            .Select(renderer => $"{renderer.Mesh!.VertexCount} {renderer.DrawnMaterial().BaseColor}")
            .Order();
        // Projectors without a material or with a fully transparent one show nothing and are left
        // out, so an empty slot equals a cleared one.
        var pictures = Car.FindAllInChildren<DecalProjector>()
            .Where(projector => projector.Material is { BaseColor.A: > 0 })
            .Select(projector => $"{projector.Name} {projector.Material}");
        var wheels = Car.AllWheelColliders.Select(wheel =>
            $"{wheel.camber} {wheel.WheelCollider.Spring} {wheel.WheelCollider.Radius:F3}"
        );
        // Figures that upgrades act on, such as engine torque and final drive, so that a level
        // shows up in Look although nothing visible changes.
        float[] figures =
        [
            Car.Engine!.maximumTorqueAsNM,
            Car.RearAxle!.maxBrakeTorque,
            Car.Stability!.tractionHelperStrength,
            Car.Differential!.finalDriveRatio,
        ];
        return string.Join(
            '\n',
            [
                .. shown,
                .. pictures,
                .. wheels,
                string.Join(' ', figures),
                $"{Car.Lights!.Headlights[0].GetLightColor()}",
            ]
        );
    }

    /// <summary>
    /// Puts the control on an object of its own, so it can be clicked without building the page it
    /// belongs to.
    /// </summary>
    private static T Control<T>(T control)
        where T : Component => SceneObject.Create("Control").Add(control);

    private static void BuyEverything()
    {
        Control(new VELK_UI_Spoiler { index = 2 }).OnClick();
        Control(new VELK_UI_Color { _pickedColor = VELK_UI_Color.PickedColor.Green }).OnClick();
        Control(new VELK_UI_Wheel { wheelIndex = 3 }).OnClick();
        Control(new VELK_UI_Siren { index = 1 }).Upgrade();
        Control(new VELK_UI_Neon { material = Neons.All[4] }).Upgrade();
        var decal = Control(new VELK_UI_Decal { material = Decals.All[5] });
        // The location has to be chosen before the decal is applied, because the decal goes to the
        // current one; location 2 is the left side.
        Control(new VELK_UI_DecalSetLocation { location = 2 }).Upgrade();
        decal.Upgrade();
        // One click for each track brings every level from 0 to 1.
        foreach (var track in Enum.GetValues<VELK_UI_Upgrade.UpgradeClass>())
            Control(new VELK_UI_Upgrade { upgradeClass = track }).OnClick();
        Customizer.CustomizationManager!.SetFrontCambers(4);
        Customizer.CustomizationManager.SetRearSuspensionsSpringForce(61000);
        Customizer.CustomizationManager.SetHeadlightsColor(Color.Cyan);
    }

    [Fact]
    public void The_default_loadout_is_stored_with_its_members_in_order()
    {
        Start();
        // Without a loadout in memory, Save has to write the defaults, in which -1 stands for
        // nothing chosen.
        Customizer.loadout = null;
        Customizer.Save();
        // Compares the exact text, so a renamed, moved or added member fails here. The line breaks
        // only serve reading and are stripped before the comparison.
        Assert.Equal(
            """
            {"paint":{"r":1,"g":1,"b":1,"a":0},"spoiler":-1,"siren":-1,"wheel":-1,"engineLevel":0,"handlingLevel":0,
            "brakeLevel":0,"speedLevel":0,"decalIndexFront":-1,"decalIndexBack":-1,"decalIndexLeft":-1,
            "decalIndexRight":-1,"neonIndex":-1,"customizationData":{"initialized":false,"suspensionDistanceFront":0.2,
            "suspensionDistanceRear":0.2,"suspensionSpringForceFront":55000,"suspensionSpringForceRear":55000,
            "suspensionDamperFront":3500,"suspensionDamperRear":3500,"suspensionTargetFront":0.5,
            "suspensionTargetRear":0.5,"cambersFront":0,"cambersRear":0,"gearShiftingThreshold":0.8,
            "clutchThreshold":0.1,"counterSteering":true,"steeringLimiter":true,"ABS":false,"ESP":false,"TCS":false,
            "SH":false,"NOS":false,"revLimiter":false,"automaticTransmission":false,
            "headlightColor":{"r":1,"g":1,"b":1,"a":1},"wheelSmokeColor":{"r":1,"g":1,"b":1,"a":1}}}
            """.ReplaceLineEndings(""),
            PreferenceStore.GetString(Customizer.saveFileName)
        );
    }

    [Fact]
    public void What_is_chosen_is_saved_comes_back_on_a_new_car_and_goes_with_a_delete()
    {
        Start();
        Respawn(VehicleTemplates.Starter.In(VehicleTrim.Demo));
        // Taken from the demo trim, the same one that is respawned below; another trim could
        // differ by itself.
        var stock = Look();
        BuyEverything();
        var dressed = Look();
        // The numbers mirror BuyEverything: materials are stored by their place in the catalogue,
        // so Neons.All[4] becomes 4 and Decals.All[5] becomes 5. The front decal stays at -1
        // because only the left was chosen.
        Assert.True(
            Stored
                is {
                    paint.G: 1,
                    spoiler: 2,
                    wheel: 3,
                    siren: 1,
                    neonIndex: 4,
                    decalIndexLeft: 5,
                    decalIndexFront: -1,
                    engineLevel: 1,
                    handlingLevel: 1,
                    brakeLevel: 1,
                    speedLevel: 1,
                    customizationData.cambersFront: 4
                }
        );

        Respawn(VehicleTemplates.Starter.In(VehicleTrim.Demo));
        Assert.Equal(dressed, Look());
        // Guards the comparison above, which would also pass if no purchase changed the look.
        Assert.NotEqual(stock, dressed);

        Customizer.WheelManager!.UpdateWheel(-1);
        Assert.Equal(-1, Stored.wheel);

        Control(new VELK_UI_DeleteCustomization()).OnClick();
        Assert.False(PreferenceStore.Has(Customizer.saveFileName));
        Assert.Equal(stock, Look());
        // Choosing again after the delete writes a new loadout; the earlier left decal and front
        // camber must not come back with it.
        Customizer.DecalManager!.Upgrade(0, Decals.All[0]);
        Customizer.CustomizationManager!.SetRearCambers(1);
        Assert.True(Stored is { decalIndexLeft: -1, customizationData.cambersFront: 0 });
    }

    [Fact]
    public void After_back_to_stock_every_chassis_slider_shows_the_car_and_moves_it_from_there()
    {
        Start();
        // Leaves values behind that the sliders would show if the delete did not clear them.
        BuyEverything();
        Control(new VELK_UI_DeleteCustomization()).OnClick();
        // Each setting is paired with a function that reads the car when called, so the same pair
        // serves before and after a slider moves.
        var (front, rear) = (Car.FrontAxle!.leftWheelCollider!, Car.RearAxle!.leftWheelCollider!);
        (VELK_UI_CustomizationSlider.CustomizationClass, Func<float>)[] settings =
        [
            (Cambers_Front, () => front.camber),
            (Cambers_Rear, () => rear.camber),
            (SuspensionSprings_Front, () => front.WheelCollider.Spring),
            (SuspensionSprings_Rear, () => rear.WheelCollider.Spring),
            (SuspensionDistances_Front, () => front.WheelCollider.SuspensionDistance),
            (SuspensionDistances_Rear, () => rear.WheelCollider.SuspensionDistance),
            (SuspensionDampers_Front, () => front.WheelCollider.Damper),
            (SuspensionDampers_Rear, () => rear.WheelCollider.Damper),
            (SuspensionTargets_Front, () => front.WheelCollider.TargetPosition),
            (SuspensionTargets_Rear, () => rear.WheelCollider.TargetPosition),
        ];
        // All the page's sliders open together, before any of them is touched.
        var sliders = settings
            .Select(setting =>
            {
                // The range is wide enough that no setting is clamped, neither a spring in the
                // tens of thousands nor a negative camber.
                var slider = Control(new UiSlider { Minimum = -1e6f, Maximum = 1e6f });
                slider.Owner.Add(
                    new VELK_UI_CustomizationSlider { customizationClass = setting.Item1, slider = slider }
                );
                return slider;
            })
            .ToArray();
        // Comparing text with the setting's name in it lets a failure say which slider is wrong,
        // and three decimals absorb rounding.
        Assert.Equal(
            settings.Select(setting => $"{setting.Item1} {setting.Item2():F3}"),
            settings.Select((setting, i) => $"{setting.Item1} {sliders[i].Value:F3}")
        );

        foreach (var ((setting, carHas), slider) in settings.Zip(sliders))
        {
            // Moves 2 % from the car's present value, so a spring of 55000 goes to 53900; a slider
            // that worked from a default instead would miss it.
            var nudged = carHas() * 0.98f;
            slider.Value = nudged;
            slider.Require<VELK_UI_CustomizationSlider>().OnSlider();
            Assert.Equal($"{setting} {nudged:F3}", $"{setting} {carHas():F3}");
        }
    }

    [Fact]
    public void Applying_a_loadout_stores_nothing_until_something_is_chosen()
    {
        Start();
        Respawn(VehicleTemplates.Starter.In(VehicleTrim.Demo));
        // Spawning applies a loadout, and that alone must not write one.
        Assert.False(PreferenceStore.Has(Customizer.saveFileName));

        Customizer.CustomizationManager!.SetFrontCambers(2);
        Assert.Equal(2, Stored.customizationData.cambersFront);
    }

    [Fact]
    public void A_catalogue_cars_preview_is_undone_by_applying_the_stored_loadout()
    {
        Start("Pickup");
        Place("Strip", yaw: 20);
        var stock = Look();
        // Stores the untouched car's loadout, to which the preview is to return.
        Customizer.Save();
        BuyEverything();
        // The new wheels must take the pickup's own radius, to within 2 mm, whatever their model's
        // size.
        Assert.All(
            Car.AllWheelColliders,
            wheel => Assert.Equal(CarModels.Pickup.Wheels[0].Radius, wheel.WheelCollider.Radius, 0.002f)
        );

        // Load fetches the stored loadout and Initialize puts it on the car, in that order. The
        // look can match stock only if the purchases did not overwrite what was stored.
        Customizer.Load();
        Customizer.Initialize();
        RunFrames(1);
        Assert.Equal(stock, Look());
    }

    [Theory]
    [InlineData("not a record")]
    [InlineData("{}")]
    [InlineData(
        """{"spoiler":3,"siren":-7,"wheel":99,"neonIndex":6,"decalIndexBack":800,"engineLevel":6,"speedLevel":-2,"customizationData":null,"more":1}"""
    )]
    public void Stored_nonsense_leaves_the_car_as_it_came(string text)
    {
        Start();
        var stock = Look();
        // Stored before the respawn, so the new car meets it. The rows cover text that isn't JSON,
        // a record without members, and one with indexes and levels out of range, a null part and
        // an unknown member.
        PreferenceStore.SetString(Customizer.saveFileName, text);
        Respawn(VehicleTemplates.Starter);
        Assert.Equal(stock, Look());
        Assert.Empty(Messages(LogLevel.Error));
    }

    [Theory]
    [InlineData("Hatchback")]
    [InlineData("Supercar")]
    public void Full_upgrades_stop_at_level_five_and_are_faster(string vehicle)
    {
        Start(vehicle);
        // Measured before any upgrade, as the yardstick for the figures at the end.
        var (torque, ratio, seconds) = (
            Car.Engine!.maximumTorqueAsNM,
            Car.Differential!.finalDriveRatio,
            Accelerate(toKmh: 180)
        );
        var button = Control(new VELK_UI_Upgrade { levelText = new SceneObject("Level").Add<UiText>() });
        // Seven rounds go past the top level of 5, so two of them must have no effect. The button
        // raises the engine and the direct call the speed track.
        for (var click = 0; click < 7; click++)
        {
            button.OnClick();
            Upgrades.UpgradeSpeed();
        }

        Assert.Equal("5", button.levelText!.Text);
        // Full upgrades give 1.2 times the torque and 0.92 times the final drive: 300 Nm becomes
        // 360 and a ratio of 4 becomes 3.68.
        Assert.Equal(torque * 1.2f, Car.Engine.maximumTorqueAsNM, 0.01f);
        Assert.All(
            Car.FindAllInChildren<VELK_Differential>(),
            each => Assert.Equal(ratio * 0.92f, each.finalDriveRatio, 0.001f)
        );
        // Asks for at least 5 % less time: from 10 s down to 9.5 s or better.
        Assert.InRange(Accelerate(toKmh: 180), 0, seconds * 0.95f);
    }
}
