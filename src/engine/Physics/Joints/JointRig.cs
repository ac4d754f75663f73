/*
 * Turns a joint's six motions into solver constraints between its body and another one. Build
 * stands the body at its rest pose, works out three world axes, has HoldPosition and then
 * HoldRotation create constraints against that pose, and puts the body back. Both index the axes
 * as the joint numbers its motions, so the order of the three matters.
 */
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Kestrune.Engine;

/// <summary>Expresses a <see cref="Joint"/>'s six motions as the solver's constraints, and adds them to a list.</summary>
internal readonly struct JointRig(
    Joint joint,
    SimulatedBody body,
    Jitter2.Dynamics.RigidBody other,
    List<Constraint> constraints
)
{
    // The solver's own values suit a body of one kilogram, and would let a heavy one sag.
    private float Softness => 0.001f / body.Source.Mass;

    /// <param name="rest">Where the body would be now with every axis at zero.</param>
    public void Build(RigidPose rest)
    {
        // A constraint takes the poses that it is created in for its zero, so the body is put there for the moment.
        var (position, orientation) = (body.Native.Data.Position, body.Native.Data.Orientation);
        (body.Native.Data.Position, body.Native.Data.Orientation) = (rest.ToWorld(body.Center), rest.Rotation);

        var x = joint.Axis.Normalized() is var axis && axis != Vector3.Zero ? axis : Vector3.UnitX;
        // Needs a start that is not nearly parallel to x, or too little would be left on the plane
        // to normalize. For x = (0, 1, 0) it starts from Z.
        var y = (MathF.Abs(x.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ).OnPlane(x).Normalized();
        var turn = rest.Rotation;
        ReadOnlySpan<Vector3> axes = [turn.Rotate(x), turn.Rotate(y), turn.Rotate(Vector3.Cross(x, y))];
        // A rigid pose carries no scale, so the anchor is scaled first.
        HoldPosition(rest.ToWorld(joint.Anchor * joint.Transform.WorldScale), axes);
        HoldRotation(axes);

        (body.Native.Data.Position, body.Native.Data.Orientation) = (position, orientation);
    }

    private void HoldPosition(Vector3 pivot, ReadOnlySpan<Vector3> axes)
    {
        if (joint.CountLinear(JointMotion.Locked) == 3)
        {
            var socket = Add<BallSocket>();
            socket.Initialize(pivot);
            socket.Softness = Softness;
            return;
        }
        for (var axis = 0; axis < 3; axis++)
        {
            if (joint.Linear(axis) == JointMotion.Free)
                continue;
            // A locked axis gets a range of zero width; a limit of 0.5 gives -0.5 to 0.5 around
            // the rest pose.
            var reach = joint.Linear(axis) == JointMotion.Limited ? joint.LinearLimit : 0;
            var plane = Add<PointOnPlane>();
            plane.Initialize(axes[axis], pivot, pivot, new LinearLimit(-reach, reach));
            plane.Softness = Softness;
        }
    }

    private void HoldRotation(ReadOnlySpan<Vector3> axes)
    {
        // The number of locked axes picks the constraint: three take a weld, two a hinge about the
        // axis left over, fewer a twist for each axis that is not free.
        var locked = joint.CountAngular(JointMotion.Locked);
        if (locked == 3)
        {
            var weld = Add<FixedAngle>();
            weld.Initialize();
            weld.Softness = Softness;
            return;
        }
        for (var axis = 0; axis < 3; axis++)
        {
            var motion = joint.Angular(axis);
            // The hinge also holds the two locked axes, so they are skipped. It is needed even
            // when its own axis is free.
            if (locked == 2 && motion != JointMotion.Locked)
            {
                var hinge = Add<HingeAngle>();
                hinge.Initialize(axes[axis], Limit(axis));
                hinge.Softness = hinge.LimitSoftness = Softness;
            }
            else if (locked < 2 && motion != JointMotion.Free)
            {
                var twist = Add<TwistAngle>();
                twist.Initialize(axes[axis], axes[axis], Limit(axis));
                twist.Softness = Softness;
            }
        }
    }

    /// <summary>
    /// Only the hinge asks for a free axis. X has separate low and high limits, while Y and Z reach
    /// equally far both ways.
    /// </summary>
    private AngularLimit Limit(int axis) =>
        (joint.Angular(axis), axis) switch
        {
            (JointMotion.Locked, _) => AngularLimit.Fixed,
            (JointMotion.Free, _) => AngularLimit.Full,
            (_, 0) => AngularLimit.FromDegree(joint.LowAngularXLimit, joint.HighAngularXLimit),
            (_, 1) => AngularLimit.FromDegree(-joint.AngularYLimit, joint.AngularYLimit),
            _ => AngularLimit.FromDegree(-joint.AngularZLimit, joint.AngularZLimit),
        };

    private T Add<T>()
        where T : Constraint, new()
    {
        // The other body comes first and the joint's own second. Callers initialize the result
        // while the body still stands at rest.
        var constraint = body.World.Solver.CreateConstraint<T>(other, body.Native);
        constraints.Add(constraint);
        return constraint;
    }
}
