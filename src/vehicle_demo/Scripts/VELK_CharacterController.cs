namespace Kestrune.VehicleDemo;

/// <summary>Hands the state of its vehicle to the driver figure's animator: steering, reversing, shifting, and a flinch at a blow.</summary>
public sealed class VELK_CharacterController : VELK_GenericComponent
{
    /// <summary>Metres per second of the relative velocity at which a blow makes the driver flinch.</summary>
    public const float FlinchSpeed = 2.5f;

    public VELK_CarController? carController;
    public Animator? animator;
    public string driverSteeringParameter = "";
    public string driverShiftingGearParameter = "";
    public string driverDangerParameter = "";
    public string driverReversingParameter = "";

    public float steerInput;

    /// <summary>The body's forward speed, metres per second.</summary>
    public float directionInput;

    public bool reversing;
    public float impactInput;
    public float gearInput;

    protected override void OnFirstFrame()
    {
        animator ??= FindInChildren<Animator>();
        carController = Get<VELK_CarController>();
    }

    protected override void OnFrame()
    {
        if (!carController.Exists())
            return;
        var dt = Clock.FrameTime;
        steerInput = Ease.Lerp(steerInput, carController.steerInput_V, dt * 5);
        directionInput = Transform.DirectionToLocal(carController.Rigid.Velocity).Z;
        impactInput = Ease.Clamp01(impactInput - dt * 5);

        // Between the two thresholds the pose stays as it was, so that it does not flicker at a standstill.
        if (directionInput <= -2)
            reversing = true;
        else if (directionInput > -1)
            reversing = false;
        gearInput = carController.shiftingNow ? 1 : Ease.Clamp01(gearInput - dt * 5);

        if (!animator.Exists())
            return;
        animator.SetBool(driverReversingParameter, reversing);
        animator.SetBool(driverDangerParameter, impactInput > 0.5f);
        animator.SetBool(driverShiftingGearParameter, gearInput > 0.5f);
        animator.SetFloat(driverSteeringParameter, steerInput);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.RelativeVelocity.Length() >= FlinchSpeed)
            impactInput = 1;
    }
}
