/*
 * Turns a mission's terms and course into the objects of a playable mission. The public methods,
 * one for each kind, call Add first: it has the manager create the mission, switches it off, and
 * makes its start position and its marker. They then hang their own pieces under the mission with
 * Put, so these stay hidden until the mission is activated. The marker hangs under the marker
 * manager and is therefore visible before that. All missions share the three managers, which are
 * created with the board, so a second board would add a second set.
 */
using Kestrune.Content.City;
using Kestrune.Content.Vehicles;
using Kestrune.Game;
using Kestrune.Traffic;
using static Kestrune.Game.MURA_GameModes;

namespace Kestrune.Content.Gameplay.Missions;

/// <summary>Sets missions up in a city scene, each with its marker, its start and its course.</summary>
internal sealed class MissionBoard(Scene scene, SceneObject city, MURA_CopsManager police)
{
    // Metres along a race's course, from the barrier behind the grid and from the one beyond the finish.
    private const float GridBack = 14;
    private const float StartLine = 40;
    /// <summary>
    /// The finish stands this far before the end of the roads, so a course of 1330 m is raced from
    /// 40 to 1260.
    /// </summary>
    private const float RunOut = 70;

    /// <summary>Metres before a corner at which a computer driver's line leaves the straight.</summary>
    private const float CornerReach = 14;

    private readonly MURA_MarkerManager _markers = scene.Add(nameof(MURA_MarkerManager)).Author<MURA_MarkerManager>();
    private readonly MURA_MissionObjectiveManager _missions = scene
        .Add(nameof(MURA_MissionObjectiveManager))
        .Author<MURA_MissionObjectiveManager>();
    private readonly MURA_MissionObjectivePositionsManager _starts = scene
        .Add(nameof(MURA_MissionObjectivePositionsManager))
        .Author<MURA_MissionObjectivePositionsManager>();

    public void CheckpointRun(MissionTerms terms, Polyline roads, int secondsPerGate)
    {
        // The start is 2.2 m to the right of the centre line, facing along the course.
        var mission = Add<MURA_MissionObjective_Checkpoint>(
            Mode.Checkpoint,
            Emblem.Checkpoint,
            terms,
            Beside(roads, 0, 2.2f)
        );
        foreach (var distance in GateDistances(roads))
        {
            // Each gate is a copy of its own, so setting its seconds leaves the template in the
            // settings alone.
            var gate = Put(Piece(MURA_Settings.Instance.checkpoint), mission, Beside(roads, distance, 0));
            gate.addSeconds = secondsPerGate;
            mission.AddCheckpoint(gate);
        }
        // As a child of the mission, the line shows on the map only while the mission is active.
        mission.Owner.AddChild(Minimap.Route(roads, Emblem.Checkpoint.Color.Shade(0.7f)));
    }

    /// <param name="way">The player starts at its beginning.</param>
    public void TrailblazerRun(MissionTerms terms, Polyline way, IEnumerable<Vector3> cones, int secondsPerCone)
    {
        var mission = Add<MURA_MissionObjective_Trailblazer>(
            Mode.Trailblazer,
            Emblem.Trailblazer,
            terms,
            Beside(way, 0, 0)
        );
        foreach (var spot in cones)
        {
            // Cones take the spots as given and all face the same way, whatever the direction of
            // the course.
            var cone = Put(Piece(MURA_Settings.Instance.trailBlazerObstacle), mission, new("Cone", spot, 0));
            cone.seconds = secondsPerCone;
            mission.AddTrailblazerObstacle(cone);
        }
    }

    /// <param name="racers">From the front of the grid; the player starts last.</param>
    public void Race(MissionTerms terms, Polyline roads, Pace pace, params AMURA_Vehicle[] racers)
    {
        // The slot after the last racer's is the player's, at the very back of the grid.
        var race = Add<MURA_MissionObjective_Race>(Mode.Race, Emblem.Race, terms, GridSlot(racers.Length));
        foreach (var (index, racer) in racers.Index())
            Put(racer, race, GridSlot(index)).Owner.Name = $"Racer_{(int)terms.Level}_{index + 1}";
        // Comes after the loop, when all the racers hang under the race.
        race.GetAllRacers();

        // Beginning ahead of the whole grid, the path measures every contestant from the same point.
        var line = roads.Slice(StartLine + 50, roads.Length - 5).RoundCorners(CornerReach);
        // The line starts 50 m past the start line and runs on 65 m beyond the finish, so drivers
        // still have a path when they cross it. Route and brake zones come from the same plan and
        // therefore agree on where to slow down.
        var plan = new SpeedPlan(line, pace);
        race.waypointPath = Put(ComputerDriver.Route("Racing Line", plan), race);
        Put(ComputerDriver.BrakeZones("Brake Zones", plan), race);

        // Both gantries stand on the centre line and take their width from RaceFence, so that they
        // fit between its barriers.
        var (start, finish) = (Beside(roads, StartLine, 0), Beside(roads, roads.Length - RunOut, 0));
        race.finisher = Put(Gantries.Finish(RaceFence.HalfWidthAt(finish.Position)), race, finish);
        race.Owner.With(
            Gantries.Start(RaceFence.HalfWidthAt(start.Position)).At(start.Position, start.Yaw),
            RaceFence.Along(roads),
            Minimap.Route(roads, Emblem.Race.Color)
        );
        // The roads are closed: neither police nor parked cars belong on them.
        race.objectsToDisable = [.. police.allCops.Select(cop => cop.Owner), .. PropsOn(roads)];

        // Slots run from 5 m behind the start line back to GridBack, alternately left and right.
        // With three racers they lie at 35, 28 and 21 m, and the player's at 14. There must be at
        // least one racer, because the spacing is divided by their number.
        Place GridSlot(int slot) =>
            Beside(
                roads,
                float.Lerp(StartLine - 5, GridBack, (float)slot / racers.Length),
                slot % 2 == 0 ? -2.4f : 2.4f
            );
    }

    /// <param name="loop">Ends where it begins, on a straight.</param>
    public void Pursuit(MissionTerms terms, Polyline loop, Pace pace, AMURA_Vehicle fugitive)
    {
        var pursuit = Add<MURA_MissionObjective_Pursuit>(Mode.Pursuit, Emblem.Pursuit, terms, Beside(loop, 0, 2.2f));
        fugitive.Owner.Name = $"Fugitive_{(int)terms.Level}";
        // The fugitive waits 24 m ahead of the player, in the middle of the road.
        pursuit.SetVehicle(Put(fugitive, pursuit, Beside(loop, 24, 0)));
        // The whole loop is used, with nothing cut off as in a race, so that the route closes on
        // itself.
        var plan = new SpeedPlan(loop.RoundCorners(CornerReach), pace);
        pursuit.waypointPath = Put(ComputerDriver.Route("Getaway Route", plan), pursuit);
        Put(ComputerDriver.BrakeZones("Brake Zones", plan), pursuit);
    }

    private T Add<T>(Mode mode, Emblem emblem, MissionTerms terms, Place start)
        where T : AMURA_Mission
    {
        // An easy race gets "_Race_1", and from it Mission_Race_1, Start_Race_1 and Marker_Race_1.
        var suffix = $"_{mode}_{(int)terms.Level}";
        // T has to be the type that the manager creates for this mode, or the cast throws.
        var mission = (T)_missions.CreateNewMissionObjective(mode);
        (mission.Owner.SetActive(false).Name, mission.time, mission.reward) = (
            $"Mission{suffix}",
            terms.Seconds,
            terms.Reward
        );
        mission.transportToThisLocation = _starts.CreateNewPosition();
        mission.transportToThisLocation.Owner.At(start.Position, start.Yaw).Name = $"Start{suffix}";

        var marker = Markers.Mission(emblem, terms.Title, $"{terms.Level}  ·  $ {terms.Reward.Amount()}");
        (marker.Owner.Name, marker.connectedMission) = ($"Marker{suffix}", mission);
        _markers.AddNewMarker(Put(marker, _markers, new("Marker", terms.Marker, 0)));
        return mission;
    }

    /// <summary>A gate just round every corner, where the arrow shows the turn, and more along the long straights.</summary>
    private static IEnumerable<float> GateDistances(Polyline roads)
    {
        const float RoundTheCorner = 32;
        const float LongestGap = 170;
        // Compares the direction a metre before each point with that a metre after it. Only a
        // change of more than 45 degrees counts as a turn, so slight bends get no gate of their
        // own.
        var turns = roads
            .Points.Select(roads.Project)
            .Where(at => roads.DirectionAt(at - 1).AngleTo(roads.DirectionAt(at + 1)) > 45);
        var previous = 0f;
        foreach (var next in turns.Select(at => at + RoundTheCorner).Append(roads.Length))
        {
            // Splits the stretch evenly into parts of at most 170 m. With the first corner at 335
            // m it ends at 367 m; 367 / 170 rounds up to 3, which puts gates at about 122, 245 and
            // 367 m. The last stretch ends with the roads, so there is a gate at the very end.
            var gates = (int)MathF.Ceiling((next - previous) / LongestGap);
            for (var i = 1; i <= gates; i++)
                yield return float.Lerp(previous, next, (float)i / gates);
            previous = next;
        }
    }

    /// <summary>
    /// Measures from each prop to the nearest point of the course; the extra 2 m take in what
    /// stands just off the street.
    /// </summary>
    private IEnumerable<SceneObject> PropsOn(Polyline roads) =>
        city.FindAllInChildren<Vehicle.VELK_Prop>()
            .Select(prop => prop.Owner)
            .Where(prop =>
                Vector3.Distance(roads.At(roads.Project(prop.Transform.Position)), prop.Transform.Position)
                < CityPlan.Street.HalfWidth + 2
            );

    /// <summary>
    /// A positive right is to the right of the direction of travel, a negative one to the left.
    /// </summary>
    private static Place Beside(Polyline line, float distance, float right) =>
        new(
            "",
            line.At(distance) + Polyline.RightOf(line.DirectionAt(distance)) * right,
            line.DirectionAt(distance).Heading()
        );

    /// <summary>
    /// Throws when the settings lack the template, so these have to be filled in before checkpoint
    /// or trailblazer runs are added.
    /// </summary>
    private static T Piece<T>(T? template)
        where T : Component =>
        template?.CopyAsTemplate() ?? throw new InvalidOperationException($"The settings have no {typeof(T).Name}.");

    /// <summary>
    /// Without a place the piece goes to the origin, as suits routes and brake zones, whose points
    /// already say where they lie. Returns the piece, so that it can be assigned in the same
    /// statement.
    /// </summary>
    private static T Put<T>(T piece, Component parent, Place? place = null)
        where T : Component
    {
        parent.Owner.AddChild(piece.Owner.At(place?.Position ?? default, place?.Yaw));
        return piece;
    }
}
