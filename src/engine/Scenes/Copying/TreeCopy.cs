/*
 * Copies a scene tree in two passes. CopyStructure first builds the objects and a newly
 * constructed twin for each component, recording the pairs in _copies. Of then sends each
 * component's authored fields through CopyValue, which chooses by the value's type and looks in
 * _copies, so that a reference into the tree lands on its twin. An instance serves a single copy,
 * as its maps describe that copy alone.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Kestrune.Engine;

/// <summary>
/// One copy of a tree. Records, arrays, lists and dictionaries are copied deeply; references and listeners that point
/// into the tree are pointed at the copy; assets and everything outside the tree are shared.
/// </summary>
internal sealed class TreeCopy
{
    /// <summary>
    /// Goes by identity, so a list held by two components becomes one list that both twins share,
    /// and two equal records stay two.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    public static T Of<T>(T original)
        where T : SceneEntity
    {
        var copy = new TreeCopy();
        // Has to finish before fields are copied: the root may refer to a component in its last
        // child, and without a twin to find, the reference would stay on the original.
        copy.CopyStructure(original.Owner);
        foreach (var (from, to) in copy._components)
        foreach (var field in CopiedFields.OfComponent(from.GetType()))
            field.SetValue(to, copy.CopyValue(field.GetValue(from)));
        return (T)copy._copies[original];
    }

    private SceneObject CopyStructure(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Tag = original.Tag, Layer = original.Layer }.SetActive(
            original.ActiveSelf
        );
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        (_copies[original], _copies[original.Transform]) = (copy, copy.Transform);

        foreach (var component in original.Components)
        {
            // The constructor runs, so fields that CopiedFields leaves out hold their initial
            // values.
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            _copies[component] = twin;
            _components.Add((component, twin));
        }
        foreach (var child in original.Transform.ChildSpan)
            copy.AddChild(CopyStructure(child.Owner));
        return copy;
    }

    private object? CopyValue(object? value)
    {
        if (value is null || value is Asset || CopiedFields.IsSelfContained(value.GetType()))
            return value;
        if (_copies.TryGetValue(value, out var known))
            return known;
        // An entity that gets this far has no twin, so it lies outside the tree and is shared.
        return value switch
        {
            SceneEntity => value,
            Delegate listeners => Retarget(listeners),
            Array array => CopyArray(array),
            IList list when IsGeneric(list, typeof(List<>)) => CopyList(list),
            IDictionary map when IsGeneric(map, typeof(Dictionary<,>)) => CopyDictionary(map),
            _ when value is ValueType || IsOurs(value.GetType()) => CopyFields(value, CopyValue),
            _ => value,
        };
    }

    private Array CopyArray(Array array)
    {
        // The clone still holds the original elements; only a one-dimensional array has them
        // replaced.
        var copy = Remember(array, (Array)array.Clone());
        if (array.Rank == 1 && !CopiedFields.IsSelfContained(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(CopyValue(array.GetValue(i)), i);
        }
        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = Remember(list, (IList)Activator.CreateInstance(list.GetType())!);
        foreach (var item in list)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary map)
    {
        var copy = Remember(map, (IDictionary)Activator.CreateInstance(map.GetType())!);
        foreach (DictionaryEntry entry in map)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    /// <summary>
    /// For records copyField is CopyValue, which goes deep; for closures it is CopyCapture, which
    /// leaves a captured list shared. A struct arrives boxed, and SetValue writes into the copied
    /// box.
    /// </summary>
    private object CopyFields(object record, Func<object?, object?> copyField)
    {
        var copy = Remember(record, ShallowCopy(record));
        foreach (var field in CopiedFields.HoldingReferences(record.GetType()))
            field.SetValue(copy, copyField(field.GetValue(record)));
        return copy;
    }

    /// <summary>
    /// A delegate's target is fixed, so a listener whose target has a copy is created anew on it.
    /// With a in the tree and b outside, a.Hit + b.Hit becomes twin.Hit + b.Hit, in the same order.
    /// Static listeners have a null target and are kept.
    /// </summary>
    private Delegate? Retarget(Delegate listeners) =>
        Delegate.Combine([
            .. listeners
                .GetInvocationList()
                .Select(listener =>
                    CopyCapture(listener.Target) is var target && target == listener.Target
                        ? listener
                        : Delegate.CreateDelegate(listener.GetType(), target, listener.Method)
                ),
        ]);

    /// <summary>What a listener is bound to or has captured stays shared, unless it is part of the tree.</summary>
    private object? CopyCapture(object? value) =>
        value switch
        {
            null => null,
            _ when _copies.TryGetValue(value, out var known) => known,
            Delegate listeners => Retarget(listeners),
            _ when IsClosure(value.GetType()) => CopyFields(value, CopyCapture),
            _ => value,
        };

    /// <summary>
    /// Called before the contents are filled in, so that a record that contains itself finds its
    /// copy instead of recursing without end.
    /// </summary>
    private T Remember<T>(T original, T copy)
        where T : notnull => (T)(_copies[original] = copy);

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;

    private static bool IsOurs(Type type) =>
        type.Assembly.FullName?.StartsWith(nameof(Kestrune), StringComparison.Ordinal) == true;

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object value);
}
