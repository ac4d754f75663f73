/*
 * Gives the proportions of a plain four-door and takes its cross-section from EverydayCar's
 * PlainSection; Taxi builds on the same hull, cabin and axles.
 */
using Kestrune.Content.Fleet.Shaping;

namespace Kestrune.Content.Fleet.Designs;

/// <summary>A family four-door.</summary>
internal class Sedan : EverydayCar
{
    public override string Name => "Sedan";
    public override Axles Axles => new(wheelbase: 270, radius: 32, tyreWidth: 21, Rims.Fan);

    public override Hull Hull =>
        new()
        {
            Nose = new(222, Depth: 44, Bow: 0.5f),
            Tail = new(-230, Depth: 36, Bow: 0.4f),
            HalfWidth = new((222, 85), (120, 89), (-130, 89), (-230, 84)),
            Spine = new((216, 73), (180, 85), (100, 96), (-180, 102), (-230, 100)),
            Shoulder = new((216, 70), (178, 80), (80, 91), (-160, 97), (-230, 97)),
            Sill = new((0, 19), (-230, 27)),
            Section = PlainSection,
        };

    /// <summary>
    /// Taxi stands its roof sign at the Peak, centred on z -36 with its base 1 below 146, so a new
    /// roof height here needs a new sign height there.
    /// </summary>
    public override Cabin Cabin =>
        new()
        {
            Cowl = 102,
            ScreenTop = (26, 139),
            Peak = (-36, 146),
            BackTop = (-112, 139),
            BackFoot = -176,
            WindowEnd = (-132, -104),
            Pillars = [-28],
            Tumblehome = 0.36f,
        };
}
