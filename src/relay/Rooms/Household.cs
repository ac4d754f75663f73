namespace Kestrune.Relay;

/// <summary>The members who share one source address, such as a family behind one router.</summary>
internal sealed class Household(string address, RelayLimits limits)
{
    public string Address => address;
    public int Members { get; set; }
    public RateLimit Messages { get; } = new(limits.MessagesPerAddressPerSecond);
}
