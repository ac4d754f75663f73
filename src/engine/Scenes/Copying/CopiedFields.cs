using System.Collections.Concurrent;
using System.Reflection;

namespace Kestrune.Engine;

/// <summary>Decides which fields of a type go along into a copy.</summary>
internal static class CopiedFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_ofComponents = [];
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_references = [];

    /// <summary>
    /// What an author can set: public fields and events, public auto-properties but those with a hidden setter, and
    /// whatever is marked <see cref="CopiedAttribute"/>.
    /// </summary>
    public static FieldInfo[] OfComponent(Type type) =>
        s_ofComponents.GetOrAdd(type, static type => [.. AllFields(type).Where(IsAuthored)]);

    /// <summary>The fields of a plain class or struct that a shallow copy would leave shared.</summary>
    public static FieldInfo[] HoldingReferences(Type type) =>
        s_references.GetOrAdd(
            type,
            static type => [.. AllFields(type).Where(field => !IsSelfContained(field.FieldType))]
        );

    /// <summary>Whether assigning a value of this type already copies it.</summary>
    public static bool IsSelfContained(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type.IsPointer
        || type == typeof(string)
        || (type.IsValueType && HoldingReferences(type).Length == 0);

    private static IEnumerable<FieldInfo> AllFields(Type? type) =>
        type is null ? [] : type.GetFields(Declared).Concat(AllFields(type.BaseType));

    private static bool IsAuthored(FieldInfo field)
    {
        var member = MemberBehind(field);
        if (member.IsDefined(typeof(TransientAttribute)))
            return false;
        return member.IsDefined(typeof(CopiedAttribute))
            || member switch
            {
                PropertyInfo property => property
                    is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } },
                EventInfo listeners => listeners.AddMethod is { IsPublic: true },
                _ => field.IsPublic,
            };
    }

    /// <summary>The auto-property or event that the compiler made this field for, else the field itself.</summary>
    private static MemberInfo MemberBehind(FieldInfo field)
    {
        var owner = field.DeclaringType!;
        MemberInfo? member = field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? owner.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : owner.GetEvent(field.Name, Declared);
        return member ?? field;
    }
}
