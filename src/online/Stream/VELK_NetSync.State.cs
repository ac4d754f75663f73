namespace Kestrune.Online;

// The state that travels. On the owner these fields hold what was last sent, and elsewhere what was last received.
public sealed partial class VELK_NetSync
{
    private const int SteerPlace = 2;
    private const int RpmPlace = 6;
    private const int GearPlace = 7;
    private const int PositionPlace = 19;
    private const int RotationPlace = 20;
    private const int VelocityPlace = 21;

    /// <summary>No honest figure comes near this, and one far beyond it would overflow in the physics.</summary>
    private const float LargestFigure = 1e6f;

    /// <summary>For rounding.</summary>
    private const float Slack = 1e-3f;

    /// <summary>A metre, or a degree, that any message may be off by.</summary>
    private const float Wobble = 1;

    /// <summary>How far past the red line a real engine gets, on a missed shift.</summary>
    private const float RevHeadroom = 1.5f;

    /// <summary>Seconds by which two messages may arrive closer together than they were sent.</summary>
    private const float ArrivalSpread = 0.25f;

    /// <summary>Once one message has been taken, each next one must be a drive away from it.</summary>
    private bool _hasState;

    /// <summary>The game time of the last message, taken or not.</summary>
    private float _lastHeard;

    /// <summary>Metres that the car could have driven further than it has been seen to.</summary>
    private float _reach;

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
            (updateTime, _hasState) = (Clock.Time, true);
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

    /// <summary>
    /// Whether every figure of a message could come from a real car of this scene, driven from where the last one put
    /// it. Silence lets a car get further; a stream of messages allows only what it could drive between them.
    /// </summary>
    private bool IsPlausible(IEnumerable<object> message, VELK_CarController vehicle)
    {
        var values = message.ToArray();
        var world = NetWorld.Current;
        var rpm = (vehicle.Engine?.maxEngineRPM ?? 7000) * RevHeadroom;
        var gears = vehicle.Gearbox?.gearRatios.Length ?? 1;
        var silence = _hasState ? MathF.Max(0, Clock.Time - _lastHeard) : float.PositiveInfinity;
        var reach = MathF.Min(_reach + world.fastestSpeed * silence, world.fastestSpeed * (silence + ArrivalSpread));
        var turn = world.fastestTurn * (silence + ArrivalSpread);
        _lastHeard = Clock.Time;
        var travel = 0f;
        for (var place = 0; place < values.Length; place++)
        {
            var sound = (place, values[place]) switch
            {
                (SteerPlace, float steer) => MathF.Abs(steer) <= 1 + Slack,
                (< RpmPlace, float input) => input is >= -Slack and <= 1 + Slack,
                (RpmPlace, float engine) => engine >= -Slack && engine <= rpm,
                (GearPlace, int gear) => gear >= 0 && gear < gears,
                (PositionPlace, Vector3 position) => world.Contains(position)
                    && (travel = Vector3.Distance(position, correctPlayerPos)) <= reach + Wobble,
                (RotationPlace, Quaternion rotation) => NetWorld.IsRotation(rotation)
                    && Rotations.Angle(correctPlayerRot, rotation) <= turn + Wobble,
                (VelocityPlace, Vector3 velocity) => velocity.Length() <= world.fastestSpeed,
                (_, var other) => WireValues.Magnitude(other) < LargestFigure,
            };
            if (!sound)
                return false;
        }
        _reach = MathF.Max(0, reach - travel);
        return true;
    }
}
