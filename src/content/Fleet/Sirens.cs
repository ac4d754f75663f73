/*
 * Builds three roof lights once, when the class is first used. Each goes through Make with a
 * housing shape, a lens shape and the place of the right lens; Make shapes the lens twice, at
 * mirrored places, in red and in blue.
 */
using Kestrune.Content.Fleet.Shaping;
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet;

/// <summary>The warning lights that can stand on a roof. Red is on the left.</summary>
public static class Sirens
{
    public static Siren LightBar { get; } =
        Make("Light bar", new(32, 8.5f, 0), BarHousing, lens => lens.BevelledBox(Vector3.Zero, new(44, 8, 24), 2.8f));

    public static Siren Beacons { get; } =
        Make(
            "Beacons",
            new(32, 11, 0),
            housing => Rack(housing, 88),
            lens => lens.Lathe([new(9.5f, -6), new(8.5f, 6), new(5, 10), new(0, 10.5f)], 10, 80)
        );

    public static Siren Stealth { get; } =
        Make(
            "Stealth",
            new(17, 2.5f, 0),
            housing => housing.BevelledBox(new(0, 0, 0), new(68, 6, 11), 2),
            lens => lens.BevelledBox(Vector3.Zero, new(28, 4, 14), 1.2f)
        );

    /// <summary>
    /// Has to stay below the three properties: static initialisers run in the order of the text,
    /// and above them it would hold nulls.
    /// </summary>
    public static IReadOnlyList<Siren> All { get; } = [LightBar, Beacons, Stealth];

    private static void BarHousing(MeshBuilder housing) =>
        Rack(housing, 106).Tint(Palette.Aluminium).BevelledBox(new(0, 8.5f, 0), new(20, 8, 24), 2);

    /// <summary>
    /// A plate on two feet, each centred 8 in from its end: a width of 106 puts them at 45 and -45.
    /// </summary>
    private static MeshBuilder Rack(MeshBuilder housing, float width) =>
        housing
            .Box(new(0, 3.8f, 0), new(width, 2.4f, 20))
            .Mirrored(() => housing.Box(new(width / 2 - 8, -0.5f, 0), new(6, 8, 16), BoxSides.Walls));

    private static Siren Make(
        string name,
        Vector3 rightLens,
        Action<MeshBuilder> shapeHousing,
        Action<MeshBuilder> shapeLens
    )
    {
        var housing = Coats.NewBuilder(Palette.Gloss).Tint(Palette.Rubber);
        shapeHousing(housing);
        return new Siren(
            name,
            housing.Build(),
            Lens(LampKind.SirenRed, rightLens with { X = -rightLens.X }),
            Lens(LampKind.SirenBlue, rightLens)
        );

        Lamp Lens(LampKind kind, Vector3 position)
        {
            var lens = Coats.NewBuilder(Coats.Lens).Tint(Lamp.GlowOf(kind).Shade(0.8f));
            // The shape is drawn about zero and lands at the position only while this scope is
            // open.
            using (lens.At(position))
                shapeLens(lens);
            // The lamp's own point is 12 above the lens centre, converted to metres; the mesh is
            // built from the unconverted position.
            return new Lamp(kind, lens.Build(), (position + Vector3.UnitY * 12) * Coats.MetresPerCentimetre);
        }
    }
}
