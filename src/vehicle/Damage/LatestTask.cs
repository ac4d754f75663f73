namespace Kestrune.Vehicle;

/// <summary>A place for one worker task, whose result is delivered only if nothing has replaced or dropped it.</summary>
internal sealed class LatestTask
{
    private CancellationTokenSource? _cancellation;

    public bool IsPending => _cancellation is not null;

    public void Run<T>(Func<T> work, Action<T> then)
    {
        Drop();
        _cancellation = new();
        Workers.Run(
            work,
            result =>
            {
                _cancellation = null;
                then(result);
            },
            _cancellation.Token
        );
    }

    public void Drop()
    {
        _cancellation?.Cancel();
        _cancellation = null;
    }
}
