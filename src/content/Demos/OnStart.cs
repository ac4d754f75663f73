namespace Kestrune.Content.Demos;

/// <summary>Does something once, at the scene's first frame, when everything in it has been created and enabled.</summary>
internal sealed class OnStart : Component
{
    public Action? Run { get; init; }

    protected override void OnFirstFrame() => Run?.Invoke();
}
