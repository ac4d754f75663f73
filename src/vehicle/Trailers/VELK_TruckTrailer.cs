/*
 * Tows a trailer by a joint whose connected body tells whether it is hitched. The first frame
 * records the joint's motions, then hitches the trailer to a vehicle already connected or releases
 * it. From then on AttachTrailer, which an attacher's trigger calls, and DetachTrailer switch
 * between the two states. Physics steps refresh the attached flag and the centre of mass and pass
 * torque to the wheels while there is a towing vehicle; frames run the timer down and move the
 * wheel models.
 */
namespace Kestrune.Vehicle;

/// <summary>A trailer. Hitched, its joint moves as it was authored; let go, the joint is free and the legs are down.</summary>
public sealed partial class VELK_TruckTrailer : VELK_GenericComponent
{
    private const float ParkingBrakeTorque = 5000;
    private const float RestingSpeed = 0.01f;

    /// <summary>The towing vehicle.</summary>
    public VELK_CarController? carController;
    public TrailerWheel[] trailerWheels = [];
    public Transform? COM;
    public SceneObject? legs;
    public bool isSleeping;

    /// <summary>Seconds until it can be hitched again, so that it is not picked up as soon as it is let go.</summary>
    public float timer;
    public VELK_TrailerAttacher? attacher;
    /// <summary>
    /// Read from the joint in each physics step, so it can trail a hitching or release until the
    /// next one.
    /// </summary>
    public bool attached;
    public JointRestrictions jointRestrictions = new();

    public RigidBody rigid => field ??= Require<RigidBody>();

    public Joint joint => field ??= Require<Joint>();

    /// <summary>
    /// Null unless the player's camera has auto focus on, so other cameras are left alone.
    /// </summary>
    private static VELK_Camera? FocusingCamera =>
        VELK_SceneManager.Instance.activePlayerCamera.OrNull() is { TPSAutoFocus: true } camera ? camera : null;

    public void AttachTrailer(VELK_CarController vehicle)
    {
        // Hitching sets the timer as well, so repeated contacts within the next second do not
        // hitch again.
        if (timer > 0)
            return;
        (carController, timer) = (vehicle, 1);
        joint.ConnectedBody = vehicle.Rigid;
        jointRestrictions.Set(joint);
        legs?.SetActive(false);
        // A kinematic body would not follow the joint's pull.
        rigid.Kinematic = false;
        if (FocusingCamera is { } camera)
            camera.Refocus(camera.AutoFocus(Transform, vehicle.Transform));
    }

    public void DetachTrailer()
    {
        Release();
        timer = 1;
        legs?.SetActive(true);
        if (FocusingCamera is { } camera)
            camera.Refocus(camera.AutoFocus());
    }

    protected override void OnAuthor()
    {
        COM = ChildOrNew("COM");
        ChildOrNew("Wheel Models");
        ChildOrNew("Wheel Colliders");
        if (Transform.Child(nameof(VELK_TrailerAttacher)) is null)
        {
            // The attacher's own OnAuthor puts it at Z -2.75, which suits a truck's rear, so the
            // position has to be set afterwards to bring it to the trailer's front.
            attacher = Owner.AddChild(nameof(VELK_TrailerAttacher)).Author<VELK_TrailerAttacher>();
            attacher.Transform.LocalPosition = new(0, 0, 2.75f);
        }
        (Get<RigidBody>() ?? Owner.Add<RigidBody>()).Mass = 500;
        if (Get<Joint>() is null)
            Owner.Add<Joint>();
    }

    protected override void OnFirstFrame()
    {
        // Must come before the branch below, because Release frees the joint and the authored
        // motions would be lost.
        jointRestrictions.Get(joint);
        rigid.Smoothing = PoseSmoothing.Interpolate;
        if (joint.ConnectedBody?.Get<VELK_CarController>() is { } vehicle)
            AttachTrailer(vehicle);
        else
            Release();
    }

    protected override void OnPhysicsStep()
    {
        if (carController is { IsDoomed: true })
            DetachTrailer();
        attached = joint.ConnectedBody.Exists();
        // Repeated in each step, so moving the marker while playing shifts the balance.
        if (COM.Exists())
            rigid.CenterOfMass = Transform.PointToLocal(COM.Position);
        if (!carController.Exists())
            return;
        foreach (var wheel in trailerWheels)
        {
            wheel.Torque(attached ? carController.throttleInput_V : 0);
            wheel.Brake(attached ? 0 : ParkingBrakeTorque);
        }
    }

    protected override void OnFrame()
    {
        isSleeping = rigid.Velocity.Length() < RestingSpeed && rigid.AngularVelocity.Length() < RestingSpeed;
        // Runs from 1 down to 0 and rests there, which bars hitching for about a second. The clamp
        // also cuts a longer wait to 1.
        timer = Ease.Clamp01(timer - Clock.FrameTime);
        if (!isSleeping)
            AlignWheels();
    }

    /// <summary>
    /// Leaves the timer alone, so a trailer that starts unhitched does not have to wait;
    /// DetachTrailer sets it itself.
    /// </summary>
    private void Release()
    {
        carController = null;
        joint.ConnectedBody = null;
        jointRestrictions.Reset(joint);
    }

    private void AlignWheels()
    {
        foreach (var wheel in trailerWheels)
        {
            if (!wheel.wheelModel.Exists())
            {
                Log.Error($"{Name} wheel of the {Name} is missing wheel model. This wheel is disabled");
                // Turns off the whole trailer component, not one wheel, so the error is not
                // repeated in each frame.
                Enabled = false;
                return;
            }
            wheel.wheelModel.SetPose(wheel.wheelCollider.WorldPosition, wheel.wheelCollider.WorldRotation);
        }
    }

    /// <summary>
    /// Reuses a child that already has the name, so authoring again adds no duplicates.
    /// </summary>
    private Transform ChildOrNew(string name) => Transform.Child(name) ?? Owner.AddChild(name).Transform;
}
