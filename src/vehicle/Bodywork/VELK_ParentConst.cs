namespace Kestrune.Vehicle;

/// <summary>Marks an object that has been bound to the tilt's anchor.</summary>
public sealed class VELK_ParentConst : VELK_GenericComponent
{
    public PoseFollower? parentConstraint;

    public PoseFollower ParentConstraint => parentConstraint ??= Get<PoseFollower>() ?? Owner.Add<PoseFollower>();

    /// <summary>Hands the object's children to its parent and destroys it.</summary>
    public void Restore()
    {
        foreach (var child in Transform.Children.ToArray())
            child.SetParent(Transform.Parent);
        Owner.Destroy();
    }
}
