namespace Kestrune.Vehicle;

/// <summary>Lays a disc over each wheel that blurs its spokes the faster it turns.</summary>
[RunOrder(VehicleOrder.AddOn)]
public sealed class VELK_WheelBlur : VELK_Component
{
    private const float FullBlurRpm = 2000;

    private static readonly Quaternion FacingLeft = Rotations.Euler(0, 0, 90);
    private static readonly Quaternion FacingRight = Rotations.Euler(0, 180, 90);

    public Wheel[] wheelBlurRenderers = [];

    /// <summary>Replaces the material of the settings' disc.</summary>
    public Material? targetMaterial;

    /// <summary>From the hub of a right wheel to its disc.</summary>
    public Vector3 offset = new(0.1f, 0, 0);
    public float scale = 0.06f;

    /// <summary>The share of its spin that a disc is drawn with; the whole of it would strobe.</summary>
    public float rotationSpeed = 0.25f;
    public float[] blurIntensity = [];

    /// <summary>Per second.</summary>
    public float smoothness = 20;

    public void CreateRenderers()
    {
        DestroyRenderers();
        var wheels = CarController.FindAllInChildren<VELK_WheelCollider>();
        if (wheels.Count == 0)
            return;
        wheelBlurRenderers = [.. wheels.Select(wheel => new Wheel { blurredWheel = NewDisc(), wheelCollider = wheel })];
        blurIntensity = new float[wheels.Count];
    }

    public void DestroyRenderers()
    {
        foreach (var disc in Transform.ChildSpan)
            disc.Owner.Destroy();
    }

    /// <summary>For authoring: the discs are out of the tree at once.</summary>
    public void DestroyRenderersEditor()
    {
        foreach (var disc in Transform.Children.ToArray())
        {
            disc.SetParent(null);
            disc.Owner.Destroy();
        }
    }

    /// <summary>For authoring: puts the discs over wheel models that have no pivot yet.</summary>
    public void Toggle()
    {
        foreach (var entry in wheelBlurRenderers)
        {
            if (entry.wheelCollider?.wheelModel is { } model)
                Place(entry, entry.wheelRPM, VELK_GetBounds.GetBoundsCenter(model));
        }
    }

    public override void Reload()
    {
        foreach (var entry in wheelBlurRenderers)
        {
            entry.wheelRPM = 0;
            Blur(entry, 0);
            Place(entry, 0);
        }
    }

    protected override void OnFirstFrame() => CreateRenderers();

    protected override void OnFrame()
    {
        for (var i = 0; i < wheelBlurRenderers.Length; i++)
        {
            var entry = wheelBlurRenderers[i];
            if (entry.wheelCollider.OrNull()?.WheelCollider is not { } tyre)
                continue;
            var rpm = tyre.Enabled ? tyre.Rpm : 0;
            entry.wheelRPM += rpm * 6 / 5 * Clock.FrameTime;
            blurIntensity[i] = Ease.Lerp(blurIntensity[i], MathF.Abs(rpm / FullBlurRpm), Clock.FrameTime * smoothness);
            Blur(entry, blurIntensity[i]);
            Place(entry, entry.wheelRPM * rotationSpeed);
        }
    }

    private MeshRenderer? NewDisc()
    {
        var disc = VELKSettings.wheelBlur?.Copy(Transform).At(Vector3.Zero, yaw: 0).FindInChildren<MeshRenderer>();
        if (targetMaterial is not null)
            disc?.Materials = [targetMaterial];
        return disc;
    }

    private static void Blur(Wheel entry, float strength) =>
        entry.blurredWheel.OrNull()?.OwnMaterial().SetFloat(Material.BlurIntensityProperty, strength);

    /// <param name="hub">In the world; where the wheel's model is, unless given.</param>
    private void Place(Wheel entry, float spin, Vector3? hub = null)
    {
        if (
            entry
            is not {
                blurredWheel.Transform: { Parent: { } pivot } disc,
                wheelCollider: { wheelModel: { } model } wheel
            }
        )
            return;
        var centre = Transform.PointToLocal(hub ?? model.Position);
        var side = centre.X > 0 ? 1 : -1;
        pivot.LocalPosition = centre + offset * side;
        pivot.Rotation =
            CarController.Transform.Rotation
            * Rotations.Euler(0, 0, side * wheel.camber)
            * Rotations.Euler(spin, wheel.WheelCollider.SteerAngle, 0);
        disc.LocalRotation = side > 0 ? FacingRight : FacingLeft;
        disc.LocalScale = new(scale);
    }

    public sealed class Wheel
    {
        public MeshRenderer? blurredWheel;
        public VELK_WheelCollider? wheelCollider;

        /// <summary>Despite its name, the degrees that the disc has spun.</summary>
        public float wheelRPM;
    }
}
