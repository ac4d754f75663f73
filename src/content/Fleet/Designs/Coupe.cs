/*
 * Describes a long-bonneted coupe through its measures and the details laid on its skin. Hull
 * gives curves as pairs of z and value, from nose to tail, and Cabin sets the glasshouse upon it.
 * Decorate then dresses the body, with Face and Tail holding the two ends. Detail positions are
 * absolute numbers fitted to these curves, so a change to the hull or cabin calls for checking
 * them too.
 */
using Kestrune.Content.Fleet.Shaping;

namespace Kestrune.Content.Fleet.Designs;

/// <summary>A front-engined grand tourer: all bonnet, a teardrop roof and round hips.</summary>
internal sealed class Coupe : CarDesign
{
    public override string Name => "Solane RS";
    public override string Registration => "SOL 12 RS";
    public override Color Color => Color.Hex(0x089CC0);
    public override Color CaliperColor => Color.Hex(0xF2C218);
    public override (float Z, float HalfSpan) SpoilerSeat => (-203, 56);
    public override Axles Axles =>
        new(wheelbase: 264, radius: 34.5f, tyreWidth: 27, Rims.Turbine) { Gap = 3, Flare = 1.5f };

    /// <summary>
    /// The body is widest near the wheels, 94 at z = 132 and 97 at -128, and waisted to 89 between
    /// them. The spine climbs again to 98 at the tail, which gives the rear deck its upturned lip.
    /// </summary>
    public override Hull Hull =>
        new()
        {
            Nose = new(226, Depth: 62, Bow: 0.6f),
            Tail = new(-218, Depth: 48, Bow: 0.55f),
            HalfWidth = new((226, 88), (132, 94), (10, 89), (-128, 97), (-218, 88)),
            Spine = new((220, 58), (198, 68), (150, 81), (60, 91), (-100, 94), (-190, 95), (-218, 98)),
            Shoulder = new((220, 55), (185, 71), (132, 83), (60, 86), (-30, 87), (-125, 94), (-190, 91), (-218, 92)),
            Sill = new((226, 15), (100, 15), (-95, 16), (-168, 27), (-218, 31)),
            Camber = new((0, 0), (0.4f, 0.2f), (0.72f, 0.62f), (1, 1)),
            Section =
            [
                new(0, 3, 6, 12),
                new(0.09f, 1.5f, 5, 6, Crease: true),
                new(0.26f, 3.5f, 3, 1.5f),
                new(0.46f, 1.2f, 0.8f, 0),
                new(0.58f, 0.2f, 0, 3),
                new(0.76f, 0.4f, 1, 5),
                new(0.91f, 4.5f, 5, 3.5f),
                new(1, 13, 14, 5),
            ],
        };

    /// <summary>
    /// The z values must fall from cowl to back foot, here 64, -12, -50, -100, -188, and the foot
    /// stays ahead of the hull's tail at -218.
    /// </summary>
    public override Cabin Cabin =>
        new()
        {
            Cowl = 64,
            ScreenTop = (-12, 123),
            Peak = (-50, 128),
            BackTop = (-100, 123),
            BackFoot = -188,
            WindowEnd = (-122, -100),
            Pillars = [-70],
            Tumblehome = 0.48f,
            Bow = (26, 18),
            Ledge = (0, 11),
        };

    public override void Decorate(Bodywork body)
    {
        Face(body);
        Tail(body);
        body.Inlay(Drawing.Side.Shape((58, 64), (88, 66), (84, 52), (78, 52)), Finish.Honeycomb, 2);
        // Top shapes are given as distance from the centre line and z, so this vent lies between
        // 35 and 47 out, from z = 110 to 146 on the bonnet.
        body.Inlay(Drawing.Top.Shape((36, 110), (35, 146), (43, 142), (47, 110)), Finish.Slats, 1);
        body.Skirts(rearHeight: 11);
        body.Doors(50, -72);
        body.Mirrors(18);
    }

    private static void Face(Bodywork body)
    {
        var front = body.Front;
        body.Inlay(
            front.Shape((-12, 23), (-12, 50), (40, 49), (54, 36), (42, 23)).Rounded(5),
            Finish.Honeycomb,
            5,
            rim: Finish.Chrome,
            from: Fineness.Parked
        );
        body.Inlay(front.Shape((58, 21), (63, 35), (80, 40), (81, 21)), Finish.Slats, 3);
        body.Housing(
            front.Shape((52, 55), (59, 65), (81, 74), (85, 66), (77, 57)).Rounded(2),
            Finish.Smoked,
            Finish.Headlamp
        );
        body.Overlay(front.Line(1.7f, (56, 57), (76, 59), (82.4f, 67)), Finish.Headlamp);
        body.Overlay(front.Circle(65, 62.6f, 3.6f), Finish.RoundHeadlamp);
        body.Overlay(front.Circle(74, 65, 3.8f), Finish.RoundHeadlamp);
        body.Overlay(front.Line(1.5f, (70, 68.2f), (80, 71.6f)), Finish.Indicator);
        body.Badge(front, 38, 11);
        body.Splitter(reach: 6);
    }

    private static void Tail(Bodywork body)
    {
        // The corner drawing's first coordinate reaches 112 here, past the body's half width of 88
        // at the tail, so it is not a plain x like the rear drawing's. Numbers can't be moved from
        // one to the other unchanged.
        var (rear, corner) = (body.Rear, body.RearCorner);
        body.Inlay(
            rear.Shape((-1, 10), (-1, 50), (58, 50), (88, 32), (88, 10)),
            Finish.Plastic,
            2,
            from: Fineness.Parked
        );
        body.Housing(corner.Shape((-1, 80), (-1, 87), (112, 86), (98, 76), (60, 76)), Finish.Smoked, Finish.TailLamp);
        body.Overlay(corner.Line(3.2f, (0, 84.4f), (104, 83.6f)), Finish.TailLamp);
        // This strip begins and ends on the one above, at height 83.6, so it takes layer 2 to keep
        // the two from sharing a surface.
        body.Overlay(corner.Line(2.6f, (58, 83.6f), (66, 78.4f), (96, 78.4f), (104, 83.6f)), Finish.TailLamp, layer: 2);
        body.Overlay(corner.Box(70, 80.2f, 94, 82), Finish.Indicator);
        body.Overlay(corner.Box(36, 79.2f, 54, 81.6f), Finish.ReverseLamp);
        body.Overlay(rear.Shape((72, 52), (74, 66), (82, 68), (82, 48)), Finish.Slats);
        body.Badge(rear, 91, 6);
        body.Plate(rear, 61);
        // Both pipes lie at height 40, within the dark panel that reaches from 10 to 50.
        body.Exhaust(42, 40, 4.6f);
        body.Exhaust(53, 40, 4.6f);
        body.DiffuserFins(14, 9, 27);
    }
}
