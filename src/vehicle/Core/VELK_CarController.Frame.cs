namespace Kestrune.Vehicle;

// Fills the record. The parts' physics steps therefore work with the figures of the last frame.
public sealed partial class VELK_CarController
{
    protected override void OnFrame()
    {
        ReadPlayerInputs();
        ReadVehicleInputs();
        ReadDrivetrain();
        MeasureSpeeds();
    }

    private void ReadPlayerInputs()
    {
        if (Inputs is not { } stage)
            return;
        throttleInput_P = canControl ? stage.throttleInput : 0;
        steerInput_P = canControl ? stage.steerInput : 0;
        clutchInput_P = canControl ? stage.clutchInput : 0;
        nosInput_P = canControl ? stage.nosInput : 0;
        brakeInput_P = canControl ? stage.brakeInput : Full(stage.applyBrakeOnDisable);
        handbrakeInput_P = canControl ? stage.handbrakeInput : Full(stage.applyHandBrakeOnDisable);
    }

    private void ReadVehicleInputs()
    {
        fuelInput_V = Engine?.fuelInput ?? 0;
        throttleInput_V = Mean(PoweredAxles, static axle => axle.throttleInput);
        brakeInput_V = Mean(BrakedAxles, static axle => axle.brakeInput);
        steerInput_V = Mean(SteeredAxles, static axle => axle.steerInput);
        handbrakeInput_V = Mean(HandbrakedAxles, static axle => axle.handbrakeInput);
        clutchInput_V = Clutch?.clutchInput ?? 0;
        gearInput_V = Gearbox?.gearInput ?? 0;
        nosInput_V = Full(OtherAddonsManager?.Nos is { nosInUse: true });
        steerAngle = FrontAxle?.steerAngle ?? steerAngle;
        if (Lights is not { } lights)
            return;
        (lowBeamLights, highBeamLights) = (lights.lowBeamHeadlights, lights.highBeamHeadlights);
        (indicatorsLeftLights, indicatorsRightLights) = (lights.indicatorsLeft, lights.indicatorsRight);
        indicatorsAllLights = lights.indicatorsAll;
    }

    private void ReadDrivetrain()
    {
        if (Engine is { } engine)
        {
            (engineStarting, engineRunning) = (engine.engineStarting, engine.engineRunning);
            (engineRPM, minEngineRPM, maxEngineRPM) = (engine.engineRPM, engine.minEngineRPM, engine.maxEngineRPM);
            producedEngineTorque = engine.producedTorqueAsNM;
        }
        if (Gearbox is { } gearbox)
        {
            currentGear = gearbox.currentGear;
            (currentGearRatio, lastGearRatio) = (gearbox.CurrentRatio, gearbox.gearRatios[^1]);
            (shiftingNow, reversingNow) = (gearbox.shiftingNow, gearbox.reverseGearEngaged);
            direction = reversingNow ? -1 : 1;
            producedGearboxTorque = gearbox.producedTorqueAsNM;
        }
        if (Differential is { } differential)
            (differentialRatio, producedDifferentialTorque) = (
                differential.finalDriveRatio,
                differential.producedTorqueAsNM
            );
    }

    private void MeasureSpeeds()
    {
        var (rpm, radius) = MeasurePoweredWheels();
        var speedPerRpm = MathF.Tau * radius * 60 / 1000;

        speed = Vector3.Dot(Rigid.Velocity, Transform.Forward) * KmhPerMetrePerSecond;
        tractionWheelRPM2EngineRPM = gearInput_V * rpm * differentialRatio * currentGearRatio * (1 - clutchInput_V);
        targetWheelSpeedForCurrentGear = engineRPM / currentGearRatio / differentialRatio * speedPerRpm;
        maximumSpeed = maxEngineRPM / lastGearRatio / differentialRatio * speedPerRpm;
        wheelRPM2Speed = rpm * speedPerRpm;
    }

    /// <summary>Means over two wheels per powered axle; a wheel that is missing or torn off counts as zero.</summary>
    private (float Rpm, float Radius) MeasurePoweredWheels()
    {
        var axles = PoweredAxles;
        float rpm = 0,
            radius = 0;
        foreach (var axle in axles)
        foreach (var wheel in axle.Wheels)
        {
            if (wheel.WheelCollider is { Enabled: true } tyre)
                (rpm, radius) = (rpm + MathF.Abs(tyre.Rpm), radius + tyre.Radius);
        }
        var count = Math.Max(2 * axles.Count, 1);
        return (rpm / count, radius / count);
    }

    private static float Mean(List<VELK_Axle> axles, Func<VELK_Axle, float> input)
    {
        var sum = 0f;
        foreach (var axle in axles)
            sum += input(axle);
        return sum / Math.Max(axles.Count, 1);
    }

    private static float Full(bool applied) => applied ? 1 : 0;
}
