/*
 * Describes a lorry whose hull is the cab alone, from z = 128 to 300, with the load carried in a
 * separate box. CabOver draws the cab's details and the chassis from ChassisEnd and Screen, and
 * Decorate then adds the box and its pictures.
 */
using Kestrune.Content.Fleet.Shaping;

namespace Kestrune.Content.Fleet.Designs;

/// <summary>A town lorry with a box body.</summary>
internal sealed class BoxTruck : CabOver
{
    public override string Name => "Box truck";
    public override Color Color => Color.White;
    public override Axles Axles => new(wheelbase: 380, radius: 42, tyreWidth: 30, Rims.Steel) { Gap = 6 };

    public override Hull Hull =>
        new()
        {
            Nose = new(300, Depth: 30, Bow: 0.4f),
            Tail = new(128, Depth: 8, Bow: 0.1f),
            HalfWidth = new((0, 106)),
            Spine = new((280, 232), (200, 243)),
            Shoulder = new((280, 228), (200, 238)),
            Sill = new((0, 36)),
            Section = [new(0, 1, 1, 0), new(0.5f, 0, 0, 0), new(0.94f, 6, 16, 0), new(1, 14, 26, 4)],
        };

    protected override float ChassisEnd => -340;
    protected override (float Bottom, float Top) Screen => (140, 210);

    public override void Decorate(Bodywork body)
    {
        base.Decorate(body);
        // The box spans z -344 to 120, 8 behind the cab's tail at 128, and x -114 to 114.
        var (centre, size) = (new Vector3(0, 204, -112), new Vector3(228, 216, 464));
        body.Solid(Finish.White).Box(centre, size);
        // The pictures stand at x = 115, one unit off the box, so the surfaces don't coincide. The
        // width vector changes sign with the side, which turns each panel outwards.
        foreach (var side in body.Has(Fineness.Parked) ? [-1, 1] : Array.Empty<int>())
            body.Solid(Finish.White with { Picture = TrimPicture.Parcels })
                .Panel(centre + new Vector3(side * 115, 0, 0), new(0, 0, side * 400), new(0, 100, 0));
        body.Solid(Finish.White with { Picture = TrimPicture.Shutter })
            .Panel(centre with { Z = -345.5f }, new(204, 0, 0), new(0, 192, 0));
    }
}
