using System.Collections;

namespace Kestrune.Engine;

/// <summary>
/// Finds the authored references of a scene that point nowhere: an empty entry in a list of objects, a reference or
/// a bound listener whose object is destroyed, or a reference into the inside of a tree that is in no scene (a copy
/// that kept pointing at its template). A field left empty is not one: it is how an author says "none".
/// </summary>
public static class ReferenceCheck
{
    /// <summary>One line for each, naming the component and the field.</summary>
    public static List<string> InScene()
    {
        List<string> found = [];
        foreach (var component in Scene.FindAll<Component>(includeInactive: true))
        {
            foreach (var field in CopiedFields.OfComponent(component.GetType()))
                Inspect(field.GetValue(component), $"{component}.{field.Name}", found, depth: 0);
        }
        return found;
    }

    private static void Inspect(object? value, string where, List<string> found, int depth)
    {
        switch (value)
        {
            case null or Asset:
                return;
            case SceneEntity entity when Fault(entity) is { } fault:
                found.Add($"{where} points at {fault}");
                return;
            case SceneEntity:
                return;
            case Delegate listeners:
                foreach (var listener in listeners.GetInvocationList())
                {
                    if (listener.Target is SceneEntity target && Fault(target) is { } fault)
                        found.Add($"{where} calls {listener.Method.Name} on {fault}");
                }
                return;
            case IList list when HoldsEntities(list.GetType()):
                for (var i = 0; i < list.Count; i++)
                {
                    if (list[i] is null)
                        found.Add($"{where}[{i}] is empty");
                    else
                        Inspect(list[i], $"{where}[{i}]", found, depth);
                }
                return;
            case IList list when depth < 2:
                for (var i = 0; i < list.Count; i++)
                    Inspect(list[i], $"{where}[{i}]", found, depth + 1);
                return;
        }

        // The records that content fills in place, such as a wheel's settings or a racer's entry.
        var type = value.GetType();
        if (
            depth < 2
            && !CopiedFields.IsSelfContained(type)
            && type.Assembly.FullName?.StartsWith(nameof(Kestrune), StringComparison.Ordinal) == true
        )
        {
            foreach (var field in CopiedFields.HoldingReferences(type).Where(field => field.IsPublic))
                Inspect(field.GetValue(value), $"{where}.{field.Name}", found, depth + 1);
        }
    }

    private static bool HoldsEntities(Type listType) =>
        (listType.IsArray ? listType.GetElementType() : listType.GetGenericArguments().FirstOrDefault()) is { } item
        && item.IsAssignableTo(typeof(SceneEntity));

    /// <summary>What the reference points at, or null when that is sound.</summary>
    private static string? Fault(SceneEntity entity) =>
        entity.IsDestroyed ? "a destroyed object"
        : entity.Owner.Transform is { Parent: not null, Root.Owner: { RootOf: null } template }
            ? $"the inside of the template {template.Name}"
        : null;
}
