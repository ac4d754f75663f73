using Kestrune.Content.City;
using Kestrune.Content.Fleet;
using Kestrune.Content.Gameplay;
using Kestrune.Content.Interface;
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Ramp;

/// <summary>The road in the sky: its deck and walls, the hoops over it, and its line on the minimap.</summary>
internal static class RampRoad
{
    private const float WallHeight = 1.1f;
    private const float WallWidth = 0.7f;
    private const float DeckDepth = 1.6f;
    private const int StationsPerArrow = 4;
    private const int StationsPerHoop = 22;

    private static readonly Color[] s_walls = [Theme.Accent, Color.Hex(0x19B5D6), Color.Hex(0xE0368C)];

    /// <summary>The colour of roads on the city's map.</summary>
    private static readonly Color s_mapDeck = Color.Hex(0xAEB8C6);

    private static readonly Material s_deck = new(Surface.Matte)
    {
        BaseMap = Texture.Paint(
            256,
            256,
            canvas =>
            {
                canvas.Rectangle(0x4A4F5C, 0, 0, 256, 256);
                canvas.Rectangle(0x434854, 0, 0, 256, 128);
                canvas.Figure(0xF1F0EA, "M8 0h5v256h-5zM243 0h5v256h-5z");
                canvas.Figure(0xFFC940, "M128 150L92 100V60L128 110L164 60V100z");
            }
        ),
        // The same grit as the city's roads, so that the deck reads as asphalt and its speed shows.
        DetailMap = GroundTextures.Grain,
        DetailSize = 6,
    };

    public static void AddTo(Scene scene)
    {
        foreach (var (index, stretch) in RampPlan.Stretches.Index())
        {
            var road = scene.Add($"Stretch_{index + 1}");
            var solid = Solid(
                stretch,
                s_walls[index],
                closedAhead: index == RampPlan.Stretches.Count - 1,
                closedBehind: index == 0
            );
            solid.ShowOn(road).IsStatic = true;
            road.Add<MeshCollider>().Mesh = solid.Mesh;
            Hoops(stretch, s_walls[index]).AddTo(road, "Hoops").IsStatic = true;
            scene.Add(MapShape(stretch, s_walls[index]));
        }
    }

    /// <summary>The stretch as the minimap shows it: the deck at its true width between walls in their colour.</summary>
    private static SceneObject MapShape(Station[] stretch, Color wall)
    {
        // Walls drawn wider than they are, or they would be thinner than a pixel of the map.
        var shape = new MeshBuilder(Palette.Unlit)
            .Tint(wall)
            .Strip(Edge(-1, WallWidth + 2.5f, 0), Edge(1, WallWidth + 2.5f, 0))
            .Tint(s_mapDeck)
            .Strip(Edge(-1, 0, 0.5f), Edge(1, 0, 0.5f))
            .Build();
        var map = new SceneObject("Map Course").At(new(0, CityMap.Level + 1, 0));
        shape.ShowOn(map).CastsShadows = false;
        return map.OnLayer(Minimap.Layer);

        Vector3[] Edge(float side, float beyond, float up) =>
            [.. stretch.Select(station => station.At(side * (station.Width / 2 + beyond)).Flat() + Vector3.UnitY * up)];
    }

    private static Model Solid(Station[] stretch, Color wall, bool closedAhead, bool closedBehind)
    {
        var builder = new MeshBuilder(s_deck);
        foreach (var (index, station) in stretch.Index())
        {
            var (up, along) = (station.Rotation.Rotate(Vector3.UnitY), (float)index / StationsPerArrow);
            var left = builder.Vertex(station.At(-station.Width / 2), up, new(0, along));
            var right = builder.Vertex(station.At(station.Width / 2), up, new(1, along));
            if (index == 0)
                continue;
            builder.Triangle(left - 2, left, right);
            builder.Triangle(left - 2, right, right - 2);
        }

        builder.Use(Palette.Matte);
        for (var i = 1; i < stretch.Length; i++)
            builder.Tint(i / 2 % 2 == 0 ? wall : Palette.Chalk).Loft([Hull(stretch[i - 1]), Hull(stretch[i])]);
        End(builder.Tint(wall), stretch[0], closedBehind);
        End(builder, stretch[^1], closedAhead);
        return builder.Build();
    }

    /// <summary>From the road's right edge over that wall, under the deck, and over the left wall to the road again.</summary>
    private static Vector3[] Hull(Station station)
    {
        var edge = station.Width / 2;
        Vector2[] half =
        [
            new(edge, 0),
            new(edge, WallHeight),
            new(edge + WallWidth, WallHeight),
            new(edge + WallWidth, -DeckDepth / 2),
            new(edge - 2, -DeckDepth),
        ];
        return
        [
            .. half.Select(point => station.At(point.X, point.Y)),
            .. half.Reverse().Select(point => station.At(-point.X, point.Y)),
        ];
    }

    /// <summary>The deck's end face, which rises to a buffer where the course stops.</summary>
    private static void End(MeshBuilder builder, Station station, bool isBuffer)
    {
        var top = isBuffer ? 2.2f : -0.05f;
        using (
            builder.At(Matrix4x4.CreateFromQuaternion(station.Rotation) * Matrix4x4.CreateTranslation(station.Position))
        )
            builder.Box(
                new(0, (top - DeckDepth) / 2, 0),
                new(station.Width + 2 * WallWidth, top + DeckDepth, isBuffer ? 1.5f : 0.1f)
            );
    }

    private static Model Hoops(Station[] stretch, Color color)
    {
        var builder = new MeshBuilder(Palette.Gloss).Tint(color);
        foreach (
            var station in stretch.Where(
                (station, i) => i % StationsPerHoop == StationsPerHoop / 2 && station.Width < 20
            )
        )
        {
            var ring = Outlines.Circle(new(0, 5), 14, 24);
            builder.Tube([.. ring.Select(point => station.At(point.X, point.Y))], 0.55f, loop: true);
        }
        return builder.Build();
    }
}
