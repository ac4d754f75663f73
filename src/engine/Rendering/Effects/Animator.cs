namespace Kestrune.Engine;

/// <summary>One state of an <see cref="Animator"/>.</summary>
/// <param name="Seconds">How long it takes to play.</param>
/// <param name="Pose">
/// Poses the animator's objects for a progress of 0 to 1. It must reach them through the animator it is given, for
/// the copies of a template share their motions.
/// </param>
public sealed record Motion(string Name, float Seconds, Action<Animator, float> Pose)
{
    /// <summary>Whether it starts again at its end, or holds its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>The condition on the animator's parameters under which this motion takes over.</summary>
    public Func<Animator, bool>? When { get; init; }
}

/// <summary>Plays the last of its motions whose condition holds, or else the first, from the start whenever that changes.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> _parameters = [];
    private float _time;

    public Motion[] Motions { get; set; } = [];

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool UsesUnscaledTime { get; set; }

    public Motion? Current { get; private set; }

    public float GetFloat(string parameter) => _parameters.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float value) => _parameters[parameter] = value;

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>Plays the current motion from its start.</summary>
    public void Replay()
    {
        _time = 0;
        Advance(0);
    }

    protected override void OnEnable() => Replay();

    protected override void OnLateFrame() => Advance(UsesUnscaledTime ? Clock.UnscaledFrameTime : Clock.FrameTime);

    private void Advance(float seconds)
    {
        if (Motions.Length == 0)
            return;
        var chosen = Motions[0];
        foreach (var motion in Motions)
            if (motion.When?.Invoke(this) == true)
                chosen = motion;
        _time = ReferenceEquals(chosen, Current) ? _time + seconds : 0;
        Current = chosen;
        var progress = chosen.Seconds > 0 ? _time / chosen.Seconds : 1;
        chosen.Pose(this, chosen.Loops ? progress % 1 : MathF.Min(progress, 1));
    }
}
