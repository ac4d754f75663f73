using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Shaping;

/// <summary>Sinks a cockpit into the deck and gives it seats, dials, a steering wheel and a driver.</summary>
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
        var (eye, wheel) = (new Vector3(-SeatX, deck + headroom * 0.5f, seat + 20), dials + new Vector3(0, -7, -19));
        AddDials(body, dials);
        AddDriver(body, eye, wheel);

        var needle = Needle();
        var rest = new Vector3(0, 0, Cockpit.DialDegrees / 2);
        return new Cockpit(
            new Fitting("Steering wheel", SteeringWheel(), Metres(wheel), new Vector3(18, 0, 0)),
            new Fitting("Rpm needle", needle, Metres(dials + new Vector3(-DialSize / 2, 0, -0.4f)), rest),
            new Fitting("Speed needle", needle, Metres(dials + new Vector3(DialSize / 2, 0, -0.4f)), rest),
            Metres(eye + Vector3.UnitZ * 6)
        );
    }

    private static void AddSeat(Bodywork body, Vector3 shoulders)
    {
        var builder = body.Solid(Finish.Matte(0x5A5E68));
        using var leaning = builder.At(shoulders, pitch: -14);
        builder.BevelledBox(new(0, -30, 0), new(46, 54, 13), 5).Ellipsoid(new(0, 5, 1), new(13, 11, 5), 6, 3);
    }

    private static void AddDriver(Bodywork body, Vector3 eye, Vector3 wheel)
    {
        var head = eye - Vector3.UnitZ * 4;
        body.Solid(Finish.Matte(0xC89070)).Ellipsoid(head, new(7.5f, 10.5f, 9), 6, 4);
        body.Solid(Finish.Matte(0x2A1C14)).Ellipsoid(head + new Vector3(0, 3, -2), new(8.4f, 9, 9.6f), 6, 3);
        var jacket = body.Solid(Finish.Matte(0x8890A0)).Ellipsoid(head + new Vector3(0, -32, 3), new(25, 25, 13), 6, 3);
        foreach (var side in new[] { -Vector3.UnitX, Vector3.UnitX })
            jacket.Cylinder(
                head + side * 19 - Vector3.UnitY * 22,
                wheel + side * 16,
                5,
                3,
                endRadius: 3,
                capped: false
            );
    }

    private static void AddDials(Bodywork body, Vector3 centre)
    {
        body.Solid(Finish.Shadow)
            .Box(centre + new Vector3(0, -1, 10.1f), new(DialSize * 2 + 3, DialSize + 4, 20), BoxSides.NoBottom);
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
