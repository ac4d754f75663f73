/*
 * Repaints Sedan and adds a chequered band and a roof sign after the base trim.
 */
using Kestrune.Content.Fleet.Shaping;
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Designs;

/// <summary>The sedan in yellow, with a chequered band and a roof sign.</summary>
internal sealed class Taxi : Sedan
{
    public override string Name => "Taxi";
    public override Color Color => Color.Hex(0xFFB812);

    public override void Decorate(Bodywork body)
    {
        base.Decorate(body);
        // The band stops at z 92, short of the tyres, which begin at 135 - 32 = 103.
        body.Overlay(
            Drawing.Side.Box(-92, 62, 92, 72),
            Finish.White with
            {
                Picture = TrimPicture.Chequers,
            },
            Fineness.Street
        );
        var (sign, size) = (new Vector3(0, 152, -36), new Vector3(50, 14, 14));
        // The lettering goes on front and back and plain paint on the rest. The underside is left
        // out, as it sinks 1 into the roof.
        body.Solid(Finish.White with { Picture = TrimPicture.TaxiSign })
            .Box(sign, size, BoxSides.Front | BoxSides.Back);
        body.Solid(Finish.Paint).Box(sign, size, BoxSides.Top | BoxSides.Left | BoxSides.Right);
    }
}
