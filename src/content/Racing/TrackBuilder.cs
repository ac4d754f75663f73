using Kestrune.Content.City;
using Kestrune.Content.Gameplay;
using Kestrune.Content.Interface;
using Kestrune.Content.Modelling;
using Kestrune.SceneScripts;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.Racing;

/// <summary>Lays a circuit into a scene: its ground, road, kerbs and scenery, its colliders, path and map.</summary>
internal static class TrackBuilder
{
    private const float KerbWidth = 1.3f;

    /// <summary>Metres of grass beside the road that a car can use, at a cost, before the first tree.</summary>
    private const float VergeWidth = 9;

    /// <summary>Metres beyond the track over which the ground goes on.</summary>
    private const float Surroundings = 420;

    /// <summary>Stations between two nodes of the path; well within the distance at which a car counts as lost.</summary>
    private const int StationsPerNode = 4;

    /// <summary>Degrees per metre above which a bend is sharp enough to brake for.</summary>
    private const float SharpBend = 0.55f;

    private static readonly Color s_kerbRed = Color.Hex(0xD8322A);
    private static readonly Color s_kerbWhite = Color.Hex(0xEEEDE8);

    /// <summary>Returns the first node of the path, which is also the lap line.</summary>
    public static (Transform FirstNode, Transform Map) AddTo(Scene scene, TrackPlan plan, TrackLook look)
    {
        var site = new Site();
        var chance = new Chance(plan.Name.Length * 7919 + plan.Corners.Length);
        LayGround(site, plan, look);
        LayRoad(site, plan);
        LayStartLine(site, plan);
        Plant(site, plan, look, chance);
        Stands(site, plan);
        Barriers(site, plan);

        var model = new CityModel(site);
        var scenery = scene.Add("Scenery");
        CityBuilder.AddScenery(scenery, model, CityMaterials.For(look.Time));
        CityBuilder.AddFixtures(scenery, model, look.Time);
        CityColliders.AddSolids(scenery, model);
        AddSurfaces(scene, plan);
        return (AddPath(scene, plan), AddMap(scene, plan));
    }

    private static void LayGround(Site site, TrackPlan plan, TrackLook look)
    {
        var area = Extent(plan, Surroundings);
        const float Tile = 60;
        for (var x = area.Min.X; x < area.Max.X; x += Tile)
        for (var z = area.Min.Z; z < area.Max.Z; z += Tile)
        {
            var centre = new Vector3(x + Tile / 2, 0, z + Tile / 2);
            var ground = site.Draw(Batch.Grass, look.Grass, near: centre);
            ground.Shade = Mottled;
            ground.Floor([new(x, 0, z), new(x, 0, z + Tile), new(x + Tile, 0, z + Tile), new(x + Tile, 0, z)], -0.02f);
        }
    }

    private static Color Mottled(Vector3 point, Vector3 normal, Color color) =>
        color.Shade(0.86f + 0.26f * Noise.Swell(point, 40) + 0.08f * Noise.Swell(point, 7));

    /// <summary>The asphalt in pieces that the renderer can cull, with a kerb on each side striped red and white.</summary>
    private static void LayRoad(Site site, TrackPlan plan)
    {
        var half = plan.Width / 2;
        var stations = plan.Stations;
        const int Piece = 12;
        for (var from = 0; from < stations.Length; from += Piece)
        {
            var along = Enumerable
                .Range(from, Math.Min(Piece, stations.Length - from) + 1)
                .Select(i => plan[i])
                .ToArray();
            var road = site.Draw(Batch.Asphalt, GroundColors.Road, near: along[0].Position);
            road.Shade = Worn;
            road.Strip([.. along.Select(s => s.At(-half))], [.. along.Select(s => s.At(half))]);
        }

        for (var i = 0; i < stations.Length; i++)
        {
            var (a, b) = (plan[i], plan[i + 1]);
            var color = i % 2 == 0 ? s_kerbRed : s_kerbWhite;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var (inner, outer) = (side * (half - KerbWidth), side * half);
                var kerb = site.Draw(Batch.Markings, color, near: a.Position);
                if (side < 0)
                    kerb.Strip([a.At(outer, 0.02f), b.At(outer, 0.02f)], [a.At(inner, 0.02f), b.At(inner, 0.02f)]);
                else
                    kerb.Strip([a.At(inner, 0.02f), b.At(inner, 0.02f)], [a.At(outer, 0.02f), b.At(outer, 0.02f)]);
            }
            // A dashed line down the middle of the straights.
            if (MathF.Abs(a.Bend) < SharpBend / 3 && i % 6 < 3)
                site.Draw(Batch.Markings, GroundColors.WhiteLine, near: a.Position)
                    .Strip([a.At(-0.15f, 0.015f), b.At(-0.15f, 0.015f)], [a.At(0.15f, 0.015f), b.At(0.15f, 0.015f)]);
        }
    }

    private static Color Worn(Vector3 point, Vector3 normal, Color color) =>
        color.Shade(0.9f + 0.16f * Noise.Swell(point, 25));

    /// <summary>A chequered band across the road at the first station.</summary>
    private static void LayStartLine(Site site, TrackPlan plan)
    {
        var line = plan[0];
        const float Square = 1;
        var across = (int)(plan.Width / Square);
        for (var row = 0; row < 2; row++)
        for (var column = 0; column < across; column++)
        {
            var color = (row + column) % 2 == 0 ? Color.Hex(0x1A1B1F) : s_kerbWhite;
            var right = -plan.Width / 2 + column * Square;
            var ahead = (row - 1) * Square;
            var (from, to) = (line.Position + line.Forward * ahead, line.Position + line.Forward * (ahead + Square));
            site.Draw(Batch.Markings, color, near: line.Position)
                .Strip(
                    [from + line.Right * right + Up(0.025f), to + line.Right * right + Up(0.025f)],
                    [from + line.Right * (right + Square) + Up(0.025f), to + line.Right * (right + Square) + Up(0.025f)]
                );
        }
    }

    /// <summary>Woods beyond the verges, thinning out into the distance.</summary>
    private static void Plant(Site site, TrackPlan plan, TrackLook look, Chance chance)
    {
        var area = Extent(plan, Surroundings - 40);
        var clear = plan.Width / 2 + VergeWidth;
        for (var attempt = 0; attempt < look.Trees; attempt++)
        {
            var foot = new Vector3(chance.Range(area.Min.X, area.Max.X), 0, chance.Range(area.Min.Z, area.Max.Z));
            var gap = Vector3.Distance(plan[plan.Nearest(foot)].Position, foot);
            if (gap < clear + 2 || (gap > 120 && chance.Range(0f, 1) < 0.6f))
                continue;
            var reachable = gap < 60;
            if (chance.Range(0f, 1) < look.Conifers)
                Trees.Conifer(site, foot, chance.Range(9f, 16), chance, reachable);
            else
                Trees.Broadleaf(site, foot, chance.Range(2.8f, 4.6f), chance, chance.Pick(look.Leaves), reachable);
        }
    }

    /// <summary>A grandstand behind the verge along the start, facing the road.</summary>
    private static void Stands(Site site, TrackPlan plan)
    {
        var start = plan[-6];
        using var frame = site.At(start.At(-(plan.Width / 2 + VergeWidth + 6)), start.Yaw);
        for (var step = 0; step < 5; step++)
            site.SolidBox(
                Batch.Shell,
                step % 2 == 0 ? Color.Hex(0x3B4656) : Color.Hex(0x455266),
                new(-step * 1.6f, 0, 0),
                new(1.6f, 0.8f + step * 0.8f, 40)
            );
        site.Draw(Batch.Shell, Color.Hex(0xF1F0EA)).Standing(new(-4, 6.6f, 0), new(10, 0.3f, 42));
        for (var post = -1; post <= 1; post++)
            site.SolidBox(Batch.Detail, Color.Hex(0x2A2E36), new(-7.5f, 0, post * 19), new(0.3f, 6.6f, 0.3f));
    }

    /// <summary>Tyre walls on the outside of the sharper bends.</summary>
    private static void Barriers(Site site, TrackPlan plan)
    {
        var away = plan.Width / 2 + VergeWidth - 1;
        for (var i = 0; i < plan.Stations.Length; i++)
        {
            var station = plan[i];
            if (MathF.Abs(station.Bend) < SharpBend * 1.3f)
                continue;
            var outside = -MathF.Sign(station.Bend);
            site.Put(Props.Tyres, station.At(outside * away), station.Yaw);
        }
    }

    /// <summary>The road and its kerbs are one surface, the grass another that counts as off the road.</summary>
    private static void AddSurfaces(Scene scene, TrackPlan plan)
    {
        var ground = scene.Add("Verge");
        ground.Tag = RaceCarBuilder.Verge;
        var area = Extent(plan, Surroundings);
        ground.Add(new BoxCollider { Center = area.Center with { Y = -5.02f }, Size = area.Size with { Y = 10 } });

        var half = plan.Width / 2;
        var builder = new MeshBuilder();
        builder.Strip(
            [.. Enumerable.Range(0, plan.Stations.Length + 1).Select(i => plan[i].At(-half))],
            [.. Enumerable.Range(0, plan.Stations.Length + 1).Select(i => plan[i].At(half))]
        );
        var road = scene.Add("Road");
        road.Tag = RaceCarBuilder.Road;
        road.Add<MeshCollider>().Mesh = builder.Build().Mesh;
    }

    /// <summary>The track as a bright ribbon on the minimap's layer, far below the world.</summary>
    private static Transform AddMap(Scene scene, TrackPlan plan)
    {
        var ribbon = new MeshBuilder(Palette.Unlit).Tint(Color.Hex(0xDADDE4));
        var half = plan.Width / 2 + 2;
        ribbon.Strip(
            [.. Enumerable.Range(0, plan.Stations.Length + 1).Select(i => plan[i].At(-half))],
            [.. Enumerable.Range(0, plan.Stations.Length + 1).Select(i => plan[i].At(half))]
        );
        var start = plan[0];
        ribbon.Tint(Theme.Accent).Panel(start.Position + Up(0.1f), start.Right * (2 * half + 4), start.Forward * 6);
        var map = scene.Add("Map", new(0, RaceMap.Level, 0)).OnLayer(Minimap.Layer);
        var renderer = ribbon.Build().ShowOn(map);
        (renderer.CastsShadows, renderer.ReceivesShadows) = (false, false);
        return map.Transform;
    }

    /// <summary>Numbered nodes, each facing the next; the sharp bends' first nodes tell fast cars to brake.</summary>
    private static Transform AddPath(Scene scene, TrackPlan plan)
    {
        var path = scene.Add("Path").Add<AIPath>();
        var count = plan.Stations.Length / StationsPerNode;
        for (var n = 0; n < count; n++)
        {
            var station = plan[n * StationsPerNode];
            var node = path.Owner.AddChild($"{n + 1}", station.Position + Up(0.5f)).Add<AINode>();
            // Braking where a sharp bend lies a little ahead.
            node.nodeSetting.brakeing = Enumerable
                .Range(n * StationsPerNode + 4, 8)
                .Any(i => MathF.Abs(plan[i].Bend) > SharpBend);
        }
        path.LinkNodes();
        var nodes = path.Transform.Children;
        var (first, last) = (nodes[0].Require<AINode>(), nodes[^1].Require<AINode>());
        (last.nextNode, first.previousNode) = (nodes[0], nodes[^1]);
        last.FaceNextNode();
        return nodes[0];
    }

    private static Bounds Extent(TrackPlan plan, float margin)
    {
        var box = Bounds.Around([.. plan.Stations.Select(station => station.Position)]);
        return Bounds.Between(box.Min - new Vector3(margin, 0, margin), box.Max + new Vector3(margin, 0, margin));
    }
}

/// <summary>How a track's surroundings look.</summary>
internal sealed record TrackLook(TimeOfDay Time, Color Grass, Color[] Leaves, float Conifers, int Trees)
{
    /// <summary>Changes the day's light, for a track of its own mood.</summary>
    public Action<Atmosphere>? Adjust { get; init; }
}
