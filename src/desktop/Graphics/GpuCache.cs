using System.Runtime.CompilerServices;

namespace Kestrune.Desktop;

/// <summary>The GPU's copies of assets. A copy is freed some frames after its asset has been collected.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create)
    where TAsset : class
    where TCopy : class, IDisposable
{
    private const int ChecksPerSweep = 64;

    private readonly ConditionalWeakTable<TAsset, TCopy> _copies = [];
    private readonly List<(WeakReference Asset, TCopy Copy)> _all = [];
    private int _next;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (_copies.TryGetValue(asset, out var copy))
                return copy;
            _copies.Add(asset, copy = create(asset));
            _all.Add((new(asset), copy));
            return copy;
        }
    }

    /// <summary>Call once a frame.</summary>
    /// <param name="everything">Looks at every copy, as when another scene has taken the last one's place.</param>
    public void Sweep(bool everything = false)
    {
        for (var checks = everything ? _all.Count : Math.Min(ChecksPerSweep, _all.Count); checks > 0; checks--)
        {
            _next = (_next + 1) % _all.Count;
            if (_all[_next].Asset.IsAlive)
                continue;
            _all[_next].Copy.Dispose();
            _all[_next] = _all[^1];
            _all.RemoveAt(_all.Count - 1);
        }
    }
}
