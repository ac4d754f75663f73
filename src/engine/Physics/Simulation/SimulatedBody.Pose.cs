namespace Kestrune.Engine;

// Keeps the body and its transform in agreement, whichever of them moves.
internal sealed partial class SimulatedBody
{
    // Metres in one step. A kinematic body that is put farther away jumps there and pushes nothing on the way.
    private const float LongestStride = 2.5f;

    private RigidPose _previous;
    private RigidPose _shown;
    private RigidPose? _target;
    private bool _moved;
    private bool _jumpsNext;

    /// <summary>Of the object's origin, as of the last step.</summary>
    public RigidPose Pose { get; private set; }

    /// <summary>The nearest body above this one in the hierarchy.</summary>
    public SimulatedBody? Outer { get; set; }

    public int Depth => Outer?.Depth + 1 ?? 0;

    /// <summary>Whether the transform has to be written until the next step: it is under way, or its parent may be.</summary>
    public bool NeedsShowing => Carrier is null && (IsDynamic ? Outer is not null || Pose != _previous : IsGliding);

    private bool IsGliding => Outer is null && Source.Smoothing != PoseSmoothing.None && Pose != _previous;

    private PoseSmoothing Smoothing => Outer?.Smoothing ?? Source.Smoothing;

    /// <summary>Takes over what someone else wrote into the transform.</summary>
    public void AdoptTransform()
    {
        _moved = false;
        if (IsRemoved || Carrier is not null)
            return;
        var written = RigidPose.Of(Transform);
        if (written == _shown)
            return;
        // The half that was not written still holds a smoothed value, which is not where the body is.
        var meant = _target ?? Pose;
        var pose = new RigidPose(
            written.Position == _shown.Position ? meant.Position : written.Position,
            written.Rotation == _shown.Rotation ? meant.Rotation : written.Rotation
        );
        _shown = written;
        if (IsDynamic || _jumpsNext || Vector3.Distance(pose.Position, Pose.Position) > LongestStride)
            JumpTo(pose);
        else
            _target = pose;
        Wake();
    }

    /// <summary>Gives a kinematic body the velocity that takes it to where its transform was put.</summary>
    public void BeginStep(float seconds)
    {
        (_previous, _jumpsNext) = (Pose, false);
        if (IsDynamic)
            return;
        Halt();
        if (_target is not { } target)
            return;
        var turn = target.Rotation * Pose.Rotation.Inverse();
        Native.Data.Velocity = (target.ToWorld(Center) - Pose.ToWorld(Center)) / seconds;
        Native.Data.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * (2 * Ease.Sign(turn.W) / seconds);
    }

    public void EndStep()
    {
        (_previous, _force, _torque, _wakeRequested) = (Pose, default, default, false);
        ref var data = ref Native.Data;
        if (IsDynamic)
        {
            Quaternion rotation = data.Orientation;
            Pose = new((Vector3)data.Position - rotation.Rotate(Center), rotation);
        }
        else if (_target is { } target)
        {
            (Pose, _target) = (target, null);
            (data.Position, data.Orientation) = (target.ToWorld(Center), target.Rotation);
        }
        if (Pose != _previous)
            PlaceColliders();
    }

    /// <summary>Writes the pose of the last step into the transform or, between steps, the smoothed one.</summary>
    public void Show(float? stepFraction)
    {
        if (IsRemoved || Carrier is not null || _target is not null)
            return;
        var pose = (stepFraction, Smoothing) switch
        {
            ({ } share, PoseSmoothing.Interpolate) => _previous.Towards(Pose, share),
            ({ } share, PoseSmoothing.Extrapolate) => _previous.Towards(Pose, 1 + share),
            _ => Pose,
        };
        Transform.SetPose(pose.Position, pose.Rotation);
        NoteShown();
    }

    private void MarkMoved()
    {
        if (!_moved)
            World.MovedBodies.Add(this);
        _moved = true;
    }

    private void NoteShown() => _shown = RigidPose.Of(Transform);

    private void JumpTo(RigidPose pose)
    {
        foreach (var collider in Colliders)
            collider.DisturbNeighbours();
        (Pose, _previous, _target) = (pose, pose, null);
        Native.Position = pose.ToWorld(Center);
        Native.Orientation = pose.Rotation;
        if (!IsDynamic)
            Halt();
        PlaceColliders();
    }

    private void PlaceColliders()
    {
        foreach (var collider in Colliders)
            collider.Place();
    }
}
