/*
 * Carries out a script against a session. Run reads one line at a time and RunStep looks up its
 * first word in a table of steps, each of which takes its own arguments from the remaining words.
 * The first exception ends the script and becomes the message that Run returns.
 */
namespace Kestrune.Playtest;

/// <summary>Runs a script line by line, as the lines arrive.</summary>
internal sealed class ScriptRunner(Session session)
{
    private static readonly Dictionary<string, Action<Session, Words>> s_steps = new()
    {
        ["wait"] = FlowSteps.Wait,
        ["until"] = FlowSteps.Until,
        ["load"] = FlowSteps.Load,
        ["expect"] = ValueSteps.Expect,
        ["print"] = ValueSteps.Print,
        ["set"] = ValueSteps.Set,
        ["call"] = ValueSteps.Call,
        ["down"] = KeySteps.Down,
        ["up"] = KeySteps.Up,
        ["press"] = KeySteps.Press,
        ["click"] = PointerSteps.Click,
        ["drag"] = PointerSteps.Drag,
        ["type"] = PointerSteps.Type,
        ["monkey"] = Monkey.Play,
        ["place"] = PlaceStep.Place,
        ["autopilot"] = AutopilotStep.Drive,
        ["shot"] = CaptureSteps.Shot,
        ["listen"] = CaptureSteps.Listen,
        ["stats"] = CaptureSteps.Stats,
    };

    /// <summary>Returns the line that says why the script failed, or null.</summary>
    public string? Run(TextReader script)
    {
        // A failure before any line is read is reported under this name.
        var where = "first frame";
        try
        {
            session.RunFrame();
            // The next line is read only once the last is done, so a script can be piped in as it
            // is written. Blank lines count, which keeps the numbers those of the file.
            for (var number = 1; script.ReadLine() is { } line; number++)
            {
                where = $"line {number}: {line.Trim()}";
                RunStep(new(line));
            }
            return null;
        }
        catch (StepException failure)
        {
            return $"{where}: {failure.Message.ReplaceLineEndings(" ")}";
        }
        catch (Exception fault)
        {
            // Reflection wraps what a called method throws; the innermost exception is the real
            // cause. Its full trace goes to standard error, and one line is returned.
            var cause = fault.GetBaseException();
            Console.Error.WriteLine(cause);
            return $"{where}: {cause.GetType().Name}: {cause.Message.ReplaceLineEndings(" ")}";
        }
    }

    private void RunStep(Words words)
    {
        // Blank, or nothing but a comment, as Words drops everything from a # on.
        if (words.AtEnd)
            return;
        var name = words.Word();
        var step =
            s_steps.GetValueOrDefault(name)
            ?? throw new StepException($"{name} is none of the steps {string.Join(", ", s_steps.Keys)}");
        step(session, words);
        // Surplus words are noticed only after the step has taken effect.
        words.ExpectEnd();
        // Asked after each step, so that what it throws is reported against this line.
        session.ThrowIfFaulted();
    }
}
