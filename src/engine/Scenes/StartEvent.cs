namespace Kestrune.Engine;

/// <summary>Lets a scene call something when it starts, as a button would when it is clicked.</summary>
public sealed class StartEvent : Component
{
    public event Action? Started;

    protected override void OnFirstFrame() => Started?.Invoke();
}
