using Kestrune.Content.Vehicles;

namespace Kestrune.Playtest;

/// <summary>Tells the autopilot which car it drives, where to, and when it has arrived.</summary>
internal interface IRouteSource
{
    /// <summary>The body of the car that the input devices drive.</summary>
    RigidBody Car { get; }

    /// <summary>False while the car does not answer, as in a countdown; standing still then is not being stuck.</summary>
    bool HasControl { get; }

    /// <summary>The mission or race has ended.</summary>
    bool IsOver { get; }

    /// <summary>Metres to either side of the line that the autopilot may use to get past other vehicles.</summary>
    float Room { get; }

    /// <summary>Asked every frame. Return the same plan for as long as it holds.</summary>
    /// <param name="progress">Metres that the car has come along the plan returned last.</param>
    SpeedPlan Plan(float progress);

    /// <summary>A vehicle to hit rather than avoid.</summary>
    RigidBody? Quarry => null;

    /// <summary>The police hold the car until the fine is paid.</summary>
    bool IsBusted => false;
}
