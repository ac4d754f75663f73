/*
 * Breaks wire shapes into world-space segments and keeps them in one shared list. Collect empties
 * that list and, while drawing is enabled, runs the DrawGizmos callbacks, which can refill it
 * through Line, Sphere and Box. Lines then exposes the result until the next Collect.
 */
using System.Runtime.InteropServices;

namespace Kestrune.Engine;

public readonly record struct GizmoLine(Vector3 From, Vector3 To, Color Color);

/// <summary>Wire drawings that explain a scene to its author. Components make them in <c>OnDrawGizmos</c>.</summary>
public static class Gizmos
{
    private const int CircleSegments = 24;
    private static readonly List<GizmoLine> s_lines = [];

    static Gizmos() => Statics.OnReset(() => Enabled = false);

    public static bool Enabled { get; set; }

    /// <summary>This frame's lines, in world space.</summary>
    public static ReadOnlySpan<GizmoLine> Lines => CollectionsMarshal.AsSpan(s_lines);

    public static void Line(Vector3 from, Vector3 to, Color color) => s_lines.Add(new(from, to, color));

    public static void Sphere(Vector3 center, float radius, Color color)
    {
        Circle(center, Vector3.UnitX * radius, Vector3.UnitY * radius, color);
        Circle(center, Vector3.UnitY * radius, Vector3.UnitZ * radius, color);
        Circle(center, Vector3.UnitZ * radius, Vector3.UnitX * radius, color);
    }

    /// <param name="box">In the local space of <paramref name="space"/>, or in world space without one.</param>
    public static void Box(Bounds box, Color color, Transform? space = null)
    {
        var matrix = space?.LocalToWorld ?? Matrix4x4.Identity;
        // Corner numbers act as three bits, so corners that differ in one bit share an edge.
        // Starting only where the bit is clear draws the 12 edges once each: corner 0 links to 1,
        // 2 and 4, corner 7 to none.
        for (var corner = 0; corner < 8; corner++)
        for (var axis = 1; axis < 8; axis <<= 1)
        {
            if ((corner & axis) == 0)
                Line(
                    Vector3.Transform(box.Corner(corner), matrix),
                    Vector3.Transform(box.Corner(corner | axis), matrix),
                    color
                );
        }
    }

    internal static void Collect()
    {
        // Clearing before the check also removes the old lines once gizmos are turned off.
        s_lines.Clear();
        if (Enabled)
            Callbacks.Run(Callback.DrawGizmos);
    }

    private static void Circle(Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        var previous = center + right;
        // Steps of 15 degrees; including the last index closes the ring.
        for (var i = 1; i <= CircleSegments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / CircleSegments);
            var point = center + right * cos + up * sin;
            Line(previous, point, color);
            previous = point;
        }
    }
}
