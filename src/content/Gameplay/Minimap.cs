/*
 * Sets up an orthographic camera that draws one layer into Picture, and makes the pins and lines
 * that it sees there. Pins of places and vehicles all come from Pin, a small world-space canvas
 * with a MinimapPin that says whether it is held at the rim. Route lays a flat ribbon over the map
 * instead. Whatever is to show on the minimap has to be put on Layer, since the camera draws no
 * other.
 */
using Kestrune.Content.City;
using Kestrune.Content.Interface;
using Kestrune.Content.Modelling;
using Kestrune.Game;
using Kestrune.Traffic;

namespace Kestrune.Content.Gameplay;

/// <summary>The minimap's camera, and what it shows on top of the city's map.</summary>
public static class Minimap
{
    /// <summary>Metres from the middle of the map to its rim.</summary>
    public const float Range = 170;

    /// <summary>About one unit of the HUD, in which pins are measured.</summary>
    private const float MetresPerUnit = 1.9f;

    public static RenderTarget Picture { get; } = new(320, 320);
    public static int Layer => Layers.Named(CityMap.LayerName);

    /// <summary>
    /// The orthographic size is half the height of the view, so a Range of 170 fits 340 m into the
    /// picture's 320 pixels, a little over a metre each.
    /// </summary>
    internal static MURA_Minimap_Camera Camera() =>
        new SceneObject("Minimap Camera")
            .With<Camera>(camera =>
            {
                (camera.Target, camera.VisibleLayers, camera.Background) = (Picture, LayerMask.Of(Layer), Theme.Ink);
                (camera.IsOrthographic, camera.OrthographicSize, camera.FarClip) = (true, Range, 300);
            })
            .Author<MURA_Minimap_Camera>();

    /// <summary>
    /// The dark arrow of 28 units lies behind the light one of 20 and shows as its outline.
    /// </summary>
    internal static MURA_MinimapItem PlayerIcon() =>
        VehicleIcon(
            "Player",
            Pin(
                Ui.Box(
                    0,
                    0,
                    Ui.Icon(Icons.Navigation, 28).Tint(Theme.Ink),
                    Ui.Icon(Icons.Navigation, 20).Tint(Theme.AccentLight)
                ),
                false
            )
        );

    /// <summary>
    /// Unlike the player's and the police's icons, this one keeps to the rim, so a rival beyond
    /// Range still shows its direction.
    /// </summary>
    internal static MURA_MinimapItem OpponentIcon() => VehicleIcon("Opponent", Dot(Theme.Bad, 12, keepsToRim: true));

    internal static MURA_MinimapItem PoliceIcon() =>
        VehicleIcon("Police", Pin(Disc(Color.Hex(0x2A6BFF), 19).Containing(Ui.Icon(Icons.Police, 12)), false));

    /// <summary>A place's pin, which waits at the rim while the place is out of range.</summary>
    internal static SceneObject Badge(UiPicture icon, Color color) =>
        Pin(Disc(color, 23).Containing(Ui.Icon(icon, 14).Tint(Theme.Ink)), true);

    internal static SceneObject Dot(Color color, float size, bool keepsToRim = false) =>
        Pin(Disc(color, size), keepsToRim);

    /// <summary>A line on the map, in world space.</summary>
    internal static SceneObject Route(Polyline line, Color color)
    {
        // Five metres to either side of the line make a ribbon 10 m wide.
        var ribbon = new MeshBuilder(Palette.Unlit)
            .Tint(color)
            .Strip(line.Offset(-5).Points, line.Offset(5).Points)
            .Build();
        // One metre above the map's own level, so that the ribbon lies over the map and not in it.
        var route = new SceneObject("Map Route").At(new(0, CityMap.Level + 1, 0));
        ribbon.ShowOn(route).CastsShadows = false;
        return route.OnLayer(Layer);
    }

    /// <summary>
    /// A corner radius of half the size turns the square block into a circle.
    /// </summary>
    private static UiImage Disc(Color color, float size) =>
        Ui.Block(color, size / 2).Size(size, size).Border(Theme.Ink, size / 2, 2);

    private static MURA_MinimapItem VehicleIcon(string name, SceneObject pin) =>
        new SceneObject($"{name} Icon").With(pin).Author<MURA_MinimapItem>();

    /// <summary>
    /// At 1.9 metres per unit the 28 units cover about 53 m of the map.
    /// </summary>
    private static SceneObject Pin(UiElement picture, bool keepsToRim) =>
        Ui.WorldCanvas("Map Pin", 28, 28, picture)
            .Set(canvas => canvas.MetresPerUnit = MetresPerUnit)
            .With(new MinimapPin { KeepsToRim = keepsToRim })
            .Owner.OnLayer(Layer);
}
