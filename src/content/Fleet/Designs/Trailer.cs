/*
 * Builds a box trailer whose hull is a plain block, with livery, door frame and chassis added in
 * Decorate. Floor is the shared height: the hull's sill, the rails, the doors and the underside
 * are set from it. Hitch is where a tractor couples, and its height has to match the one in Truck.
 */
using Kestrune.Content.Fleet.Shaping;
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Designs;

/// <summary>A box semi-trailer in a haulier's colours, on two axles.</summary>
internal sealed class Trailer : CarDesign
{
    private const float Floor = 124;

    public override string Name => "Northquay trailer";
    public override Color Color => Color.Hex(0xF4F4F0);
    public override Color CaliperColor => Palette.Charcoal;
    public override Axles Axles => new(wheelbase: 130, radius: 52, tyreWidth: 38, Rims.Steel) { Flare = -2 };

    public override Hull Hull =>
        new()
        {
            Nose = new(760, Depth: 14, Bow: 0),
            Tail = new(-240, Depth: 4, Bow: 0),
            HalfWidth = new((0, 124)),
            Spine = new((0, 388)),
            Shoulder = new((0, 386)),
            Sill = new((0, Floor)),
            Dome = 0,
            Section = [new(0, 0, 0, 0), new(0.99f, 0, 0, 0, Crease: true), new(1, 3, 3, 2, Crease: true)],
        };

    public override void Decorate(Bodywork body)
    {
        var rail = Finish.Gloss(0xA4A9B2);
        // Truck's hitch is at the same height, 120, and at z -160. Coupled in line, the trailer's
        // nose, 100 ahead of this point, reaches z -60 on the truck, well behind the cab's back at
        // 95.
        body.Hitch = new Vector3(0, 120, 660);
        body.Inlay(
            Drawing.Side.Box(-228, Floor + 12, 740, 376),
            Finish.White with
            {
                Picture = TrimPicture.Freight,
            },
            from: Fineness.Far
        );
        body.Overlay(Drawing.Side.Box(-240, Floor, 750, Floor + 12), rail);
        // The line is 8 wide, so its inner edges lie at Floor + 8 and 376, where the door gap and
        // the rods begin and end.
        body.Overlay(body.Rear.Line(8, (0, Floor + 4), (119, Floor + 4), (119, 380), (0, 380)), rail);
        body.Overlay(body.Rear.Box(-1, Floor + 8, 1, 376), Finish.Shadow);
        // The rods cross the blue panel drawn next, so they take a higher layer.
        foreach (var x in new[] { 24, 72 })
            body.Overlay(body.Rear.Line(3, (x, Floor + 8), (x, 376)), Finish.Gloss(0x70767E), layer: 2);
        body.Overlay(body.Rear.Box(2, 150, 114, 196), Finish.Gloss(0x173A6A));

        var chassis = body.Solid(Finish.Plastic);
        chassis.Box(new(0, Floor, 260), new(246, 2, 990), BoxSides.Bottom);
        // The beam's top is 96 + 28 = 124, level with Floor; the flaps and legs below are sized to
        // reach the same height.
        chassis.Box(new(0, 96, 130), new(100, 56, 730)).Box(new(0, 62, -234), new(236, 22, 8));
        chassis.Mirrored(() =>
            chassis
                .Box(new(46, 60, 0), new(80, 20, 150))
                .Box(new(104, 82, -130), new(40, 84, 2))
                .Box(new(66, 86, 450), new(12, 76, 12))
        );
        body.Solid(Finish.Gloss(0x173A6A)).Mirrored(() => chassis.Box(new(120, 88, 270), new(3, 72, 270)));
        body.TailLampCluster(new(114, 62, -239));
    }
}
