/*
 * Builds one half of a body as facets: a side wall from sill to deck edge, then the deck, then a
 * joint around the bonnet. The constructor thins the waterlines and lays out the deck edge first,
 * because the lower wall rows are interpolated towards it. Facets gives wall and deck faces to one
 * Sheet, which must hold them all before it smooths normals, and opens the joint last. Smoothing
 * and joint both match positions exactly, so wall and deck must share identical points where they
 * meet.
 */
namespace Kestrune.Content.Fleet.Shaping;

/// <summary>Skins a <see cref="Hull"/>. The wall's columns run from the middle of the tail to the middle of the nose.</summary>
internal sealed class HullLoft
{
    /// <summary>The open joint around the bonnet.</summary>
    private const float ShutLine = 1;
    /// <summary>
    /// Other groups start at 0 and only rise, so -1 keeps the dome's flank from sharing normals
    /// with the deck beside it.
    /// </summary>
    private const int DomeGroup = -1;

    private readonly Hull _hull;
    private readonly Resolution _resolution;
    private readonly Hull.Waterline[] _section;
    private readonly Vector3[][] _wall;

    public HullLoft(Hull hull, Resolution resolution)
    {
        (_hull, _resolution) = (hull, resolution);
        _section = Simplified(hull.Section, resolution.WallRows + 1);
        var edge = Array.ConvertAll(
            Outline(_section[^1]),
            point => point with { Y = hull.DeckHeight(point.X, point.Z) }
        );
        _wall = [.. _section[..^1].Select(line => Row(line, edge)), edge];
    }

    /// <summary>The half width of the deck.</summary>
    public float DeckEdge(float z)
    {
        var edge = _wall[^1];
        // Starting at 1 or later leaves a point before the found one. Halfway between two points
        // the result is the mean of their X.
        var next = Math.Max(Array.FindIndex(edge, point => point.Z >= z), 1);
        var (from, to) = (edge[next - 1], edge[next]);
        return float.Lerp(from.X, to.X, Math.Clamp((z - from.Z) / (to.Z - from.Z), 0, 1));
    }

    /// <param name="cowl">Where the bonnet ends, or null for a body without loose panels.</param>
    public IEnumerable<Facet> Facets(Axles axles, float? cowl)
    {
        var sheet = new Sheet();
        var group = 0;
        for (var row = 1; row < _wall.Length; row++)
        {
            // Smoothing stays within a group, so a crease on the lower line gives this row a new
            // number and leaves a hard edge there.
            group += _section[row - 1].Crease ? 1 : 0;
            var (low, high) = (_wall[row - 1], _wall[row]);
            var hasBumpers = cowl is not null && _section[row].Share <= _hull.BumperShare;
            for (var i = 1; i < low.Length; i++)
            {
                // Only a face wholly ahead of the first axle or wholly behind the last joins a
                // bumper: low[i - 1] is its rear end, low[i] its front end.
                PanelKind? panel =
                    !hasBumpers ? null
                    : low[i - 1].Z > axles.Z[0] ? PanelKind.FrontBumper
                    : low[i].Z < axles.Z[^1] ? PanelKind.RearBumper
                    : null;
                sheet.Add(group, Finish.Paint, panel, low[i - 1], high[i - 1], high[i], low[i]);
            }
        }
        AddDeck(sheet, group + (_section[^1].Crease ? 1 : 0), cowl);
        return OpenShutLine([.. sheet.Facets(..).Select(facet => facet.With(Sculpted))]);
    }

    /// <summary>Exaggerates how the wall turns up and down, so that its gentle curves show in light and reflections.</summary>
    private static Corner Sculpted(Corner corner) =>
        corner with
        {
            Normal = Vector3.Normalize(corner.Normal * new Vector3(1, 2.2f - 1.4f * MathF.Abs(corner.Normal.Y), 1)),
        };

    private void AddDeck(Sheet sheet, int group, float? cowl)
    {
        var columns = _resolution.DeckColumns;
        // Stations begin and end where the rounded ends meet the flanks; the skipped columns
        // become points of the first and last row. With 4 deck columns and 20 wall columns they
        // run from 4 to 15.
        var stations = Enumerable
            .Range(columns, _wall[^1].Length - 2 * columns)
            .Select(i => DeckRow(i, cowl))
            .ToArray();
        for (var station = 1; station < stations.Length; station++)
        for (var i = 1; i <= columns; i++)
        {
            var (back, front) = (stations[station - 1], stations[station]);
            var isBonnet = back[0].Z > cowl - 10;
            sheet.Add(
                isBonnet && i == 2 && _hull.Dome != 0 ? DomeGroup : group,
                Finish.Paint,
                isBonnet ? PanelKind.Bonnet : null,
                back[i - 1],
                front[i - 1],
                front[i],
                back[i]
            );
        }
    }

    /// <summary>The points across the deck at one column of the wall, bowed more and more like the nearer end.</summary>
    private Vector3[] DeckRow(int column, float? cowl)
    {
        var (edge, columns) = (_wall[^1], _resolution.DeckColumns);
        if (column == columns)
            return edge[..(columns + 1)];
        // This half of the edge runs from side to middle, and rows must start at the middle.
        if (column == edge.Length - 1 - columns)
            return [.. Enumerable.Reverse(edge[column..])];

        var (side, tail, nose) = (edge[column], edge[columns], edge[^(columns + 1)]);
        var row = new Vector3[columns + 1];
        for (var i = 0; i < columns; i++)
        {
            var x = side.X * _resolution.Across[i] / _resolution.Across[columns];
            // The blend weight is 0 at the tail corner and 1 at the nose corner, so midway a point
            // is offset by half of each end's bow.
            var z =
                side.Z
                + float.Lerp(edge[i].Z - tail.Z, edge[^(i + 1)].Z - nose.Z, (side.Z - tail.Z) / (nose.Z - tail.Z));
            // Only the two points nearest the middle are lifted, fading over the last 45 before
            // the nose: 9 away from it, a fifth of the height is left. A null cowl compares as
            // false and gives no dome.
            var dome = i <= 1 && z > cowl - 30 ? _hull.Dome * MathF.Min((edge[^1].Z - z) / 45, 1) : 0;
            row[i] = new Vector3(x, _hull.DeckHeight(x, z) + dome, z);
        }
        row[columns] = side;
        return row;
    }

    /// <summary>Draws the bonnet's front and sides in, over a dark gutter that stays with the body.</summary>
    private static IEnumerable<Facet> OpenShutLine(Facet[] facets)
    {
        var fixedPoints = facets
            .Where(facet => facet.Panel != PanelKind.Bonnet)
            .SelectMany(facet => facet.Corners, (_, corner) => corner.Position)
            .ToHashSet();
        var middle = facets
            .Where(facet => facet.Panel == PanelKind.Bonnet)
            .Select(facet => facet.Corners[0].Position.Z)
            .DefaultIfEmpty()
            .Average();
        var gutter = facets
            .Where(facet => facet.Panel == PanelKind.Bonnet)
            .SelectMany(facet => facet.Edges)
            .Where(edge => fixedPoints.Contains(edge.From.Position) && fixedPoints.Contains(edge.To.Position))
            .Select(edge =>
                Facet.Flat(Finish.Shadow, null, edge.From.Position, edge.To.Position, Sunk(edge.To), Sunk(edge.From))
            );
        return [.. facets.Select(facet => facet.Panel == PanelKind.Bonnet ? facet.With(DrawnIn) : facet), .. gutter];

        // Lerp with 5 runs past its end: five times the inward shift, then 13 down, so the gutter
        // reaches under the bonnet's rim.
        Vector3 Sunk(Corner corner) => Vector3.Lerp(corner.Position, DrawnIn(corner).Position, 5) - Vector3.UnitY * 13;

        Corner DrawnIn(Corner corner)
        {
            var (x, z) = (corner.Position.X, corner.Position.Z);
            // At x 0 nothing moves sideways, which keeps the middle in place; x 35 gives half the
            // shift and 70 all of it. Along z only points ahead of the bonnet's middle move back.
            var inward = new Vector3(-MathF.Min(x / 70, 1), 0, Math.Clamp((middle - z) / 50, -1, 0));
            return fixedPoints.Contains(corner.Position)
                ? corner with
                {
                    Position = corner.Position + inward * ShutLine,
                }
                : corner;
        }
    }

    private Vector3[] Row(Hull.Waterline line, Vector3[] edge) =>
        [
            .. Outline(line)
                .Select((point, i) => point with { Y = float.Lerp(_hull.Sill[point.Z], edge[i].Y, line.Share) }),
        ];

    private Vector3[] Outline(Hull.Waterline line)
    {
        var (back, front) = (_hull.Tail.Z + _hull.Tail.Depth, _hull.Nose.Z - _hull.Nose.Depth);
        return
        [
            .. _resolution.Across.Select(across =>
                Point(across, float.Lerp(_hull.Tail.Z + line.Tail, back, _hull.Tail.Setback(across)))
            ),
            .. Enumerable
                .Range(1, _resolution.Flank - 1)
                .Select(i => Point(1, float.Lerp(back, front, (float)i / _resolution.Flank))),
            .. Enumerable
                .Reverse(_resolution.Across)
                .Select(across =>
                    Point(across, float.Lerp(_hull.Nose.Z - line.Nose, front, _hull.Nose.Setback(across)))
                ),
        ];

        Vector3 Point(float across, float z) => new(across * (_hull.HalfWidth[z] - line.Side), 0, z);
    }

    /// <summary>Drops the lines that matter least to the shape until only so many are left.</summary>
    private static Hull.Waterline[] Simplified(Hull.Waterline[] section, int count)
    {
        var lines = section.ToList();
        // The first and last lines are never candidates, so sill and deck edge survive. Each
        // removal changes the neighbours' importance, hence the new measurement every time.
        while (lines.Count > count)
            lines.RemoveAt(Enumerable.Range(1, lines.Count - 2).MinBy(Importance));
        return [.. lines];

        float Importance(int i)
        {
            // Measures how far a line strays from the straight blend of its neighbours, times the
            // share they span. Shares 0, 0.5 and 1 with sides 0, 4 and 0 and equal other insets
            // give 8, as sides count double.
            var (below, line, above) = (lines[i - 1], lines[i], lines[i + 1]);
            var span = above.Share - below.Share;
            return span
                * Vector3.Distance(
                    Insets(line),
                    Vector3.Lerp(Insets(below), Insets(above), (line.Share - below.Share) / span)
                );
        }

        static Vector3 Insets(Hull.Waterline line) => new(line.Side * 2, line.Nose, line.Tail);
    }
}
