namespace Kestrune.Online;

/// <summary>
/// What a car of this scene can do. Every figure that arrives for another player's car is held against it before it
/// touches the physics or the screen, so that a remote car can do nothing that a real one could not.
/// </summary>
public sealed class NetWorld : Component
{
    /// <summary>Metres of room above, below and beside the scenery, for jumps and falls.</summary>
    private const float Margin = 50;

    private static readonly NetWorld s_unbuilt = new();

    /// <summary>Metres per second: the fastest car of the game with room for a tail wind, a slope and nitrous.</summary>
    public float fastestSpeed = 120;

    /// <summary>Degrees per second, as in a spin or a roll.</summary>
    public float fastestTurn = 900;

    private Bounds _area;
    private Scene? _measured;

    /// <summary>The scene's own, or one with the usual figures.</summary>
    public static NetWorld Current => Scene.Find<NetWorld>() ?? s_unbuilt;

    /// <summary>The scenery's extent and its margin, measured when first asked, once the scene stands.</summary>
    public Bounds Area
    {
        get
        {
            if (_measured != Scene.Current)
                (_area, _measured) = (Measure(), Scene.Current);
            return _area;
        }
    }

    public bool Contains(Vector3 position) => Area.Contains(position);

    /// <summary>A rotation that turns without stretching, as every real one does.</summary>
    public static bool IsRotation(Quaternion rotation) => MathF.Abs(rotation.Length() - 1) < 0.01f;

    private static Bounds Measure()
    {
        var scenery = Scene
            .FindAll<Collider>()
            .Where(collider => collider is { IsTrigger: false, Body: null })
            .Select(collider => collider.Bounds)
            .DefaultIfEmpty(default)
            .Aggregate((all, next) => all.Including(next));
        return new(scenery.Center, scenery.Size + new Vector3(2 * Margin));
    }
}
