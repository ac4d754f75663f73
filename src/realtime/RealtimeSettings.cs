namespace Kestrune.Realtime;

/// <summary>The room service's settings asset.</summary>
public sealed class RealtimeSettings : Asset
{
    public static RealtimeSettings Instance => Assets.Require<RealtimeSettings>(nameof(RealtimeSettings));

    /// <summary>Without one the relay on this machine is used, and started in this process when there is none.</summary>
    public RelayAddress? Server { get; set; }

    /// <summary>State messages per second and object.</summary>
    public int SendRate { get; init; } = 20;

    /// <summary>
    /// All that a peer can make appear here, by the name that travels. That name is only ever a key of this table.
    /// Each template has a <see cref="NetView"/> on its root.
    /// </summary>
    public Dictionary<string, Func<SceneObject>> Templates { get; init; } = [];
}
