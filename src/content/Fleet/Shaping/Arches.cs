namespace Kestrune.Content.Fleet.Shaping;

/// <summary>Opens the flanks for the wheels, and gives each opening a flared lip and a dark well.</summary>
internal static class Arches
{
    private const float LipWidth = 7;

    /// <summary>The x of the wells' inner walls.</summary>
    public static float WellWall(Hull hull, Axles axles) => hull.HalfWidth[axles.Z[0]] - axles.TyreWidth - 16;

    public static IEnumerable<Facet> Open(Skin skin, Hull hull, Axles axles, float axle, Fineness fineness)
    {
        var segments = Resolution.Of(fineness).Arch;
        var wall = WellWall(hull, axles);
        var isFlared = fineness == Fineness.Close;
        var ribs = Curve(axles, axle, axles.ArchRadius, hull.Sill, segments)
            .Zip(Curve(axles, axle, axles.ArchRadius + LipWidth, hull.Sill, segments), Rib)
            .ToArray();
        var opening = Curve(
            axles,
            axle,
            axles.ArchRadius + (isFlared ? 1.5f : 0),
            new Contour((0, 0)),
            isFlared ? 8 : segments
        );
        skin.Cut(new Region(Drawing.Side with { Limit = new Plane(-Vector3.UnitX, wall + 10) }, [.. opening]));

        foreach (var (back, front) in ribs.Zip(ribs.Skip(1)))
        {
            for (var i = 1; i < back.Length && isFlared; i++)
                yield return new Facet([back[i - 1], back[i], front[i], front[i - 1]], axles.ArchFinish);
            var (a, b) = (back[0].Position, front[0].Position);
            yield return Facet.Flat(Finish.Shadow, null, Inboard(a), a, b, Inboard(b));
        }

        // The well ducks under a bonnet that lies lower than its wings.
        Vector3 Inboard(Vector3 point) => new(wall, MathF.Min(point.Y, hull.DeckHeight(wall, point.Z) - 5), point.Z);

        Corner[] Rib(Vector2 inner, Vector2 outer)
        {
            var flank = hull.HalfWidth[axle];
            var outward = Vector3.Normalize(Lift(outer, 0) - Lift(inner, 0));
            var edge = Flank(inner);
            if (!isFlared)
                return [edge];
            // The flare dies away towards the sill.
            var swell = Math.Clamp((inner.Y - hull.Sill[inner.X]) / 18, 0.25f, 0.9f);
            var (lip, root) = (float.Lerp(edge.Position.X + 0.6f, flank + axles.Flare, swell), Flank(outer));
            return
            [
                new(Lift(inner, lip), Vector3.UnitX),
                new(Lift(Vector2.Lerp(inner, outer, 0.35f), lip), Vector3.Normalize(Vector3.UnitX + outward * 0.6f)),
                new(root.Position, Vector3.Normalize(root.Normal + outward * 0.12f)),
            ];
        }

        // Over a low wing there may be no flank left to see, and the lip then rises from the deck.
        Corner Flank(Vector2 point) =>
            skin.Probe(Drawing.Side, point.X, point.Y + 0.3f)
            ?? new Corner(
                Lift(point, hull.HalfWidth[point.X] - 14) with
                {
                    Y = MathF.Min(point.Y, hull.Shoulder[point.X]),
                },
                Vector3.UnitY
            );
    }

    /// <summary>Points (z, y) from the sill behind the wheel, over it, to the sill in front.</summary>
    private static IEnumerable<Vector2> Curve(Axles axles, float axle, float radius, Contour sill, int segments)
    {
        yield return new Vector2(axle - radius, MathF.Min(sill[axle - radius], axles.Radius - 1));
        for (var i = 0; i <= segments; i++)
        {
            var turn = (float)i / segments;
            yield return new Vector2(axle - radius * float.CosPi(turn), axles.Radius + radius * float.SinPi(turn));
        }
        yield return new Vector2(axle + radius, MathF.Min(sill[axle + radius], axles.Radius - 1));
    }

    private static Vector3 Lift(Vector2 point, float x) => new(x, point.Y, point.X);
}
