namespace Kestrune.Vehicle;

// The vehicle's public record, filled every frame. Speeds are km/h, torques newton metres, angles degrees.
public sealed partial class VELK_CarController
{
    public float engineRPM;
    public float minEngineRPM = 800;
    public float maxEngineRPM = 8000;
    public int currentGear;
    public float currentGearRatio = 1;
    public float lastGearRatio = 1;
    public float differentialRatio = 1;

    /// <summary>Along the vehicle's forward axis; negative when it rolls backwards.</summary>
    public float speed;

    /// <summary>The speed at which the powered wheels turn.</summary>
    public float wheelRPM2Speed;

    /// <summary>The speed of the highest gear at maximum rpm.</summary>
    public float maximumSpeed;

    /// <summary>The engine rpm that the powered wheels impose through gear and clutch.</summary>
    public float tractionWheelRPM2EngineRPM;

    /// <summary>The speed that the engine's rpm would give in the current gear.</summary>
    public float targetWheelSpeedForCurrentGear;

    public float producedEngineTorque;
    public float producedGearboxTorque;
    public float producedDifferentialTorque;

    /// <summary>1, or -1 while reverse is engaged.</summary>
    public int direction = 1;

    public bool engineStarting;
    public bool engineRunning;
    public bool shiftingNow;
    public bool reversingNow;

    /// <summary>Of the front axle.</summary>
    public float steerAngle;

    // Vehicle side: what the parts actually use.
    public float fuelInput_V;
    public float throttleInput_V;
    public float brakeInput_V;
    public float steerInput_V;
    public float handbrakeInput_V;
    public float clutchInput_V;
    public float gearInput_V = 1;
    public float nosInput_V;

    // Player side: the input stage's output.
    public float throttleInput_P;
    public float brakeInput_P;
    public float steerInput_P;
    public float handbrakeInput_P;
    public float clutchInput_P;
    public float nosInput_P;

    public bool lowBeamLights;
    public bool highBeamLights;
    public bool indicatorsLeftLights;
    public bool indicatorsRightLights;
    public bool indicatorsAllLights;

    public float physicalSpeed => speed;
    public float absoluteSpeed => MathF.Abs(speed);

    /// <summary>Clears the record. The parts keep their own state.</summary>
    public void ResetVehicle()
    {
        engineRPM = speed = wheelRPM2Speed = maximumSpeed = steerAngle = 0;
        tractionWheelRPM2EngineRPM = targetWheelSpeedForCurrentGear = 0;
        producedEngineTorque = producedGearboxTorque = producedDifferentialTorque = 0;
        currentGearRatio = lastGearRatio = differentialRatio = 1;
        (currentGear, direction) = (0, 1);
        engineStarting = engineRunning = shiftingNow = reversingNow = false;
        fuelInput_V = throttleInput_V = brakeInput_V = steerInput_V = 0;
        handbrakeInput_V = clutchInput_V = gearInput_V = nosInput_V = 0;
        throttleInput_P = brakeInput_P = steerInput_P = handbrakeInput_P = clutchInput_P = nosInput_P = 0;
        lowBeamLights = highBeamLights = indicatorsLeftLights = indicatorsRightLights = indicatorsAllLights = false;
    }
}
