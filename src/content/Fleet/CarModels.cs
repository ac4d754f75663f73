using Kestrune.Content.Fleet.Designs;
using Kestrune.Content.Fleet.Shaping;

namespace Kestrune.Content.Fleet;

/// <summary>The vehicles that are driven. Each is built when it is first asked for.</summary>
public static class CarModels
{
    public static CarModel Hatchback => field ??= CarMaker.Make(new Hatchback());
    public static CarModel Saloon => field ??= CarMaker.Make(new Saloon());
    public static CarModel Pickup => field ??= CarMaker.Make(new Pickup());
    public static CarModel Muscle => field ??= CarMaker.Make(new Muscle());
    public static CarModel Coupe => field ??= CarMaker.Make(new Coupe());
    public static CarModel Supercar => field ??= CarMaker.Make(new Supercar());

    /// <summary>In livery; <see cref="Sirens.LightBar"/> goes on its roof.</summary>
    public static CarModel Police => field ??= CarMaker.Make(new Police());
    public static CarModel Truck => field ??= CarMaker.Make(new Truck());
    public static CarModel Trailer => field ??= CarMaker.Make(new Trailer());

    /// <summary>The cars that a player can own, from the humblest up.</summary>
    public static IReadOnlyList<CarModel> PlayerCars => [Hatchback, Saloon, Pickup, Muscle, Coupe, Supercar];

    public static IReadOnlyList<CarModel> All => [.. PlayerCars, Police, Truck, Trailer];
}
