/*
 * Packs a choice among 32 layers into one int, with bit n standing for layer n, so sets combine
 * with plain bitwise operators.
 */
namespace Kestrune.Engine;

/// <summary>A set of <see cref="Layers"/>.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(~0);

    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var mask = None;
        // Named gives an unknown name the next free layer, so this can use one up, or throw once
        // all are taken.
        foreach (var name in names)
            mask |= Of(Layers.Named(name));
        return mask;
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
