/*
 * Gives a vehicle blurred wheels, brake calipers and a working dashboard. Fit is the way in and
 * needs the wheel colliders to be in place, because each caliper is bound to the collider that it
 * follows. Calipers and dashboard rest on optional parts of the model and are left out when it has
 * none. The builder carries what the steps share: the model's measurements, the root and the
 * body's pieces.
 */
using Kestrune.Content.Fleet;
using Kestrune.Vehicle;

namespace Kestrune.Content.Vehicles;

/// <summary>The small things that move on a vehicle seen from close by.</summary>
internal static class MovingDetails
{
    /// <summary>The share of a wheel's radius that its spokes reach.</summary>
    private const float SpokeReach = 0.72f;

    public static void Fit(VehicleBuilder car)
    {
        var wheel = car.Model.Wheels[0];
        // One offset and scale, measured on the first wheel, serve the whole vehicle. The disc
        // lies 4 mm outside the tyre's side face; a radius of 0.35 gives a scale of 0.252.
        car.AddAddon<VELK_WheelBlur>(blur =>
            (blur.offset, blur.scale) = (new(wheel.Width / 2 + 0.004f, 0, 0), wheel.Radius * SpokeReach)
        );
        FitCalipers(car);
        if (car.Model.Cockpit is { } cockpit)
            FitDashboard(car, cockpit);
    }

    private static void FitCalipers(VehicleBuilder car)
    {
        if (car.Model.Caliper is not { } model)
            return;
        // Pairs by position, so the model's wheels and the colliders must run in the same order,
        // left before right and front to rear. Zip stops at the shorter list.
        foreach (var (mount, wheel) in car.Model.Wheels.Zip(car.Vehicle.AllWheelColliders))
        {
            var caliper = model.AddTo(car.Root, $"{mount.Name} caliper", mount.Position);
            (caliper.CastsShadows, caliper.DrawDistance) = (false, 12);
            // One model serves both sides: on the right it is turned half round, so that its outer
            // face still points outwards.
            caliper.Transform.LocalEulerAngles = new(0, 0, mount.IsLeft ? 0 : 180);
            caliper.Owner.Author<VELK_Caliper>(follower => follower.wheelCollider = wheel);
        }
    }

    private static void FitDashboard(VehicleBuilder car, Cockpit cockpit) =>
        car.AddAddon<VELK_Visual_Dashboard>(dashboard =>
        {
            (dashboard.steeringWheel, dashboard.steeringAngleMultiplier) = (
                car.BodyPiece(cockpit.SteeringWheel.Name).Transform,
                4
            );
            dashboard.rPMDial = Dial(car.BodyPiece(cockpit.RpmNeedle.Name), Cockpit.DialRpm);
            dashboard.speedDial = Dial(car.BodyPiece(cockpit.SpeedNeedle.Name), Cockpit.DialKmh);
            // Starts dark; the brightness of 0.6 is handed over with the interior light's entry
            // below.
            var glow = dashboard
                .Owner.AddChild("Dial light", cockpit.SteeringWheel.Position)
                .Add(
                    new Light
                    {
                        Color = new(1, 0.7f, 0.4f),
                        Range = 0.7f,
                        Intensity = 0,
                    }
                );
            dashboard.interiorLights =
            [
                new()
                {
                    lightSource = glow,
                    intensity = 0.6f,
                    renderMode = LightRenderMode.PerVertex,
                },
            ];
        });

    /// <summary>
    /// The multiplier is in degrees per unit shown, so a reading equal to fullScale turns the
    /// needle by DialDegrees.
    /// </summary>
    private static VELK_Visual_Dashboard.RPMDial Dial(SceneObject needle, float fullScale) =>
        new() { dial = needle, multiplier = Cockpit.DialDegrees / fullScale };
}
