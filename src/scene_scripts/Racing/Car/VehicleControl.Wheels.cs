/*
 * Turns the driver's inputs into brake torque, tyre stiffness and steering angle for each physics
 * wheel, and copies that wheel's motion to the visible one. OnCreate builds the wheels through
 * SetWheelComponent; each physics step then calls BrakeAndGrip and TurnVisibleWheel wheel by
 * wheel, and SteerWheel in a second pass after the engine has run. slip, slip2 and w_rotate belong
 * to the whole car, so what one wheel does to them carries over to the next.
 */
namespace Kestrune.SceneScripts;

// Brakes, grip and steering.
public sealed partial class VehicleControl
{
    private const float CoastingBrakeTorque = 1000;
    /// <summary>
    /// Keeps the division in BrakeAndGrip away from zero when slip and slip2 have both faded.
    /// </summary>
    private const float LeastSlip = 0.01f;

    /// <summary>The angle at which braked wheels are shown.</summary>
    public float w_rotate;

    /// <summary>Gives a visible wheel its physics wheel.</summary>
    public WheelComponent SetWheelComponent(Transform wheel, float maxSteer, bool drive)
    {
        var mount = Owner.AddChild(wheel.Owner.Name + "WheelCollider", Transform.PointToLocal(wheel.Position));
        var collider = new WheelCollider
        {
            SuspensionDistance = carWheels.setting.Distance,
            Spring = carSetting.springs,
            Damper = carSetting.dampers,
            Radius = carWheels.setting.Radius,
            Mass = carWheels.setting.Weight,
        };
        SetGrip(collider, carSetting.stiffness, sidewaysPeak: 2);
        return new()
        {
            wheel = wheel,
            collider = mount.Add(collider),
            drive = drive,
            maxSteer = maxSteer,
            startPos = mount.Transform.LocalPosition,
            pos_y = mount.Transform.LocalPosition.Y,
        };
    }

    /// <summary>Past its peak the grip soars instead of falling away, which is what catches a slide.</summary>
    private static void SetGrip(WheelCollider wheel, float stiffness, float sidewaysPeak)
    {
        wheel.ForwardFriction = new(2, wheel.ForwardFriction.ExtremumValue, 20, 5000, stiffness);
        wheel.SidewaysFriction = new(sidewaysPeak, wheel.SidewaysFriction.ExtremumValue, 20, 7500, stiffness);
    }

    private void BrakeAndGrip(WheelComponent wheel, bool isRear)
    {
        if (accel < 0 || (brake && isRear))
        {
            wantedRPM = 0;
            // accel is above zero here only for a rear wheel on the hand brake; slip then climbs
            // towards 5, by 1% of the way per wheel and step at full throttle.
            slip = accel > 0 ? Ease.Lerp(slip, 5, accel * 0.01f) : Ease.Lerp(slip, 1, speed > 1 ? 0.002f : 0.02f);
            wheel.collider.BrakeTorque = carSetting.brakePower;
            wheel.rotation = w_rotate;
        }
        else if (!brake)
        {
            wheel.collider.BrakeTorque = accel == 0 || NeutralGear ? CoastingBrakeTorque : 0;
            var settled =
                speed > 100 ? MathF.Abs(steer) + 1
                : speed > 0 ? 1.5f
                : LeastSlip;
            slip = Ease.Lerp(slip, settled, 0.02f);
            w_rotate = wheel.rotation;
        }
        // At a stiffness of 2, a slip of 1.5 gives 1.33; a slip2 of 5 from a touching car cuts
        // that to 2 / 6.5, about 0.31.
        SetGrip(wheel.collider, carSetting.stiffness / MathF.Max(slip + slip2, LeastSlip), MathF.Abs(steer) + 0.3f);
    }

    private static void TurnVisibleWheel(WheelComponent wheel)
    {
        wheel.rotation = Ease.Repeat(wheel.rotation + Clock.FrameTime * wheel.collider.Rpm * 360 / 60, 360);
        wheel.rotation2 = Ease.Lerp(wheel.rotation2, wheel.collider.SteerAngle, 0.1f);
        wheel.wheel.LocalRotation = Rotations.Euler(wheel.rotation, wheel.rotation2, 0);
    }

    /// <summary>The lock shrinks with speed, except on the hand brake or after a knock.</summary>
    private void SteerWheel(WheelComponent wheel)
    {
        var angle = steer * wheel.maxSteer;
        // With a maxSteerAngle of 25, a speed of 100 divides the angle by 4 and leaves 6.25
        // degrees; up to a speed of 25 the lock is full. Rear wheels have a maxSteer of 0 and stay
        // straight.
        wheel.collider.SteerAngle =
            brake || slip2 > 2
                ? Ease.Lerp(wheel.collider.SteerAngle, angle, 0.05f)
                : angle / Ease.Clamp(speed / carSetting.maxSteerAngle, 1, carSetting.maxSteerAngle);
    }
}
