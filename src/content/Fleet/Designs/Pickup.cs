/*
 * Describes a pickup whose hull runs the full length at bed-rail height, with the cabin standing
 * on its front part and the bed sunk into the rear. Decorate calls Face, Tail and Bed, then adds
 * doors, the seam between cab and bed, mirrors and side steps. Bed's opening, that seam and the
 * cabin's back foot are separate numbers that have to agree, so move them together.
 */
using Kestrune.Content.Fleet.Shaping;
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Designs;

/// <summary>A double-cab pickup on tall tyres, with a cliff of a nose, black arches and a roll bar over the bed.</summary>
internal sealed class Pickup : CarDesign
{
    public override string Name => "Tamarack 4x4";
    public override string Registration => "TMK 4X4";
    public override Color Color => Color.Hex(0x2F7A4C);
    public override Color CaliperColor => Palette.Steel;
    /// <summary>
    /// Near the rear edge of the cab roof, whose BackTop is at -84, and not on the tailgate.
    /// </summary>
    public override (float Z, float HalfSpan) SpoilerSeat => (-80, 56);

    public override Axles Axles =>
        new(wheelbase: 320, radius: 42, tyreWidth: 30, Rims.Trail)
        {
            Gap = 8,
            Flare = 5,
            ArchFinish = Finish.Plastic,
        };

    /// <summary>
    /// Spine and shoulder stay almost level, between 123 and 128, from z = 80 back to the tail. The
    /// bed's rim and the roll bar's feet rely on that height.
    /// </summary>
    public override Hull Hull =>
        new()
        {
            Nose = new(248, Depth: 36, Bow: 0.42f),
            Tail = new(-266, Depth: 14, Bow: 0.2f),
            HalfWidth = new((248, 93), (160, 96), (0, 95), (-160, 96), (-266, 94)),
            Spine = new((244, 113), (220, 120), (170, 125), (110, 128), (0, 127), (-266, 128)),
            Shoulder = new((244, 110), (210, 117), (160, 121), (80, 123), (-90, 126), (-266, 127)),
            Sill = new((248, 42), (190, 37), (0, 36), (-190, 41), (-266, 50)),
            BumperShare = 0.35f,
            Dome = 3,
            Section =
            [
                new(0, 5, 12, 5),
                new(0.12f, 2, 2, 0),
                new(0.25f, 3, 0, 0, Crease: true),
                new(0.33f, 1, 1, 6),
                new(0.55f, 0.2f, 3, 5),
                new(0.78f, 0, 3, 5, Crease: true),
                new(0.94f, 3, 5, 4.5f),
                new(1, 7, 11, 6),
            ],
        };

    public override Cabin Cabin =>
        new()
        {
            Cowl = 122,
            ScreenTop = (58, 178),
            Peak = (-10, 185),
            BackTop = (-84, 182),
            BackFoot = -97,
            WindowEnd = (-74, -66),
            Pillars = [-2],
            Tumblehome = 0.27f,
            Bow = (20, 4),
            Ledge = (1, 1),
        };

    public override void Decorate(Bodywork body)
    {
        Face(body);
        Tail(body);
        Bed(body);
        body.Doors(98, -2, -88);
        // Parts cab from bed: z = -100 lies between the cabin's back foot at -97 and the bed's
        // front edge at -106.
        body.Seam(Drawing.Side, (-100, 126), (-100, 38));
        body.Mirrors(82, Finish.Plastic, size: 1.3f);
        var steps = body.Solid(Finish.Plastic);
        if (body.IsClose)
            steps.Mirrored(() => steps.BevelledBox(new(95, 35, 0), new(18, 5, 196), 2));
    }

    private static void Face(Bodywork body)
    {
        var (front, corner) = (body.Front, body.FrontCorner);
        body.Inlay(
            front.Shape((-1, 70), (-1, 106), (56, 106), (56, 84), (47, 70)),
            Finish.Honeycomb,
            3,
            rim: Finish.Chrome,
            from: Fineness.Parked
        );
        body.Overlay(front.Box(-1, 87, 55, 93), Finish.Chrome);
        body.Inlay(corner.Box(-1, 20, 112, 64), Finish.Plastic, from: Fineness.Parked);
        body.Overlay(front.Shape((-1, 30), (-1, 51), (42, 51), (32, 30)), Finish.Gloss(0xA4A9B2));
        // A copy of the round headlamp's finish with its Lamp cleared; the with expression leaves
        // the shared finish unchanged.
        body.Overlay(front.Circle(70, 56, 5), Finish.RoundHeadlamp with { Lamp = null });
        body.Housing(
            corner.Shape((64, 84), (64, 105), (108, 107), (106, 92), (94, 84)),
            Finish.Smoked,
            Finish.Headlamp
        );
        body.Overlay(corner.Line(2.6f, (68, 102), (94, 103), (94, 92), (90, 87.5f), (68, 87.5f)), Finish.Headlamp);
        body.Overlay(corner.Circle(78, 94.8f, 5), Finish.RoundHeadlamp);
        body.Overlay(corner.Box(98, 93, 104, 104), Finish.Indicator);
        body.Badge(front, 90, 16);
        body.Plate(front, 58);
    }

    private static void Tail(Bodywork body)
    {
        var (rear, corner) = (body.Rear, body.RearCorner);
        body.Inlay(corner.Box(-1, 30, 116, 70), Finish.Plastic, from: Fineness.Parked);
        body.Housing(corner.Shape((80, 82), (80, 120), (104, 120), (101, 82)), Finish.DarkRed, Finish.TailLamp);
        // The four lights are stacked inside the housing, which spans 82 to 120, with gaps of
        // about 1.5: 84 to 93, 94.6 to 99, 100.4 to 104.6 and 106 to 118. Moving one means moving
        // its neighbours.
        body.Overlay(corner.Box(82.5f, 106, 101, 118), Finish.TailLamp);
        body.Overlay(corner.Box(82.5f, 84, 99, 93), Finish.TailLamp);
        body.Overlay(corner.Box(82.5f, 100.4f, 100, 104.6f), Finish.Indicator);
        body.Overlay(corner.Box(82.5f, 94.6f, 100, 99), Finish.ReverseLamp);
        body.Inlay(rear.Shape((-1, 86), (-1, 104), (64, 104), (58, 86)), Finish.Plastic, 1);
        body.Overlay(rear.Box(-1, 113, 12, 118), Finish.Plastic);
        // Outlines the tailgate: along the bottom at 77, then up at 75 from the centre to the
        // shoulder's 127.
        body.Seam(rear, (0, 77), (75, 77), (75, 127));
        body.Badge(rear, 95, 14);
        body.Plate(rear, 63);
        body.Exhaust(62, 47, 4.5f);
    }

    private static void Bed(Bodywork body)
    {
        // Sinks the bed 33 below a spine of about 128, which puts its floor near 95. The opening
        // stops at 80 from the centre, leaving a rail of some 15 either side, and 14 short of the
        // tail.
        body.Inlay(
            Drawing.Top.Box(-1, -252, 80, -106),
            Finish.Slats,
            depth: 33,
            wall: Finish.Plastic,
            from: Fineness.Far
        );
        if (!body.IsClose)
            return;
        var bar = body.Solid(Finish.Black);
        // One side of the hoop from foot to top. The foot, at x = 84 and height 124, is just
        // outside the opening and a little below the rail's surface, so no gap shows beneath it.
        Vector3[] half = [new(84, 124, -114), new(73, 171, -110), new(62, 180, -109)];
        // Appending the points in reverse with x negated carries the tube across the top, from 62
        // to -62 at height 180, and down the other side as one piece.
        bar.Tube([.. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })], 3.6f);
        // The braces start beside the hoop's bend at (73, 171) and run back to the rail at z =
        // -186.
        bar.Mirrored(() => bar.Tube([new(72, 172, -110), new(76, 160, -136), new(84, 124, -186)], 3.2f));
    }
}
