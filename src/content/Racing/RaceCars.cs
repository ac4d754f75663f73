using Kestrune.Content.Effects;
using Kestrune.Content.Fleet;
using Kestrune.Content.Modelling;
using Kestrune.Content.Sounds;
using Kestrune.SceneScripts;

namespace Kestrune.Content.Racing;

/// <summary>The racing game's cars, from the cheapest up. The menu shows them and the tracks race them.</summary>
public static class RaceCars
{
    public static IReadOnlyList<RaceCar> All =>
        field ??= [
            new(
                "Hatchback",
                () => CarModels.Hatchback,
                EngineVoices.Four,
                new()
                {
                    Mass = 1550,
                    carPower = 38,
                    shiftPower = 70,
                    LimitForwardSpeed = 150,
                    stiffness = 5,
                },
                Bars: (58, 55, 40)
            ),
            new(
                "Coupe",
                () => CarModels.Coupe,
                EngineVoices.Six,
                new()
                {
                    Price = 60000,
                    Mass = 1700,
                    carPower = 48,
                    shiftPower = 88,
                    LimitForwardSpeed = 170,
                    stiffness = 5.2f,
                },
                Bars: (72, 68, 62)
            ),
            new(
                "Supercar",
                () => CarModels.Supercar,
                EngineVoices.V10,
                new()
                {
                    Price = 250000,
                    Mass = 1800,
                    carPower = 60,
                    shiftPower = 110,
                    LimitForwardSpeed = 195,
                    brakePower = 9000,
                    stiffness = 5.5f,
                },
                Bars: (90, 84, 85)
            ),
        ];
}

/// <summary>What sets one car apart from another; the rest is the kit's own defaults.</summary>
public sealed record RaceCarTuning
{
    public int Price { get; init; }

    /// <summary>Kilograms. A heavier body answers the kit's fixed steering torque more calmly.</summary>
    public float Mass { get; init; } = 1200;
    public float carPower { get; init; } = 30;
    public float shiftPower { get; init; } = 45;
    public float brakePower { get; init; } = 8000;
    public float LimitForwardSpeed { get; init; } = 220;
    public float maxSteerAngle { get; init; } = 25;
    public float stiffness { get; init; } = 3;
    public float springs { get; init; } = 25000;
    public float dampers { get; init; } = 1500;

    /// <summary>
    /// The share of its turning that the body loses per second. It holds the kit's fixed steering torque to a rate of
    /// turn that the tyres can follow, which keeps a car at full lock from spinning.
    /// </summary>
    public float TurnDamping { get; init; } = 5;

    /// <summary>Kilograms of each wheel, which set how eagerly it spins up.</summary>
    public float WheelWeight { get; init; } = 40;
}

/// <param name="Bars">Speed, braking and boost as the menu's bars show them, out of 100.</param>
public sealed class RaceCar(
    string name,
    Func<CarModel> model,
    EngineVoice voice,
    RaceCarTuning tuning,
    (float Speed, float Braking, float Nitro) Bars
)
{
    public string Name { get; } = name;
    public RaceCarTuning Tuning { get; } = tuning;
    public (float Speed, float Braking, float Nitro) Bars { get; } = Bars;
    public CarModel Model => model();

    /// <summary>The rims' paint, shared by the car on the turntable and the car that races.</summary>
    public Material Rims { get; } = Palette.Gloss.Copy();

    /// <summary>The tyre smoke's tint.</summary>
    public Material Smoke { get; } = TyreEffects.Cloud(new(0.8f, 0.8f, 0.8f, 0.2f));

    /// <summary>A car that races, with its physics wheels still to be made when it enters a scene.</summary>
    public SceneObject Template => field ??= RaceCarBuilder.Build(this, voice);

    /// <summary>The car as it stands on the turntable: its looks, its rims and its smoke, and nothing that drives.</summary>
    public SceneObject Display => field ??= RaceCarBuilder.Display(this);
}
