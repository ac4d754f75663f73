namespace Kestrune.Engine;

/// <summary>The wheels of one body. They are worked out side by side, so that none has the advantage of coming first.</summary>
internal sealed class Chassis(SimulatedBody body)
{
    private const int GripRounds = 2;

    // Gathered anew for every step, so that wheels can come, go and change bodies freely.
    private readonly List<WheelState> _wheels = [];

    public void Add(WheelState wheel)
    {
        if (body.Carrier is not null)
            return;
        _wheels.Add(wheel);
        // Nothing would tell a sleeping body that its wheels have been given torque.
        body.Wake();
    }

    public void BeginStep(float seconds)
    {
        if (_wheels.Count == 0)
            return;
        foreach (var wheel in _wheels)
            wheel.FindGround(body, seconds);
        ShareOutMass();
    }

    public void SubStep(float seconds)
    {
        if (_wheels.Count == 0)
            return;
        var grounded = 0;
        foreach (var wheel in _wheels)
            grounded += wheel.Suspend(body, seconds) ? 1 : 0;
        foreach (var wheel in _wheels)
            wheel.PrepareGrip(body, grounded, seconds);
        for (var round = 0; round < GripRounds; round++)
        {
            ApplyImpulses();
            foreach (var wheel in _wheels)
                wheel.Grip(body);
        }
        ApplyImpulses();
        foreach (var wheel in _wheels)
            wheel.Roll(seconds);
    }

    public void EndStep()
    {
        foreach (var wheel in _wheels)
            wheel.Publish(body);
        _wheels.Clear();
    }

    private void ApplyImpulses()
    {
        var (linear, angular) = (Vector3.Zero, Vector3.Zero);
        foreach (var wheel in _wheels)
            wheel.HandOverImpulse(ref linear, ref angular);
        if (body.IsDynamic)
            body.AddImpulse(linear, angular);
    }

    /// <summary>Gives each wheel the most even share of the mass that still balances about the centre of mass.</summary>
    private void ShareOutMass()
    {
        var middle = Vector3.Zero;
        foreach (var wheel in _wheels)
            middle += wheel.Mount / _wheels.Count;

        // The small start values stand in for the spread that a single axle lacks.
        var (xx, xz, zz) = (1e-4f, 0f, 1e-4f);
        foreach (var wheel in _wheels)
        {
            var from = wheel.Mount - middle;
            (xx, xz, zz) = (xx + from.X * from.X, xz + from.X * from.Z, zz + from.Z * from.Z);
        }
        var off = body.Center - middle;
        var tilt = new Vector3(zz * off.X - xz * off.Z, 0, xx * off.Z - xz * off.X) / (xx * zz - xz * xz);

        var total = 0f;
        foreach (var wheel in _wheels)
        {
            var even = 1f / _wheels.Count;
            wheel.SprungMass = Ease.Clamp(even + Vector3.Dot(tilt, wheel.Mount - middle), even * 0.2f, even * 1.8f);
            total += wheel.SprungMass;
        }
        foreach (var wheel in _wheels)
            wheel.SprungMass *= body.Source.Mass / total;
    }
}
