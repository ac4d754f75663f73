using System.Runtime.InteropServices;

namespace Kestrune.Engine;

public enum ViewPurpose
{
    Picture,
    StaticShadows,
    MovingShadows,
}

/// <summary>One look at the world: gathers from the enabled drawables what the renderer has to draw for it.</summary>
public sealed class View
{
    private static int s_passes;

    private readonly Frustum _frustum = new();
    private readonly Horizon _horizon = new();
    private readonly List<DrawItem> _items = [];
    private readonly Dictionary<Material, QuadBatch> _batches = [];
    private readonly Stack<QuadBatch> _spareBatches = [];
    private LayerMask _layers;
    private float _detailScale;

    public ViewPurpose Purpose { get; private set; }

    /// <summary>With depth running from 0 to 1.</summary>
    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>The eye.</summary>
    public Vector3 Position { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    /// <summary>The camera of a picture; null for shadows.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>Metres at which the haze hides everything; infinite where there is none.</summary>
    public float HazeDistance { get; private set; }

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>Differs for each gathering, of any view.</summary>
    internal int Pass { get; private set; }

    /// <summary>How many more times particles may cover the picture.</summary>
    internal float ParticleCoverLeft { get; set; }

    /// <summary>Gathers a camera's picture, or with <paramref name="mirrorHeight"/> its reflection in a level floor.</summary>
    public void Gather(Camera camera, float? mirrorHeight = null)
    {
        var pose = camera.Transform.LocalToWorld;
        if (mirrorHeight is { } height)
            pose *= Matrix4x4.CreateReflection(new(Vector3.UnitY, -height));
        (Camera, Position) = (camera, pose.Translation);
        Right = Vector3.Normalize(pose.X.AsVector3());
        Up = Vector3.Normalize(pose.Y.AsVector3());
        Forward = Vector3.Normalize(pose.Z.AsVector3());
        var hazy = camera.Background is null && !camera.IsOrthographic;
        HazeDistance = hazy ? Atmosphere.Current.HazeDistance * Quality.Current.HazeRange : float.PositiveInfinity;
        // Zooming in brings things as near as walking up to them.
        var zoom = camera.IsOrthographic ? 1 : MathF.Min(1, camera.HalfHeightAt(1) / 0.45f);
        _detailScale = zoom / Quality.Current.DetailRange;
        ParticleCoverLeft = Quality.Current.ParticleCover;
        _horizon.Survey(Position, camera.IsOrthographic || mirrorHeight is not null ? [] : Scene.Enabled<Occluder>());
        Gather(ViewPurpose.Picture, WorldToEye() * Projection(camera), camera.VisibleLayers);
    }

    /// <summary>Gathers shadow casters. Moving ones take the detail that <paramref name="picture"/> shows; static ones their finest.</summary>
    public void GatherShadows(ViewPurpose purpose, in Matrix4x4 worldToClip, View picture)
    {
        (Camera, Position, HazeDistance) = (null, picture.Position, float.PositiveInfinity);
        _detailScale = purpose == ViewPurpose.StaticShadows ? 0 : picture._detailScale;
        _horizon.Survey(Position, []);
        Gather(purpose, worldToClip, picture._layers);
    }

    public bool Sees(in Bounds bounds) => _frustum.Touches(bounds);

    /// <summary>Metres from the eye to the nearest point of a box.</summary>
    public float DistanceTo(in Bounds bounds) =>
        Vector3.Max(Vector3.Abs(Position - bounds.Center) - bounds.Extents, Vector3.Zero).Length();

    /// <summary>The distance to hold against draw distances: the true one, shortened by quality and zoom.</summary>
    public float DetailDistance(in Bounds bounds) => DistanceTo(bounds) * _detailScale;

    /// <inheritdoc cref="DetailDistance(in Bounds)"/>
    public float DetailDistance(Vector3 point) => Vector3.Distance(Position, point) * _detailScale;

    public void Add(in DrawItem item)
    {
        var unseen = item.Material.IsBlended && (Purpose != ViewPurpose.Picture || item.Material.Opacity < 0.004f);
        unseen |= !item.Material.IsBackdrop && DistanceTo(item.Bounds) > HazeDistance;
        unseen = unseen || (!item.Material.AlwaysOnTop && _horizon.Hides(item.Bounds));
        if (!unseen && !item.Mesh.Indices(item.Submesh).IsEmpty)
            _items.Add(item);
    }

    /// <summary>Quads in world space that everything with this material shares, so that they take one draw call.</summary>
    public QuadBatch Quads(Material material)
    {
        if (!_batches.TryGetValue(material, out var batch))
            _batches[material] = batch = _spareBatches.TryPop(out var spare) ? spare : new();
        return batch;
    }

    private void Gather(ViewPurpose purpose, in Matrix4x4 worldToClip, LayerMask layers)
    {
        (Purpose, WorldToClip, _layers, Pass) = (purpose, worldToClip, layers, ++s_passes);
        _frustum.Set(worldToClip);
        Empty();
        var drawables = purpose == ViewPurpose.Picture ? Scene.Enabled<Drawable>() : Scene.Enabled<MeshRenderer>();
        foreach (var drawable in drawables)
            if (layers.Contains(drawable.Owner.Layer))
                drawable.Submit(this);
        if (Camera is { Target: null } onScreen)
            GizmoDrawing.Submit(this, onScreen);
        foreach (var (material, batch) in _batches)
            Add(new(batch.Mesh, 0, material, Matrix4x4.Identity, batch.Mesh.Bounds));
    }

    /// <summary>
    /// Lets go of what was gathered. A view that is not gathered every frame would otherwise keep the meshes and
    /// materials of its last gathering, and all their pictures, alive after their scene has gone.
    /// </summary>
    public void Empty()
    {
        _items.Clear();
        foreach (var batch in _batches.Values)
        {
            batch.Clear();
            _spareBatches.Push(batch);
        }
        _batches.Clear();
    }

    private Matrix4x4 WorldToEye()
    {
        var axes = Matrix4x4.Create(new(Right, 0), new(Up, 0), new(Forward, 0), Vector4.UnitW);
        return Matrix4x4.CreateTranslation(-Position) * Matrix4x4.Transpose(axes);
    }

    private static Matrix4x4 Projection(Camera camera)
    {
        var near = MathF.Max(camera.NearClip, 0.01f);
        var far = MathF.Max(camera.FarClip, near + 1);
        var height = 2 * camera.HalfHeightAt(near);
        return camera.IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(height * camera.Aspect, height, near, far)
            : Matrix4x4.CreatePerspectiveLeftHanded(height * camera.Aspect, height, near, far);
    }
}
