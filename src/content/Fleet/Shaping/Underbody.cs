/*
 * Fills the inside of a body with dark structure, working from the hull's curves and the axle
 * positions. Add extrudes one side-view outline across the car, then lays a floor between the
 * axles. For a close body with a cabin it goes on to AddEngineBay, which lofts a tray under the
 * bonnet and, if the nose is high enough, calls AddEngine and AddAncillaries. Parts under the
 * bonnet take their height from DeckHeight less a clearance, so a change to the hull moves them
 * with it.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Shaping;

/// <summary>The dark structure inside a body: what shows in the wheel wells, from below, and where a panel has come off.</summary>
internal static class Underbody
{
    public static void Add(Bodywork body)
    {
        // Axle positions run from front to rear: Z[0] is the front axle and Z[^1] the rearmost.
        if (!body.Has(Fineness.Street) || !body.Covers(body.Axles.Z[0]))
            return;
        var (hull, axles) = (body.Hull, body.Axles);
        var (wall, floor) = (Arches.WellWall(hull, axles), hull.Sill[0] + 1);
        var (back, front) = (hull.Tail.Z + 28, hull.Nose.Z - hull.Nose.Depth * 0.3f - 22);
        // The wing point stops at the front edge so that the outline cannot double back: with the
        // axle at 130 and front at 135 it is 135, not 142.
        var (top, wing) = (axles.Radius + axles.ArchRadius, MathF.Min(axles.Z[0] + 12, front));
        var dark = body.Solid(Finish.Shadow);
        var (behind, ahead) = (axles.Z[^1] + axles.Radius, axles.Z[0] - axles.ArchRadius);
        // Four extra points drop the top edge to 20 above the floor between the axles. Without
        // them it would run level at arch height through the cabin.
        Vector2[] cockpitDip = body is { IsClose: true, Cabin: not null }
            ? [new(behind, top), new(behind + 20, floor + 20), new(ahead, floor + 20), new(ahead, top)]
            : [];
        // The points go round in order: up the tail, forwards along the top, down the nose and
        // back along the floor. The top is held 5 and 9 below the spine towards the nose, so that
        // a low bonnet is not pierced.
        dark.ExtrudeSideways(
            [
                new(back, hull.Sill[back] + 2),
                new(back, top),
                .. cockpitDip,
                new(wing, MathF.Min(top, hull.Spine[wing] - 5)),
                new(front, MathF.Min(top, hull.Spine[front] - 9)),
                new(front, hull.Sill[front] + 1),
                new(MathF.Max(axles.Z[^1], back), floor),
            ],
            -wall,
            wall
        );
        // The floor's length leaves out an arch radius at each axle: axles 260 apart with arches
        // of 36 give 188.
        var between = axles.Z[0] - axles.Z[^1] - axles.ArchRadius * 2;
        if (body.Covers(axles.Z[^1]))
            dark.Panel(new(0, floor, 0), new((hull.Section[0].Side - hull.HalfWidth[0]) * 2, 0, 0), new(0, 0, between));
        if (body is { IsClose: true, Cabin: { } cabin })
        {
            AddEngineBay(body, cabin.Cowl, front);
            // These bars lie just beyond the two ends of the core and reach 4 past each of its
            // sides.
            foreach (var (z, y) in new[] { (front + 6, hull.Sill[front] + 14), (back - 5, hull.Sill[back] + 18) })
                body.Solid(Finish.Matte(0x4A4E55)).Box(new(0, y, z), new(wall * 2 + 8, 9, 10));
        }
    }

    private static void AddEngineBay(Bodywork body, float cowl, float front)
    {
        var hull = body.Hull;
        // Stations run from back to front: a cowl at 60 and a front at 180 give 15, 120 and 186.
        float[] stations = [cowl - 45, (cowl + front) / 2, front + 6];
        body.Solid(Finish.Plastic)
            .Loft([.. stations.Select(z => new[] { Tray(-1, z), Tray(-0.7f, z), Tray(0.7f, z), Tray(1, z) })]);

        var block = (cowl + front) / 2;
        // Measured just outside the front corner of the block, whose half sizes are 25 and 20, and
        // 3 below the deck there.
        var top = hull.DeckHeight(26, block + 22) - 3;
        if (top < body.Axles.Radius * 2)
            return; // So low a nose means that the engine is behind the seats.
        AddEngine(body, block, top);
        AddAncillaries(body, cowl, front);

        // Takes a share of the half width, from -1 to 1. The outer points sit 4 below the deck and
        // the inner ones lower, which makes a trough; ahead of the front it narrows from 0.96 to
        // 0.72.
        Vector3 Tray(float across, float z)
        {
            var x = across * (hull.HalfWidth[z] - hull.Section[^1].Side) * (z > front ? 0.72f : 0.96f);
            return new Vector3(
                x,
                MathF.Abs(across) < 1
                    ? MathF.Min(hull.Spine[z] - 17, hull.DeckHeight(x, z) - 8)
                    : hull.DeckHeight(x, z) - 4,
                z
            );
        }
    }

    /// <summary>An engine across the bay: block, cam cover with its filler cap, and the intake in front.</summary>
    /// <remarks>Plain boxes, some no more than their tops: the bay shows only once the bonnet has gone, and the
    /// car's triangles are better spent on its outside.</remarks>
    private static void AddEngine(Bodywork body, float block, float top)
    {
        // Boxes are placed by their centres, so the block ends at top - 7, where the cover begins;
        // the cover ends at top - 2, where the cap begins. Move one and the others must follow.
        body.Solid(Finish.Matte(0x6A7078)).Box(new(0, top - 12, block), new(50, 10, 40), BoxSides.NoBottom);
        body.Solid(Finish.Matte(0x30343A)).Box(new(0, top - 4.5f, block - 3), new(40, 5, 30), BoxSides.NoBottom);
        body.Solid(Finish.Matte(0xE0A020)).Box(new(-15, top - 1.9f, block + 7), new(4, 0.2f, 4), BoxSides.Top);
        body.Solid(Finish.Matte(0xA8AEB6))
            .Box(new(0, top - 7, block + 16), new(44, 6, 6), BoxSides.Top | BoxSides.Front);
    }

    /// <summary>Strut tops, battery, coolant tank and radiator round the engine, each under the bonnet.</summary>
    private static void AddAncillaries(Bodywork body, float cowl, float front)
    {
        var hull = body.Hull;
        var strutZ = body.Axles.Z[0];
        var side = hull.HalfWidth[strutZ] - hull.Section[^1].Side - 16;
        foreach (var x in new[] { -side, side })
            body.Solid(Finish.Matte(0x4A4E55))
                .Box(new(x, hull.DeckHeight(x, strutZ) - 12, strutZ), new(14, 14, 14), BoxSides.NoBottom);

        var back = cowl + 14;
        // The centre is 13 down and the half height 7, which leaves 6 under the deck; the red cap
        // on it takes 0.2 of that.
        var battery = new Vector3(-side, hull.DeckHeight(side, back) - 13, back);
        body.Solid(Finish.Matte(0x17181B)).Box(battery, new(20, 14, 14), BoxSides.NoBottom);
        body.Solid(Finish.Matte(0xC02018)).Box(battery + new Vector3(5, 7.1f, 0), new(3, 0.2f, 3), BoxSides.Top);

        var tank = new Vector3(side, hull.DeckHeight(side, back) - 12, back);
        body.Solid(Finish.Matte(0xD9D5C6)).Box(tank, new(12, 12, 14), BoxSides.NoBottom);
        body.Solid(Finish.Matte(0xE8C020)).Box(tank + new Vector3(0, 6.1f, 0), new(5, 0.2f, 5), BoxSides.Top);

        // The box is 24 high and centred 12 below this, so this is its upper edge, 4 under the
        // deck.
        var radiatorTop = hull.DeckHeight(0, front - 2) - 4;
        body.Solid(Finish.Slats).Box(new(0, radiatorTop - 12, front - 3), new(side * 1.6f, 24, 3), BoxSides.NoBottom);
    }
}
