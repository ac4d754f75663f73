using Kestrune.Content.Sounds;

namespace Kestrune.Content.Vehicles;

/// <summary>The character of each vehicle.</summary>
public static class Tunings
{
    /// <summary>Light, eager and hard to upset.</summary>
    public static VehicleTuning Hatchback { get; } =
        new()
        {
            Voice = EngineVoices.Four,
            Mass = 1200,
            Drive = DrivenWheels.Front,
            Torque = 290,
            Boost = 1.15f,
            GearedSpeed = 225,
        };

    /// <summary>Long-legged and calm, on soft springs.</summary>
    public static VehicleTuning Saloon { get; } =
        new()
        {
            Mass = 1550,
            Drive = DrivenWheels.Rear,
            Torque = 470,
            GearedSpeed = 245,
        };

    /// <summary>Heavy and tall. It leans in bends and shrugs off kerbs and sand.</summary>
    public static VehicleTuning Pickup { get; } =
        new()
        {
            Voice = EngineVoices.V8,
            Mass = 2100,
            Drive = DrivenWheels.All,
            Torque = 720,
            MaxRpm = 6000,
            GearedSpeed = 225,
        };

    /// <summary>More torque than its rear tyres know what to do with.</summary>
    public static VehicleTuning Muscle { get; } =
        new()
        {
            Voice = EngineVoices.V8,
            Mass = 1600,
            Drive = DrivenWheels.Rear,
            Torque = 700,
            MaxRpm = 6400,
            Gears = 5,
            GearedSpeed = 265,
        };

    /// <summary>Stiff, balanced and quick to turn.</summary>
    public static VehicleTuning Coupe { get; } =
        new()
        {
            Mass = 1350,
            Drive = DrivenWheels.Rear,
            Torque = 460,
            Boost = 1.25f,
            MaxRpm = 7600,
            GearedSpeed = 290,
        };

    /// <summary>Four driven wheels, and glued to the road at speed.</summary>
    public static VehicleTuning Supercar { get; } =
        new()
        {
            Voice = EngineVoices.V10,
            Mass = 1450,
            Drive = DrivenWheels.All,
            Torque = 720,
            MaxRpm = 8500,
            Gears = 7,
            GearedSpeed = 340,
        };

    /// <summary>A match for the humbler cars; the fast ones get away.</summary>
    public static VehicleTuning Police { get; } = Saloon with { Mass = 1650, Torque = 480, GearedSpeed = 230 };

    public static VehicleTuning Truck { get; } =
        new()
        {
            Voice = EngineVoices.Diesel,
            Mass = 7000,
            Drive = DrivenWheels.Rear,
            Torque = 2600,
            MaxRpm = 3000,
            IdleRpm = 600,
            GearedSpeed = 135,
            CenterOfMass = new(0, 0.8f, 0.3f),
        };
}
