/*
 * Builds one forecourt in which each part exercises some of the renderer's features: ground, water
 * and terrain, a row of balls with one material each, a car with decals and lights, and particles
 * beside a monitor fed by a second camera. Build starts in daylight, and Light can change the
 * atmosphere of the current scene afterwards. The component itself sits on the main camera and
 * only draws a gizmo. Positions are fixed numbers that fit together, with the ground at height 0
 * and the car at the origin.
 */
using Kestrune.Content.Fleet;
using Kestrune.Content.Lighting;
using Kestrune.Content.Modelling;

namespace Kestrune.Playtest;

/// <summary>Everything that the renderer can draw, on one forecourt: <c>call DrawingScene.Light("Night")</c>, or "Studio".</summary>
internal sealed class DrawingScene : Component
{
    /// <summary>
    /// A soft round spot: alpha is 1 in the centre, 0.25 halfway to the edge and 0 at the edge.
    /// Without Max the corners would show again, since squaring turns their negative value of about
    /// -0.41 into 0.17.
    /// </summary>
    private static readonly Texture s_spot = Texture.Compute(
        64,
        64,
        uv => new(1, 1, 1, MathF.Pow(MathF.Max(0, 1 - 2 * Vector2.Distance(uv, new(0.5f))), 2))
    );

    public static void Build(Scene scene)
    {
        Atmospheres.Day(scene).ShadowDistance = 80;
        var camera = scene.Add("Camera", new(0, 3.4f, -10));
        camera.Transform.LocalEulerAngles = new(9, 0, 0);
        // The blur is present but off, so the view starts sharp.
        camera
            .With<Camera>(lens => lens.FieldOfView = 50)
            .With<CameraBlur>(blur => blur.Enabled = false)
            .Add<DrawingScene>();
        AddGround(scene);
        AddSurfaces(scene);
        AddCar(scene);
        AddEffects(scene);
    }

    /// <param name="name">Night or Studio.</param>
    public static void Light(string name)
    {
        var scene = Scene.Current;
        // Only the exact name "Studio" selects the studio; any other gives night. The lamp is
        // added in both cases.
        _ = name == "Studio" ? Atmospheres.Studio(scene) : Atmospheres.Night(scene);
        scene
            .Add("Street lamp", new(-6, 7, 8))
            .Add(
                new Light
                {
                    Baked = true,
                    Range = 12,
                    Color = Color.Hex(0xFFD9A0),
                }
            );
    }

    protected override void OnDrawGizmos() => Gizmos.Box(new(new(0, 0.7f, 0), new(5, 1.4f, 3)), Color.Yellow);

    private static void AddGround(Scene scene)
    {
        // Ground and mirror lie in the same plane, so the mirror's DepthLayer has to set them
        // apart. The water lies 0.3 lower. The collider is centred at -1 and 2 high, which puts
        // its top level with the visible ground.
        new MeshBuilder()
            .Tint(Color.Hex(0x5C5F66))
            .Panel(Vector3.Zero, new(20, 0, 0), new(0, 0, 20))
            .Use(new(Surface.Mirror) { DepthLayer = 1 }, Color.Hex(0x24262C))
            .Panel(Vector3.Zero, new(4, 0, 0), new(0, 0, 3.5f))
            .Use(new(Surface.Water), Color.Hex(0x1D5C78))
            .Panel(new(0, -0.3f, 200), new(600, 0, 0), new(0, 0, 400))
            .Build()
            .ShowOn(
                scene.Add("Ground").With<BoxCollider>(box => (box.Center, box.Size) = (-Vector3.UnitY, new(40, 2, 40)))
            )
            .CastsShadows = false;

        // 65 samples make 64 steps, so x / 64 runs from 0 to 1 and both sines come down to 0 at
        // the rim. There the island lies at -1, below the water at -0.3. In the middle, at x = z =
        // 32, the height is about 0.77.
        const int samples = 65;
        var (heights, splat) = (new float[samples, samples], new float[samples, samples, 2]);
        for (var z = 0; z < samples; z++)
        for (var x = 0; x < samples; x++)
        {
            heights[z, x] =
                MathF.Sin(MathF.PI * x / 64) * MathF.Sin(MathF.PI * z / 64) * (0.8f + 0.2f * MathF.Sin(x * 0.3f));
            // The first layer fades in between heights 0.2 and 0.3, with an even mix at 0.25. The
            // second takes the remainder, so the weights add up to 1. LayerColors must keep this
            // order.
            splat[z, x, 0] = Ease.Clamp01(heights[z, x] * 10 - 2);
            splat[z, x, 1] = 1 - splat[z, x, 0];
        }
        scene.Add("Island", new(5, -1, 50)).Add<Terrain>().Data = new()
        {
            Size = new(90, 14, 70),
            Heights = heights,
            Splat = splat,
            LayerColors = [Color.Hex(0x5E8F45), Color.Hex(0xD6C28F)],
        };
    }

    private static void AddSurfaces(Scene scene)
    {
        // One texel further along either axis adds 1 to the sum and flips its parity, which gives
        // a chequerboard. The clear texels give the cutout ball its holes.
        var checks = Texture.Compute(8, 8, uv => (int)(uv.X * 8 + uv.Y * 8) % 2 == 0 ? Color.White : Color.Clear);
        Material[] materials =
        [
            new(Surface.Matte, Palette.Chalk),
            new(Surface.Facade, Palette.Concrete) { BaseMap = checks },
            new(Surface.CarPaint, Color.Hex(0xC81E1E)),
            new(Surface.Metal, Palette.Aluminium),
            new(Surface.Glass, Color.Hex(0x203040, 0.4f)),
            new(Surface.Cutout, Color.Hex(0x5E8F45)) { BaseMap = checks },
            new(Surface.Matte, Palette.Charcoal) { EmissionColor = Palette.Orange * 2, EmissionMap = checks },
            new(Surface.Unlit, Color.Cyan),
            new(Surface.Transparent, Color.Hex(0xFFE060, 0.5f)),
        ];
        foreach (var (index, material) in materials.Index())
        {
            // Nine balls stand 2.4 apart, from -9.6 to 9.6, with the fifth at 0. Another material
            // would put the row off centre unless the offset changes too.
            var stand = scene.Add($"{material.Surface} ball", new(index * 2.4f - 9.6f, 1, 9));
            new MeshBuilder(material).Sphere(Vector3.Zero, 1, 24, 14).Build().ShowOn(stand).IsStatic = true;
            stand.AddChild("Label", new(0, 1.5f, 0)).Add(new Text3D { Text = $"{material.Surface}", FontSize = 4 });
        }
    }

    private static void AddCar(Scene scene)
    {
        var model = CarModels.Coupe;
        var car = scene.Add(model.Assemble().At(Vector3.Zero, yaw: 235));
        // Decals, neon and headlights are children of the car, so their places are in its own
        // space and turn with its yaw of 235.
        foreach (var place in model.DecalPlaces)
            car.AddChild("Decal", place.Position)
                .Add(
                    new DecalProjector
                    {
                        Material = Decals.All[0],
                        Size = place.Size,
                        Pivot = default,
                    }
                )
                .Transform.LocalRotation = place.Rotation;
        // Turned by 90 degrees to project downwards; the target limits it to the ground.
        car.AddChild("Neon", new(0, 0.4f, 0))
            .Add(
                new DecalProjector
                {
                    Material = Neons.All[0],
                    Target = DecalTarget.Ground,
                    Size = new(3.4f, 6, 1),
                }
            )
            .Transform.LocalEulerAngles = new(90, 0, 0);
        // The largest Z of the model's bounds puts the lamps at its front, whatever its length.
        foreach (var side in (float[])[-0.65f, 0.65f])
            car.AddChild("Headlight", new(side, 0.62f, model.Bounds.Max.Z))
                .With<LensFlare>()
                .Add(
                    new Light
                    {
                        Shape = LightShape.Spot,
                        Range = 30,
                        SpotAngle = 75,
                    }
                );
    }

    private static void AddEffects(Scene scene)
    {
        // The first emitter is alpha blended, with slow, growing particles; the second is
        // additive, with fast, stretched ones that gravity pulls down.
        ParticleEmitter[] emitters =
        [
            new()
            {
                Material = new(Surface.Transparent) { BaseMap = s_spot },
                Rate = 15,
                Lifetime = 2.5f,
                Growth = 3,
                FadeIn = 0.1f,
            },
            new()
            {
                Material = new(Surface.Additive, Color.Hex(0xFFB040)) { BaseMap = s_spot },
                Rate = 80,
                StartSize = 0.1f,
                StartSpeed = 6,
                Stretch = 0.06f,
                Acceleration = new(0, -9.81f, 0),
            },
        ];
        // They stand at x = 5 and x = 7, turned to emit upwards.
        foreach (var (index, emitter) in emitters.Index())
            scene.Add("Emitter", new(5 + index * 2, 0, 2)).Add(emitter).Transform.LocalEulerAngles = new(-90, 0, 0);

        // The side camera draws into this target and the monitor wears it as its texture. The
        // panel's 1.4 to 0.8 is close to 256 to 144, so the picture is hardly stretched.
        var picture = new RenderTarget(256, 144);
        scene.Add("Side camera", new(5, 1.2f, -3), yaw: -60).Add<Camera>().Target = picture;
        var monitor = scene.Add("Monitor", new(-6, 1.2f, 2));
        new MeshBuilder(new(Surface.Unlit) { BaseMap = picture })
            .Panel(default, new(1.4f, 0, 0), new(0, 0.8f, 0))
            .Build()
            .ShowOn(monitor);
        // A full sine turn swings to 20 degrees, back through 0 to -20 and home again, so the loop
        // joins without a jump.
        monitor.Add<Animator>().Motions =
        [
            new(
                "Sway",
                4,
                (animator, progress) =>
                    animator.Transform.LocalEulerAngles = new(0, 20 * MathF.Sin(progress * MathF.Tau), 0)
            )
            {
                Loops = true,
            },
        ];
    }
}
