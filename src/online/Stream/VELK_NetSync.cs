namespace Kestrune.Online;

/// <summary>
/// Streams the owner's vehicle to the other players. There it glides the copy after the received pose and feeds its
/// drivetrain and lights, so that the copy drives, sounds and shines like the original.
/// </summary>
public sealed partial class VELK_NetSync : Component, INetObservable
{
    /// <summary>Metres. A copy this far behind is put in its place at once.</summary>
    private const float SnapDistance = 15;

    /// <summary>The share of the remaining distance and turn that a copy makes up per second.</summary>
    private const float CatchUpRate = 5;

    private const float LabelScale = 0.25f;

    /// <summary>Metres from the camera within which a nick name keeps its size on screen rather than in the world.</summary>
    private const float FullSizeDistance = 12;

    private const float SmallestShare = 0.1f;

    /// <summary>Seconds for which a copy drives on by itself after the last message.</summary>
    private const float LongestGuess = 1;

    public bool isMine;
    public bool createNameText = true;
    public Text3D? nicknameText;

    private readonly VELK_Inputs _inputs = new();
    private VELK_CarController? _carController;

    public VELK_CarController? CarController =>
        _carController = _carController.OrNull() ?? FindInParents<VELK_CarController>();

    private NetView View => Require<NetView>();

    public void CreateNickText()
    {
        var label = Owner.AddChild("NickName TextMesh", new(0, 2, 0));
        label.Transform.LocalScale = new(LabelScale);
        nicknameText = label.Add<Text3D>(text => text.FontSize = 25);
    }

    protected override void OnAuthor()
    {
        var view = Get<NetView>() ?? Owner.Add<NetView>();
        (view.Synchronization, view.Ownership, view.FindsObservables) = (
            ViewSynchronization.Unreliable,
            ViewOwnership.Fixed,
            true
        );
    }

    public bool AcceptsSpawn(Vector3 position, Quaternion rotation) =>
        NetWorld.Current.Contains(position) && NetWorld.IsRotation(rotation);

    protected override void OnEnable()
    {
        GetInitialValues();
        _hasState = false;
    }

    protected override void OnFirstFrame()
    {
        if (!View.Observed.Contains(this))
            View.Observed.Add(this);
        View.Synchronization = ViewSynchronization.Unreliable;
        if (createNameText)
            CreateNickText();
    }

    protected override void OnPhysicsStep()
    {
        if (!RoomService.IsConnected || CarController is not { } vehicle)
            return;
        isMine = View.IsMine;
        if (View.Ownership == ViewOwnership.Fixed)
            SetOverrides(vehicle, !isMine);
        if (isMine)
        {
            nicknameText?.Text = "";
            return;
        }
        FollowPose(vehicle);
        FeedDrivetrain(vehicle);
        FeedLights(vehicle.Lights);
        ShowNickName();
    }

    private static void SetOverrides(VELK_CarController vehicle, bool remote)
    {
        vehicle.externalControl = remote;
        vehicle.Inputs?.overridePlayerInputs = remote;
        vehicle.Inputs?.overrideExternalInputs = remote;
        vehicle.Engine?.overrideEngineRPM = remote;
        vehicle.Clutch?.overrideClutch = remote;
        vehicle.Gearbox?.overrideGear = remote;
        vehicle.Differential?.overrideDifferential = remote;
    }

    private void FollowPose(VELK_CarController vehicle)
    {
        var blend = Clock.FrameTime * CatchUpRate;
        var guess = Math.Clamp(Clock.Time - updateTime, 0, LongestGuess);
        var expected = NetWorld.Current.Area.ClosestPoint(correctPlayerPos + currentVelocity * guess);
        if (Vector3.Distance(Transform.Position, correctPlayerPos) < SnapDistance)
            Transform.SetPose(
                Ease.Lerp(Transform.Position, expected, blend),
                Ease.Lerp(Transform.Rotation, correctPlayerRot, blend)
            );
        else
            Transform.SetPose(correctPlayerPos, correctPlayerRot);
        vehicle.Rigid.Velocity = Ease.Lerp(vehicle.Rigid.Velocity, currentVelocity, Clock.FrameTime);
    }

    private void FeedDrivetrain(VELK_CarController vehicle)
    {
        (_inputs.throttleInput, _inputs.brakeInput, _inputs.steerInput) = (gasInput, brakeInput, steerInput);
        (_inputs.handbrakeInput, _inputs.clutchInput, _inputs.nosInput) = (handbrakeInput, clutchInput, boostInput);
        vehicle.Inputs?.OverrideInputs(_inputs);
        if (vehicle.Engine is { } engine)
            (engine.engineStarting, engine.engineRunning, engine.engineRPM) = (
                engineStarting,
                engineRunning,
                engineRPM
            );
        vehicle.Clutch?.clutchInput = clutchInput;
        vehicle.Gearbox?.OverrideGear(gear, direction != 1);
        vehicle.Gearbox?.shiftingNow = changingGear;
        vehicle.Differential?.OverrideDifferential(differentialOutputLeft, differentialOutputRight);
        vehicle.direction = direction;
    }

    private void FeedLights(VELK_Lights? lights) =>
        lights?.SetSwitches(lowBeamHeadLightsOn, highBeamHeadLightsOn, indicatorsLeft, indicatorsRight, indicatorsAll);

    /// <summary>Faces the camera; nearer than <see cref="FullSizeDistance"/> it shrinks, keeping its size on screen.</summary>
    private void ShowNickName()
    {
        if (nicknameText is null)
            return;
        nicknameText.Text = View.OwnerNickName ?? "";
        if (VELK_SceneManager.Instance.activeMainCamera.OrNull() is not { } camera)
            return;
        var label = nicknameText.Transform;
        label.Rotation = camera.Transform.Rotation;
        var distance = Vector3.Distance(camera.Transform.Position, label.Position);
        label.LocalScale = new(LabelScale * Math.Clamp(distance / FullSizeDistance, SmallestShare, 1));
    }
}
