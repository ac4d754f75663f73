/*
 * Turns a script's key names into changes of the keyboard device; a key set down stays down until
 * something sets it up.
 */
namespace Kestrune.Playtest;

/// <summary>The steps that work the keyboard.</summary>
internal static class KeySteps
{
    public static void Down(Session session, Words words) => Keyboard.Device.Set(ReadKey(words), true);

    public static void Up(Session session, Words words) => Keyboard.Device.Set(ReadKey(words), false);

    public static void Press(Session session, Words words) => Press(session, ReadKey(words));

    /// <summary>One frame down, one frame up.</summary>
    public static void Press(Session session, Key key)
    {
        // Each state gets a frame of its own, or the game would never see the key down.
        Keyboard.Device.Set(key, true);
        session.RunFrame();
        Keyboard.Device.Set(key, false);
        session.RunFrame();
    }

    /// <summary>
    /// A digit counts on from Key.Zero. Other words must begin with a letter, because Enum.TryParse
    /// also accepts numbers such as 12.
    /// </summary>
    private static Key ReadKey(Words words) =>
        words.Word() switch
        {
            [>= '0' and <= '9' and var digit] => Key.Zero + (digit - '0'),
            var name when char.IsLetter(name[0]) && Enum.TryParse<Key>(name, ignoreCase: true, out var key) => key,
            var name => throw new StepException(
                $"{name} is none of the keys {string.Join(", ", Enum.GetNames<Key>().Skip(1))}"
            ),
        };
}
