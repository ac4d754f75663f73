using System.Diagnostics;

namespace Kestrune.Engine;

/// <summary>Writes snapshots of the store off the main thread, one at a time. It paces itself by real time, as the disk does.</summary>
/// <param name="tell">Hears, once, that progress has stopped reaching the disk.</param>
internal sealed class PreferenceWriter(PreferenceFile file, Action<string> tell)
{
    private static readonly TimeSpan s_rest = TimeSpan.FromSeconds(1);

    private Task<string?>? _write;
    private Dictionary<string, object>? _snapshot;
    private long _startedAt;
    private bool _told;

    public bool IsBusy
    {
        get
        {
            if (_write is { IsCompleted: true })
                Conclude();
            return _write is not null;
        }
    }

    /// <summary>The last snapshot did not reach the disk.</summary>
    public bool HasFailed { get; private set; }

    public bool IsRested => Stopwatch.GetElapsedTime(_startedAt) >= s_rest;

    public void Start(Dictionary<string, object> snapshot)
    {
        (_snapshot, _startedAt) = (snapshot, Stopwatch.GetTimestamp());

        // A thread of its own: the pool may be busy making content for seconds.
        _write = Task.Factory.StartNew(() => file.TryWrite(snapshot), TaskCreationOptions.LongRunning);
    }

    /// <param name="last">Null when nothing has changed since the previous snapshot.</param>
    public void Finish(Dictionary<string, object>? last)
    {
        Conclude();
        if ((last ?? (HasFailed ? _snapshot : null)) is { } snapshot)
        {
            Start(snapshot);
            Conclude();
        }
        file.Dispose();
    }

    private void Conclude()
    {
        if (_write is null)
            return;
        var failure = _write.Result;
        if (failure is not null && !HasFailed)
            Log.Error($"Progress could not be saved, and will be tried again: {failure}");
        if (failure is not null && !_told)
        {
            _told = true;
            tell(file.NotSaving);
        }
        (HasFailed, _write) = (failure is not null, null);
    }
}
