namespace Kestrune.Engine;

/// <summary>The order in which to draw a view's items, as indices into them.</summary>
public sealed class DrawSequence
{
    /// <summary>Metres. Anything wider and lower than this is ground, which everything else may hide.</summary>
    private const float GroundWidth = 12,
        GroundHeight = 1.5f;

    /// <summary>Metres from the eye within which things hide a good share of the ground, as the player's car does.</summary>
    private const float Foreground = 25;

    /// <summary>Metres; further than anything is seen, so that it can set ranks of items apart.</summary>
    private const double Rank = 1e6;

    private double[] _keys = [];
    private int[] _order = [];
    private int _solidCount;
    private int _count;

    /// <summary>Near before far and ground after the foreground, so that few pixels are shaded only to be covered.</summary>
    public ReadOnlySpan<int> Solid => _order.AsSpan(0, _solidCount);

    /// <summary>By draw order, then far before near.</summary>
    public ReadOnlySpan<int> Blended => _order.AsSpan(_solidCount.._count);

    public void Sort(View view)
    {
        var items = view.Items;
        if (_keys.Length < items.Length)
            (_keys, _order) = (new double[items.Length * 2], new int[items.Length * 2]);
        (_count, _solidCount) = (items.Length, 0);
        for (var i = 0; i < items.Length; i++)
        {
            var isBlended = items[i].Material.IsBlended;
            _solidCount += isBlended ? 0 : 1;
            // The index settles ties the same way every frame, or surfaces in one plane would flicker.
            (_keys[i], _order[i]) = ((isBlended ? BlendedKey(view, items[i]) : SolidKey(view, items[i])) + i * 1e-6, i);
        }
        Array.Sort(_keys, _order, 0, _count);
    }

    private static double SolidKey(View view, in DrawItem item)
    {
        var size = item.Bounds.Size;
        var distance = view.DistanceTo(item.Bounds);
        if (item.Material.IsBackdrop)
            return Rank + distance;
        var isGround = size.Y < GroundHeight && MathF.Max(size.X, size.Z) > GroundWidth;
        // Of two grounds the upper goes first.
        return isGround ? MathF.Max(distance, Foreground) - item.Bounds.Max.Y - item.Material.DepthLayer : distance;
    }

    private static double BlendedKey(View view, in DrawItem item)
    {
        var material = item.Material;
        // What lies on a solid surface is behind whatever floats in front of that surface, however large its box.
        var rank =
            material.AlwaysOnTop ? 200
            : item.IsImprint || material.DepthLayer > 0 ? 50
            : 100;
        return (rank + material.DrawOrder) * Rank - Vector3.Distance(view.Position, item.Bounds.Center);
    }
}
