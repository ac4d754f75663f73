namespace Kestrune.Engine;

/// <summary>Each names the method of <see cref="Component"/> that is "On" and this.</summary>
internal enum Callback
{
    PhysicsStep,
    Frame,
    LateFrame,
    DrawGizmos,
    Create,
    Enable,
    FirstFrame,
    HierarchyChanged,
    Disable,
    Destroy,
}

/// <summary>For each repeated callback, the running components that override it.</summary>
internal static class Callbacks
{
    public static readonly Callback[] Repeated =
    [
        Callback.PhysicsStep,
        Callback.Frame,
        Callback.LateFrame,
        Callback.DrawGizmos,
    ];

    private static readonly ComponentList<Component>[] s_lists =
    [
        .. Repeated.Select(_ => new ComponentList<Component>()),
    ];
    private static readonly ComponentList<Component> s_newcomers = new();

    // Callbacks enable and disable components, so each pass walks a copy of its list.
    private static readonly List<Component> s_pass = [];

    public static void SetListed(Component component, bool listed)
    {
        foreach (var callback in component.Kind.RepeatedCallbacks)
            s_lists[(int)callback].Set(component, listed);
    }

    public static void AwaitFirstFrame(Component component) => s_newcomers.Set(component, true);

    /// <summary>Also reaches the components that these first frames bring to life.</summary>
    public static void RunFirstFrames()
    {
        while (!s_newcomers.Items.IsEmpty)
        {
            s_pass.AddRange(s_newcomers.Items);
            s_newcomers.Clear();
            foreach (var component in s_pass)
                component.RunFirstFrame();
            s_pass.Clear();
        }
    }

    public static void Run(Callback callback)
    {
        s_pass.AddRange(s_lists[(int)callback].Items);
        foreach (var component in s_pass)
        {
            if (component.IsRunning)
                component.Call(callback);
        }
        s_pass.Clear();
    }
}
