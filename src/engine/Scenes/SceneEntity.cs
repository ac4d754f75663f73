using System.Diagnostics.CodeAnalysis;

namespace Kestrune.Engine;

/// <summary>An object, its transform or one of its components: any of them can look around the object's tree.</summary>
public abstract class SceneEntity
{
    private protected SceneEntity() { }

    /// <summary>The object that this belongs to; an object is its own.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>True from the end of the frame in which it was destroyed. Ask with <c>Exists()</c>.</summary>
    internal abstract bool IsDestroyed { get; }

    /// <summary>The object's first component that is a <typeparamref name="T"/>, enabled or not.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Owner.Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    /// <summary>A component that the caller cannot work without.</summary>
    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Owner.Name}\" has no {typeof(T).Name}.");

    /// <summary>Looks on the object and then below it, depth first, leaving out branches that are switched off.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Owner.Transform.ChildSpan)
        {
            if ((includeInactive || child.Owner.ActiveSelf) && child.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>All on the object and below it, in hierarchy order.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        FindAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to <paramref name="found"/>, so that a caller can reuse its list.</summary>
    public void FindAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in Owner.Components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Owner.Transform.ChildSpan)
        {
            if (includeInactive || child.Owner.ActiveSelf)
                child.FindAllInChildren(found, includeInactive);
        }
    }

    /// <summary>Looks on the object and then on its ancestors, nearest first, active or not.</summary>
    public T? FindInParents<T>()
        where T : class => Get<T>() ?? Owner.Transform.Parent?.FindInParents<T>();
}
