/*
 * Describes a saloon as figures for hull, cabin and axles, then dresses the finished shape in
 * Decorate, front first and tail second. Lengths are centimetres, with x to the right, y up and z
 * forward from the middle of the car. Front and rear drawings take (x, y) points, mostly for one
 * half of the car. Police derives from this class and calls its Decorate, so a change here reaches
 * that car too.
 */
using Kestrune.Content.Fleet.Shaping;

namespace Kestrune.Content.Fleet.Designs;

/// <summary>A long four-door with a level shoulder line, bright window frames and a proud grille.</summary>
internal class Saloon : CarDesign
{
    public override string Name => "Marlowe S";
    public override string Registration => "MRL 55 S";
    public override Color Color => Color.Hex(0x1E50D0);
    public override Color CaliperColor => Color.Hex(0x9AA0AA);
    public override (float Z, float HalfSpan) SpoilerSeat => (-229, 60);
    /// <summary>
    /// The axles stand half the wheelbase from the middle, at z 144 and -144, where HalfWidth has
    /// points of its own.
    /// </summary>
    public override Axles Axles => new(wheelbase: 288, radius: 34, tyreWidth: 24, Rims.Fan) { Flare = 2 };

    /// <summary>
    /// The curves list (z, value) points from nose to tail. Spine ends 4 above Shoulder at both
    /// ends, 76 over 72 and 102 over 98, so the bonnet and boot are crowned.
    /// </summary>
    public override Hull Hull =>
        new()
        {
            Nose = new(228, Depth: 46, Bow: 0.5f),
            Tail = new(-244, Depth: 46, Bow: 0.45f),
            HalfWidth = new((228, 87), (144, 91), (0, 90.5f), (-144, 92), (-244, 84)),
            Spine = new((220, 76), (200, 83), (150, 92), (85, 98), (-100, 100), (-195, 104), (-244, 102)),
            Shoulder = new((220, 72), (190, 80), (144, 87), (60, 93), (-60, 96), (-160, 99), (-244, 98)),
            Sill = new((228, 19), (100, 18), (-105, 19), (-182, 28), (-244, 33)),
            Section =
            [
                new(0, 4, 5, 11),
                new(0.1f, 1.6f, 2, 5, Crease: true),
                new(0.24f, 3, 1.5f, 1.5f),
                new(0.42f, 1.2f, 0, 0),
                new(0.52f, 0.4f, 0.5f, 4),
                new(0.8f, 0, 1.5f, 5, Crease: true),
                new(0.93f, 3.5f, 4.5f, 4.5f),
                new(1, 9, 12, 8),
            ],
        };

    public override Cabin Cabin =>
        new()
        {
            Cowl = 92,
            ScreenTop = (12, 138),
            Peak = (-42, 144),
            BackTop = (-122, 136),
            BackFoot = -194,
            WindowEnd = (-152, -128),
            Pillars = [-32, -108],
            WindowFrame = Finish.Chrome,
            Ledge = (1, 7),
        };

    public override void Decorate(Bodywork body)
    {
        Face(body);
        Tail(body);
        // The cut at -32 continues the first of the cabin's Pillars, so the two figures have to
        // move together.
        body.Doors(78, -32, -126);
        body.Mirrors(48);
    }

    private static void Face(Bodywork body)
    {
        var (front, corner) = (body.Front, body.FrontCorner);
        // The grille starts 9 beyond the centre line, more than its corner radius of 4, so the
        // rounded inner corners are lost where the two halves overlap.
        body.Inlay(
            front.Shape((-9, 47), (-9, 72), (40, 71), (35, 47)).Rounded(4),
            Finish.BrightBars,
            2,
            rim: Finish.Chrome,
            from: Fineness.Parked
        );
        body.Inlay(front.Shape((-1, 23), (-1, 34), (40, 34), (46, 23)), Finish.Honeycomb, 3);
        body.Inlay(front.Shape((52, 24), (48, 36), (78, 43), (79, 26)), Finish.Slats, 3);
        body.Overlay(front.Line(1.4f, (0, 21.5f), (78, 23)), Finish.Chrome);
        // The lit strip, the boxes and the indicator that follow are placed to fall inside this
        // outline, so reshape them with it.
        body.Housing(corner.Shape((49, 60), (48, 70), (108, 75), (98, 62)), Finish.Smoked, Finish.Headlamp);
        body.Overlay(corner.Line(1.8f, (52, 62), (51.5f, 68.4f), (102, 72.6f)), Finish.Headlamp);
        body.Overlay(corner.Box(59, 62.5f, 68, 66.5f), Finish.Headlamp);
        body.Overlay(corner.Box(72, 63.3f, 82, 67.5f), Finish.Headlamp);
        body.Overlay(corner.Shape((87, 64), (87, 68), (100, 69), (96, 64.5f)), Finish.Indicator);
        body.Badge(front, 61, 11);
        body.Plate(front, 39.5f);
    }

    private static void Tail(Bodywork body)
    {
        var (rear, corner) = (body.Rear, body.RearCorner);
        body.Inlay(
            rear.Shape((-1, 10), (-1, 46), (68, 46), (80, 30), (80, 10)),
            Finish.Plastic,
            1,
            from: Fineness.Parked
        );
        body.Housing(corner.Shape((36, 82), (31, 91), (112, 92), (98, 79), (60, 78)), Finish.DarkRed, Finish.TailLamp);
        body.Overlay(corner.Line(4, (36, 88.4f), (104, 89)), Finish.TailLamp);
        body.Overlay(corner.Line(3, (64, 81), (96, 81.6f), (104, 89)), Finish.TailLamp);
        body.Overlay(corner.Box(42, 82.6f, 58, 85.2f), Finish.ReverseLamp);
        // Fits between the two red lines: at this width the lower one reaches up to about 83 and
        // the upper one starts at about 86.7.
        body.Overlay(corner.Box(64, 83.8f, 92, 86.2f), Finish.Indicator);
        body.Overlay(rear.Box(-1, 86, 29, 88), Finish.Chrome);
        body.Overlay(rear.Line(1.4f, (0, 47), (68, 47)), Finish.Chrome);
        // The boot's cut stops at 78, about 1 below the lamp housing's lower edge at x 54.
        body.Seam(rear, (0, 67), (48, 67), (54, 78));
        body.Badge(rear, 93.5f, 7);
        body.Plate(rear, 77);
        body.Exhaust(46, 39, 3.6f, stretch: 2.1f);
    }
}
