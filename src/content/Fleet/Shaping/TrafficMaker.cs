/*
 * Turns a design into a light model for traffic: a near mesh, a far mesh, two sets of glowing
 * lamps and a size. InOnePiece makes a body at a given fineness and adds its wheels straight to
 * it, mirrored from one side. The lamps are copied from the lens facets of the near body, so they
 * fit that mesh.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Shaping;

/// <summary>Builds a design cheaply, with its wheels as part of the body.</summary>
internal static class TrafficMaker
{
    private static readonly Finish WheelFace = new(Coat.Matte, Color.White, TrimPicture.Wheel);

    public static TrafficModel Make(CarDesign design, Color paint)
    {
        var coats = Coats.Single(Coats.GlossTrim, paint);
        var body = InOnePiece(design, Fineness.Street, coats);
        var near = body.Build(withLenses: true);
        var extent = near.Mesh.Bounds;
        return new TrafficModel(
            design.Name,
            near,
            InOnePiece(design, Fineness.Far, coats).Build(withLenses: true).Mesh,
            Glowing(body, (LampKind.Head, 2), (LampKind.Brake, 0.9f)),
            Glowing(body, (LampKind.Brake, 2)),
            extent with
            {
                Size = extent.Size with { X = body.Hull.HalfWidth[0] * 2 * Coats.MetresPerCentimetre },
            }
        );
    }

    public static Bodywork InOnePiece(CarDesign design, Fineness fineness, Coats coats)
    {
        var body = new Bodywork(design, fineness, coats);
        var builder = body.Solid(Finish.Shadow);
        foreach (var z in body.Axles.Z)
            builder.Mirrored(() => AddWheel(body, z));
        return body;
    }

    private static void AddWheel(Bodywork body, float z)
    {
        var axles = body.Axles;
        var hasArch = body.Has(Fineness.Street);
        // With an arch the wheel's face lies 1 inside the hull's side; without one it must stand
        // 1.5 outside, or the closed side would hide it.
        var face = new Vector3(body.Hull.HalfWidth[z] + (hasArch ? -1 : 1.5f), axles.Radius, z);
        var corners = body.Has(Fineness.Parked) ? 12 : 6;
        var builder = body.Solid(Finish.Shadow);
        // The coarsest wheel is only the front and back of a box from the ground up to the axle,
        // since the body hides the rest of the tread.
        if (body.Has(Fineness.Parked))
            builder.Cylinder(
                face - Vector3.UnitX * axles.TyreWidth,
                face,
                axles.Radius,
                hasArch ? corners : corners / 2,
                capped: false
            );
        else
            builder.Box(
                new(face.X - axles.TyreWidth / 2, axles.Radius / 2, z),
                new(axles.TyreWidth, axles.Radius, axles.Radius),
                BoxSides.Front | BoxSides.Back
            );

        if (body.Has(Fineness.Parked))
            builder.Polygon([
                .. Outlines
                    .Circle(new(z, axles.Radius), axles.Radius, 6)
                    .Select(point => new Vector3(face.X - axles.TyreWidth, point.Y, point.X)),
            ]);

        // The roll turns the extrusion's top outwards. The placement is made on this builder but
        // the face is drawn through body.Solid, which relies on both being the same builder.
        using var sideways = builder.At(face, roll: -90);
        body.Solid(WheelFace)
            .Extrude(Outlines.Circle(Vector2.Zero, axles.Radius * (hasArch ? 1 : 1.06f), corners), 0, 0, BoxSides.Top);
    }

    /// <summary>A second skin over the lenses. The brighter lies higher, so that brake lamps cover tail lamps.</summary>
    private static Model Glowing(Bodywork body, params (LampKind Kind, float Brightness)[] lamps)
    {
        // Brake lamps at brightness 2 are lifted by 2.5 and tail lamps at 0.9 by 1.4, so the
        // former win where both are shown. Halved, these brightnesses shade the glow by 1 and
        // 0.45.
        var lenses = lamps.SelectMany(lamp =>
            body.Facets.Where(facet => facet.Finish.Lamp == lamp.Kind)
                .Select(facet =>
                    facet.With(corner => corner.Lifted(0.5f + lamp.Brightness)) with
                    {
                        Finish = facet.Finish with { Color = Lamp.GlowOf(lamp.Kind).Shade(lamp.Brightness / 2) },
                    }
                )
        );
        return Coats.Single(Coats.Glow, Color.White).AddBothSides(Coats.NewBuilder(Coats.Glow), [.. lenses]).Build();
    }
}
