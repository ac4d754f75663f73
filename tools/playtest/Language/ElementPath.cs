/*
 * Reads or sets one element of a collection that another expression yields. Dictionaries are
 * looked up by key, other sequences by a position counted from 0, and only lists can be written.
 */
using System.Collections;

namespace Kestrune.Playtest;

/// <summary><c>[index]</c>: an element of a sequence or a dictionary.</summary>
internal sealed record ElementPath(Expression Holder, Expression[] Indices) : Expression
{
    private Expression Index => Indices is [var only] ? only : throw new StepException("an element takes one index");

    /// <summary>
    /// Dictionaries are matched first because they are sequences too. The key is converted to the
    /// map's first type argument, so a script's 2 finds an int key.
    /// </summary>
    public override object? Read(Type? wanted = null) =>
        Values.Alive(
            Holder.Read() switch
            {
                IDictionary map => Values.Convert(Index, map.GetType().GenericTypeArguments[0]) is { } key
                && map.Contains(key)
                    ? map[key]
                    : throw new NotThereException("there is no such key"),
                IEnumerable items => items.Cast<object?>().ElementAt(PositionIn(items)),
                null => throw new NotThereException("there is nothing to index"),
                var other => throw new StepException($"{other.GetType().Name} has no elements"),
            }
        );

    /// <summary>
    /// MemberPath also calls this to put back a struct element after changing a member of its copy.
    /// </summary>
    public override void Write(Expression value)
    {
        var list = Holder.Read() as IList ?? throw new StepException("only an element of a list can be set");
        // An array tells its element type itself; a generic list has it as type argument.
        list[PositionIn(list)] = Values.Convert(
            value,
            list.GetType().GetElementType() ?? list.GetType().GenericTypeArguments[0]
        );
    }

    /// <summary>
    /// With 3 elements, 0 to 2 pass and 3 or -1 throws.
    /// </summary>
    private int PositionIn(IEnumerable items)
    {
        var (index, count) = ((int)Values.Convert(Index, typeof(int))!, items.Cast<object?>().Count());
        return index >= 0 && index < count
            ? index
            : throw new NotThereException($"there is no element {index} among {count}");
    }
}
