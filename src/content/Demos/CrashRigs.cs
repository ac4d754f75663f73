using Kestrune.Content.Modelling;
using Kestrune.Vehicle;
using Kestrune.VehicleDemo;

namespace Kestrune.Content.Demos;

/// <summary>
/// The damage yard's machines, each in a bay of its own that a car drives into from the bay's origin along z. Their
/// frames are walls, so that what a machine does to a car stays in the bay.
/// </summary>
internal static class CrashRigs
{
    /// <summary>Metres: a bay's width and depth.</summary>
    public const float BayWidth = 7;

    public const float BayDepth = 10;

    private static readonly Color Hazard = Color.Hex(0xF2C230);
    private static readonly Color Iron = Color.Hex(0x3A4150);

    /// <summary>A slab that rises and slams down on whatever stands under it.</summary>
    public static SceneObject Press(Vector3 at)
    {
        var bay = Bay("Press", at);
        // At the bottom of its stroke the slab stands just under a car's roof, so that it crushes the cabin and never
        // squeezes the whole car out between itself and the floor.
        var slab = bay.AddChild("Press Slab", new(0, 3.45f, BayDepth / 2));
        var shapes = new MeshBuilder(Palette.Metal).Tint(Iron);
        Solid(slab, shapes, Vector3.Zero, new(5.6f, 1.2f, 7.4f));
        shapes.Tint(Hazard).Box(new(0, 0.62f, 0), new(5, 0.04f, 6.8f));
        Body(slab, shapes, 4000);
        var joint = slab.Add<Joint>();
        (joint.MotionX, joint.MotionY, joint.MotionZ, joint.LinearLimit) = (
            JointMotion.Locked,
            JointMotion.Limited,
            JointMotion.Locked,
            1.9f
        );
        (joint.AngularMotionX, joint.AngularMotionY, joint.AngularMotionZ) = (
            JointMotion.Locked,
            JointMotion.Locked,
            JointMotion.Locked
        );
        slab.Author<VELK_CrashPress>(press =>
        {
            press.hingePoint!.LocalPosition = Vector3.Zero;
            (press.length, press.speed) = (15, 1.6f);
        });
        return bay;
    }

    /// <summary>A weight on an arm that swings through the bay.</summary>
    public static SceneObject Hammer(Vector3 at)
    {
        var bay = Bay("Hammer", at);
        var arm = bay.AddChild("Hammer Arm", new(0, 6.6f, BayDepth / 2));
        var shapes = new MeshBuilder(Palette.Metal).Tint(Palette.Steel).Box(new(0, -2.6f, 0), new(0.35f, 5.2f, 0.35f));
        Solid(arm, shapes.Tint(Iron), new(0, -5.4f, 0), new(3.6f, 1.4f, 1.4f));
        Body(arm, shapes, 2500);
        var joint = arm.Add<Joint>();
        joint.SetMotions(JointMotion.Locked, JointMotion.Locked);
        (joint.AngularMotionX, joint.LowAngularXLimit, joint.HighAngularXLimit) = (JointMotion.Limited, -80, 80);
        arm.Author<VELK_CrashHammer>(hammer =>
        {
            hammer.hingePoint!.LocalPosition = Vector3.Zero;
            (hammer.torque, hammer.length, hammer.speed) = (new(0, 0, 1), 16, 1.3f);
        });
        return bay;
    }

    /// <summary>A bladed rotor at bumper height that chews into a car's nose.</summary>
    public static SceneObject Shredder(Vector3 at)
    {
        var bay = Bay("Shredder", at, spot: 1.5f);
        var rotor = bay.AddChild("Shredder Rotor", new(0, 0.75f, BayDepth - 2.4f));
        var shapes = new MeshBuilder(Palette.Metal)
            .Tint(Palette.Steel)
            .Cylinder(new(0, -0.5f, 0), new(0, 0.5f, 0), 0.4f, 12);
        shapes.Tint(Hazard);
        Solid(rotor, shapes, Vector3.Zero, new(4.2f, 0.5f, 0.35f));
        Solid(rotor, shapes, Vector3.Zero, new(0.35f, 0.5f, 4.2f));
        Body(rotor, shapes, 4000);
        rotor.Require<RigidBody>().MaxAngularSpeed = 9;
        var joint = rotor.Add<Joint>();
        joint.SetMotions(JointMotion.Locked, JointMotion.Locked);
        joint.AngularMotionY = JointMotion.Free;
        rotor.Author<VELK_CrashShredder>(shredder =>
        {
            shredder.hingePoint!.LocalPosition = Vector3.Zero;
            (shredder.direction, shredder.force) = (Vector3.UnitY, 20);
        });
        return bay;
    }

    /// <summary>Two side walls and a back wall, striped at the mouth, with a named spot to stand a car on.</summary>
    public static SceneObject Bay(string name, Vector3 at, float spot = BayDepth / 2)
    {
        var bay = new SceneObject($"{name} Bay").At(at);
        var frame = new MeshBuilder(Palette.Matte).Tint(Palette.Concrete);
        foreach (var side in (float[])[-1, 1])
            Wall(bay, frame, new(side * (BayWidth / 2 + 0.3f), 2.1f, BayDepth / 2), new(0.6f, 4.2f, BayDepth));
        Wall(bay, frame, new(0, 2.1f, BayDepth + 0.3f), new(BayWidth + 1.2f, 4.2f, 0.6f));
        frame.Tint(Hazard).Box(new(0, 0.01f, 0.3f), new(BayWidth, 0.02f, 0.6f));
        frame.Tint(Iron);
        foreach (var side in (float[])[-1, 1])
            frame.Box(new(side * (BayWidth / 2 + 0.3f), 5.4f, BayDepth / 2), new(0.6f, 2.4f, 0.6f));
        frame.Box(new(0, 6.9f, BayDepth / 2), new(BayWidth + 1.2f, 0.6f, 0.8f));
        frame.Build().ShowOn(bay).IsStatic = true;
        bay.AddChild($"{name} Spot", new(0, 0, spot));
        return bay;
    }

    private static void Wall(SceneObject bay, MeshBuilder shapes, Vector3 centre, Vector3 size)
    {
        shapes.Box(centre, size);
        bay.Add(new BoxCollider { Center = centre, Size = size });
    }

    /// <summary>A box of a moving part, seen and solid.</summary>
    private static void Solid(SceneObject part, MeshBuilder shapes, Vector3 centre, Vector3 size)
    {
        shapes.Box(centre, size);
        part.Add(new BoxCollider { Center = centre, Size = size });
    }

    private static void Body(SceneObject part, MeshBuilder shapes, float mass)
    {
        shapes.Build().ShowOn(part);
        part.Add(new RigidBody { Mass = mass, Smoothing = PoseSmoothing.Interpolate });
    }
}
