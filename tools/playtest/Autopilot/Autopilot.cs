using Kestrune.Content.Vehicles;
using Kestrune.Traffic;

namespace Kestrune.Playtest;

/// <summary>
/// Drives a car along a plan with the gamepad's stick and triggers. It knows the car only by how its body moves, so any
/// car will do. Distances are metres, speeds metres per second.
/// </summary>
internal sealed class Autopilot(IRouteSource source)
{
    private const float StickDeadZone = 0.12f;

    // Seconds of standing before it backs out, and of backing out.
    private const float Patience = 1.6f;
    private const float BackingTime = 1.8f;

    /// <summary>What a busted player clicks to drive on.</summary>
    private const string FineButton = "Pay Fine";

    private readonly Overtaking _overtaking = new(source);
    private readonly Ramming _ramming = new();
    private SpeedPlan? _plan;
    private float _progress;
    private float _stoodFor;
    private float _backingFor;
    private int _clickFrame;

    private Transform Pose => source.Car.Transform;
    private float Speed => Vector3.Dot(source.Car.Velocity, Pose.Forward);

    /// <summary>Sets the controls for the next frame.</summary>
    public void Drive()
    {
        if (source.IsBusted)
        {
            SetControls(0, 0);
            PayTheFine();
            return;
        }

        var plan = Follow(source.Plan(_progress));
        var reach = 5 + MathF.Abs(Speed) * (0.32f + 2 * Clock.FrameTime);
        var safeSpeed = _overtaking.Look(plan.Line, _progress, Speed);
        var aim =
            plan.Line.At(_progress + reach)
            + Polyline.RightOf(plan.Line.DirectionAt(_progress + reach)) * _overtaking.Offset;
        var wanted = MathF.Min(safeSpeed, plan.SpeedAt(_progress + MathF.Abs(Speed) * (0.15f + Clock.FrameTime)));
        if (source.Quarry is { } quarry)
            _ramming.Adjust(source.Car, quarry, ref aim, ref wanted);

        var way = (aim - Pose.Position).Flat();
        var bearing = float.DegreesToRadians(Pose.Forward.Flat().SignedAngleTo(way, Vector3.UnitY));
        // Far off the line, it slows down to find its way back.
        if (MathF.Abs(bearing) > 0.75f)
            wanted = MathF.Min(wanted, 7);

        if (IsBackingOut())
            SetControls(-Ease.Sign(bearing), -1);
        else
            SetControls(Steering(bearing, way.Length()), Pedal(wanted));
    }

    /// <summary>Moves the progress up to the car, a little at a time, since a line may come back to where it was.</summary>
    private SpeedPlan Follow(SpeedPlan plan)
    {
        if (plan != _plan)
            (_plan, _progress) = (plan, 0);
        for (var i = 0; i < 3; i++)
            _progress += Ease.Clamp(
                Vector3.Dot(Pose.Position - plan.Line.At(_progress), plan.Line.DirectionAt(_progress)),
                -1,
                4
            );
        return plan;
    }

    /// <summary>Asks for the rate of turn that takes the car through its aim, and corrects by the rate it has.</summary>
    private float Steering(float bearing, float distance)
    {
        if (MathF.Abs(bearing) > MathF.PI / 2)
            return Ease.Sign(bearing);
        var speed = MathF.Max(Speed, 2);
        var wanted = 2 * speed * MathF.Sin(bearing) / MathF.Max(distance, 3);
        var atFullLock = MathF.Min(speed / 4.5f, 14 / speed);
        return (wanted + 0.4f * (wanted - source.Car.AngularVelocity.Y)) / atFullLock;
    }

    /// <summary>Positive for the throttle, negative for the brake, which stays short of selecting reverse.</summary>
    private float Pedal(float wanted)
    {
        var slide = MathF.Abs(Vector3.Dot(source.Car.Velocity, Pose.Right)) / MathF.Max(Speed, 8);
        var mostThrottle = Ease.Clamp(1.6f - 5 * slide, 0.2f, 1);
        return Ease.Clamp((wanted - Speed) * 0.6f + (wanted > 1 ? 0.2f : -0.5f), Speed > 4 ? -1 : -0.6f, mostThrottle);
    }

    /// <summary>Clicks the fine's button through the mouse, a frame to point, one to press and one to let go.</summary>
    private void PayTheFine()
    {
        _clickFrame = (_clickFrame + 1) % 3;
        if (_clickFrame == 1)
        {
            try
            {
                Mouse.MoveTo(ScreenControls.Find(FineButton));
            }
            catch (StepException)
            {
                // The dialog is still on its way in.
                _clickFrame = 0;
            }
        }
        Mouse.Device.Set(MouseButton.Left, _clickFrame == 2);
    }

    private bool IsBackingOut()
    {
        _backingFor -= Clock.FrameTime;
        _stoodFor = source.HasControl && _backingFor <= 0 && MathF.Abs(Speed) < 0.7f ? _stoodFor + Clock.FrameTime : 0;
        if (_stoodFor > Patience)
            _backingFor = BackingTime;
        return _backingFor > 0;
    }

    private static void SetControls(float steering, float pedal)
    {
        Gamepad.Set(GamepadAxis.LeftX, Ease.Sign(steering) * Ease.Lerp(StickDeadZone, 1, MathF.Abs(steering)));
        Gamepad.Set(GamepadAxis.RightTrigger, MathF.Max(pedal, 0));
        Gamepad.Set(GamepadAxis.LeftTrigger, MathF.Max(-pedal, 0));
    }
}
