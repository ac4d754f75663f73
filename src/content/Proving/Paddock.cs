/*
 * Furnishes the south end of the strip and the edges of the yard by recording shapes and obstacles
 * on a Site. Build opens a frame with site.At for most structures, so the private methods work in
 * local coordinates, and disposing of a frame brings back the one around it. What is drawn through
 * site.Draw is for the eye; solidity comes from SolidBox, Obstruct and ObstructRound. Several
 * parts share one Chance, and the order of calls in Build is the order in which they draw from it.
 */
using Kestrune.Content.City;
using Kestrune.Content.Modelling;
using static Kestrune.Content.City.CityShapes;
using static Kestrune.Content.Proving.ProvingPlan;

namespace Kestrune.Content.Proving;

/// <summary>What is built around the start of the strip and behind the yard.</summary>
internal static class Paddock
{
    /// <summary>
    /// One metre outside the strip's edge at x = 13. The gantry's legs and board are measured from
    /// it too, so they move with the barriers.
    /// </summary>
    private const float BarrierX = 14;
    private const float BarrierLength = 6;

    private static readonly Color Navy = Color.Hex(0x1A2A44);

    /// <summary>Kept free of trees.</summary>
    public static Plot Grounds { get; } = new(-50, 0, 50, 190);

    public static void Build(Site site, Chance chance)
    {
        using (site.At(StripStart.Position + Vector3.UnitZ * 34))
            Gantry(site);
        // At a yaw of -90 local z points west, so the tiers rise away from the strip. The pits
        // opposite use 90 for the same effect.
        using (site.At(new(-20, 0, 95), -90))
            Grandstand(site, length: 90, chance);
        using (site.At(new(21, 0, 90), 90))
            Pits(site, bays: 12);
        using (site.At(new(28, 0, 150)))
            ControlTower(site);
        Barriers(site, chance);

        foreach (var x in (float[])[-70, 0, 70])
            using (site.At(new(x, 0, Yard.South - 18)))
                Industry.Shed(site, 48, 24, chance);
        using (site.At(new(Yard.East + 4, 0, -60), 90))
            Industry.Containers(site, 2, 2, chance);
        // The negative inset grows the yard by 3 metres, which puts the masts beside the asphalt
        // and not on it.
        foreach (var corner in Yard.Inset(-3).Corners)
            Yards.Floodlight(site, corner, (Yard.Centre - corner).Heading(), 26);
    }

    /// <summary>A board on two legs, read from the frame's front.</summary>
    public static void Signboard(Site site, string text, float width)
    {
        var legs = site.Draw(Batch.Shell, Palette.Steel);
        legs.Mirrored(() => legs.Strut(new(width * 0.35f, 0, 0.2f), new(width * 0.35f, 3, 0.2f), 0.16f));
        Lettered(site, text, Up(3.2f), new(width, 1.8f, 0.2f));
    }

    private static void Lettered(Site site, string text, Vector3 centre, Vector3 size)
    {
        // The orange stripe hangs directly under the board: centred 0.55 of the height below the
        // middle and 0.1 high, it spans 0.5 to 0.6.
        site.Draw(Batch.Shell, Navy)
            .Box(centre, size)
            .Tint(Palette.Orange)
            .Box(centre - Up(size.Y * 0.55f), size with { Y = size.Y * 0.1f });
        site.Put(
            _ => new SceneObject("Sign").With<Text3D>(sign => (sign.Text, sign.FontSize) = (text, size.Y * 6.5f)),
            centre - Vector3.UnitZ * (size.Z / 2 + 0.08f)
        );
    }

    private static void Gantry(Site site)
    {
        foreach (var side in (float[])[-1, 1])
            site.SolidBox(Batch.Shell, Palette.Orange, new(side * (BarrierX + 1.2f), 0, 0), new(1.1f, 9.2f, 1.4f));
        // The board is 29.4 wide and the legs' inner faces are 29.3 apart, so it runs slightly
        // into both. Its top, at 8 + 1.2, is level with theirs at 9.2.
        Lettered(site, "KESTRUNE PROVING GROUND", Up(8), new(2 * BarrierX + 1.4f, 2.4f, 1));
        site.Draw(Batch.Shell, Palette.Rubber).Box(Up(6.1f), new(4.6f, 1, 0.5f));
        for (var lamp = -2; lamp <= 2; lamp++)
            site.Draw(Batch.Trim, Color.Hex(0x4CF06A)).Sphere(new(lamp * 0.85f, 6.1f, -0.22f), 0.3f, 8, 4);
    }

    private static void Grandstand(Site site, float length, Chance chance)
    {
        const int Tiers = 8;
        for (var tier = 0; tier < Tiers; tier++)
        {
            var top = new Vector3(0, 1.2f + tier * 0.75f, tier * 1.4f);
            site.Draw(Batch.Shell, Palette.Concrete).Standing(top.Flat(), new(length, top.Y, 1.4f));
            for (var x = 5 - length / 2; x < length / 2; x += 10)
                site.Draw(Batch.Shell, chance.OneIn(3) ? Palette.Orange : Color.Hex(0x2F62A8))
                    .Standing(top + new Vector3(x, 0, 0.3f), new(8.6f, 0.5f, 0.5f));
        }
        // One box blocks the whole stand instead of a box for each step. Tier centres run from z =
        // 0 to 9.8, hence a middle of 4.9 and a depth of 8 * 1.4 = 11.2.
        site.Obstruct(new(0, 0, Tiers * 0.7f - 0.7f), new(length, 6, Tiers * 1.4f));

        var frame = site.Draw(Batch.Shell, Palette.Chalk);
        frame.ExtrudeSideways(
            [new(-2, 11.6f), new(-2, 12), new(11.5f, 10.4f), new(11.5f, 9.6f)],
            -length / 2 - 1,
            length / 2 + 1
        );
        // The posts end inside the roof and the braces meet its underside near z = 2, so these
        // heights must follow the roof's profile above.
        for (var x = -length / 2; x <= length / 2; x += 15)
            frame.Strut(new(x, 0, 10.8f), new(x, 10, 10.8f), 0.5f).Strut(new(x, 6.5f, 10.8f), new(x, 11, 2), 0.3f);
    }

    private static void Pits(Site site, int bays)
    {
        const float Bay = 7;
        var length = bays * Bay;
        site.SolidBox(Batch.Shell, Palette.Chalk, new(0, 0, 6), new(length, 4.6f, 12));
        site.Draw(Batch.Shell, Color.Hex(0x3C5878), Pictures.Signs.Glass)
            .Standing(new(0, 4.6f, 6.5f), new(length - 2, 2.8f, 10), BoxSides.Walls);
        site.Draw(Batch.Shell, Palette.Orange).Box(new(0, 4.7f, 5.6f), new(length + 0.6f, 0.5f, 13.4f));
        site.Draw(Batch.Shell, Palette.Chalk).Box(new(0, 7.6f, 5.6f), new(length + 1, 0.45f, 14));
        // Starts half a bay in from the end: 12 bays of 7 make 84, which puts the doors at -38.5,
        // -31.5 and so on up to 38.5.
        for (var x = (Bay - length) / 2; x < length / 2; x += Bay)
        {
            site.Draw(Batch.Trim, Color.White, Pictures.Claddings.GarageDoor).Board(new(x, 1.8f, -0.04f), 5.2f, 3.6f);
            site.Draw(Batch.Trim, Palette.Chalk)
                .Standing(new(x + Bay / 2 - 1, 4.6f, 1.4f), new(0.25f, 2.8f, 0.25f), BoxSides.Walls);
        }
    }

    private static void ControlTower(Site site)
    {
        site.Draw(Batch.Shell, Palette.Chalk)
            .Lathe([new(3.2f, 0), new(2.6f, 13), new(5.2f, 15)], 8, 20)
            .Tint(Color.Hex(0x3C5878))
            .Showing(Pictures.Signs.Glass)
            .Lathe([new(5, 15), new(5.8f, 18)], 8, 20)
            .Plain(Palette.Orange)
            .Lathe([new(5.8f, 18), new(6.5f, 18.1f), new(6.5f, 18.7f), new(0, 19.6f)], 8, 20)
            .Tint(Palette.Steel)
            .Strut(Up(19), Up(25), 0.2f, 0.08f);
        // Blocks the shaft at its widest, the foot, and stops at 15, where the overhanging cabin
        // begins.
        site.ObstructRound(3.2f, 15);
    }

    /// <summary>Sponsors' boards along the first stretch of the strip, with lamps behind them.</summary>
    private static void Barriers(Site site, Chance chance)
    {
        const int Boards = 50;
        foreach (var side in (float[])[-1, 1])
        {
            // The 300 metres of boards start at z = 12, so the frame's middle lies at 162. The
            // frame ends with each pass; otherwise the second side would be placed relative to the
            // first.
            using var frame = site.At(new(side * BarrierX, 0, 12 + Boards * BarrierLength / 2), side * 90);
            site.SolidBox(Batch.Shell, Palette.Concrete, new(0, 0, 0.25f), new(Boards * BarrierLength, 1.25f, 0.4f));
            for (var board = 0; board < Boards; board++)
            {
                var centre = new Vector3((board + 0.5f - Boards / 2f) * BarrierLength, 0.65f, 0.02f);
                site.Draw(
                        Batch.Shell,
                        Color.White,
                        Pictures.Signs.Companies[board / 3 % Pictures.Signs.Companies.Length]
                    )
                    .Board(centre, BarrierLength - 0.1f, 1.15f);
                if (board % 6 == 5)
                    StreetLamp.Arm.Plant(site, centre with { Y = 0, Z = 1.2f });
            }
            // Here z is measured along the strip. Local x runs south on the east side and north on
            // the west, so -side * (z - 162) lands on the same z for both.
            for (var z = 230f; z < 1500; z += 260)
                using (site.At(new(-side * (z - 162), 0, 14), side * -65))
                    Roofs.Hoarding(site, Batch.Shell, chance.Pick(Pictures.Signs.Posters), new(12, 6), 3.5f);
        }
    }
}
