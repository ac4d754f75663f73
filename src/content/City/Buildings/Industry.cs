/*
 * Draws industrial buildings and gives each a matching obstacle. The methods are independent of
 * each other and share only the paints and sizes. Shed cuts its walls and its roof into repeating
 * units, Tank and Stack turn a profile of radius and height around an upright axis, and Containers
 * piles boxes in rows centred on the frame.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>Sheds, tanks and shipping containers. Each stands in the middle of the current frame.</summary>
internal static class Industry
{
    public static readonly Vector3 ContainerSize = new(12, 2.6f, 2.44f);

    private const float ShedHeight = 9;
    private const float ShedBay = 12;

    private static readonly Color[] ShedPaints =
    [
        Color.Hex(0x8FB0C9),
        Color.Hex(0xE0DACB),
        Color.Hex(0xC4795F),
        Color.Hex(0x9DB59A),
    ];

    private static readonly Color[] ContainerPaints =
    [
        Color.Hex(0xE0503A),
        Color.Hex(0x3A7FD0),
        Color.Hex(0xF5A030),
        Color.Hex(0x45A578),
        Color.Hex(0xE4E4E0),
        Color.Hex(0x9A4A44),
    ];

    public static void Shed(Site site, float width, float depth, Chance chance)
    {
        var paint = chance.Pick(ShedPaints);
        // Cuts each side of the outline into bays by ShedBay. The index starts again at 0 on each
        // side, so doors fall on the second bay, the fourth and so on, and a side with a single
        // bay has none.
        foreach (var (left, right) in Plot.Around(default, width, depth).Corners.Sides())
        foreach (var (index, (from, to)) in Walls.Units(left, right, ShedBay).Index())
        {
            var hasDoor = index % 2 == 1;
            site.Draw(Batch.Shell, paint, hasDoor ? Pictures.Claddings.ShedDoor : Pictures.Claddings.ShedWall)
                .Wall(from, to, ShedHeight);
            using (site.AtWall(from, to))
            {
                if (hasDoor)
                    site.Light(new(0, 6, -3), Color.Hex(0xFFE2B8), 13, 1.3f);
            }
        }
        // Splits the width into units by twice the bay and gives each its own gable, which makes a
        // row of parallel roofs.
        foreach (
            var (from, to) in Walls.Units(new(-width / 2, ShedHeight, 0), new(width / 2, ShedHeight, 0), 2 * ShedBay)
        )
        {
            // Turned by 90 degrees because Gable's ridge runs along x and should follow the shed's
            // depth here. That is why the depth comes first in the size.
            using var frame = site.At((from + to) / 2, 90);
            Roofs.Gable(
                site.Draw(Batch.Shell, Color.Hex(0x9097A0)),
                new(depth, 3.6f, to.X - from.X),
                paint.Shade(0.85f),
                Pictures.Signs.Plain
            );
            // Straddles the ridge: it starts at 3.2, below the ridge at 3.6, and ends at 4.3.
            site.Draw(Batch.Trim, Color.Hex(0xC4C8CC)).Standing(Up(3.2f), new(depth * 0.6f, 1.1f, 1.4f));
        }
        var name = chance.Pick(Pictures.Signs.Companies);
        // Centred on the top edge of the wall, so half of the name rises above it, and held 0.2 in
        // front of it.
        site.Draw(Batch.Shell, Color.White, name).Board(new(0, ShedHeight, -depth / 2 - 0.2f), 11, 2.2f);
        site.Obstruct(default, new(width, ShedHeight, depth), onMap: true);
    }

    public static void Tank(Site site, float radius, float height)
    {
        // Three profiles share their end points, so the colours meet without a gap. At height 12
        // the body ends at 9.5 and the stripe at 10.7, and the lid closes in a point a quarter of
        // the radius above 12. The height must exceed 2.5, or the body's profile would run
        // downwards.
        var builder = site.Draw(Batch.Shell, Color.Hex(0xE3E4E2));
        builder.Lathe([new(radius, 0), new(radius, height - 2.5f)], 14);
        builder.Tint(Color.Hex(0xD05A30)).Lathe([new(radius, height - 2.5f), new(radius, height - 1.3f)], 14);
        builder
            .Tint(Color.Hex(0xE3E4E2))
            .Lathe([new(radius, height - 1.3f), new(radius, height), new(0, height + radius / 4)], 14);
        site.ObstructRound(radius, height);
    }

    /// <summary>A tall chimney with red and white bands.</summary>
    public static void Stack(Site site, float height)
    {
        const int Bands = 8;
        for (var band = 0; band < Bands; band++)
        {
            // Only bands 5 and 7 of 0 to 7 get the strong colour; the lower half stays pale.
            site.Draw(
                    Batch.Skyline,
                    band > 3 && band % 2 == 1 ? Color.Hex(0xC8402F) : Color.Hex(0xDDD9D0),
                    Pictures.Signs.Floodlit
                )
                .Lathe([Ring(band), Ring(band + 1)], 10);
        }
        // The obstacle keeps the foot's radius of 3 all the way up, though the chimney narrows.
        site.ObstructRound(3, height);

        // Radius and height at the lower edge of a band, from radius 3 at the foot to 1.7 at the
        // top. Neighbouring bands share a ring, so the chimney has no gaps.
        Vector2 Ring(int band) => new(3 - 1.3f * band / Bands, height * band / Bands);
    }

    /// <summary>Containers along x, in rows side by side, each piled to a height of its own.</summary>
    public static void Containers(Site site, int rows, int highest, Chance chance)
    {
        for (var row = 0; row < rows; row++)
        {
            // Centres the rows on the frame with a pitch of 2.59: three rows lie at -2.59, 0 and
            // 2.59, two at -1.295 and 1.295. Dividing by 2f keeps the half step for even counts.
            var foot = new Vector3(0, 0, (row - (rows - 1) / 2f) * (ContainerSize.Z + 0.15f));
            var levels = chance.Range(1, highest + 1);
            for (var level = 0; level < levels; level++)
            {
                var (at, paint) = (foot + Up(level * ContainerSize.Y), chance.Pick(ContainerPaints));
                // Long sides, ends and top are drawn apart for their different looks. Only the
                // highest container gets a top, since the others are covered by the next one.
                site.Draw(Batch.Shell, paint, chance.Pick(Pictures.Claddings.ContainerSides))
                    .Standing(at, ContainerSize, BoxSides.Back | BoxSides.Front)
                    .Showing(Pictures.Claddings.ContainerEnd)
                    .Standing(at, ContainerSize, BoxSides.Left | BoxSides.Right)
                    .Plain(paint.Shade(0.72f))
                    .Standing(at, ContainerSize, level == levels - 1 ? BoxSides.Top : 0);
            }
            // One obstacle serves the whole pile. It includes the gap of 0.15, so the obstacles of
            // neighbouring rows meet and leave no slit between them.
            site.Obstruct(
                foot,
                ContainerSize with
                {
                    Y = levels * ContainerSize.Y,
                    Z = ContainerSize.Z + 0.15f,
                },
                onMap: true
            );
        }
    }
}
