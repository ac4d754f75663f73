namespace Kestrune.SceneScripts;

/// <summary>Puts the picture of the controls away until somebody asks for it.</summary>
public sealed class HideImage : Component
{
    public SceneObject? controlsImage;

    protected override void OnFirstFrame() => controlsImage?.SetActive(false);
}
