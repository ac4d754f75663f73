/*
 * Describes a striped fastback through its hull and cabin curves, and dresses it in Decorate: the
 * stripe, a bonnet scoop built as a solid, then skirts, face, tail, doors and mirrors. Scoop reads
 * the hull's spine, so it rides on the bonnet if that curve changes; the lamps and panels of Face
 * and Tail have fixed positions and don't. Layers settle which of the overlapping lamps and panels
 * lies on top.
 */
using Kestrune.Content.Fleet.Shaping;

namespace Kestrune.Content.Fleet.Designs;

/// <summary>A striped fastback with a long flat bonnet, heavy haunches and four round lamps under a frowning brow.</summary>
internal sealed class Muscle : CarDesign
{
    public override string Name => "Bruiser 427";
    public override string Registration => "BRU 427";
    public override Color Color => Color.Hex(0xFFB00C);
    /// <summary>
    /// On the boot lid, between the back window's foot at -196 and the tail at -240.
    /// </summary>
    public override (float Z, float HalfSpan) SpoilerSeat => (-228, 68);
    public override Axles Axles => new(wheelbase: 280, radius: 35, tyreWidth: 28, Rims.Magnum);

    public override Hull Hull =>
        new()
        {
            Nose = new(234, Depth: 26, Bow: 0.5f),
            Tail = new(-240, Depth: 24, Bow: 0.35f),
            HalfWidth = new((234, 88), (140, 94), (10, 91), (-130, 97), (-240, 89)),
            Spine = new((234, 81), (205, 87), (140, 93), (60, 95), (-120, 97), (-205, 98), (-240, 101)),
            Shoulder = new((234, 79), (200, 85), (140, 89), (30, 90), (-50, 90), (-125, 97), (-200, 96), (-240, 98)),
            Sill = new((234, 22), (170, 18), (-100, 18), (-180, 29), (-240, 37)),
            BumperShare = 0.52f,
            Dome = 2.5f,
            Section =
            [
                new(0, 7, 12, 13),
                new(0.12f, 3.5f, 9, 7),
                new(0.32f, 1.5f, 6, 1),
                new(0.42f, 0.8f, 1, 0),
                new(0.5f, 0.4f, 3, 4),
                new(0.76f, 0, 2, 3.5f, Crease: true),
                new(0.93f, 4, 0, 1),
                new(1, 9, 4, 2.5f),
            ],
        };

    public override Cabin Cabin =>
        new()
        {
            Cowl = 66,
            ScreenTop = (6, 128),
            Peak = (-42, 133),
            BackTop = (-108, 127),
            BackFoot = -196,
            WindowEnd = (-122, -98),
            Pillars = [-70],
            WindowFrame = Finish.Chrome,
            Bow = (18, 10),
            Ledge = (2, 13),
            Tumblehome = 0.45f,
        };

    public override void Decorate(Bodywork body)
    {
        // Starts 5 from the centre line, leaving body colour in the middle, and runs to 250 both
        // ways, past the nose at 234 and the tail at -240, so it never stops short of an end.
        body.Stripe(Drawing.Top.Box(5, -250, 27, 250), Finish.Black);
        Scoop(body);
        body.Skirts(rearHeight: 6);
        Face(body);
        Tail(body);
        body.Doors(58, -72);
        body.Mirrors(24, Finish.Chrome, size: 0.85f);
    }

    private static void Scoop(Bodywork body)
    {
        if (!body.IsClose)
            return;
        // From root to mouth the scoop narrows from 30 to 21 either side and rises from 2 to 9.5
        // above the spine.
        var (mouth, root) = (Rib(160, 21, 7.5f), Rib(84, 30, 0));
        body.Solid(Finish.Black, PanelKind.Bonnet).Loft([root, Rib(128, 24, 6), mouth], crease: 35);
        // Closes the open front end with a dark face. The points are reversed to turn it the other
        // way round from the rib's own order; Enumerable.Reverse yields a new sequence and leaves
        // the mouth array untouched.
        body.Solid(Finish.Shadow, PanelKind.Bonnet).Polygon([.. Enumerable.Reverse(mouth)]);

        Vector3[] Rib(float z, float halfWidth, float height)
        {
            // The feet stand at the spine's height and the top at least 2 above it, so even the
            // root, with height 0, doesn't coincide with the bonnet.
            var (foot, top) = (body.Hull.Spine[z], body.Hull.Spine[z] + 2 + height);
            return
            [
                new(-halfWidth - 4, foot, z),
                new(-halfWidth, top, z),
                new(halfWidth, top, z),
                new(halfWidth + 4, foot, z),
            ];
        }
    }

    private static void Face(Bodywork body)
    {
        var front = body.Front;
        body.Inlay(
            front.Shape((-9, 54), (-9, 76), (81, 74.5f), (78, 55)).Rounded(3),
            Finish.Honeycomb,
            4,
            rim: Finish.Chrome,
            from: Fineness.Far
        );
        // Layer 2 lifts the lamps over the honeycomb. Their centres are 17 apart and the radii add
        // up to 14.6, which leaves 2.4 between them. The outer one is asked for at Far, so the
        // face keeps its lamps at a distance.
        body.Overlay(front.Circle(68, 64.6f, 7.6f), Finish.RoundHeadlamp, Fineness.Far, layer: 2);
        body.Overlay(front.Circle(51, 64.6f, 7), Finish.RoundHeadlamp, layer: 2);
        body.Inlay(front.Shape((-1, 25), (-1, 39), (46, 39), (52, 25)), Finish.Slats, 3);
        body.Inlay(front.Shape((58, 26), (53, 39), (76, 39), (74, 26)), Finish.Honeycomb, 2);
        body.Overlay(front.Box(35, 58, 40, 71), Finish.Indicator);
        body.Badge(front, 65, 11);
        body.Splitter(reach: 9);
    }

    private static void Tail(Bodywork body)
    {
        var rear = body.Rear;
        body.Inlay(
            rear.Shape((-9, 72), (-9, 93), (81, 92), (79, 72)).Rounded(3),
            Finish.Black,
            2,
            rim: Finish.Chrome,
            from: Fineness.Far
        );
        // Three lamps a side, 18 apart with a radius of 7.4. Just the outermost, at 68, passes the
        // test for Parked; the other two wait for Close.
        foreach (var x in new[] { 68, 50, 32 })
            body.Overlay(
                rear.Circle(x, 82.4f, 7.4f),
                Finish.RoundTailLamp,
                x > 60 ? Fineness.Parked : Fineness.Close,
                layer: 2
            );
        // The small lights share centres with the inner and outer lamps, so they need layer 3 to
        // show above layer 2.
        body.Overlay(rear.Circle(32, 82.4f, 3.2f), Finish.ReverseLamp, layer: 3);
        body.Overlay(rear.Circle(68, 82.4f, 3.2f), Finish.Indicator, layer: 3);
        body.Inlay(rear.Shape((-1, 10), (-1, 52), (72, 52), (86, 36), (86, 10)), Finish.Plastic, from: Fineness.Parked);
        body.Badge(rear, 82.4f, 13);
        body.Plate(rear, 61);
        body.Exhaust(48, 43, 4.6f);
        body.Exhaust(59, 43, 4.6f);
    }
}
