/*
 * Keeps items sorted by a key made from run order and serial, with keys and items in two parallel
 * lists that must change together.
 */
using System.Runtime.InteropServices;

namespace Kestrune.Engine;

/// <summary>A set of components kept in run order.</summary>
internal sealed class ComponentList<T>
    where T : class
{
    private readonly List<T> _items = [];
    private readonly List<long> _keys = [];

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>Ignores a component that is no <typeparamref name="T"/>.</summary>
    public void Set(Component component, bool listed)
    {
        if (component is not T item)
            return;
        // Order fills the bits above 40, so serial only breaks ties: order -1 sorts before order
        // 0, and within one order the older component comes first.
        var key = ((long)component.Kind.Order << 40) + component.Serial;
        var index = _keys.BinarySearch(key);
        if (listed && index < 0)
        {
            _keys.Insert(~index, key);
            _items.Insert(~index, item);
        }
        else if (!listed && index >= 0)
        {
            _keys.RemoveAt(index);
            _items.RemoveAt(index);
        }
    }

    public void Clear()
    {
        _keys.Clear();
        _items.Clear();
    }
}
