/*
 * Lets the session's time pass by running its frames: for some seconds, until a condition holds,
 * or for one frame after a scene load.
 */
using Kestrune.App;

namespace Kestrune.Playtest;

/// <summary>The steps that let time pass.</summary>
internal static class FlowSteps
{
    public static void Wait(Session session, Words words) => session.Run(words.Number());

    public static void Until(Session session, Words words)
    {
        var condition = Condition.Parse(words);
        words.Expect("within");
        string? absence = null;
        // The condition is tried before the first frame, so one that already holds takes 0
        // seconds. Null means that time ran out.
        var took = session.RunUntil(Holds, words.Number()) ?? throw new StepException(absence ?? condition.Found);
        Console.WriteLine($"took {((float)took).Text(2)}");

        bool Holds()
        {
            try
            {
                // Cleared on each try, so that a timeout reports the last try and not an earlier
                // absence.
                absence = null;
                return condition.Holds();
            }
            catch (NotThereException notYet)
            {
                absence = notYet.Message;
                return false;
            }
        }
    }

    public static void Load(Session session, Words words)
    {
        try
        {
            SceneLoader.LoadNow(session.Launch.App.SceneNamed(words.Text()));
        }
        catch (UsageException unknown)
        {
            throw new StepException(unknown.Message);
        }
        session.RunFrame();
    }
}
