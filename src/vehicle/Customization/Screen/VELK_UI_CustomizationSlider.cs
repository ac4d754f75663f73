/*
 * Links a slider to one suspension value of the player's vehicle, chosen by customizationClass.
 * FindSetting pairs the value stored in the loadout with the manager's method that changes it.
 * OnEnable uses the first half to place the slider, and OnSlider uses the second to tune the
 * vehicle. Both leave the slider and its text alone when there is no setting to be found.
 */
namespace Kestrune.Vehicle;

/// <summary>Tunes one value of the suspension.</summary>
public sealed class VELK_UI_CustomizationSlider : CustomizationControl
{
    public CustomizationClass customizationClass;
    public UiSlider? slider;
    public UiText? sliderValue;

    public enum CustomizationClass
    {
        Cambers_Front,
        Cambers_Rear,
        SuspensionSprings_Front,
        SuspensionSprings_Rear,
        SuspensionDistances_Front,
        SuspensionDistances_Rear,
        SuspensionDampers_Front,
        SuspensionDampers_Rear,
        SuspensionTargets_Front,
        SuspensionTargets_Rear,
    }

    public void OnSlider()
    {
        if (slider is null || FindSetting() is not { } setting)
            return;
        // The manager's setter applies the value to the vehicle and writes it back.
        setting.Set(slider.Value);
        sliderValue?.Text = slider.Value.Text();
    }

    protected override void OnEnable()
    {
        if (slider is null || FindSetting() is not { } setting)
            return;
        // Only shows the stored value; setting.Set is not called, so enabling the control tunes
        // nothing.
        slider.SetQuietly(setting.Stored);
        sliderValue?.Text = slider.Value.Text();
    }

    /// <summary>
    /// Stored is a snapshot, read when the method is called, and Set is the manager's method, not
    /// yet run. Null means no customizer, no customization manager or a value outside the enum.
    /// </summary>
    private (float Stored, Action<float> Set)? FindSetting()
    {
        if (Customizer is not { CustomizationManager: { } tuner } customizer)
            return null;
        // GetLoadout makes an empty loadout if there is none, so data is there to read.
        var data = customizer.GetLoadout().customizationData;
        return customizationClass switch
        {
            CustomizationClass.Cambers_Front => (data.cambersFront, tuner.SetFrontCambers),
            CustomizationClass.Cambers_Rear => (data.cambersRear, tuner.SetRearCambers),
            CustomizationClass.SuspensionSprings_Front => (
                data.suspensionSpringForceFront,
                tuner.SetFrontSuspensionsSpringForce
            ),
            CustomizationClass.SuspensionSprings_Rear => (
                data.suspensionSpringForceRear,
                tuner.SetRearSuspensionsSpringForce
            ),
            CustomizationClass.SuspensionDistances_Front => (
                data.suspensionDistanceFront,
                tuner.SetFrontSuspensionsDistances
            ),
            CustomizationClass.SuspensionDistances_Rear => (
                data.suspensionDistanceRear,
                tuner.SetRearSuspensionsDistances
            ),
            CustomizationClass.SuspensionDampers_Front => (
                data.suspensionDamperFront,
                tuner.SetFrontSuspensionsSpringDamper
            ),
            CustomizationClass.SuspensionDampers_Rear => (
                data.suspensionDamperRear,
                tuner.SetRearSuspensionsSpringDamper
            ),
            CustomizationClass.SuspensionTargets_Front => (
                data.suspensionTargetFront,
                tuner.SetFrontSuspensionsTargetPos
            ),
            CustomizationClass.SuspensionTargets_Rear => (data.suspensionTargetRear, tuner.SetRearSuspensionsTargetPos),
            _ => null,
        };
    }
}
