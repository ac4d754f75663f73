namespace Kestrune.VehicleDemo;

/// <summary>
/// A crash-test prop: a body on a joint whose other end is a still body at <see cref="hingePoint"/>. The joint's
/// motions decide how the body may move; the prop pushes it every physics step.
/// </summary>
public abstract class HingedProp : VELK_GenericComponent
{
    public Transform? hingePoint;
    public RigidBody? rigid;

    /// <summary>Whether the prop stops when it finds no joint, rather than pushing its body about freely.</summary>
    protected virtual bool NeedsJoint => false;

    protected override void OnAuthor() => hingePoint ??= Owner.AddChild("Hinge Point").Transform;

    protected override void OnFirstFrame()
    {
        rigid = Get<RigidBody>();
        var hinge = SceneObject.Create($"Hinge_{Name}");
        if (hingePoint.Exists())
            hinge.Transform.SetPose(hingePoint.Position, hingePoint.Rotation);
        var anchor = hinge.Add(new RigidBody { Kinematic = true, AffectedByGravity = false });
        if (Get<Joint>() is { } joint)
        {
            (joint.AutoConnectedAnchor, joint.ConnectedBody, joint.ConnectedAnchor) = (false, anchor, Vector3.Zero);
            return;
        }
        Log.Info(
            $"Configurable Joint of the {Name} not found! Be sure this gameobject has Configurable Joint with right config."
        );
        if (NeedsJoint)
            Enabled = false;
    }

    protected override void OnPhysicsStep()
    {
        if (rigid.Exists())
            Push(rigid, Clock.Time);
    }

    /// <param name="time">Game seconds.</param>
    protected abstract void Push(RigidBody body, float time);
}
