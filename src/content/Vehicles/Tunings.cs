using Kestrune.Content.Sounds;

namespace Kestrune.Content.Vehicles;

/// <summary>The character of each vehicle.</summary>
public static class Tunings
{
    /// <summary>Light, eager and hard to upset.</summary>
    public static VehicleTuning Hatchback { get; } =
        new()
        {
            Mass = 1200,
            Voice = EngineVoices.Four,
            Drive = DrivenWheels.Front,
            Torque = 260,
            Boost = 1.15f,
            GearedSpeed = 215,
            Lock = 37,
            SteerSpeed = 1.4f,
            DriftGrip = (0.73f, 0.55f),
            SpringRate = 1.55f,
        };

    /// <summary>Long-legged and calm, on soft springs.</summary>
    public static VehicleTuning Saloon { get; } =
        new()
        {
            Mass = 1550,
            Drive = DrivenWheels.Rear,
            Torque = 440,
            GearedSpeed = 240,
            Lock = 40,
            SteerSpeed = 1.1f,
            Agility = 0.22f,
            Lean = 0.21f,
            SpringRate = 1.25f,
            Travel = 0.22f,
        };

    /// <summary>Heavy and tall. It leans in bends, and shrugs off kerbs and sand.</summary>
    public static VehicleTuning Pickup { get; } =
        new()
        {
            Mass = 2100,
            Voice = EngineVoices.V8,
            Drive = DrivenWheels.All,
            Torque = 580,
            Boost = 1.35f,
            MaxRpm = 6000,
            IdleRpm = 750,
            GearedSpeed = 220,
            ShiftSeconds = 0.22f,
            Braking = 1.1f,
            Lock = 44,
            SteerSpeed = 1.05f,
            Agility = 0.15f,
            DriftGrip = (0.85f, 0.64f),
            CenterOfMass = new(0, 0.52f, 0.08f),
            Lean = 0.25f,
            SpringRate = 1.2f,
            Travel = 0.3f,
            Downforce = 4,
        };

    /// <summary>More torque than its rear tyres know what to do with, and little to stop them spinning.</summary>
    public static VehicleTuning Muscle { get; } =
        new()
        {
            Mass = 1600,
            Voice = EngineVoices.V8,
            Drive = DrivenWheels.Rear,
            Torque = 660,
            MaxRpm = 6400,
            IdleRpm = 750,
            Gears = 5,
            GearedSpeed = 260,
            ShiftSeconds = 0.24f,
            Braking = 1.12f,
            Lock = 41,
            Agility = 0.2f,
            DriftGrip = (0.85f, 0.8f),
            TractionControl = 0.36f,
            Looseness = 0.58f,
            Lean = 0.22f,
            SpringRate = 1.35f,
        };

    /// <summary>Stiff, balanced and quick to turn.</summary>
    public static VehicleTuning Coupe { get; } =
        new()
        {
            Mass = 1350,
            Drive = DrivenWheels.Rear,
            Torque = 490,
            Boost = 1.12f,
            MaxRpm = 7600,
            GearedSpeed = 285,
            ShiftSeconds = 0.13f,
            Braking = 1.27f,
            SteerSpeed = 1.6f,
            Agility = 0.38f,
            CenterOfMass = new(0, 0.38f, 0),
            Lean = 0.17f,
            SpringRate = 1.8f,
            Travel = 0.17f,
            Downforce = 12,
        };

    /// <summary>Four driven wheels, and glued to the road at speed.</summary>
    public static VehicleTuning Supercar { get; } =
        new()
        {
            Mass = 1620,
            Voice = EngineVoices.V10,
            Drive = DrivenWheels.All,
            Torque = 700,
            MaxRpm = 8000,
            IdleRpm = 1000,
            Gears = 7,
            GearedSpeed = 335,
            ShiftSeconds = 0.09f,
            Braking = 1.34f,
            Lock = 39,
            SteerSpeed = 1.7f,
            Agility = 0.42f,
            DriftGrip = (0.85f, 0.65f),
            CenterOfMass = new(0, 0.35f, -0.05f),
            Lean = 0.16f,
            SpringRate = 2,
            Travel = 0.16f,
            Downforce = 22,
        };

    /// <summary>A match for the humbler cars; the fast ones get away.</summary>
    public static VehicleTuning Police { get; } =
        Saloon with
        {
            Mass = 1650,
            Torque = 440,
            GearedSpeed = 220,
            SteerSpeed = 1.6f,
            Agility = 0.4f,
            SpringRate = 1.5f,
        };

    /// <summary>Slow in all things, with the pull for a trailer.</summary>
    public static VehicleTuning Truck { get; } =
        new()
        {
            Mass = 7000,
            Voice = EngineVoices.Diesel,
            Drive = DrivenWheels.Rear,
            Torque = 2400,
            Boost = 1.3f,
            MaxRpm = 3000,
            IdleRpm = 600,
            GearedSpeed = 135,
            ShiftSeconds = 0.35f,
            Braking = 0.9f,
            Lock = 40,
            SteerSpeed = 0.7f,
            Agility = 0.1f,
            CenterOfMass = new(0, 0.75f, 0.3f),
            Lean = 0.3f,
            SpringRate = 1.4f,
            Travel = 0.26f,
        };
}
