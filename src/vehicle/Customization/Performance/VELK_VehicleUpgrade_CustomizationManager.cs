/*
 * Keeps a vehicle's tunable set-up in a record and pushes that record to the wheels, headlights
 * and smoke. A setter goes through Tune, which has Settle capture what is missing, make the one
 * change and apply the whole record, and then writes back. A loadout arrives through Apply, which
 * waits for the end of the frame, takes the loadout's record and settles it unchanged. Restore
 * starts again from customizationDataDefault, which has to be captured before the vehicle is first
 * altered.
 */
namespace Kestrune.Vehicle;

/// <summary>The set-up that a player can tune: suspension, camber, and the colours of headlights and tyre smoke.</summary>
public sealed class VELK_VehicleUpgrade_CustomizationManager : VELK_UpgradeComponent
{
    private const float SmokeAlpha = 0.35f;

    /// <summary>Once initialised, the very record that the loadout holds.</summary>
    public VELK_CustomizationData customizationData = new();

    /// <summary>The template's set-up.</summary>
    public VELK_CustomizationData customizationDataDefault = new();

    private IEnumerable<VELK_Light> Headlights => CarController.Lights?.Headlights ?? [];

    /// <summary>
    /// Null entries drop out in OfType, and a vehicle without particles gives an empty sequence.
    /// </summary>
    private IEnumerable<ParticleEmitter> Smoke =>
        (CarController.Particles?.wheelParticles ?? [])
            .SelectMany(wheel => wheel.allWheelParticles)
            .OfType<ParticleEmitter>();

    public void SetFrontCambers(float camberAngle) => Tune(data => data.cambersFront = camberAngle);

    public void SetRearCambers(float camberAngle) => Tune(data => data.cambersRear = camberAngle);

    public void SetFrontSuspensionsTargetPos(float targetPosition) =>
        Tune(data => data.suspensionTargetFront = targetPosition);

    public void SetRearSuspensionsTargetPos(float targetPosition) =>
        Tune(data => data.suspensionTargetRear = targetPosition);

    /// <summary>
    /// Sets both axles in one Tune, so the record is applied and written back once.
    /// </summary>
    public void SetAllSuspensionsTargetPos(float targetPosition) =>
        Tune(data => data.suspensionTargetFront = data.suspensionTargetRear = targetPosition);

    public void SetFrontSuspensionsDistances(float distance) => Tune(data => data.suspensionDistanceFront = distance);

    public void SetRearSuspensionsDistances(float distance) => Tune(data => data.suspensionDistanceRear = distance);

    public void SetFrontSuspensionsSpringForce(float targetValue) =>
        Tune(data => data.suspensionSpringForceFront = targetValue);

    public void SetRearSuspensionsSpringForce(float targetValue) =>
        Tune(data => data.suspensionSpringForceRear = targetValue);

    public void SetFrontSuspensionsSpringDamper(float targetValue) =>
        Tune(data => data.suspensionDamperFront = targetValue);

    public void SetRearSuspensionsSpringDamper(float targetValue) =>
        Tune(data => data.suspensionDamperRear = targetValue);

    public void SetHeadlightsColor(Color color) => Tune(data => data.headlightColor = color);

    public void SetSmokeColor(Color color) => Tune(data => data.wheelSmokeColor = color);

    public void Repair() => VELK.Repair(CarController);

    /// <summary>
    /// Gives the vehicle its template's set-up, and the loadout a record of it, so that the sliders show what the
    /// vehicle has and move it from there. Nothing is saved.
    /// </summary>
    public override void Restore()
    {
        // The copy keeps the template's record apart: later tuning writes into customizationData,
        // and without the copy it would change the defaults as well.
        customizationData = Captured(customizationDataDefault) with { };
        ApplyRecord();
        Refresh(this);
    }

    protected override void Apply(VELK_CustomizationLoadout loadout) => StartRoutine(ApplyAtEndOfFrame());

    /// <summary>
    /// By then every part has had its first frame, so the tyres' smoke exists. Applying a loadout is no choice of the
    /// player's, so nothing is saved.
    /// </summary>
    private IEnumerator<Wait> ApplyAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        // Takes the record itself, not a copy, so values captured or corrected from here on show
        // in the loadout too.
        customizationData = Loadout?.customizationData ?? customizationData;
        // The empty change still captures a record that is not initialised and applies it.
        Settle(_ => { });
    }

    private void Tune(Action<VELK_CustomizationData> change)
    {
        Settle(change);
        WriteBack();
    }

    private void Settle(Action<VELK_CustomizationData> change)
    {
        // The template must be captured before the change: on the first call the vehicle still has
        // its own values, and later calls return at once.
        Captured(customizationDataDefault);
        // Filling the record first keeps a single setter from spreading the field defaults: with a
        // spring of 40000 on the vehicle, a change of camber leaves 40000, not 55000.
        change(Captured(customizationData));
        ApplyRecord();
    }

    /// <summary>Brings the record's values into range and gives them to the vehicle.</summary>
    private void ApplyRecord()
    {
        var data = customizationData;
        foreach (var headlight in Headlights)
            headlight.SetLightColor(data.headlightColor);
        // The record takes the fixed alpha as well, so it holds what the emitters show.
        foreach (var smoke in Smoke)
            smoke.StartColor = data.wheelSmokeColor = data.wheelSmokeColor.WithAlpha(SmokeAlpha);
        // Passed by ref, target and distance come back corrected, so the record matches the
        // struts.
        SetUp(
            CarController.FrontAxle,
            data.cambersFront,
            ref data.suspensionTargetFront,
            ref data.suspensionDistanceFront,
            data.suspensionSpringForceFront,
            data.suspensionDamperFront
        );
        SetUp(
            CarController.RearAxle,
            data.cambersRear,
            ref data.suspensionTargetRear,
            ref data.suspensionDistanceRear,
            data.suspensionSpringForceRear,
            data.suspensionDamperRear
        );
    }

    private static void SetUp(
        VELK_Axle? axle,
        float camber,
        ref float target,
        ref float distance,
        float spring,
        float damper
    )
    {
        target = Ease.Clamp01(target);
        // Distances up to 0.01, negative ones included, become 0.05; 0.02 stays as it is.
        distance = distance <= 0.01f ? 0.05f : distance;
        // A missing axle or wheel is null here and OfType skips it, though the values above are
        // corrected all the same.
        foreach (var wheel in new[] { axle?.leftWheelCollider, axle?.rightWheelCollider }.OfType<VELK_WheelCollider>())
        {
            wheel.camber = camber;
            var strut = wheel.WheelCollider;
            (strut.TargetPosition, strut.SuspensionDistance, strut.Spring, strut.Damper) = (
                target,
                distance,
                spring,
                damper
            );
        }
    }

    /// <summary>Fills a record that holds no set-up yet with the vehicle's present one.</summary>
    private VELK_CustomizationData Captured(VELK_CustomizationData data)
    {
        if (data.initialized)
            return data;
        data.initialized = true;
        // The left wheel stands for its axle. Without it the record keeps the values it had.
        if (CarController.FrontAxle?.leftWheelCollider?.WheelCollider is { } front)
        {
            (data.suspensionDistanceFront, data.suspensionTargetFront) = (
                front.SuspensionDistance,
                front.TargetPosition
            );
            (data.suspensionSpringForceFront, data.suspensionDamperFront) = (front.Spring, front.Damper);
        }
        if (CarController.RearAxle?.leftWheelCollider?.WheelCollider is { } rear)
        {
            (data.suspensionDistanceRear, data.suspensionTargetRear) = (rear.SuspensionDistance, rear.TargetPosition);
            (data.suspensionSpringForceRear, data.suspensionDamperRear) = (rear.Spring, rear.Damper);
        }
        data.headlightColor = Headlights.FirstOrDefault()?.GetLightColor() ?? data.headlightColor;
        data.wheelSmokeColor = Smoke.FirstOrDefault()?.StartColor ?? data.wheelSmokeColor;
        return data;
    }
}
