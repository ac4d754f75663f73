namespace Kestrune.Engine;

// The tyre. Grip is an impulse that cancels the sliding, as far as the friction curves allow.
internal sealed partial class WheelState
{
    // m/s. Slip is measured against at least this speed, so that it stays calm near a standstill.
    private const float SlipSpeed = 4;

    // m/s. Below it the tyre fades to its full grip, which is what holds a parked car.
    private const float CreepSpeed = 2;

    private float _roll;
    private float _inertia;

    // The spin that the motor alone would leave, and how much of it the brake can take in this sub-step.
    private float _freeSpin;
    private float _brakeSpin;

    // Each sub-step starts from the impulses of the last, so that a steady pull is met in full.
    private float _forwardImpulse;
    private float _sidewaysImpulse;
    private float _forwardLimit;
    private float _sidewaysLimit;

    // The change of speed at the tyre per N·s, if every grounded wheel pushed alike.
    private float _forwardResponse;
    private float _sidewaysResponse;

    /// <summary>Radians per second.</summary>
    public float Spin { get; set; }

    /// <summary>How far the wheel has rolled, in radians, carried on smoothly between steps.</summary>
    public float ShownRoll => _roll + (Clock.InPhysicsStep ? 0 : Spin * Clock.StepFraction * Clock.PhysicsStep);

    public void PrepareGrip(SimulatedBody body, int groundedWheels, float seconds)
    {
        _inertia = MathF.Max(wheel.Mass, 0.1f) * _radius * _radius / 2;
        _freeSpin = (Spin + wheel.MotorTorque * seconds / _inertia) / (1 + wheel.DampingRate * seconds / _inertia);
        _brakeSpin = MathF.Max(wheel.BrakeTorque, 0) * seconds / _inertia;
        if (!_touching)
        {
            _forwardImpulse = _sidewaysImpulse = 0;
            return;
        }

        var (velocity, spin) = (Velocity(body), SpinAfter(0));
        var (forwardSlip, sidewaysSlip) = Slips(velocity, spin);
        var speed = (velocity - _normal * Vector3.Dot(velocity, _normal)).Length();
        var rolling = Ease.Clamp01(MathF.Max(speed, MathF.Abs(spin * _radius)) / CreepSpeed);
        _forwardLimit = GripOf(wheel.ForwardFriction, forwardSlip, rolling) * _load * seconds;
        _sidewaysLimit = GripOf(wheel.SidewaysFriction, sidewaysSlip, rolling) * _load * seconds;
        _sidewaysLimit *= 1 - wheel.SlipCoupling * rolling * Skidding(wheel.ForwardFriction, forwardSlip);
        _forwardResponse = Response(body, _forward) * groundedWheels;
        _sidewaysResponse = Response(body, _sideways) * groundedWheels;

        var (forward, sideways) = (_forwardImpulse, _sidewaysImpulse);
        _forwardImpulse = _sidewaysImpulse = 0;
        SetImpulses(forward, sideways);
    }

    /// <summary>Corrects the impulses for the sliding that is left.</summary>
    public void Grip(SimulatedBody body)
    {
        if (!_touching)
            return;
        var velocity = Velocity(body);
        var speed = Vector3.Dot(velocity, _forward);

        // First as if the brake held the wheel still; if it cannot, the wheel gives way against all of the brake.
        var forward = _forwardImpulse - speed / _forwardResponse;
        var spin = SpinAfter(forward);
        forward += spin * _radius / (_forwardResponse + _radius * _radius / _inertia);
        SetImpulses(forward, _sidewaysImpulse - Vector3.Dot(velocity, _sideways) / _sidewaysResponse);
    }

    public void Roll(float seconds)
    {
        var spin = SpinAfter(_forwardImpulse);
        Spin = float.IsFinite(spin) ? spin : 0;
        _roll = (_roll + Spin * seconds) % MathF.Tau;
    }

    private static float GripOf(in FrictionCurve curve, float slip, float rolling) =>
        MathF.Max(curve.Stiffness * float.Lerp(curve.ExtremumValue, curve.Evaluate(slip), rolling), 0);

    private static float Skidding(in FrictionCurve curve, float slip) =>
        Ease.InverseLerp(curve.ExtremumSlip, curve.AsymptoteSlip, MathF.Abs(slip));

    private (float Forward, float Sideways) Slips(Vector3 velocity, float spin)
    {
        var (speed, tread) = (Vector3.Dot(velocity, _forward), spin * _radius);
        var reference = MathF.Max(MathF.Abs(speed), SlipSpeed);
        return (
            (tread - speed) / MathF.Max(reference, MathF.Abs(tread)),
            MathF.Atan2(Vector3.Dot(velocity, _sideways), reference)
        );
    }

    private float SpinAfter(float forwardImpulse) =>
        Ease.MoveTowards(_freeSpin - forwardImpulse * _radius / _inertia, 0, _brakeSpin);

    private float Response(SimulatedBody body, Vector3 direction)
    {
        var lever = Vector3.Cross(_arm, direction);
        return 1 / body.Source.Mass + Vector3.Dot(lever, body.OverInertia(lever));
    }

    private void SetImpulses(float forward, float sideways)
    {
        if (!float.IsFinite(forward + sideways))
            return;
        forward = Ease.Clamp(forward, -_forwardLimit, _forwardLimit);
        sideways = Ease.Clamp(sideways, -_sidewaysLimit, _sidewaysLimit);
        _pendingImpulse += _forward * (forward - _forwardImpulse) + _sideways * (sideways - _sidewaysImpulse);
        (_forwardImpulse, _sidewaysImpulse) = (forward, sideways);
    }
}
