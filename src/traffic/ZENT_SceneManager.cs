namespace Kestrune.Traffic;

/// <summary>
/// Runs a scene's road traffic around the main camera, or around its own object while there is none. It never
/// switches a vehicle on: one that has been deactivated stays out of the traffic.
/// </summary>
public sealed class ZENT_SceneManager : Component
{
    /// <summary>Physics steps between two thoughts of one driver; the drivers take turns.</summary>
    private const int ThinkInterval = 4;

    /// <summary>Kilograms from which a body is something to brake for rather than to knock aside.</summary>
    private const float ObstacleMass = 400;

    /// <summary>Metres that the view has to jump to count as a cut.</summary>
    private const float CutDistance = 60;

    /// <summary>The footprint in metres that is assumed for any such body: a car's.</summary>
    private const float ObstacleHalfWidth = 1,
        ObstacleHalfLength = 2.4f;

    /// <summary>Every vehicle of the traffic, active or not; empty in a scene without traffic.</summary>
    public TrafficVehicle[] allVehicles = [];

    private readonly TrafficFlow _flow = new();
    private Dispatcher? _dispatcher;
    private Vector3? _lastEye;
    private int _steps;

    /// <summary>The scene's manager; a scene that has none gets one without vehicles.</summary>
    public static ZENT_SceneManager Instance =>
        Scene.Find<ZENT_SceneManager>() ?? SceneObject.Create(nameof(ZENT_SceneManager)).Add<ZENT_SceneManager>();

    public RoadNetwork? Roads { get; set; }

    /// <summary>One template for each vehicle to put on the roads; a template may appear many times.</summary>
    public TrafficVehicle[] Templates { get; set; } = [];

    protected override void OnCreate()
    {
        if (Roads is null)
            return;
        _dispatcher = new(Roads, _flow);
        // They wait in a row far below the ground until the first step finds each a place.
        allVehicles =
        [
            .. Templates.Select((template, i) => template.Copy(new(i * 10, -500, 0), Quaternion.Identity, Transform)),
        ];
    }

    /// <summary>Puts every template on the roads this many more times: the same city with busier streets.</summary>
    public void AddCopies(int times)
    {
        if (_dispatcher is null)
            return;
        var first = allVehicles.Length;
        allVehicles =
        [
            .. allVehicles,
            .. Enumerable
                .Repeat(Templates, times)
                .SelectMany(templates => templates)
                .Select((template, i) => template.Copy(new((first + i) * 10, -500, 0), Quaternion.Identity, Transform)),
        ];
    }

    protected override void OnPhysicsStep()
    {
        if (_dispatcher is null)
            return;
        _flow.Time = Scene.Current.Age;
        if (_steps % ThinkInterval == 0)
            NoteObstacles();
        Dispatch(_dispatcher);
        for (var i = _steps % ThinkInterval; i < _flow.Drivers.Count; i += ThinkInterval)
            _flow.Drivers[i].Think(ThinkInterval * Clock.FrameTime);
        _steps++;
    }

    private void NoteObstacles()
    {
        _flow.Obstacles.Clear();
        if (_flow.Drivers.Count == 0 && _steps > 0)
            return;
        foreach (var body in Scene.Enabled<RigidBody>())
        {
            if (body.Mass < ObstacleMass || body.Get<TrafficVehicle>() is not null)
                continue;
            var forward = body.Transform.Forward.Flat().Normalized();
            _flow.Obstacles.Add(
                new(body.Transform.Position, forward, ObstacleHalfWidth, ObstacleHalfLength, body.Velocity)
            );
        }
    }

    /// <summary>Considers one vehicle a step, and after a cut all of them.</summary>
    private void Dispatch(Dispatcher dispatcher)
    {
        var eye = Camera.Main?.Transform ?? Transform;
        var view = new Viewpoint(eye.Position, eye.Forward.Flat().Normalized());
        var cut = _lastEye is not { } last || view.DistanceTo(last) > CutDistance;
        _lastEye = view.Eye;
        for (var i = 0; i < allVehicles.Length; i++)
        {
            var vehicle = allVehicles[i];
            var due = cut || i == _steps % allVehicles.Length;
            if (due && vehicle.IsRunning && (vehicle.Driver is not { } driver || Dispatcher.IsSpent(driver, view, cut)))
                dispatcher.Place(vehicle, view, inView: cut, tries: cut ? 1500 : 60);
        }
    }
}
