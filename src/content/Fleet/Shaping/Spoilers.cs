/*
 * Makes three alternative spoilers as separate models, each lofted through cross sections that run
 * from one side to the other. Foot finds the skin under a share of the seat's half span, so the
 * body's skin must be in place before For is called. The ducktail follows that skin closely, while
 * the hoop and the racing wing stand above it and share the Aerofoil section.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Shaping;

/// <summary>Fits a ducktail, a hoop wing and a racing wing to a body.</summary>
internal sealed class Spoilers(Bodywork body, Coats coats)
{
    private static readonly float[] Span = [-1, -0.85f, -0.45f, 0, 0.45f, 0.85f, 1];

    private readonly (float Z, float HalfSpan) _seat = body.Design.SpoilerSeat;

    public static Model[] For(Bodywork body, Coats coats)
    {
        var spoilers = new Spoilers(body, coats);
        return [spoilers.Ducktail(), spoilers.Hoop(), spoilers.RacingWing()];
    }

    private Model Ducktail()
    {
        var builder = NewBuilder();
        return builder.Loft([.. Span.Select(Rib)], closed: true, crease: 40).Build();

        Vector3[] Rib(float across)
        {
            // Tips shrink to 0.05 so that the loft tapers almost to nothing; elsewhere the size
            // falls gently, from 1 in the middle to about 0.86 at 0.85.
            var size = MathF.Abs(across) == 1 ? 0.05f : 1 - across * across * 0.2f;
            var (foot, ramp) = (Foot(across, 0), Foot(across, 20 * size));
            return
            [
                ramp,
                foot + new Vector3(0, 8.5f, -13) * size,
                foot + new Vector3(0, 7, -13.5f) * size,
                foot + new Vector3(0, -3, -6) * size,
            ];
        }
    }

    private Model Hoop()
    {
        var builder = NewBuilder();
        var height = Foot(0, 8).Y + 13;
        Vector3[] half =
        [
            Foot(0.98f, 12) - Vector3.UnitY * 2,
            Raised(1.02f, -5),
            Raised(0.94f, -1.5f),
            Raised(0.5f, -0.3f),
        ];
        // Goes from the left foot up to the middle and, with the order reversed, down to the right
        // foot, so that the loft is one continuous run.
        Vector3[] path = [.. half.Select(point => point with { X = -point.X }), .. Enumerable.Reverse(half)];
        return builder.Loft([.. path.Select(Rib)], closed: true, crease: 65).Build();

        Vector3 Raised(float across, float drop) => new(across * _seat.HalfSpan, height + drop, Foot(across, 2).Z);

        Vector3[] Rib(Vector3 centre, int i)
        {
            // Square to the path between both neighbours, so the section tilts with the hoop; on a
            // level stretch it is plain up. At the two ends the point itself stands in for the
            // missing neighbour.
            var up = Vector3.Normalize(
                Vector3.Cross(Vector3.UnitZ, path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)])
            );
            return Aerofoil(centre, up, chord: 24);
        }
    }

    private Model RacingWing()
    {
        var builder = NewBuilder();
        var (foot, halfSpan) = (Foot(0.55f, 12), _seat.HalfSpan + 12);
        // A foot already more than 15 above the spine needs a lower wing. With the spine at 80, a
        // foot at 100 gives 115 and one at 90 gives 117.
        var wing = new Vector3(0, foot.Y + (foot.Y > body.Hull.Spine[_seat.Z] + 15 ? 15 : 27), _seat.Z - 6);
        builder.Mirrored(() =>
        {
            coats
                .Apply(builder, Finish.Paint)
                .ExtrudeSideways([Near(18, -6), Near(12, 4), Near(-19, 10), Near(-18, -8)], halfSpan, halfSpan + 1.2f);
            coats
                .Apply(builder, Finish.Black)
                .ExtrudeSideways(
                    [new(foot.Z + 10, foot.Y - 3), Near(6, -1), Near(-4, 1), new(foot.Z - 5, foot.Y - 3)],
                    foot.X,
                    foot.X + 1.6f
                );
        });
        return builder
            .Loft(
                [
                    .. Span.Select(across =>
                        Aerofoil(
                            wing + new Vector3(across * halfSpan, 0, (across * across - 1) * -3),
                            Vector3.UnitY,
                            chord: 30
                        )
                    ),
                ],
                closed: true,
                crease: 65
            )
            .Build();

        Vector2 Near(float z, float y) => new(wing.Z + z, wing.Y + y);
    }

    /// <summary>
    /// The rear edge is raised by 3.8 and the front one lowered by 1, whatever the chord.
    /// </summary>
    private static Vector3[] Aerofoil(Vector3 centre, Vector3 up, float chord) =>
        [
            centre + Vector3.UnitZ * chord * 0.5f - up,
            centre + Vector3.UnitZ * chord * 0.25f + up * 0.6f,
            centre - Vector3.UnitZ * chord * 0.5f + up * 3.8f,
            centre - Vector3.UnitZ * chord * 0.1f - up * 2,
        ];

    /// <summary>The skin at a share of the span, so far ahead of the seat, which is swept like the tail.</summary>
    private Vector3 Foot(float across, float ahead)
    {
        var x = across * _seat.HalfSpan;
        // The skin covers only the right half, so the probe uses the positive x, kept 0.1 off the
        // middle, and the signed x is put back afterwards. The sweep moves a point forward by 3 at
        // half span and by 12 at the tips.
        return body
            .Skin.At(Drawing.Top, MathF.Max(MathF.Abs(x), 0.1f), _seat.Z + 12 * across * across + ahead)
            .Position with
        {
            X = x,
        };
    }

    private MeshBuilder NewBuilder() => coats.Apply(Coats.NewBuilder(coats.Paint), Finish.Paint);
}
