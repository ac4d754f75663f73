using Kestrune.Content.City;
using Kestrune.Content.Interface;
using Kestrune.Content.Modelling;
using Kestrune.Content.Vehicles;
using Kestrune.Traffic;
using SkiaSharp;

namespace Kestrune.Content.Gameplay.Missions;

/// <summary>
/// Closes a race's roads off from the city: barriers along both kerbs and across both ends, so that there is only one
/// way to the finish, and arrows that show it.
/// </summary>
internal static class RaceFence
{
    // Metres.
    private const float BarrierHeight = 1.05f;
    private const float BarrierThickness = 0.5f;
    private const float BoardHeight = 2.4f;
    private const float SolidHeight = 5;

    public static readonly Material RoadPaint = new(Surface.Matte) { DepthLayer = 3 };

    private static readonly Texture Chevron = Texture.Paint(128, 64, PaintChevron);
    private static readonly Material Barrier = new(Surface.Matte)
    {
        BaseMap = Chevron,
        EmissionMap = Chevron,
        EmissionColor = new(0.55f, 0.55f, 0.55f),
        TwoSided = true,
    };

    /// <summary>Metres from the centre line to the barriers.</summary>
    public static float HalfWidthAt(Vector3 point) =>
        CityPlan.Roads.Nearest(point).Road.Kind.HalfWidth - BarrierThickness;

    /// <param name="centre">Along the centre lines of roads, with square corners.</param>
    public static SceneObject Along(Polyline centre)
    {
        var fence = new SceneObject("Fence");
        var builder = new MeshBuilder(Barrier);
        var (left, right) = (Edge(centre, -1), Edge(centre, 1));
        AddBarrier(fence, builder, left, -1);
        AddBarrier(fence, builder, right, 1);
        AddBarrier(fence, builder, new([left.Start, right.Start]), 1);
        AddBarrier(fence, builder, new([left.End, right.End]), -1);
        for (var i = 1; i < centre.Points.Count - 1; i++)
            AddTurnSigns(builder, centre.Points[i - 1], centre.Points[i], centre.Points[i + 1]);
        fence.AddUnshadowed("Barriers", builder.Build());
        // Off the scenery's layer, so that the camera may swing out over the barriers.
        return fence.OnLayer(Layers.Named(SceneryLayers.Posts));
    }

    /// <param name="side">-1 left, 1 right.</param>
    private static Polyline Edge(Polyline centre, int side)
    {
        var points = centre.Points;
        return new Polyline(
            points.Select(
                (point, i) =>
                {
                    var (before, after) = (Outwards(Math.Max(i - 1, 0)), Outwards(Math.Min(i, points.Count - 2)));
                    return point + (before.AngleTo(after) > 45 ? before + after : (before + after) / 2);
                }
            )
        ).RoundCorners(Block.KerbRadius);

        Vector3 Outwards(int piece) =>
            Polyline.RightOf((points[piece + 1] - points[piece]).Normalized())
            * side
            * HalfWidthAt((points[piece] + points[piece + 1]) / 2);
    }

    /// <param name="outside">The side of the line that the barrier's body lies on: -1 left, 1 right.</param>
    private static void AddBarrier(SceneObject fence, MeshBuilder builder, Polyline face, int outside)
    {
        var back = face.Offset(outside * BarrierThickness);
        var run = 0f;
        for (var i = 1; i < face.Points.Count; i++)
        {
            var (from, to) = (face.Points[i - 1], face.Points[i]);
            var length = Vector3.Distance(from, to);
            builder
                .Showing(new(run / (3 * BarrierHeight), 0, length / (3 * BarrierHeight), 1))
                .Wall(from, to, BarrierHeight);
            run += length;

            var way = (to - from) / length;
            fence
                .AddChild("Barrier")
                .At((from + to) / 2 + Polyline.RightOf(way) * outside, way.Heading())
                .Add(new BoxCollider { Center = new(0, SolidHeight / 2, 0), Size = new(2, SolidHeight, length) });
        }
        var (near, far) = (face.Points.AtHeight(BarrierHeight), back.Points.AtHeight(BarrierHeight));
        builder.Showing(new(0, 0.02f, 0, 0)).Strip(outside < 0 ? far : near, outside < 0 ? near : far);
    }

    /// <summary>A board of arrows that faces the cars over the barrier, and arrows on the road that lead into the turn.</summary>
    private static void AddTurnSigns(MeshBuilder builder, Vector3 before, Vector3 corner, Vector3 after)
    {
        var (arriving, leaving) = ((corner - before).Normalized(), (after - corner).Normalized());
        if (arriving.AngleTo(leaving) < 45)
            return;

        var middle =
            corner
            + arriving * (HalfWidthAt((corner + after) / 2) + BarrierThickness)
            + Vector3.UnitY * (BarrierHeight + 0.2f);
        builder
            .Use(Barrier, Color.White)
            .Showing(new(0, 0, 4, 1))
            .Wall(middle - leaving * 7, middle + leaving * 7, BoardHeight);

        builder.Use(RoadPaint, Theme.AccentLight);
        var bend = new Polyline([corner - arriving * 60, corner, corner + leaving * 60]).RoundCorners(18);
        for (var distance = 10f; distance < 80; distance += 11)
        {
            using var placed = builder.At(bend.At(distance), bend.DirectionAt(distance).Heading());
            builder.Mirrored(() =>
                builder.Polygon(new(0, 0, 2), new(1.8f, 0, -0.4f), new(1.8f, 0, -2), new(0, 0, 0.4f))
            );
        }
    }

    /// <summary>One arrow that points right, between two pale rails.</summary>
    private static void PaintChevron(SKCanvas canvas)
    {
        canvas.Clear(Color.Hex(0x1B2030).ToSkia());
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Accent.ToSkia() };
        using var arrow = SKPath.ParseSvgPathData("M14 4h56l44 28l-44 28h-56l44-28z");
        canvas.DrawPath(arrow, paint);
        paint.Color = Palette.Concrete.ToSkia();
        canvas.DrawRect(0, 0, 128, 5, paint);
        canvas.DrawRect(0, 59, 128, 5, paint);
    }
}
