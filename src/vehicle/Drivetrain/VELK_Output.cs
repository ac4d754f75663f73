namespace Kestrune.Vehicle;

/// <summary>The torque that one part of the drivetrain hands to the next. The sender reuses the record.</summary>
public sealed class VELK_Output
{
    /// <summary>Newton metres.</summary>
    public float NM;
}

/// <summary>Where a part's torque goes. The vehicle's template adds the next parts' <c>ReceiveOutput</c>.</summary>
public sealed class VELK_Event_Output
{
    private Action<VELK_Output>? _listeners;

    public int ListenerCount { get; private set; }

    public void Connect(Action<VELK_Output> listener)
    {
        _listeners += listener;
        ListenerCount++;
    }

    public void Invoke(VELK_Output output) => _listeners?.Invoke(output);
}
