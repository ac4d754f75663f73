/*
 * Turns the running mission into a line to follow and a pace to keep. The autopilot asks Plan
 * every frame; it hands back the stored plan until NeedsAnother says that the line is used up or a
 * target was missed, then builds a new one from where the player is. Checkpoints, races and
 * pursuits go along the city's roads, while cones get a free curve.
 */
using Kestrune.Content.City;
using Kestrune.Content.Vehicles;
using Kestrune.Game;
using Kestrune.Traffic;
using Kestrune.Vehicle;

namespace Kestrune.Playtest;

/// <summary>The way to win the mission that runs, worked out from what a player can see of it.</summary>
internal sealed class MissionRoute(AMURA_Mission mission, MURA_Player player) : IRouteSource
{
    /// <summary>Metres before a street corner at which the line leaves the straight.</summary>
    private const float CornerReach = 20;

    /// <summary>Metres that the car may be past the mission's target before it counts as missed.</summary>
    private const float Overshoot = 12;

    /// <summary>
    /// Top speed in km/h, then sideways grip and braking in m/s², as in RaceRoute.
    /// </summary>
    private static readonly Pace s_onAsphalt = new(190, 8.5f, 7.5f);
    private static readonly Pace s_amongCones = new(85, 5.5f, 4.5f);

    private SpeedPlan? _plan;

    public RigidBody Car { get; } = player.CarController.Rigid;
    public bool HasControl => player.CanControl;
    public bool IsOver => !mission.IsRunning;
    /// <summary>
    /// Without room, every place that Overtaking tries has offset 0, which keeps the car on the
    /// curve through the cones.
    /// </summary>
    public float Room => mission is MURA_MissionObjective_Trailblazer ? 0 : 4.4f;
    public RigidBody? Quarry => (mission as MURA_MissionObjective_Pursuit)?.pursuitVehicle?.CarController.Rigid;
    public bool IsBusted => player.busted;

    private Vector3 Here => player.Transform.Position;

    public static MissionRoute? Find() =>
        MURA_GameplayManager.Instance is { OnMission: true, currentMission: { } mission, player: { } player }
            ? new(mission, player)
            : null;

    /// <summary>
    /// The same object must come back while the plan holds, because the autopilot sets its progress
    /// to 0 on seeing another.
    /// </summary>
    public SpeedPlan Plan(float progress) =>
        _plan is not null && !NeedsAnother(_plan.Line, progress)
            ? _plan
            : _plan = mission switch
            {
                MURA_MissionObjective_Checkpoint run => new(
                    ByRoad(run.checkpoints.Where(gate => !gate.passed)),
                    s_onAsphalt
                ),
                MURA_MissionObjective_Trailblazer run => new(
                    Through(run.obstacles.Where(cone => !cone.collided)),
                    s_amongCones
                ),
                MURA_MissionObjective_Race { waypointPath: { } path } => new(Along(path, laps: false), s_onAsphalt),
                MURA_MissionObjective_Pursuit { waypointPath: { } path } => new(Along(path, laps: true), s_onAsphalt),
                _ => throw new StepException($"{mission.Name} cannot be won"),
            };

    /// <summary>
    /// A pursuit's line is the rest of a lap plus a whole one. With 1000 m laps and the car at 300
    /// m, it is 1700 m long and is replaced after 850 m, well before its end. For checkpoints and
    /// cones, a target still current more than 12 m behind the car was missed, so the new line
    /// leads back to it.
    /// </summary>
    private bool NeedsAnother(Polyline line, float progress) =>
        mission switch
        {
            MURA_MissionObjective_Race => false,
            MURA_MissionObjective_Pursuit => progress > line.Length / 2,
            _ => mission.currentTarget != default && progress > line.Project(mission.currentTarget) + Overshoot,
        };

    private Polyline ByRoad(IEnumerable<Component> stops) =>
        CityPlan.Roads.Route([Here, .. stops.Select(stop => stop.Transform.Position)]).RoundCorners(CornerReach);

    /// <summary>A smooth curve from the car through every stop.</summary>
    private Polyline Through(IEnumerable<Component> stops)
    {
        const int Pieces = 8;
        Vector3[] points = [Here, .. stops.Select(stop => stop.Transform.Position)];
        // Eight samples for each stretch between stops: sample 11 lies on stretch 1 at t = 3/8. As
        // t never reaches 1, the last stop is appended.
        var curve = Enumerable
            .Range(0, (points.Length - 1) * Pieces)
            .Select(i => Between(i / Pieces, i % Pieces / (float)Pieces));
        return new(curve.Append(points[^1]).Select(point => point.Flat()));

        Vector3 Between(int i, float t)
        {
            // A cubic Bézier curve by repeated interpolation. Neighbouring stretches share the
            // slope at their common stop, so the line has no kink there.
            var (leaving, arriving) = (points[i] + Slope(i) / 3, points[i + 1] - Slope(i + 1) / 3);
            var middle = Vector3.Lerp(leaving, arriving, t);
            return Vector3.Lerp(
                Vector3.Lerp(Vector3.Lerp(points[i], leaving, t), middle, t),
                Vector3.Lerp(middle, Vector3.Lerp(arriving, points[i + 1], t), t),
                t
            );
        }

        // At either end the missing neighbour is replaced by the point itself.
        Vector3 Slope(int i) => (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]) / 2;
    }

    /// <summary>The roads that a computer driver's path takes, from the car onwards.</summary>
    private Polyline Along(VELK_AIWaypointsContainer path, bool laps)
    {
        // Every fourth waypoint is enough to pick the roads; the last is added so that the path's
        // end is kept. An empty path throws.
        Vector3[] stops =
        [
            .. path
                .waypoints.Where((_, i) => i % 4 == 0)
                .Append(path.waypoints[^1])
                .Select(point => point.Transform.Position),
        ];
        // A lap closes on its first stop, whereas a race starts at the car and leaves out the
        // stops behind it.
        var lap = CityPlan
            .Roads.Route(laps ? [.. stops, stops[0]] : [Here, .. stops.Skip(NextOf(stops))])
            .RoundCorners(CornerReach);
        return laps ? new([.. lap.Slice(lap.Project(Here), lap.Length).Points, .. lap.Points]) : lap;
    }

    /// <summary>
    /// Counts the stops behind the car along the path: with stops at 0, 100 and 200 m and the car
    /// at 120 m, the next is index 2. The cap leaves at least the last stop to drive to.
    /// </summary>
    private int NextOf(Vector3[] stops)
    {
        var line = new Polyline(stops);
        var passed = line.Project(Here);
        return Math.Min(stops.Count(stop => line.Project(stop) < passed), stops.Length - 1);
    }
}
