/*
 * Lets an autopilot drive for at most the given seconds, ending sooner when the car is gone or its
 * route is over.
 */
namespace Kestrune.Playtest;

/// <summary><c>autopilot SECONDS</c>.</summary>
internal static class AutopilotStep
{
    /// <summary>The first that finds something to drive in the scene takes the wheel.</summary>
    private static readonly Func<IRouteSource?>[] s_sources = [RaceRoute.Find, MissionRoute.Find, RoamingRoute.Find];

    public static void Drive(Session session, Words words)
    {
        var seconds = words.Number();
        var source =
            s_sources.Select(find => find()).FirstOrDefault(found => found is not null)
            ?? throw new StepException("there is no player's vehicle");
        var pilot = new Autopilot(source);
        var took = session.RunUntil(DriveOn, seconds);
        // The pilot leaves stick and triggers as it last set them, so the gamepad goes before the
        // next step.
        Gamepad.Disconnect();
        if (took is { } time)
            Console.WriteLine($"took {((float)time).Text(2)}");

        bool DriveOn()
        {
            // The car is checked first, since the pilot reads its transform and velocity.
            if (!source.Car.Exists() || source.IsOver)
                return true;
            pilot.Drive();
            return false;
        }
    }
}
