/*
 * Builds loose street furniture and hands each kind out as a factory that takes the time of day
 * and returns a new object. Loose runs a shape once through Shape and keeps the model, so later
 * calls of the factory share one mesh. Make gives the new object a renderer with the material for
 * that time, and Loosen makes it something a car can push. Shelter ends in Loosen too, but builds
 * its model on first request and keeps one factory for each poster.
 */
using Kestrune.Content.Modelling;
using Kestrune.Vehicle;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>Loose things that a car knocks over. Each call makes a new one, standing on its origin.</summary>
public static class Props
{
    /// <summary>
    /// Static members are set from the top down, and the props below run their shapes while that
    /// happens. These colours must therefore stay above them, or Bin and Bench would be built with
    /// an unset colour.
    /// </summary>
    private static readonly Color Iron = Color.Hex(0x39424A);
    private static readonly Color Timber = Color.Hex(0xA9784A);

    /// <summary>
    /// A slab 5 cm thick, then three bands. Each band starts at the radius and height where the
    /// last one ended, so a change to one point needs the same change in its neighbour.
    /// </summary>
    public static Func<TimeOfDay, SceneObject> Cone { get; } =
        Loose(
            "Cone",
            4,
            70,
            builder =>
                builder
                    .Tint(Palette.Charcoal)
                    .Standing(default, new(0.5f, 0.05f, 0.5f))
                    .Tint(Palette.Orange)
                    .Lathe([new(0.2f, 0.05f), new(0.14f, 0.35f)], 6, 70)
                    .Tint(Color.White)
                    .Lathe([new(0.14f, 0.35f), new(0.095f, 0.55f)], 6, 70)
                    .Tint(Palette.Orange)
                    .Lathe([new(0.095f, 0.55f), new(0.03f, 0.85f)], 6, 70)
        );

    /// <summary>
    /// The last profile point has a radius of 0, which closes the top.
    /// </summary>
    public static Func<TimeOfDay, SceneObject> Barrel { get; } =
        Loose(
            "Barrel",
            25,
            70,
            builder =>
                builder
                    .Tint(Color.Hex(0x2F6CB4))
                    .Lathe([new(0.33f, 0), new(0.33f, 0.35f)], 8)
                    .Tint(Palette.Chalk)
                    .Lathe([new(0.33f, 0.35f), new(0.33f, 0.65f)], 8)
                    .Tint(Color.Hex(0x2F6CB4))
                    .Lathe([new(0.33f, 0.65f), new(0.33f, 1), new(0, 1)], 8)
        );

    /// <summary>
    /// BoxSides.All keeps the underside, which shows once the crate has tipped over.
    /// </summary>
    public static Func<TimeOfDay, SceneObject> Crate { get; } =
        Loose(
            "Crate",
            18,
            80,
            builder => builder.Showing(Pictures.Claddings.Crate).Standing(default, new(1.1f), BoxSides.All)
        );

    /// <summary>
    /// The lid starts at a radius of 0.35 over a body that ends at 0.32, so its rim overhangs by 3
    /// cm.
    /// </summary>
    public static Func<TimeOfDay, SceneObject> Bin { get; } =
        Loose(
            "Bin",
            15,
            50,
            builder =>
                builder
                    .Tint(Color.Hex(0x2F6B50))
                    .Lathe([new(0.27f, 0), new(0.32f, 0.85f)], 7, 60)
                    .Tint(Iron)
                    .Lathe([new(0.35f, 0.85f), new(0.3f, 1.02f), new(0, 1.08f)], 7, 60)
        );

    /// <summary>
    /// The crossbar reaches 0.24 each way from a body about 0.14 in radius, so some 10 cm of it
    /// shows on either side.
    /// </summary>
    public static Func<TimeOfDay, SceneObject> Hydrant { get; } =
        Loose(
            "Hydrant",
            25,
            45,
            builder =>
                builder
                    .Tint(Color.Hex(0xD13A2C))
                    .Lathe([new(0.15f, 0), new(0.14f, 0.62f), new(0.19f, 0.66f), new(0, 0.86f)], 6, 70)
                    .Box(Up(0.48f), new(0.48f, 0.13f, 0.13f))
        );

    public static Func<TimeOfDay, SceneObject> Tyres { get; } =
        Loose(
            "Tyres",
            30,
            110,
            builder =>
            {
                // Each tyre is 0.36 high and bulges at its middle. The three fill 0 to 0.36, 0.36
                // to 0.72 and 0.72 to 1.08, with the pale one between two red ones.
                for (var i = 0; i < 3; i++)
                    builder
                        .Tint(i == 1 ? Palette.Chalk : Color.Hex(0xC8382C))
                        .Lathe(
                            [new(0.45f, i * 0.36f), new(0.58f, i * 0.36f + 0.18f), new(0.45f, i * 0.36f + 0.36f)],
                            7,
                            90
                        );
                // Starts at the top of the stack, 3 * 0.36 = 1.08, and dips to 0.9 at the centre.
                // A different number of tyres needs both heights changed.
                builder.Tint(Palette.Rubber).Lathe([new(0.45f, 1.08f), new(0, 0.9f)], 7);
            }
        );

    /// <summary>
    /// Loose takes the solid from the mesh's bounds, so the collider covers the cloth as well as
    /// the pole.
    /// </summary>
    public static Func<TimeOfDay, SceneObject> Flag { get; } =
        Loose(
            "Flag",
            8,
            170,
            builder =>
                builder
                    .Tint(Palette.Chalk)
                    .Strut(default, Up(5.4f), 0.08f)
                    .Tint(Palette.Orange)
                    .ExtrudeSideways(
                        [new(0, 1.2f), new(0, 5.4f), new(0.8f, 5), new(1, 4), new(0.8f, 1.6f)],
                        -0.02f,
                        0.02f
                    )
        );

    /// <summary>Its seat faces the front.</summary>
    public static Func<TimeOfDay, SceneObject> Bench { get; } =
        Loose(
            "Bench",
            35,
            55,
            builder =>
                builder
                    .Tint(Timber)
                    .Box(Up(0.45f), new(1.9f, 0.07f, 0.5f))
                    .Box(new(0, 0.76f, 0.24f), new(1.9f, 0.34f, 0.06f))
                    .Tint(Iron)
                    .Mirrored(() =>
                        builder
                            .Standing(new(0.78f, 0, 0), new(0.08f, 0.42f, 0.46f), BoxSides.Walls)
                            .Standing(new(0.78f, 0, 0.3f), new(0.08f, 0.9f, 0.06f), BoxSides.Walls)
                    )
        );

    /// <summary>
    /// Each pair of legs stands 0.7 apart at the ground and meets at 0.9, the middle height of the
    /// board.
    /// </summary>
    public static Func<TimeOfDay, SceneObject> Barrier { get; } =
        Loose(
            "Barrier",
            14,
            80,
            builder =>
                builder
                    .Showing(Pictures.Signs.Hazard)
                    .Box(Up(0.9f), new(2.4f, 0.32f, 0.06f))
                    .Plain(Palette.Chalk)
                    .Mirrored(() =>
                        builder
                            .Strut(new(1, 0, -0.35f), new(1, 0.9f, 0), 0.07f)
                            .Strut(new(1, 0, 0.35f), new(1, 0.9f, 0), 0.07f)
                    )
        );

    public static Func<TimeOfDay, SceneObject> SpeedSign { get; } = Sign(Pictures.Signs.SpeedLimit);
    public static Func<TimeOfDay, SceneObject> ParkingSign { get; } = Sign(Pictures.Signs.Parking);
    public static Func<TimeOfDay, SceneObject> BusSign { get; } = Sign(Pictures.Signs.BusStop);

    /// <summary>
    /// Filled by Shelter. Shelters with the same poster share a factory, and with it a mesh.
    /// </summary>
    private static readonly Dictionary<UvArea, Func<TimeOfDay, SceneObject>> s_shelters = [];

    /// <summary>
    /// A bus shelter, made about the foot of the bench that stands under it, its back to the rear. It is light
    /// enough to be knocked aside, and solid only in its roof, its back and its side panel, so the bench stays free.
    /// </summary>
    public static Func<TimeOfDay, SceneObject> Shelter(UvArea poster)
    {
        if (s_shelters.TryGetValue(poster, out var made))
            return made;
        // The roof must come first: entry 0 goes to Loosen and the loop below adds the others.
        // These boxes repeat the figures of the mesh, so change both together. Standing measures
        // from the foot, so a wall 2.55 high has its centre here at 1.275.
        Bounds[] solids =
        [
            new(new(0, 2.6f, 0), new(4.8f, 0.16f, 2)),
            new(new(0, 1.275f, 0.75f), new(4.4f, 2.55f, 0.14f)),
            new(new(2.2f, 1.275f, 0.1f), new(0.14f, 2.55f, 1.4f)),
        ];
        // Built outside the factory, which captures it, so a further shelter costs no new mesh.
        var model = Shape(builder =>
            builder
                .Tint(Iron)
                .Box(new(0, 2.6f, 0), new(4.8f, 0.16f, 2))
                .Standing(new(2.2f, 0, 0.1f), new(0.14f, 2.55f, 1.4f), BoxSides.Walls)
                .Standing(new(-2.2f, 0, 0.7f), new(0.14f, 2.55f, 0.14f), BoxSides.Walls)
                .Standing(new(0, 0, 0.75f), new(4.4f, 2.55f, 0.14f), BoxSides.All)
                .Tint(Color.White)
                .Showing(poster)
                .Board(new(0, 1.45f, 0.64f), 4.2f, 2.1f)
        );
        return s_shelters[poster] = time =>
        {
            var shelter = new SceneObject("Bus shelter");
            shelter.Add<MeshRenderer>().Show(model.Mesh, CityMaterials.For(time).Walls).DrawDistance = 160;
            // Skips the roof, which would otherwise get a second collider from Loosen.
            foreach (var solid in solids.Skip(1))
                shelter.Add<BoxCollider>(box => (box.Center, box.Size) = (solid.Center, solid.Size));
            // Kilograms here, while the same figure above is a draw distance in metres.
            return Loosen(shelter, solids[0], 160);
        };
    }

    /// <summary>A new prop that shows <paramref name="model"/> in the city's wall material.</summary>
    /// <param name="mass">Kilograms.</param>
    /// <param name="drawDistance">Metres.</param>
    internal static SceneObject Make(
        string name,
        Model model,
        Bounds solid,
        float mass,
        float drawDistance,
        TimeOfDay time
    )
    {
        var prop = new SceneObject(name);
        // The material is chosen on each call, which lets one mesh serve both day and night.
        prop.Add<MeshRenderer>().Show(model.Mesh, CityMaterials.For(time).Walls).DrawDistance = drawDistance;
        return Loosen(prop, solid, mass);
    }

    /// <summary>
    /// Works on the object it is given, which may already have a renderer or further colliders, as
    /// a shelter does. The box is in the object's own space, and ParkedCars uses this for whole
    /// cars.
    /// </summary>
    internal static SceneObject Loosen(SceneObject prop, Bounds solid, float mass)
    {
        prop.Add<BoxCollider>(box => (box.Center, box.Size) = (solid.Center, solid.Size));
        prop.Add<RigidBody>(body => (body.Mass, body.Smoothing) = (mass, PoseSmoothing.Interpolate));
        return prop.With<VELK_Prop>();
    }

    /// <summary>
    /// Starts out plain and white, so a shape that sets only a picture, such as Crate, shows it
    /// untinted. StreetLamp builds its posts through this as well.
    /// </summary>
    internal static Model Shape(Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder().Plain(Color.White);
        shape(builder);
        return builder.Build();
    }

    /// <summary>
    /// The shape runs now, once, and not when the returned factory is called. The whole mesh's
    /// bounds become the collider, so a prop that needs gaps between its solids has to be put
    /// together as Shelter is.
    /// </summary>
    private static Func<TimeOfDay, SceneObject> Loose(
        string name,
        float mass,
        float drawDistance,
        Action<MeshBuilder> shape
    )
    {
        var model = Shape(shape);
        return time => Make(name, model, model.Mesh.Bounds, mass, drawDistance, time);
    }

    /// <summary>
    /// The plate leaves out its back face because the board takes that place: the plate's centre at
    /// -0.07 less half its depth of 0.04 gives the board's -0.09. With the face kept, the two would
    /// lie in one plane.
    /// </summary>
    private static Func<TimeOfDay, SceneObject> Sign(UvArea face) =>
        Loose(
            "Sign",
            12,
            75,
            builder =>
                builder
                    .Tint(Palette.Steel)
                    .Standing(default, new(0.08f, 2.9f, 0.08f), BoxSides.Walls)
                    .Box(new(0, 2.55f, -0.07f), new(0.8f, 0.8f, 0.04f), BoxSides.All & ~BoxSides.Back)
                    .Standing(default, new(0.34f, 0.04f, 0.34f), BoxSides.Top)
                    .Tint(Color.White)
                    .Showing(face)
                    .Board(new(0, 2.55f, -0.09f), 0.8f, 0.8f)
        );
}
