/*
 * Describes a tall panel van: EverydayCar's trim is laid first, then the livery, side strips and
 * rear doors are added, and the tail lamps are reshaped to stand upright.
 */
using Kestrune.Content.Fleet.Shaping;

namespace Kestrune.Content.Fleet.Designs;

/// <summary>A parcel carrier's high-roofed panel van.</summary>
internal sealed class Van : EverydayCar
{
    public override string Name => "Van";
    public override Color Color => Color.Hex(0xF2F3F5);
    public override Axles Axles => new(wheelbase: 330, radius: 35, tyreWidth: 22, Rims.Steel);

    public override Hull Hull =>
        new()
        {
            Nose = new(254, Depth: 42, Bow: 0.5f),
            Tail = new(-262, Depth: 16, Bow: 0.1f),
            HalfWidth = new((254, 93), (160, 98), (-262, 98)),
            Spine = new((248, 96), (215, 113), (175, 124), (-262, 126)),
            Shoulder = new((248, 92), (212, 108), (150, 120), (-262, 125)),
            Sill = new((0, 25), (-262, 32)),
            Section =
            [
                new(0, 3, 5, 2),
                new(0.36f, 0, 0, 0),
                new(0.76f, 0, 3, 2),
                new(0.92f, 1, 7, 2),
                new(1, 3, 14, 3),
            ],
        };

    /// <summary>
    /// The side windows end at z 52 to 56, just behind the screen, which leaves the rest of the
    /// side blank for the livery. BackWindow is paint, so the panes in the rear doors come from
    /// Decorate.
    /// </summary>
    public override Cabin Cabin =>
        new()
        {
            Cowl = 184,
            ScreenTop = (108, 200),
            Peak = (40, 224),
            BackTop = (-250, 222),
            BackFoot = -258,
            WindowEnd = (52, 56),
            Tumblehome = 0.12f,
            Bow = (20, 3),
            Ledge = (1, 0),
            BackWindow = Finish.Paint,
        };

    public override void Decorate(Bodywork body)
    {
        base.Decorate(body);
        // The picture ends at z 20, behind the side window's end at 52.
        body.Overlay(
            Drawing.Side.Box(-220, 136, 20, 196),
            Finish.White with
            {
                Picture = TrimPicture.Parcels,
            },
            Fineness.Parked
        );
        // The strip runs between the wheels: the tyres begin at 165 - 35 = 130, 8 beyond each end.
        body.Overlay(Drawing.Side.Box(-122, 44, 122, 56), Finish.Plastic, Fineness.Street);
        body.Overlay(body.Rear.Box(6, 146, 70, 194), Finish.Window, Fineness.Parked);
        body.Overlay(body.Rear.Box(-1, 46, 1, 210), Finish.Plastic, Fineness.Street);
    }

    /// <summary>
    /// Replaces the base lamp with an upright one, 18 wide and 30 tall, measured from the body's
    /// edge. A width of 98 and a top of 126 give x 72 to 90 and y 86 to 116, clear of the door
    /// windows, which end at 70.
    /// </summary>
    protected override Region TailLamp(Drawing rear, float width, float top) =>
        rear.Box(width - 26, top - 40, width - 8, top - 10);
}
