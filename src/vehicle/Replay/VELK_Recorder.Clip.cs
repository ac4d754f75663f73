/*
 * Defines what a recording holds and how a driver's step is read from a vehicle and written back
 * to it. VELK_Recorder calls Of once per recorded physics step and ApplyTo once per replayed one.
 * The three arrays of a clip share one step index, and playback is bounded by the length of
 * inputs, so they must be equally long.
 */
namespace Kestrune.Vehicle;

public sealed partial class VELK_Recorder
{
    /// <summary>What the driver did during one physics step.</summary>
    public readonly record struct VehicleInput(
        float throttleInput,
        float brakeInput,
        float steerInput,
        float handbrakeInput,
        float clutchInput,
        float nosInput,
        int direction,
        int currentGear,
        bool changingGear,
        bool lowBeamHeadLightsOn,
        bool highBeamHeadLightsOn,
        bool indicatorsLeft,
        bool indicatorsRight,
        bool indicatorsAll
    )
    {
        /// <summary>
        /// Values are passed by position, and many neighbours have the same type, so swapping two
        /// of them would still compile. Keep this order in line with the record's parameters.
        /// </summary>
        internal static VehicleInput Of(VELK_CarController car) =>
            new(
                car.throttleInput_V,
                car.brakeInput_V,
                car.steerInput_V,
                car.handbrakeInput_V,
                car.clutchInput_V,
                car.nosInput_V,
                car.direction,
                car.currentGear,
                car.shiftingNow,
                car.lowBeamLights,
                car.highBeamLights,
                car.indicatorsLeftLights,
                car.indicatorsRightLights,
                car.indicatorsAllLights
            );

        /// <summary>
        /// Parts that the vehicle lacks are skipped. Pointer movement is not recorded, so the input
        /// record gets 0 for both of its axes.
        /// </summary>
        internal void ApplyTo(VELK_CarController car)
        {
            car.Inputs?.inputs = new(
                throttleInput,
                brakeInput,
                steerInput,
                handbrakeInput,
                clutchInput,
                nosInput,
                0,
                0
            );
            // The recording may be of a vehicle with more gears.
            if (car.Gearbox is { } gearbox)
                gearbox.OverrideGear(Math.Min(currentGear, gearbox.gearRatios.Length - 1), direction == -1);
            (car.direction, car.currentGear, car.shiftingNow) = (direction, currentGear, changingGear);
            // Goes through SetSwitches so that the headlight and indicator switches change
            // together; brake and reverse lights are not recorded, as VELK_Lights derives them
            // from the vehicle.
            car.Lights?.SetSwitches(
                lowBeamHeadLightsOn,
                highBeamHeadLightsOn,
                indicatorsLeft,
                indicatorsRight,
                indicatorsAll
            );
        }
    }

    /// <summary>
    /// Recorded for every step, though a replay sets the pose only from the first entry and then
    /// lets the velocities carry the vehicle.
    /// </summary>
    public readonly record struct VehicleTransform(Vector3 position, Quaternion rotation);

    /// <summary>
    /// Written back to the body at every replayed step, after the inputs.
    /// </summary>
    public readonly record struct VehicleVelocity(Vector3 velocity, Vector3 angularVelocity);

    /// <summary>A drive: one entry in each array for every physics step.</summary>
    public sealed record RecordedClip(
        string recordName,
        VehicleInput[] inputs,
        VehicleTransform[] transforms,
        VehicleVelocity[] rigids
    );
}
