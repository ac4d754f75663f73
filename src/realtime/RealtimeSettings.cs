namespace Kestrune.Realtime;

/// <summary>The room service's settings asset.</summary>
public sealed class RealtimeSettings : Asset
{
    public static RealtimeSettings Instance => Assets.Require<RealtimeSettings>(nameof(RealtimeSettings));

    /// <summary>State messages per second and object.</summary>
    public int SendRate { get; init; } = 20;

    /// <summary>
    /// All that a peer can make appear here, by the name that travels. That name is only ever a key of this table.
    /// Each template has a <see cref="NetView"/> on its root.
    /// </summary>
    public Dictionary<string, SceneObject> Templates { get; init; } = [];
}
