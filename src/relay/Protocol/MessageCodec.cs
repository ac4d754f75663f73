/*
 * Turns messages into the bytes of a packet and back. One table holds, for each message type, a
 * function that reads its fields and one that writes them; the type's index there is the packet's
 * first byte. Encode finds the entry by the message's runtime type, Decode by that first byte. The
 * two functions of an entry have to handle the same fields in the same order, since nothing in the
 * bytes names them.
 */
using static Kestrune.Relay.Limits;

namespace Kestrune.Relay;

/// <summary>A message's bytes are its kind's place in the table below, then its fields in order.</summary>
public static class MessageCodec
{
    // Changing this table other than at its end is a new protocol version.
    private static readonly Layout[] s_layouts =
    [
        Kind<Hello>(r => new(r.Int(), r.Name(NickLength)), (w, m) => w.Int(m.Version).Text(m.Nick)),
        Kind<JoinLobby>(),
        Kind<LeaveLobby>(),
        Kind<JoinRoom>(r => new(r.Name(RoomNameLength), r.Bool() ? ReadOptions(r) : null), WriteJoinRoom),
        Kind<JoinRandomRoom>(),
        Kind<LeaveRoom>(),
        Kind<Call>(ReadCall, WriteCall),
        Kind<Spawn>(
            r => new(r.View(), r.Name(NameLength), r.Vector(), r.Rotation()),
            (w, m) => w.View(m.View).Text(m.Template).Vector(m.Position).Rotation(m.Rotation)
        ),
        Kind<Despawn>(r => new(r.View()), (w, m) => w.View(m.View)),
        Kind<State>(r => new(r.View(), r.Int(), r.Values()), (w, m) => w.View(m.View).Int(m.Sequence).Values(m.Values)),
        Kind<Welcome>(r => new(r.Name(NameLength)), (w, m) => w.Text(m.Region)),
        Kind<LobbyJoined>(),
        Kind<LobbyLeft>(),
        Kind<RoomList>(r => new(r.List(RoomsPerMessage, ReadRoom)), (w, m) => w.List(m.Rooms, WriteRoom)),
        Kind<Counters>(r => new(r.Int(), r.Int()), (w, m) => w.Int(m.Players).Int(m.Rooms)),
        Kind<RoomJoined>(
            r => new(r.Name(RoomNameLength), r.Int(), r.Bool()),
            (w, m) => w.Text(m.Name).Int(m.Actor).Bool(m.Created)
        ),
        Kind<JoinRefused>(
            r => new((JoinRefusal)r.Byte(max: (int)JoinRefusal.TooManyRoomsFromAddress)),
            (w, m) => w.Byte((int)m.Reason)
        ),
        Kind<RoomLeft>(r => new(r.Bool()), (w, m) => w.Bool(m.BackInLobby)),
        Kind<PlayerJoined>(r => new(r.Int(), r.Name(NickLength)), (w, m) => w.Int(m.Actor).Text(m.Nick)),
        Kind<PlayerLeft>(r => new(r.Int()), (w, m) => w.Int(m.Actor)),
        Kind<Called>(
            r => new(r.Int(), r.Name(NickLength), ReadCall(r)),
            (w, m) => WriteCall(w.Int(m.Actor).Text(m.Nick), m.Call)
        ),
        Kind<Refused>(r => new(r.Name(TextLength)), (w, m) => w.Text(m.Reason)),
        Kind<Renamed>(r => new(r.Name(NickLength)), (w, m) => w.Text(m.Nick)),
    ];

    /// <summary>
    /// Static fields are initialised from top to bottom, so this has to stay below the table it is
    /// built from. A type listed twice would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<Type, int> s_kinds = s_layouts
        .Index()
        .ToDictionary(entry => entry.Item.Type, entry => entry.Index);

    /// <summary>Each thread writes into a buffer of its own, so that only the bytes returned are new.</summary>
    [ThreadStatic]
    private static WireWriter? t_writer;

    /// <summary>
    /// A Despawn of view (3, 7) becomes nine bytes: 8, its place in the table, then 3 and 7 in four
    /// bytes each. A message type without an entry throws KeyNotFoundException.
    /// </summary>
    public static byte[] Encode(Message message)
    {
        var kind = s_kinds[message.GetType()];
        // Created on first use, because an initialiser on a thread-static field runs for one
        // thread only. Clearing first also drops what an Encode that threw halfway left behind.
        var writer = (t_writer ??= new()).Clear();
        return s_layouts[kind].Write(writer.Byte(kind), message).ToArray();
    }

    /// <summary>Null for anything that is not exactly one well-formed message within the <see cref="Limits"/>. It never throws.</summary>
    public static Message? Decode(ReadOnlyMemory<byte> bytes)
    {
        var reader = new WireReader(bytes);
        // A first byte that is missing or beyond the table reads as 0, so the index fits the
        // table. The first layout then reads on, but the remembered fault turns the result into
        // null.
        var message = s_layouts[reader.Byte(max: s_layouts.Length - 1)].Read(reader);
        return reader.IsComplete ? message : null;
    }

    /// <summary>
    /// Arguments are evaluated left to right, so their order here is the order on the wire, and
    /// WriteOptions has to match it. A maximum of 0 or above 16 is a fault.
    /// </summary>
    private static RoomOptions ReadOptions(WireReader r) =>
        new(r.Bool(), r.Bool(), r.Byte(min: 1, max: PlayersPerRoom));

    private static WireWriter WriteOptions(WireWriter w, RoomOptions options) =>
        w.Bool(options.IsVisible).Bool(options.IsOpen).Byte(options.MaxPlayers);

    private static WireWriter WriteJoinRoom(WireWriter w, JoinRoom join) =>
        join.CreateWith is { } options
            ? WriteOptions(w.Text(join.Name).Bool(true), options)
            : w.Text(join.Name).Bool(false);

    private static RoomInfo ReadRoom(WireReader r) => new(r.Name(RoomNameLength), ReadOptions(r), r.Byte(), r.Bool());

    private static WireWriter WriteRoom(WireWriter w, RoomInfo room) =>
        WriteOptions(w.Text(room.Name), room.Options).Byte(room.PlayerCount).Bool(room.IsRemoved);

    private static Call ReadCall(WireReader r) => new(r.View(), r.Name(NameLength), r.Bool(), r.Values());

    private static WireWriter WriteCall(WireWriter w, Call call) =>
        w.View(call.View).Text(call.Method).Bool(call.Buffered).Values(call.Arguments);

    /// <summary>
    /// For messages without fields: the kind byte is the whole packet, and reading consumes nothing
    /// more.
    /// </summary>
    private static Layout Kind<T>()
        where T : Message, new() => Kind<T>(_ => new(), (w, _) => w);

    /// <summary>
    /// The cast holds because Encode picks the layout by the message's own type.
    /// </summary>
    private static Layout Kind<T>(Func<WireReader, T> read, Func<WireWriter, T, WireWriter> write)
        where T : Message => new(typeof(T), read, (w, message) => write(w, (T)message));

    private sealed record Layout(
        Type Type,
        Func<WireReader, Message> Read,
        Func<WireWriter, Message, WireWriter> Write
    );
}
