/*
 * Lays out the fair at fixed places, with sizes and shop fronts left to chance. Most of it is
 * drawn straight into the site, but the big wheel is a scene object of its own, made by Wheel for
 * a time of day, because it has to move. Its rim and cabins are meshes hung from the points that
 * Spokes gives, and Turn rotates them. Tents and stalls are shapes about their own origin, placed
 * by the frame that Build opens round each call.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>The fair in the south-west bend: a big wheel and tents behind an open lot.</summary>
internal static class Fairground
{
    /// <summary>
    /// Also the number of spokes and of sides to the rim, so each cabin hangs from the tip of a
    /// spoke.
    /// </summary>
    private const int Cabins = 16;
    private const float Radius = 30;
    /// <summary>
    /// The lowest pivot is 35 - 30 = 5 m up and a cabin hangs 3.3 m below it, which leaves 1.7 m:
    /// just clear of the base, 1.6 m high. Change the radius, the cabins or the base only with this
    /// in mind.
    /// </summary>
    private const float AxleHeight = 35;

    /// <summary>Seconds for one turn.</summary>
    private const float TurnSeconds = 110;

    private static readonly Color[] Colors =
    [
        Color.Hex(0xE8453C),
        Color.Hex(0xFFC23A),
        Color.Hex(0x35A7E0),
        Color.Hex(0x4CC17A),
    ];

    private static readonly Model Rim = Props.Shape(RimShape);

    public static void Build(Site site, Chance chance)
    {
        var lot = CityPlaces.FairLot;
        Yards.DriftLot(site, lot);
        // From here on everything stands at kerb height; the lot itself was laid before, at ground
        // level.
        using var raised = site.At(Up(CityPlan.KerbHeight));
        using (site.At(new(-328, 0, -402), 180))
            BigWheel(site);
        Vector3[] pitches =
        [
            new(-275, 0, -372),
            new(-277, 0, -410),
            new(-285, 0, -443),
            new(-388, 0, -378),
            new(-428, 0, -322),
            new(-432, 0, -280),
        ];
        // Colours repeat after the fourth, so the fifth tent matches the first.
        foreach (var (index, pitch) in pitches.Index())
            using (site.At(pitch))
                Tent(site, chance.Range(9f, 12), Colors[index % Colors.Length]);
        using (site.At(new(-362, 0, lot.South - 7)))
            Yards.ParkingRow(site, 22, chance);
        for (var x = -362; x <= -294; x += 17)
            Trees.Palm(site, new(x, 0, lot.South - 14), chance);
        for (var i = 0; i < 7; i++)
            using (site.At(new(lot.West - 7, 0, lot.North - 10 - i * 11), -90))
                Stall(site, Colors[i % Colors.Length], chance);
        for (var i = 0; i < 5; i++)
            using (site.At(new(-353 + i * 13, 0, lot.South - 22), 180))
                Stall(site, Colors[i % Colors.Length], chance);
    }

    private static void BigWheel(Site site)
    {
        var legs = site.Draw(Batch.Skyline, Palette.Chalk, Pictures.Signs.Floodlit);
        foreach (var x in new[] { -15, 15 })
        foreach (var z in new[] { -1, 1 })
            legs.Strut(new(x, 0, z * 6), new(0, AxleHeight, z * 3), 1.4f, 0.9f);
        legs.Tint(Colors[0]).Cylinder(new(0, AxleHeight, -3.8f), new(0, AxleHeight, 3.8f), 2.2f);
        site.Draw(Batch.Shell, Color.Hex(0x2A3F78)).Standing(default, new(36, 1.6f, 16));
        // The obstacle is 6 m high, well above the base, so it also takes in the lower part of the
        // legs.
        site.Obstruct(default, new(36, 6, 16), onMap: true);
        using (site.At(new(0, 1.6f, -7.6f)))
            Roofs.Hoarding(site, Batch.Shell, Pictures.Signs.Fair, new(20, 4), 5.5f);
        site.Light(new(0, 9, -10), Color.Hex(0xFF9AD0), 40, 1.2f);
        // The wheel's origin is its axle, hence the lift. The method itself is handed over, as it
        // needs the time of day to choose a material.
        site.Put(Wheel, Up(AxleHeight));
    }

    /// <summary>The rim turns and the cabins, its later children, stay upright.</summary>
    private static SceneObject Wheel(TimeOfDay time)
    {
        var (wheel, material) = (new SceneObject("Big wheel"), CityMaterials.For(time).Skyline);
        var rim = wheel.AddChild("Rim");
        rim.Add<MeshRenderer>().Show(Rim.Mesh, material);
        // One mesh is made per colour and shared by the cabins that wear it.
        var cabins = Array.ConvertAll(Colors, color => Props.Shape(builder => CabinShape(builder, color)).Mesh);
        foreach (var (index, pivot) in Spokes(0).Index())
            rim.AddChild("Cabin", pivot)
                .Add<MeshRenderer>()
                .Show(cabins[index % cabins.Length], material)
                .DrawDistance = 330;
        rim.Add<Animator>().Motions = [new("Turn", TurnSeconds, Turn) { Loops = true }];
        return wheel;

        static void Turn(Animator rim, float progress)
        {
            // A full turn ends where it began, so the loop shows no jump. At a progress of 0.25
            // the rim stands at 90 degrees and each cabin at -90 within it, which cancels out.
            // This applies to every child of the rim, so anything else hung there would stay
            // upright too.
            rim.Transform.LocalRotation = Rotations.Euler(0, 0, 360 * progress);
            foreach (var cabin in rim.Transform.ChildSpan)
                cabin.LocalRotation = rim.Transform.LocalRotation.Inverse();
        }
    }

    private static Vector3[] Spokes(float z, float radius = Radius) =>
        [.. Outlines.Circle(Vector2.Zero, radius, Cabins).Select(spoke => new Vector3(spoke, z))];

    private static void RimShape(MeshBuilder builder)
    {
        // The wheel has two faces, each with an outer hoop and one at 0.72 of the radius, 21.6 m.
        // The pink light is set again in each pass because the spokes switch the builder to blue.
        foreach (var z in new[] { -1.7f, 1.7f })
        {
            builder
                .Showing(Pictures.Signs.PinkLight)
                .Tube(Spokes(z), 0.42f, 3, loop: true)
                .Tube(Spokes(z, Radius * 0.72f), 0.28f, 3, loop: true);
            foreach (var tip in Spokes(z))
                builder.Showing(Pictures.Signs.BlueLight).Cylinder(new(0, 0, z), tip, 0.24f, 3, capped: false);
        }
    }

    /// <summary>
    /// The origin is the pivot at the top of the roof, so all heights are negative. The lit band
    /// from -2.1 to -1 fills the gap between the tub and the roof.
    /// </summary>
    private static void CabinShape(MeshBuilder builder, Color color) =>
        builder
            .Tint(color)
            .Lathe([new(0, -3.3f), new(1.5f, -3.1f), new(1.7f, -2.1f)], 6)
            .Lathe([new(1.8f, -1), new(0, 0)], 6)
            .Tint(Color.Hex(0x48607A))
            .Showing(Pictures.Signs.WarmLight)
            .Lathe([new(1.6f, -2.1f), new(1.6f, -1)], 6);

    /// <summary>A booth whose counter faces the front.</summary>
    private static void Stall(Site site, Color color, Chance chance)
    {
        var size = new Vector3(7, ShopFronts.Height - 0.6f, 4);
        // Only shops with an awning qualify, so at least one must exist to pick from.
        var front = chance.Pick(Pictures.ShopFronts.Shops.Where(shop => shop.Awning is not null).ToArray());
        site.Draw(Batch.Shell, Color.White, front.Picture)
            .Standing(default, size, BoxSides.Back)
            .Plain(Palette.Chalk)
            .Standing(default, size, BoxSides.Walls & ~BoxSides.Back);
        // The roof is 0.6 m wider and 1 m deeper than the booth, so it overhangs on all sides.
        using (site.At(Up(size.Y)))
            Roofs.Gable(site.Draw(Batch.Shell, color), new(7.6f, 1.6f, 5), color, Pictures.Claddings.Stripes);
        site.Obstruct(default, size, onMap: true);
        site.Light(new(0, 6, -4), Color.Hex(0xFFD08A), 12);
    }

    private static void Tent(Site site, float radius, Color color)
    {
        const int Panels = 16;
        // The profile climbs the wall, steps out to the full radius for the hanging edge, then
        // narrows almost to a point.
        Vector3[][] rings =
        [
            Hoop(0.94f, 0),
            Hoop(0.94f, 3.4f),
            Hoop(1, 3.2f),
            Hoop(1, 4),
            Hoop(0.4f, 7),
            Hoop(0.02f, 11.5f),
        ];
        for (var panel = 0; panel < Panels; panel++)
        {
            // Hoops are closed, with 17 points for 16 panels, so panel + 1 is valid for the last
            // one. An even number of panels keeps the stripes alternating where they meet.
            site.Draw(Batch.Shell, panel % 2 == 0 ? color : Palette.Chalk)
                .Strip([.. rings.Select(ring => ring[panel + 1])], [.. rings.Select(ring => ring[panel])]);
        }
        site.Draw(Batch.Shell, color).Strut(Up(11), Up(14), 0.14f).Box(new(0.9f, 13.4f, 0), new(1.8f, 0.9f, 0.04f));
        // The first point is skipped because the closing one repeats it, which would put two halos
        // in one place.
        foreach (var bulb in Hoop(1.02f, 3.6f).Skip(1))
            LampHalo.Put(site, bulb, Color.Hex(0xFFD890), 0.3f);
        // The obstacle follows the wall at 0.94 of the radius, not the wider edge of the roof.
        site.ObstructRound(radius * 0.94f, 5);
        site.Light(Up(8), Color.Hex(0xFFD08A), 28, 1.3f);

        Vector3[] Hoop(float share, float y) => Ellipse(Up(y), radius * share, radius * share, Panels).Closed();
    }
}
