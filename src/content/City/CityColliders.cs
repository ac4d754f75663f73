using Kestrune.Content.Vehicles;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>What is solid in the city.</summary>
internal static class CityColliders
{
    /// <summary>Metres. Both are far more than a car covers in a step or reaches in a jump.</summary>
    private const float Thickness = 10,
        FenceHeight = 150;

    public static void AddTo(SceneObject parent, CityModel model)
    {
        var world = CityPlaces.World.Inset(-2 * Thickness);
        Box(parent, "Ground", world.Centre - Up(Thickness / 2), new(world.Width, Thickness, world.Depth), 0);
        AddSolids(parent, model);
        Enclose(parent);
    }

    public static void AddSolids(SceneObject parent, CityModel model)
    {
        foreach (var (centre, size, yaw, _, viewOnly) in model.Obstacles)
        {
            if (viewOnly)
            {
                var overhang = Box(parent, "Overhang", centre, size, yaw)
                    .OnLayer(Layers.Named(SceneryLayers.Overhangs));
                overhang.Require<BoxCollider>().ExcludedLayers = LayerMask.All;
                continue;
            }
            var isPost = Math.Max(size.X, size.Z) < 1;
            Box(parent, isPost ? "Post" : "Obstacle", centre, size, yaw)
                .OnLayer(isPost ? Layers.Named(SceneryLayers.Posts) : Layers.Default);
        }
        foreach (var (mesh, kind) in model.Hulls)
        {
            parent
                .AddChild(kind.ToString())
                .Add<MeshCollider>(collider =>
                    (collider.Mesh, collider.Convex, collider.Material) = (
                        mesh,
                        kind == HullKind.Obstacle,
                        kind == HullKind.Grass ? GroundMaterials.Grass : null
                    )
                );
        }
    }

    /// <summary>The boundary wall, and an unseen fence on top of it that no camera or obstacle ray notices.</summary>
    private static void Enclose(SceneObject parent)
    {
        const float Depth = 1.5f;
        var line = Boundary.Line.Points;
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var direction = Vector3.Normalize(to - from);
            var centre = (from + to) / 2 - Traffic.Polyline.RightOf(direction) * Depth / 2;
            var size = new Vector3(Depth, Boundary.WallHeight, Vector3.Distance(from, to));
            Box(parent, "Boundary wall", centre + Up(size.Y / 2), size, direction.Heading());
            Box(
                    parent,
                    "Boundary fence",
                    centre + Up(size.Y + FenceHeight / 2),
                    size with
                    {
                        Y = FenceHeight,
                    },
                    direction.Heading()
                )
                .OnLayer(Layers.IgnoreRaycast);
        }
    }

    private static SceneObject Box(SceneObject parent, string name, Vector3 centre, Vector3 size, float yaw) =>
        parent.AddChild(name).At(centre, yaw).Add<BoxCollider>(box => box.Size = size).Owner;
}
