/*
 * Defines the driving half of the icon set as path data on a 24-unit square. Each field calls
 * Draw, whose unnamed first argument is stroked, while solid is filled, soft is filled and
 * stroked, and cut is erased from the rest. In solid, a shape inside another becomes a hole, which
 * is how windows and cut-out symbols are made. Strokes are 2 wide, so stroked and soft shapes
 * reach 1 unit beyond their coordinates; allow for that near the edge.
 */
using static Kestrune.Content.Interface.IconPaths;

namespace Kestrune.Content.Interface;

public static partial class Icons
{
    /// <summary>
    /// The second outline in solid lies inside the body and so opens the windscreen. The cut
    /// strokes are the two headlights, mirrored about x = 12.
    /// </summary>
    public static readonly UiPicture Car = Draw(
        solid: "M7.7 4.5h8.6c.9 0 1.6.5 1.9 1.3l1.6 4.4c1.3.4 2.2 1.4 2.2 2.8v6a1 1 0 0 1-1 1h-2a1 1 0 0 1-1-1v-1.5H6V19a1 1 0 0 1-1 1H3a1 1 0 0 1-1-1v-6c0-1.4.9-2.4 2.2-2.8l1.6-4.4c.3-.8 1-1.3 1.9-1.3zM7.7 6.5L6.4 10h11.2l-1.3-3.5z",
        cut: "M5.3 13.7h1.8M16.9 13.7h1.8"
    );
    /// <summary>
    /// The wheels are soft, so a radius of 1.6 is drawn as 2.6.
    /// </summary>
    public static readonly UiPicture Truck = Draw(
        "M14 8h4l3.5 4.5V17H14",
        solid: Box(1.5f, 4.5f, 13, 12.5f, 1.5f),
        soft: Circle(6.5f, 18, 1.6f) + Circle(17.5f, 18, 1.6f)
    );
    public static readonly UiPicture Trailer = Draw(
        "M18 14.5h4.5",
        solid: Box(1.5f, 5, 17, 10.5f, 1.5f),
        soft: Circle(6, 18.3f, 1.2f) + Circle(11.5f, 18.3f, 1.2f)
    );
    public static readonly UiPicture Garage = Draw("M3 20.5V9l9-5.5L21 9v11.5M7.5 20.5V11.5h9v9M7.5 15h9M7.5 18.3h9");
    /// <summary>
    /// The stroked arm ends at (11.5, 15), just inside the top of the handle box and on its centre
    /// line, so the two join without a gap.
    /// </summary>
    public static readonly UiPicture Paint = Draw(
        "M17 6h3v6h-8.5v3",
        solid: Box(3, 2.5f, 14, 7, 1.8f) + Box(9.5f, 14.5f, 4, 7.5f, 1.2f)
    );
    /// <summary>
    /// The four circles lie within the outline, so they become the wells of paint. Moved across its
    /// edge, a circle would be filled where it sticks out.
    /// </summary>
    public static readonly UiPicture Palette = Draw(
        solid: "M12 2a10 10 0 0 0 0 20c2.2 0 2.6-1.8 1.7-3-1-1.4-.2-3 1.6-3H18c2.5 0 4-1.8 4-4.5C22 6.2 17.5 2 12 2z"
            + Circle(6.7f, 12, 1.6f)
            + Circle(9, 7.3f, 1.6f)
            + Circle(14.3f, 6.7f, 1.6f)
            + Circle(17.7f, 10.8f, 1.6f)
    );
    /// <summary>
    /// Five spokes, 72 degrees apart, run from radius 2.5 to 9. The pen covers radius 1 to 3 at the
    /// hub and 8.5 to 10.5 at the rim, so the spokes meet both.
    /// </summary>
    public static readonly UiPicture Wheel = Draw(Circle(12, 12, 9.5f) + Rays(5, 2.5f, 9) + Circle(12, 12, 2));
    public static readonly UiPicture Spoiler = Draw(
        "M2.5 6v6M21.5 6v6M8.5 11l-1 6.5M15.5 11l1 6.5M3.5 19c5-1.7 12-1.7 17 0",
        solid: "M2.5 7.3c6 .9 13 .9 19 0V11c-6 .9-13 .9-19 0z"
    );
    public static readonly UiPicture Decal = Draw(
        solid: "M12.5 1.5c.5 4.5 7 7 7 13.2A7.4 7.4 0 0 1 12 22a7.4 7.4 0 0 1-7.5-7.3c0-2.7 1.3-4.7 3-6.2.1 1.8.7 2.8 1.7 3.3C8.7 7.5 10 4 12.5 1.5zM12 13.3c-1.8 1.5-2.8 2.8-2.8 4.1a2.8 2.6 0 0 0 5.6 0c0-1.3-1-2.6-2.8-4.1z"
    );
    public static readonly UiPicture Neon = Draw(
        "M3 14.5h18M6 18l-1.8 3M10 18l-.6 3.3M14 18l.6 3.3M18 18l1.8 3",
        solid: "M8.2 2.5h7.6L18.2 7 20 8.3v3.5H4V8.3L5.8 7zM9.2 4.2L7.8 7h8.4l-1.4-2.8z"
    );
    public static readonly UiPicture Siren = Draw(
        "M4 20.5h16M12 2v1.8M4.2 5.2l1.4 1.4M19.8 5.2l-1.4 1.4M1.8 12.5h1.5M20.7 12.5h1.5",
        solid: "M6.5 18v-5.5a5.5 5.5 0 0 1 11 0V18z"
    );
    public static readonly UiPicture Engine = Draw(
        "M8 5h7M11.5 5v3M2 10.5v6M2 13.5h3",
        soft: "M5.5 10h2l1.5-1.5h5.5l1.5 3h2.7V10H21.5v8h-2.8v-1.5H16.5L15 19h-5l-2.2-2.5H5.5z"
    );
    public static readonly UiPicture SteeringWheel = Draw(
        Circle(12, 12, 9.5f),
        solid: "M2.5 10.3c6-1.6 13-1.6 19 0v2.9c-4.5 0-7.8 1.5-7.8 8.3h-3.4c0-6.8-3.3-8.3-7.8-8.3z"
    );
    /// <summary>
    /// The large-arc flag sends the dial the long way over the top; with 0 there it would be a
    /// shallow curve between the same two ends.
    /// </summary>
    public static readonly UiPicture Speedometer = Draw(
        "M5 19.5a9.5 9.5 0 1 1 14 0M12 13.5l4.3-5",
        solid: Circle(12, 13.5f, 2.3f)
    );
    public static readonly UiPicture Suspension = Draw("M12 2v3M12 19v3M7 5h10M7 19h10M17 7.5L7 10l10 2-10 2.3 10 2.2");
    /// <summary>
    /// Five knobs for three gates: the right-hand gate stops at the crossbar and has no lower knob.
    /// </summary>
    public static readonly UiPicture Gearbox = Draw(
        "M5 6v12M12 6v12M19 6v6H5",
        solid: Circle(5, 5, 2.2f)
            + Circle(12, 5, 2.2f)
            + Circle(19, 5, 2.2f)
            + Circle(5, 19, 2.2f)
            + Circle(12, 19, 2.2f)
    );
    public static readonly UiPicture Wrench = Draw(
        solid: "M14.8 2.2a6.3 6.3 0 0 0-5.2 8.4L2.9 17.3a2.7 2.7 0 0 0 3.8 3.8l6.7-6.7a6.3 6.3 0 0 0 8.2-7.5l-3.8 3.8-3.6-.9-.9-3.6 3.8-3.8a6.3 6.3 0 0 0-2.3-.2z"
    );
    /// <summary>
    /// The second box sits 2 units inside the sides of the first and becomes the pump's window.
    /// </summary>
    public static readonly UiPicture Fuel = Draw(
        "M3 21h12M14 13h2v4a2 2 0 0 0 4 0V9l-3-3.5",
        solid: Box(4, 3, 10, 18, 2) + Box(6, 5.5f, 6, 4.5f, 0.7f)
    );
    /// <summary>
    /// The lightning bolt is a second outline within the bottle, so it shows as a hole.
    /// </summary>
    public static readonly UiPicture Nitrous = Draw(
        "M9.5 2.5h5M12 3v3",
        solid: "M6.5 11.5a5.5 5.5 0 0 1 11 0v9A1.5 1.5 0 0 1 16 22H8a1.5 1.5 0 0 1-1.5-1.5zM13 9.5l-4 6h2.6L11 20l4-6.2h-2.6z"
    );
    public static readonly UiPicture Lights = Draw(
        "M14 5.5c5 0 7.5 3 7.5 6.5s-2.5 6.5-7.5 6.5c-1.7-2-1.7-11 0-13zM9 7L3 8.7M8.7 11.5L3 13.2M9 16l-6 1.7"
    );
    /// <summary>
    /// The mirror image of IndicatorRight, with every x replaced by 24 - x; change the two
    /// together.
    /// </summary>
    public static readonly UiPicture IndicatorLeft = Draw(soft: "M3 12l8-7v4.5h9.5v5H11V19z");
    public static readonly UiPicture IndicatorRight = Draw(soft: "M21 12l-8-7v4.5H3.5v5H13V19z");
    public static readonly UiPicture Hazard = Draw("M12 3L22 20.5H2zM12 11l3.2 5.7H8.8z");
    public static readonly UiPicture Handbrake = Draw(
        Circle(12, 12, 7)
            + "M3.8 5.5a10.5 10.5 0 0 0 0 13M20.2 5.5a10.5 10.5 0 0 1 0 13M10.4 15.3V8.8h2.1a2 2 0 0 1 0 4h-2"
    );
    /// <summary>
    /// The grooves are cut 3.7 apart and grow from 3 to 4.8 long, following the pedal as it widens
    /// downwards.
    /// </summary>
    public static readonly UiPicture Throttle = Draw(
        solid: "M9.5 2h5a2 2 0 0 1 2 1.8l1.3 16A2 2 0 0 1 15.8 22H8.2a2 2 0 0 1-2-2.2l1.3-16A2 2 0 0 1 9.5 2z",
        cut: "M10.5 6.5h3M10.2 10.2h3.6M9.9 13.9h4.2M9.6 17.6h4.8"
    );
    public static readonly UiPicture Brake = Draw(
        solid: "M5.5 4.5h13a2.5 2.5 0 0 1 2.5 2.3l1 10a2.5 2.5 0 0 1-2.5 2.7h-15A2.5 2.5 0 0 1 2 16.8l1-10a2.5 2.5 0 0 1 2.5-2.3z",
        cut: "M7 8.2h10M6.7 12h10.6M6.4 15.8h11.2"
    );

    /// <summary>The brake warning lamp: a drum in brackets with an exclamation mark.</summary>
    public static readonly UiPicture BrakeWarning = Draw(
        "M4.6 5.5a9.5 9.5 0 0 0 0 13M19.4 5.5a9.5 9.5 0 0 1 0 13",
        solid: Circle(12, 12, 6.8f),
        cut: "M12 8.2v4.6M12 15.6v.2"
    );
    /// <summary>
    /// One curve drawn twice, the second 8 units to the right.
    /// </summary>
    public static readonly UiPicture Drift = Draw(
        "M3.5 21c7-2.5 7.5-5 4.5-8.5S6 5.5 12 3M11.5 21c7-2.5 7.5-5 4.5-8.5S14 5.5 20 3"
    );
    public static readonly UiPicture Jump = Draw(
        "M12.5 10.5c2-3 5-5 8.5-5.5M17.5 2.8L21 5l-2.3 3.5",
        soft: "M3 20l11-6v6z"
    );
    public static readonly UiPicture Smoke = Draw(
        solid: "M7 19a5 5 0 0 1-.7-9.95 6 6 0 0 1 11.6 1A4.5 4.5 0 0 1 17.5 19z"
    );
    /// <summary>
    /// Seven points at radius 9.8 alternate with notches at 5.2. The notches sit at 0.45 of a
    /// period instead of halfway, which skews each spike slightly. Rounding adds 1, so the points
    /// reach about 10.8 from the centre.
    /// </summary>
    public static readonly UiPicture Damage = Draw(soft: Rosette(7, (0, 9.8f), (0.45f, 5.2f)));
    /// <summary>
    /// The filled squares are 4 wide and shift by 4 from one row to the next, which makes the
    /// chequered pattern.
    /// </summary>
    public static readonly UiPicture Flag = Draw(
        "M4.5 3v18.5M4.5 4h16v11h-16",
        solid: "M4.5 4h4v3.7h-4zM12.5 4h4v3.7h-4zM8.5 7.7h4v3.6h-4zM16.5 7.7h4v3.6h-4zM4.5 11.3h4V15h-4zM12.5 11.3h4V15h-4z"
    );
    public static readonly UiPicture Checkpoint = Draw(
        "M4 3.5v17.5M20 3.5v17.5M9 17.5l3-3 3 3",
        solid: "M4 4.5h16V10H4z"
    );
    /// <summary>
    /// Three separate bands, with gaps of 2.2 between them as the stripes.
    /// </summary>
    public static readonly UiPicture Cone = Draw(
        "M3.5 20.5h17",
        solid: "M10.5 2.5h3l1.4 5H9.1zM8.5 9.7h7l1 3.6h-9zM6.9 15.5h10.2l1.2 4.5H5.7z"
    );
    /// <summary>
    /// Four rays from radius 5.5 to 10.5 cross the ring at 7.5, leaving space around the central
    /// dot.
    /// </summary>
    public static readonly UiPicture Target = Draw(
        Circle(12, 12, 7.5f) + Rays(4, 5.5f, 10.5f),
        solid: Circle(12, 12, 2)
    );
    /// <summary>
    /// The star alternates five corners at radius 5.5 with five at 2.4, set exactly halfway between
    /// them. It lies wholly inside the shield, so it is cut out of it.
    /// </summary>
    public static readonly UiPicture Police = Draw(
        solid: "M12 1.8c2.5 1.8 5.5 2.4 8.5 2.4v7.5c0 5.3-3.5 8.7-8.5 10.6-5-1.9-8.5-5.3-8.5-10.6V4.2c3 0 6-.6 8.5-2.4z"
            + Rosette(5, (0, 5.5f), (0.5f, 2.4f))
    );
    public static readonly UiPicture Road = Draw("M8 3.5L3.5 20.5M16 3.5l4.5 17M12 4v2.5M12 10.3v3M12 17.3v3.2");
}
