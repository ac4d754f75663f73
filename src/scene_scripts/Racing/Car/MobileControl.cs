/*
 * Writes each button's value straight into the current vehicle's input fields; without a current
 * vehicle, the input is dropped.
 */
namespace Kestrune.SceneScripts;

/// <summary>What the on-screen buttons do to the player's car.</summary>
public sealed class MobileControl : Component
{
    /// <summary>
    /// The amount is passed on as given, without clamping.
    /// </summary>
    public void CarAccelForward(float amount) => AIControl.CurrentVehicle?.accelFwd = amount;

    public void CarAccelBack(float amount) => AIControl.CurrentVehicle?.accelBack = amount;

    public void CarSteer(float amount) => AIControl.CurrentVehicle?.steerAmount = amount;

    public void CarHandBrake(bool HBrakeing) => AIControl.CurrentVehicle?.brake = HBrakeing;

    public void CarShift(bool Shifting) => AIControl.CurrentVehicle?.shift = Shifting;
}
