namespace Kestrune.Engine;

/// <summary>Carries out destruction between frames, when nobody is walking the tree.</summary>
internal static class Destruction
{
    private static readonly Queue<SceneEntity> s_doomed = [];
    private static readonly PriorityQueue<SceneObject, double> s_timed = new();

    static Destruction() => Statics.OnReset(s_timed.Clear);

    public static void Schedule(SceneEntity entity) => s_doomed.Enqueue(entity);

    public static void Schedule(SceneObject tree, float seconds) => s_timed.Enqueue(tree, Clock.PreciseTime + seconds);

    public static void Flush()
    {
        while (s_timed.TryPeek(out _, out var time) && time <= Clock.PreciseTime + Clock.Tolerance)
            s_timed.Dequeue().Destroy();
        while (s_doomed.TryDequeue(out var entity))
        {
            if (entity.IsDestroyed)
                continue;
            if (entity is Component component)
                DestroyNow(component);
            else
                DestroyNow(entity.Owner);
        }
    }

    /// <summary>All components are disabled before any is destroyed, and all still exist until the last has been told.</summary>
    public static void DestroyNow(params SceneObject[] trees)
    {
        List<Component> components = [];
        foreach (var tree in trees)
        {
            tree.Doom();
            tree.FindAllInChildren(components, includeInactive: true);
        }
        foreach (var component in components)
            component.RefreshRunning();
        foreach (var component in components)
            component.Finish();
        foreach (var component in components)
            component.Release();
        foreach (var tree in trees)
        {
            tree.Transform.Detach();
            tree.MarkDestroyed();
        }
        Activation.Refresh(trees);
    }

    private static void DestroyNow(Component component)
    {
        component.RefreshRunning();
        component.Finish();
        component.Release();
        Roster.SetActive(component, false);
        component.Owner.Remove(component);
        component.MarkDestroyed();
    }
}
