namespace Kestrune.Content.Fleet.Shaping;

/// <summary>The outer surface of the right half of a body, which regions cut and trace.</summary>
internal sealed class Skin
{
    public List<Facet> Facets { get; } = [];

    /// <summary>Takes out what lies inside the region and returns it.</summary>
    public List<Facet> Cut(Region region, Predicate<Facet>? only = null)
    {
        var taken = new List<Facet>();
        for (var i = Facets.Count - 1; i >= 0; i--)
        {
            var facet = Facets[i];
            if (region.Inside(facet) is not { } inside || only?.Invoke(facet) == false)
                continue;
            taken.Add(inside);
            Facets.RemoveAt(i);
            Facets.AddRange(region.Outside(facet));
        }
        return taken;
    }

    /// <summary>A copy of what lies inside the region.</summary>
    public List<Facet> Trace(Region region)
    {
        var traced = new List<Facet>();
        foreach (var facet in Facets)
            if (region.Inside(facet) is { } inside)
                traced.Add(inside);
        return traced;
    }

    /// <summary>The point of the skin that is seen at a place in a drawing, if any.</summary>
    public Corner? Probe(Drawing drawing, float a, float b)
    {
        var seen = Trace(drawing.Box(a - 0.05f, b - 0.05f, a + 0.05f, b + 0.05f));
        return seen.Count == 0
            ? null
            : seen.Select(facet => facet.Corners[0]).MaxBy(corner => Vector3.Dot(corner.Position, drawing.Outward));
    }

    /// <summary>The point of the skin at a place where a design mounts something.</summary>
    public Corner At(Drawing drawing, float a, float b) =>
        Probe(drawing, a, b)
        ?? throw new ArgumentException($"The body has no surface at ({a}, {b}) seen from {drawing.Outward}.");
}
