/*
 * Derives the sky's angle from the clock rather than adding up steps: time 10 gives 19 degrees.
 */
namespace Kestrune.SceneScripts;

/// <summary>Turns the sky slowly.</summary>
public sealed class SkyRotate : Component
{
    private const float DegreesPerSecond = 1.9f;

    protected override void OnLateFrame() =>
        Atmosphere.Current.SkyMaterial.SetFloat(Atmosphere.RotationProperty, Clock.Time * DegreesPerSecond);
}
