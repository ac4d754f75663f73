/*
 * Turns mission events into one-shot sounds on its own object, and listens only while it is
 * enabled.
 */
namespace Kestrune.Game;

/// <summary>Sounds the countdown, the start, and how a mission has ended.</summary>
public sealed class MissionSounds : AMURA_Component
{
    /// <summary>Once for each second of a countdown.</summary>
    public AudioClip? Tick { get; set; }
    public AudioClip? Go { get; set; }
    public AudioClip? Success { get; set; }
    public AudioClip? Failure { get; set; }

    protected override void OnEnable()
    {
        MURA_Events.OnMissionCountdownStarted += OnCountdown;
        MURA_Events.OnMissionStarted += OnStart;
        MURA_Events.OnMissionCompleted += OnEnd;
    }

    protected override void OnDisable()
    {
        MURA_Events.OnMissionCountdownStarted -= OnCountdown;
        MURA_Events.OnMissionStarted -= OnStart;
        MURA_Events.OnMissionCompleted -= OnEnd;
    }

    private void OnCountdown()
    {
        // A length of 3 gives ticks at 0, 1 and 2, and so does 2.5; 0 gives none. Without a
        // gameplay manager the comparison with null is false, so nothing is scheduled.
        for (var second = 0; second < SceneManager.GameplayManager?.CountdownLength; second++)
            CallLater(() => Owner.PlayOnce(Tick), second);
    }

    private void OnStart() => Owner.PlayOnce(Go);

    /// <summary>
    /// The manager records the result before it raises the event. No manager counts as a loss.
    /// </summary>
    private void OnEnd() =>
        Owner.PlayOnce(SceneManager.GameplayManager is { LastMissionWon: true } ? Success : Failure);
}
