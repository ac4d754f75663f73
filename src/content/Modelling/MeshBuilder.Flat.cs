/*
 * Adds flat-faced shapes to the mesh being built, each call appending to the shared vertex and
 * index lists and returning the builder. Box reaches Quad through Panel, while Extrude makes its
 * walls with Quad and its ends with Lid. Corners here go in through FlatVertex, whose returned
 * index the triangles then use, so a shape's vertices must exist before its triangles. Faces don't
 * share vertices with their neighbours, which keeps edges hard; BevelledBox shares them on purpose
 * to look round.
 */
namespace Kestrune.Content.Modelling;

// Shapes made of flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>A face showing <see cref="Picture"/> upright when seen with these corners in these places.</summary>
    public MeshBuilder Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight)
    {
        // The cross product of the diagonals gives one normal for both triangles, and still works
        // when two neighbouring corners coincide. With right = +x and up = +y it points to -z,
        // towards the viewer.
        var normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        var a = FlatVertex(bottomLeft, normal, 0, 1);
        var b = FlatVertex(topLeft, normal, 0, 0);
        var c = FlatVertex(topRight, normal, 1, 0);
        var d = FlatVertex(bottomRight, normal, 1, 1);
        Triangle(a, b, c);
        Triangle(a, c, d);
        return this;
    }

    /// <summary>A rectangle whose full width and height are <paramref name="right"/> and <paramref name="up"/>.</summary>
    public MeshBuilder Panel(Vector3 centre, Vector3 right, Vector3 up) =>
        Quad(
            centre - (right + up) / 2,
            centre + (up - right) / 2,
            centre + (right + up) / 2,
            centre + (right - up) / 2
        );

    /// <summary>A flat convex face.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        // Sums the cross products of the same fan that is drawn below, so the normal agrees with
        // the winding. The fan from the first corner is why the face must be convex.
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        var first = _positions.Count;
        foreach (var corner in corners)
            FlatVertex(corner, normal, 0.5f, 0.5f);
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
        return this;
    }

    public MeshBuilder Box(Vector3 centre, Vector3 size, BoxSides sides = BoxSides.All)
    {
        // Each side's up × right must point along its outward vector, because Quad takes its
        // facing from the corner order. For Left, y × -z = -x.
        var (x, y, z) = (size * Vector3.UnitX, size * Vector3.UnitY, size * Vector3.UnitZ);
        Side(BoxSides.Left, -x, -z, y);
        Side(BoxSides.Right, x, z, y);
        Side(BoxSides.Bottom, -y, -x, z);
        Side(BoxSides.Top, y, x, z);
        Side(BoxSides.Back, -z, x, y);
        Side(BoxSides.Front, z, -x, y);
        return this;

        void Side(BoxSides side, Vector3 outward, Vector3 right, Vector3 up)
        {
            if ((sides & side) != 0)
                Panel(centre + outward / 2, right, up);
        }
    }

    /// <summary>A box whose edges are cut off by <paramref name="bevel"/> metres and shaded round (44 triangles).</summary>
    public MeshBuilder BevelledBox(Vector3 centre, Vector3 size, float bevel)
    {
        // The clamp keeps a bevel of more than half a side from pushing corners past the centre to
        // the opposite side.
        var inner = Vector3.Max(size / 2 - new Vector3(bevel), Vector3.Zero);
        var first = _positions.Count;
        for (var corner = 0; corner < 8; corner++)
        for (var axis = 0; axis < 3; axis++)
        {
            // Bits 0, 1 and 2 of the corner number choose the positive side of x, y and z: corner
            // 5 gives (1, -1, 1). Each corner gets three vertices, one pushed out by the bevel
            // along each axis.
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            var normal = Vector3.Zero;
            normal[axis] = signs[axis];
            FlatVertex(centre + inner * signs + normal * bevel, normal, 0.5f, 0.5f);
        }

        // Stored positions already have the placement applied, so the centre needs it too before
        // Outward can compare them.
        var middle = Vector3.Transform(centre, _placement);
        for (var corner = 0; corner < 8; corner++)
        {
            Outward(Index(corner, 0), Index(corner, 1), Index(corner, 2));
            for (var axis = 0; axis < 3; axis++)
            {
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                var (along, acrossU, acrossV) = (corner | 1 << axis, corner | 1 << u, corner | 1 << v);
                // True only at the end of the edge where this axis's bit is clear, so each of the
                // 12 edges gets one strip. Its two long sides carry different normals, which
                // shades it round.
                if (along != corner)
                    Face(Index(corner, u), Index(along, u), Index(along, v), Index(corner, v));
                // Only the lowest corner of a side passes, so each side is filled once. For axis
                // 0, corner 0 yields corners 0, 2, 6, 4 and corner 1 yields 1, 3, 7, 5.
                if (acrossU != corner && acrossV != corner)
                    Face(
                        Index(corner, axis),
                        Index(acrossU, axis),
                        Index(acrossU | acrossV, axis),
                        Index(acrossV, axis)
                    );
            }
        }
        return this;

        int Index(int corner, int axis) => first + corner * 3 + axis;

        void Face(int a, int b, int c, int d)
        {
            Outward(a, b, c);
            Outward(a, c, d);
        }

        // Swaps two corners if the triangle faces the middle, so callers may list them in either
        // order. This relies on the box being convex around its middle.
        void Outward(int a, int b, int c)
        {
            var normal = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
            var facesOut = Vector3.Dot(normal, _positions[a] - middle) >= 0;
            _indices.AddRange(a, facesOut ? b : c, facesOut ? c : b);
        }
    }

    /// <summary>
    /// Raises a ground plan of (x, z) corners, convex or not and in either order, from <paramref name="bottom"/> to
    /// <paramref name="top"/>. Any wall in <paramref name="sides"/> stands for all walls.
    /// </summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> plan, float bottom, float top, BoxSides sides = BoxSides.All)
    {
        var corners = Outlines.Clockwise(plan);
        for (var i = 0; i < corners.Length && (sides & BoxSides.Walls) != 0; i++)
        {
            // Seen from outside a clockwise plan, the next corner lies to the left. From (0, 0) to
            // (0, 1) the wall faces -x. The remainder closes the last wall onto the first corner.
            var (right, left) = (corners[i], corners[(i + 1) % corners.Length]);
            Quad(Raised(left, bottom), Raised(left, top), Raised(right, top), Raised(right, bottom));
        }
        if ((sides & BoxSides.Top) != 0)
            Lid(corners, top, Vector3.UnitY);
        if ((sides & BoxSides.Bottom) != 0)
            Lid(corners, bottom, -Vector3.UnitY);
        return this;
    }

    /// <summary>Thickens a side view of (z, y) corners from x = <paramref name="left"/> to <paramref name="right"/>.</summary>
    public MeshBuilder ExtrudeSideways(IReadOnlyList<Vector2> profile, float left, float right)
    {
        // Turns x to z, y to x and z to y, so a profile corner (2, 1) extruded from -0.5 lands at
        // (-0.5, 1, 2). It is a pure rotation, so faces stay outward.
        using (At(new Matrix4x4(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1)))
            return Extrude(profile, left, right);
    }

    private void Lid(Vector2[] corners, float height, Vector3 normal)
    {
        var min = corners.Aggregate(Vector2.Min);
        var size = corners.Aggregate(Vector2.Max) - min;
        var first = _positions.Count;
        foreach (var corner in corners)
            FlatVertex(Raised(corner, height), normal, (corner.X - min.X) / size.X, 1 - (corner.Y - min.Y) / size.Y);
        // The triangles of a clockwise plan face up, so the lower lid swaps two corners to face
        // down.
        foreach (var (a, b, c) in Outlines.Triangulate(corners))
            Triangle(first + a, first + (normal.Y > 0 ? b : c), first + (normal.Y > 0 ? c : b));
    }

    private int FlatVertex(Vector3 position, Vector3 normal, float across, float down)
    {
        var index = Vertex(position, normal, Picture.At(across, down));
        // Tiling replaces the picture coordinates and reads the stored position and normal, so it
        // must follow Vertex. With a TileSize of 2, a point 3 metres across gets 1.5.
        if (TileSize > 0)
            _uvs[index] = Tiled(_positions[index], _normals[index]) / TileSize;
        return index;
    }

    /// <summary>Metres across and down a face, counted in the finished model so that neighbouring faces join up.</summary>
    private static Vector2 Tiled(Vector3 position, Vector3 normal) =>
        MathF.Abs(normal.Y) > 0.7f
            ? new Vector2(position.X, -position.Z)
            : new Vector2(Vector3.Dot(position, Direction(Vector3.Cross(normal, Vector3.UnitY))), -position.Y);

    /// <summary>
    /// The plan's second coordinate becomes z, not y; Lathe depends on this too, to turn its
    /// profile around the y axis.
    /// </summary>
    private static Vector3 Raised(Vector2 corner, float height) => new(corner.X, height, corner.Y);
}
