/*
 * Cuts a tub into a finished body and fills it, working in centimetres from the driver's eye.
 * Furnish derives the eye from the dashboard, spine and screen, then places dials, wheel, seats
 * and driver by fixed offsets from it. Seats and driver become part of the body, while wheel,
 * needles and instruments are separate models, returned as fittings whose positions are converted
 * to metres at the end.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Shaping;

/// <summary>Sinks a cockpit into the deck and gives it seats, instruments, a steering wheel and a driver.</summary>
internal static class Interior
{
    private const float SeatX = 35;
    private const float DialSize = 11;
    private const float WheelRadius = 17;

    private static readonly Material Backlit = new(Surface.Unlit) { BaseMap = TrimAtlas.Texture };

    public static Cockpit Furnish(Bodywork body, Cabin cabin)
    {
        // All is placed from the driver's eye, so that in every car the dials are seen through the wheel.
        var dash = cabin.Cowl - cabin.Bow.Front - 28;
        // The eye sits 31 above the spine at the dashboard, but always at least 9 below the top of
        // the screen.
        var eye = new Vector3(-SeatX, MathF.Min(body.Hull.Spine[dash] + 31, cabin.ScreenTop.Y - 9), dash - 66);
        // The wheel stands 15 nearer than the dials. The sight line to them is about 19.6 below
        // the eye there, some 10 above the hub, so it passes between hub and rim of a wheel with
        // radius 17.
        var (dials, wheel) = (eye + new Vector3(0, -26, 61), eye + new Vector3(0, -30, 46));

        var tub = Drawing.Top.Box(-1, eye.Z - 44, body.Hull.HalfWidth[0] - 20 - cabin.Ledge.Back / 2, dash);
        body.Inlay(tub, Finish.Plastic, depth: 42, wall: Finish.Upholstery);
        AddSeats(body, eye);
        AddDriver(body, eye);

        // Both needles share one model. Half the dial's sweep turns them to its first mark, which
        // TrimAtlas paints at minus half the same DialDegrees, so the two must change together.
        var (needle, atZero) = (Needle(), new Vector3(0, 0, Cockpit.DialDegrees / 2));
        return new Cockpit(
            new Fitting("Steering wheel", SteeringWheel(), Metres(wheel), new Vector3(14, 0, 0)),
            new Fitting("Rpm needle", needle, Metres(dials + new Vector3(-DialSize / 2, 0, -0.4f)), atZero),
            new Fitting("Speed needle", needle, Metres(dials + new Vector3(DialSize / 2, 0, -0.4f)), atZero),
            new Fitting("Instruments", Instruments(), Metres(dials), Vector3.Zero),
            Metres(eye)
        );
    }

    private static void AddSeats(Bodywork body, Vector3 eye)
    {
        var builder = body.Solid(Finish.Matte(0x5A5E68));
        builder.Mirrored(() =>
        {
            using var leaning = builder.At(eye + new Vector3(0, -9, -29), pitch: -14);
            builder.Ellipsoid(new(0, -34, 0), new(28, 32, 8), 6, 3).Ellipsoid(Vector3.Zero, new(13, 11, 5), 6, 3);
        });
    }

    /// <summary>Wholly behind the eye, so that a camera there sees nothing of him.</summary>
    private static void AddDriver(Bodywork body, Vector3 eye)
    {
        var head = eye + new Vector3(0, -7, -12);
        body.Solid(Finish.Matte(0xC89070)).Ellipsoid(head, new(7.5f, 10.5f, 9), 6, 4);
        body.Solid(Finish.Matte(0x2A1C14)).Ellipsoid(head + new Vector3(0, 3, -2), new(8.4f, 9, 9.6f), 6, 3);
        body.Solid(Finish.Matte(0x68748C)).Ellipsoid(head + new Vector3(0, -30, 2), new(25, 24, 13), 6, 3);
    }

    /// <summary>The dials under their cowl, and the map screen in the middle of the dashboard.</summary>
    private static Model Instruments()
    {
        var builder = Coats.NewBuilder(Palette.Matte).Tint(Palette.Charcoal);
        var cowl = Outlines.Chamfered(
            Outlines.Chamfered([new(-17, -14), new(-14.5f, 7.5f), new(14.5f, 7.5f), new(17, -14)], 5),
            2
        );
        // The rings run from the recessed face towards the driver, outwards around the lip, then
        // away from him, where the housing narrows to 0.7 and sinks by 10.
        builder.Loft(
            [Ring(0.9f, 0.2f), Ring(0.92f, -4), Ring(1, -4), Ring(1, 6), Ring(0.7f, 30, drop: 10)],
            closed: true
        );
        // A depth of 6 about 4.1 puts the front at 1.1, so the map screen at 1 lies just before
        // it.
        builder.BevelledBox(new(SeatX, -3.5f, 4.1f), new(25, 20, 6), 1);
        builder.Tint(Color.Black).Polygon(Ring(0.9f, 0.2f));

        builder.Use(Backlit, Color.White);
        Show(TrimPicture.RpmDial, new(-DialSize / 2, 0, 0), DialSize, DialSize);
        Show(TrimPicture.SpeedDial, new(DialSize / 2, 0, 0), DialSize, DialSize);
        Show(TrimPicture.MapScreen, new(SeatX, -0.5f, 1), 22, 11);
        return builder.Build();

        Vector3[] Ring(float scale, float z, float drop = 0) =>
            Array.ConvertAll(cowl, point => new Vector3(point.X * scale, point.Y * scale - drop, z));

        void Show(TrimPicture picture, Vector3 centre, float width, float height)
        {
            // The picture is state of the builder and must be set before the panel that shows it.
            builder.Picture = picture.Area;
            builder.Panel(centre, Vector3.UnitX * width, Vector3.UnitY * height);
        }
    }

    private static Model SteeringWheel()
    {
        Vector3[] rim = [.. Outlines.Circle(Vector2.Zero, WheelRadius, 20).Select(point => new Vector3(point, 0))];
        return Coats
            .NewBuilder(Palette.Matte)
            .Tint(Color.Hex(0x3C3F46))
            .Tube(rim, 1.5f, 4, loop: true)
            .Cylinder(new(0, 0, -1.5f), new(0, 0, 3), 4.5f, 10, endRadius: 6.5f)
            .Tint(Color.Hex(0x4C5058))
            .Panel(new(0, 0, 0.5f), new(WheelRadius * 2, 0, 0), new(0, 3.5f, 0))
            .Panel(new(0, -10, 0.5f), new(3.5f, 0, 0), new(0, 13, 0))
            .Tint(Palette.Orange)
            .Box(new(0, WheelRadius, 0), new(1.4f, 3.1f, 3.1f), BoxSides.Back | BoxSides.Top)
            .Build();
    }

    /// <summary>
    /// Points up from its pivot at the origin. The tip at 4.6 stays within the dial's half size of
    /// 5.5.
    /// </summary>
    private static Model Needle() =>
        Coats
            .NewBuilder(Palette.Unlit)
            .Tint(Palette.Orange)
            .Polygon(new(-0.3f, -1, 0), new(0, 4.6f, 0), new(0.3f, -1, 0))
            .Build();

    private static Vector3 Metres(Vector3 centimetres) => centimetres * Coats.MetresPerCentimetre;
}
