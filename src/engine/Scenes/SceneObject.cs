using System.Runtime.InteropServices;

namespace Kestrune.Engine;

/// <summary>
/// A named node with a transform and components. A new one is a template: nothing runs on it until it is added to a
/// scene or put under an object that is in one.
/// </summary>
public sealed class SceneObject : SceneEntity
{
    private readonly List<Component> _components = [];
    private bool _destroyed;

    public SceneObject(string name)
    {
        Owner = this;
        Name = name;
        Transform = new(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>See <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>In the order they were added. Adding one invalidates the span.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a running scene, and switched on together with all its ancestors.</summary>
    public bool IsActive { get; internal set; }

    /// <summary>Marked for destruction at the end of the frame, or gone already.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The scene that holds this object as a root.</summary>
    internal Scene? RootOf { get; set; }

    internal bool IsKept { get; private set; }
    internal override bool IsDestroyed => _destroyed;

    /// <summary>A new object at the origin of the current scene.</summary>
    public static SceneObject Create(string name) => Scene.Current.Add(new SceneObject(name));

    public SceneObject SetActive(bool active)
    {
        ActiveSelf = active;
        Activation.Refresh(this);
        return this;
    }

    /// <param name="setUp">Runs before the component's first callback.</param>
    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new() => Add(new T(), setUp);

    public T Add<T>(T component, Action<T>? setUp = null)
        where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        setUp?.Invoke(component);
        if (IsActive)
            Activation.Start(component);
        return component;
    }

    /// <summary>Adds a component as an author does: its authoring defaults, then <paramref name="setUp"/>, then its validation.</summary>
    public T Author<T>(Action<T>? setUp = null)
        where T : Component, new() =>
        Add<T>(component =>
        {
            component.ApplyAuthoringDefaults();
            setUp?.Invoke(component);
            component.Validate();
        });

    /// <summary>Makes a child and returns it.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name).At(localPosition));

    /// <summary>Takes a child, which keeps its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Takes children and returns this object, so that a tree reads as one expression.</summary>
    public SceneObject With(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            AddChild(child);
        return this;
    }

    /// <summary>Authors a component and returns this object.</summary>
    public SceneObject With<T>(Action<T>? setUp = null)
        where T : Component, new() => Author(setUp).Owner;

    /// <summary>Sets the local position and, when given, the local yaw; returns this object.</summary>
    public SceneObject At(Vector3 localPosition, float? yaw = null)
    {
        Transform.LocalPosition = localPosition;
        if (yaw is { } degrees)
            Transform.LocalRotation = Rotations.Yaw(degrees);
        return this;
    }

    /// <summary>Puts the object and everything below it on a layer; returns this object.</summary>
    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.ChildSpan)
            child.Owner.OnLayer(layer);
        return this;
    }

    /// <summary>Makes this a root object that moves on into every scene loaded later.</summary>
    public void KeepAcrossLoads()
    {
        Transform.SetParent(null);
        IsKept = true;
    }

    /// <summary>Silences the tree now and removes it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        Doom();
        Destruction.Schedule(this);
    }

    /// <param name="seconds">Game time.</param>
    public void DestroyAfter(float seconds) => Destruction.Schedule(this, seconds);

    public override string ToString() => Name;

    internal void Doom()
    {
        IsDoomed = true;
        foreach (var child in Transform.ChildSpan)
            child.Owner.Doom();
    }

    internal void Remove(Component component) => _components.Remove(component);

    internal void MarkDestroyed()
    {
        _destroyed = IsDoomed = true;
        foreach (var child in Transform.ChildSpan)
            child.Owner.MarkDestroyed();
    }
}
