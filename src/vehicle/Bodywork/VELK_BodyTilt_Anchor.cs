namespace Kestrune.Vehicle;

/// <summary>The pivot of the body's tilt, and the authoring operations that bind pieces of the body to it.</summary>
public sealed class VELK_BodyTilt_Anchor : VELK_GenericComponent
{
    /// <summary>Each is put on a carrier with a body of its own, to which a detachable part can be jointed.</summary>
    public List<Transform> targetTransforms = [];

    /// <summary>The objects of these follow the anchor themselves.</summary>
    public List<Component> targetComponents = [];

    public void AddTarget(Transform target)
    {
        if (!targetTransforms.Contains(target))
            targetTransforms.Add(target);
    }

    public void RemoveTarget(Transform target) => targetTransforms.Remove(target);

    public void AddComponentTarget(Component target)
    {
        if (!targetComponents.Contains(target))
            targetComponents.Add(target);
    }

    public void RemoveComponentTarget(Component target) => targetComponents.Remove(target);

    public void ClearTargets() => (targetTransforms, targetComponents) = ([], []);

    /// <summary>Binds the targets that are not bound yet.</summary>
    public void CheckParentConsts()
    {
        foreach (
            var target in targetComponents.Where(target => target.Exists() && target.Get<VELK_ParentConst>() is null)
        )
            Bind(target.Owner);
        if (FindInParents<VELK_CarController>() is not { } vehicle)
            return;
        foreach (
            var target in targetTransforms.Where(target =>
                target.Exists() && target.Parent?.Get<VELK_ParentConst>() is null
            )
        )
            PutOnCarrier(target, vehicle);
    }

    private void Bind(SceneObject follower)
    {
        var constraint = follower.Add<VELK_ParentConst>().ParentConstraint;
        constraint.AddSource(Transform, weight: 1);
        constraint.Enabled = true;
    }

    private void PutOnCarrier(Transform target, VELK_CarController vehicle)
    {
        var carrier = vehicle.Owner.AddChild($"ParentConstraint_{target.Owner.Name}");
        carrier.Transform.SetParent(target.Parent);
        target.SetParent(carrier.Transform);
        Bind(carrier);

        var body = carrier.Add<RigidBody>(body => body.Smoothing = PoseSmoothing.Interpolate);
        VELK_Joint.LockPart(carrier.Add<Joint>(joint => Hang(joint, vehicle.Rigid)));
        if (!target.TryGet<VELK_DetachablePart>(out var part))
            return;
        carrier.OnLayer(Layers.Named(VELKSettings.VELKDetachablePartLayer));
        if (part.Joint is { } hinge)
            Hang(hinge, body);
        part.Rigid.Smoothing = PoseSmoothing.None;
    }

    private static void Hang(Joint joint, RigidBody from) =>
        (joint.ConnectedBody, joint.ConnectedMassScale) = (from, 0);
}
