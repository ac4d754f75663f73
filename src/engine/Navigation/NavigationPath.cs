namespace Kestrune.Engine;

public enum PathStatus
{
    /// <summary>There is no destination, or no free ground near the agent.</summary>
    Invalid,

    /// <summary>The path ends as near to the destination as the agent can get.</summary>
    Partial,
    Complete,
}

/// <summary>An agent's way to its destination. The agent keeps it up to date in place.</summary>
public sealed class NavigationPath
{
    internal NavigationPath() { }

    public PathStatus Status { get; internal set; }

    /// <summary>From the agent to the end of the path, all at the agent's height; none when it is invalid.</summary>
    public IReadOnlyList<Vector3> Corners => CornerList;

    internal List<Vector3> CornerList { get; } = new(32);
}
