/*
 * Describes a hot hatch through its hull, its cabin and the details that Decorate lays on them.
 * Face and Tail add inlays, lamps, badges and plates at fixed positions fitted to the hull's
 * curves. RoofSpoiler instead asks the finished skin for its height, so it follows the roof up and
 * down, though its z and span are fixed.
 */
using Kestrune.Content.Fleet.Shaping;

namespace Kestrune.Content.Fleet.Designs;

/// <summary>A three-door hot hatch: short overhangs, a rising belt line, a black roof and an eager face.</summary>
internal sealed class Hatchback : CarDesign
{
    public override string Name => "Pipit GT";
    public override string Registration => "KS 26 RUN";
    public override Color Color => Color.Hex(0xFF5A16);
    public override (float Z, float HalfSpan) SpoilerSeat => (-160, 48);
    public override Axles Axles => new(wheelbase: 256, radius: 33, tyreWidth: 23, Rims.Twin) { Flare = 3 };

    /// <summary>
    /// The shoulder climbs from 68 at the nose to 101 at the tail, which makes the belt line rise.
    /// The body is widest at z = 128 and -128, half the wheelbase either way.
    /// </summary>
    public override Hull Hull =>
        new()
        {
            Nose = new(210, Depth: 52, Bow: 0.55f),
            Tail = new(-196, Depth: 38, Bow: 0.45f),
            HalfWidth = new((210, 84), (128, 88), (20, 86.5f), (-128, 89), (-196, 85)),
            Spine = new((200, 71), (180, 80), (140, 90), (90, 97), (0, 98), (-196, 103)),
            Shoulder = new((200, 68), (170, 77), (128, 86), (60, 92), (-40, 95), (-130, 101), (-196, 101)),
            Sill = new((210, 17), (100, 17), (-95, 18), (-162, 29), (-196, 31)),
            Section =
            [
                new(0, 4, 4, 9),
                new(0.09f, 1, 2, 4, Crease: true),
                new(0.22f, 3.2f, 2, 1.5f),
                new(0.38f, 1.6f, 0.5f, 0),
                new(0.52f, 0.4f, 0, 4),
                new(0.74f, 0, 2.5f, 3, Crease: true),
                new(0.91f, 3.6f, 7, 5.5f),
                new(1, 9, 16, 10),
            ],
        };

    /// <summary>
    /// RoofSpoiler is rooted between z = -142 and -130, so BackTop has to stay behind that range,
    /// as -156 does, for the root to lie on the roof.
    /// </summary>
    public override Cabin Cabin =>
        new()
        {
            Cowl = 104,
            ScreenTop = (24, 138),
            Peak = (-35, 144),
            BackTop = (-156, 137),
            BackFoot = -184,
            WindowEnd = (-126, -108),
            Pillars = [-42],
            Roof = Finish.Black,
        };

    public override void Decorate(Bodywork body)
    {
        Face(body);
        Tail(body);
        body.Skirts();
        body.Doors(74, -48);
        body.Mirrors(58, Finish.Black);
        RoofSpoiler(body);
    }

    private static void Face(Bodywork body)
    {
        var (front, corner) = (body.Front, body.FrontCorner);
        body.Inlay(front.Shape((-1, 57), (-1, 66), (42, 66), (35, 57)), Finish.Honeycomb, 2, from: Fineness.Parked);
        body.Inlay(front.Shape((-1, 21), (-1, 46), (36, 46), (48, 21)), Finish.Honeycomb, 4, from: Fineness.Parked);
        body.Inlay(front.Shape((56, 24), (52, 36), (74, 44), (76, 24)), Finish.Slats, 3);
        // Corner coordinates run on to 108, past the half width of 84 at the nose, so the lamp
        // wraps round towards the flank. The lights below are placed in the same drawing to stay
        // inside this housing.
        body.Housing(corner.Shape((43, 57), (51, 68), (108, 75), (94, 61)), Finish.Smoked, Finish.Headlamp);
        body.Overlay(corner.Line(1.8f, (49, 59.2f), (91, 62.6f), (101, 72)), Finish.Headlamp);
        body.Overlay(corner.Circle(65, 65.2f, 3.8f), Finish.RoundHeadlamp);
        body.Overlay(corner.Circle(79, 66.6f, 4), Finish.RoundHeadlamp);
        body.Overlay(corner.Shape((86, 64.6f), (86, 70.4f), (96, 71.4f), (90, 65)), Finish.Indicator);
        // Halfway up the upper grille, which spans 57 to 66.
        body.Badge(front, 61.5f);
        body.Plate(front, 41);
        body.Splitter();
    }

    private static void Tail(Bodywork body)
    {
        var (rear, corner) = (body.Rear, body.RearCorner);
        body.Inlay(
            rear.Shape((-1, 10), (-1, 47), (60, 47), (84, 30), (84, 10)),
            Finish.Plastic,
            1.5f,
            from: Fineness.Parked
        );
        body.Housing(corner.Shape((42, 84), (36, 95), (108, 96), (94, 80), (64, 79)), Finish.DarkRed, Finish.TailLamp);
        body.Overlay(corner.Line(4.2f, (42, 92), (100, 92.6f), (91, 83.5f), (68, 82.4f)), Finish.TailLamp);
        body.Overlay(corner.Box(47, 85, 62, 88), Finish.ReverseLamp);
        body.Overlay(corner.Box(66, 86.2f, 88, 88.8f), Finish.Indicator);
        body.Overlay(rear.Box(60, 53, 76, 55.5f), Finish.Gloss(0x901014));
        // The tailgate's lower edge: the badge at 88 sits above it, and the plate at 57 below it
        // on the bumper.
        body.Seam(rear, (0, 68), (50, 68), (56, 79));
        body.Badge(rear, 88, 10);
        body.Plate(rear, 57);
        body.Exhaust(46, 38, 5);
        body.DiffuserFins(13, 10, 28);
    }

    private static void RoofSpoiler(Bodywork body)
    {
        if (!body.IsClose)
            return;
        float[] span = [-1, -0.94f, -0.5f, 0, 0.5f, 0.94f, 1];
        // Each rib is a ring of four points, and closed joins the last back to the first, giving
        // the blade an underside.
        body.Solid(Finish.Black).Loft([.. span.Select(Rib)], closed: true, crease: 45);

        Vector3[] Rib(float across)
        {
            var x = across * 54;
            // The skin is sampled on the positive side, 0.1 off the centre line, and the true
            // signed x is put back afterwards, so left and right ribs get equal heights. The root
            // curves forward from z = -142 in the middle to -130 at the tips.
            var root = body.Skin.At(Drawing.Top, MathF.Abs(x) + 0.1f, -142 + 12 * across * across).Position with
            {
                X = x,
            };
            // Only the outermost ribs are halved. They lie about 3 units beyond their neighbours
            // at 0.94, so the blade keeps its full section almost to the ends. The exact
            // comparison holds because the tips are the literals -1 and 1.
            var reach = MathF.Abs(across) == 1 ? 0.5f : 1;
            return
            [
                root,
                root + new Vector3(0, 0, -30) * reach,
                root + new Vector3(0, -2.5f, -30) * reach,
                root + new Vector3(0, -10, -14) * reach,
            ];
        }
    }
}
