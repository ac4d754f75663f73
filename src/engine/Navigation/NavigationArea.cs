namespace Kestrune.Engine;

/// <summary>
/// The ground on which a scene's <see cref="NavigationAgent"/>s find their way. The scenery that stands on it at the
/// first frame is cut out, on another thread, which stops when the area goes. It is a map of one level: a road cannot
/// cross above another.
/// </summary>
public sealed class NavigationArea : Component, IDisposable
{
    [Copied]
    private List<Vector3[]> _grounds = [];
    private Task<NavigationMesh>? _building;
    private CancellationTokenSource? _cancel;

    /// <summary>Metres that paths keep away from obstacles: half a car's width, and some room to turn.</summary>
    public float Clearance { get; set; } = 1.5f;

    /// <summary>None while it is being built. A run that has to repeat exactly waits for it instead.</summary>
    internal NavigationMesh? Mesh =>
        _building is { IsCanceled: false } task && (task.IsCompleted || Workers.Lockstep)
            ? task.GetAwaiter().GetResult()
            : null;

    /// <summary>Whether a build was begun and stopped before it was done.</summary>
    public bool WasStopped => _building?.IsCanceled == true;

    /// <summary>Adds a flat piece of ground, level or sloping, by its corners in world space. Pieces may overlap.</summary>
    public NavigationArea AddGround(params Vector3[] outline)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(outline.Length, 3);
        _grounds.Add(outline);
        return this;
    }

    /// <summary>Adds the top of a box.</summary>
    public NavigationArea AddGround(Bounds box) =>
        AddGround(box.Corner(2), box.Corner(6), box.Corner(7), box.Corner(3));

    protected override void OnFirstFrame()
    {
        List<(ColliderShape, RigidPose)> scenery = [];
        foreach (var collider in Scene.Enabled<Collider>())
        {
            // A collider that touches nothing, such as one that only blocks a camera's view, is no obstacle.
            if (collider is { IsTrigger: false, Body: null } && collider.ExcludedLayers != LayerMask.All)
                scenery.Add((collider.Shape, RigidPose.Of(collider.Transform).ToWorld(collider.OffsetPose)));
        }
        var (grounds, clearance) = (_grounds.ToArray(), Clearance);
        var stop = (_cancel = new()).Token;
        _building = Task.Run(
            () => new NavigationMesh(new WalkableGround(grounds, scenery, clearance).Triangulate(stop)),
            stop
        );
    }

    public void Dispose() => _cancel?.Dispose();

    /// <summary>A scene that goes before its map is made leaves nothing working on it, nor held by the work.</summary>
    protected override void OnDestroy() => _cancel?.Cancel();

    protected override void OnDrawGizmos()
    {
        if (Mesh is not { } mesh)
            return;
        var height = Transform.Position.Y + 0.2f;
        foreach (var cell in mesh.Cells)
        {
            for (var i = 0; i < 3; i++)
                Gizmos.Line(cell[i].AtHeight(height), cell[i + 1].AtHeight(height), new(0.2f, 0.7f, 1));
        }
    }
}
