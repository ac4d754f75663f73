using Kestrune.Content.Fleet;
using Kestrune.Content.Interface;
using Kestrune.Game;

namespace Kestrune.Content.Showroom;

/// <summary>Pictures of the shop's solid goods, each taken by a camera of its own, far above the hall.</summary>
internal sealed class PhotoBooth(Scene scene, MURA_MainMenuManager showroom)
{
    private const string LayerName = "PhotoBooth";

    /// <summary>Metres between two sets, more than a camera sees.</summary>
    private const float Spacing = 30;

    private int _sets;

    private const float SpoilerWidth = 208;

    public UiImage Wheel(RimStyle style)
    {
        var wheel = Rims.Wheel(style, 0.34f, 0.24f).ShowOn(new SceneObject(style.Name)).Owner;
        var (film, set) = Photograph(wheel.At(Vector3.Zero, yaw: -72), new(0, 0.3f, -2.9f), ShopTiles.PictureHeight);
        var taken = false;
        return Ui.Image(film, ShopTiles.PictureHeight, ShopTiles.PictureHeight, rounding: 6)
            .With(new Exposure { Due = Take });

        SceneObject? Take()
        {
            if (taken)
                return null;
            taken = true;
            return set;
        }
    }

    /// <summary>On the tail of the car being dressed; each car is photographed the first time its tile shows.</summary>
    public UiImage Spoiler(int index)
    {
        var photos = new Dictionary<CarModel, RenderTarget>();
        var photo = Ui.Image(null!, SpoilerWidth, ShopTiles.PictureHeight, rounding: 6);
        photo.Owner.Add(new Exposure { Due = Take });
        return Ui.Block(Swatches.Backing, 6).Containing(photo).Size(SpoilerWidth, ShopTiles.PictureHeight);

        SceneObject? Take()
        {
            var cars = CarModels.PlayerCars;
            var model = cars[Math.Clamp(showroom.selectedVehicleIndex, 0, cars.Count - 1)];
            SceneObject? set = null;
            if (!photos.TryGetValue(model, out var film))
            {
                var car = model.Assemble();
                var wing = model.Spoilers[index];
                wing.AddTo(car, "Spoiler");
                (film, set) = Photograph(car.At(-wing.Mesh.Bounds.Center), new(-1.2f, 0.3f, -3.1f), SpoilerWidth);
                photos[model] = film;
            }
            photo.Texture = film;
            return set;
        }
    }

    /// <param name="eye">Where the camera stands; it looks at the origin.</param>
    private (RenderTarget Film, SceneObject Set) Photograph(SceneObject subject, Vector3 eye, float width)
    {
        // Twice the pixels that it is shown in, which smooths its edges.
        var scale = 2 * MathF.Max(1, Screen.Height / UiCanvas.DesignSize.Y);
        var film = new RenderTarget((int)(width * scale), (int)(ShopTiles.PictureHeight * scale));
        var camera = new SceneObject("Camera")
            .At(eye)
            .Add(
                new Camera
                {
                    Target = film,
                    Background = Color.Clear,
                    VisibleLayers = LayerMask.Of(LayerName),
                    FieldOfView = 14,
                    FarClip = Spacing / 2,
                    ShowsEffects = false,
                }
            );
        camera.Transform.Face(Vector3.Zero);
        var set = new SceneObject("Photo Set").At(new(Spacing * _sets++, 500, 0)).With(subject, camera.Owner);
        scene.Add(set.OnLayer(Layers.Named(LayerName)).SetActive(false));
        return (film, set);
    }

    /// <summary>Runs a set for a moment when its picture shows and is not taken yet; the film keeps it from then on.</summary>
    private sealed class Exposure : Component
    {
        /// <summary>The set to run now, if there is one.</summary>
        public required Func<SceneObject?> Due { get; init; }

        protected override void OnEnable() => Due()?.SetActive(true).DestroyAfter(2 * Clock.MaxFrameTime);
    }
}
