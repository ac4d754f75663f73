using Kestrune.Content.City;
using Kestrune.Content.Vehicles;
using Kestrune.Traffic;
using Kestrune.Vehicle;

namespace Kestrune.Playtest;

/// <summary>From junction to junction across the city, in the right-hand lane, at a speed that the police let pass.</summary>
internal sealed class RoamingRoute(VELK_CarController vehicle) : IRouteSource
{
    /// <summary>Metres before the end of a route at which the next is planned.</summary>
    private const float PlanningDistance = 70;

    private static readonly Pace s_pace = new(72, 5, 4.5f);

    /// <summary>Its own, so that a drive does not change the game's luck; but seeded by the game's.</summary>
    private readonly Chance _chance = new(Chance.Gameplay.Range(0, int.MaxValue));
    private SpeedPlan? _plan;

    public RigidBody Car { get; } = vehicle.Rigid;
    public bool HasControl => vehicle.canControl;
    public bool IsOver => false;
    public float Room => RoadKind.LaneWidth;

    public static RoamingRoute? Find() => CarPath.Vehicle is { } vehicle ? new(vehicle) : null;

    public SpeedPlan Plan(float progress)
    {
        if (_plan is not null && _plan.Line.Length - progress > PlanningDistance)
            return _plan;
        var here = vehicle.Transform.Position;
        var far = CityPlan.Roads.Junctions.Where(junction =>
            Vector3.Distance(junction.Position, here) > 3 * CityPlan.Spacing
        );
        var roads = CityPlan.Roads.RouteAhead(here, vehicle.Transform.Forward, _chance.Pick([.. far]).Position);
        return _plan = new(roads.Offset(RoadKind.LaneOffset(0)).RoundCorners(12), s_pace);
    }
}
