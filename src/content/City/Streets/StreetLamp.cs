using Kestrune.Content.Modelling;
using Kestrune.Content.Vehicles;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>A kind of lamp post. It stands firm, as a tree does; its arm reaches towards the front.</summary>
/// <param name="Head">Where the light is, from the foot.</param>
/// <param name="Range">Metres: the radius of its pool of light.</param>
internal sealed record StreetLamp(Model Model, Vector3 Head, Color Light, float Range)
{
    public static readonly StreetLamp Arm = new(Props.Shape(ArmShape), new(0, 8.7f, -2.7f), Color.Hex(0xFFD9A0), 19);

    public static readonly StreetLamp Lantern = new(Props.Shape(LanternShape), Up(4.55f), Color.Hex(0xFFC070), 15);

    public void Put(Site site, Vector3 foot, float yaw = 0)
    {
        using var frame = site.At(foot, yaw);
        site.Put(Make);
        Shine(site);
    }

    /// <summary>One that no car can reach, merged into the scenery.</summary>
    public void Plant(Site site, Vector3 foot)
    {
        using var frame = site.At(foot);
        site.Draw(Batch.Trim, Color.White).Append(Model);
        Shine(site);
        LampHalo.Put(site, Head, Light);
    }

    /// <summary>The pool lies a little out over the road.</summary>
    private void Shine(Site site) => site.Light(Head - Vector3.UnitZ * 3, Light, Range, 1.7f);

    private SceneObject Make(TimeOfDay time)
    {
        var lamp = new SceneObject("Street lamp") { Layer = Layers.Named(SceneryLayers.Posts) };
        lamp.Add<MeshRenderer>().Show(Model.Mesh, CityMaterials.For(time).Walls).DrawDistance = 130;
        lamp.Add<BoxCollider>(box => (box.Center, box.Size) = (Up(Head.Y / 2), new(0.3f, Head.Y, 0.3f)));
        if (time == TimeOfDay.Night)
            lamp.Add(new LampHalo { Offset = Head, Color = Light });
        return lamp;
    }

    private static void ArmShape(MeshBuilder builder) =>
        builder
            .Tint(Color.Hex(0x6C757E))
            .Strut(default, Up(8.2f), 0.24f, 0.13f)
            .Strut(Up(8.15f), new(0, 8.9f, -2.3f), 0.11f)
            .Box(new(0, 8.9f, -2.7f), new(0.38f, 0.16f, 1.1f), BoxSides.NoBottom)
            .Tint(Color.White)
            .Showing(Pictures.Signs.WarmLight)
            .Box(new(0, 8.9f, -2.7f), new(0.38f, 0.16f, 1.1f), BoxSides.Bottom);

    private static void LanternShape(MeshBuilder builder) =>
        builder
            .Tint(Color.Hex(0x28312F))
            .Lathe([new(0.2f, 0), new(0.09f, 1.1f), new(0.06f, 4.25f)], 4, 100)
            .Lathe([new(0.42f, 4.85f), new(0, 5.2f)], 4)
            .Tint(Color.White)
            .Showing(Pictures.Signs.WarmLight)
            .Lathe([new(0.15f, 4.25f), new(0.34f, 4.85f)], 4);
}
