namespace Kestrune.Game;

public sealed partial class MURA_Player
{
    private const Key ResetKey = Key.R;

    // Seconds.
    private const float ResetCoolDown = 2;
    private const float HardResetHold = 3;

    /// <summary>Seconds until the vehicle can be righted again.</summary>
    private float resettedTime;

    /// <summary>Seconds for which the key has been held; separate holds add up.</summary>
    private float resettedTimeForHardReset;

    /// <summary>A press rights the vehicle where it is; a long hold takes it back to the spawn point.</summary>
    private void CheckReset()
    {
        resettedTime = MathF.Max(resettedTime - Clock.FrameTime, 0);
        var (pressed, held) = (Keyboard.WasPressed(ResetKey), Keyboard.IsDown(ResetKey));
        if (!pressed && !held)
            return;
        if (busting > 0)
        {
            MURA_UI_Informer.Instance?.Info("You can't reset the vehicle in pursue!");
            return;
        }

        if (pressed)
        {
            if (resettedTime > 0)
                return;
            resettedTime = ResetCoolDown;
            StartRoutine(VehicleRecovery.InPlace(CarController));
        }
        if (held && (resettedTimeForHardReset += Clock.FrameTime) >= HardResetHold)
            ReturnToSpawnPoint();
    }

    private void ReturnToSpawnPoint()
    {
        resettedTimeForHardReset = 0;
        if (SceneManager.GameplayManager?.spawnPoint.OrNull()?.Transform is { } spawn)
            StartRoutine(VehicleRecovery.To(CarController, spawn.Position, spawn.Rotation));
    }
}
