using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Kestrune.Engine;

/// <summary>Finds colliders by place.</summary>
internal sealed class ProxyTree
{
    // Pairs are found by searching from what moves, so the tree is told to keep none of its own.
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<ColliderProxy> _found = [];

    public void Add(ColliderProxy proxy) => _tree.AddProxy(proxy, active: false);

    public void Move(ColliderProxy proxy) => _tree.Update(proxy);

    public void Remove(ColliderProxy proxy) => _tree.RemoveProxy(proxy);

    /// <summary>The proxies that may touch a region. Valid until this tree's next search.</summary>
    public ReadOnlySpan<ColliderProxy> Near(Bounds region)
    {
        var sink = NewSink();
        _tree.Query(ref sink, new JBoundingBox(region.Min, region.Max));
        return CollectionsMarshal.AsSpan(_found);
    }

    /// <summary>The proxies that a ray may hit. Valid until this tree's next search.</summary>
    public ReadOnlySpan<ColliderProxy> Along(Vector3 origin, Vector3 direction, float reach)
    {
        // The search by ray has no end, which makes it the slower one for all but long rays.
        if (reach < 60)
            return Near(new Bounds(origin, Vector3.Zero).Swept(direction * reach));
        var sink = NewSink();
        _tree.Query(ref sink, origin, direction);
        return CollectionsMarshal.AsSpan(_found);
    }

    private Sink NewSink()
    {
        _found.Clear();
        return new(_found);
    }

    private readonly struct Sink(List<ColliderProxy> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add((ColliderProxy)item);
    }
}
