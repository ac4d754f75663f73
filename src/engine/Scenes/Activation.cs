namespace Kestrune.Engine;

/// <summary>Brings trees to life and puts them to rest.</summary>
internal static class Activation
{
    // Callbacks activate further trees, so each level of nesting borrows a list of its own.
    private static readonly Stack<List<Component>> s_spareLists = [];

    /// <summary>Makes the trees' state agree with their switches and their places, as one batch.</summary>
    public static void Refresh(params ReadOnlySpan<SceneObject> trees)
    {
        List<Component>? changed = null;
        foreach (var tree in trees)
        {
            var active =
                tree.ActiveSelf && (tree.Transform.Parent?.Owner.IsActive ?? tree.RootOf is { IsRunning: true });
            if (active != tree.IsActive)
                Mark(tree, active, changed ??= s_spareLists.TryPop(out var spare) ? spare : []);
        }
        if (changed is null)
            return;

        foreach (var component in changed)
            component.Create();
        foreach (var component in changed)
            component.RefreshRunning();
        changed.Clear();
        s_spareLists.Push(changed);
    }

    /// <summary>For a component that joins an active object.</summary>
    public static void Start(Component component)
    {
        Roster.SetActive(component, true);
        component.Create();
        component.RefreshRunning();
    }

    public static void NotifyMoved(SceneObject tree)
    {
        if (!tree.IsActive)
            return;
        foreach (var component in tree.FindAllInChildren<Component>())
        {
            if (component.IsRunning)
                component.Call(Callback.HierarchyChanged);
        }
    }

    private static void Mark(SceneObject tree, bool active, List<Component> changed)
    {
        tree.IsActive = active;
        foreach (var component in tree.Components)
        {
            Roster.SetActive(component, active);
            if (!active)
                component.StopRoutines();
            changed.Add(component);
        }
        foreach (var child in tree.Transform.ChildSpan)
        {
            if (child.Owner.ActiveSelf)
                Mark(child.Owner, active, changed);
        }
    }
}
