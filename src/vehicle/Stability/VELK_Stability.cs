/*
 * Compares wheel slip with a threshold for each aid, then brakes a wheel or has it cut its
 * traction or braking. The axles are taken from the vehicle in the first frame and kept, so an
 * axle or list that the vehicle replaces later goes unnoticed here. Each physics step runs ESP,
 * TCS and ABS, in that order, and then the helpers, which run even without an axle manager.
 */
namespace Kestrune.Vehicle;

/// <summary>The driving aids. ESP, TCS and ABS work through the wheels; the helpers act on the body itself.</summary>
[RunOrder(VehicleOrder.Stability)]
public sealed partial class VELK_Stability : VELK_Component
{
    private VELK_Axles? AxleManager;
    private VELK_Axle? frontAxle;
    private VELK_Axle? rearAxle;
    private List<VELK_Axle> poweredAxles = [];
    private List<VELK_Axle> brakedAxles = [];

    public bool ABS = true;
    public bool ESP = true;
    public bool TCS = true;

    // The slip from which each aid acts; for ESP, summed over an axle.
    public float engageABSThreshold = 0.35f;
    public float engageESPThreshold = 0.5f;
    public float engageTCSThreshold = 0.35f;

    public float ABSIntensity = 1;
    public float ESPIntensity = 0.5f;
    public float TCSIntensity = 1;

    // Whether each aid acted in the last step.
    public bool ABSEngaged;
    public bool ESPEngaged;
    public bool TCSEngaged;

    public override void Reload()
    {
        ABSEngaged = ESPEngaged = TCSEngaged = false;
        // With oldRotation at 0, the steering helper skips its first step if the yaw is 10 degrees
        // or more, and only stores the yaw to measure from.
        velocityAngle = oldRotation = angle = angularVelo = 0;
    }

    protected override void OnFirstFrame()
    {
        var car = CarController;
        (AxleManager, frontAxle, rearAxle) = (car.AxleManager, car.FrontAxle, car.RearAxle);
        (poweredAxles, brakedAxles) = (car.PoweredAxles, car.BrakedAxles);
    }

    protected override void OnPhysicsStep()
    {
        if (AxleManager is not null)
        {
            // An aid that is switched off is not run, and its flag turns false.
            ESPEngaged = ESP && RunESP();
            TCSEngaged = TCS && RunTCS();
            ABSEngaged = ABS && RunABS();
        }
        RunHelpers(CarController.Rigid);
    }

    /// <summary>Brakes one wheel of a sliding axle, chosen by the way the other axle slides.</summary>
    private bool RunESP()
    {
        // Both axles are needed, since each is braked according to the other's slip.
        if (frontAxle is null || rearAxle is null)
            return false;
        var (front, rear) = (frontAxle.SidewaysSlipSum, rearAxle.SidewaysSlipSum);
        var (frontSlides, rearSlides) = (MathF.Abs(front) >= engageESPThreshold, MathF.Abs(rear) >= engageESPThreshold);
        // This axle's slip decides whether to brake, the other's decides which wheel and how hard.
        // With front 0.6, rear -0.2 and a threshold of 0.5, only the front axle brakes, on its
        // left wheel, with 0.2 * 0.5 * 0.25 = 0.025 of its maximum torque at the default
        // intensity.
        if (frontSlides)
            BrakeOneSide(frontAxle, rear);
        if (rearSlides)
            BrakeOneSide(rearAxle, front);
        return frontSlides || rearSlides;
    }

    private void BrakeOneSide(VELK_Axle axle, float slip)
    {
        var wheel = slip < 0 ? axle.leftWheelCollider : axle.rightWheelCollider;
        if (axle.isBrake)
            wheel?.AddBrakeTorque(MathF.Abs(slip) * axle.maxBrakeTorque * ESPIntensity * 0.25f);
    }

    private bool RunTCS()
    {
        var engaged = false;
        foreach (var axle in poweredAxles)
        foreach (var wheel in axle.Wheels)
        {
            // The direction gives the slip its sign: at a direction of -1, a slip of -0.4 counts
            // as 0.4 and passes the default 0.35, while 0.4 does not.
            if (wheel.wheelSlipAmountForward * CarController.direction < engageTCSThreshold)
                continue;
            wheel.CutTractionTCS(TCSIntensity);
            engaged = true;
        }
        return engaged;
    }

    private bool RunABS()
    {
        var engaged = false;
        foreach (var axle in brakedAxles)
        foreach (var wheel in axle.Wheels)
        {
            // The brake input scales the slip: 0.5 at half braking gives 0.25, which stays under
            // the default 0.35, but at full braking the wheel is cut.
            if (MathF.Abs(wheel.wheelSlipAmountForward) * axle.brakeInput < engageABSThreshold)
                continue;
            wheel.CutBrakeABS(ABSIntensity);
            engaged = true;
        }
        return engaged;
    }
}
