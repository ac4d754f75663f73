namespace Kestrune.Relay;

/// <summary>A connected client, as the relay knows it.</summary>
public sealed class Member
{
    internal Member(ILink link, string nick, Household household) => (Link, Nick, Household) = (link, nick, household);

    public string Nick { get; }

    internal ILink Link { get; }
    internal Household Household { get; }
    internal RateLimit States { get; } = new(Limits.StatesPerSecond);
    internal RateLimit Requests { get; } = new(Limits.RequestsPerSecond);

    /// <summary>So that a client cannot fill the log, nor have the relay talk back at every message.</summary>
    internal RateLimit LoggedRefusals { get; } = new(1);

    /// <summary>It stays set inside a room: leaving the room leads back there.</summary>
    internal bool WantsLobby { get; set; }

    internal Room? Room { get; set; }
    internal int Actor { get; set; }

    internal void Send(Message message) => Broadcast([this], message);

    /// <summary>One encoding for all of them.</summary>
    internal static void Broadcast(IEnumerable<Member> members, Message message, Member? except = null)
    {
        var bytes = MessageCodec.Encode(message);
        foreach (var member in members)
        {
            if (member != except)
                member.Link.Send(bytes, reliable: message is not State);
        }
    }

    public override string ToString() => $"\"{Nick}\" ({Link})";
}
