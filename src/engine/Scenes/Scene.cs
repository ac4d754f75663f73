namespace Kestrune.Engine;

/// <summary>The objects that are in play. There is one scene at a time; <see cref="SceneLoader"/> replaces it.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];
    private double _startTime;

    internal Scene(string name, int buildIndex) => (Name, BuildIndex) = (name, buildIndex);

    /// <summary>Before any scene has been loaded this is an empty, running one without a name.</summary>
    public static Scene Current { get; internal set; } = Blank();

    public string Name { get; }

    /// <summary>The position in the app's scene list, or -1.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>False while content builds the scene: nothing gets a callback until all of it is there.</summary>
    public bool IsRunning { get; internal set; }

    /// <summary>Seconds of game time since the scene started.</summary>
    public float Age => (float)(Clock.PreciseTime - _startTime);

    /// <summary>Every object, active or not, in hierarchy order.</summary>
    public IEnumerable<SceneObject> Objects =>
        _roots.SelectMany(root => root.Transform.Tree()).Select(node => node.Owner);

    /// <summary>The first <typeparamref name="T"/> on an active object, enabled or not. Cheap enough for every frame.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var found in Roster.Active<T>())
        {
            if (found is Component { IsDoomed: false })
                return found;
        }
        return null;
    }

    /// <summary>All of a type, enabled or not, in hierarchy order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Current._roots.Where(root => includeInactive || root.ActiveSelf))
            root.FindAllInChildren(found, includeInactive);
        found.RemoveAll(component => component is Component { IsDoomed: true });
        return found;
    }

    /// <summary>The enabled components of a type, in run order, at no cost. Enabling or disabling one invalidates the span.</summary>
    public static ReadOnlySpan<T> Enabled<T>()
        where T : class => Roster.Enabled<T>();

    /// <summary>The first active object with this name. It walks the whole scene.</summary>
    public static SceneObject? FindNamed(string name) => ActiveObjects.FirstOrDefault(found => found.Name == name);

    private static IEnumerable<SceneObject> ActiveObjects =>
        Current.Objects.Where(found => found is { IsActive: true, IsDoomed: false });

    /// <summary>Makes a tree a root of this scene and returns it.</summary>
    public SceneObject Add(SceneObject tree)
    {
        tree.Transform.SetParent(null);
        tree.RootOf?.RemoveRoot(tree);
        AddRoot(tree);
        Activation.Refresh(tree);
        return tree;
    }

    /// <summary>Makes an empty root object and returns it.</summary>
    public SceneObject Add(string name, Vector3 position = default, float yaw = 0) =>
        Add(new SceneObject(name).At(position, yaw));

    internal static Scene Blank() => new("", -1) { IsRunning = true };

    internal void Start()
    {
        (IsRunning, _startTime) = (true, Clock.PreciseTime);
        Activation.Refresh([.. _roots]);
    }

    internal void AddRoot(SceneObject root)
    {
        _roots.Add(root);
        root.RootOf = this;
    }

    internal void RemoveRoot(SceneObject root)
    {
        _roots.Remove(root);
        root.RootOf = null;
    }
}
