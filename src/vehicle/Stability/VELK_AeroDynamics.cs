namespace Kestrune.Vehicle;

/// <summary>Places the centre of mass, adds downforce and drag, and puts an overturned vehicle back on its wheels.</summary>
[RunOrder(VehicleOrder.Stability)]
public sealed class VELK_AeroDynamics : VELK_Component
{
    public Transform? com;

    /// <summary>Newtons per km/h.</summary>
    public float downForce = 10;

    /// <summary>The drag grows to 50 times this, in newtons, at 80 km/h, and no further.</summary>
    public float airResistance = 10;

    /// <summary>Follows the marker in every step, instead of reading it once.</summary>
    public bool dynamicCOM;

    public bool autoReset = true;

    /// <summary>Seconds.</summary>
    public float autoResetTime = 3;

    public float autoResetTimer;

    /// <summary>The marker of the centre of mass.</summary>
    public Transform COM
    {
        get => com = com.OrNull() ?? Transform.Child("COM") ?? Owner.AddChild("COM", new(0, -0.3f, 0)).Transform;
        set => com = value;
    }

    public override void Reload() => autoResetTimer = 0;

    protected override void OnFirstFrame() => PlaceCentreOfMass();

    protected override void OnPhysicsStep()
    {
        var car = CarController;
        if (dynamicCOM)
            PlaceCentreOfMass();
        var drag = airResistance * Ease.Lerp(0, 50, car.absoluteSpeed / 80) * car.direction;
        car.Rigid.ApplyLocalForce(new(0, -downForce * car.absoluteSpeed, -drag));
        if (autoReset)
            CheckUpsideDown(car);
    }

    protected override void OnDrawGizmos() => Gizmos.Sphere(COM.Position, 0.1f, Color.Yellow);

    private void PlaceCentreOfMass() => CarController.Rigid.CenterOfMass = Transform.PointToLocal(COM.Position);

    private void CheckUpsideDown(VELK_CarController car)
    {
        if (
            car.absoluteSpeed >= 5
            || car.Rigid.Kinematic
            || car.Transform.EulerAngles is not { Z: > 60 and < 300 } angles
        )
            return;
        autoResetTimer += Clock.FrameTime;
        if (autoResetTimer <= autoResetTime)
            return;
        car.Transform.SetPose(car.Transform.Position + Vector3.UnitY * 3, Rotations.Yaw(angles.Y));
        autoResetTimer = 0;
    }
}
