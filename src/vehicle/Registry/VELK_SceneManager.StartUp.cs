namespace Kestrune.Vehicle;

// What the registry does once, as its scene starts.
public sealed partial class VELK_SceneManager
{
    private const float ProbeSeconds = 1;

    /// <summary>False until the probe has decided, a second into the scene.</summary>
    public bool mutlithreadingSupported;

    private bool asyncReceived;

    /// <summary>Makes sure that the main camera's picture gets its finishing effects.</summary>
    public void CheckPipelineCamera() => activeMainCamera.OrNull()?.ShowsEffects = true;

    protected override void OnFirstFrame()
    {
        StartRoutine(CacheTerrains());
        StartRoutine(ProbeWorkers());
        CallLater(CheckPipelineCamera, 0.5f);
    }

    private static void ApplySettings(VELK_Settings settings)
    {
        if (settings.useTelemetry)
            settings.VELKTelemetry?.Copy(Vector3.Zero, Quaternion.Identity);
        if (settings.overrideFixedTimeStep)
            Clock.PhysicsStep = settings.fixedTimeStep;
        if (settings.overrideFPS)
            Runtime.FrameRateLimit = settings.maxFPS;
    }

    private IEnumerator<Wait> ProbeWorkers()
    {
        mutlithreadingSupported = asyncReceived = false;
        if (!VELKSettings.multithreading)
            yield break;

        Workers.Run(() => { }, then: () => asyncReceived = true);
        yield return Wait.Seconds(ProbeSeconds);
        mutlithreadingSupported = asyncReceived;
        if (!mutlithreadingSupported)
            Log.Warning(
                "Multithreading is disabled on this platform, async can't be used with it. Regular methods will be used."
            );
    }
}
