using NetTopologySuite.Geometries;
using NetTopologySuite.Index.Strtree;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Kestrune.Engine;

/// <summary>Ground minus the obstacles on it, as triangles. It touches no scene, so any thread can work it out.</summary>
internal sealed class WalkableGround
{
    // Metres above the ground. What ends below the first is driven over, what begins above the second is driven under.
    private const float HighestStep = 0.35f;
    private const float Headroom = 2.2f;

    // Pieces of ground are widened by this much, to close the hairline cracks between them.
    private const double Overlap = 0.05;

    private readonly STRtree<Ground> _grounds = new();
    private readonly STRtree<Geometry> _obstacles = new();
    private readonly HashSet<MapTile> _tiles = [];
    private readonly float _clearance;

    public WalkableGround(Vector3[][] outlines, List<(ColliderShape Shape, RigidPose Pose)> scenery, float clearance)
    {
        _clearance = clearance;
        foreach (var outline in outlines)
            AddGround(outline);
        foreach (var (shape, pose) in scenery)
        {
            if (shape.Triangles is { } triangles)
                AddWalls(triangles, pose);
            else
                AddObstacle(new(shape.Convex, pose), HeadingOf(pose));
        }
    }

    /// <summary>Tile by tile, giving up with an <see cref="OperationCanceledException"/> once <paramref name="stop"/> is set.</summary>
    public List<NavigationCell> Triangulate(CancellationToken stop) =>
        [
            .. _tiles
                .OrderBy(tile => (tile.Y, tile.X))
                .SelectMany(tile =>
                {
                    stop.ThrowIfCancellationRequested();
                    return CellsOf(tile);
                }),
        ];

    private static Polygon PolygonOf(IEnumerable<Vector2> corners)
    {
        var ring = corners.Select(corner => new Coordinate(corner.X, corner.Y)).ToList();
        return GeometryFactory.Default.CreatePolygon([.. ring, ring[0]]);
    }

    /// <summary>The direction of a box's sides on the map, taken from the more level of its two horizontal axes.</summary>
    private static float HeadingOf(RigidPose pose)
    {
        var (right, forward) = (pose.Rotation.Rotate(Vector3.UnitX), pose.Rotation.Rotate(Vector3.UnitZ));
        return (MathF.Abs(right.Y) < MathF.Abs(forward.Y) ? right : forward).Heading();
    }

    private static Vector2 PointOf(Coordinate point) => new((float)point.X, (float)point.Y);

    private void AddGround(Vector3[] outline)
    {
        var area = PolygonOf(outline.Select(MapPoints.OnMap))
            .Buffer(Overlap, new BufferParameters { JoinStyle = JoinStyle.Mitre });
        if (area.IsEmpty)
            return;
        var normal = Vector3.Zero;
        for (var i = 2; i < outline.Length; i++)
            normal += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        _grounds.Insert(area.EnvelopeInternal, new(area, outline[0], normal.Normalized() * Ease.Sign(normal.Y)));

        var box = Bounds.Around(outline);
        var (first, last) = (MapTile.At(box.Min.OnMap()), MapTile.At(box.Max.OnMap()));
        for (var y = first.Y; y <= last.Y; y++)
        for (var x = first.X; x <= last.X; x++)
            _tiles.Add(new(x, y));
    }

    private void AddWalls(TriangleSet triangles, RigidPose pose)
    {
        const float SteepestSlope = 0.7f;
        for (var i = 0; i < triangles.Count; i++)
        {
            var normal = pose.Rotation.Rotate(triangles[i].TriangleNormal);
            if (MathF.Abs(normal.Y) < SteepestSlope)
                AddObstacle(new(triangles[i], pose), normal.Heading());
        }
    }

    private void AddObstacle(Solid solid, float heading)
    {
        // Eight corners, placed so that the sides of an upright box move out by exactly the clearance.
        var reach = _clearance / MathF.Cos(MathF.PI / 8);
        var outline = PolygonOf(
            Enumerable
                .Range(0, 8)
                .Select(i => Rotations.Yaw(heading + 22.5f + i * 45).Rotate(Vector3.UnitZ))
                .Select(outwards => (solid.Farthest(outwards) + outwards * reach).OnMap())
        );
        var center = new Point(solid.Center.X, solid.Center.Z);
        var ground = _grounds.Query(outline.EnvelopeInternal).MinBy(ground => ground.Area.Distance(center));
        if (
            ground is not null
            && solid.Reach(ground.Up, ground.Point) > HighestStep
            && -solid.Reach(-ground.Up, ground.Point) < Headroom
        )
            _obstacles.Insert(outline.EnvelopeInternal, outline);
    }

    private IEnumerable<NavigationCell> CellsOf(MapTile tile)
    {
        var square = PolygonOf([tile.Min, new(tile.Max.X, tile.Min.Y), tile.Max, new(tile.Min.X, tile.Max.Y)]);
        var grounds = _grounds.Query(square.EnvelopeInternal).Select(ground => ground.Area).ToList();
        if (grounds.Count == 0)
            yield break;
        var free = AreaOf(OverlayNGRobust.Union(grounds), square, SpatialFunction.Intersection);
        if (_obstacles.Query(square.EnvelopeInternal) is { Count: > 0 } obstacles)
            free = AreaOf(free, OverlayNGRobust.Union(obstacles), SpatialFunction.Difference);

        var triangles = ConstrainedDelaunayTriangulator.Triangulate(free);
        for (var i = 0; i < triangles.NumGeometries; i++)
        {
            if (triangles.GetGeometryN(i).Coordinates is [var a, var b, var c, _])
                yield return new(PointOf(a), PointOf(b), PointOf(c), tile);
        }
    }

    /// <summary>Leaves out the lines and points where two areas merely touch.</summary>
    private static MultiPolygon AreaOf(Geometry a, Geometry b, SpatialFunction operation)
    {
        var result = OverlayNGRobust.Overlay(a, b, operation);
        var parts = Enumerable.Range(0, result.NumGeometries).Select(result.GetGeometryN);
        return result.Factory.CreateMultiPolygon([.. parts.OfType<Polygon>().Where(part => !part.IsEmpty)]);
    }

    private sealed record Ground(Geometry Area, Vector3 Point, Vector3 Up);
}
