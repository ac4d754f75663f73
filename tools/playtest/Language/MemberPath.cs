using System.Reflection;

namespace Kestrune.Playtest;

/// <summary><c>.member</c>: a field or property, public or not.</summary>
internal sealed record MemberPath(Expression Holder, string Name) : Expression
{
    public override object? Read(Type? wanted = null)
    {
        var (target, members) = Locate();
        return Values.Alive(
            members[0] switch
            {
                FieldInfo field => field.GetValue(target),
                PropertyInfo property => property.GetValue(target),
                _ => throw new StepException($"{Name} is no field or property"),
            }
        );
    }

    public override void Write(Expression value)
    {
        var (target, members) = Locate();
        if (members[0] is FieldInfo field)
            field.SetValue(target, Values.Convert(value, field.FieldType));
        else if (members[0] is PropertyInfo { CanWrite: true } property)
            property.SetValue(target, Values.Convert(value, property.PropertyType));
        else
            throw new StepException($"{Name} cannot be set");

        // A struct was changed in a copy, which has to go back where it came from.
        if (target is ValueType)
            Holder.Write(new Literal(target));
    }

    /// <summary>The members of this name, and the object that has them (null when they are static).</summary>
    public (object? Target, MemberInfo[] Members) Locate()
    {
        if (
            Holder is NamePath root
            && GameTypes.Members(GameTypes.Named(root.Name), Name, BindingFlags.Static) is [_, ..] statics
        )
            return (null, statics);
        var target = Holder.Read() ?? throw new NotThereException($"there is nothing to read {Name} from");
        var members = GameTypes.Members(target.GetType(), Name, BindingFlags.Instance | BindingFlags.Static);
        return members.Length > 0
            ? (target, members)
            : throw new StepException($"{target.GetType().Name} has no member {Name}");
    }
}
