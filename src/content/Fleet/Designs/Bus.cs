/*
 * Describes a bus as a single hull from z = -530 to 500 with no cabin of its own, so windows, door
 * and bands are all laid onto the hull's skin by Decorate. Side shapes are given as z and height,
 * front and rear ones as distance from the centre line and height. Where shapes overlap, a higher
 * layer puts one above the other.
 */
using Kestrune.Content.Fleet.Shaping;
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Designs;

/// <summary>A low-floor city bus.</summary>
internal sealed class Bus : CarDesign
{
    public override string Name => "Bus";
    public override Color Color => Color.Hex(0x148C84);
    public override Axles Axles => new(wheelbase: 560, radius: 47, tyreWidth: 30, Rims.Steel) { Gap = 6 };

    public override Hull Hull =>
        new()
        {
            Nose = new(500, Depth: 28, Bow: 0.5f),
            Tail = new(-530, Depth: 18, Bow: 0.3f),
            HalfWidth = new((0, 124)),
            Spine = new((500, 292), (440, 302)),
            Shoulder = new((500, 288), (440, 296)),
            Sill = new((0, 30)),
            Section = [new(0, 1, 2, 1), new(0.32f, 0, 0, 0), new(0.94f, 3, 9, 4), new(1, 14, 20, 12)],
        };

    public override void Decorate(Bodywork body)
    {
        var (side, front, rear) = (Drawing.Side, body.Front, body.Rear);
        body.Overlay(side.Box(-490, 132, 466, 250), Finish.Window, Fineness.Far);
        body.Overlay(side.Box(-510, 112, 470, 124), Finish.White, Fineness.Street);
        // Body-coloured bars split the one long pane into windows. They stand at z = -360, -220
        // and so on up to 340, each 8 wide, on layer 2 to lie over the glass.
        for (var z = -360; z < 400; z += 140)
            body.Overlay(side.Box(z - 4, 132, z + 4, 250), Finish.Paint, Fineness.Street, layer: 2);
        // The door's lower glass meets the pane at 132 and crosses the white band, hence layer 2.
        body.Overlay(side.Box(356, 38, 456, 132), Finish.Window, Fineness.Street, layer: 2);
        body.Overlay(front.Box(-1, 112, 114, 274), Finish.Window, Fineness.Far);
        body.Overlay(rear.Box(-1, 176, 100, 256), Finish.Window, Fineness.Far);
        body.Overlay(rear.Box(-1, 84, 76, 150), Finish.Slats, Fineness.Street);
        body.Housing(front.Box(66, 60, 112, 82), Finish.Smoked, Finish.Headlamp);
        body.Housing(rear.Box(82, 92, 114, 124), Finish.DarkRed, Finish.TailLamp);
        // The underside would be at 299, sunk below the roof's spine at 302, so it is left out.
        body.Solid(Finish.White).Box(new(0, 310, -120), new(170, 22, 300), BoxSides.NoBottom);
        body.Overlay(rear.Box(-1, 20, 120, 50), Finish.Plastic, Fineness.Parked);
        body.Plate(front, 48);
        body.Plate(rear, 66);
        if (body.Has(Fineness.Street))
            body.Sign(front, 256, new(170, 22), TrimPicture.Destination);
    }
}
