using Kestrune.Content.Fleet;
using Kestrune.Vehicle;

namespace Kestrune.Content.Vehicles;

/// <summary>
/// The vehicles, ready to spawn. Each is built when it is first asked for and then shared: change a
/// <c>CopyAsTemplate()</c> of it, never the template itself.
/// </summary>
public static class VehicleTemplates
{
    private static readonly Dictionary<Recipe, VELK_CarController> s_built = [];

    // The templates hold on to the settings asset's clips and effects, which are made anew after a reset.
    static VehicleTemplates() => Statics.OnReset(s_built.Clear);

    public static VELK_CarController Hatchback => Template(CarModels.Hatchback, Tunings.Hatchback);
    public static VELK_CarController Saloon => Template(CarModels.Saloon, Tunings.Saloon);
    public static VELK_CarController Pickup => Template(CarModels.Pickup, Tunings.Pickup);
    public static VELK_CarController Muscle => Template(CarModels.Muscle, Tunings.Muscle);
    public static VELK_CarController Coupe => Template(CarModels.Coupe, Tunings.Coupe);
    public static VELK_CarController Supercar => Template(CarModels.Supercar, Tunings.Supercar);
    public static VELK_CarController Police => Template(CarModels.Police, Tunings.Police, VehicleTrim.Computer);
    public static VELK_CarController Truck => Template(CarModels.Truck, Tunings.Truck);

    /// <summary>The car that a new player owns.</summary>
    public static VELK_CarController Starter => Hatchback;

    /// <summary>From the humblest up.</summary>
    public static IReadOnlyList<VELK_CarController> PlayerCars => [Hatchback, Saloon, Pickup, Muscle, Coupe, Supercar];

    /// <summary>One of the vehicles above in another trim, shared like them.</summary>
    public static VELK_CarController In(this VELK_CarController template, VehicleTrim trim)
    {
        var recipe = s_built.First(built => built.Value == template).Key;
        return Template(recipe.Model, recipe.Tuning, trim);
    }

    /// <summary>A new template, which is the caller's to change.</summary>
    public static VELK_CarController Build(
        CarModel model,
        VehicleTuning tuning,
        VehicleTrim trim = VehicleTrim.Catalogue
    )
    {
        var builder = new VehicleBuilder(model, tuning);
        VehicleEquipment.Fit(builder, trim);
        return builder.Vehicle;
    }

    private static VELK_CarController Template(
        CarModel model,
        VehicleTuning tuning,
        VehicleTrim trim = VehicleTrim.Catalogue
    )
    {
        var recipe = new Recipe(model, tuning, trim);
        return s_built.GetValueOrDefault(recipe) ?? (s_built[recipe] = Build(model, tuning, trim));
    }

    private readonly record struct Recipe(CarModel Model, VehicleTuning Tuning, VehicleTrim Trim);
}
