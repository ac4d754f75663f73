using Kestrune.Content.Vehicles;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>What is solid in the city.</summary>
internal static class CityColliders
{
    /// <summary>Metres. Both are far more than a car covers in a step or reaches in a jump.</summary>
    private const float Thickness = 10,
        FenceHeight = 150;

    /// <summary>Metres: the side of the squares in which overhangs are merged.</summary>
    private const float OverhangSquare = 240;

    /// <summary>The twelve triangles of a box whose corner i lies at the far side in x, y and z by bits 0, 1 and 2 of i.</summary>
    private static readonly int[] s_boxTriangles =
    [
        0,
        2,
        1,
        1,
        2,
        3,
        4,
        5,
        6,
        5,
        7,
        6,
        0,
        1,
        4,
        1,
        5,
        4,
        2,
        6,
        3,
        3,
        6,
        7,
        0,
        4,
        2,
        2,
        4,
        6,
        1,
        3,
        5,
        3,
        7,
        5,
    ];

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
                continue;
            var isPost = Math.Max(size.X, size.Z) < 1;
            Box(parent, isPost ? "Post" : "Obstacle", centre, size, yaw)
                .OnLayer(isPost ? Layers.Named(SceneryLayers.Posts) : Layers.Default);
        }
        AddOverhangs(parent, model);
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

    /// <summary>
    /// The overhangs, which touch nothing, merged by square into meshes: there are about a thousand, and an object each
    /// would cost more memory than all the rest that is solid.
    /// </summary>
    private static void AddOverhangs(SceneObject parent, CityModel model)
    {
        var squares = model
            .Obstacles.Where(obstacle => obstacle.ViewOnly)
            .GroupBy(obstacle =>
                (MathF.Floor(obstacle.Centre.X / OverhangSquare), MathF.Floor(obstacle.Centre.Z / OverhangSquare))
            );
        foreach (var square in squares)
        {
            List<Vector3> corners = [];
            List<int> triangles = [];
            foreach (var (centre, size, yaw, _, _) in square)
            {
                var turn = Rotations.Yaw(yaw);
                triangles.AddRange(s_boxTriangles.Select(index => index + corners.Count));
                for (var i = 0; i < 8; i++)
                    corners.Add(
                        centre
                            + turn.Rotate(size * new Vector3((i & 1) - 0.5f, (i >> 1 & 1) - 0.5f, (i >> 2 & 1) - 0.5f))
                    );
            }
            var mesh = new Mesh { Positions = [.. corners], Triangles = [.. triangles] };
            parent
                .AddChild("Overhangs")
                .OnLayer(Layers.Named(SceneryLayers.Overhangs))
                .Add<MeshCollider>(collider =>
                    (collider.Mesh, collider.Convex, collider.ExcludedLayers) = (mesh, false, LayerMask.All)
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
