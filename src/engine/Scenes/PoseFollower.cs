namespace Kestrune.Engine;

/// <summary>
/// Moves its object as if it were a child of other objects, blended by their weights. It keeps the pose it had
/// relative to each when that one was added.
/// </summary>
public sealed class PoseFollower : Component
{
    public List<Source> Sources { get; set; } = [];

    public void AddSource(Transform leader, float weight) =>
        Sources.Add(
            new(leader, weight, leader.PointToLocal(Transform.Position), leader.Rotation.Inverse() * Transform.Rotation)
        );

    protected override void OnLateFrame()
    {
        var (position, rotation, weight) = (Vector3.Zero, Quaternion.Identity, 0f);
        foreach (var source in Sources)
        {
            if (source.Weight <= 0 || !source.Leader.Exists())
                continue;
            weight += source.Weight;
            position = Ease.Lerp(position, source.Leader.PointToWorld(source.Position), source.Weight / weight);
            rotation = Ease.Slerp(rotation, source.Leader.Rotation * source.Rotation, source.Weight / weight);
        }
        if (weight > 0)
            Transform.SetPose(position, rotation);
    }

    /// <summary>An object to follow, and the follower's pose in its space.</summary>
    public sealed record Source(Transform Leader, float Weight, Vector3 Position, Quaternion Rotation);
}
