namespace Kestrune.Content.Demos;

/// <summary>Hides other screens while its own object is shown, and shows them again after.</summary>
internal sealed class HiddenWhileShown : Component
{
    public SceneObject[] Others { get; init; } = [];

    protected override void OnEnable()
    {
        foreach (var other in Others)
            other.SetActive(false);
    }

    protected override void OnDisable()
    {
        foreach (var other in Others.Where(other => other.Exists()))
            other.SetActive(true);
    }
}
