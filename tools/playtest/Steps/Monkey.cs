/*
 * Alternates random acts with short rests until the script's seconds are used up. Acts and rests
 * both run frames through the private RunFrame, which also withdraws any request to quit. At the
 * end the keys are let go.
 */
namespace Kestrune.Playtest;

/// <summary>Works the keys and the mouse at random, favouring the controls on screen and the keys that drive.</summary>
internal sealed class Monkey(Session session)
{
    /// <summary>
    /// Repeats are weights: W comes up three times in seven.
    /// </summary>
    private static readonly Key[] s_drivingKeys = [Key.W, Key.W, Key.W, Key.A, Key.D, Key.S, Key.Space];
    private static readonly Key[] s_allKeys = Enum.GetValues<Key>()[1..];
    private static readonly string[] s_texts =
    [
        "Ada",
        " ",
        "12345",
        "<b>x</b>",
        "Zoë \U0001F697",
        "../..",
        new('W', 80),
    ];

    /// <summary>
    /// The frame count makes a second play in the same session differ from the first.
    /// </summary>
    private readonly Chance _chance = new(session.Launch.Seed + Clock.FrameCount);

    public static void Play(Session session, Words words) => new Monkey(session).Play(words.Number());

    private void Play(double seconds)
    {
        var launcher = Browser.Launcher;
        Browser.Launcher = _ => true;
        var end = session.Seconds + seconds;
        while (session.Seconds < end)
        {
            Act();
            // An act runs frames itself, so it may already have passed the end; then there is no
            // rest.
            var rest = Math.Min(end, session.Seconds + _chance.Range(0.02f, 0.3f));
            while (session.Seconds < rest)
                RunFrame();
        }

        // Driving keys may still be down here, and the next step should not inherit them.
        foreach (var key in s_allKeys)
            Keyboard.Device.Set(key, false);
        RunFrame();
        Browser.Launcher = launcher;
    }

    private void Act()
    {
        // The bounds are running totals: 30 clicks, 10 drags, 30 driving keys, 20 taps, 5 texts,
        // and the wheel for the rest.
        switch (_chance.Range(0, 100))
        {
            case < 30:
                PointerSteps.Drag(RunFrame, PickPoint(), Vector2.Zero);
                break;
            case < 40:
                PointerSteps.Drag(RunFrame, PickPoint(), new(_chance.Range(-300f, 300f), _chance.Range(-200f, 200f)));
                break;
            case < 70:
                Keyboard.Device.Set(_chance.Pick(s_drivingKeys), _chance.OneIn(2));
                break;
            case < 90:
                Tap(_chance.Pick(s_allKeys));
                break;
            case < 95:
                Keyboard.Type(_chance.Pick(s_texts));
                break;
            default:
                Mouse.TurnWheel(_chance.Range(-3, 4));
                break;
        }
    }

    /// <summary>
    /// One pick in eight ignores the controls, as does every pick while none can be reached.
    /// </summary>
    private Vector2 PickPoint() =>
        ScreenControls.All() is { Count: > 0 } controls && !_chance.OneIn(8)
            ? _chance.Pick(controls)
            : Screen.Size * new Vector2(_chance.Next(), _chance.Next());

    private void Tap(Key key)
    {
        Keyboard.Device.Set(key, true);
        RunFrame();
        Keyboard.Device.Set(key, false);
    }

    private void RunFrame()
    {
        session.RunFrame();
        // While a request to quit stands, the session leaves its frames out of the statistics.
        Runtime.QuitRequested = false;
    }
}
