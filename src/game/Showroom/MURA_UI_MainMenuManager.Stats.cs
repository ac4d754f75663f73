/*
 * Scales figures from a vehicle's components to bar fills between 0 and 1. ShowStats passes the
 * present and the fully upgraded figures through the same three helpers, so the two bars of a pair
 * are comparable. The upgraded figures are only calculated here, as a default times a factor, and
 * the vehicle is not changed.
 */
using Kestrune.Vehicle;

namespace Kestrune.Game;

// The six bars: what the shown vehicle can do now, and what it could at the top upgrade level.
public sealed partial class MURA_UI_MainMenuManager
{
    public UiImage? vehicleStats_Engine;
    public UiImage? vehicleStats_Handling;
    public UiImage? vehicleStats_Speed;
    public UiImage? vehicleStats_Engine_Upgraded;
    public UiImage? vehicleStats_Handling_Upgraded;
    public UiImage? vehicleStats_Speed_Upgraded;

    private void ShowStats(VELK_CarController vehicle)
    {
        if (vehicle.Engine is { } engine)
            vehicleStats_Engine?.Fill = EngineFill(engine.maximumTorqueAsNM);
        if (vehicle.Stability is { } aids)
            vehicleStats_Handling?.Fill = HandlingFill((aids.tractionHelperStrength + aids.steerHelperStrength) / 2);
        if (vehicle.Differential is { } differential)
            vehicleStats_Speed?.Fill = SpeedFill(differential.finalDriveRatio);

        // Without a customizer or upgrade manager this is null, and the three upgraded bars drop
        // to 0.
        var upgrades = vehicle.Customizer?.UpgradeManager;
        vehicleStats_Engine_Upgraded?.Fill = upgrades?.Engine is { } power
            ? EngineFill(power.defEngine * power.efficiency)
            : 0;
        vehicleStats_Handling_Upgraded?.Fill = upgrades?.Handling is { } grip
            ? HandlingFill(grip.defHandling * grip.efficiency)
            : 0;
        // A ratio of 2.8 or less fills the bar, 5.31 or more empties it, and 4.055 gives half.
        vehicleStats_Speed_Upgraded?.Fill = upgrades?.Speed is { } speed
            ? SpeedFill(speed.defRatio * speed.TopFactor)
            : 0;
    }

    /// <summary>
    /// Runs from empty at -400 to full at 800, so 350 gives 750 / 1200 = 0.625.
    /// </summary>
    private static float EngineFill(float newtonMetres) => Ease.Clamp01((newtonMetres + 400) / 1200);

    private static float HandlingFill(float helperStrength) => Ease.Clamp01(helperStrength / 0.6f);

    /// <summary>The lower the ratio, the faster the vehicle.</summary>
    private static float SpeedFill(float finalDriveRatio) => 1 - Ease.Clamp01((finalDriveRatio - 2.8f) / 2.51f);
}
