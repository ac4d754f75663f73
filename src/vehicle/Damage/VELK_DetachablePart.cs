namespace Kestrune.Vehicle;

/// <summary>A bonnet, door or bumper: locked in place at first, it works loose with damage and finally breaks off.</summary>
[RunOrder(VehicleOrder.AddOn)]
public sealed class VELK_DetachablePart : VELK_Component
{
    /// <summary>The joint as it was authored, which is how a loose part swings.</summary>
    public VELK_Joint jointProperties = new();
    public Transform? COM;
    public Collider[] partColliders = [];
    public DetachablePartType partType;
    public bool lockAtStart = true;
    public float strength = 100;
    public float orgStrength = 100;
    public bool isDetachable = true;
    public bool broken;

    /// <summary>The strength at which it comes loose.</summary>
    public int loosePoint = 50;

    /// <summary>The strength at which it breaks off.</summary>
    public int detachPoint;
    public float deactiveAfterSeconds = 5;

    /// <summary>Newton metres for each metre per second of forward speed: a loose part flaps in the wind.</summary>
    public Vector3 addTorqueAfterLoose;

    private Joint? joint;
    private RigidBody? rigid;

    public enum DetachablePartType
    {
        Hood,
        Trunk,
        Door,
        Bumper_F,
        Bumper_R,
        Other,
    }

    public Joint? Joint => joint = joint.OrNull() ?? Get<Joint>();

    public RigidBody Rigid => rigid ??= Require<RigidBody>();

    /// <summary>The box around its colliders, in the world.</summary>
    public Bounds Bounds =>
        partColliders.Aggregate(
            new Bounds(Transform.Position, Vector3.Zero),
            (all, collider) => all.Including(collider.Bounds)
        );

    public void GetJointProperties()
    {
        jointProperties = new();
        if (Joint is { } hinge)
            jointProperties.GetProperties(hinge);
    }

    public void OnCollision(float damage)
    {
        if (!Enabled || broken)
            return;
        strength = MathF.Max(strength - 5 * damage, 0);
        if (Joint is not { } hinge)
            return;
        if (isDetachable && strength <= detachPoint)
            BreakOff(hinge);
        else if (strength <= loosePoint)
            jointProperties.SetMotions(hinge);
    }

    public void OnRepair()
    {
        (broken, strength) = (false, orgStrength);
        CancelCalls(SwitchOffIfBroken);
        if (jointProperties.orgParent is null)
            return;
        var hinge = Joint ?? Owner.Add<Joint>();
        jointProperties.SetProperties(hinge);
        VELK_Joint.LockPart(hinge);
        Owner.SetActive(true);
        StartRoutine(Fix());
    }

    internal static void KeepClearOfVehicles(Collider collider) =>
        collider.ExcludedLayers |= LayerMask.Of(
            VELK_Settings.Instance.VELKLayer,
            VELK_Settings.Instance.VELKWheelColliderLayer
        );

    protected override void OnAuthor()
    {
        COM = Transform.Child("COM") ?? Owner.AddChild("COM").Transform;
        rigid = Get<RigidBody>() ?? Owner.Add<RigidBody>();
        (rigid.Mass, rigid.LinearDamping, rigid.AngularDamping, rigid.Smoothing) = (10, 0, 0.05f, PoseSmoothing.None);
        joint = Get<Joint>() ?? Owner.Add<Joint>();
        joint.ConnectedBody = Transform.Parent?.FindInParents<RigidBody>();
        joint.ConnectedMassScale = 0;
        partColliders = [.. FindAllInChildren<Collider>(includeInactive: true)];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        orgStrength = strength;
        partColliders = [.. FindAllInChildren<Collider>(includeInactive: true)];
        Array.ForEach(partColliders, KeepClearOfVehicles);
        if (COM.Exists())
            Rigid.CenterOfMass = Transform.PointToLocal(COM.Position);
        if (Joint is not { } hinge)
        {
            Log.Warning($"Configurable Joint not found for {Name}!");
            Enabled = false;
            return;
        }
        GetJointProperties();
        if (lockAtStart)
            VELK_Joint.LockPart(hinge);
    }

    // Once a step and not once a frame, so that it flaps alike at every frame rate.
    protected override void OnPhysicsStep()
    {
        if (!broken && strength <= loosePoint && addTorqueAfterLoose != Vector3.Zero)
            Rigid.ApplyLocalTorque(addTorqueAfterLoose * Transform.DirectionToLocal(Rigid.Velocity).Z);
    }

    private void BreakOff(Joint hinge)
    {
        broken = true;
        VELK_Joint.LoosePart(hinge);
        Transform.SetParent(null);
        CallLater(SwitchOffIfBroken, deactiveAfterSeconds);
    }

    private void SwitchOffIfBroken()
    {
        if (broken)
            Owner.SetActive(false);
    }

    /// <summary>Makes the drawn pose let go of where the part lay.</summary>
    private IEnumerator<Wait> Fix()
    {
        yield return Wait.PhysicsStep;
        Rigid.Smoothing = PoseSmoothing.Interpolate;
        yield return Wait.PhysicsStep;
        Rigid.Smoothing = PoseSmoothing.None;
    }
}
