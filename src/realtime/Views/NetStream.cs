namespace Kestrune.Realtime;

/// <summary>Who sent a message, as the relay knows them.</summary>
public readonly record struct NetMessageInfo(int SenderActor, string SenderNickName);

/// <summary>A component whose state a <see cref="NetView"/> carries from its owner to the other players.</summary>
public interface INetObservable
{
    void OnNetSerializeView(NetStream stream, NetMessageInfo info);

    /// <summary>Whether another player's object may appear at this pose; one that may not appears nowhere.</summary>
    bool AcceptsSpawn(Vector3 position, Quaternion rotation) => true;
}

/// <summary>The typed values of one state message: bool, int, float, string, <see cref="Vector3"/> and <see cref="Quaternion"/>.</summary>
public sealed class NetStream
{
    private readonly List<object> _values;
    private int _next;

    private NetStream(bool isWriting, List<object> values) => (IsWriting, _values) = (isWriting, values);

    public bool IsWriting { get; }

    /// <summary>What has been written, or what is still to be read.</summary>
    public IEnumerable<object> Unread => _values.Skip(_next);

    public static NetStream ForWriting() => new(true, []);

    public static NetStream ForReading(IEnumerable<object> values) => new(false, [.. values]);

    /// <summary>
    /// Writes the value, or reads the next one into it. False, with the value left alone, when the message has ended or
    /// its next value is of another type.
    /// </summary>
    public bool Transfer<T>(ref T value)
        where T : notnull
    {
        if (IsWriting)
            _values.Add(value);
        else if (_next < _values.Count && _values[_next] is T received)
            (value, _next) = (received, _next + 1);
        else
            return false;
        return true;
    }
}
