using Kestrune.Content.Modelling;
using Kestrune.Traffic;
using SkiaSharp;

namespace Kestrune.Content.City;

/// <summary>The flat picture of the city that a minimap camera looks down on.</summary>
public static class CityMap
{
    /// <summary>The layer that the map is on. A minimap camera draws only this one, and no other camera draws it.</summary>
    public const string LayerName = "Minimap";

    /// <summary>Metres above the roads; being below them, the map stays hidden even from a camera that draws its layer.</summary>
    public const float Level = -8;

    /// <summary>Metres from the origin to the picture's edges, and to the edges of the plane that stretches them on.</summary>
    private const float Reach = 680,
        PlaneReach = 1400;

    private const int Pixels = 1024;

    private static readonly Color Land = Color.Hex(0x1F332C);
    private static readonly Color Water = Color.Hex(0x1B4A6B);
    private static readonly Color Road = Color.Hex(0xAEB8C6);
    private static readonly Color Lot = Color.Hex(0x5B6573);
    private static readonly Color Building = Color.Hex(0x3B4554);

    private static readonly Lazy<Model> Plane = new(() =>
    {
        var material = new Material(Surface.Unlit) { BaseMap = Picture };
        var overhang = (PlaneReach / Reach - 1) / 2;
        return new MeshBuilder(material)
            .Showing(new(-overhang, -overhang, PlaneReach / Reach, PlaneReach / Reach))
            .Patch(default, 2 * PlaneReach, 2 * PlaneReach)
            .Build();
    });

    private static readonly Lazy<Texture> LazyPicture = new(() => Texture.Paint(Pixels, Pixels, Paint, repeats: false));

    /// <summary>North is up, and the origin is in the middle.</summary>
    public static Texture Picture => LazyPicture.Value;

    internal static void AddTo(SceneObject city)
    {
        var map = Plane.Value.AddTo(city, "Map", new(0, Level, 0));
        map.CastsShadows = false;
        map.Owner.OnLayer(Layers.Named(LayerName));
    }

    private static void Paint(SKCanvas canvas)
    {
        canvas.Clear(Land.ToSkia());
        canvas.Translate(Pixels / 2f, Pixels / 2f);
        canvas.Scale(Pixels / (2 * Reach), -Pixels / (2 * Reach));
        Fill(canvas, Water, new Plot(-Reach, -Reach, Reach, Outskirts.Shore).Corners);
        Fill(canvas, Lot, Boundary.Line.Points);
        Fill(canvas, Road, CityPlan.RingLine(CityPlan.RingRoad.HalfWidth).Points);
        foreach (var block in CityPlan.Blocks)
            Fill(canvas, GroundOf(block.District), block.Outline());
        foreach (var track in CityPark.Paths)
            Fill(canvas, Color.Hex(0x9A946E), [.. track.Offset(-3).Points, .. track.Offset(3).Reversed().Points]);
        foreach (var station in ServiceStation.All)
            Fill(canvas, Lot, station.Forecourt.Corners);
        Fill(canvas, Building, Stadium.Outline);
        foreach (var (centre, size, yaw, _, _) in CityModel.Shared.Obstacles.Where(obstacle => obstacle.OnMap))
            Fill(
                canvas,
                Building,
                Plot.Around(default, size.X + 0.8f, size.Z + 0.8f)
                    .Corners.Select(corner => centre + Rotations.Yaw(yaw).Rotate(corner))
            );
    }

    private static Color GroundOf(District district) =>
        district switch
        {
            District.Park => Color.Hex(0x35683F),
            District.Houses => Color.Hex(0x29463A),
            District.Plaza or District.Stadium or District.Fair or District.FreightYard => Lot,
            _ => Color.Hex(0x272E3A),
        };

    private static void Fill(SKCanvas canvas, Color color, IEnumerable<Vector3> outline)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. outline.Select(point => new SKPoint(point.X, point.Z))]);
        using var path = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
        canvas.DrawPath(path, paint);
    }
}
