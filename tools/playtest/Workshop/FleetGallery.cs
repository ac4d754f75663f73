using Kestrune.Content.Fleet;
using Kestrune.Content.Lighting;
using Kestrune.Content.Modelling;

namespace Kestrune.Playtest;

/// <summary>
/// Stands one vehicle at a time in the sun, to be looked at from a script:
/// <c>call FleetGallery.Show("Pickup")</c>, then <c>call FleetGallery.Look(35, 10, 7)</c>.
/// </summary>
internal sealed class FleetGallery : Component
{
    private SceneObject? _stand;
    private CarModel? _model;
    private Bounds _bounds;

    /// <summary>Of what is on show, as it is drawn from close by outside.</summary>
    public int Triangles =>
        _stand
            ?.FindAllInChildren<MeshRenderer>()
            .Where(part => part is { Detail: not Detail.Far, DrawDistance: > Cockpit.InstrumentsDistance })
            .Sum(part => part.Mesh?.TriangleCount)
        ?? 0;

    public static void Build(Scene scene)
    {
        Atmospheres.Day(scene).SunBearing = 70;
        new MeshBuilder()
            .Tint(Color.Hex(0x6C6E72))
            .Panel(Vector3.Zero, new(900, 0, 0), new(0, 0, 900))
            .Build()
            .ShowOn(scene.Add("Ground"))
            .CastsShadows = false;
        scene.Add("Floor").At(new(0, -0.5f, 0)).Add<BoxCollider>().Size = new(200, 1, 200);
        var camera = scene.Add("Camera");
        camera.Add<Camera>();
        var gallery = camera.Add<FleetGallery>();
        gallery.Show(nameof(CarModels.Hatchback));
        gallery.Look(35, 10, 7);
    }

    /// <param name="name">A property of <see cref="CarModels"/>.</param>
    public void Show(string name)
    {
        _model =
            typeof(CarModels).GetProperty(name)?.GetValue(null) as CarModel
            ?? throw new ArgumentException($"There is no model {name}.");
        Replace(_model.Assemble(), _model.Bounds);
    }

    /// <summary>Shows a kind of traffic three times in a row: as it drives, as it is parked, and from afar.</summary>
    public void ShowTraffic(TrafficKind kind, int variant)
    {
        var (model, row) = (TrafficModels.Get(kind, variant), new SceneObject("Traffic"));
        var step = new Vector3(-model.Bounds.Size.X * 1.7f, 0, 0);
        model.Near.AddTo(row, "Near");
        TrafficModels.Parked(kind, variant).AddTo(row, "Parked", step);
        (model.Near with { Mesh = model.Far }).AddTo(row, "Far", step * 2);
        _model = null;
        Replace(row, model.Bounds);
    }

    /// <summary>Adds extras to the car on show, each by its index or -1 for none.</summary>
    public void Fit(int spoiler, int rim, int decal, int siren)
    {
        if (_model is not { } model || _stand is not { } car)
            return;
        model.Spoilers.ElementAtOrDefault(spoiler)?.AddTo(car, "Spoiler");
        Sirens.All.ElementAtOrDefault(siren)?.AddTo(car, model.Roof);
        foreach (
            var tyre in car.FindAllInChildren<MeshRenderer>().Where(part => rim >= 0 && part.Mesh == model.Wheel.Mesh)
        )
            tyre.Mesh = Rims.Wheel(Rims.All[rim], model.Wheels[0].Radius, model.Wheels[0].Width).Mesh;
        foreach (var place in model.DecalPlaces)
        {
            var projector = car.AddChild("Decal", place.Position).Add<DecalProjector>();
            (projector.Material, projector.Size, projector.Pivot) = (
                Decals.All.ElementAtOrDefault(decal),
                place.Size,
                Vector3.Zero
            );
            projector.Transform.LocalRotation = place.Rotation;
        }
    }

    /// <summary>Takes the bonnet and the bumpers off.</summary>
    public void Strip()
    {
        foreach (var part in _stand?.FindAllInChildren<MeshRenderer>() ?? [])
            part.Enabled = !Enum.TryParse<PanelKind>(part.Owner.Name, out _);
    }

    /// <summary>Looks at the vehicle from <paramref name="bearing"/> degrees right of its nose.</summary>
    public void Look(float bearing, float elevation, float distance)
    {
        Owner.Get<Camera>()?.FieldOfView = 28;
        Transform.LocalEulerAngles = new(elevation, bearing + 180, 0);
        Transform.Position = _bounds.Center - Vector3.UnitY * 0.12f - Transform.Forward * distance;
    }

    /// <summary>Looks ahead from the hood camera's place.</summary>
    public void Ride()
    {
        (Transform.Position, Transform.Rotation) = (_model?.HoodCamera ?? default, Quaternion.Identity);
        Owner.Get<Camera>()?.FieldOfView = 66;
    }

    private void Replace(SceneObject exhibit, Bounds bounds)
    {
        _stand?.Destroy();
        (_stand, _bounds) = (Scene.Current.Add(exhibit), bounds);
    }
}
