namespace Kestrune.Relay;

/// <summary>A token bucket that starts full.</summary>
internal sealed class RateLimit(int perSecond)
{
    private double _spent;
    private double _lastTime;

    /// <param name="now">Seconds, on any clock that does not run backwards.</param>
    public bool TryTake(double now)
    {
        _spent = Math.Max(0, _spent - (now - _lastTime) * perSecond);
        _lastTime = now;
        var allowed = _spent + 1 <= perSecond * Limits.BurstSeconds;
        _spent += allowed ? 1 : 0;
        return allowed;
    }
}
