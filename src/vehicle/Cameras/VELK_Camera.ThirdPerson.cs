namespace Kestrune.Vehicle;

// The chase view. The rig keeps its distance exactly and only its angles lag, so it can never judder against the vehicle.
public sealed partial class VELK_Camera
{
    /// <summary>The smoothing time, in seconds, that lets a flying vehicle tumble without the view following.</summary>
    private const float FreeFallLag = 11;

    private const float OrbitLag = 0.025f;

    /// <summary>Metres: how far above the roof a view pushed against the vehicle goes, and from how far off it rises.</summary>
    private const float RoofClearance = 0.5f;

    // Whether the rig follows the vehicle's pitch, heading and roll.
    public bool TPSLockX = true;
    public bool TPSLockY = true;
    public bool TPSLockZ;

    public bool TPSFreeFall = true;

    /// <summary>Falls back a little as the vehicle accelerates, and swings out as it slides.</summary>
    public bool TPSDynamic;

    /// <summary>Faces the other way while reverse is engaged.</summary>
    public bool TPSAutoReverse = true;

    public float TPSDistance = 6.5f;
    public float TPSHeight = 1.5f;

    /// <summary>In the vehicle's axes.</summary>
    public Vector3 TPSOffset = new(0, 0, 0.2f);

    /// <summary>1 less the smoothing time in seconds.</summary>
    public float TPSRotationDamping = 0.7f;

    public float TPSTiltMaximum = 15;
    public float TPSTiltMultiplier = 1.5f;
    public float TPSTiltAngle;

    // Degrees added to the finished view; despite its name, the second rolls it.
    public float TPSPitch = 7.5f;
    public float TPSYaw;

    // At rest, and from 150 km/h on.
    public float TPSMinimumFOV = 40;
    public float TPSMaximumFOV = 60;

    /// <summary>Metres added to the distance.</summary>
    public float zoomScroll;

    public Quaternion TPSLastRotation = Quaternion.Identity;
    public int direction = 1;
    public Vector3 acceleration;
    public Vector3 acceleration_Smoothed;

    private float xVelocity;
    private float yVelocity;
    private float zVelocity;
    private Vector3 accelerationVelocity;
    private Vector3 lastVelocity;

    private void FollowFromBehind(VELK_CarController vehicle)
    {
        direction = vehicle.direction;
        var angles = FollowAngles(vehicle);
        if (!angles.IsFinite())
            return;

        var rotation = TPSLastRotation = Rotations.Euler(angles);
        var position =
            vehicle.Transform.Position
            + vehicle.Transform.DirectionToWorld(TPSOffset - 2 * acceleration_Smoothed)
            + rotation.Rotate(-Vector3.UnitZ * (TPSDistance + zoomScroll))
            + Vector3.UnitY * TPSHeight;
        if (useOcclusion)
            position = OverTheRoof(vehicle, ClearView(vehicle, position));

        var sliding = Vector3.Dot(vehicle.Rigid.Velocity, vehicle.Transform.Right);
        TPSTiltAngle = TPSTiltMaximum * TPSTiltMultiplier * Ease.Clamp(sliding, -1, 1) * MathF.Abs(sliding) / -250;
        targetFieldOfView = Ease.Lerp(TPSMinimumFOV, TPSMaximumFOV, vehicle.absoluteSpeed / 150);
        Transform.SetPose(position, rotation * Rotations.Euler(TPSPitch, 0, TPSYaw + TPSTiltAngle));
    }

    /// <summary>
    /// A view pushed in so far by a wall that it would stand inside the vehicle looks over its roof instead. It rises
    /// gradually as it nears the vehicle, so that it never jumps.
    /// </summary>
    private Vector3 OverTheRoof(VELK_CarController vehicle, Vector3 position)
    {
        var hull = cameraTarget.Hull(vehicle);
        var local = vehicle.Transform.PointToLocal(position);
        var gap = Vector3.Abs(local - hull.Center) - hull.Extents;
        var depth = -MathF.Max(gap.X, gap.Z);
        if (depth <= -RoofClearance)
            return position;
        var roof = hull.Max.Y + RoofClearance;
        var risen = local with { Y = MathF.Max(local.Y, Ease.Lerp(local.Y, roof, 1 + depth / RoofClearance)) };
        return vehicle.Transform.PointToWorld(risen);
    }

    private Vector3 FollowAngles(VELK_CarController vehicle)
    {
        var (current, wanted) = (TPSLastRotation.ToEuler(), vehicle.Transform.EulerAngles);
        var facesForward = !lookBackNow && (!TPSAutoReverse || direction == 1);
        var isFlying = TPSFreeFall && Scene.Current.Age >= 1 && !vehicle.IsGrounded;
        var lag =
            isFlying ? FreeFallLag
            : lookBackNow ? 0
            : 1 - TPSRotationDamping;
        var seconds = Clock.FrameTime;

        var pitch = TPSLockX
            ? Ease.DampAngle(current.X, facesForward ? wanted.X : -wanted.X, ref xVelocity, lag, seconds)
            : 0;
        if (useOrbitInTPSCameraMode && orbitY != 0)
            pitch = orbitY_Smoothed;

        var orbits = useOrbitInTPSCameraMode && orbitX != 0;
        var turn =
            orbits ? orbitX_Smoothed
            : facesForward ? 0
            : 180;
        var heading =
            TPSLockY ? Ease.DampAngle(current.Y, wanted.Y + turn, ref yVelocity, orbits ? OrbitLag : lag, seconds)
            : orbits ? turn
            : 0;

        var roll = TPSLockZ ? Ease.DampAngle(current.Z, wanted.Z, ref zVelocity, lag, seconds) : 0;
        return new(pitch, heading, roll);
    }

    private void MeasureAcceleration(VELK_CarController vehicle)
    {
        var velocity = vehicle.Transform.DirectionToLocal(vehicle.Rigid.Velocity);
        var change = (velocity - lastVelocity).LimitedTo(0.1f);
        var slowness = 1 - Ease.Clamp01(vehicle.absoluteSpeed / 200);
        acceleration = new Vector3(velocity.X * 0.04f, 0, change.Z * 1.75f) * slowness;
        lastVelocity = velocity;
    }

    private void SmoothAcceleration() =>
        acceleration_Smoothed = TPSDynamic
            ? Ease.Damp(acceleration_Smoothed, acceleration, ref accelerationVelocity, 0.3f, Clock.FrameTime)
            : Vector3.Zero;
}
