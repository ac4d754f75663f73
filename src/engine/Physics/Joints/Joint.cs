namespace Kestrune.Engine;

/// <summary>
/// Ties the body on its object to another body, or to the world, axis by axis. Its x axis is <see cref="Axis"/>, its y
/// axis the object's up as far as that is square to it. Motion is measured from where the bodies stood when the
/// connected body, an anchor or the axis was last set. Two bodies that a joint holds together do not collide.
/// </summary>
public sealed class Joint : Component
{
    /// <summary>None ties the body to the world.</summary>
    public RigidBody? ConnectedBody
    {
        get;
        set => Reseat(ref field, value);
    }

    /// <summary>The pivot, in the object's space.</summary>
    public Vector3 Anchor
    {
        get;
        set => Reseat(ref field, value);
    }

    /// <summary>In the object's space.</summary>
    public Vector3 Axis
    {
        get;
        set => Reseat(ref field, value);
    } = Vector3.UnitX;

    /// <summary>Holds the pivot where it is found, instead of at <see cref="ConnectedAnchor"/>.</summary>
    public bool AutoConnectedAnchor
    {
        get;
        set => Reseat(ref field, value);
    } = true;

    /// <summary>In the connected body's space.</summary>
    public Vector3 ConnectedAnchor
    {
        get;
        set => Reseat(ref field, value);
    }

    public JointMotion MotionX
    {
        get;
        set => Change(ref field, value);
    } = JointMotion.Free;
    public JointMotion MotionY
    {
        get;
        set => Change(ref field, value);
    } = JointMotion.Free;
    public JointMotion MotionZ
    {
        get;
        set => Change(ref field, value);
    } = JointMotion.Free;
    public JointMotion AngularMotionX
    {
        get;
        set => Change(ref field, value);
    } = JointMotion.Free;
    public JointMotion AngularMotionY
    {
        get;
        set => Change(ref field, value);
    } = JointMotion.Free;
    public JointMotion AngularMotionZ
    {
        get;
        set => Change(ref field, value);
    } = JointMotion.Free;

    /// <summary>Metres to either side, on each limited axis.</summary>
    public float LinearLimit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Degrees that the body may turn about x; positive pitches it down when x is its right.</summary>
    public float LowAngularXLimit
    {
        get;
        set => Change(ref field, value);
    }

    public float HighAngularXLimit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Degrees to either side.</summary>
    public float AngularYLimit
    {
        get;
        set => Change(ref field, value);
    }

    public float AngularZLimit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// With 0 the connected body feels nothing of this one. A body that is also fully locked and lies below the
    /// connected one in the hierarchy simply rides along: it is not simulated and collides with nothing.
    /// </summary>
    public float ConnectedMassScale
    {
        get;
        set => Change(ref field, value);
    } = 1;

    internal JointLink? Link { get; private set; }

    /// <summary>Sets the three linear motions to one value and the three angular ones to another.</summary>
    public void SetMotions(JointMotion linear, JointMotion angular)
    {
        MotionX = MotionY = MotionZ = linear;
        AngularMotionX = AngularMotionY = AngularMotionZ = angular;
    }

    internal JointMotion Linear(int axis) =>
        axis switch
        {
            0 => MotionX,
            1 => MotionY,
            _ => MotionZ,
        };

    internal JointMotion Angular(int axis) =>
        axis switch
        {
            0 => AngularMotionX,
            1 => AngularMotionY,
            _ => AngularMotionZ,
        };

    internal int CountLinear(JointMotion motion) => Count(motion, MotionX, MotionY, MotionZ);

    internal int CountAngular(JointMotion motion) => Count(motion, AngularMotionX, AngularMotionY, AngularMotionZ);

    protected override void OnEnable() => Link = new(this, PhysicsWorld.Current);

    protected override void OnHierarchyChanged() => Link?.MarkChanged();

    protected override void OnDisable()
    {
        Link?.Remove();
        Link = null;
    }

    private static int Count(JointMotion motion, JointMotion x, JointMotion y, JointMotion z) =>
        (x == motion ? 1 : 0) + (y == motion ? 1 : 0) + (z == motion ? 1 : 0);

    private void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
            Link?.MarkChanged();
        stored = value;
    }

    private void Reseat<T>(ref T stored, T value)
    {
        stored = value;
        Link?.ForgetRestPose();
    }
}
