namespace Kestrune.Vehicle;

/// <summary>
/// A computer driver. It follows waypoints, or chases or follows a tagged vehicle, along the navigation mesh, and feeds
/// its pedals and steering to the vehicle's input stage.
/// </summary>
[RunOrder(VehicleOrder.Driver)]
public sealed partial class VELK_AI : VELK_Component
{
    private const float StuckSpeed = 5;
    private const float FreedSpeed = 25;
    private const float ReverseAfter = 2;
    private const float RetryAfter = 4;

    private readonly VELK_Inputs _record = new();

    public enum NavigationMode
    {
        FollowWaypoints,
        ChaseTarget,
        FollowTarget,
        Off,
    }

    public NavigationMode navigationMode;

    /// <summary>Seconds spent stuck.</summary>
    public float resetTime;

    public bool reversingNow;
    public float steerInput;
    public float throttleInput;
    public float brakeInput;
    public float handbrakeInput;

    /// <summary>The zone that the vehicle is in.</summary>
    public VELK_AIBrakeZone? brakeZone;

    /// <summary>Only asked for the way: it is put back between the front wheels every frame.</summary>
    [Transient]
    public NavigationAgent? navigator;

    /// <summary>Metres from the vehicle's origin to its front axle.</summary>
    private float FrontReach => CarController.FrontAxle?.leftWheelCollider?.Transform.LocalPosition.Z ?? 0;

    public void FeedVEK()
    {
        (_record.throttleInput, _record.brakeInput) = (throttleInput, brakeInput);
        (_record.steerInput, _record.handbrakeInput) = (steerInput, handbrakeInput);
        CarController.Inputs?.OverrideInputs(_record);
    }

    public void Stop() => (steerInput, throttleInput, brakeInput, handbrakeInput) = (0, 0, 0, 1);

    public void EnteredBrakeZone(VELK_AIBrakeZone zone) => brakeZone = zone;

    public void ExitedBrakeZone() => brakeZone = null;

    public override void Reload()
    {
        (obstacle, reversingNow, raycasting) = (null, false, false);
        resetTime = rayInput = steerInput = throttleInput = brakeInput = handbrakeInput = 0;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        VELK_Events.Event_OnVELKAISpawned(CarController);
        TakeOver(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        VELK_Events.Event_OnVELKAIDestroyed(CarController);
        TakeOver(false);
    }

    protected override void OnFirstFrame()
    {
        waypointsContainer ??= Scene.FindAll<VELK_AIWaypointsContainer>(includeInactive: true).FirstOrDefault();
        navigator = Owner.AddChild("Navigator").Add(new NavigationAgent { Speed = 2 });
        Owner.Layer = Layers.IgnoreRaycast;
        detector = Owner.Add(new SphereCollider { IsTrigger = true, Radius = 10 });
    }

    protected override void OnFrame()
    {
        if (!CarController.canControl)
        {
            steerInput = throttleInput = brakeInput = handbrakeInput = 0;
            return;
        }
        navigator?.Transform.LocalPosition = new(0, 0, FrontReach);
        FeedVEK();
        CheckStuck();
        ChooseTarget();
    }

    protected override void OnPhysicsStep()
    {
        if (navigator is not null)
            Navigate(navigator);
        if (useRaycasts)
            FeelForObstacles();
    }

    private void TakeOver(bool driving)
    {
        CarController.Inputs?.overridePlayerInputs = driving;
        CarController.externalControl = driving;
    }

    /// <summary>A vehicle that has crawled for two seconds backs up for two more.</summary>
    private void CheckStuck()
    {
        if (navigationMode == NavigationMode.FollowTarget && GetPathLength(navigator?.Path) < stopFollowDistance)
        {
            (reversingNow, resetTime) = (false, 0);
            return;
        }
        if (CarController.absoluteSpeed <= StuckSpeed)
            resetTime += Clock.FrameTime;
        reversingNow |= resetTime >= ReverseAfter;
        if (resetTime >= RetryAfter || CarController.absoluteSpeed >= FreedSpeed)
            (reversingNow, resetTime) = (false, 0);
    }
}
