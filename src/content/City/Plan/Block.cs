namespace Kestrune.Content.City;

/// <summary>The ground between roads.</summary>
/// <param name="Plot">From kerb to kerb.</param>
/// <param name="Bend">
/// For the four blocks inside the bends of the ring road, the index in <see cref="Plot.Corners"/> of the corner that
/// the bend cuts off.
/// </param>
public sealed record Block(District District, Plot Plot, int? Bend = null)
{
    /// <summary>Metres.</summary>
    public const float KerbRadius = 6;

    /// <summary>Metres from the kerb to the building line.</summary>
    public const float PavementWidth = 5;

    /// <summary>Differs between blocks and never changes, so each is always built the same.</summary>
    public int Seed => (int)(Plot.West * 31 + Plot.South * 1009);

    /// <summary>The ground inside the pavement.</summary>
    public Plot Inner => Plot.Inset(PavementWidth);

    /// <summary>
    /// The line <paramref name="inset"/> metres inside the kerb, clockwise seen from above. It has the same number of
    /// points at every inset.
    /// </summary>
    public Vector3[] Outline(float inset = 0)
    {
        var corners = Plot.Inset(inset).Corners;
        var outline = new List<Vector3>();
        for (var i = 0; i < 4; i++)
        {
            var radius = i == Bend ? CityPlan.BendRadius - CityPlan.RingRoad.HalfWidth : KerbRadius;
            radius = Math.Max(radius - inset, 0.2f);
            var arriving = Vector3.Normalize(corners[i] - corners[(i + 3) % 4]);
            var leaving = Vector3.Normalize(corners[(i + 1) % 4] - corners[i]);
            outline.AddRange(CityPlan.Arc(corners[i], arriving, leaving, radius, i == Bend ? CityPlan.BendPieces : 3));
        }
        return [.. outline];
    }

    /// <summary>Metres from a point to the nearest kerb; negative outside the block.</summary>
    public float DepthOf(Vector3 point)
    {
        var depth = Math.Min(
            Math.Min(point.X - Plot.West, Plot.East - point.X),
            Math.Min(point.Z - Plot.South, Plot.North - point.Z)
        );
        return Bend is null ? depth : Math.Min(depth, CityPlan.DepthInsideRing(point) - CityPlan.RingRoad.HalfWidth);
    }
}
