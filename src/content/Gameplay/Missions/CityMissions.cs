/*
 * Holds the terms, courses and tuning of the city's missions, and passes each to a MissionBoard
 * that builds it. Checkpoint and trailblazer runs name the seconds that each gate or cone is
 * worth; races and pursuits name a Pace and the computer drivers. Courses are written as a few
 * stops, which Roads has the city's road network join along its centre lines. The level ends up in
 * the names of a mission's objects, so two missions of one kind need different levels to stay
 * distinct.
 */
using Kestrune.Content.City;
using Kestrune.Content.Vehicles;
using Kestrune.Traffic;

namespace Kestrune.Content.Gameplay.Missions;

/// <summary>
/// The city's eight missions: an easy and a harder one of each kind, all within reach of the starter car. Markers
/// stand off the traffic lanes, so that nobody starts a mission by accident, and off every course.
/// </summary>
internal static class CityMissions
{
    /// <summary>
    /// The managers receive missions and markers in this order.
    /// </summary>
    public static void AddTo(MissionBoard board)
    {
        AddCheckpointRuns(board);
        AddTrailblazerRuns(board);
        AddRaces(board);
        AddPursuits(board);
    }

    private static void AddCheckpointRuns(MissionBoard board)
    {
        // The clock starts at 28 s and the gates add to it. If the stops are joined by straight
        // roads, the course is 1005 m long and gets eight gates, which are worth 40 s more.
        board.CheckpointRun(
            new("City Tour", Level.Easy, Kerbside(-10.8f, -276), Seconds: 28, Reward: 4000),
            Roads((0, -215), (0, 120), (-240, 120), (-240, -120), (-50, -120)),
            secondsPerGate: 5
        );
        board.CheckpointRun(
            new("Rush Hour", Level.Hard, Kerbside(272, -272), Seconds: 15, Reward: 9000),
            Roads(
                (240, -400),
                (240, -240),
                (360, -240),
                (360, 0),
                (120, 0),
                (120, 240),
                (240, 240),
                (240, 360),
                (0, 360),
                (0, 170)
            ),
            secondsPerGate: 5
        );
    }

    private static void AddTrailblazerRuns(MissionBoard board)
    {
        // The stops differ only in x, so moving a cone along z moves it across the road. Even
        // cones go 3.2 m to one side and odd ones to the other. Stations count from the start of
        // the slice, hence the 45 that is added back before the point is read off the whole
        // avenue; those 45 m are the player's run-up.
        var avenue = Roads((-250, 0), (240, 0));
        board.TrailblazerRun(
            new("Slalom", Level.Easy, CityPlaces.Plaza.Position, Seconds: 20, Reward: 4000),
            avenue,
            avenue
                .Slice(45, avenue.Length)
                .Stations(37)
                .Select((distance, i) => avenue.At(45 + distance) + Vector3.UnitZ * (i % 2 == 0 ? -3.2f : 3.2f)),
            secondsPerCone: 2
        );

        // The player starts where the lap begins, so the first station is left without a cone.
        // OnGround then fits each spot to the park's surface.
        var track = CityPark.Lap;
        board.TrailblazerRun(
            new("Park Rally", Level.Hard, Kerbside(-254, 254), Seconds: 15, Reward: 8000),
            track,
            track.Stations(24).Skip(1).Select(distance => CityPark.OnGround(track.At(distance))),
            secondsPerCone: 1
        );
    }

    private static void AddRaces(MissionBoard board)
    {
        // Opponents are listed from the front of the grid, the highest last argument first, and
        // the player lines up behind them.
        board.Race(
            new("Downtown Dash", Level.Easy, Kerbside(-272, -272), Seconds: 135, Reward: 6000),
            Roads((-400, -240), (-120, -240), (-120, 0), (120, 0), (120, 240), (0, 240), (0, 30)),
            new Pace(140, 6, 5),
            Opponents.Racer(VehicleTemplates.Saloon, Color.Hex(0xEDEFF2), 102),
            Opponents.Racer(VehicleTemplates.Hatchback, Color.Hex(0x35B558), 95),
            Opponents.Racer(VehicleTemplates.Pickup, Color.Hex(0x2B6FD6), 89)
        );
        // Neighbouring stops may differ in both x and z, as the first two do here; the road
        // network finds the way between them. The marker is given at height 0, not at the kerb's.
        board.Race(
            new("Ring of Fire", Level.Hard, new(100, 0, -512), Seconds: 190, Reward: 15000),
            Roads(
                (120, -480),
                (-480, -120),
                (-480, 120),
                (-240, 120),
                (-240, 240),
                (0, 240),
                (0, 480),
                (240, 480),
                (480, 60)
            ),
            new Pace(190, 7, 6),
            Opponents.Racer(VehicleTemplates.Coupe, Color.Hex(0xF2C21B), 116),
            Opponents.Racer(VehicleTemplates.Muscle, Color.Hex(0x7A3FD0), 113),
            Opponents.Racer(VehicleTemplates.Saloon, Color.Hex(0x18B7B0), 110)
        );
    }

    private static void AddPursuits(MissionBoard board)
    {
        // The loop begins partway along a street and comes back to the same point in the same
        // direction, as a pursuit needs: its ends then meet without a corner.
        board.Pursuit(
            new("Repo Run", Level.Easy, Kerbside(272, 272), Seconds: 135, Reward: 6000),
            Roads((200, 240), (-240, 240), (-240, 0), (240, 0), (240, 240), (200, 240)),
            new Pace(62, 5, 4),
            Opponents.Fugitive(VehicleTemplates.Pickup, Color.Hex(0x23262D), fragility: 26)
        );
        // Closes like the other loop: it leaves (-330, 0) towards -x and returns to it the same
        // way.
        board.Pursuit(
            new("Most Wanted", Level.Hard, Kerbside(-306, 10.8f), Seconds: 135, Reward: 12000),
            Roads((-330, 0), (-480, 0), (-480, 240), (-240, 480), (0, 480), (0, 0), (-330, 0)),
            new Pace(100, 7, 6),
            Opponents.Fugitive(VehicleTemplates.Muscle, Color.Hex(0xB3122B), fragility: 26)
        );
    }

    /// <summary>
    /// Markers placed with this stand at the height of the kerb, above the road.
    /// </summary>
    private static Vector3 Kerbside(float x, float z) => new(x, CityPlan.KerbHeight, z);

    /// <summary>Along the roads' centre lines, by way of these points.</summary>
    private static Polyline Roads(params (float X, float Z)[] stops) =>
        CityPlan.Roads.Route([.. stops.Select(stop => new Vector3(stop.X, 0, stop.Z))]);
}
