using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Shaping;

/// <summary>Sinks a cockpit into the deck and gives it seats, dials and a steering wheel.</summary>
internal static class Interior
{
    private const float SeatX = 35;
    private const float DialSize = 13;

    public static Cockpit Furnish(Bodywork body, Cabin cabin)
    {
        var dash = cabin.Cowl - cabin.Bow.Front - 28;
        var seat = MathF.Max(MathF.Min(dash - 78, cabin.ScreenTop.Z - 48), cabin.BackFoot + 30);
        var deck = body.Hull.Spine[dash];
        var tub = Drawing.Top.Box(-1, seat - 18, body.Hull.HalfWidth[0] - 24, dash);
        body.Inlay(tub, Finish.Plastic, depth: 42, wall: Finish.Upholstery);

        var headroom = cabin.Peak.Y - deck;
        foreach (var x in new[] { -SeatX, SeatX })
            AddSeat(body, new Vector3(x, deck + headroom * 0.3f, seat));
        var dials = new Vector3(-SeatX, deck + 1, dash - 5.2f);
        AddDials(body, dials);

        var needle = Needle();
        var rest = new Vector3(0, 0, Cockpit.DialDegrees / 2);
        return new Cockpit(
            new Fitting(
                "Steering wheel",
                SteeringWheel(),
                Metres(dials + new Vector3(0, -7, -19)),
                new Vector3(18, 0, 0)
            ),
            new Fitting("Rpm needle", needle, Metres(dials + new Vector3(-DialSize / 2, 0, -0.4f)), rest),
            new Fitting("Speed needle", needle, Metres(dials + new Vector3(DialSize / 2, 0, -0.4f)), rest),
            Metres(new Vector3(-SeatX, deck + headroom * 0.5f, seat + 16))
        );
    }

    private static void AddSeat(Bodywork body, Vector3 shoulders)
    {
        var builder = body.Solid(Finish.Matte(0x5A5E68));
        using var leaning = builder.At(shoulders, pitch: -14);
        builder.BevelledBox(new(0, -30, 0), new(46, 54, 13), 5).BevelledBox(new(0, 6, 1), new(23, 17, 9), 4);
    }

    private static void AddDials(Bodywork body, Vector3 centre)
    {
        body.Solid(Finish.Shadow)
            .BevelledBox(centre + new Vector3(0, -1, 10.1f), new(DialSize * 2 + 7, DialSize + 8, 20), 3);
        foreach (var (side, picture) in new[] { (-1, TrimPicture.RpmDial), (1, TrimPicture.SpeedDial) })
            body.Solid(new Finish(Coat.Matte, Color.White, picture))
                .Panel(centre + new Vector3(side * DialSize / 2, 0, 0), new(DialSize, 0, 0), new(0, DialSize, 0));
    }

    private static Model SteeringWheel() =>
        Coats
            .NewBuilder(Palette.Matte)
            .Tint(Palette.Rubber)
            .Tube(
                [.. Outlines.Circle(Vector2.Zero, 16, 12).Select(point => new Vector3(point, 0))],
                1.8f,
                3,
                loop: true
            )
            .Tint(Palette.Steel)
            .Panel(new(0, -1, 1), new(31, 0, 0), new(0, 3.5f, 0))
            .Panel(new(0, -9, 1), new(3.5f, 0, 0), new(0, 13, 0))
            .Tint(Palette.Rubber)
            .Box(new(0, -1, 8), new(10, 8, 18))
            .Build();

    private static Model Needle() =>
        Coats
            .NewBuilder(Palette.Unlit)
            .Tint(Palette.Orange)
            .Polygon(new(-0.4f, -1, 0), new(0, 5.6f, 0), new(0.4f, -1, 0))
            .Build();

    private static Vector3 Metres(Vector3 centimetres) => centimetres * Coats.MetresPerCentimetre;
}
