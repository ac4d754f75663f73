using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Shaping;

/// <summary>The dark structure inside a body: what shows in the wheel wells, from below, and where a panel has come off.</summary>
internal static class Underbody
{
    public static void Add(Bodywork body)
    {
        if (!body.Has(Fineness.Street) || !body.Covers(body.Axles.Z[0]))
            return;
        var (hull, axles) = (body.Hull, body.Axles);
        var (wall, floor) = (Arches.WellWall(hull, axles), hull.Sill[0] + 1);
        var (back, front) = (hull.Tail.Z + 28, hull.Nose.Z - hull.Nose.Depth * 0.3f - 22);
        var (top, wing) = (axles.Radius + axles.ArchRadius, MathF.Min(axles.Z[0] + 12, front));
        var dark = body.Solid(Finish.Shadow);
        var (behind, ahead) = (axles.Z[^1] + axles.Radius, axles.Z[0] - axles.ArchRadius);
        Vector2[] cockpitDip = body is { IsClose: true, Cabin: not null }
            ? [new(behind, top), new(behind + 20, floor + 20), new(ahead, floor + 20), new(ahead, top)]
            : [];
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
        var between = axles.Z[0] - axles.Z[^1] - axles.ArchRadius * 2;
        if (body.Covers(axles.Z[^1]))
            dark.Panel(new(0, floor, 0), new((hull.Section[0].Side - hull.HalfWidth[0]) * 2, 0, 0), new(0, 0, between));
        if (body is { IsClose: true, Cabin: { } cabin })
        {
            AddEngineBay(body, cabin.Cowl, front);
            foreach (var (z, y) in new[] { (front + 6, hull.Sill[front] + 14), (back - 5, hull.Sill[back] + 18) })
                body.Solid(Finish.Matte(0x4A4E55)).Box(new(0, y, z), new(wall * 2 + 8, 9, 10));
        }
    }

    private static void AddEngineBay(Bodywork body, float cowl, float front)
    {
        var hull = body.Hull;
        float[] stations = [cowl - 45, (cowl + front) / 2, front + 6];
        body.Solid(Finish.Plastic)
            .Loft([.. stations.Select(z => new[] { Tray(-1, z), Tray(-0.7f, z), Tray(0.7f, z), Tray(1, z) })]);

        var block = (cowl + front) / 2;
        var top = hull.DeckHeight(26, block + 22) - 3;
        if (top < body.Axles.Radius * 2)
            return; // So low a nose means that the engine is behind the seats.
        body.Solid(Finish.Matte(0x6A7078)).Box(new(0, top - 8, block), new(52, 12, 42), BoxSides.NoBottom);
        foreach (var x in new[] { -14, 14 })
            body.Solid(Finish.Matte(0xA82420)).Box(new(x, top - 2, block), new(13, 4, 38), BoxSides.NoBottom);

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
}
