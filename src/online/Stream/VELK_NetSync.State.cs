namespace Kestrune.Online;

// The state that travels. On the owner these fields hold what was last sent, and elsewhere what was last received.
public sealed partial class VELK_NetSync
{
    private const int GearPlace = 7;

    /// <summary>No honest figure comes near this, and one far beyond it would overflow in the physics.</summary>
    private const float LargestFigure = 1e6f;

    public Vector3 correctPlayerPos;
    public Quaternion correctPlayerRot = Quaternion.Identity;
    public Vector3 currentVelocity;

    /// <summary>The game time at which the last whole message was read.</summary>
    public float updateTime;

    public float gasInput;
    public float brakeInput;
    public float steerInput;
    public float handbrakeInput;
    public float boostInput;
    public float clutchInput;
    public float engineRPM;
    public int gear;
    public int direction = 1;
    public float differentialOutputLeft;
    public float differentialOutputRight;
    public bool changingGear;
    public bool engineStarting;
    public bool engineRunning;
    public bool lowBeamHeadLightsOn;
    public bool highBeamHeadLightsOn;
    public bool indicatorsLeft;
    public bool indicatorsRight;
    public bool indicatorsAll;

    public void OnNetSerializeView(NetStream stream, NetMessageInfo info)
    {
        if (CarController is not { } vehicle)
            return;
        if (stream.IsWriting)
        {
            GetInitialValues();
            currentVelocity = vehicle.Rigid.Velocity;
            Transfer(stream);
        }
        else if (IsPlausible(stream.Unread, vehicle) && Transfer(stream))
            updateTime = Clock.Time;
    }

    /// <summary>Takes the vehicle's present state, all but its velocity.</summary>
    public void GetInitialValues()
    {
        (correctPlayerPos, correctPlayerRot) = (Transform.Position, Transform.Rotation);
        if (CarController is not { } car)
            return;
        (gasInput, brakeInput, steerInput) = (car.throttleInput_V, car.brakeInput_V, car.steerInput_V);
        (handbrakeInput, boostInput, clutchInput) = (car.handbrakeInput_V, car.nosInput_V, car.clutchInput_V);
        (engineRPM, engineStarting, engineRunning) = (car.engineRPM, car.engineStarting, car.engineRunning);
        (gear, changingGear, direction) = (car.currentGear, car.shiftingNow, car.direction);
        differentialOutputLeft = car.Differential?.outputLeft ?? 0;
        differentialOutputRight = car.Differential?.outputRight ?? 0;
        (lowBeamHeadLightsOn, highBeamHeadLightsOn) = (car.lowBeamLights, car.highBeamLights);
        (indicatorsLeft, indicatorsRight, indicatorsAll) = (
            car.indicatorsLeftLights,
            car.indicatorsRightLights,
            car.indicatorsAllLights
        );
    }

    /// <summary>The wire format. A read ends at the first value of another type.</summary>
    private bool Transfer(NetStream stream) =>
        stream.Transfer(ref gasInput)
        && stream.Transfer(ref brakeInput)
        && stream.Transfer(ref steerInput)
        && stream.Transfer(ref handbrakeInput)
        && stream.Transfer(ref boostInput)
        && stream.Transfer(ref clutchInput)
        && stream.Transfer(ref engineRPM)
        && stream.Transfer(ref gear)
        && stream.Transfer(ref changingGear)
        && stream.Transfer(ref engineStarting)
        && stream.Transfer(ref engineRunning)
        && stream.Transfer(ref direction)
        && stream.Transfer(ref differentialOutputLeft)
        && stream.Transfer(ref differentialOutputRight)
        && stream.Transfer(ref lowBeamHeadLightsOn)
        && stream.Transfer(ref highBeamHeadLightsOn)
        && stream.Transfer(ref indicatorsLeft)
        && stream.Transfer(ref indicatorsRight)
        && stream.Transfer(ref indicatorsAll)
        && stream.Transfer(ref correctPlayerPos)
        && stream.Transfer(ref correctPlayerRot)
        && stream.Transfer(ref currentVelocity);

    private static bool IsPlausible(IEnumerable<object> values, VELK_CarController vehicle)
    {
        var gears = vehicle.Gearbox?.gearRatios.Length ?? 1;
        var lacksGear = values.ElementAtOrDefault(GearPlace) is int gear && (gear < 0 || gear >= gears);
        return !lacksGear && values.All(value => WireValues.Magnitude(value) < LargestFigure);
    }
}
