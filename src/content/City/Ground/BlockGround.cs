/*
 * Draws the raised ground of a block and adds the solid shapes that vehicles drive on. Build makes
 * nested outlines for kerb, pavement and inside, fills the rings between them, and lays the floor
 * that Cover picks for the district. The solid ground comes from Slab and differs from the drawn
 * kerb, which is upright while the solid one slopes.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.City;

/// <summary>The raised ground of a block: its kerb, its pavement and whatever covers the inside.</summary>
internal static class BlockGround
{
    private const float Top = CityPlan.KerbHeight;
    private const float KerbWidth = 0.35f;

    /// <summary>Metres over which the solid kerb slopes down into the road, so that it never stops a car.</summary>
    private const float KerbSlope = 0.4f;

    public static void Build(Site site, Block block)
    {
        var near = block.Plot.Centre;
        // All loops lie at kerb height, each further in than the last. A strip joins neighbouring
        // loops, so the loops must have equally many points.
        var (edge, kerb, inner) = (Loop(0), Loop(KerbWidth), Loop(Block.PavementWidth));
        var pavement = block.District == District.Shops ? GroundColors.Brick : GroundColors.Pavement;
        var walled = block.District is District.Shops or District.Flats;
        site.Draw(Batch.Paving, GroundColors.Kerb.Shade(0.7f), near: near).Strip(edge.AtHeight(0), edge);
        site.Draw(Batch.Paving, GroundColors.Kerb, near: near).Strip(edge, kerb);
        if (walled)
        {
            // Where buildings stand wall to wall, the last 1.3 m of pavement before them is
            // darkened.
            var shadeLine = Loop(Block.PavementWidth - 1.3f);
            site.Draw(Batch.Paving, pavement, near: near)
                .Strip(kerb, shadeLine)
                .Strip(shadeLine, inner, pavement.Shade(0.72f));
        }
        else
            site.Draw(Batch.Paving, pavement, near: near).Strip(kerb, inner);

        // The pattern fails on null, so the park gets no floor here.
        if (Cover(block.District) is var (batch, color))
            site.Draw(batch, color, near: near).Floor(block.Outline(Block.PavementWidth), Top);

        // The negative inset puts the foot 0.4 m out into the road, while the top keeps to the
        // drawn edge.
        site.AddHull(hull => Slab(hull, block.Outline(-KerbSlope), block.Outline(), Top), HullKind.Paving);
        // The lawn's solid lies 1 cm above the paving, so that wheels there meet grass first.
        if (block.District == District.Houses)
            site.AddHull(hull => Slab(hull, block.Inner.Corners, block.Inner.Corners, Top + 0.01f), HullKind.Grass);

        Vector3[] Loop(float inset) => block.Outline(inset).Closed().AtHeight(Top);
    }

    /// <summary>A flat solid between two outlines of equally many points, the first at road level.</summary>
    public static void Slab(MeshBuilder builder, Vector3[] foot, Vector3[] top, float height) =>
        builder
            .Strip(foot.Closed().AtHeight(0), top.Closed().AtHeight(height))
            .Floor(top, height)
            .Floor(Enumerable.Reverse(foot), 0);

    private static (Batch, Color)? Cover(District district) =>
        district switch
        {
            District.Park => null,
            District.Houses => (Batch.Grass, GroundColors.Lawn),
            District.Towers => (Batch.Paving, GroundColors.Pavement.Shade(0.88f)),
            District.Plaza => (Batch.Paving, Color.Hex(0xE2D2B8)),
            _ => (Batch.Asphalt, GroundColors.Lot),
        };
}
