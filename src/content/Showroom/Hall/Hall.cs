/*
 * Builds the room around the display car and places it in a scene. AddTo sets the atmosphere, lays
 * a collider under the floor and adds models that lazy fields build on first use and keep for
 * later calls. Floor, light rings, walls and skyline share one centre, and Around turns a bearing
 * and a radius into a point about it. Bays are modelled about their own foot and are moved out to
 * the ring and turned when AddTo places them.
 */
using Kestrune.Content.Fleet;
using Kestrune.Content.Lighting;
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Showroom;

/// <summary>A twelve-sided hall with a polished floor. Display walls alternate with wide windows onto the city at dusk.</summary>
internal static class Hall
{
    /// <summary>
    /// The six entries of s_bays go round twice in twelve bays. A count that is not a multiple of
    /// six would break the pattern where the ring closes.
    /// </summary>
    private const int Bays = 12;
    private const float BayAngle = 360f / Bays;

    // Metres.
    private const float Radius = 14;
    private const float Height = 7;
    private const float StandRadius = 3.5f;
    private const float SkylineRadius = 60;

    /// <summary>The bearing of the first logo wall: behind the car in the opening view.</summary>
    private const float FirstBay = 138;

    /// <summary>
    /// The side of a regular polygon whose walls stand Radius from the centre: 2 * 14 * tan(15°) is
    /// about 7.5 m, the width in which HallPictures paints a wall. Another Radius or number of bays
    /// stretches those pictures unless WallWidth changes too.
    /// </summary>
    private static readonly float s_bayWidth = 2 * Radius * float.TanPi(1f / Bays);
    private static readonly Lazy<Model> s_floor = new(Floor);
    private static readonly Lazy<Model> s_standLights = new(StandLights);
    private static readonly Lazy<Model> s_skyline = new(Skyline);
    /// <summary>
    /// Entries 0 and 3 are the logo and the wheels, so with twelve bays the logo stands at 138° and
    /// 318° and the wheels at 228° and 48°. One window model serves the four entries between them.
    /// </summary>
    private static readonly Lazy<Model[]> s_bays = new(() =>
    {
        var (logo, window) = (Wall(HallPictures.LogoWall()), Window());
        return [logo, window, window, WheelWall(), window, window];
    });

    public static void AddTo(Scene scene)
    {
        var air = Atmospheres.Studio(scene);
        (air.HazeDistance, air.SunIntensity) = (2000, 1.1f);
        var hall = scene.Add(nameof(Hall));
        // One metre thick and centred half a metre down, so its top lies at height 0, level with
        // the visible floor.
        hall.Add<BoxCollider>(slab => (slab.Center, slab.Size) = (new(0, -0.5f, 0), new(80, 1, 80)));
        s_floor.Value.AddTo(hall, "Floor");
        s_standLights.Value.AddTo(hall, "Stand Lights");
        s_skyline.Value.AddTo(hall, "Skyline");
        for (var i = 0; i < Bays; i++)
        {
            var yaw = FirstBay + i * BayAngle;
            s_bays.Value[i % s_bays.Value.Length].AddTo(hall, $"Bay {i + 1}").Owner.At(Around(yaw, Radius), yaw);
        }
    }

    /// <summary>A pale stand in a pool of light that fades towards the walls.</summary>
    private static Model Floor()
    {
        (float Radius, uint Rgb)[] tones =
        [
            (0, 0x565A64),
            (StandRadius - 1, 0x4A4E58),
            (StandRadius, 0x383B45),
            (StandRadius + 0.1f, 0x22252D),
            (6, 0x171A21),
            (9, 0x13151C),
            (Radius + 1, 0x101218),
        ];
        var floor = new MeshBuilder(new Material(Surface.Mirror) { Smoothness = 1 })
        {
            // Takes the tone whose radius is nearest to the point's distance from the centre. The
            // lathe's rings use the same radii, so a point on a ring gets that ring's own tone.
            // The pair at 3.5 and 3.6 m makes the sharp rim of the stand.
            Shade = (point, _, _) => Color.Hex(tones.MinBy(tone => MathF.Abs(tone.Radius - point.Length())).Rgb),
        };
        // The profile runs from the outer edge inwards. That edge, at 15 m, lies beyond the hall's
        // corners at 14 / cos(15°), about 14.5 m, so no gap opens at the foot of the walls.
        return floor.Lathe([.. tones.Reverse().Select(tone => new Vector2(tone.Radius, 0))], segments: 48).Build();
    }

    private static Model StandLights()
    {
        const int Segments = 96;
        const float Step = 360f / Segments;
        var rings = new MeshBuilder(new Material(Surface.Additive) { BaseMap = HallPictures.Glow(), DepthLayer = 1 });
        // This ring spans 3.15 to 3.95 m and the next one 3.95 to 4.25 m, so the two glows meet
        // without overlapping.
        Ring(Palette.Orange, StandRadius + 0.05f, 0.4f);
        Ring(Color.Hex(0xBFD4FF, 0.3f), StandRadius + 0.6f, 0.15f);
        return rings.Build();

        void Ring(Color color, float radius, float reach)
        {
            var (inner, outer) = (radius - reach, radius + reach);
            rings.Tint(color);
            // The step of 3.75° is exact in a float, so the sum meets 360 after 96 quads and adds
            // no extra one.
            for (var yaw = 0f; yaw < 360; yaw += Step)
                rings.Quad(
                    Around(yaw, inner),
                    Around(yaw, outer),
                    Around(yaw + Step, outer),
                    Around(yaw + Step, inner)
                );
        }
    }

    /// <summary>The picture goes round four times, every other one flipped so that no seam shows.</summary>
    private static Model Skyline()
    {
        const int Strips = 8;
        const float Step = 90f / Strips;
        // A quarter of the circle is about 94 m long and the view is 23.5 m high, which matches
        // the 4:1 picture and keeps the towers undistorted.
        var (foot, top) = (new Vector3(0, -7, 0), new Vector3(0, 16.5f, 0));
        var view = new MeshBuilder(new Material(Surface.Unlit) { BaseMap = HallPictures.Skyline(), IsBackdrop = true });
        for (var i = 0; i < 4 * Strips; i++)
        {
            var (left, right) = (Around(i * Step, SkylineRadius), Around((i + 1) * Step, SkylineRadius));
            var flipped = i / Strips % 2 == 1;
            // Strip 7 ends at the picture's right edge. Strip 8 is flipped and takes the share
            // from 0.875 to 1, so it starts at that same edge. Strip 31 ends at the left edge,
            // where strip 0 begins.
            var strip = new UvArea((flipped ? Strips - 1f - i % Strips : i % Strips) / Strips, 0, 1f / Strips, 1);
            view.Picture = flipped ? strip.Flipped : strip;
            view.Quad(left + foot, left + top, right + top, right + foot);
        }
        return view.Build();
    }

    // A bay is built about the middle of its foot, and is seen looking along +z.
    private static MeshBuilder Bay() =>
        new MeshBuilder(new Material(Surface.Unlit) { BaseMap = HallPictures.Pillar }).Box(
            new(s_bayWidth / 2, Height / 2, -0.1f),
            new(0.7f, Height, 0.7f)
        );

    private static Model Wall(Texture picture) => WallOf(picture).Build();

    /// <summary>
    /// Returns the builder unbuilt, so that WheelWall can still append to it. Bay has already added
    /// the pillar at one edge, and the neighbouring bay brings the one at the other.
    /// </summary>
    private static MeshBuilder WallOf(Texture picture) =>
        Bay()
            .Use(new Material(Surface.Unlit) { BaseMap = picture })
            .Panel(new(0, Height / 2, 0), new(s_bayWidth, 0, 0), new(0, Height, 0));

    private static Model WheelWall()
    {
        var wall = WallOf(HallPictures.DisplayWall());
        for (var i = 0; i < HallPictures.DisplayPlaces.Length; i++)
        {
            // Rims.All needs at least as many entries as there are places. The wheels hang 0.15 m
            // in front of the wall, on the room's side, at the places where DisplayWall paints
            // their halos.
            using (wall.At(new(HallPictures.DisplayPlaces[i], -0.15f), yaw: -90))
                wall.Append(Rims.Wheel(Rims.All[i], 0.42f, 0.26f));
        }
        return wall.Build();
    }

    private static Model Window()
    {
        const float Sill = 0.3f;
        var frame = Bay().Use(Palette.Unlit, Color.Hex(0x0E1016));
        frame.Panel(new(0, Sill / 2, 0), new(s_bayWidth, 0, 0), new(0, Sill, 0));
        // The bars stand at a sixth of the width to either side, about 1.25 m, which parts the bay
        // into three equal openings.
        for (var pane = -1; pane <= 1; pane += 2)
            frame.Box(new(pane * s_bayWidth / 6, Height / 2, 0), new(0.09f, Height, 0.12f));
        return frame.Build();
    }

    /// <summary>
    /// Yaw 0 points along +z and 90 along +x, so Around(90, 14) is (14, 0, 0). A bay turned by the
    /// same yaw has its +z pointing outwards and shows its face to the centre.
    /// </summary>
    private static Vector3 Around(float yaw, float radius) =>
        new Vector3(float.SinPi(yaw / 180), 0, float.CosPi(yaw / 180)) * radius;
}
