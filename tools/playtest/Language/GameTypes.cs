using System.Reflection;

namespace Kestrune.Playtest;

/// <summary>The types that a script can name: the game's own, and the vectors.</summary>
internal static class GameTypes
{
    private static readonly ILookup<string, Type> s_byName = Directory
        .EnumerateFiles(AppContext.BaseDirectory, "Kestrune.*.dll")
        .Where(file => !file.EndsWith(".Tests.dll", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .SelectMany(file => Assembly.Load(Path.GetFileNameWithoutExtension(file)).GetTypes())
        .Concat([typeof(Vector2), typeof(Vector3), typeof(Quaternion)])
        .OrderByDescending(type => type.IsSubclassOf(typeof(SceneEntity)))
        .ThenByDescending(type => type.IsPublic)
        .ToLookup(type => type.Name);

    /// <summary>Where two share a name, a component wins, and then a public type.</summary>
    public static Type Named(string name) =>
        s_byName[name].FirstOrDefault() ?? throw new StepException($"no type is named {name}");

    /// <summary>A component type's first active instance; for any other type, its static <c>Instance</c>.</summary>
    public static object? InstanceOf(Type type)
    {
        if (type.IsSubclassOf(typeof(Component)) || type.IsInterface)
            return typeof(Scene).GetMethod(nameof(Scene.Find))!.MakeGenericMethod(type).Invoke(null, null);
        return Members(type, "Instance", BindingFlags.Static) is [PropertyInfo instance, ..]
            ? instance.GetValue(null)
            : throw new StepException($"{type.Name} has no such static member, and no instance");
    }

    /// <summary>Those of the most derived type first; then those of its interfaces, which give an array its <c>Count</c>.</summary>
    public static MemberInfo[] Members(Type type, string name, BindingFlags kinds) =>
        [
            .. Lineage(type)
                .Concat(type.GetInterfaces())
                .SelectMany(holder =>
                    holder.GetMember(
                        name,
                        kinds | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                    )
                )
                .Where(member => member is not Type),
        ];

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Prepend(type);
}
