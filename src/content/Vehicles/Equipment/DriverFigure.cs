/*
 * Builds a driver's helmet and arms on the car's body and poses them in code instead of from
 * recorded animation. FitTo makes the shapes, gives the animator one looping motion that calls
 * Pose, and hands the animator and its parameter names to the VELK_CharacterController on the
 * car's root. Pose reads the parameters by those names and finds the head and arms by their child
 * names, so a name changed in one place must be changed in the other.
 */
using Kestrune.Content.Fleet;
using Kestrune.Content.Modelling;
using Kestrune.VehicleDemo;

namespace Kestrune.Content.Vehicles;

/// <summary>
/// A helmeted driver over the seated one of the bodywork, whose arms hold the wheel and whose head turns into bends,
/// looks back when reversing and flinches at a blow.
/// </summary>
internal static class DriverFigure
{
    private const string Steering = "Steering";
    private const string Shifting = "Shifting";
    private const string Danger = "Danger";
    private const string Reversing = "Reversing";

    /// <summary>Metres from the wheel's centre to where a hand holds it.</summary>
    private const float Grip = 0.16f;

    /// <summary>Degrees that the wheel turns at full lock, as the hands show it.</summary>
    private const float WheelLock = 120;

    private static readonly Material Suit = new(Surface.Matte, Color.Hex(0x1D2A44));
    private static readonly Material Helmet = new(Surface.CarPaint, Palette.Orange) { TakesDecals = false };

    public static void FitTo(VehicleBuilder car, Cockpit cockpit)
    {
        var figure = car.Body.AddChild("Driver");
        // The head's centre lies 7 cm below the eye and 12 cm behind it. The shoulders are
        // measured from that centre, so moving the eye moves the whole figure.
        var head = cockpit.DriverEye + new Vector3(0, -0.07f, -0.12f);
        AddHead(figure, head);
        foreach (var side in (float[])[-1, 1])
            AddArm(figure, side, head + new Vector3(side * 0.19f, -0.27f, -0.02f));

        // Position and tilt are captured once, in the body's space, which the figure shares
        // because it is added without an offset.
        var wheel = cockpit.SteeringWheel;
        var wheelTurn = Rotations.Euler(wheel.Angles);
        var animator = figure.Author<Animator>(animator =>
            animator.Motions = [new("Drive", 1, (it, _) => Pose(it, wheel.Position, wheelTurn)) { Loops = true }]
        );
        car.Root.Author<VELK_CharacterController>(driver =>
        {
            driver.animator = animator;
            (driver.driverSteeringParameter, driver.driverShiftingGearParameter) = (Steering, Shifting);
            (driver.driverDangerParameter, driver.driverReversingParameter) = (Danger, Reversing);
        });
    }

    private static void AddHead(SceneObject figure, Vector3 centre)
    {
        var shapes = new MeshBuilder(Helmet)
            .Ellipsoid(new(0, 0.015f, 0), new(0.1f, 0.12f, 0.115f), 12, 8)
            .Use(Palette.Gloss, Color.Hex(0x14161C))
            .Ellipsoid(new(0, 0.005f, 0.06f), new(0.085f, 0.045f, 0.07f), 10, 4)
            .Use(Palette.Matte, Palette.Chalk)
            .Box(new(0, 0.125f, -0.02f), new(0.03f, 0.012f, 0.16f));
        shapes.Build().ShowOn(figure.AddChild("Head", centre));
    }

    /// <summary>An arm that hangs from its shoulder's pivot and points along its z axis, towards the hand.</summary>
    private static void AddArm(SceneObject figure, float side, Vector3 shoulder)
    {
        // The glove's centre is 0.45 m along z, the length by which Pose divides to stretch the
        // arm. Change both together.
        var arm = figure.AddChild(side < 0 ? "Left arm" : "Right arm", shoulder);
        new MeshBuilder(Suit)
            .Sphere(Vector3.Zero, 0.06f, 8, 4)
            .Cylinder(Vector3.Zero, new(0, 0, 0.42f), 0.045f, 8)
            .Use(Palette.Matte, Palette.Rubber)
            .Sphere(new(0, 0, 0.45f), 0.045f, 8, 4)
            .Build()
            .ShowOn(arm);
    }

    private static void Pose(Animator animator, Vector3 wheel, Quaternion wheelTurn)
    {
        var figure = animator.Transform;
        var steer = animator.GetFloat(Steering);
        var (danger, reversing) = (animator.GetBool(Danger), animator.GetBool(Reversing));

        // Reversing replaces the look into the bend. Otherwise half lock, a steer of 0.5, turns
        // the head 12.5 degrees and rolls it by -3.
        var look = reversing ? 70 : steer * 25;
        var head = Rotations.Euler(danger ? -14 : 0, look, -steer * 6);
        // Each frame covers a share of the remaining angle, about 0.13 at 60 frames a second, so
        // the head eases into its pose.
        if (figure.Child("Head") is { } skull)
            skull.LocalRotation = Ease.Slerp(skull.LocalRotation, head, Clock.FrameTime * 8);

        foreach (var side in (float[])[-1, 1])
        {
            if (figure.Child(side < 0 ? "Left arm" : "Right arm") is not { } arm)
                continue;
            // The grip point turns about the wheel's own axis first and is tilted with the wheel
            // afterwards; the other order would swing the hands off the rim. A steer of 0.5 turns
            // it by -60 degrees.
            var hold = Rotations.Euler(0, 0, -steer * WheelLock).Rotate(new Vector3(side * Grip, -0.02f, 0));
            var hand = wheel + wheelTurn.Rotate(hold);
            // Only the right hand leaves the wheel to shift. This offset skips wheelTurn, so it
            // runs along the body's axes.
            if (side > 0 && animator.GetBool(Shifting))
                hand = wheel + new Vector3(0.24f, -0.26f, -0.12f);
            var reach = hand - arm.LocalPosition;
            var pointing = Rotations.Facing(reach);
            arm.LocalRotation = Ease.Slerp(arm.LocalRotation, pointing, Clock.FrameTime * 14);
            // Stretches the arm along z until the glove meets the hand's target: a reach of 0.54 m
            // gives 1.2. The limits cover reaches from 0.27 to 0.63 m, beyond which the glove
            // stops short or overshoots.
            arm.LocalScale = new(1, 1, Ease.Clamp(reach.Length() / 0.45f, 0.6f, 1.4f));
        }
    }
}
