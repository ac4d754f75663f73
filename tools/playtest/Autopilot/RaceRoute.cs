using Kestrune.Content.Vehicles;
using Kestrune.SceneScripts;
using Kestrune.Traffic;

namespace Kestrune.Playtest;

/// <summary>Round a racing track by its path's nodes, from the node that the car heads for, until the lap is done.</summary>
internal sealed class RaceRoute(VehicleControl car, GameUI screen) : IRouteSource
{
    /// <summary>m/s² of sideways grip through a bend for each unit of the tyres' stiffness, and of braking.</summary>
    private const float CorneringPerStiffness = 2;
    private const float Braking = 8;

    private SpeedPlan? _plan;

    public RigidBody Car { get; } = car.myRigidbody;
    public bool HasControl => screen.gameStarted && !screen.gameFinished;
    public bool IsOver => screen.gameFinished;
    public float Room => 0;

    public static RaceRoute? Find() =>
        AIControl.CurrentVehicle is { } car && GameUI.manage is { } screen ? new(car, screen) : null;

    public SpeedPlan Plan(float progress) => _plan ??= new(Lap(), Pace());

    /// <summary>Twice round from the next node, which covers the rest of any lap.</summary>
    private Polyline Lap()
    {
        var first = car.AIVehicle.nextNode ?? AIControl.manage!.firstAINode;
        var nodes = new List<Vector3> { car.Transform.Position.Flat() };
        var node = first;
        do
        {
            nodes.Add(node.Position.Flat());
            node = node.Get<AINode>()!.nextNode!;
        } while (node != first);
        nodes.AddRange(nodes.Skip(1).ToArray());
        return new(nodes);
    }

    private Pace Pace() =>
        new(
            car.carSetting.LimitForwardSpeed / VehicleControl.SpeedFactor * 3.6f,
            CorneringPerStiffness * car.carSetting.stiffness,
            Braking
        );
}
