/*
 * Each frame the active player vehicle is fetched again, and its wheels, driving aids, drivetrain
 * and inputs are written to whichever labels are set. OnFrame passes each wheel to the WheelInfo
 * row of the same index, and the rows format through the same Show and ShowFine helpers as the
 * rest of the panel. Nothing is written back to the vehicle.
 */
namespace Kestrune.Vehicle;

/// <summary>A panel of the player's vehicle's raw figures, for tuning.</summary>
public sealed class VELK_Telemetry : VELK_GenericComponent
{
    private const int MostWheels = 4;

    public VELK_CarController? carController;

    /// <summary>Rows beyond the vehicle's wheels keep their texts.</summary>
    public WheelInfo[] wheelInfos = [];

    public UiText? ABS,
        ESP,
        TCS;
    public UiText? wheelSpeed,
        physicalSpeed,
        engineRPM,
        gear,
        finalTorque,
        controllable;
    public UiText? throttle_P,
        steer_P,
        brake_P,
        handbrake_P,
        clutch_P;
    public UiText? throttle_V,
        steer_V,
        brake_V,
        handbrake_V,
        clutch_V;

    protected override void OnFrame()
    {
        carController = VELK_SceneManager.Instance.activePlayerVehicle.OrNull();
        // The texts are not cleared here, so after the vehicle is gone the panel still shows its
        // last figures.
        if (carController is null)
            return;

        var wheels = carController.AllWheelColliders;
        // The shortest of the three limits ends the loop, so neither array is read past its end:
        // six wheels with three rows fill three rows, and six wheels with eight rows fill four.
        for (var i = 0; i < Math.Min(MostWheels, Math.Min(wheels.Length, wheelInfos.Length)); i++)
            wheelInfos[i].Follow(wheels[i]);
        ShowAids(carController.Stability);
        ShowDrivetrain(carController);
        ShowInputs(carController);
    }

    /// <summary>
    /// Writes a whole number, so 37.4 under the name RPM reads "RPM: 37". When the label is unset
    /// the ?. skips the formatting as well as the write.
    /// </summary>
    private static void Show(UiText? label, string name, float value) => label?.Write($"{name}: {value.Rounded():F0}");

    /// <summary>
    /// Keeps two decimals, for inputs and slips whose changes would vanish in whole numbers: 0.256
    /// would show as 0.
    /// </summary>
    private static void ShowFine(UiText? label, string name, float value) =>
        label?.Write($"{name}: {value.Rounded(2):F2}");

    private void ShowAids(VELK_Stability? stability)
    {
        ABS?.Write($"ABS: {State(stability?.ABSEngaged)}");
        ESP?.Write($"ESP: {State(stability?.ESPEngaged)}");
        TCS?.Write($"TCS: {State(stability?.TCSEngaged)}");

        // The third state comes from the ?. in the calls above: a vehicle without a stability
        // component gives null instead of false, so a missing aid is told apart from an idle one.
        static string State(bool? engaged) =>
            engaged switch
            {
                true => "Engaged",
                false => "Not Engaged",
                null => "Not Equipped",
            };
    }

    private void ShowDrivetrain(VELK_CarController vehicle)
    {
        Show(wheelSpeed, "Wheel Speed Average", vehicle.wheelRPM2Speed);
        Show(physicalSpeed, "Physical Speed", vehicle.speed);
        Show(engineRPM, "Engine RPM", vehicle.engineRPM);
        Show(finalTorque, "Final Torque", vehicle.producedDifferentialTorque);
        gear?.WriteGear("Gear: ", vehicle);
        controllable?.Text = vehicle.canControl ? "Controllable: True" : "Controllable: False";
    }

    /// <summary>
    /// VELK_Axle copies its throttle, steering, brake and handbrake from the _P values, so those
    /// rows show what reaches the axles. The _V rows show the vehicle's second set of the same five
    /// inputs.
    /// </summary>
    private void ShowInputs(VELK_CarController vehicle)
    {
        ShowFine(throttle_P, "Player Throttle", vehicle.throttleInput_P);
        ShowFine(steer_P, "Player Steer", vehicle.steerInput_P);
        ShowFine(brake_P, "Player Brake", vehicle.brakeInput_P);
        ShowFine(handbrake_P, "Player Handbrake", vehicle.handbrakeInput_P);
        ShowFine(clutch_P, "Player Clutch", vehicle.clutchInput_P);
        ShowFine(throttle_V, "Vehicle Throttle", vehicle.throttleInput_V);
        ShowFine(steer_V, "Vehicle Steer", vehicle.steerInput_V);
        ShowFine(brake_V, "Vehicle Brake", vehicle.brakeInput_V);
        ShowFine(handbrake_V, "Vehicle Handbrake", vehicle.handbrakeInput_V);
        ShowFine(clutch_V, "Vehicle Clutch", vehicle.clutchInput_V);
    }

    /// <summary>One wheel's texts.</summary>
    public sealed class WheelInfo
    {
        public UiText? wheelName,
            RPM_Wheel,
            Torque_Wheel,
            Brake_Wheel,
            Force_Wheel,
            Angle_Wheel;
        public UiText? Sideways_Wheel,
            Forward_Wheel,
            GroundHit_Wheel;

        /// <summary>
        /// Speed, torques and steering angle are read from the underlying collider, while the
        /// force, the slips and the ground contact come from the VELK_WheelCollider around it.
        /// </summary>
        internal void Follow(VELK_WheelCollider wheel)
        {
            var collider = wheel.WheelCollider;
            wheelName?.Write($"Name: {collider.Name}");
            Show(RPM_Wheel, "RPM", collider.Rpm);
            Show(Torque_Wheel, "Torque", collider.MotorTorque);
            Show(Brake_Wheel, "Brake", collider.BrakeTorque);
            Show(Force_Wheel, "Force", wheel.bumpForce);
            Show(Angle_Wheel, "Angle", collider.SteerAngle);
            ShowFine(Sideways_Wheel, "Slip_Sd", wheel.wheelSlipAmountSideways);
            ShowFine(Forward_Wheel, "Slip_Fwd", wheel.wheelSlipAmountForward);
            // The hit is read only while the wheel is grounded. A wheel in the air, or a hit
            // without a collider, leaves just "Hit: ".
            GroundHit_Wheel?.Write($"Hit: {(wheel.isGrounded ? wheel.wheelHit.Collider?.Name : "")}");
        }
    }
}
