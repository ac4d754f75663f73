namespace Kestrune.Engine;

/// <summary>Carries out destruction between frames, when nobody is walking the tree.</summary>
internal static class Destruction
{
    private static readonly Queue<SceneEntity> s_doomed = [];
    private static readonly PriorityQueue<SceneObject, double> s_timed = new();

    static Destruction() => Statics.OnReset(s_timed.Clear);

    public static void Schedule(SceneEntity entity) => s_doomed.Enqueue(entity);

    public static void Schedule(SceneObject tree, float seconds) => s_timed.Enqueue(tree, Clock.PreciseTime + seconds);

    /// <summary>
    /// Lets go of what died before its time, as a whole scene does when it is unloaded. A destroyed object still
    /// knows its parent, so one left waiting here would keep its scene's every object alive; and while the game is
    /// paused, game time, by which they wait, stands still.
    /// </summary>
    public static void ForgetDestroyed()
    {
        if (s_timed.UnorderedItems.All(item => !item.Element.IsDestroyed))
            return;
        var alive = s_timed.UnorderedItems.Where(item => !item.Element.IsDestroyed).ToList();
        s_timed.Clear();
        s_timed.EnqueueRange(alive);
    }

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
