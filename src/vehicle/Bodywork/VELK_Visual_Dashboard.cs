/*
 * Turns the car controller's steering angle, engine speed, road speed and low-beam state into
 * movement and light in the cockpit. The first frame stores each needle's rest rotation, which a
 * dial needs before it first shows a value, and gives the lights their render mode. From then on
 * the steering wheel eases towards its angle frame by frame, while the needles are set outright.
 * Wheel and needles turn through the same helper, about a local axis.
 */
namespace Kestrune.Vehicle;

/// <summary>Moves the cockpit: the steering wheel, two needles, and the lights that come on with the low beams.</summary>
[RunOrder(VehicleOrder.AddOn)]
public sealed class VELK_Visual_Dashboard : VELK_Component
{
    public Transform? steeringWheel;

    /// <summary>The model's rest rotation; read from it for as long as this is no rotation.</summary>
    public Quaternion orgSteeringWheelRot;
    public SteeringWheelRotateAround steeringWheelRotateAround = SteeringWheelRotateAround.ZAxis;

    /// <summary>Degrees of the model per degree of the front wheels.</summary>
    public float steeringAngleMultiplier = 3;
    public float steeringAngleSmoother = 5;
    public RPMDial rPMDial = new();
    public RPMDial speedDial = new();
    public InteriorLight[] interiorLights = [];

    /// <summary>
    /// Steer casts this to RotateAround by number, so both enums must list their axes in the same
    /// order.
    /// </summary>
    public enum SteeringWheelRotateAround
    {
        XAxis,
        YAxis,
        ZAxis,
    }

    public enum RotateAround
    {
        X,
        Y,
        Z,
    }

    protected override void OnFirstFrame()
    {
        rPMDial.TakeRest();
        speedDial.TakeRest();
        foreach (var light in interiorLights)
            light.lightSource?.RenderMode = light.renderMode;
    }

    protected override void OnFrame()
    {
        if (steeringWheel.Exists())
            Steer(steeringWheel);
        rPMDial.Show(CarController.engineRPM);
        speedDial.Show(CarController.absoluteSpeed);
        // With no light switches to read, the lamps keep their state; the needles have already
        // been set.
        if (CarController.Lights is not { } switches)
            return;
        foreach (var light in interiorLights)
            light.Switch(switches.lowBeamHeadlights);
    }

    private void Steer(Transform model)
    {
        if (orgSteeringWheelRot is { X: 0, Y: 0, Z: 0 })
            orgSteeringWheelRot = model.LocalRotation;
        // With a multiplier of 3, front wheels at 30 degrees turn the model by -90 about its own
        // axis.
        var target =
            orgSteeringWheelRot
            * Clockwise((RotateAround)steeringWheelRotateAround, CarController.steerAngle * steeringAngleMultiplier);
        // At a smoother of 5, a frame of 0.02 s gives a factor of 0.02 * 5 * 3 = 0.3.
        model.LocalRotation = Ease.Slerp(model.LocalRotation, target, Clock.FrameTime * steeringAngleSmoother * 3);
    }

    /// <summary>As seen along the axis.</summary>
    private static Quaternion Clockwise(RotateAround axis, float degrees) =>
        Rotations.About(
            axis switch
            {
                RotateAround.X => Vector3.UnitX,
                RotateAround.Y => Vector3.UnitY,
                _ => Vector3.UnitZ,
            },
            -degrees
        );

    public sealed class RPMDial
    {
        /// <summary>The needle.</summary>
        public SceneObject? dial;

        /// <summary>Degrees per unit of the value shown.</summary>
        public float multiplier = 0.05f;
        public RotateAround rotateAround = RotateAround.Z;
        public Quaternion dialOrgRotation = Quaternion.Identity;
        public UiText? text;

        /// <summary>
        /// Without a needle the configured rotation stays.
        /// </summary>
        internal void TakeRest() => dialOrgRotation = dial?.Transform.LocalRotation ?? dialOrgRotation;

        internal void Show(float value)
        {
            if (!dial.Exists())
                return;
            // Counted from rest, so turns do not add up over frames: 3000 at 0.05 gives 150
            // degrees.
            dial.Transform.LocalRotation = dialOrgRotation * Clockwise(rotateAround, multiplier * value);
            text?.Write($"{value:F0}");
        }
    }

    public sealed class InteriorLight
    {
        public Light? lightSource;
        public float intensity = 1;
        public LightRenderMode renderMode;

        internal void Switch(bool on)
        {
            if (!lightSource.Exists())
                return;
            // Off means zero intensity; the light itself is kept enabled.
            lightSource.Enabled = true;
            lightSource.Intensity = on ? intensity : 0;
        }
    }
}
