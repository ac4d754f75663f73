namespace Kestrune.Engine;

/// <summary>The frame. Whoever hosts the game (the window loop, a script, a test) calls <see cref="RunFrame"/>.</summary>
public static class Runtime
{
    static Runtime() =>
        Statics.OnReset(() =>
        {
            Polling = Presenting = null;
            QuitRequested = false;
            FrameRateLimit = DefaultFrameRateLimit;
        });

    private const int DefaultFrameRateLimit = 60;

    /// <summary>Raised first in every frame, for devices and the network to deliver what has arrived.</summary>
    public static event Action? Polling;

    /// <summary>Raised when the frame's state is final, for the host to draw it.</summary>
    public static event Action? Presenting;

    /// <summary>Frames per second that the host should not exceed; 0 or less for no limit.</summary>
    public static int FrameRateLimit { get; set; } = DefaultFrameRateLimit;

    /// <summary>Set by <see cref="Quit"/>; the host ends its loop after the current frame.</summary>
    public static bool QuitRequested { get; set; }

    public static void Quit() => QuitRequested = true;

    /// <param name="seconds">Real time since the previous frame.</param>
    public static void RunFrame(float seconds)
    {
        Clock.BeginFrame(seconds);
        Guarded.Run(Polling, nameof(Polling));
        InputDevices.BeginFrame();
        Callbacks.RunFirstFrames();

        while (Clock.BeginPhysicsStep())
        {
            PhysicsWorld.BeginStep();
            Callbacks.Run(Callback.PhysicsStep);
            PhysicsWorld.Simulate();
            Routines.Resume(WaitPhase.PhysicsStep);
            Clock.EndPhysicsStep();
        }
        PhysicsWorld.Smooth();

        UiEvents.Dispatch();
        Callbacks.Run(Callback.Frame);
        Routines.Resume(WaitPhase.Frame);
        DelayedCalls.RunDue();
        Workers.DeliverResults();
        Callbacks.Run(Callback.LateFrame);

        UiSystem.Arrange();
        Gizmos.Collect();
        AudioSystem.Update();
        Presenting?.Invoke();

        Routines.Resume(WaitPhase.EndOfFrame);
        Destruction.Flush();
        SceneLoader.Advance();
        PreferenceStore.EndFrame();
    }
}
