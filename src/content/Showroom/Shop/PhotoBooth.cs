using Kestrune.Content.Fleet;
using Kestrune.Content.Interface;

namespace Kestrune.Content.Showroom;

/// <summary>Pictures of the shop's solid goods, each taken by a camera of its own, far above the hall.</summary>
internal sealed class PhotoBooth(Scene scene)
{
    private const string LayerName = "PhotoBooth";

    /// <summary>Metres between two sets, more than a camera sees.</summary>
    private const float Spacing = 30;

    private int _sets;

    public UiImage Wheel(RimStyle style)
    {
        var wheel = Rims.Wheel(style, 0.34f, 0.24f).ShowOn(new SceneObject(style.Name)).Owner;
        return Photograph(wheel.At(Vector3.Zero, yaw: -72), new(0, 0.3f, -2.9f), ShopTiles.PictureHeight);
    }

    /// <summary>On the tail of the coupe.</summary>
    public UiImage Spoiler(int index)
    {
        var model = CarModels.Coupe;
        var car = model.Assemble();
        var wing = model.Spoilers[index];
        wing.AddTo(car, "Spoiler");
        var photo = Photograph(car.At(new(0, -1.04f, -wing.Mesh.Bounds.Center.Z)), new(-1.2f, 0.3f, -3.1f), 208);
        return Ui.Block(Swatches.Backing, 6).Containing(photo).Size(208, ShopTiles.PictureHeight);
    }

    /// <param name="eye">Where the camera stands; it looks at the origin.</param>
    private UiImage Photograph(SceneObject subject, Vector3 eye, float width)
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
        return Ui.Image(film, width, ShopTiles.PictureHeight, rounding: 6).With(new Exposure { Set = set });
    }

    /// <summary>Runs a set for a moment when its picture first shows; the film keeps it from then on.</summary>
    private sealed class Exposure : Component
    {
        public required SceneObject Set { get; init; }

        protected override void OnCreate() => Set.SetActive(true).DestroyAfter(2 * Clock.MaxFrameTime);
    }
}
