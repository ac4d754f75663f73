namespace Kestrune.Content.Racing;

/// <summary>Lights a lamp's lens as brightly as the light behind it shines.</summary>
public sealed class LampLens : Component
{
    /// <summary>The intensity at which the lens glows in full.</summary>
    private const float FullIntensity = 8;

    /// <summary>A lit lens, in multiples of its light's colour: enough to burn towards white and bloom.</summary>
    private const float Glow = 3;

    public required Light Light { get; set; }
    public required MeshRenderer Lens { get; set; }

    private Material? _lens;

    protected override void OnLateFrame()
    {
        _lens ??= Lens.OwnMaterial();
        var shine = Light.Enabled ? Light.Intensity / FullIntensity : 0;
        _lens.EmissionColor = Light.Color * (Glow * shine);
    }
}
