/*
 * Describes a low, mid-engined car by its hull, cabin and axles, then decorates it in Decorate:
 * front, tail, and last the sides and top. Front and rear drawings take (x, y) points, side
 * drawings (z, y) and top drawings (x, z). Many panels share edges or lie on top of one another,
 * so their coordinates depend on each other and on the hull and cabin figures.
 */
using Kestrune.Content.Fleet.Shaping;

namespace Kestrune.Content.Fleet.Designs;

/// <summary>A mid-engined wedge: cab far forward, wings above the bonnet, and intakes wherever there is room.</summary>
internal sealed class Supercar : CarDesign
{
    public override string Name => "Vortice V10";
    public override string Registration => "VRT 10 X";
    public override Color Color => Color.Hex(0xD8101C);
    public override Color CaliperColor => Color.Hex(0xF2C218);
    public override (float Z, float HalfSpan) SpoilerSeat => (-205, 70);
    public override Axles Axles =>
        new(wheelbase: 270, radius: 34.5f, tyreWidth: 30, Rims.Blade) { Gap = 2.5f, Flare = 1.2f };

    /// <summary>
    /// Shoulder rises above Spine over the front wheels: at z 138 it is 80, against about 72
    /// between the neighbouring Spine points. Camber makes most of its change, 0.1 to 0.95, between
    /// 0.45 and 0.78, which keeps the bonnet low in the middle and the step near the wings.
    /// </summary>
    public override Hull Hull =>
        new()
        {
            Nose = new(238, Depth: 62, Bow: 0.68f),
            Tail = new(-218, Depth: 30, Bow: 0.5f),
            HalfWidth = new((238, 92), (135, 98), (20, 93), (-125, 102), (-218, 95)),
            Spine = new((234, 44), (205, 55), (160, 68), (115, 77), (0, 84), (-140, 90), (-195, 90), (-218, 94)),
            Shoulder = new((234, 42), (190, 63), (138, 80), (80, 79), (10, 80), (-120, 92), (-190, 90), (-218, 91)),
            Sill = new((238, 13), (100, 13), (-98, 14), (-172, 27), (-218, 29)),
            Camber = new((0, 0), (0.45f, 0.1f), (0.78f, 0.95f), (1, 1)),
            Dome = -1.5f,
            Section =
            [
                new(0, 1.5f, 5, 12),
                new(0.1f, 1, 6, 8, Crease: true),
                new(0.28f, 4.5f, 6, 3),
                new(0.46f, 2.5f, 4, 1),
                new(0.6f, 0.8f, 2, 3),
                new(0.8f, 0, 0, 3, Crease: true),
                new(0.94f, 4.5f, 4, 0),
                new(1, 11, 11, 2),
            ],
        };

    public override Cabin Cabin =>
        new()
        {
            Cowl = 124,
            ScreenTop = (30, 109),
            Peak = (-14, 114),
            BackTop = (-62, 110),
            BackFoot = -182,
            WindowEnd = (-72, -52),
            Tumblehome = 0.62f,
            Bow = (36, 10),
            Ledge = (3, 30),
            Roof = Finish.Black,
            BackWindow = Finish.Window,
        };

    public override void Decorate(Bodywork body)
    {
        Face(body);
        Tail(body);
        // The intake sits between the door's rear cut, at about z -28 to -38, and the rear tyre,
        // whose front edge is at -135 + 34.5 = -100.5.
        body.Inlay(
            Drawing.Side.Shape((-34, 66), (-88, 72), (-84, 40), (-66, 32)),
            Finish.Honeycomb,
            7,
            from: Fineness.Parked
        );
        body.Skirts(rearHeight: 16);
        body.Seam(Drawing.Side, (76, 78), (84, 56), (80, 24), (-26, 28), (-28, 66), (-38, 82));
        body.Inlay(Drawing.Top.Shape((22, 170), (14, 198), (28, 194), (42, 168)), Finish.Slats);
        // Lies over the back window, which slopes from z -62 to -182, and so leaves glass showing
        // at both ends.
        body.Overlay(Drawing.Top.Shape((-1, -166), (-1, -84), (38, -84), (34, -166)), Finish.Slats);
        body.Mirrors(62, Finish.Black);
    }

    private static void Face(Bodywork body)
    {
        var (front, top) = (body.Front, Drawing.Top);
        body.Inlay(front.Shape((-1, 16), (-1, 31), (24, 31), (32, 16)), Finish.Honeycomb, 5, from: Fineness.Parked);
        body.Inlay(
            front.Shape((39, 16), (31, 33), (80, 43), (86, 30), (82, 16)),
            Finish.Honeycomb,
            6,
            from: Fineness.Parked
        );
        // The headlamps are drawn from above, because they lie on the bonnet and not on the nose;
        // the second number of each point is z.
        body.Housing(top.Shape((50, 214), (58, 192), (81, 168), (84, 182), (72, 202)), Finish.Smoked, Finish.Headlamp);
        body.Overlay(top.Line(2.6f, (55, 209), (71, 199), (80.5f, 181), (80, 174)), Finish.Headlamp);
        body.Overlay(top.Line(4, (62, 196), (72, 185)), Finish.Headlamp);
        body.Overlay(top.Line(2, (73, 182), (78, 175)), Finish.Indicator);
        body.Overlay(top.Circle(0, 216, 3.5f), Finish.Chrome with { Picture = TrimPicture.Badge });
        body.Splitter(reach: 7);
    }

    private static void Tail(Bodywork body)
    {
        var rear = body.Rear;
        // The rear is tiled from panels that share edges: this one ends at y 69, where the plastic
        // one below begins, and that one meets the lowest panel at 48. Moving one edge alone opens
        // a gap or an overlap.
        body.Inlay(rear.Shape((-1, 69), (-1, 87), (91, 86), (87, 69)), Finish.Black, 2, from: Fineness.Far);
        body.Overlay(rear.Line(3.2f, (22, 81.4f), (82, 81)), Finish.TailLamp, Fineness.Far, layer: 2);
        // Starts at (82, 81), where the bar above ends. The higher layer keeps the two red lines
        // apart where they overlap.
        body.Overlay(rear.Line(3, (82, 81), (79.5f, 74.4f), (54, 74.4f), (47, 81)), Finish.TailLamp, layer: 3);
        // Fits inside the red loop: the lines around it reach up to about 75.9 and down to about
        // 79.4.
        body.Overlay(rear.Box(58, 76.8f, 76, 78.6f), Finish.Indicator);
        body.Overlay(rear.Box(28, 74.6f, 43, 77.4f), Finish.ReverseLamp);
        body.Inlay(rear.Shape((-1, 48), (-1, 69), (31, 69), (44, 48)), Finish.Plastic);
        body.Inlay(rear.Shape((52, 51), (44, 65), (84, 65), (86, 46)), Finish.Honeycomb, 3, from: Fineness.Parked);
        body.Inlay(rear.Shape((-1, 5), (-1, 48), (44, 48), (92, 36), (92, 5)), Finish.Plastic, from: Fineness.Parked);
        body.Plate(rear, 44);
        // The pipe spans y 55.5 to 68.5, just within the plastic panel's 48 to 69. With its centre
        // at x 9 and a radius of 6.5, it stays 2.5 clear of the centre line.
        body.Exhaust(9, 62, 6.5f);
        body.DiffuserFins(12, 30, 48, 66);
    }
}
