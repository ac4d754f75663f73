/*
 * Supplies only a name, wheels, hull and cabin; EverydayCar works out the lamps, plates, mirrors
 * and door seams from them, so changing a curve here also moves those details.
 */
using Kestrune.Content.Fleet.Shaping;

namespace Kestrune.Content.Fleet.Designs;

/// <summary>A tall, short town car.</summary>
internal sealed class Compact : EverydayCar
{
    public override string Name => "Compact";
    public override Axles Axles => new(wheelbase: 234, radius: 30, tyreWidth: 19, Rims.Fan);

    /// <summary>
    /// The shoulder's key at the tail, 99, sets the tail lamps' top at 99 - 8 = 91.
    /// </summary>
    public override Hull Hull =>
        new()
        {
            Nose = new(186, Depth: 40, Bow: 0.5f),
            Tail = new(-172, Depth: 26, Bow: 0.4f),
            HalfWidth = new((186, 79), (100, 82), (-172, 81)),
            Spine = new((180, 74), (150, 87), (105, 96), (-172, 101)),
            Shoulder = new((180, 71), (145, 83), (80, 91), (-172, 99)),
            Sill = new((0, 19), (-172, 25)),
            Section = PlainSection,
        };

    /// <summary>
    /// With the cowl at 112 and the pillar at -26, the door seams fall at z = 78 and -26.
    /// </summary>
    public override Cabin Cabin =>
        new()
        {
            Cowl = 112,
            ScreenTop = (42, 144),
            Peak = (-30, 151),
            BackTop = (-134, 145),
            BackFoot = -161,
            WindowEnd = (-118, -104),
            Pillars = [-26],
            Tumblehome = 0.3f,
            Bow = (20, 10),
        };
}
