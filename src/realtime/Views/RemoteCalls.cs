using System.Reflection;

namespace Kestrune.Realtime;

/// <summary>Lets the room's players call this public method. It may take a <see cref="NetMessageInfo"/> after its arguments.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute : Attribute;

internal static class RemoteCalls
{
    /// <summary>Runs the marked method of the view's object that has exactly this name and these types, if there is one.</summary>
    public static void Run(NetView view, Called called)
    {
        foreach (var component in view.Owner.Components.ToArray())
        foreach (var method in component.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public))
        {
            if (
                method.Name == called.Call.Method
                && method.IsDefined(typeof(RemoteCallAttribute))
                && ArgumentsFor(method, called) is { } arguments
            )
                Guarded.Run(
                    () => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null),
                    component
                );
        }
    }

    private static object[]? ArgumentsFor(MethodInfo method, Called called)
    {
        var wanted = method.GetParameters().Select(parameter => parameter.ParameterType).ToList();
        object[] arguments =
            wanted.LastOrDefault() == typeof(NetMessageInfo)
                ? [.. called.Call.Arguments, new NetMessageInfo(called.Actor, called.Nick)]
                : called.Call.Arguments;
        return WireValues.AreFinite(arguments) && arguments.Select(value => value.GetType()).SequenceEqual(wanted)
            ? arguments
            : null;
    }
}
