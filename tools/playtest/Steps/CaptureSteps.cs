/*
 * Draws on what the running session shows, sounds and measures; of these steps only the recording
 * lets time pass, by running the session's frames.
 */
namespace Kestrune.Playtest;

/// <summary>The steps that take a picture, a recording or measurements.</summary>
internal static class CaptureSteps
{
    public static void Shot(Session session, Words words) =>
        (session.Host.Window ?? throw new StepException("a picture needs --window")).SaveScreenshot(words.OutputFile());

    public static void Listen(Session session, Words words)
    {
        // Tuple parts are evaluated from left to right, so the script gives the seconds before the
        // file.
        var (seconds, file) = (words.Number(), words.OutputFile());
        using var recording = new AudioRecording();
        session.Run(seconds);
        recording.Save(file);
    }

    public static void Stats(Session session, Words words) =>
        Console.WriteLine(
            session.Statistics.Report(session.Host.Window?.Triangles ?? 0, session.Host.Window?.DrawCalls ?? 0)
        );
}
