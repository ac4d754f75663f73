using System.Collections.Concurrent;
using System.Reflection;

namespace Kestrune.Engine;

/// <summary>What the runtime needs to know of a component type, found out once.</summary>
internal sealed class ComponentKind
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> s_kinds = [];

    private ComponentKind(Type type)
    {
        Order = type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0;
        RepeatedCallbacks = [.. Callbacks.Repeated.Where(callback => Overrides(type, $"On{callback}"))];
    }

    public int Order { get; }

    /// <summary>The per-frame and per-step callbacks that the type overrides.</summary>
    public Callback[] RepeatedCallbacks { get; }

    public static ComponentKind Of(Type type) => s_kinds.GetOrAdd(type, static type => new(type));

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
