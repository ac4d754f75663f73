namespace Kestrune.Content.City;

/// <summary>A class of scenery that is merged, cell by cell, into meshes of one material.</summary>
/// <param name="CellSize">Metres.</param>
/// <param name="DrawDistance">Metres at quality level 0. Nearer batches only add to the further ones, so nothing swaps.</param>
/// <param name="SplitsFloors">
/// Whether the triangles that lie wholly above <see cref="StreetLevel"/> are merged apart from the rest.
/// </param>
internal sealed record Batch(
    string Name,
    Func<CityMaterials, Material> Material,
    float CellSize,
    float DrawDistance = float.PositiveInfinity,
    bool CastsShadows = false,
    bool SplitsFloors = false
)
{
    /// <summary>
    /// Metres: the street lamps' pools of light fade out below it. A draw within their reach reads them in every pixel,
    /// so the walls above are drawn on their own.
    /// </summary>
    public const float StreetLevel = 10;

    /// <summary>
    /// The ground, in cells small enough that a car's lights reach only the few about it: every pixel of a draw that
    /// they reach computes them.
    /// </summary>
    public static readonly Batch Asphalt = new("Asphalt", all => all.Asphalt, 120);
    public static readonly Batch Paving = new("Paving", all => all.Paving, 240, 300);
    public static readonly Batch Grass = new("Grass", all => all.Grass, 120);
    public static readonly Batch Markings = new("Markings", all => all.Markings, 120, 170);
    public static readonly Batch Sea = new("Sea", all => all.Sea, 10_000);
    public static readonly Batch Hills = new("Hills", all => all.Hills, 10_000);

    /// <summary>What shows from anywhere, to steer by.</summary>
    public static readonly Batch Skyline = new(
        "Skyline",
        all => all.Skyline,
        120,
        CastsShadows: true,
        SplitsFloors: true
    );

    /// <summary>Walls and roofs.</summary>
    public static readonly Batch Shell = new("Shell", all => all.Walls, 120, 500, true, SplitsFloors: true);

    /// <summary>Cornices, awnings and roof clutter.</summary>
    public static readonly Batch Trim = new("Trim", all => all.Walls, 120, 125, true);

    /// <summary>Street furniture and tree trunks.</summary>
    public static readonly Batch Detail = new("Detail", all => all.Walls, 120, 110, true);

    public static readonly Batch Canopy = new("Canopy", all => all.Cutouts, 120, 380, true);
    public static readonly Batch Leaves = new("Leaves", all => all.Cutouts, 60, 60, true);

    /// <summary>The meshes that a cell's merged shapes are drawn as: the whole, or the street level and the floors above.</summary>
    public IEnumerable<Mesh> Parts(Mesh merged)
    {
        var above = SplitsFloors ? merged.Keeping((a, b, c) => Lowest(a, b, c) >= StreetLevel) : null;
        if (above is null || above.TriangleCount == 0 || above.TriangleCount == merged.TriangleCount)
            return [merged];
        return [merged.Keeping((a, b, c) => Lowest(a, b, c) < StreetLevel), above];

        static float Lowest(Vector3 a, Vector3 b, Vector3 c) => MathF.Min(a.Y, MathF.Min(b.Y, c.Y));
    }
}
