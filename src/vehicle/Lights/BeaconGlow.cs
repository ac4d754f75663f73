namespace Kestrune.Vehicle;

/// <summary>Makes a lens and a flare follow the light on this object, for lights that are no <see cref="VELK_Light"/>.</summary>
[RunOrder(VehicleOrder.AddOn + 1)]
public sealed class BeaconGlow : Component
{
    private Light? _light;
    private LensFlare? _flare;

    public EmissiveRenderer Lens { get; set; } = new();

    /// <summary>The flare's intensity while the light's is 1.</summary>
    public float FlareBrightness { get; set; } = 1;

    protected override void OnCreate() => (_light, _flare) = (Get<Light>(), Get<LensFlare>());

    protected override void OnFrame()
    {
        var shine = _light?.Intensity ?? 0;
        Lens.Glow(shine);
        _flare?.Intensity = FlareBrightness * shine;
    }
}
