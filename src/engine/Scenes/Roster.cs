/*
 * Keeps the active and the enabled components in two sets and mirrors them in lists by type, so
 * that a lookup need not search the scene. SetActive and SetEnabled update a set first, then the
 * lists that accept the component, which a cache by kind finds. The first request for a type fills
 * its lists from the sets and empties that cache.
 */
namespace Kestrune.Engine;

/// <summary>Components by type. A type's lists are made when it is first asked for, and kept up to date from then on.</summary>
internal static class Roster
{
    private static readonly HashSet<Component> s_active = [];
    private static readonly HashSet<Component> s_enabled = [];
    private static readonly List<ILists> s_types = [];
    private static readonly Dictionary<ComponentKind, ILists[]> s_typesOfKind = [];

    private interface ILists
    {
        bool Accepts(Component component);
        void SetActive(Component component, bool active);
        void SetEnabled(Component component, bool enabled);
    }

    /// <summary>The components on active objects, enabled or not.</summary>
    public static ReadOnlySpan<T> Active<T>()
        where T : class => Lists<T>.Instance.Active.Items;

    public static ReadOnlySpan<T> Enabled<T>()
        where T : class => Lists<T>.Instance.Enabled.Items;

    public static void SetActive(Component component, bool active)
    {
        _ = active ? s_active.Add(component) : s_active.Remove(component);
        foreach (var lists in TypesOf(component))
            lists.SetActive(component, active);
    }

    public static void SetEnabled(Component component, bool enabled)
    {
        _ = enabled ? s_enabled.Add(component) : s_enabled.Remove(component);
        foreach (var lists in TypesOf(component))
            lists.SetEnabled(component, enabled);
    }

    /// <summary>
    /// The first component seen of a kind answers for the whole kind, so components that share a
    /// Kind must match the same types.
    /// </summary>
    private static ILists[] TypesOf(Component component) =>
        s_typesOfKind.TryGetValue(component.Kind, out var types)
            ? types
            : s_typesOfKind[component.Kind] = Match(component);

    private static ILists[] Match(Component component) => [.. s_types.Where(lists => lists.Accepts(component))];

    private sealed class Lists<T> : ILists
        where T : class
    {
        private static Lists<T>? s_instance;

        private Lists()
        {
            // The sets supply what was registered before this type was first asked for; later
            // changes arrive through s_types.
            foreach (var component in s_active)
                SetActive(component, true);
            foreach (var component in s_enabled)
                SetEnabled(component, true);
            s_types.Add(this);
            // Arrays cached so far were matched without this entry and would never update it, so
            // each kind is matched afresh at its next change.
            s_typesOfKind.Clear();
        }

        public static Lists<T> Instance => s_instance ??= new();

        public ComponentList<T> Active { get; } = new();
        public ComponentList<T> Enabled { get; } = new();

        public bool Accepts(Component component) => component is T;

        public void SetActive(Component component, bool active) => Active.Set(component, active);

        public void SetEnabled(Component component, bool enabled) => Enabled.Set(component, enabled);
    }
}
