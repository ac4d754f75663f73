/*
 * Gives the figures of a tall estate, with the cross-section taken from EverydayCar's
 * PlainSection.
 */
using Kestrune.Content.Fleet.Shaping;

namespace Kestrune.Content.Fleet.Designs;

/// <summary>A high-riding estate.</summary>
internal sealed class Suv : EverydayCar
{
    public override string Name => "SUV";
    public override Axles Axles => new(wheelbase: 274, radius: 37, tyreWidth: 24, Rims.Fan) { Gap = 6 };

    /// <summary>
    /// Sill starts at 28, against the sedan's 19, so the body rides higher over its larger wheels.
    /// </summary>
    public override Hull Hull =>
        new()
        {
            Nose = new(226, Depth: 38, Bow: 0.45f),
            Tail = new(-228, Depth: 28, Bow: 0.35f),
            HalfWidth = new((226, 89), (120, 93), (-130, 93), (-228, 90)),
            Spine = new((220, 95), (186, 105), (100, 113), (-228, 118)),
            Shoulder = new((220, 92), (186, 101), (80, 108), (-228, 116)),
            Sill = new((0, 28), (-228, 35)),
            Section = PlainSection,
        };

    /// <summary>
    /// The back window drops steeply: it runs 31 back, from z -186 to -217, where the sedan's runs
    /// 64. BackFoot has to stay ahead of the hull's tail at -228.
    /// </summary>
    public override Cabin Cabin =>
        new()
        {
            Cowl = 106,
            ScreenTop = (38, 162),
            Peak = (-40, 169),
            BackTop = (-186, 164),
            BackFoot = -217,
            WindowEnd = (-180, -164),
            Pillars = [-24, -112],
            Tumblehome = 0.3f,
            Bow = (20, 10),
        };
}
