using Kestrune.Content.City;

namespace Kestrune.Playtest;

/// <summary>The city with a free camera, to be moved from a script: <c>call CityViewer.Look(6, 2.2, -320, 0, 2)</c>.</summary>
internal sealed class CityViewer : Component
{
    public static void Build(Scene scene, TimeOfDay time)
    {
        CityBuilder.Build(scene, time);
        var camera = scene.Add("Camera", CityPlaces.Spawn.Position + new Vector3(0, 2.2f, 0), CityPlaces.Spawn.Yaw);
        camera.Add<Camera>();
        camera.Add<CityViewer>();
    }

    /// <summary>Angles are degrees: yaw clockwise from north, pitch downwards.</summary>
    public void Look(float x, float y, float z, float yaw, float pitch) =>
        Transform.SetPose(new(x, y, z), Rotations.Euler(pitch, yaw, 0));

    /// <summary>Where the triangles and draw calls of the current view go.</summary>
    public string Load()
    {
        var view = new View();
        view.Gather(Require<Camera>());
        var owners = Scene
            .FindAll<MeshRenderer>()
            .SelectMany(renderer =>
                new[] { renderer.Mesh, renderer.FarMesh }.OfType<Mesh>().Select(mesh => (mesh, renderer.Name))
            )
            .ToLookup(entry => entry.mesh, entry => entry.Name.Split(' ')[0]);
        var groups = view
            .Items.ToArray()
            .GroupBy(item => owners[item.Mesh].FirstOrDefault("Other"), item => item.Mesh.TriangleCount);
        return string.Join(
            ", ",
            groups.OrderByDescending(group => group.Sum()).Select(group => $"{group.Key} {group.Sum()}/{group.Count()}")
        );
    }

    /// <summary>Looks straight down on the minimap's picture.</summary>
    public void ShowMap()
    {
        var camera = Require<Camera>();
        (camera.IsOrthographic, camera.OrthographicSize, camera.Background) = (true, 660, Color.Black);
        camera.VisibleLayers = LayerMask.Of(CityMap.LayerName);
        Look(0, 100, 0, 0, 90);
    }
}
