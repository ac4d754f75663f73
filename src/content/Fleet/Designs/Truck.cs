/*
 * Builds a tractor unit from CabOver: a tall cab at the front and a bare chassis behind it that
 * carries the trailer coupling. Decorate adds the base trim, then the cab's front and sides, the
 * cab's back through CabBack, and tanks, stacks and mudguards through RunningGear. Axle is the
 * distance of each axle from the middle and places the hitch, the coupling plate and the rear
 * mudguards. IsClose decides whether small parts are built at all. The hull is in centimetres, but
 * the collision boxes are in metres.
 */
using Kestrune.Content.Fleet.Shaping;
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Designs;

/// <summary>A tractor unit with a sleeper cab, twin stacks and a fifth wheel.</summary>
internal sealed class Truck : CabOver
{
    private const float Axle = 190;

    public override string Name => "Ironside Hauler";
    public override Color Color => Color.Hex(0x1C56B0);
    public override Color CaliperColor => Palette.Charcoal;
    public override Axles Axles =>
        new(wheelbase: Axle * 2, radius: 52, tyreWidth: 38, Rims.Steel) { Gap = 8, ArchFinish = Finish.Plastic };

    public override Hull Hull =>
        new()
        {
            Nose = new(325, Depth: 32, Bow: 0.4f),
            Tail = new(95, Depth: 12, Bow: 0.1f),
            HalfWidth = new((325, 120), (200, 122)),
            Spine = new((300, 322), (230, 352), (95, 366)),
            Shoulder = new((300, 316), (230, 343), (95, 358)),
            Sill = new((0, 36)),
            Dome = 0,
            Section =
            [
                new(0, 2, 4, 0),
                new(0.08f, 0, 0, 0),
                new(0.3f, 0, 0, 0, Crease: true),
                new(0.5f, 0, 2, 0),
                new(0.84f, 5, 13, 0),
                new(0.96f, 9, 20, 1),
                new(1, 18, 28, 5),
            ],
        };

    /// <summary>
    /// One low box covers the whole chassis and one high box just the cab, from z 0.95. A single
    /// box would also fill the space behind the cab where the trailer's nose lies. The figures
    /// repeat ChassisEnd and the hull's Tail divided by 100, so change them together.
    /// </summary>
    public override Bounds[] CollisionBoxes =>
        [
            Bounds.Between(new(-1.18f, 0.42f, -2.85f), new(1.18f, 1.02f, 3.22f)),
            Bounds.Between(new(-1.18f, 1.02f, 0.95f), new(1.18f, 3.5f, 3.2f)),
        ];

    protected override float ChassisEnd => -285;
    protected override (float Bottom, float Top) Screen => (188, 268);

    public override void Decorate(Bodywork body)
    {
        base.Decorate(body);
        // The hitch is 30 ahead of the rear axle, at z -160, and 2 above the coupling plate, whose
        // top is at 118.
        body.Hitch = new Vector3(0, 120, -Axle + 30);
        body.Badge(body.Front, 175, 18);
        body.Seam(Drawing.Side, (290, 170), (286, 62), (262, 62));
        body.Seam(Drawing.Side, (192, 276), (192, 124));
        body.Overlay(Drawing.Side.Shape((106, 150), (106, 176), (286, 150), (286, 142)), Finish.Gloss(0xFF7A1A));
        body.Overlay(Drawing.Side.Shape((106, 132), (106, 143), (286, 137), (286, 133)), Finish.White);
        // The visor's lower edge, at 264, hangs just below the top of the screen, 268.
        body.Solid(Finish.Black)
            .ExtrudeSideways([new(306, 284), new(328, 268), new(326, 264), new(306, 272)], -100, 100);
        body.Solid(Finish.Black).Cylinder(new(0, 96, -Axle + 30), new(0, 118, -Axle + 30), 30, endRadius: 46);
        // An empty list from a distance means that the loop builds no marker lamps.
        foreach (var x in body.IsClose ? new[] { -60, -30, 0, 30, 60 } : [])
            body.Solid(Finish.Gloss(0xFF9A20)).Box(new(x, 279, 318), new(11, 4, 6));
        body.Inlay(Drawing.Side.Box(258, 44, 288, 58), Finish.BrightSlats, 4);
        body.Overlay(body.Front.Shape((-1, 292), (-1, 308), (76, 306), (82, 292)), Finish.White);
        CabBack(body);
        var builder = body.Solid(Finish.Chrome);
        // RunningGear gives one side of the truck, so it has to be called within Mirrored to get
        // both.
        builder.Mirrored(() => RunningGear(body));
        // The outlets are the tops of the stacks in RunningGear. Both sides are listed, because
        // this call is outside Mirrored.
        body.Exhausts.AddRange([new(-100, 372, 80), new(100, 372, 80)]);
    }

    /// <summary>What the chase camera looks at: a ribbed wall, a window, the catwalk and the coiled air lines.</summary>
    private static void CabBack(Bodywork body)
    {
        body.Inlay(body.Rear.Box(-20, 236, 56, 284).Rounded(6), Finish.Window, 2, rim: Finish.Black);
        // The ribs are 7 high and leave y 219 to 304 free for the window.
        foreach (var y in new[] { 196, 212, 304, 320 })
            body.Inlay(body.Rear.Box(-1, y, 78, y + 7), Finish.Paint, 2);
        // These two bands have the heights of the side stripes at their rear end, 150 to 176 and
        // 132 to 143, so the stripes run on round the corner.
        body.Overlay(body.Rear.Box(-1, 150, 104, 176), Finish.Gloss(0xFF7A1A));
        body.Overlay(body.Rear.Box(-1, 132, 104, 143), Finish.White);
        body.Solid(Finish.BrightSlats).Box(new(0, 99, 20), new(104, 4, 140), BoxSides.NoBottom);
        foreach (var (x, rgb) in body.IsClose ? new[] { (-22, 0xE02820u), (22, 0xF2C218u) } : [])
            body.Solid(Finish.Matte(rgb)).Tube([.. Enumerable.Range(0, 41).Select(i => Coil(x, i / 40f))], 1.6f, 3);

        // The hose makes 8 turns of radius 6, with 5 steps to a turn. It falls from y 186 to 102,
        // just above the catwalk, whose top is at 101. The squared term keeps it near the wall at
        // first: halfway down it has moved back 12.5 of the final 50.
        static Vector3 Coil(float x, float along) =>
            new(
                x + 6 * float.CosPi(along * 16),
                float.Lerp(186, 102, along),
                92 - 50 * along * along + 6 * float.SinPi(along * 16)
            );
    }

    private static void RunningGear(Bodywork body)
    {
        var segments = body.IsClose ? 12 : 5;
        body.Solid(Finish.Gloss(0x8C94A0))
            .Cylinder(new(84, 68, -95), new(84, 68, 85), 33, segments)
            .Cylinder(new(100, 100, 80), new(100, 270, 80), 12, segments)
            .Cylinder(new(100, 270, 80), new(100, 372, 80), 7, segments);
        // The offset puts the origin at the rear hub, 52 up, for as long as the using block lasts.
        // The axle after it is outside the block, so it gives its full position.
        if (body.IsClose)
            using (body.Solid(Finish.Paint).At(new(0, 52, -Axle)))
                body.Solid(Finish.Paint).Loft([.. Enumerable.Range(0, 10).Select(Guard)]);
        body.Solid(Finish.Shadow).Cylinder(new(0, 52, -Axle), new(90, 52, -Axle), 12, 5, capped: false);

        // Gives one cross-section of the mudguard. Steps 0 to 9 turn the spoke half a circle, from
        // straight back over the top to straight forward. The main radius of 63 leaves 11 above
        // the tyre's 52.
        static Vector3[] Guard(int step)
        {
            var spoke = new Vector3(0, float.SinPi(step / 9f), -float.CosPi(step / 9f));
            return
            [
                spoke * 50 + Vector3.UnitX * 60,
                spoke * 63 + Vector3.UnitX * 64,
                spoke * 63 + Vector3.UnitX * 120,
                spoke * 56 + Vector3.UnitX * 126,
            ];
        }
    }
}
