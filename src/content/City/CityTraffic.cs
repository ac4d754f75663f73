/*
 * Supplies the traffic of the city as one scene object whose manager holds the roads and a vehicle
 * template for every model in the mix. Models expands the mix table into models with masses, and
 * Template turns each into an object with body, collider, shadow and lamps. Lamps adds each
 * lighted part as a switched-off child, and the TrafficVehicle gets references to the night and
 * brake lamps together with whether it is night.
 */
using Kestrune.Content.Fleet;
using Kestrune.Content.Modelling;
using Kestrune.Content.Vehicles;
using Kestrune.Traffic;

namespace Kestrune.Content.City;

/// <summary>The vehicles that drive about the city.</summary>
internal static class CityTraffic
{
    /// <summary>Metres of a model's width that are only its mirrors.</summary>
    public const float Mirrors = 0.25f;

    /// <summary>Metres between the road and a vehicle's collider, which lets it be pushed over kerbs.</summary>
    private const float Clearance = 0.22f;

    /// <summary>Masses are in kilograms, and on the light side: a crash should be fun.</summary>
    private static readonly (TrafficKind Kind, int Count, float Mass)[] Mix =
    [
        (TrafficKind.Compact, 8, 900),
        (TrafficKind.Sedan, 8, 1150),
        (TrafficKind.Suv, 7, 1400),
        (TrafficKind.Taxi, 5, 1150),
        (TrafficKind.Van, 3, 1700),
        (TrafficKind.BoxTruck, 3, 3200),
        (TrafficKind.Bus, 2, 6000),
    ];

    private static readonly Material BeamLight = new(Surface.Additive, Color.Hex(0xFFEFD0, 0.3f))
    {
        BaseMap = Texture.Compute(32, 32, BeamAt, repeats: false),
        DepthLayer = 2,
    };

    /// <summary>
    /// The patch is centred 5.5 m ahead and is 11 m long, so it begins at its own origin and can be
    /// placed right at a vehicle's front.
    /// </summary>
    private static readonly Model Beam = new MeshBuilder(BeamLight).Patch(new(0, 0.03f, 5.5f), 5.5f, 11).Build();

    public static SceneObject Create(TimeOfDay time) =>
        new SceneObject("Traffic").With<ZENT_SceneManager>(manager =>
        {
            manager.Roads = CityPlan.Roads;
            // The counts in the mix add up to 36, so the manager gets 36 templates.
            manager.Templates = [.. Models().Select(entry => Template(entry.Model, entry.Mass, time))];
        });

    /// <summary>Makes the models on first use.</summary>
    public static List<(TrafficModel Model, float Mass)> Models() =>
        [
            .. Mix.SelectMany(entry =>
                Enumerable.Range(0, entry.Count).Select(variant => (TrafficModels.Get(entry.Kind, variant), entry.Mass))
            ),
        ];

    private static TrafficVehicle Template(TrafficModel model, float mass, TimeOfDay time)
    {
        var vehicle = new SceneObject($"Traffic {model.Name}").OnLayer(Layers.Named("Traffic"));
        // The size is width and length on the ground, without the mirrors. Shadow, collider and
        // traffic logic share it, so they agree on how wide the vehicle is.
        var (size, bounds) = (new Vector2(model.Bounds.Size.X - Mirrors, model.Bounds.Size.Z), model.Bounds);
        model.ShowOn(vehicle).DrawDistance = 260;
        vehicle.Add<GroundShadow>().Size = size;
        vehicle.Add<RigidBody>(body => (body.Mass, body.CenterOfMass) = (mass, new(0, 0.6f, 0)));
        vehicle.Add<BoxCollider>(box =>
        {
            // Raising the centre by half the clearance and cutting the height by all of it lifts
            // the underside by 0.22 m and leaves the roof where it was.
            box.Center = bounds.Center + CityShapes.Up(Clearance / 2);
            box.Size = new(size.X, bounds.Size.Y - Clearance, size.Y);
            box.Material = GroundMaterials.Bodywork;
        });

        var nightLamps = Lamps(model.NightLamps, vehicle, "Night lamps", 260);
        // The beam is a child of the night lamps and so goes on and off with them. Lamps returns
        // it switched off, hence SetActive(true) here.
        Lamps(Beam, nightLamps, "Beam", 70).SetActive(true).At(new(0, 0, bounds.Max.Z));
        // The signs of x and z sort the lamp vertices into left or right and front or rear, and
        // each group that occurs gets one halo in the middle of its bounds.
        foreach (var lamp in model.NightLamps.Mesh.Positions.GroupBy(point => (Right: point.X > 0, Front: point.Z > 0)))
        {
            var (middle, color) = (Bounds.Around([.. lamp]).Center, Color.Hex(lamp.Key.Front ? 0xFFF4DCu : 0xC01810u));
            nightLamps.Add(
                new LampHalo
                {
                    Offset = middle,
                    Color = color,
                    Radius = lamp.Key.Front ? 0.5f : 0.36f,
                }
            );
        }
        var brakeLamps = Lamps(model.BrakeLamps, vehicle, "Brake lamps", 90);
        return vehicle.Author<TrafficVehicle>(traffic =>
            (traffic.Size, traffic.NightLamps, traffic.BrakeLamps, traffic.isNight) = (
                size,
                nightLamps,
                brakeLamps,
                time == TimeOfDay.Night
            )
        );
    }

    private static SceneObject Lamps(Model model, SceneObject parent, string name, float drawDistance)
    {
        var renderer = model.AddTo(parent, name);
        (renderer.DrawDistance, renderer.CastsShadows) = (drawDistance, false);
        return renderer.Owner.SetActive(false);
    }

    /// <summary>A fan of light that starts at the bottom of the picture and fades towards its top.</summary>
    private static Color BeamAt(Vector2 uv)
    {
        // Zero in the middle and one at the edge of the fan, whose half width shrinks from 0.5 at
        // uv.Y 0 to 0.2 at uv.Y 1. At uv.Y 0.5 it is 0.35, so the light ends at uv.X 0.15 and
        // 0.85.
        var across = Math.Abs(uv.X - 0.5f) / (0.5f - 0.3f * uv.Y);
        return Color.White.WithAlpha(
            Ease.SmoothStep(1, 0, across) * Ease.SmoothStep(0, 1, uv.Y / 0.8f) * Ease.Clamp01((1 - uv.Y) * 7)
        );
    }
}
