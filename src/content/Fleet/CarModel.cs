using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet;

/// <summary>
/// Everything there is to see of one vehicle, and the places that a template needs to know. Car space has its origin
/// on the ground midway between the first and last axle, with +z forward; the vehicle stands at its ride height.
/// </summary>
public sealed record CarModel
{
    /// <summary>Metres from the camera beyond which the whole vehicle is drawn as <see cref="Far"/>.</summary>
    public const float FarDistance = 32;

    public required string Name { get; init; }

    /// <summary>The one material of all painted panels, spoilers included.</summary>
    public required Material Paint { get; init; }

    /// <summary>Shell, glass, cabin and underbody, in car space.</summary>
    public required Model Body { get; init; }

    /// <summary>The whole vehicle, wheels included, in a few triangles.</summary>
    public required Model Far { get; init; }

    /// <summary>The box around the bodywork, without mirrors and wheels.</summary>
    public required Bounds Bounds { get; init; }

    /// <summary>Boxes that together stand for the bodywork in collisions, the lowest first.</summary>
    public required IReadOnlyList<Bounds> CollisionBoxes { get; init; }

    /// <summary>From the front axle to the last, left before right.</summary>
    public required IReadOnlyList<WheelMount> Wheels { get; init; }

    /// <summary>A left wheel (outer face towards -x) centred on its hub. Turn it half round for the right side.</summary>
    public required Model Wheel { get; init; }

    /// <summary>The caliper of a left wheel, about the hub. Roll it half round for the right side.</summary>
    public Model? Caliper { get; init; }

    public IReadOnlyList<LoosePanel> Panels { get; init; } = [];

    public IReadOnlyList<Lamp> Lamps { get; init; } = [];

    /// <summary>The mouths of the tailpipes.</summary>
    public IReadOnlyList<Vector3> Exhausts { get; init; } = [];

    public Cockpit? Cockpit { get; init; }

    /// <summary>Optional wings in car space; material slot 0 is <see cref="Paint"/>.</summary>
    public IReadOnlyList<Model> Spoilers { get; init; } = [];

    /// <summary>Front (bonnet), back (roof), left and right.</summary>
    public IReadOnlyList<DecalPlace> DecalPlaces { get; init; } = [];

    /// <summary>Where a <see cref="Siren"/> stands.</summary>
    public Vector3 Roof { get; init; }

    /// <summary>For a camera that looks ahead over the bonnet: the driver's eye, where there is a cockpit.</summary>
    public Vector3 HoodCamera { get; init; }

    /// <summary>Low beside the left door, for a camera that looks ahead past the front wheel.</summary>
    public Vector3 WheelCamera { get; init; }

    /// <summary>A truck's fifth wheel, or a trailer's king pin.</summary>
    public Vector3? Hitch { get; init; }

    /// <summary>
    /// A new template that shows the vehicle. Its direct children are "Body" and one object for each wheel, named as its
    /// mount. "Body" has a child for each panel, lamp and moving part of the cockpit, under that part's name.
    /// </summary>
    public SceneObject Assemble()
    {
        var root = new SceneObject(Name);
        root.Add<DetailGroup>().Distance = FarDistance;
        var body = Body.AddTo(root, "Body");
        Far.AddTo(body.Owner, "Far").Detail = Detail.Far;
        body.Owner.AddChild("Shadow", Bounds.Center with { Y = 0 }).Add<GroundShadow>().Size = new(
            Bounds.Size.X,
            Bounds.Size.Z
        );
        foreach (var panel in Panels)
            panel.Model.AddTo(body.Owner, panel.Name);
        foreach (var lamp in Lamps)
            lamp.AddTo(body.Owner);
        Cockpit?.AddTo(body.Owner);
        foreach (var mount in Wheels)
            AddWheel(root, mount);
        return root;
    }

    private void AddWheel(SceneObject root, WheelMount mount)
    {
        // The hub keeps the car's axes on both sides, so that whatever steers and spins it need not know the side.
        var hub = root.AddChild(mount.Name, mount.Position);
        var wheel = Wheel.AddTo(hub, "Tyre");
        wheel.Transform.LocalEulerAngles = new Vector3(0, mount.IsLeft ? 0 : 180, 0);
    }
}
