namespace Kestrune.Engine.Tests;

/// <summary>A camera at the origin that looks along +z, and what it gathers.</summary>
public abstract class ViewTest : RuntimeTest
{
    protected ViewTest() => Camera = SceneObject.Create("Camera").Add<Camera>();

    protected Camera Camera { get; }

    protected View View { get; } = new();

    /// <summary>A square of side 2 that faces -z.</summary>
    protected static Mesh Square() =>
        new()
        {
            Positions = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
            Normals = [.. Enumerable.Repeat(-Vector3.UnitZ, 4)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };

    protected static MeshRenderer AddSquare(Vector3 position, Surface surface = Surface.Matte) =>
        Scene.Current.Add("Square", position).Add<MeshRenderer>().Show(Square(), new Material(surface));

    protected DrawItem[] Gather()
    {
        View.Gather(Camera);
        return View.Items.ToArray();
    }
}
