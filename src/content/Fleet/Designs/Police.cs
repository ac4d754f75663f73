/*
 * Turns Saloon into a black and white police car: it keeps the hull, changes the wheels and
 * finishes, and adds white panels and a push bar around the base trim.
 */
using Kestrune.Content.Fleet.Shaping;

namespace Kestrune.Content.Fleet.Designs;

/// <summary>The saloon in black and white, with a push bar.</summary>
internal sealed class Police : Saloon
{
    public override string Name => "Marlowe Interceptor";
    public override string Registration => "KS 99 POL";
    public override Color Color => Color.Hex(0x12151C);
    /// <summary>
    /// The rim keeps Trail's dish and its aluminium edge, and the axles keep the saloon's
    /// wheelbase, tyres and flare.
    /// </summary>
    public override Axles Axles =>
        base.Axles with
        {
            Rim = Rims.Trail with { Size = 0.7f, Color = Finish.Plastic.Color },
        };
    public override Cabin Cabin => base.Cabin with { Roof = Finish.White, WindowFrame = Finish.Black };

    public override void Decorate(Bodywork body)
    {
        body.Inlay(Drawing.Side.Shape((82, 28), (78, 92), (-98, 95), (-96, 28)), Finish.White, from: Fineness.Far);
        body.Inlay(Drawing.Side.Box(-90, 36, 72, 76), Finish.White with { Picture = TrimPicture.PoliceDoor });
        body.Stripe(Drawing.Top.Box(-1, -250, 56, -190), Finish.White);
        base.Decorate(body);
        if (!body.IsClose)
            return;

        var bar = body.Solid(Finish.Plastic, PanelKind.FrontBumper);
        bar.Mirrored(() =>
            bar.ExtrudeSideways(
                [new(218, 24), new(236, 30), new(237, 66), new(230, 80), new(225, 78), new(229, 60)],
                29,
                32
            )
        );
        // These rails need no mirroring, since they already span x -30 to 30. Their open ends are
        // hidden inside the uprights, which fill 29 to 32.
        foreach (var y in new[] { 50, 70 })
            bar.Cylinder(new(-30, y, 233), new(30, y, 233), 2.2f, 6, capped: false);
    }
}
