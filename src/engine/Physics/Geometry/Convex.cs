using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kestrune.Engine;

/// <summary>
/// Every convex shape the simulation knows, as one value: a box rounded by a radius (which covers boxes, spheres and
/// capsules), the hull of a set of points, or one triangle of a mesh.
/// </summary>
internal readonly struct Convex : ISupportMappable
{
    private const int MaxHullPoints = 64;

    private readonly Vector3[]? _points;
    private readonly int _first;
    private readonly int _count;
    private readonly Vector3 _center;
    private readonly float _radius;

    private Convex(Vector3 halfSize, float radius)
    {
        _radius = radius;
        Bounds = new Bounds(Vector3.Zero, halfSize * 2).Grown(radius);
    }

    private Convex(Vector3[] points, int first, int count)
    {
        (_points, _first, _count) = (points, first, count);
        Bounds = Bounds.Around(points.AsSpan(first, count));
        foreach (var point in points.AsSpan(first, count))
            _center += point / count;
    }

    /// <summary>The box around the shape in its own space.</summary>
    public Bounds Bounds { get; }

    public bool IsBox => _points is null && _radius == 0;

    public bool IsTriangle => _count == 3;

    /// <summary>The unit normal of a triangle, on whichever side its winding gives.</summary>
    public Vector3 TriangleNormal =>
        _points.AsSpan(_first, _count) is [var a, var b, var c]
            ? Vector3.Normalize(Vector3.Cross(b - a, c - a))
            : Vector3.Zero;

    public static Convex Box(Vector3 halfSize) => new(Vector3.Max(halfSize, new(0.001f)), 0);

    /// <summary>Everything within <paramref name="radius"/> of the line from minus to plus the half axis.</summary>
    public static Convex Rounded(Vector3 halfAxis, float radius) => new(halfAxis, MathF.Max(radius, 0.001f));

    public static Convex Triangle(Vector3[] corners, int first) => new(corners, first, 3);

    /// <summary>The hull of the points; a detailed model is thinned to its outermost ones.</summary>
    public static Convex Hull(Vector3[] points)
    {
        if (points.Length > MaxHullPoints)
            points = [.. ShapeHelper.SampleHull(points.Select(p => (JVector)p), 3).Select(p => (Vector3)p)];
        return points.Length > 3 ? new(points, 0, points.Length) : Box(Vector3.Zero);
    }

    /// <summary>The point of the shape that lies farthest along a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        if (_points is null)
        {
            var corner = Vector3.CopySign(Bounds.Extents - new Vector3(_radius), direction);
            return _radius == 0 ? corner : corner + direction * (_radius / MathF.Max(direction.Length(), 1e-20f));
        }
        var (best, reach) = (_center, float.MinValue);
        foreach (var point in _points.AsSpan(_first, _count))
        {
            float along = Vector3.Dot(point, direction);
            if (along > reach)
                (best, reach) = (point, along);
        }
        return best;
    }

    /// <summary>A ray in the shape's own space, with a unit direction. One that starts inside misses.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        normal = Vector3.Zero;
        if (!Bounds.CastRay(origin, direction, out distance, out int axis))
            return false;
        if (IsBox)
        {
            normal[axis] = -MathF.Sign(direction[axis]);
            return distance >= 0;
        }
        bool hit = NarrowPhase.RayCast(this, origin, direction, out distance, out var found);
        normal = found;
        return hit && distance > 0;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = _center;
}
