using Kestrune.Content.Fleet;
using Kestrune.Vehicle;
using static Kestrune.Vehicle.VELK_DetachablePart;

namespace Kestrune.Content.Vehicles;

/// <summary>
/// How a vehicle comes apart. Whatever it weighs, a wall at 30 km/h marks it, at 60 dents it and leaves the bumper
/// hanging, and at 110 puts out lamps and tears the bumper off.
/// </summary>
internal static class Crashworthiness
{
    /// <summary>The kilograms that the multipliers below are chosen for.</summary>
    private const float UsualMass = 1400;

    private const float ThickestPanel = 0.3f;

    public static void Fit(VehicleBuilder car)
    {
        var model = car.Model;
        var lightness = UsualMass / car.Tuning.Mass;
        var pieces = model
            .Panels.Select(panel => panel.Name)
            .Concat(model.Lamps.Select(lamp => lamp.Name))
            .Select(car.BodyPiece);
        MeshRenderer[] skin = [.. pieces.Prepend(car.Body).Select(piece => piece.Require<MeshRenderer>())];
        car.AddPart<VELK_Damage>(damage =>
        {
            // Listed by hand, so that a stored record fits whichever spoiler or siren is on the car.
            (damage.automaticInstallation, damage.saveName, damage.meshFilters) = (false, model.Name, skin);
            damage.parts = [.. model.Panels.Select(panel => Hang(car.BodyPiece(panel.Name), panel))];
            damage.lights = [.. car.Root.FindAllInChildren<VELK_Light>()];
            damage.wheels = car.Vehicle.AllWheelColliders;

            damage.minimumCollisionImpulse = 0.6f / lightness;
            (damage.deformationRadius, damage.deformationMultiplier, damage.maximumDamage) = (
                1.1f,
                1.15f * lightness,
                0.38f
            );
            damage.wheelDamageMultiplier = 0.4f * lightness;
            (damage.lightDamageRadius, damage.lightDamageMultiplier) = (1.1f, 0.75f * lightness);
            (damage.partDamageRadius, damage.partDamageMultiplier) = (1.6f, 4.9f * lightness);
        });
    }

    /// <summary>Moves a panel's picture onto a hinged body at the panel's middle.</summary>
    private static VELK_DetachablePart Hang(SceneObject picture, LoosePanel panel)
    {
        var box = panel.Model.Mesh.Bounds;
        var layer = Layers.Named(VELK_Settings.Instance.VELKDetachablePartLayer);
        var holder = new SceneObject($"Loose {panel.Name}").At(box.Center);
        holder.Transform.SetParent(picture.Transform.Parent, keepWorldPose: false);
        picture.Transform.SetParent(holder.Transform);
        holder.Layer = layer;
        // Smaller than the panel, which wraps round the body and would start out inside whatever the car has hit.
        var size = box.Size * 0.8f;
        holder.Add(
            new BoxCollider
            {
                Size = size with { Y = MathF.Min(size.Y, ThickestPanel) },
                ExcludedLayers = LayerMask.Of(layer),
            }
        );

        var part = holder.Author<VELK_DetachablePart>();
        var hinge = holder.Require<Joint>();
        hinge.SetMotions(JointMotion.Locked, JointMotion.Locked);
        (hinge.Anchor, hinge.AngularMotionX) = (panel.Hinge - box.Center, JointMotion.Limited);
        part.Rigid.AngularDamping = 1.5f;
        if (panel.Kind == PanelKind.Bonnet)
        {
            // It pops its catch and stays ajar; the wind lifts it further, but not across the windscreen.
            (hinge.LowAngularXLimit, hinge.HighAngularXLimit) = (-20, -7);
            (part.partType, part.addTorqueAfterLoose) = (DetachablePartType.Hood, new(-2.5f, 0, 0));
            (part.strength, part.loosePoint) = (100, 55);
        }
        else
        {
            (hinge.Axis, hinge.LowAngularXLimit, hinge.HighAngularXLimit) = (Vector3.UnitZ, -6, 0);
            part.partType =
                panel.Kind == PanelKind.FrontBumper ? DetachablePartType.Bumper_F : DetachablePartType.Bumper_R;
        }
        return part;
    }
}
