/*
 * Lines a block with town buildings and leaves room for a service station where one stands in it.
 * Build asks Lots for the building plots, lets Design choose a building for each, and then adds
 * plain obstacles and occluders for the block as a whole. Around cuts the forecourt out of any
 * plot, for the buildings and for those plain volumes alike. Divide splits the long strips into
 * lots of uneven width.
 */
namespace Kestrune.Content.City;

/// <summary>Builds a block all round its edge, wall to wall, with a closed yard in the middle.</summary>
internal static class StreetFront
{
    /// <summary>Metres from the street to the yard.</summary>
    private const float Depth = 17;

    /// <summary>Metres that the occluder lies behind the fronts, so that it does not hide them.</summary>
    private const float Recess = 0.5f;

    public static void Build(Site site, Block block, Chance chance)
    {
        // Most steps below take a missing station as null, and then the block is closed all round.
        var station = ServiceStation.All.FirstOrDefault(station => block.Inner.Contains(station.Spot));
        station?.Build(site);
        foreach (var lot in Lots(block.Inner, station?.Forecourt, chance))
        {
            if (ClockTower.Stands(lot))
                ClockTower.Build(site, lot);
            else
                Design(block.District, lot, chance).Build(site, IsOpen, chance);
        }
        // The floors, 2 for shops and 4 elsewhere, are the lowest that Design draws. If Design
        // goes lower, lower these too, or the occluder will stand above the roofs and hide what
        // should be seen over them.
        var lowest = ShopFronts.Height + (block.District == District.Shops ? 2 : 4) * Facade.FloorHeight;
        // The volumes cover the yard as well, not just the buildings, so one box is enough where
        // there is no forecourt.
        foreach (var part in Around(block.Inner, station?.Forecourt))
        {
            site.Obstruct(part.Centre, new(part.Width, lowest, part.Depth), onMap: true);
            site.Occlude(part.Inset(Recess), lowest);
        }

        // A point counts as open outside the block or on the forecourt. Points in the yard or in a
        // neighbouring lot do not.
        bool IsOpen(Vector3 point) => !block.Inner.Contains(point) || station?.Forecourt.Contains(point) == true;
    }

    private static TownBuilding Design(District district, Plot lot, Chance chance)
    {
        var facades = Pictures.Facades;
        if (district == District.Shops)
            return new(lot, chance.Pick(facades.Town), chance.Range(2, 5), 0.9f);
        return chance.OneIn(3)
            ? new(lot, chance.Pick(facades.Town), chance.Range(4, 6), 0.5f)
            : new(lot, chance.Pick(facades.Flats), chance.Range(5, 9), 0.3f);
    }

    /// <summary>The four corners and the rows between them; a forecourt takes one corner and is lined on its inner sides.</summary>
    private static IEnumerable<Plot> Lots(Plot inner, Plot? forecourt, Chance chance)
    {
        var yard = inner.Inset(Depth);
        Plot[] corners =
        [
            inner with
            {
                East = yard.West,
                North = yard.South,
            },
            inner with
            {
                East = yard.West,
                South = yard.North,
            },
            inner with
            {
                West = yard.East,
                South = yard.North,
            },
            inner with
            {
                West = yard.East,
                North = yard.South,
            },
        ];
        Plot[] rows =
        [
            yard with
            {
                South = inner.South,
                North = yard.South,
            },
            yard with
            {
                South = yard.North,
                North = inner.North,
            },
            yard with
            {
                West = inner.West,
                East = yard.West,
            },
            yard with
            {
                West = yard.East,
                East = inner.East,
            },
        ];
        // The forecourt is cut out before the strips are divided, so that lots fit what is left.
        // The query is lazy and draws from chance as it runs, so going through it twice would give
        // different lots.
        var lots = corners
            .Concat(rows)
            .SelectMany(part => Around(part, forecourt))
            .SelectMany(row => Divide(row, chance));
        // The forecourt grown by 17 m and clipped to the yard, less the forecourt itself, leaves
        // the strips along its inner sides. With a yard from 17 to 83 and a forecourt from 0 to 30
        // both ways, they are 30 to 47 by 17 to 47, and 17 to 30 by 30 to 47.
        return forecourt is { } open ? lots.Concat(Around(yard.Clipped(open.Inset(-Depth)), open)) : lots;
    }

    /// <summary>What is left of a plot when a corner or an end of it is taken.</summary>
    private static IEnumerable<Plot> Around(Plot plot, Plot? taken)
    {
        if (taken is not { } hole || !plot.Overlaps(hole))
            return [plot];
        // The parts west and east of the hole keep the full depth, and this column between them is
        // used for the other two, so the parts never overlap.
        var column = plot with { West = Math.Max(plot.West, hole.West), East = Math.Min(plot.East, hole.East) };
        Plot[] parts =
        [
            plot with
            {
                East = hole.West,
            },
            plot with
            {
                West = hole.East,
            },
            column with
            {
                North = hole.South,
            },
            column with
            {
                South = hole.North,
            },
        ];
        // Where the hole reaches past the plot, a part comes out with a negative size. This drops
        // it, and slivers of up to 1 m too.
        return parts.Where(part => part.Width > 1 && part.Depth > 1);
    }

    private static IEnumerable<Plot> Divide(Plot row, Chance chance)
    {
        var length = Math.Max(row.Width, row.Depth);
        // A row of 66 m and a draw of 15 give 4 lots. A corner of 17 m gives one, since 17 / 12.5
        // is below 2, and the maximum covers a quotient below 1.
        var count = Math.Max(1, (int)(length / chance.Range(12.5f, 18)));
        // Each inner cut moves by at most 0.16 of a lot, so the cuts stay in order. They must be
        // an array: Zip reads them twice, and a lazy query would draw new numbers the second time,
        // so that neighbours no longer met.
        float[] cuts = [0, .. Enumerable.Range(1, count - 1).Select(i => (i + chance.Range(-0.16f, 0.16f)) / count), 1];
        return cuts.Zip(
            cuts.Skip(1),
            (from, to) =>
                row.Width > row.Depth
                    ? row with
                    {
                        West = row.At(from, 0).X,
                        East = row.At(to, 0).X,
                    }
                    : row with
                    {
                        South = row.At(0, from).Z,
                        North = row.At(0, to).Z,
                    }
        );
    }
}
