namespace Kestrune.Content.Interface;

/// <summary>
/// Fades its object out, and lets the pointer through it, while any of the others is shown: a screen that shares its
/// place with panels that open over it.
/// </summary>
public sealed class GivesWay : Component
{
    private UiGroup? _group;

    public IReadOnlyList<SceneObject> To { get; init; } = [];

    protected override void OnEnable() => _group = Owner.Get<UiGroup>() ?? Owner.Add<UiGroup>();

    protected override void OnLateFrame()
    {
        var covered = false;
        foreach (var other in To)
            covered |= other.Exists() && other.IsActive;
        _group?.Alpha = covered ? 0 : 1;
    }
}
