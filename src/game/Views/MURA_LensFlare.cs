namespace Kestrune.Game;

/// <summary>Makes the glare of a light follow its brightness, and how squarely and from how far the camera sees it.</summary>
public sealed class MURA_LensFlare : AMURA_Component
{
    /// <summary>Metres.</summary>
    private const float FadeDistance = 300;

    /// <summary>Degrees off the light's axis.</summary>
    private const float FadeAngle = 100;

    public float flareBrightness = 1.5f;

    /// <summary>Off, the glare is simply as strong as the light.</summary>
    public bool useCameraAngle = true;

    private Light? _lightSource;
    private LensFlare? lensFlare;

    public Light LightSource => _lightSource = _lightSource.OrNull() ?? Require<Light>();

    protected override void OnCreate() => lensFlare = Get<LensFlare>();

    protected override void OnFrame()
    {
        if (!lensFlare.Exists() || Camera.Main is not { } camera)
            return;
        lensFlare.AttenuatesByShape = false;
        lensFlare.Intensity =
            LightSource.Intensity * (useCameraAngle ? Brightness(camera.Transform.Position - Transform.Position) : 1);
    }

    private float Brightness(Vector3 toCamera)
    {
        var angle = Transform.Forward.AngleTo(toCamera);
        if (angle == 0)
            return MathF.Max(flareBrightness, 0);
        var nearness = 1 - MathF.Min(toCamera.Length() / FadeDistance, 1);
        return MathF.Max(flareBrightness * nearness * (1 - angle / FadeAngle) / 3, 0);
    }
}
