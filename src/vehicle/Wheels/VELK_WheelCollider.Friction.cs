namespace Kestrune.Vehicle;

// Slip, and the grip that ground, handbrake, puncture and drift mode leave the tyre.
public sealed partial class VELK_WheelCollider
{
    /// <summary>Off, the slips are not measured and die away.</summary>
    public bool useParticles = true;

    // Smoothed over about a tenth of a second; see WheelContact for units and signs.
    public float wheelSlipAmountSideways;
    public float wheelSlipAmountForward;

    /// <summary>The mean of both slips' sizes.</summary>
    public float totalSlip;

    public bool isSkidding;

    // The working curves, handed to the physics wheel in every step, and the references they start from.
    public FrictionCurve forwardFrictionCurve;
    public FrictionCurve sidewaysFrictionCurve;
    public FrictionCurve forwardFrictionCurve_Def;
    public FrictionCurve sidewaysFrictionCurve_Def;

    /// <summary>Lets the grip fade as the wheel slides and spins, within the bounds below.</summary>
    public bool driftMode;

    public float minForwardStiffnessForDrift = 0.75f;
    public float maxForwardStiffnessForDrift = 1.25f;
    public float minSidewaysStiffnessForDrift = 0.45f;
    public float maxSidewaysStiffnessForDrift = 1;

    /// <summary>How deep into a drift the wheel is.</summary>
    public float sqrVel;

    public void SetFrictionCurvesForward(
        float extremumSlip,
        float extremumValue,
        float asymptoteSlip,
        float asymptoteValue
    ) =>
        forwardFrictionCurve = forwardFrictionCurve_Def = new(
            extremumSlip,
            extremumValue,
            asymptoteSlip,
            asymptoteValue,
            0
        );

    public void SetFrictionCurvesSideways(
        float extremumSlip,
        float extremumValue,
        float asymptoteSlip,
        float asymptoteValue
    ) =>
        sidewaysFrictionCurve = sidewaysFrictionCurve_Def = new(
            extremumSlip,
            extremumValue,
            asymptoteSlip,
            asymptoteValue,
            0
        );

    private void MeasureSlip(VELK_GroundMaterials.GroundMaterialFrictions ground)
    {
        var (forward, sideways) = useParticles && isGrounded ? (wheelHit.ForwardSlip, wheelHit.SidewaysSlip) : (0, 0);
        var blend = Clock.PhysicsStep * 10;
        wheelSlipAmountForward = Ease.Lerp(wheelSlipAmountForward, forward, blend);
        wheelSlipAmountSideways = Ease.Lerp(wheelSlipAmountSideways, sideways, blend);
        totalSlip = Ease.Lerp(totalSlip, (MathF.Abs(forward) + MathF.Abs(sideways)) / 2, blend);
        isSkidding = totalSlip >= ground.slip;
    }

    private void ApplyFriction(VELK_GroundMaterials.GroundMaterialFrictions ground)
    {
        var tyre = deflated ? deflatedStiffnessMultiplier : 1;
        var helped = connectedAxle?.tractionHelpedSidewaysStiffness ?? 1;
        forwardFrictionCurve.Stiffness = ground.forwardStiffness * tyre;
        sidewaysFrictionCurve.Stiffness = ground.sidewaysStiffness * tyre * helped * (1 - handbrakeInput / 5);
        handbrakeInput = 0;
        if (driftMode)
            Drift();

        WheelCollider.ForwardFriction = forwardFrictionCurve;
        WheelCollider.SidewaysFriction = sidewaysFrictionCurve;
        WheelCollider.DampingRate = ground.damp;
    }

    private void Drift()
    {
        var sliding = Vector3.Dot(CarController.Rigid.Velocity, Transform.Right);
        sqrVel =
            Ease.Lerp(sqrVel, sliding * sliding / 50, Clock.PhysicsStep * 5) + MathF.Max(0, wheelHit.ForwardSlip) / 2;

        // A spinning rear tyre keeps pushing, while the front gives way, so that the slide carries on.
        var isRear = Transform.LocalPosition.Z < 0;
        var (extremum, asymptote) = isRear ? (-sqrVel, sqrVel) : (-2 * sqrVel, -2 * sqrVel);
        var least = isRear ? minForwardStiffnessForDrift : minForwardStiffnessForDrift / 2;
        Shift(
            ref forwardFrictionCurve,
            forwardFrictionCurve_Def,
            extremum,
            asymptote,
            least,
            maxForwardStiffnessForDrift
        );
        Shift(
            ref sidewaysFrictionCurve,
            sidewaysFrictionCurve_Def,
            -sqrVel,
            -sqrVel,
            minSidewaysStiffnessForDrift,
            maxSidewaysStiffnessForDrift
        );
    }

    private static void Shift(
        ref FrictionCurve curve,
        in FrictionCurve reference,
        float extremum,
        float asymptote,
        float min,
        float max
    )
    {
        curve.ExtremumValue = Ease.Clamp(reference.ExtremumValue + extremum, min, max);
        curve.AsymptoteValue = Ease.Clamp(reference.AsymptoteValue + asymptote, min, max);
    }
}
