namespace Kestrune.Vehicle;

/// <summary>Holds a vehicle's light switches and the indicators' clock. Each <see cref="VELK_Light"/> follows them.</summary>
[RunOrder(VehicleOrder.AddOn)]
public sealed class VELK_Lights : VELK_Component
{
    private const float BrakingFrom = 0.1f;

    public List<VELK_Light> lights = [];
    public bool lowBeamHeadlights;
    public bool highBeamHeadlights;

    /// <summary>Follows the vehicle's brakes.</summary>
    public bool brakeLights;

    /// <summary>Follows the vehicle's gearbox.</summary>
    public bool reverseLights;
    public bool indicatorsLeft;
    public bool indicatorsRight;
    public bool indicatorsAll;

    /// <summary>Seconds into the one-second blink.</summary>
    public float indicatorTimer;
    public bool tailLightFound;
    public bool highBeamLightFound;

    /// <summary>The high beams light only together with the low beams.</summary>
    public bool highBeamWithLowBeamOnly;

    public VELK_Light[] Headlights =>
        OfType(VELK_Light.LightType.Headlight_LowBeam, VELK_Light.LightType.Headlight_HighBeam);
    public VELK_Light[] Brakelights => OfType(VELK_Light.LightType.Brakelight, VELK_Light.LightType.Taillight);
    public VELK_Light[] Reverselights => OfType(VELK_Light.LightType.Reverselight);
    public VELK_Light[] Indicatorlights =>
        OfType(VELK_Light.LightType.IndicatorLeftLight, VELK_Light.LightType.IndicatorRightLight);

    /// <summary>Indicators shine in the first half of every second.</summary>
    public bool IndicatorsLit => indicatorTimer < 0.5f;

    public void RegisterLight(VELK_Light light)
    {
        if (!lights.Contains(light))
            lights.Add(light);
        highBeamLightFound |= light.lightType == VELK_Light.LightType.Headlight_HighBeam;
        tailLightFound |= light.lightType == VELK_Light.LightType.Taillight;
    }

    /// <summary>Sets all three indicator switches, and tells whether any is on.</summary>
    public bool Indicate(bool left = false, bool right = false, bool all = false)
    {
        (indicatorsLeft, indicatorsRight, indicatorsAll) = (left, right, all);
        return left || right || all;
    }

    /// <summary>Sets the headlight and indicator switches together, as a replay or a remote copy of a vehicle does.</summary>
    public void SetSwitches(bool lowBeam, bool highBeam, bool left, bool right, bool all)
    {
        (lowBeamHeadlights, highBeamHeadlights) = (lowBeam, highBeam);
        Indicate(left, right, all);
    }

    /// <summary>For authoring: lists the lights below this object.</summary>
    public void GetAllLights() => lights = FindAllInChildren<VELK_Light>(includeInactive: true);

    public override void Reload() => indicatorTimer = 0;

    protected override void OnFrame()
    {
        lights.RemoveAll(static light => !light.Exists());
        brakeLights = CarController.brakeInput_V >= BrakingFrom;
        reverseLights = CarController.reversingNow;

        indicatorTimer += Clock.FrameTime;
        if (indicatorTimer >= 1 || !(indicatorsLeft || indicatorsRight || indicatorsAll))
            indicatorTimer = 0;
    }

    private VELK_Light[] OfType(params VELK_Light.LightType[] types) =>
        [.. lights.Where(light => light.Exists() && types.Contains(light.lightType))];
}
