/*
 * Works out a square forecourt from the stopping spot and the block around it, then builds the
 * station on it. The forecourt is fixed when the record is created, from the block's nearest inner
 * corner. Build puts the workshop on the edge towards the block's middle, the canopy over the spot
 * and the pylon near the street, each in a frame of its own at the spot's height.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>A forecourt on the corner of a block, with a canopy over the spot to stop at and a workshop behind it.</summary>
/// <param name="Paint">The colour of its canopy.</param>
internal sealed record ServiceStation(Vector3 Spot, Color Paint, UvArea Name)
{
    /// <summary>Metres along each street.</summary>
    private const float Size = 36;

    private const float CanopyHeight = 5.6f;

    public static IReadOnlyList<ServiceStation> All { get; } =
    [
        new(CityPlaces.Garage.Position, Color.Hex(0xF07A1C), Pictures.Signs.Garage),
        .. CityPlaces.RepairStations.Select(place => new ServiceStation(
            place.Position,
            Color.Hex(0x1E9A58),
            Pictures.Signs.Repair
        )),
    ];

    /// <summary>The corner of its block's inner ground that it takes up.</summary>
    public Plot Forecourt { get; } = CornerAround(Spot);

    public void Build(Site site)
    {
        // 1 when the block's middle lies towards positive x from the spot, -1 when it lies the
        // other way. It mirrors the layout for stations on either side of a block.
        var inwards = Math.Sign(CityPlan.Blocks.First(block => block.Plot.Contains(Spot)).Plot.Centre.X - Spot.X);
        // For inwards 1 the fraction is 1, for -1 it is 0: both give the forecourt's edge towards
        // the block's middle. The turn makes the workshop face the forecourt.
        using (site.At(Forecourt.At(0.5f + inwards * 0.5f, 0.5f) + Up(Spot.Y), 90 * inwards))
            Workshop(site);
        using (site.At(Spot))
            Canopy(site);
        // The opposite edge, at fraction 0.03 or 0.97, which is about 1 metre inside the 36 metre
        // square.
        var kerbside = Forecourt.At(0.5f - inwards * 0.47f, 0.5f) + Up(Spot.Y);
        // Moves it 14 metres from the spot along z, away from the forecourt's middle.
        using (site.At(kerbside with { Z = Spot.Z + Math.Sign(Spot.Z - Forecourt.Centre.Z) * 14 }))
            Pylon(site);
    }

    /// <summary>The name, high enough to be seen from down the street.</summary>
    private void Pylon(Site site)
    {
        site.SolidBox(Batch.Shell, Color.Hex(0xE8E8E4), default, new(0.6f, 11, 0.6f));
        // The board needs no legs of its own, as the frame is already on top of the 11 metre post.
        using (site.At(Up(11)))
            Roofs.Hoarding(site, Batch.Shell, Name, new(9, 1.8f), 0);
    }

    private static Plot CornerAround(Vector3 spot)
    {
        // The spot must lie in some block's plot, as First throws otherwise.
        var inner = CityPlan.Blocks.First(block => block.Plot.Contains(spot)).Inner;
        // Picks the nearer side on each axis. With inner ground from x = 0 to 100, a spot at 80
        // gives a forecourt from 64 to 100, and one at 20 gives 0 to 36.
        var west = spot.X < inner.Centre.X ? inner.West : inner.East - Size;
        var south = spot.Z < inner.Centre.Z ? inner.South : inner.North - Size;
        return new(west, south, west + Size, south + Size);
    }

    private void Workshop(Site site)
    {
        const float Depth = 8;
        // The frame is at the back wall, so the building reaches from z = 0 to its front at -8.
        var (left, right) = (new Vector3(-Size / 2, 0, -Depth), new Vector3(Size / 2, 0, -Depth));
        Walls.GroundFloor(site, Batch.Shell, left, right, () => Pictures.ShopFronts.Workshop);
        var (foot, size) = (new Vector3(0, 0, -Depth / 2), new Vector3(Size - 0.02f, ShopFronts.Height, Depth));
        site.Draw(Batch.Shell, Color.Hex(0xE6E7E8))
            .Standing(foot, size, BoxSides.Left | BoxSides.Right)
            .Tint(Paint)
            .Box(foot + Up(size.Y + 0.8f), new(Size + 0.6f, 1.6f, Depth + 0.6f));
        site.Obstruct(foot, size, onMap: true);
        // Stands on top of the 1.6 high coloured band, 1 metre behind the front wall.
        using (site.At(new(0, size.Y + 1.6f, 1 - Depth)))
            Roofs.Hoarding(site, Batch.Shell, Name, new(17, 3.4f), 1.6f);
        foreach (var x in new[] { -9.2f, -8.4f, 8.8f })
            site.Put(Props.Barrel, new(x, 0, -Depth - 0.8f));
    }

    private void Canopy(Site site)
    {
        const float Span = 15;
        var builder = site.Draw(Batch.Shell, Paint).Standing(Up(CanopyHeight), new(Span, 1.3f, Span));
        builder
            .Tint(Color.Hex(0xE8E8E4))
            .Showing(Pictures.Signs.Floodlit)
            .Standing(Up(CanopyHeight), new(Span, 1, Span), BoxSides.Bottom);
        // Each quarter turn adds one sign, lamp, post and ground line, so the offsets below
        // describe a single side or corner.
        for (var side = 0; side < 4; side++)
        {
            using var frame = site.At(default, side * 90);
            site.Draw(Batch.Shell, Color.White, Name)
                .Board(new(0, CanopyHeight + 0.65f, -Span / 2 - 0.1f), 6.2f, 1.24f);
            site.Draw(Batch.Trim, Color.White, Pictures.Signs.WarmLight)
                .Box(new(3.2f, CanopyHeight - 0.1f, 3.2f), new(2.6f, 0.12f, 2.6f));
            site.SolidBox(
                Batch.Shell,
                Color.Hex(0xE8E8E4),
                new(Span / 2 - 0.8f, 0, Span / 2 - 0.8f),
                new(0.45f, CanopyHeight, 0.45f)
            );
            // Shifted by half its width of 0.3, each line fills one corner and stops where the
            // next begins. The four close a square without overlapping.
            site.Draw(Batch.Markings, Paint).Patch(new(0.15f, RoadMarkings.Lift, -4.5f), 9, 0.3f);
        }
        site.Light(Up(6), Color.Hex(0xFFF4E4), 24, 1.9f);
    }
}
