/*
 * Asks the vehicle's VELK_Lights each frame whether a lamp of this type should be on, and fades
 * the Light towards the resulting brightness. The value reached, not the target, goes on to the
 * lenses and the flare, so that they dim together with the light. The run order puts it one step
 * after VELK_Lights, whose switches are then up to date. Crash impulses wear down strength until
 * the lamp breaks, and from then on its target is 0 until OnRepair.
 */
namespace Kestrune.Vehicle;

/// <summary>One lamp: drives the light on its object, the glow of its lenses and its flare, and breaks in a crash.</summary>
[RunOrder(VehicleOrder.AddOn + 1)]
public sealed class VELK_Light : VELK_Component
{
    /// <summary>The glow of a brake light that also serves as the tail light.</summary>
    private const float TailGlow = 0.3f;

    public LightType lightType;
    public LightRenderMode lightRendererMode;

    /// <summary>Keeps <see cref="lightRendererMode"/> whatever the settings say.</summary>
    public bool overrideRenderMode;
    public float intensity = 1;
    public float smoothness = 0.5f;

    public MeshRenderer? emissiveRenderer;
    public int emissiveMaterialIndex;
    public Material? emissiveMaterial;
    public Color emissiveColor = Color.White;
    public string shaderKeywordEmissionEnable = EmissiveRenderer.EnableKeyword;
    public string shaderKeywordEmissionColor = Material.EmissionColorProperty;
    public EmissiveRenderer[] additionalEmissiveRenderers = [];

    public bool useLensFlares = true;
    public float flareBrightness = 3;
    /// <summary>
    /// Strength of the flare as last worked out while the lamp shone, before it is multiplied by
    /// the shine.
    /// </summary>
    public float finalFlareBrightness;

    public bool isBreakable = true;
    public float strength = 100;
    public int breakPoint = 35;
    /// <summary>
    /// Taken from strength on the first frame, and given back to it by OnRepair.
    /// </summary>
    public float orgStrength = 100;
    public bool broken;

    private Light? _source;
    private LensFlare? _flare;
    private Camera? mainCam;

    public enum LightType
    {
        Headlight_LowBeam,
        Headlight_HighBeam,
        Brakelight,
        Taillight,
        Reverselight,
        IndicatorLeftLight,
        IndicatorRightLight,
    }

    /// <summary>
    /// Looked up on first use and then kept, so the colour methods work before the first frame too.
    /// </summary>
    public Light LightSource => _source ??= Require<Light>();

    public Color GetLightColor() => LightSource.Color;

    public void SetLightColor(Color color) => LightSource.Color = color;

    public void OnCollision(float impulse)
    {
        if (!Enabled || !isBreakable || broken)
            return;
        // Damage adds up over several crashes. With the default values an impulse of 3.25 costs 65
        // and leaves 35, which equals breakPoint and so breaks the lamp.
        strength = MathF.Max(strength - 20 * impulse, 0);
        broken = strength <= breakPoint;
    }

    public void OnRepair()
    {
        if (Enabled)
            (broken, strength) = (false, orgStrength);
    }

    /// <summary>
    /// Goes dark at once, without a fade; the next frame starts again from 0 towards the target.
    /// </summary>
    public override void Reload() => LightSource.Intensity = finalFlareBrightness = 0;

    protected override void OnAuthor() => _source = Get<Light>() ?? Owner.Add<Light>();

    protected override void OnFirstFrame()
    {
        // The flare is looked up only here, so useLensFlares must be set by the first frame for a
        // flare to be driven.
        if (useLensFlares)
            _flare = Get<LensFlare>();
        orgStrength = strength;
        // A null answer means that the settings have no say over this type, and the lamp keeps the
        // mode it was given.
        if (!overrideRenderMode && IsVertexLightInSettings() is { } perVertex)
            lightRendererMode = perVertex ? LightRenderMode.PerVertex : LightRenderMode.PerPixel;
        FindCamera();
    }

    protected override void OnFrame()
    {
        // On a vehicle without VELK_Lights the lamp is left exactly as it is.
        if (CarController.Lights is not { } switches)
            return;
        var target = broken ? 0 : TargetIntensity(switches);
        // The share of the way covered grows with the frame time: 0.01 s at a smoothness of 0.5
        // gives 0.5, half the remaining difference.
        var shine = LightSource.Fade(target, Clock.FrameTime * smoothness * 100);
        Glow(shine);
        LightSource.RenderMode = lightRendererMode;
        if (useLensFlares && _flare.Exists() && mainCam.Exists())
            Flare(_flare, mainCam, shine);
    }

    /// <summary>
    /// Schedules itself again after each search, so a main camera that appears late or changes is
    /// picked up. Until one is found, OnFrame leaves the flare alone.
    /// </summary>
    private void FindCamera()
    {
        mainCam = Camera.Main;
        CallLater(FindCamera, 1);
    }

    /// <summary>
    /// High beams fall through to null, as no setting is read for them.
    /// </summary>
    private bool? IsVertexLightInSettings() =>
        lightType switch
        {
            LightType.Headlight_LowBeam => VELKSettings.useHeadLightsAsVertexLights,
            LightType.Brakelight or LightType.Taillight => VELKSettings.useBrakeLightsAsVertexLights,
            LightType.Reverselight => VELKSettings.useReverseLightsAsVertexLights,
            LightType.IndicatorLeftLight or LightType.IndicatorRightLight =>
                VELKSettings.useIndicatorLightsAsVertexLights,
            _ => null,
        };

    private float TargetIntensity(VELK_Lights switches)
    {
        // A high beam needs the low beams as well when highBeamWithLowBeamOnly is set. An
        // indicator obeys its own switch or the hazard switch, and is off in the dark half of the
        // blink.
        var on = lightType switch
        {
            LightType.Headlight_LowBeam or LightType.Taillight => switches.lowBeamHeadlights,
            LightType.Headlight_HighBeam => switches.highBeamHeadlights
                && (switches.lowBeamHeadlights || !switches.highBeamWithLowBeamOnly),
            LightType.Brakelight => switches.brakeLights,
            LightType.Reverselight => switches.reverseLights,
            LightType.IndicatorLeftLight => (switches.indicatorsLeft || switches.indicatorsAll)
                && switches.IndicatorsLit,
            LightType.IndicatorRightLight => (switches.indicatorsRight || switches.indicatorsAll)
                && switches.IndicatorsLit,
            _ => false,
        };
        if (on)
            return intensity;
        // Where no tail light is registered, brake lights stand in for it at 0.3 while the low
        // beams are on. Braking has already returned the full intensity above, so it outshines
        // this glow.
        return lightType == LightType.Brakelight && !switches.tailLightFound && switches.lowBeamHeadlights
            ? TailGlow
            : 0;
    }

    private void Glow(float shine)
    {
        if (emissiveRenderer.Exists())
        {
            emissiveMaterial ??= emissiveRenderer.OwnMaterial(emissiveMaterialIndex);
            EmissiveRenderer.Emit(
                emissiveMaterial,
                shaderKeywordEmissionEnable,
                shaderKeywordEmissionColor,
                emissiveColor * shine
            );
        }
        foreach (var lens in additionalEmissiveRenderers)
            lens.Glow(shine);
    }

    private void Flare(LensFlare flare, Camera camera, float shine)
    {
        // Most lamps are dark most of the time, and then the camera's angle is of no interest.
        if (shine > 0)
        {
            var (angle, distance) = Transform.SightOf(camera);
            // Fades with distance and angle: for a flareBrightness of 3, a camera 8 m away and 10
            // degrees off gives 3 * 1 * 0.9 / 3 = 0.9. The angle's factor reaches 0 at 100
            // degrees, and Max stops it from going negative beyond that.
            finalFlareBrightness =
                angle < 1e-4f
                    ? flareBrightness
                    : MathF.Max(0, flareBrightness * (8 / distance) * ((300 - 3 * angle) / 300) / 3);
        }
        flare.AttenuatesByShape = false;
        // A shine of 0 gives 0 whatever finalFlareBrightness still holds, which is why a dark lamp
        // can skip the calculation above.
        flare.Intensity = finalFlareBrightness * shine;
    }
}
