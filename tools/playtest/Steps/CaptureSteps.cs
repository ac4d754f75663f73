namespace Kestrune.Playtest;

/// <summary>The steps that take a picture, a recording or measurements.</summary>
internal static class CaptureSteps
{
    public static void Stats(Session session, Words words) => Console.WriteLine(session.Statistics.Report(0, 0));
}
