/*
 * Calls a method or constructor of the game by reflection. The callee yields the candidates; Read
 * keeps those that can take the number of arguments, tries them from the fewest parameters up, and
 * invokes the first whose parameters accept the converted values.
 */
using System.Reflection;

namespace Kestrune.Playtest;

/// <summary><c>(values)</c>: calls the first overload that the values fit. After a type's name, that is a constructor.</summary>
internal sealed record CallPath(Expression Callee, Expression[] Arguments) : Expression
{
    public override object? Read(Type? wanted = null)
    {
        var (target, members) = Callee switch
        {
            MemberPath member => member.Locate(),
            NamePath type => (null, GameTypes.Named(type.Name).GetConstructors()),
            _ => throw new StepException("only a method can be called"),
        };
        var reason = "it is no method that takes this many values";
        foreach (
            var method in members.OfType<MethodBase>().Where(Takes).OrderBy(method => method.GetParameters().Length)
        )
        {
            object?[] values;
            try
            {
                // Arguments are read anew for each overload tried, since the parameter's type
                // decides how a value is read.
                values = [.. method.GetParameters().Select(ValueFor)];
            }
            catch (StepException misfit) when (misfit is not NotThereException)
            {
                // Only the last misfit is reported. A NotThereException passes through, as a
                // missing object says nothing about the overload.
                reason = misfit.Message;
                continue;
            }
            // Invoked outside the try, so that a failure inside the method is not mistaken for a
            // misfit.
            return Values.Alive(
                method is ConstructorInfo constructor ? constructor.Invoke(values) : method.Invoke(target, values)
            );
        }
        throw new StepException($"{members.FirstOrDefault()?.Name} cannot be called: {reason}");
    }

    /// <summary>
    /// With (a, b, c = 1), two or three values fit, but not one.
    /// </summary>
    private bool Takes(MethodBase method) =>
        !method.ContainsGenericParameters
        && Arguments.Length <= method.GetParameters().Length
        && method.GetParameters().Skip(Arguments.Length).All(parameter => parameter.IsOptional);

    /// <summary>
    /// Type.Missing makes the invocation fill in the parameter's default.
    /// </summary>
    private object? ValueFor(ParameterInfo parameter) =>
        parameter.Position < Arguments.Length
            ? Values.Convert(Arguments[parameter.Position], parameter.ParameterType)
            : Type.Missing;
}
