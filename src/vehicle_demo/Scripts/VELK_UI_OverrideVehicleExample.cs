/*
 * Feeds slider values to a vehicle's input stage while an override is on. The two public methods
 * switch it on and off, and OnFrame refreshes the values, follows the player's vehicle if asked,
 * and reports the state. One VELK_Inputs object is refilled and passed on each time.
 */
namespace Kestrune.VehicleDemo;

/// <summary>Drives a vehicle from five sliders in place of its driver.</summary>
public sealed class VELK_UI_OverrideVehicleExample : VELK_UIComponent
{
    public VELK_CarController? targetVehicle;

    /// <summary>Whether the target follows the player's vehicle.</summary>
    public bool takePlayerVehicle = true;

    public VELK_Inputs newInputs = new();
    public bool overrideNow;
    public UiText? statusText;
    public UiSlider? throttle;
    public UiSlider? brake;
    public UiSlider? steering;
    public UiSlider? handbrake;
    public UiSlider? nos;

    public void EnableOverride()
    {
        overrideNow = true;
        targetVehicle.OrNull()?.Inputs?.OverrideInputs(newInputs);
    }

    public void DisableOverride()
    {
        // Cleared as well as releasing the vehicle, since OnFrame would otherwise apply the
        // override again on the next frame.
        overrideNow = false;
        targetVehicle.OrNull()?.Inputs?.DisableOverrideInputs();
    }

    protected override void OnFrame()
    {
        newInputs.throttleInput = throttle?.Value ?? 0;
        newInputs.brakeInput = brake?.Value ?? 0;
        newInputs.steerInput = steering?.Value ?? 0;
        newInputs.handbrakeInput = handbrake?.Value ?? 0;
        newInputs.nosInput = nos?.Value ?? 0;
        if (takePlayerVehicle)
            targetVehicle = VELK_SceneManager.Instance.activePlayerVehicle;
        var stage = targetVehicle.OrNull()?.Inputs;
        // Repeated every frame, so a vehicle that has just become the target is overridden too.
        if (overrideNow)
            stage?.OverrideInputs(newInputs);
        // Shows the stage's own flag rather than overrideNow.
        statusText?.Text = stage is null
            ? "Status: Disabled"
            : $"Status: {(stage.overridePlayerInputs ? "Enabled" : "False")}";
    }
}
