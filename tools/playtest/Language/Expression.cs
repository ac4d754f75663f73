namespace Kestrune.Playtest;

/// <summary>A value or a path of a script. It is looked up anew whenever it is read.</summary>
internal abstract record Expression
{
    /// <param name="wanted">The type that the value will be used as, where that is known; it tells an enumerator from a type's name.</param>
    public abstract object? Read(Type? wanted = null);

    public virtual void Write(Expression value) => throw new StepException("only a member or an element can be set");

    public static Expression Parse(Words words)
    {
        if (words.AtNumber)
            return new Literal(words.Number());
        var path = ParseRoot(words);
        while (true)
        {
            if (words.Accept("."))
                path = new MemberPath(path, words.Word());
            else if (words.Accept("["))
                path = new ElementPath(path, ParseList(words, "]"));
            else if (words.Accept("("))
                path = new CallPath(path, ParseList(words, ")"));
            else
                return path;
        }
    }

    private static Expression ParseRoot(Words words)
    {
        if (words.AtText)
        {
            var text = words.Text();
            return words.Accept(":") ? new ObjectPath(text, words.Word()) : new Literal(text);
        }
        return words.Word() switch
        {
            "true" => new Literal(true),
            "false" => new Literal(false),
            "null" => new Literal(null),
            "car" => new CarPath(),
            var name => new NamePath(name),
        };
    }

    private static Expression[] ParseList(Words words, string closing)
    {
        List<Expression> values = [];
        while (!words.Accept(closing))
        {
            values.Add(Parse(words));
            words.Accept(",");
        }
        return [.. values];
    }
}

internal sealed record Literal(object? Value) : Expression
{
    public override object? Read(Type? wanted = null) => Value;
}
