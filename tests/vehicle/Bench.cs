using Kestrune.Content;

namespace Kestrune.Vehicle.Tests;

/// <summary>
/// A bare vehicle with default parts, hanging in the air. Its controller is disabled, so a test sets the vehicle's
/// figures itself. One frame is one physics step.
/// </summary>
public abstract class Bench : RuntimeTest
{
    protected Bench()
    {
        GameAssets.Register();
        FrameTime = Clock.PhysicsStep;
        var root = SceneObject.Create("Car");
        root.Add(new RigidBody { Mass = 1200, AffectedByGravity = false });
        root.Add(new BoxCollider { Size = new(1.8f, 1, 4) });
        Car = root.Add(new VELK_CarController { Enabled = false });
    }

    protected VELK_CarController Car { get; }

    protected T Fit<T>(Action<T>? setUp = null)
        where T : VELK_Component, new() => Car.Owner.AddChild(typeof(T).Name).Add(setUp);

    /// <summary>An axle at each of these distances ahead of the origin.</summary>
    protected List<VELK_Axle> FitAxles(params float[] places)
    {
        var holder = new SceneObject("Axles");
        foreach (var z in places)
        {
            var axle = holder.AddChild("Axle").Author<VELK_Axle>();
            foreach (var wheel in axle.Wheels)
            {
                wheel.Transform.LocalPosition = new(wheel == axle.leftWheelCollider ? -0.8f : 0.8f, 0, z);
                wheel.wheelModel = holder.AddChild("Model", wheel.Transform.LocalPosition).Transform;
            }
        }
        var manager = holder.Add<VELK_Axles>();
        Car.Owner.AddChild(holder);
        return manager.Axles;
    }
}
