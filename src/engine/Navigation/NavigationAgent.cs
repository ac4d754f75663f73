namespace Kestrune.Engine;

/// <summary>
/// Tells its owner which way to go to reach a destination on the scene's <see cref="NavigationArea"/>. It never moves
/// its object, and works only when asked.
/// </summary>
public sealed class NavigationAgent : Component
{
    // Metres. A car that has strayed this far from the free ground is still led back to it.
    private const float StrayDistance = 40;

    // Metres from the free ground within which an agent counts as on it, and a destination as reached.
    private const float NearDistance = 3;

    // Metres from the free ground beyond which a destination is not looked for.
    private const float FarthestDestination = 500;

    // Between searches, the path found is only trimmed as its corners are passed.
    private const float SecondsBetweenSearches = 0.25f;

    private readonly NavigationPath _path = new();
    private readonly List<MapPlace> _corners = new(32);
    private (double Time, Vector2 Destination, NavigationMesh? Mesh) _searched;

    /// <summary>The length of <see cref="DesiredVelocity"/>.</summary>
    public float Speed { get; set; } = 3.5f;

    public Vector3? Destination { get; set; }

    /// <summary>Whether there is free ground near enough for a path to start from.</summary>
    public bool IsOnMesh => Mesh?.Locate(Transform.Position.OnMap(), StrayDistance) is not null;

    public NavigationPath Path
    {
        get
        {
            Update();
            return _path;
        }
    }

    /// <summary>Level, towards the path's next corner; straight at the destination when there is no path.</summary>
    public Vector3 DesiredVelocity
    {
        get
        {
            var (corners, position) = (Path.CornerList, Transform.Position);
            var way = corners switch
            {
                [var start, _, _, ..] when Vector3.Distance(position, start) > NearDistance => start - position,
                [var start, var next, _, ..] => next - start,
                // The last stretch leads on to a destination that stands close to a wall, off the free ground.
                [var start, var end] when Vector3.Distance(start, end) > NearDistance => end - position,
                _ => (Destination ?? position) - position,
            };
            return way.Flat().Normalized() * Speed;
        }
    }

    private static NavigationMesh? Mesh => Scene.Find<NavigationArea>()?.Mesh;

    private void Update()
    {
        var position = Transform.Position;
        _path.CornerList.Clear();
        if (
            Destination is not { } destination
            || Mesh is not { } mesh
            || mesh.Locate(position.OnMap(), StrayDistance) is not { } start
            || !(Follow(mesh, start, destination.OnMap()) || Search(mesh, start, destination.OnMap()))
        )
        {
            (_path.Status, _searched) = (PathStatus.Invalid, default);
            return;
        }
        foreach (var corner in _corners)
            _path.CornerList.Add(corner.Point.AtHeight(position.Y));
    }

    /// <summary>Moves the start of the last path along; false when that path no longer serves.</summary>
    private bool Follow(NavigationMesh mesh, MapPlace start, Vector2 destination)
    {
        if (
            mesh != _searched.Mesh
            || Clock.PreciseTime - _searched.Time > SecondsBetweenSearches
            || Vector2.Distance(_corners[0].Point, start.Point) > NearDistance * 2
            // A moving destination matters less the farther off it is.
            || Vector2.Distance(destination, _searched.Destination) > Vector2.Distance(destination, start.Point) * 0.05f
        )
            return false;
        _corners[0] = start;
        while (_corners.Count > 2 && NavigationMesh.Walk(start, _corners[2].Point) is not null)
            _corners.RemoveAt(1);
        return true;
    }

    private bool Search(NavigationMesh mesh, MapPlace start, Vector2 destination)
    {
        if (mesh.Locate(destination, FarthestDestination, start.Cell.Region) is not { } goal)
            return false;
        mesh.Search.Find(start, goal, _corners);
        _path.Status =
            Vector2.Distance(goal.Point, destination) < NearDistance ? PathStatus.Complete : PathStatus.Partial;
        _searched = (Clock.PreciseTime, destination, mesh);
        return true;
    }
}
