/*
 * Keeps a joint's connection, axes, motions and limits, and its object's parent and local pose, so
 * that they outlast loosening and breaking off. VELK_DetachablePart fills it through GetProperties
 * before locking the joint; captured later, the locked motions would pass for the authored ones.
 * From then on SetMotions alone frees a damaged part to swing, while SetProperties restores the
 * whole set-up for a repair.
 */
namespace Kestrune.Vehicle;

/// <summary>A joint's set-up and its object's place, kept so that a repair can put both back.</summary>
public sealed class VELK_Joint
{
    public RigidBody? connectedBody;
    public Vector3 anchor;
    public Vector3 axis;
    public JointMotion jointMotionAngularX;
    public JointMotion jointMotionAngularY;
    public JointMotion jointMotionAngularZ;
    public JointMotion jointMotionX;
    public JointMotion jointMotionY;
    public JointMotion jointMotionZ;
    public float linearLimit;
    public float lowAngularXLimit;
    public float highAngularXLimit;
    public float angularYLimit;
    public float angularZLimit;
    public Vector3 orgLocalPosition;
    public Quaternion orgLocalRotation = Quaternion.Identity;
    /// <summary>
    /// Null until GetProperties has run on an object that has a parent;
    /// VELK_DetachablePart.OnRepair then puts nothing back.
    /// </summary>
    public Transform? orgParent;

    public static void LockPart(Joint joint) => joint.SetMotions(JointMotion.Locked, JointMotion.Locked);

    public static void LoosePart(Joint joint) => joint.SetMotions(JointMotion.Free, JointMotion.Free);

    public void GetProperties(Joint joint)
    {
        (connectedBody, anchor, axis) = (joint.ConnectedBody, joint.Anchor, joint.Axis);
        (jointMotionX, jointMotionY, jointMotionZ) = (joint.MotionX, joint.MotionY, joint.MotionZ);
        (jointMotionAngularX, jointMotionAngularY, jointMotionAngularZ) = (
            joint.AngularMotionX,
            joint.AngularMotionY,
            joint.AngularMotionZ
        );
        (linearLimit, lowAngularXLimit, highAngularXLimit) = (
            joint.LinearLimit,
            joint.LowAngularXLimit,
            joint.HighAngularXLimit
        );
        (angularYLimit, angularZLimit) = (joint.AngularYLimit, joint.AngularZLimit);
        var place = joint.Transform;
        (orgParent, orgLocalPosition, orgLocalRotation) = (place.Parent, place.LocalPosition, place.LocalRotation);
    }

    /// <summary>
    /// The target may be a newly added joint, as in OnRepair when the part has none left, so every
    /// captured joint value is written and not just the motions.
    /// </summary>
    public void SetProperties(Joint targetJoint)
    {
        var place = targetJoint.Transform;
        // The parent comes first because the local position and rotation are measured from it.
        place.SetParent(orgParent);
        (place.LocalPosition, place.LocalRotation) = (orgLocalPosition, orgLocalRotation);
        (targetJoint.ConnectedBody, targetJoint.Anchor, targetJoint.Axis) = (connectedBody, anchor, axis);
        // This brings back the authored motions, so a caller that wants the part held fast must
        // call LockPart afterwards.
        SetMotions(targetJoint);
        (targetJoint.LinearLimit, targetJoint.LowAngularXLimit, targetJoint.HighAngularXLimit) = (
            linearLimit,
            lowAngularXLimit,
            highAngularXLimit
        );
        (targetJoint.AngularYLimit, targetJoint.AngularZLimit) = (angularYLimit, angularZLimit);
    }

    public void SetMotions(Joint joint)
    {
        (joint.MotionX, joint.MotionY, joint.MotionZ) = (jointMotionX, jointMotionY, jointMotionZ);
        (joint.AngularMotionX, joint.AngularMotionY, joint.AngularMotionZ) = (
            jointMotionAngularX,
            jointMotionAngularY,
            jointMotionAngularZ
        );
    }
}
