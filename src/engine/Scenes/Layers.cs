namespace Kestrune.Engine;

/// <summary>Up to 32 named groups of objects, which cameras, casts and colliders choose among with a <see cref="LayerMask"/>.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Casts skip this layer unless their mask asks for it.</summary>
    public const int IgnoreRaycast = 1;

    private const int Capacity = 32;
    private static readonly List<string> s_names = ["Default", "Ignore Raycast"];

    /// <summary>The layer with this name; a new name takes the next free layer.</summary>
    public static int Named(string name)
    {
        lock (s_names)
        {
            if (s_names.IndexOf(name) is >= 0 and var layer)
                return layer;
            if (s_names.Count == Capacity)
                throw new InvalidOperationException($"There is no layer left for \"{name}\".");
            s_names.Add(name);
            return s_names.Count - 1;
        }
    }
}
