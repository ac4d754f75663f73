using Kestrune.Content.Fleet;
using Kestrune.Vehicle;

namespace Kestrune.Content.Vehicles;

public sealed partial class VehicleBuilder
{
    /// <summary>The braking of all axles behind the first, against the first's. Little, to keep the tail in line.</summary>
    private const float RearBraking = 0.4f;

    /// <summary>The share of critical damping: the body settles after one small bounce.</summary>
    private const float DampingRatio = 0.5f;

    private float WheelRadius => Model.Wheels[0].Radius;
    private float MassPerWheel => Tuning.Mass / Model.Wheels.Count;
    private float Spring => MassPerWheel * MathF.Pow(MathF.Tau * Tuning.SpringRate, 2);

    /// <summary>Returns the axles from front to rear.</summary>
    private List<VELK_Axle> AddAxles()
    {
        var holder = Root.AddChild(nameof(VELK_Axles));
        var count = Model.Wheels.Count / 2;
        List<VELK_Axle> axles = [.. Enumerable.Range(0, count).Select(index => AddAxle(holder, index, count))];
        holder.Author<VELK_Axles>();
        return axles;
    }

    private VELK_Axle AddAxle(SceneObject holder, int index, int count)
    {
        var isFront = index == 0;
        var place =
            isFront ? "Front"
            : index == count - 1 ? "Rear"
            : "Middle";
        var axle = holder.AddChild($"VELK_Axle_{place}").Author<VELK_Axle>();
        // Each wheel by its own name, as the telemetry shows it.
        axle.leftWheelCollider?.Owner.Name = $"{place} Left Wheel";
        axle.rightWheelCollider?.Owner.Name = $"{place} Right Wheel";
        axle.leftWheelModel = FitWheel(axle.leftWheelCollider, Model.Wheels[2 * index]);
        axle.rightWheelModel = FitWheel(axle.rightWheelCollider, Model.Wheels[2 * index + 1]);

        (axle.isSteer, axle.isBrake, axle.isHandbrake) = (isFront, true, !isFront);
        (axle.maxSteerAngle, axle.steerSpeed) = (Tuning.Lock, Tuning.SteerSpeed);
        axle.maxBrakeTorque = Tuning.Mass * Gravity * Tuning.Braking * WheelRadius / (1 + RearBraking);
        axle.brakeMultiplier = isFront ? 1 : RearBraking / (count - 1);
        axle.handbrakeMultiplier = 1.5f;
        axle.antirollForce = Spring * Tuning.Travel * 0.15f;
        return axle;
    }

    /// <summary>Returns the wheel's model.</summary>
    private Transform? FitWheel(VELK_WheelCollider? wheel, WheelMount mount)
    {
        if (wheel is null)
            return null;
        var tyre = wheel.WheelCollider;
        (tyre.SuspensionDistance, tyre.Spring) = (Tuning.Travel, Spring);
        tyre.Damper = 2 * DampingRatio * MathF.Sqrt(Spring * MassPerWheel);
        tyre.ForceApplicationDistance = Tuning.CenterOfMass.Y - Tuning.Lean;

        wheel.Owner.Layer = Layers.Named(VELK_Settings.Instance.VELKWheelColliderLayer);
        (wheel.wheelModel, wheel.width) = (Root.Transform.Child(mount.Name), mount.Width);
        SetUpSliding(wheel, isFront: mount.Position.Z > 0);
        wheel.AlignWheel();
        return wheel.wheelModel;
    }

    private void SetUpSliding(VELK_WheelCollider wheel, bool isFront)
    {
        // The front tyres go on steering and pulling whatever happens: that is what lets a player catch a slide.
        if (isFront)
            (wheel.minSidewaysStiffnessForDrift, wheel.minForwardStiffnessForDrift) = (Tuning.DriftGrip.Front, 2.4f);
        else
            (wheel.minSidewaysStiffnessForDrift, wheel.WheelCollider.SlipCoupling) = (
                Tuning.DriftGrip.Rear,
                Tuning.Looseness
            );
    }
}
