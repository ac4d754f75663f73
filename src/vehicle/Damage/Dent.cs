namespace Kestrune.Vehicle;

/// <summary>One blow to a mesh, in the mesh's own space.</summary>
/// <param name="Push">How far a vertex at the centre moves; the push fades to nothing at the radius.</param>
/// <param name="Limit">The farthest that a vertex may end up from its undamaged place; 0 is no limit.</param>
internal readonly record struct Dent(Vector3 Centre, Vector3 Push, float Radius, float Limit)
{
    /// <summary>The dented vertices in a new array, or <paramref name="current"/> itself when none is in reach.</summary>
    public Vector3[] PressInto(Vector3[] current, Vector3[] undamaged)
    {
        Vector3[]? dented = null;
        for (var i = 0; i < current.Length; i++)
        {
            var distance = Vector3.Distance(current[i], Centre);
            if (distance >= Radius)
                continue;
            var moved = current[i] + Push * (1 - distance / Radius);
            dented ??= [.. current];
            dented[i] = Limit > 0 ? undamaged[i] + (moved - undamaged[i]).LimitedTo(Limit) : moved;
        }
        return dented ?? current;
    }
}
