namespace Kestrune.Engine;

/// <summary>Where a body's transform stands in the frames between two physics steps.</summary>
public enum PoseSmoothing
{
    /// <summary>At the pose of the last step.</summary>
    None,

    /// <summary>Between the poses of the last two steps: exact, and one step late.</summary>
    Interpolate,

    /// <summary>Ahead of the last step, at the pace of that step.</summary>
    Extrapolate,
}
