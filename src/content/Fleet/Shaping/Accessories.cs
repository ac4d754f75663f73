/*
 * Adds small parts such as mirrors, plates, tailpipes, seams and lamps to a Bodywork, measured in
 * centimetres. The body's fineness decides what is built, and places come from the hull's curves
 * or from points probed on the skin, so the methods that probe it need its facets in place first.
 * Shapes with volume go through body.Solid into a mesh builder, while Overlay, Seam and
 * ChassisLamp add facets that Bodywork.Build collects later.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Shaping;

/// <summary>Parts that most cars have, each mounted wherever the skin is at the given place.</summary>
internal static class Accessories
{
    public static void Mirrors(this Bodywork body, float z, Finish? shell = null, float size = 1)
    {
        if (!body.Has(Fineness.Street))
            return;
        var root = new Vector3(body.Hull.HalfWidth[z] - body.Hull.Section[^1].Side, body.Hull.Shoulder[z], z);
        var builder = body.Solid(Finish.Black);
        builder.Mirrored(() =>
        {
            // Solid without a panel picks the body's own builder each time, so the shapes below,
            // whatever their finish, are placed by this mount and mirrored with it.
            using var mounted = builder.At(root, yaw: 12, scale: new Vector3(size));
            if (!body.IsClose)
            {
                body.Solid(shell ?? Finish.Paint).Box(new(10, 6, 0), new(18, 10, 7));
                return;
            }
            Vector3[] glass =
            [
                new(5, 3.5f, 0),
                new(5, 10, 0),
                new(9, 13, 0),
                new(20, 13, 0),
                new(23, 10, 0),
                new(20, 4, 0),
            ];
            var middle = new Vector3(12, 7.5f, 0);
            body.Solid(Finish.Black).Cylinder(new(-3, -2, 3), new(10, 5, 3), 2.2f, 4, capped: false);
            body.Solid(Finish.Gloss(0x8CA0B8)).Polygon(glass);
            // The rings are the glass outline shrunk towards its middle: (20, 13) at share 0.92
            // becomes (19.36, 12.56) at depth 5. Share 0 draws the last ring together into one
            // point, which closes the shell.
            body.Solid(shell ?? Finish.Paint)
                .Loft([Ring(1, 0), Ring(0.92f, 5), Ring(0.55f, 9), Ring(0, 10)], closed: true, crease: 80);

            Vector3[] Ring(float share, float depth) =>
                [.. glass.Select(point => Vector3.Lerp(middle, point, share) with { Z = depth })];
        });
    }

    /// <summary>A number plate on the centre line of the nose or tail.</summary>
    public static void Plate(this Bodywork body, Drawing end, float y)
    {
        if (body.Has(Fineness.Street))
            body.Sign(end, y, new(44, 11), TrimPicture.Plate(body.Design.Registration));
    }

    /// <summary>
    /// Overlay's default fineness applies, so the badge shows at Close only, where layer 2 lifts it
    /// 2 * 0.3 = 0.6 off the skin, above seams on layer 1.
    /// </summary>
    public static void Badge(this Bodywork body, Drawing end, float y, float size = 8) =>
        body.Overlay(end.Circle(0, y, size / 2), Finish.Chrome with { Picture = TrimPicture.Badge }, layer: 2);

    /// <summary>A flat picture across the centre line of the nose or tail, which reads the right way round.</summary>
    public static void Sign(this Bodywork body, Drawing end, float y, Vector2 size, TrimPicture picture)
    {
        // The skin is probed at the sign's lower edge, middle and upper edge, just right of the
        // centre line. A sign 11 high at y 60 reads heights 54.5, 60 and 65.5.
        var behind = new[] { -0.5f, 0, 0.5f }.Select(share => body.Skin.At(end, 1, y + share * size.Y).Position);
        // The sign is flat but the skin may curve, so the probe that stands out furthest sets its
        // distance; the mean would let the skin poke through.
        var centre =
            end.Outward * (behind.Max(point => Vector3.Dot(point, end.Outward)) + (body.IsClose ? 0.8f : 1.6f))
            + Vector3.UnitY * y;
        // The width axis turns with the end, -X where Outward is +Z and +X where it is -Z, so nose
        // and tail read alike. Passing the panel found there makes the sign come off with a loose
        // bumper or lid.
        body.Solid(new Finish(Coat.Matte, Color.White, picture), body.PanelAt(end, 1, y))
            .Panel(centre, Vector3.Cross(end.Outward, Vector3.UnitY) * size.X, Vector3.UnitY * size.Y);
    }

    /// <summary>A tailpipe on each side, or one alone on the centre line. A <paramref name="stretch"/> makes it oval.</summary>
    public static void Exhaust(this Bodywork body, float x, float y, float radius, float stretch = 1)
    {
        if (!body.IsClose)
            return;
        // Probed at the pipe's inner edge and top, kept at least 1 from the centre line; the mouth
        // ends 2 behind that point.
        var z = body.Skin.At(body.Rear, MathF.Max(x - radius * stretch, 1), y + radius).Position.Z - 2;
        // With x = 0 the two sides compare equal, so Distinct leaves one pipe and one entry in
        // Exhausts.
        foreach (var side in new[] { -x, x }.Distinct())
        {
            var builder = body.Solid(Finish.Chrome);
            using var backwards = builder.At(new(side, y, z), pitch: -90, scale: new(stretch, 1, 1));
            // The profile runs from 22 deep to the mouth, then turns in to 0.78 of the radius as a
            // lip.
            builder.Lathe([new(radius, -22), new(radius, 0), new(radius * 0.78f, 0)], 10, crease: 60);
            // At 0.8 of the radius the dark disc is slightly wider than the lip's opening, so its
            // edge stays hidden behind the lip.
            body.Solid(Finish.Shadow).Extrude(Outlines.Circle(Vector2.Zero, radius * 0.8f, 10), 0, -0.2f, BoxSides.Top);
            body.Exhausts.Add(new Vector3(side, y, z));
        }
    }

    /// <summary>Upright fins under the tail, on each side of the centre line.</summary>
    public static void DiffuserFins(this Bodywork body, float height, params float[] places)
    {
        // Each place is an x on the right half, and Mirrored supplies its twin. Below Close the
        // list is empty and nothing is built.
        foreach (var x in body.IsClose ? places : [])
        {
            var sill = body.Hull.Sill[body.Hull.Tail.Z];
            var top = body.Skin.At(body.Rear, x, sill + height).Position;
            var builder = body.Solid(Finish.Black, PanelKind.RearBumper);
            builder.Mirrored(() =>
                builder.ExtrudeSideways(
                    [new(top.Z, top.Y), new(top.Z - 1, sill - 3), new(top.Z + 30, sill - 1)],
                    x - 0.7f,
                    x + 0.7f
                )
            );
        }
    }

    /// <summary>A blade that follows the foot of the nose.</summary>
    public static void Splitter(this Bodywork body, float reach = 4)
    {
        if (!body.IsClose)
            return;
        var (hull, foot) = (body.Hull, body.Hull.Section[0]);
        var corner = hull.Nose.Z - hull.Nose.Depth;
        var half = Resolution
            .Of(Fineness.Close)
            .Across.Select(across =>
            {
                // On the centre line the blade stands the full reach ahead of the nose's foot; the
                // setback then draws it round to the corner, where it stands out sideways by half
                // the reach.
                var z = float.Lerp(hull.Nose.Z + reach - foot.Nose, corner, hull.Nose.Setback(across));
                return new Vector2(across * (hull.HalfWidth[z] + reach / 2 - foot.Side), z);
            })
            .ToArray();
        var y = hull.Sill[hull.Nose.Z];
        // The mirrored half is walked backwards to keep one continuous outline, and Skip(1) keeps
        // the centre point from coming twice. The top lies 0.4 above the sill, so the blade
        // overlaps the body without a gap.
        body.Solid(Finish.Plastic, PanelKind.FrontBumper)
            .Extrude(
                [.. half, .. half.Skip(1).Reverse().Select(point => point with { X = -point.X })],
                y - 1.8f,
                y + 0.4f
            );
    }

    /// <summary>A blade along the sill from arch to arch, rising to <paramref name="rearHeight"/>.</summary>
    public static void Skirts(this Bodywork body, float rearHeight = 7)
    {
        if (!body.IsClose)
            return;
        // The skirt spans reach to -reach, which relies on axles placed evenly about z = 0. A
        // front axle at 130 with an arch radius of 35.5 gives 94.5 to -94.5.
        var (hull, reach) = (body.Hull, body.Axles.Z[0] - body.Axles.ArchRadius);
        var builder = body.Solid(Finish.Plastic);
        builder.Mirrored(() => builder.Loft([Rib(reach, 6), Rib(0, 5), Rib(-reach, rearHeight)], crease: 30));

        Vector3[] Rib(float z, float height)
        {
            // The rib starts 1.8 outside the flank and 1 below the sill, rises, then turns 8
            // inwards so that its upper edge ends inside the body.
            var foot = new Vector3(hull.HalfWidth[z] + 1.8f, hull.Sill[z] - 1, z);
            return [foot, foot + new Vector3(-0.6f, height - 1, 0), foot + new Vector3(-8, height + 3, 0)];
        }
    }

    /// <summary>The seams of a row of doors, given by the z of their edges from the front, and their handles.</summary>
    public static void Doors(this Bodywork body, params float[] edges)
    {
        if (!body.IsClose)
            return;
        var (hull, axles) = (body.Hull, body.Axles);
        var bottom = hull.Sill[0] + 10;
        // A seam's foot lies 4 ahead of its top, but at least 14 clear of the rear arch. With the
        // arch's front edge at -94.5, an edge at -40 gets its foot at -36, and one at -90 gets
        // -80.5 instead of -86.
        var feet = Array.ConvertAll(edges, z => MathF.Max(z + 4, axles.Z[^1] + axles.ArchRadius + 14));
        foreach (var (z, foot) in edges.Zip(feet))
        {
            var top = hull.Shoulder[z];
            body.Seam(Drawing.Side, (z, top - 0.5f), (z, top - 20), (foot, bottom + 16), (foot, bottom));
            // The first edge is the front of the first door. Handles belong to rear edges, 17
            // ahead of each.
            if (z == edges[0])
                continue;
            var handle = body.Skin.At(Drawing.Side, z + 17, top - 15).Position;
            var builder = body.Solid(Finish.Black);
            builder.Mirrored(() => builder.Box(handle, new(2.6f, 2.2f, 15), BoxSides.All & ~BoxSides.Left));
        }
        // Joins the first foot to the last along the bottom, so at Close at least one edge must be
        // given.
        body.Seam(Drawing.Side, (feet[0], bottom), (feet[^1], bottom));
    }

    /// <summary>A row of tail lamps on a lorry's rear beam, running inwards from <paramref name="outerEnd"/>.</summary>
    public static void TailLampCluster(this Bodywork body, Vector3 outerEnd)
    {
        // Measured inwards from the outer end, the indicator fills 0 to 12, the tail lamp 13 to 41
        // and the reverse lamp 42 to 54, which leaves gaps of 1. Only the tail lamp is kept at
        // every fineness.
        body.ChassisLamp(outerEnd - Vector3.UnitX * 27, 28, 13, Finish.TailLamp);
        if (!body.Has(Fineness.Street))
            return;
        body.ChassisLamp(outerEnd - Vector3.UnitX * 6, 12, 13, Finish.Indicator);
        body.ChassisLamp(outerEnd - Vector3.UnitX * 48, 12, 13, Finish.ReverseLamp);
    }

    /// <summary>
    /// Traces a tiny circle and takes the panel of the first piece hit. Null means either no hit or
    /// skin that belongs to no panel, and both send the part to the body's builder.
    /// </summary>
    private static PanelKind? PanelAt(this Bodywork body, Drawing drawing, float a, float b) =>
        body.Skin.Trace(drawing.Circle(a, b, 0.1f)).FirstOrDefault()?.Panel;
}
