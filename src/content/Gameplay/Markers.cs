/*
 * Builds the glowing trigger circles that a car drives into. Each one starts in Circle, which
 * gives it a sphere trigger, a halo of the same radius and a minimap badge, and each gets a
 * floating Label. Mission adds a beam and a light and leaves placing and linking to its caller,
 * whereas RepairStation and Garage go through Service, which places the zone and hands back the
 * label's transform. An Emblem supplies the name, icon and colour that circle, badge and label
 * share, so the three agree.
 */
using Kestrune.Content.City;
using Kestrune.Content.Interface;
using Kestrune.Content.Modelling;
using Kestrune.Content.Sounds;
using Kestrune.Game;

namespace Kestrune.Content.Gameplay;

/// <summary>How one kind of place is shown, in the world and on the minimap.</summary>
internal sealed record Emblem(string Name, UiPicture Icon, Color Color)
{
    /// <summary>
    /// The name is shown to the player as well as built into object names, so a change here alters
    /// both.
    /// </summary>
    public static readonly Emblem Checkpoint = new("Checkpoint", Icons.Checkpoint, Color.Hex(0x2FD4FF));
    public static readonly Emblem Trailblazer = new("Trailblazer", Icons.Cone, Theme.Gold);
    public static readonly Emblem Race = new("Race", Icons.Flag, Theme.Accent);
    public static readonly Emblem Pursuit = new("Pursuit", Icons.Target, Color.Hex(0xFF4D7E));
    public static readonly Emblem Repair = new("Repair", Icons.Wrench, Theme.Good);
    public static readonly Emblem Garage = new("Garage", Icons.Garage, Color.Hex(0xB79CFF));
}

/// <summary>The circles of light that the player drives into: for a mission, for repairs, for the garage.</summary>
internal static class Markers
{
    /// <summary>Metres.</summary>
    public const float MissionRadius = 3;
    /// <summary>
    /// Drives trigger and halo alike through Circle, so the light on the ground keeps showing where
    /// the zone reaches.
    /// </summary>
    private const float ServiceRadius = 4.5f;

    /// <param name="title">What the mission is called.</param>
    /// <param name="terms">A short line under the title.</param>
    public static MURA_Marker Mission(Emblem emblem, string title, string terms)
    {
        // Stands at the origin under a provisional name; MissionBoard then names it, connects its
        // mission and places it.
        var marker = Circle($"Marker_{emblem.Name}", emblem, MissionRadius);
        marker.AddUnshadowed("Beam", new MeshBuilder(Glows.Material).Beam(emblem.Color, 5.5f, 130).Build());
        marker
            .AddChild("Light", new(0, 3, 0))
            .Add(
                new Light
                {
                    Color = emblem.Color,
                    Range = 9,
                    Intensity = 0.8f,
                    RenderMode = LightRenderMode.PerVertex,
                }
            );
        var label = marker.AddChild(
            Label(
                    emblem,
                    0.022f,
                    Ui.Caption(emblem.Name).Tint(emblem.Color),
                    Ui.Title(title).FontSize(22),
                    Ui.Text(terms, Theme.Label).FontSize(15).Tint(Theme.Gold)
                )
                .At(new(0, 4.4f, 0))
        );
        // The component holds the label's transform, not the label object.
        return marker.Author<MURA_Marker>(it => it.UI = label.Transform);
    }

    /// <summary>
    /// Service runs first, as the receiver of With, so label is already assigned when the lambda
    /// reads it. The object takes the given name, while its title is the emblem's, so stations can
    /// differ in name and read the same.
    /// </summary>
    public static SceneObject RepairStation(string name, Place place) =>
        Service(name, Emblem.Repair, place, out var label)
            .With<MURA_RepairStation>(station => (station.UI, station.repairClip) = (label, GameSounds.Repair));

    /// <summary>Its label says how long to wait in it; inside, the HUD counts the wait down.</summary>
    public static SceneObject Garage(Place place) =>
        Service(
                "Garage",
                Emblem.Garage,
                place,
                out var label,
                Ui.Text($"Wait {MURA_Marker_Garage.Stay:0} s inside to enter", Theme.Label)
                    .FontSize(15)
                    .Tint(Theme.Gold)
            )
            .With<MURA_Marker_Garage>(garage => garage.UI = label);

    /// <summary>
    /// Whatever is passed as more goes below the title, in the order given; with nothing passed,
    /// the title stands alone.
    /// </summary>
    private static SceneObject Service(
        string name,
        Emblem emblem,
        Place place,
        out Transform label,
        params IEnumerable<UiElement> more
    )
    {
        var zone = Circle(name, emblem, ServiceRadius).At(place.Position, place.Yaw);
        label = zone.AddChild(Label(emblem, 0.016f, [Ui.Title(emblem.Name), .. more]).At(new(0, 3.5f, 0))).Transform;
        return zone;
    }

    private static SceneObject Circle(string name, Emblem emblem, float radius)
    {
        var circle = new SceneObject(name) { Layer = Layers.IgnoreRaycast };
        // The sphere's centre is half a metre up, so at ground level the circle is slightly
        // narrower than its radius: about 2.96 m for 3, and 4.47 m for 4.5.
        circle.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = radius,
                Center = new(0, 0.5f, 0),
            }
        );
        circle.AddUnshadowed("Halo", new MeshBuilder(Glows.Material).Halo(emblem.Color, radius, 2.2f).Build());
        return circle.With(Minimap.Badge(emblem.Icon, emblem.Color));
    }

    /// <summary>
    /// The canvas is 320 units wide, so the scale sets its real size: 0.022 makes a mission's label
    /// about 7 m wide, 0.016 a service zone's about 5.1 m.
    /// </summary>
    private static SceneObject Label(Emblem emblem, float metresPerUnit, params IEnumerable<UiElement> lines) =>
        Ui.WorldCanvas(
                "Label",
                320,
                100,
                Ui.Row(
                        Ui.Block(emblem.Color, 28).Size(56, 56).Containing(Ui.Icon(emblem.Icon, 34).Tint(Theme.Ink)),
                        Ui.Column(lines).Gap(0)
                    )
                    .Gap(12)
                    .Padding(new Edges(12, 10, 20, 10))
                    .Background(Theme.Panel, 20)
                    .Border(emblem.Color, 20, 2)
            )
            .Set(canvas => canvas.MetresPerUnit = metresPerUnit)
            .Owner;
}
