/*
 * Ties each trailer wheel's collider to its model, and remembers the hitch joint's motions so that
 * each hitching can restore them after the joint has been freed.
 */
namespace Kestrune.Vehicle;

public sealed partial class VELK_TruckTrailer
{
    /// <summary>
    /// The model may be null; AlignWheels checks for that before it moves one.
    /// </summary>
    public sealed class TrailerWheel(WheelCollider wheelCollider, Transform? wheelModel)
    {
        public WheelCollider wheelCollider = wheelCollider;
        public Transform? wheelModel = wheelModel;

        public void Torque(float value) => wheelCollider.MotorTorque = value;

        public void Brake(float value) => wheelCollider.BrakeTorque = value;
    }

    /// <summary>The hitch's six motions, as they were authored.</summary>
    public sealed class JointRestrictions
    {
        public JointMotion motionX;
        public JointMotion motionY;
        public JointMotion motionZ;
        public JointMotion angularMotionX;
        public JointMotion angularMotionY;
        public JointMotion angularMotionZ;

        /// <summary>
        /// Must read the joint before it is first freed. Otherwise the free motions are stored, and
        /// Set can no longer restore the authored ones.
        /// </summary>
        public void Get(Joint joint)
        {
            (motionX, motionY, motionZ) = (joint.MotionX, joint.MotionY, joint.MotionZ);
            (angularMotionX, angularMotionY, angularMotionZ) = (
                joint.AngularMotionX,
                joint.AngularMotionY,
                joint.AngularMotionZ
            );
        }

        /// <summary>
        /// Writes back only the six motions; the connected body is the caller's to set.
        /// </summary>
        public void Set(Joint joint)
        {
            (joint.MotionX, joint.MotionY, joint.MotionZ) = (motionX, motionY, motionZ);
            (joint.AngularMotionX, joint.AngularMotionY, joint.AngularMotionZ) = (
                angularMotionX,
                angularMotionY,
                angularMotionZ
            );
        }

        /// <summary>Frees the joint. The record stays as it is.</summary>
        public void Reset(Joint joint) => VELK_Joint.LoosePart(joint);
    }
}
