using Kestrune.Traffic;

namespace Kestrune.Content.City;

/// <summary>
/// The layout of the city: a grid of streets every 120 m with two avenues crossing at the origin, inside a ring road
/// at 480 m. The sea lies to the south (negative z), hills on the other three sides. Roads are level, at y = 0.
/// </summary>
public static class CityPlan
{
    /// <summary>Metres between the centre lines of neighbouring streets.</summary>
    public const float Spacing = 120;

    /// <summary>Metres from the origin to the centre line of the ring road's straights.</summary>
    public const float RingDistance = 4 * Spacing;

    /// <summary>Metres, at the centre line of the ring road.</summary>
    public const float BendRadius = 220;

    public const int BendPieces = 20;

    /// <summary>Metres from the road up to pavements and everything else inside a block.</summary>
    public const float KerbHeight = 0.1f;

    /// <summary>One letter per grid cell, north at the top. Each group of four equal corner cells is one block.</summary>
    private static readonly string[] Zoning =
    [
        "PPHHHFAA",
        "PPHHFFAA",
        "HHSTTTFF",
        "HSSZTTFF",
        "HSSSTTFW",
        "HSSSSFWW",
        "RRSSSWYY",
        "RRFFWWYY",
    ];

    public static RoadKind Street { get; } = new("Street", 16, 1, 42);
    public static RoadKind Avenue { get; } = new("Avenue", 22, 2, 52);
    public static RoadKind RingRoad { get; } = new("Ring road", 24, 2, 75);

    public static RoadNetwork Roads { get; } = new(LayRoads(), HasSignals);

    public static IReadOnlyList<Block> Blocks { get; } = [.. LayBlocks()];

    /// <summary>One clockwise lap of the ring road's centre line, from the north end of the avenue.</summary>
    public static Polyline Ring { get; } = RingLine(0);

    /// <summary>The closed line <paramref name="outwards"/> metres outside the ring road's centre line, clockwise.</summary>
    public static Polyline RingLine(float outwards)
    {
        var start = new Vector3(0, 0, RingDistance + outwards);
        return new([start, .. Enumerable.Range(0, 4).SelectMany(quarter => RingBend(quarter, outwards)), start]);
    }

    /// <summary>Metres from a point to the ring road's centre line; negative outside the ring.</summary>
    public static float DepthInsideRing(Vector3 point)
    {
        var beyond = Vector2.Abs(new(point.X, point.Z)) - new Vector2(RingDistance - BendRadius);
        return BendRadius - Vector2.Max(beyond, Vector2.Zero).Length() - Math.Min(Math.Max(beyond.X, beyond.Y), 0);
    }

    public static Block? BlockAt(Vector3 point) => Blocks.FirstOrDefault(block => block.DepthOf(point) >= 0);

    /// <summary>The quarter circle that rounds a right-angled corner.</summary>
    internal static IEnumerable<Vector3> Arc(
        Vector3 corner,
        Vector3 arriving,
        Vector3 leaving,
        float radius,
        int pieces
    )
    {
        var centre = corner + (leaving - arriving) * radius;
        return Enumerable
            .Range(0, pieces + 1)
            .Select(i => MathF.PI / 2 * i / pieces)
            .Select(angle => centre + (arriving * MathF.Sin(angle) - leaving * MathF.Cos(angle)) * radius);
    }

    /// <param name="quarter">0 north-east, then clockwise.</param>
    private static IEnumerable<Vector3> RingBend(int quarter, float outwards)
    {
        var arriving = Compass(quarter + 1);
        var corner = (Compass(quarter) + arriving) * (RingDistance + outwards);
        return Arc(corner, arriving, Compass(quarter + 2), BendRadius + outwards, BendPieces);
    }

    private static Vector3 Compass(int quarter) =>
        (quarter % 4) switch
        {
            0 => Vector3.UnitZ,
            1 => Vector3.UnitX,
            2 => -Vector3.UnitZ,
            _ => -Vector3.UnitX,
        };

    private static RoadKind KindOf(int line) =>
        Math.Abs(line) switch
        {
            0 => Avenue,
            4 => RingRoad,
            _ => Street,
        };

    private static IEnumerable<(RoadKind, Polyline)> LayRoads()
    {
        for (var line = -4; line <= 4; line++)
        {
            // The two outermost lines stop short of the corner blocks.
            var reach = Math.Abs(line) > 2 ? 2 : 4;
            for (var i = -reach; i < reach; i++)
            {
                yield return (KindOf(line), new([Node(line, i), Node(line, i + 1)]));
                yield return (KindOf(line), new([Node(i, line), Node(i + 1, line)]));
            }
        }
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var (first, second) = (Compass(quarter) * Spacing, Compass(quarter + 1) * Spacing);
            yield return (RingRoad, new([first * 4 + second * 2, .. RingBend(quarter, 0), first * 2 + second * 4]));
        }

        static Vector3 Node(int x, int z) => new(x * Spacing, 0, z * Spacing);
    }

    /// <summary>The middle of town and the avenues have signals; the ring road flows freely.</summary>
    private static bool HasSignals(Vector3 junction)
    {
        var (x, z) = (Math.Abs(junction.X), Math.Abs(junction.Z));
        return Math.Max(x, z) <= (Math.Min(x, z) < 1 ? 3 : 2) * Spacing + 1;
    }

    private static IEnumerable<Block> LayBlocks()
    {
        for (var z = -4; z < 4; z++)
        for (var x = -4; x < 4; x++)
        {
            var district = DistrictOf(Zoning[3 - z][x + 4]);
            if (x is >= -2 and < 2 || z is >= -2 and < 2)
                yield return new(district, Between(x, z, 1));
            else if (x % 2 == 0 && z % 2 == 0)
                yield return new(district, Between(x, z, 2), x < 0 ? (z < 0 ? 0 : 1) : (z < 0 ? 3 : 2));
        }

        static Plot Between(int x, int z, int cells) =>
            new(Kerb(x, 1), Kerb(z, 1), Kerb(x + cells, -1), Kerb(z + cells, -1));

        static float Kerb(int line, int side) => line * Spacing + side * KindOf(line).HalfWidth;
    }

    private static District DistrictOf(char letter) =>
        letter switch
        {
            'T' => District.Towers,
            'Z' => District.Plaza,
            'S' => District.Shops,
            'F' => District.Flats,
            'H' => District.Houses,
            'W' => District.Warehouses,
            'P' => District.Park,
            'A' => District.Stadium,
            'R' => District.Fair,
            _ => District.FreightYard,
        };
}
