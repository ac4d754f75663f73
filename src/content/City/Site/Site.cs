using Kestrune.Content.Modelling;

namespace Kestrune.Content.City;

/// <summary>
/// Collects the city as it is described: shapes, which it merges by batch and cell, and the obstacles, lights and
/// fixtures among them. Everything is given in the current frame; see <see cref="At"/>.
/// </summary>
internal sealed class Site
{
    /// <summary>Metres up a wall over which the darkening at its foot fades.</summary>
    private const float FootShadeHeight = 4;

    private readonly OrderedDictionary<(Batch Batch, int X, int Z), Cell> _cells = [];
    private (Vector3 Origin, float Yaw) _frame;

    public List<Obstacle> Obstacles { get; } = [];
    public List<Bounds> Occluders { get; } = [];
    public List<Hull> Hulls { get; } = [];
    public List<Glow> Glows { get; } = [];
    public List<Fixture> Fixtures { get; } = [];

    /// <summary>Moves and turns the frame for the length of a <c>using</c> block; frames nest.</summary>
    public Frame At(Vector3 position, float yaw = 0)
    {
        var scope = new Frame(this, _frame);
        _frame = (ToWorld(position), _frame.Yaw + yaw);
        return scope;
    }

    public Vector3 ToWorld(Vector3 local) => _frame.Origin + Rotations.Yaw(_frame.Yaw).Rotate(local);

    /// <summary>The builder for shapes of a batch that lie about <paramref name="near"/>, ready in the current frame.</summary>
    /// <param name="picture">Plain when left out.</param>
    public MeshBuilder Draw(Batch batch, Color color, UvArea? picture = null, Vector3 near = default)
    {
        var index = ToWorld(near) / batch.CellSize;
        var key = (batch, (int)MathF.Floor(index.X), (int)MathF.Floor(index.Z));
        if (!_cells.TryGetValue(key, out var cell))
            _cells[key] = cell = new(batch);
        var builder = cell.PlacedIn(_frame).Tint(color);
        builder.Picture = picture ?? Pictures.Signs.Plain;
        return builder;
    }

    /// <summary>Draws a box that stands on <paramref name="foot"/> and makes it an obstacle.</summary>
    public void SolidBox(Batch batch, Color color, Vector3 foot, Vector3 size, UvArea? picture = null)
    {
        Draw(batch, color, picture, foot).Standing(foot, size);
        Obstruct(foot, size);
    }

    /// <summary>An obstacle that stands on <paramref name="foot"/>.</summary>
    public void Obstruct(Vector3 foot, Vector3 size, bool onMap = false) =>
        Obstacles.Add(new(ToWorld(foot + size * Vector3.UnitY / 2), size, _frame.Yaw, onMap));

    /// <summary>Something overhead, standing on <paramref name="foot"/>, that the camera keeps out of but nothing hits.</summary>
    public void Overhang(Vector3 foot, Vector3 size) =>
        Obstacles.Add(new(ToWorld(foot + size * Vector3.UnitY / 2), size, _frame.Yaw, OnMap: false, ViewOnly: true));

    /// <summary>An obstacle in the shape of whatever convex solid <paramref name="shape"/> builds.</summary>
    public void AddHull(Action<MeshBuilder> shape, HullKind kind = HullKind.Obstacle)
    {
        var builder = new MeshBuilder();
        using (builder.At(_frame.Origin, _frame.Yaw))
            shape(builder);
        Hulls.Add(new(builder.Build().Mesh, kind));
    }

    /// <summary>Notes that nothing can be seen through a plot, given in the world, below <paramref name="height"/>.</summary>
    public void Occlude(Plot plot, float height) =>
        Occluders.Add(new(plot.Centre + CityShapes.Up(height / 2), new(plot.Width, height, plot.Depth)));

    /// <summary>A round obstacle in the middle of the frame.</summary>
    public void ObstructRound(float radius, float height) =>
        AddHull(hull => hull.Cylinder(default, CityShapes.Up(height), radius, 12));

    public void Light(Vector3 position, Color color, float range, float intensity = 1) =>
        Glows.Add(new(ToWorld(position), color, range, intensity));

    public void Put(Func<TimeOfDay, SceneObject?> make, Vector3 position = default, float yaw = 0) =>
        Fixtures.Add(new(make, ToWorld(position), _frame.Yaw + yaw));

    public IEnumerable<(Batch Batch, Mesh Mesh)> Meshes() =>
        _cells.SelectMany(cell =>
            cell.Key.Batch.Parts(cell.Value.Builder.Build().Mesh).Select(mesh => (cell.Key.Batch, mesh))
        );

    private static Color ShadeFoot(Vector3 position, Vector3 normal, Color color) =>
        Math.Abs(normal.Y) > 0.5f ? color : color.Shade(Ease.Lerp(0.78f, 1, position.Y / FootShadeHeight));

    public readonly struct Frame(Site site, (Vector3, float) previous) : IDisposable
    {
        public void Dispose() => site._frame = previous;
    }

    private sealed class Cell(Batch batch)
    {
        private ((Vector3 Origin, float Yaw) Frame, MeshBuilder.Placement? Scope) _placed;

        public MeshBuilder Builder { get; } =
            new()
            {
                Shade = batch == Batch.Shell || batch == Batch.Skyline ? ShadeFoot : null,
                TileSize =
                    batch == Batch.Asphalt ? GroundTextures.AsphaltTile
                    : batch == Batch.Paving ? GroundTextures.PavingTile
                    : 0,
            };

        public MeshBuilder PlacedIn((Vector3 Origin, float Yaw) frame)
        {
            if (frame != _placed.Frame)
            {
                _placed.Scope?.Dispose();
                _placed = (frame, Builder.At(frame.Origin, frame.Yaw));
            }
            return Builder;
        }
    }
}
