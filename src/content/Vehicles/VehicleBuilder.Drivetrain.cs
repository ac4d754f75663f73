/*
 * Builds the path of torque from engine to wheels and works out its gearing from the tuning.
 * AddDrivetrain creates the parts, then links them by events: engine to clutch, clutch to gearbox,
 * gearbox to one differential for each driven axle. It needs the finished axles, ordered from
 * front to rear. The ratios are derived so that the top gear meets MaxRpm at GearedSpeed.
 */
using Kestrune.Vehicle;

namespace Kestrune.Content.Vehicles;

public sealed partial class VehicleBuilder
{
    /// <summary>Lower for a faster vehicle, because the showroom's speed bar is read from it.</summary>
    private float FinalDriveRatio => 1020 / Tuning.GearedSpeed;

    /// <summary>
    /// Speed in metres per minute over the tyre's circumference: 240 km/h is 4000 m/min, about 1819
    /// rpm on a radius of 0.35 m.
    /// </summary>
    private float TopWheelRpm => Tuning.GearedSpeed * 1000 / 60 / (MathF.Tau * WheelRadius);
    /// <summary>
    /// GearedSpeed cancels out, since the final drive already accounts for it: 8000 rpm on a 0.35 m
    /// radius gives about 1.03 at any geared speed.
    /// </summary>
    private float TopGearRatio => Tuning.MaxRpm / FinalDriveRatio / TopWheelRpm;

    private void AddDrivetrain(List<VELK_Axle> axles)
    {
        var engine = AddPart<VELK_Engine>(SetUpEngine);
        var clutch = AddPart<VELK_Clutch>(clutch =>
            (clutch.engageRPM, clutch.clutchInertia) = (Tuning.MaxRpm * 0.2f, 0.06f)
        );
        var gearbox = AddPart<VELK_Gearbox>(SetUpGearbox);
        engine.outputEvent.Connect(clutch.ReceiveOutput);
        clutch.outputEvent.Connect(gearbox.ReceiveOutput);

        // Rear means every axle behind the first, so a vehicle with three axles drives two.
        var driven = Tuning.Drive switch
        {
            DrivenWheels.Front => axles[..1],
            DrivenWheels.Rear => axles[1..],
            _ => axles,
        };
        foreach (var axle in driven)
            gearbox.outputEvent.Connect(AddDifferential(axle).ReceiveOutput);
    }

    private void SetUpEngine(VELK_Engine engine)
    {
        (engine.minEngineRPM, engine.maxEngineRPM) = (Tuning.IdleRpm, Tuning.MaxRpm);
        (engine.maximumTorqueAsNM, engine.maxTorqueAtRPM) = (Tuning.Torque, Tuning.MaxRpm * 0.65f);
        (engine.turboCharged, engine.turboChargerCoEfficient) = (Tuning.Boost > 1, Tuning.Boost);
        (engine.engineFriction, engine.engineInertia) = (0.15f, 0.06f);
    }

    /// <summary>
    /// With an exponent of 1, each gear would end exactly at its share. At 0.8, the first of the
    /// muscle car's five has 3.62 times the top ratio and reaches about 72 km/h, where its share of
    /// 260 is 52.
    /// </summary>
    private void SetUpGearbox(VELK_Gearbox gearbox)
    {
        // The automatic mode shares the speed range evenly among the gears; each must reach a little beyond its share.
        gearbox.gearRatios =
        [
            .. Enumerable
                .Range(1, Tuning.Gears)
                .Select(gear => TopGearRatio * MathF.Pow((float)Tuning.Gears / gear, 0.8f)),
        ];
        // Scaled so that MaxRpm falls at ReverseSpeed, which must not be zero.
        gearbox.reverseGearRatio = TopGearRatio * Tuning.GearedSpeed / Tuning.ReverseSpeed;
        (gearbox.shiftUpRPM, gearbox.shiftDownRPM) = (Tuning.MaxRpm * 0.88f, Tuning.MaxRpm * 0.6f);
        gearbox.shiftingTime = Tuning.ShiftSeconds;
    }

    private VELK_Differential AddDifferential(VELK_Axle axle)
    {
        axle.isPower = true;
        return AddPart<VELK_Differential>(differential =>
            (differential.connectedAxle, differential.finalDriveRatio) = (axle, FinalDriveRatio)
        );
    }
}
