namespace Kestrune.Engine;

/// <summary>A wheel inside the simulation: the ground under it and the suspension that holds the body off it.</summary>
internal sealed partial class WheelState(WheelCollider wheel)
{
    // Past the end of its travel the suspension is this many times as stiff.
    private const float BumpStopStiffness = 3;

    // In multiples of the wheel's share of the weight. What is harder than that is for the body's colliders to take.
    private const float HeaviestLoad = 14;

    private RigidPose _mount;
    private CastHit? _ground;
    private Vector3 _groundVelocity;
    private float _radius;
    private float _travel;
    private float _restLength;
    private float _load;

    // From the centre of mass to where the forces act, and the tyre's axes on the ground.
    private Vector3 _arm;
    private Vector3 _normal;
    private Vector3 _forward;
    private Vector3 _sideways;
    private Vector3 _pendingImpulse;
    private bool _touching;

    /// <summary>The top of the travel, in the body's space.</summary>
    public Vector3 Mount => _mount.Position;

    public float SprungMass { get; set; }

    /// <summary>From the top of the travel down to the hub; none before the first step.</summary>
    public float? Length { get; private set; }

    public void Reset() => (Length, Spin, _forwardImpulse, _sidewaysImpulse) = (null, 0, 0, 0);

    /// <summary>Casts the step's ray. Its sub-steps take the ground to be the plane that it finds.</summary>
    public void FindGround(SimulatedBody body, float seconds)
    {
        var (transform, scale) = (wheel.Transform, wheel.Scale);
        var steered = new RigidPose(wheel.Center * transform.WorldScale, Rotations.Yaw(wheel.SteerAngle));
        _mount = RigidPose.Within(body.Transform, transform).ToWorld(steered);
        _radius = MathF.Max(wheel.Radius * scale, 0.01f);
        (_travel, _restLength) = (wheel.SuspensionDistance * scale, wheel.RestLength * scale);

        var top = body.Pose.ToWorld(_mount);
        _ground = GroundProbe.Find(wheel, body, top, _travel + _radius, seconds);
        _groundVelocity = _ground is { Collider.Proxy.Body: { } under } hit ? under.VelocityAt(hit.Point) : default;
    }

    /// <summary>Works out the sub-step's load; false in the air.</summary>
    public bool Suspend(SimulatedBody body, float seconds)
    {
        (_touching, _load, Length) = (false, 0, _travel);
        if (_ground is not { } ground)
            return false;

        ref var data = ref body.Native.Data;
        Quaternion rotation = data.Orientation;
        var toTop = rotation.Rotate(Mount - body.Center);
        var axes = Matrix4x4.CreateFromQuaternion(rotation * _mount.Rotation);
        var up = axes.Y.AsVector3();
        _normal = ground.Normal;
        var reach = Vector3.Dot((Vector3)data.Position - ground.Point + toTop, _normal) / Vector3.Dot(up, _normal);
        var length = reach - _radius;
        if (!(length <= _travel))
            return false;

        (_touching, Length) = (true, MathF.Max(length, 0));
        _arm = toTop - up * (reach - wheel.ForceApplicationDistance);
        _forward = Vector3.Cross(axes.X.AsVector3(), _normal).Normalized();
        _sideways = Vector3.Cross(_normal, _forward);

        // Gravity has already had its turn in this sub-step, and the damper should not resist that.
        var fallen = body.IsDynamic ? body.Gravity * seconds : Vector3.Zero;
        var rising = Vector3.Dot(Velocity(body) - fallen, _normal);
        var weight = SprungMass * PhysicsWorld.Gravity.Length();
        var load = weight + wheel.Spring * (_restLength - length) - wheel.Damper * rising;
        if (length < 0)
            load += BumpStop(-length, rising, seconds);
        _load = Ease.Clamp(load, 0, weight * HeaviestLoad);
        _pendingImpulse = _normal * (_load * seconds);
        return true;
    }

    public void HandOverImpulse(ref Vector3 linear, ref Vector3 angular)
    {
        linear += _pendingImpulse;
        angular += Vector3.Cross(_arm, _pendingImpulse);
        _pendingImpulse = Vector3.Zero;
    }

    /// <summary>Tells the wheel how the step ended.</summary>
    public void Publish(SimulatedBody body)
    {
        if (!_touching || _ground is not { } ground)
        {
            wheel.Ground = default;
            return;
        }
        var (forwardSlip, sidewaysSlip) = Slips(Velocity(body), Spin);
        // The body has moved on since the last sub-step began.
        var top = body.Pose.ToWorld(_mount);
        var point = top.ToWorld(new Vector3(0, -(Length ?? 0) - _radius, 0));
        point -= _normal * Vector3.Dot(point - ground.Point, _normal);
        wheel.Ground = new(point, _normal, _forward, _sideways, _load, forwardSlip, sidewaysSlip, ground.Collider);
    }

    /// <summary>Rubber: it takes the speed out of a landing, and hardly springs back.</summary>
    private float BumpStop(float depth, float rising, float seconds) =>
        rising < 0 ? wheel.Spring * BumpStopStiffness * depth - SprungMass * rising / (2 * seconds) : 0;

    /// <summary>Of the body over the ground, where the forces act.</summary>
    private Vector3 Velocity(SimulatedBody body)
    {
        ref var data = ref body.Native.Data;
        return (Vector3)data.Velocity + Vector3.Cross(data.AngularVelocity, _arm) - _groundVelocity;
    }
}
