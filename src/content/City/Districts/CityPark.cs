using Kestrune.Traffic;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>The park: rolling terrain with a sandy track round it and a pavilion on the highest hill.</summary>
internal static class CityPark
{
    /// <summary>Metres: the range of the terrain's heights, and how far its lowest lies under the roads around it.</summary>
    private const float Relief = 12,
        Sunk = 0.6f;

    private const float TrackHalfWidth = 4.2f;

    private static readonly Block Block = CityPlan.Blocks.First(block => block.District == District.Park);
    private static readonly Color[] Flowers = [Trees.Blossom, Color.Hex(0xFFE060), Color.Hex(0xB898FF)];
    private static readonly Vector3 Summit = new(-352, 0, 352);

    /// <summary>The hills as middle, radius and height.</summary>
    private static readonly (Vector3 Middle, float Radius, float Height)[] Hills =
    [
        (Summit, 62, 8),
        (new(-296, 0, 408), 34, 3.2f),
        (new(-412, 0, 296), 32, 3),
        (new(-300, 0, 330), 20, 1.4f),
    ];

    /// <summary>A loop round the big hill, and the ways to it from the gate and from two streets.</summary>
    private static readonly Polyline[] Tracks =
    [
        new(
            Ellipse(new(-342, 0, 342), 62, 62, 20)
                .Select(point => point + new Vector3(1, 0, 1) * 22 * (Noise.Swell(point, 60) - 0.5f))
                .Closed()
        ),
        new([new(-250, 0, 250), new(-299, 0, 299)]),
        new([new(-360, 0, 250), new(-352, 0, 282)]),
        new([new(-250, 0, 360), new(-282, 0, 352)]),
    ];

    public static Vector3 Corner => Block.Inner.At(0, 0) - Up(Sunk);

    public static TerrainData Terrain { get; } =
        Meadows.Shape(Block.Inner, Relief, point => HeightAt(point) + Sunk, SandAt);

    public static void Build(Site site, Chance chance)
    {
        for (var i = 0; i < 330; i++)
        {
            var spot = Block.Inner.At(chance.Next(), chance.Next());
            var inGrove = Noise.Swell(spot, 38) > 0.5f || chance.OneIn(6);
            if (!inGrove || Block.DepthOf(spot) < 10 || TrackDistance(spot) < 9 || BlocksTheView(spot))
                continue;
            if (chance.OneIn(4))
                Trees.Conifer(site, OnGround(spot), chance.Range(10f, 16), chance);
            else
                Trees.Broadleaf(
                    site,
                    OnGround(spot),
                    chance.Range(3.4f, 5.4f),
                    chance,
                    chance.OneIn(6) ? chance.Pick(Trees.Copper, Trees.Blossom) : null
                );
        }

        var verge = Tracks[0].Offset(TrackHalfWidth + 1.5f);
        foreach (var along in verge.Stations(32).Skip(1))
        {
            StreetLamp.Lantern.Put(site, OnGround(verge.At(along)));
            site.Put(Props.Bench, OnGround(verge.At(along - 3)), verge.DirectionAt(along).Heading() + 90);
            Trees.Bush(site, OnGround(verge.At(along - 9)), chance);
        }
        foreach (var (index, along) in Tracks[1].Stations(3).Index().Where(station => station.Item > 20))
        foreach (var side in new[] { -1, 1 })
            Trees.Bush(
                site,
                OnGround(Tracks[1].Offset(side * (TrackHalfWidth + 1.6f)).At(along - 4)),
                chance,
                Flowers[index / 2 % Flowers.Length]
            );
        using (site.At(OnGround(Summit)))
            SmallLandmarks.Pavilion(site);
        using (site.At(OnGround(CityPlaces.Park.Position + CityPlaces.Park.Forward * 8), CityPlaces.Park.Yaw))
            SmallLandmarks.Gate(site);
    }

    /// <summary>For the minimap.</summary>
    public static IEnumerable<Polyline> Paths => Tracks;

    /// <summary>The summit and the slope between it and the gate stay open.</summary>
    private static bool BlocksTheView(Vector3 spot) =>
        Vector3.Distance(spot, Summit) < 24 || (spot.X > Summit.X && Math.Abs(spot.X + spot.Z) < 24);

    /// <summary>From inside the gate to the loop, and once round it clockwise.</summary>
    public static Polyline Lap
    {
        get
        {
            var (loop, entry) = (Tracks[0], Tracks[1]);
            var joint = loop.Project(entry.End);
            return new([
                OnGround(entry.At(24)),
                .. loop.Slice(joint, loop.Length).Points,
                .. loop.Slice(0, joint - 20).Points,
            ]);
        }
    }

    public static Vector3 OnGround(Vector3 point) => point with { Y = HeightAt(point) };

    /// <summary>Level with the pavement at the edge, and hidden below the road beyond it.</summary>
    private static float HeightAt(Vector3 point)
    {
        var depth = Block.DepthOf(point);
        if (depth < 0.5f)
            return -Sunk;
        var hills = 1.2f * Noise.Swell(point, 30);
        foreach (var (middle, radius, height) in Hills)
            hills += Ease.SmoothStep(height, 0, Vector3.Distance(point.Flat(), middle) / radius);
        return CityPlan.KerbHeight - 0.03f + Ease.SmoothStep(0, hills, (depth - 7) / 24);
    }

    private static float TrackDistance(Vector3 point)
    {
        var nearest = float.MaxValue;
        foreach (var track in Tracks)
            nearest = Math.Min(nearest, Vector3.Distance(track.At(track.Project(point)), point));
        return nearest;
    }

    /// <summary>All on the tracks, and a little where the grass is worn.</summary>
    private static float SandAt(Vector3 point) =>
        Math.Max(
            Ease.InverseLerp(TrackHalfWidth + 0.7f, TrackHalfWidth - 0.7f, TrackDistance(point)),
            (Noise.Swell(point, 14) - 0.45f) * 0.5f
        );
}
