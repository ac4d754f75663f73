/*
 * Holds the circuits as data: corners, width and star times in a plan, paired in `All` with the
 * look of the surroundings. RacingScenes turns the pairs into scenes in list order after the menu,
 * so a pair's place sets its build index: Meadow gets 1, Valley 3. A plan's curve is traced only
 * when its stations are first read.
 */
using Kestrune.Content.City;

namespace Kestrune.Content.Racing;

/// <summary>The three circuits, from the gentlest to the fastest.</summary>
internal static class Tracks
{
    /// <summary>
    /// The order of corners sets the driving direction, here towards +z from the start at (0,
    /// -120), and the last corner joins back to the first. Star times must fall from one star to
    /// three.
    /// </summary>
    public static TrackPlan Meadow { get; } =
        new(
            "Track_1",
            "Meadow Ring",
            [
                new(0, -120),
                new(0, 60),
                new(22, 140),
                new(90, 172),
                new(168, 142),
                new(200, 60),
                new(202, -60),
                new(180, -150),
                new(110, -192),
                new(40, -182),
            ],
            14,
            (44, 37, 33.8f)
        );

    /// <summary>
    /// Bends both ways: at (112, 40) the heading swings from (-22, -62) to (48, -44), a left turn
    /// with negative bend, so any tyres there stand on the right.
    /// </summary>
    public static TrackPlan Lakeside { get; } =
        new(
            "Track_2",
            "Lakeside Twist",
            [
                new(0, -100),
                new(0, 80),
                new(32, 152),
                new(104, 162),
                new(134, 102),
                new(112, 40),
                new(160, -4),
                new(240, 18),
                new(282, -60),
                new(244, -152),
                new(152, -176),
                new(92, -124),
                new(40, -172),
            ],
            13,
            (66, 56, 51.2f)
        );

    /// <summary>
    /// The number of corners also feeds the tree seed, 7 * 7919 + 12 here, so adding a corner
    /// replants the woods.
    /// </summary>
    public static TrackPlan Valley { get; } =
        new(
            "Track_3",
            "Pine Valley",
            [
                new(0, -200),
                new(0, 100),
                new(-40, 222),
                new(40, 302),
                new(160, 282),
                new(202, 182),
                new(300, 122),
                new(362, 0),
                new(322, -142),
                new(202, -202),
                new(122, -300),
                new(40, -300),
            ],
            15,
            (72, 61, 55.1f)
        );

    /// <summary>
    /// Must stay below the plans: static initialisers run in textual order, and placed higher this
    /// would capture nulls. The last number counts planting attempts, not trees, since spots near
    /// the road are skipped.
    /// </summary>
    public static IReadOnlyList<(TrackPlan Plan, TrackLook Look)> All { get; } =
    [
        (Meadow, new(TimeOfDay.Day, GroundColors.Lawn, [Color.Hex(0x7CB04A), Color.Hex(0x64A048)], 0.2f, 900)),
        (
            Lakeside,
            new(
                TimeOfDay.Day,
                Color.Hex(0x8A9A48),
                [Color.Hex(0xE89A40), Color.Hex(0xC8642E), Color.Hex(0xD8B04A)],
                0.1f,
                1000
            )
            {
                // A bright autumn day with a thin veil of cloud.
                Adjust = air =>
                {
                    (air.SunElevation, air.SunColor, air.CloudCover) = (28, new(1, 0.86f, 0.68f), 0.6f);
                },
            }
        ),
        (
            Valley,
            new(TimeOfDay.Day, Color.Hex(0x5E8A44), [Color.Hex(0x5C9452)], 0.8f, 1400)
            {
                // Late afternoon in the hills: a low, golden sun and a hazier sky.
                Adjust = air =>
                {
                    (air.SunElevation, air.SunBearing, air.SunIntensity) = (13, 250, 1.35f);
                    (air.SunColor, air.HorizonColor) = (new(1, 0.74f, 0.5f), new(0.96f, 0.82f, 0.68f));
                    (air.ZenithColor, air.CloudColor, air.CloudCover) = (
                        new(0.3f, 0.45f, 0.75f),
                        new(1, 0.86f, 0.76f),
                        0.55f
                    );
                    // Members not set here keep the values the atmosphere already had.
                    air.HazeDistance = 900;
                },
            }
        ),
    ];
}
