/*
 * Holds the rim designs and turns one, with a tyre size, into a wheel mesh; calipers are made
 * separately. Wheel builds upright around the y axis and rolls the result on its side, so heights
 * within it count towards the outer face. It lays tyre, dark backing and brake disc first, then
 * the rim's edge and barrel, and leaves spokes and hub to AddSpokes. DiscDepth is shared by Wheel
 * and Caliper, which keeps the caliper against the disc. Designs left out of All can still be
 * fitted by a car, as Trail and Steel are.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet;

/// <summary>Rim designs, and the wheels and calipers made from them. Sizes are metres.</summary>
public static class Rims
{
    /// <summary>
    /// The designs have to stay above All: static fields are set in the order they are written, and
    /// a list made earlier would hold nulls.
    /// </summary>
    public static readonly RimStyle Star = new("Star", Palette.Aluminium, 5, (0.34f, 0.2f));
    public static readonly RimStyle Twin = new("Twin", Palette.Aluminium, 5, (0.13f, 0.09f)) { Fork = 17 };
    public static readonly RimStyle Fan = new("Fan", Color.Hex(0xC4C9D2), 12, (0.11f, 0.08f));
    public static readonly RimStyle Trail = new("Trail", Color.Hex(0x666C76), 6, (0.3f, 0.34f))
    {
        Size = 0.62f,
        Dish = 0.1f,
        EdgeColor = Palette.Aluminium,
    };
    public static readonly RimStyle Magnum = new("Magnum", Color.Hex(0xB4BAC4), 5, (0.4f, 0.24f))
    {
        Size = 0.7f,
        Dish = 0.14f,
        EdgeColor = Color.White,
    };
    public static readonly RimStyle Lattice = new("Lattice", Color.Hex(0xF0C040), 7, (0.09f, 0.07f))
    {
        Fork = 34,
        Dish = 0.06f,
        EdgeColor = Palette.Aluminium,
    };
    public static readonly RimStyle Turbine = new("Turbine", Palette.Aluminium, 9, (0.11f, 0.19f))
    {
        Sweep = 22,
        Size = 0.8f,
    };
    public static readonly RimStyle Blade = new("Blade", Color.Hex(0xC09848), 5, (0.12f, 0.08f))
    {
        Fork = 24,
        Size = 0.8f,
    };
    public static readonly RimStyle Rally = new("Rally", Palette.Chalk, 6, (0.24f, 0.2f));
    public static readonly RimStyle Ember = new("Ember", Color.Hex(0x303238), 10, (0.12f, 0.09f))
    {
        Size = 0.8f,
        EdgeColor = Palette.Orange,
    };
    /// <summary>
    /// The spokes are wide enough to read as a plate with ten slots: at their outer end they are
    /// spaced about 0.58 of the rim apart, and their backs take up 1.2 * 0.46 = 0.55.
    /// </summary>
    public static readonly RimStyle Steel = new("Steel", Palette.Aluminium, 10, (0.3f, 0.46f))
    {
        Size = 0.6f,
        Dish = 0.12f,
    };

    private const int Segments = 24;

    /// <summary>From the wheel's outer face to its brake disc.</summary>
    private const float DiscDepth = 0.095f;

    /// <summary>The rims that a shop offers.</summary>
    public static IReadOnlyList<RimStyle> All { get; } = [Star, Lattice, Turbine, Ember, Rally, Magnum, Blade, Fan];

    /// <summary>A left wheel, centred on its hub with its outer face towards -x. Slot 0 is the tyre and slot 1 the rim.</summary>
    public static Model Wheel(RimStyle style, float radius, float width)
    {
        // The first material becomes slot 0, so tyre, backing and disc have to be built before the
        // switch to gloss opens slot 1.
        var builder = new MeshBuilder(Palette.Matte);
        var (rim, face) = (radius * style.Size, width / 2);
        // The roll turns +y into -x, which brings the outer face, at y = face, to the left side of
        // the car.
        using (builder.At(Vector3.Zero, roll: 90))
        {
            builder
                .Tint(Palette.Rubber)
                .Lathe(
                    [new(radius, -face), new(radius, face - 0.03f), new(radius - 0.026f, face), new(rim, face - 0.01f)],
                    Segments,
                    60
                )
                .Tint(Color.Hex(0x0A0A0C))
                .Extrude(
                    Outlines.Circle(Vector2.Zero, radius, Segments / 2),
                    -face,
                    face - DiscDepth - 0.005f,
                    BoxSides.Bottom | BoxSides.Top
                )
                .Tint(Color.Hex(0x3A3C42))
                .Extrude(Outlines.Circle(Vector2.Zero, rim * 0.72f, 14), 0, face - DiscDepth, BoxSides.Top);

            builder.Use(Palette.Gloss, style.EdgeColor ?? style.Color);
            builder.Lathe([new(rim, face - 0.01f), new(rim * 0.93f, face)], Segments);
            // Shades the colour that is current, the edge's, so this has to follow the edge. The
            // barrel of a dished rim is lighter, 0.42 against 0.18.
            builder
                .Tint(builder.Color.Shade(style.Dish > 0 ? 0.42f : 0.18f))
                .Lathe([new(rim * 0.93f, face), new(rim * 0.88f, face - DiscDepth)], Segments);
            AddSpokes(builder, style, rim, face);
        }
        return builder.Build();
    }

    /// <summary>The caliper of a left wheel, behind the hub.</summary>
    public static Model Caliper(float radius, float width, Color color)
    {
        // The outer face is at x = -width / 2, and the disc lies DiscDepth inwards of it. A width
        // of 0.24 gives -0.12 + 0.095 = -0.025.
        var disc = DiscDepth - width / 2;
        Vector2[] outline =
        [
            new(-0.5f, -0.24f),
            new(-0.58f, -0.1f),
            new(-0.58f, 0.1f),
            new(-0.5f, 0.24f),
            new(-0.36f, 0.17f),
            new(-0.36f, -0.17f),
        ];
        // The outline is in (z, y) shares of the wheel's radius, not the rim's. No roll is needed,
        // as the shape is extruded along x.
        return new MeshBuilder(Palette.Matte)
            .Tint(color)
            .ExtrudeSideways([.. outline.Select(point => point * radius)], disc - 0.028f, disc)
            .Build();
    }

    private static void AddSpokes(MeshBuilder builder, RimStyle style, float rim, float face)
    {
        // Without a dish the spokes end 0.003 below the face and start 0.028 below it. A dish
        // sinks the edge by its full depth but the hub by 0.3 of it: Magnum at a radius of 0.34
        // gives 0.036 and 0.038, so its spokes are almost flat.
        var (edge, hub) = (face - 0.003f - style.Dish * rim, face - 0.028f - style.Dish * rim * 0.3f);
        float[] arms = style.Fork > 0 ? [-0.5f, 0.5f] : [0];
        for (var spoke = 0; spoke < style.Spokes; spoke++)
            foreach (var arm in arms)
            {
                var angle = 360f * spoke / style.Spokes;
                // The wider the fork, the closer its arms start: they are 44 - Fork degrees apart
                // at the hub and Fork at the edge. Twin's go from 27 to 17 and Lattice's from 10
                // to 34; from 44 upwards both would start at one angle. For a single spoke arm is
                // 0, so neither term counts.
                var inner = Section(angle + arm * MathF.Max(44 - style.Fork, 0), 0.16f, style.SpokeWidth.Hub, hub);
                var outer = Section(angle + arm * style.Fork + style.Sweep, 0.92f, style.SpokeWidth.Edge, edge);
                // Four points make three strips: the front face in full colour between two darker
                // flanks. The back stays open.
                for (var side = 0; side < 3; side++)
                    builder
                        .Tint(style.Color.Shade(side == 1 ? 1 : 0.38f))
                        .Quad(inner[side], outer[side], outer[side + 1], inner[side + 1]);
            }

        builder.Tint(style.Color.Shade(0.85f)).Lathe([new(rim * 0.27f, hub), new(rim * 0.11f, hub + 0.012f)], 8, 30);
        // The cap is slightly wider than the hole in the cone, 0.12 against 0.11, and 0.001
        // higher, so it closes it without sharing a surface.
        builder
            .Tint(Palette.Charcoal)
            .Extrude(Outlines.Circle(Vector2.Zero, rim * 0.12f, 8), 0, hub + 0.013f, BoxSides.Top);

        // Gives the four points across a spoke at one distance from the hub, from one rear edge
        // over the front to the other. The front is 0.8 of the given width and the back 1.2, so
        // the flanks slope: Star's 0.34 at the hub becomes 0.272 and 0.408 of the rim's radius.
        Vector3[] Section(float degrees, float reach, float width, float height)
        {
            var (sin, cos) = float.SinCosPi(degrees / 180);
            var (centre, across) = (
                new Vector3(sin * reach * rim, height, cos * reach * rim),
                new Vector3(cos, 0, -sin) * width * rim / 2
            );
            var back = new Vector3(0, -0.028f, 0);
            return
            [
                centre - across * 1.2f + back,
                centre - across * 0.8f,
                centre + across * 0.8f,
                centre + across * 1.2f + back,
            ];
        }
    }
}
