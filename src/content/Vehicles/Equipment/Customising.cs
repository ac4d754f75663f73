/*
 * Makes the templates of everything a vehicle can be customized with, and fits a customizer
 * holding copies of them to a car. ListWheels and ListSetups build what is common to the fleet;
 * Fit and FitPaintOnly copy from the VELK_CustomizationSetups asset, which must be available from
 * Assets before a car is fitted. Fit begins with FitPaintOnly, copies in the other managers, then
 * fills the ones it finds with parts made or measured for that car's model. Spoilers, sirens,
 * decal slots and neon all start inactive.
 */
using Kestrune.Content.Fleet;
using Kestrune.Vehicle;

namespace Kestrune.Content.Vehicles;

/// <summary>The customizer and all that it can put on a vehicle. Indices are places in the fleet's lists.</summary>
internal static class Customising
{
    /// <summary>The width, height and length of the listed wheels, which each vehicle scales to its own.</summary>
    private static readonly Vector3 ListedWheel = new(0.24f, 0.68f, 0.68f);

    public static VELK_ChangableWheels ListWheels() =>
        new()
        {
            wheels = [.. Rims.All.Select(style => new VELK_ChangableWheels.ChangableWheels { wheel = Wheel(style) })],
        };

    public static VELK_CustomizationSetups ListSetups() =>
        new()
        {
            paints = Setup<VELK_VehicleUpgrade_PaintManager>("Paints"),
            wheels = Setup<VELK_VehicleUpgrade_WheelManager>("Wheels"),
            upgrades = Setup<VELK_VehicleUpgrade_UpgradeManager>("Upgrades"),
            spoilers = Setup<VELK_VehicleUpgrade_SpoilerManager>("Spoilers"),
            sirens = Setup<VELK_VehicleUpgrade_SirenManager>("Sirens"),
            customization = Setup<VELK_VehicleUpgrade_CustomizationManager>("Customization"),
            decals = Setup<VELK_VehicleUpgrade_DecalManager>(
                "Decals",
                manager => (manager.decals, manager.decal_Null) = ([.. Decals.All], Nothing())
            ),
            neons = Setup<VELK_VehicleUpgrade_NeonManager>(
                "Neons",
                manager => (manager.neons, manager.neon_Null) = ([.. Neons.All], Nothing())
            ),
        };

    public static VELK_Customizer Fit(VehicleBuilder car)
    {
        // Setups is a property that asks Assets on each read, so it is read once here for the
        // whole method.
        var (model, setups) = (car.Model, Setups);
        var customizer = FitPaintOnly(car);
        // FitPaintOnly switches both loading and saving off. Only loading is switched back on, so
        // autoSave stays false.
        customizer.autoLoadLoadout = true;
        // Paints are missing from this list because FitPaintOnly has already copied them, and a
        // second copy would give the car two paint managers. A setup that is null is passed over,
        // which is why each manager below is tested before use.
        foreach (
            var setup in new[]
            {
                setups.wheels,
                setups.upgrades,
                setups.spoilers,
                setups.sirens,
                setups.customization,
                setups.decals,
                setups.neons,
            }
        )
            setup?.Copy(customizer.Transform);

        // The first wheel stands for all of them, so the model needs at least one. The division is
        // per component: a wheel 0.3 wide with a radius of 0.34 gives (1.25, 1, 1), a listed wheel
        // widened by a quarter.
        var wheel = model.Wheels[0];
        customizer
            .WheelManager
            ?.listedWheelScale = new Vector3(wheel.Width, 2 * wheel.Radius, 2 * wheel.Radius) / ListedWheel;
        if (customizer.SpoilerManager is { } spoilers)
            FitSpoilers(spoilers, model);
        if (customizer.SirenManager is { } sirens)
            sirens.sirens = [.. Sirens.All.Select(siren => FitSiren(sirens, siren, model.Roof))];
        if (customizer.DecalManager is { } decals)
            FitDecals(decals, model.DecalPlaces);
        if (customizer.NeonManager is { } neons)
            FitNeon(neons, model.Bounds);
        return customizer;
    }

    public static VELK_Customizer FitPaintOnly(VehicleBuilder car)
    {
        // A car with paint alone neither restores a stored loadout nor saves one.
        var customizer = car.AddPart<VELK_Customizer>(part => part.autoSave = part.autoLoadLoadout = false);
        // Without a paints setup the customizer is still returned, only with no painter. Otherwise
        // the painter sits on the manager's own object and is given the model's paint material.
        var paints = Setups.paints?.Copy(customizer.Transform).Get<VELK_VehicleUpgrade_PaintManager>();
        paints?.paints = [
            paints.Owner.Author<VELK_VehicleUpgrade_Paint>(painter => painter.paintMaterial = car.Model.Paint),
        ];
        return customizer;
    }

    private static VELK_CustomizationSetups Setups =>
        Assets.Require<VELK_CustomizationSetups>(nameof(VELK_CustomizationSetups));

    /// <summary>
    /// Without setUp the manager is left as constructed. Decals and neons are filled at this point
    /// because their lists are the same for every car, while spoilers and sirens depend on the
    /// model and wait for Fit.
    /// </summary>
    private static SceneObject Setup<T>(string name, Action<T>? setUp = null)
        where T : VELK_UpgradeComponent, new() => new SceneObject(name).With(setUp);

    private static Material Nothing() => new(Surface.Transparent, Color.Clear) { Name = "None" };

    /// <summary>
    /// Rims.Wheel is given a radius, so the listed height of 0.68 is halved to 0.34. Every style
    /// must be built at ListedWheel's size, or the scale worked out in Fit would be wrong for it.
    /// </summary>
    private static SceneObject Wheel(RimStyle style) =>
        Rims.Wheel(style, ListedWheel.Y / 2, ListedWheel.X).ShowOn(new SceneObject(style.Name)).Owner;

    /// <summary>
    /// The spoiler's index is the place of the body's paint among the wing's materials: 1 for a
    /// wing with trim first and paint second, and -1 for a wing with no painted part.
    /// </summary>
    private static void FitSpoilers(VELK_VehicleUpgrade_SpoilerManager manager, CarModel model) =>
        manager.spoilers = [
            .. model.Spoilers.Select(
                (wing, i) =>
                    wing.AddTo(manager.Owner, $"Spoiler {i + 1}")
                        .Owner.SetActive(false)
                        .Author<VELK_VehicleUpgrade_Spoiler>(spoiler =>
                            spoiler.index = Array.IndexOf(wing.Materials, model.Paint)
                        )
            ),
        ];

    private static SceneObject FitSiren(VELK_VehicleUpgrade_SirenManager manager, Siren model, Vector3 roof)
    {
        // The bar is switched on but its object is inactive, so activating the object is enough to
        // start it.
        var siren = Lamps.Siren(model);
        siren.SetSiren(true);
        return manager.Owner.AddChild(siren.Owner.At(roof).SetActive(false));
    }

    private static void FitDecals(VELK_VehicleUpgrade_DecalManager manager, IReadOnlyList<DecalPlace> places)
    {
        // The places are told apart by order alone: front, back, left, right. A model that lists
        // any other number of them gets no decal slots.
        if (places is not [var front, var back, var left, var right])
            return;
        (manager.decalFront, manager.decalBack) = (Slot("Front", front), Slot("Back", back));
        (manager.decalLeft, manager.decalRight) = (Slot("Left", left), Slot("Right", right));

        VELK_VehicleUpgrade_Decal Slot(string name, DecalPlace place)
        {
            var slot = manager.Owner.AddChild(name, place.Position).SetActive(false);
            slot.Transform.LocalRotation = place.Rotation;
            slot.Add(new DecalProjector { Size = place.Size });
            return slot.Author<VELK_VehicleUpgrade_Decal>();
        }
    }

    private static void FitNeon(VELK_VehicleUpgrade_NeonManager manager, Bounds body)
    {
        const float Reach = 1.4f;
        // The pitch of 90 degrees turns the projector's depth axis to the vertical. Size therefore
        // holds the body's width, then its length, each widened by the spill on both sides, and
        // last the vertical reach.
        var tubes = manager.Owner.AddChild("Neon", body.Center with { Y = -0.2f }).SetActive(false);
        tubes.Transform.LocalEulerAngles = new(90, 0, 0);
        tubes.Add(
            new DecalProjector
            {
                Target = DecalTarget.Ground,
                Size = new(body.Size.X + 2 * Neons.Spill, body.Size.Z + 2 * Neons.Spill, Reach),
            }
        );
        tubes.Author<VELK_VehicleUpgrade_Neon>();
    }
}
