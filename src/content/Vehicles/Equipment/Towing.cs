using Kestrune.Content.Fleet;
using Kestrune.Content.Modelling;
using Kestrune.Vehicle;

namespace Kestrune.Content.Vehicles;

/// <summary>A truck's fifth wheel, and the trailer that goes on it.</summary>
public static class Towing
{
    private const float TrailerMass = 3500;
    private const float Travel = 0.24f;

    /// <summary>Where the legs meet the road, in the trailer's space; the other one is mirrored.</summary>
    private static readonly Vector3 Foot = new(0.66f, 0, 4.5f);

    /// <summary>Forgiving across, for a driver who reverses by eye; short along, so that the pin hardly has to jump.</summary>
    private static readonly Vector3 Catch = new(0.6f, 1, 0.1f);

    /// <summary>Where a trailer's origin lies, in the space of the truck that tows it straight ahead.</summary>
    public static Vector3 BehindTruck => ((CarModels.Truck.Hitch - CarModels.Trailer.Hitch) ?? default).Flat();

    /// <summary>A new template. It stands on its legs until a truck backs under it.</summary>
    public static VELK_TruckTrailer Trailer()
    {
        var model = CarModels.Trailer;
        var root = model.Assemble();
        var trailer = root.Author<VELK_TruckTrailer>();
        foreach (var box in model.CollisionBoxes)
            root.Add(
                new BoxCollider
                {
                    Center = box.Center,
                    Size = box.Size,
                    Material = GroundMaterials.Bodywork,
                }
            );
        trailer.rigid.Mass = TrailerMass;
        trailer.COM?.LocalPosition = new(0, 0.9f, 1.6f);
        trailer.legs = Legs(root);
        root.OnLayer(Layers.Named(VELK_Settings.Instance.VELKLayer));
        trailer.trailerWheels = [.. model.Wheels.Select(mount => Wheel(root, mount, model.Wheels.Count))];

        var (pin, hitch) = (model.Hitch ?? default, trailer.joint);
        (hitch.Anchor, hitch.ConnectedAnchor, hitch.AutoConnectedAnchor) = (
            pin,
            CarModels.Truck.Hitch ?? default,
            false
        );
        hitch.SetMotions(JointMotion.Locked, JointMotion.Limited);
        (hitch.LowAngularXLimit, hitch.HighAngularXLimit, hitch.AngularYLimit, hitch.AngularZLimit) = (-20, 20, 85, 6);
        if (trailer.attacher is { } attacher)
            Place(attacher, pin);
        return trailer;
    }

    internal static void FitTo(VehicleBuilder truck, Vector3 hitch)
    {
        truck.AddAddon<VELK_TrailerAttacher>(attacher => Place(attacher, hitch));

        // A cab sways on its own mounts, on top of the chassis' roll.
        var anchor = truck.AddAddon<VELK_BodyTilt>(tilt => tilt.tiltMultiplier = 6).Anchor;
        anchor.AddComponentTarget(truck.Body.Require<MeshRenderer>());
        anchor.CheckParentConsts();
    }

    private static void Place(VELK_TrailerAttacher attacher, Vector3 position)
    {
        attacher.Owner.At(position).OnLayer(Layers.IgnoreRaycast);
        attacher.trigger?.Size = Catch;
    }

    private static VELK_TruckTrailer.TrailerWheel Wheel(SceneObject root, WheelMount mount, int count)
    {
        var strut = (root.Transform.Child("Wheel Colliders")?.Owner ?? root).AddChild(
            mount.Name,
            mount.Position + Vector3.UnitY * Travel / 2
        );
        strut.Layer = Layers.Named(VELK_Settings.Instance.VELKWheelColliderLayer);
        var load = TrailerMass / count;
        var tyre = new WheelCollider
        {
            Radius = mount.Radius,
            Mass = 80,
            SuspensionDistance = Travel,
            Spring = load * 200,
            Damper = load * 16,
            ForceApplicationDistance = 0.6f,
            SidewaysFriction = new(0.15f, 1.3f, 0.5f, 1.1f),
        };
        return new(strut.Add(tyre), root.Transform.Child(mount.Name));
    }

    private static SceneObject Legs(SceneObject root)
    {
        var steel = new MeshBuilder().Tint(Palette.Steel);
        steel.Mirrored(() =>
            steel
                .Box(Foot with { Y = 0.28f }, new(0.09f, 0.5f, 0.09f))
                .Box(Foot with { Y = 0.02f }, new(0.26f, 0.04f, 0.3f))
        );
        var legs = steel.Build().AddTo(root, "Legs").Owner;
        legs.Add(new BoxCollider { Center = new(0, 0.27f, Foot.Z), Size = new(2 * Foot.X + 0.26f, 0.5f, 0.3f) });
        return legs;
    }
}
