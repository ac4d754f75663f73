/*
 * Builds one house from random choices of paint, roof, distance from the street and side for the
 * garage. Build places the parts along z, which runs from the pavement at 0 into the plot, and
 * mirrors them in x by a factor of -1 or 1. Body, Roof and Porch draw in a frame at the middle of
 * the house's foot, while Garage gets its position in the outer frame.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>A family house with its garage and front garden. The frame is on the edge of the pavement.</summary>
internal static class House
{
    private const float Width = 11;
    private const float Depth = 8.5f;
    private const float Eaves = 6;
    private const float Overhang = 0.55f;

    private static readonly Color[] Paints =
    [
        Color.Hex(0xFFFFFF),
        Color.Hex(0xFFE9B0),
        Color.Hex(0xB9D4EA),
        Color.Hex(0xC8DCBE),
        Color.Hex(0xF2C2AC),
        Color.Hex(0xD9D4CC),
    ];

    public static void Build(Site site, Chance chance)
    {
        var (paint, tiles) = (chance.Pick(Paints), chance.Pick(Roofs.Tiles));
        var (setBack, hand) = (chance.Range(6.5f, 8), chance.Pick(-1, 1));
        // Half the depth is added so that the front wall, not the middle, stands at the set-back.
        using (site.At(new(-2 * hand, 0, setBack + Depth / 2)))
        {
            Body(site, paint, chance.Range(0, 2));
            Roof(site, paint, tiles, chance);
            if (chance.OneIn(2))
                Porch(site, tiles);
            site.Light(new(0, 5, -Depth / 2 - 1), Color.Hex(0xFFD9A8), 7, 0.5f);
        }

        // Touches the house without a gap: for hand 1 the house spans x from -7.5 to 3.5, and the
        // 4.4 wide garage 3.5 to 7.9.
        var garage = new Vector3(hand * 5.7f, 0, setBack + 4.5f);
        Garage(site, garage, paint);
        // The drive runs from the pavement to the garage door, which is at setBack + 1 because the
        // garage is 7 deep around setBack + 4.5. The narrow path ends at the front wall.
        site.Draw(Batch.Markings, GroundColors.Concrete)
            .Patch(new(garage.X, RoadMarkings.Lift, (setBack + 1) / 2), 3.8f, setBack + 1)
            .Patch(new(-2 * hand, RoadMarkings.Lift, setBack / 2), 1.2f, setBack);
        if (chance.OneIn(4))
            ParkedCars.Put(site, garage with { Z = setBack - 2.4f }, 0, chance);
        // Ends at 3.2 to stay clear of the path, whose edge is at 2.6 on the same side.
        Trees.Hedge(site, new(hand * -8.8f, 0, 1), new(hand * -3.2f, 0, 1));
        Trees.Bush(site, new(hand * 1.2f, 0, setBack - 1.1f), chance);
        Trees.Bush(site, new(hand * -6.2f, 0, setBack - 1.1f), chance);
    }

    private static void Body(Site site, Color paint, int style)
    {
        var size = new Vector3(Width, Eaves, Depth);
        // Draws the walls in two passes because the fronts and the sides have different pictures.
        // The roof covers the top, so none is drawn.
        site.Draw(Batch.Shell, paint, Pictures.Claddings.HouseFronts[style])
            .Standing(default, size, BoxSides.Back | BoxSides.Front)
            .Showing(Pictures.Claddings.HouseSides[style])
            .Standing(default, size, BoxSides.Left | BoxSides.Right);
        site.Obstruct(default, size, onMap: true);
    }

    private static void Roof(Site site, Color paint, Color tiles, Chance chance)
    {
        // A negative inset grows the plot, here to 12.1 by 9.6.
        var eaves = Plot.Around(default, Width, Depth).Inset(-Overhang);
        site.Draw(Batch.Trim, Color.White)
            .Box(Up(Eaves - 0.1f), new(eaves.Width, 0.2f, eaves.Depth), BoxSides.Walls | BoxSides.Bottom);
        // Reaches y = 10, above the tallest ridge at 9.6.
        Roofs.Chimney(site, new(chance.Pick(-2.5f, 2.5f), Eaves, 1), 4);
        if (chance.OneIn(3))
        {
            // An inset of half the depth, 4.8, closes the slopes to a ridge 2.5 long and leaves no
            // flat top.
            Roofs.Hipped(site.Draw(Batch.Shell, tiles), eaves, Eaves, eaves.Depth / 2, 2.9f);
            return;
        }
        // Gable lays its ridge along x. To turn the gable to the street the frame is rotated by 90
        // degrees, and width and depth swap places in the size.
        var gableToStreet = chance.OneIn(2);
        using (site.At(Up(Eaves), gableToStreet ? 90 : 0))
            Roofs.Gable(
                site.Draw(Batch.Shell, tiles),
                gableToStreet ? new(eaves.Depth, 3.6f, eaves.Width) : new(eaves.Width, 3.1f, eaves.Depth),
                paint.Shade(0.9f),
                Pictures.Claddings.RoofTiles
            );
    }

    private static void Porch(Site site, Color tiles)
    {
        using var frame = site.At(new(0, 2.7f, -Depth / 2 - 0.8f), 90);
        var builder = site.Draw(Batch.Trim, tiles);
        Roofs.Gable(builder, new(1.6f, 0.85f, 3), Color.White, Pictures.Signs.Plain);
        // The frame hangs 2.7 above the ground, so the posts start at -2.7.
        foreach (var z in new[] { -1.25f, 1.25f })
            builder.Standing(new(0.65f, -2.7f, z), new(0.16f, 2.7f, 0.16f), BoxSides.Walls);
    }

    private static void Garage(Site site, Vector3 foot, Color paint)
    {
        var size = new Vector3(4.4f, 3, 7);
        // Back is the side towards the street, where the door's picture goes; the other walls and
        // the top are plain.
        site.Draw(Batch.Shell, paint, Pictures.Claddings.GarageDoor)
            .Standing(foot, size, BoxSides.Back)
            .Plain(paint.Shade(0.9f))
            .Standing(foot, size, BoxSides.NoBottom & ~BoxSides.Back);
        site.Draw(Batch.Trim, Roofs.Felt).Box(foot + Up(3.05f), new(4.8f, 0.25f, 7.5f));
        site.Obstruct(foot, size);
    }
}
