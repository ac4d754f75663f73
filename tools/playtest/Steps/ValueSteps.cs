namespace Kestrune.Playtest;

/// <summary>The steps that read and write the game's state.</summary>
internal static class ValueSteps
{
    public static void Expect(Session session, Words words)
    {
        var condition = Condition.Parse(words);
        if (!condition.Holds())
            throw new StepException(condition.Found);
    }

    public static void Print(Session session, Words words)
    {
        var start = words.Position;
        var path = Expression.Parse(words);
        Console.WriteLine($"{words.Since(start)} = {Values.Format(path.Read())}");
    }

    public static void Set(Session session, Words words) => Expression.Parse(words).Write(Expression.Parse(words));

    /// <summary>The brackets of a method without arguments may be left out.</summary>
    public static void Call(Session session, Words words)
    {
        var path = Expression.Parse(words);
        (path as CallPath ?? new CallPath(path, [])).Read();
    }
}
