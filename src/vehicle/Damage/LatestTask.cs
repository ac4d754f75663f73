namespace Kestrune.Vehicle;

/// <summary>A place for one worker task, whose result is delivered only if nothing has replaced or dropped it.</summary>
internal sealed class LatestTask
{
    // Each task is numbered; a result whose number is no longer the current one is dropped on arrival.
    private long _current;
    private long _pending;

    public bool IsPending => _pending != 0;

    public void Run<T>(Func<T> work, Action<T> then)
    {
        var number = ++_current;
        _pending = number;
        Workers.Run(
            work,
            result =>
            {
                if (_pending != number)
                    return;
                _pending = 0;
                then(result);
            }
        );
    }

    public void Drop() => _pending = 0;
}
