namespace Kestrune.Vehicle;

// A fan of five rays from between the front wheels, which steers away from whatever is near.
public sealed partial class VELK_AI
{
    public bool useRaycasts = true;

    /// <summary>Metres.</summary>
    public float raycastLength = 10;

    /// <summary>Degrees to either side of the outermost rays.</summary>
    public float raycastAngle = 30;

    public LayerMask obstacleLayers = LayerMask.All;

    /// <summary>What a ray last found in the way.</summary>
    public SceneObject? obstacle;

    /// <summary>The steering that the rays ask for, -1 to 1.</summary>
    public float rayInput;

    /// <summary>A ray found an obstacle in this step.</summary>
    public bool raycasting;

    /// <summary>Swerving matters more than the route just now.</summary>
    public bool ignoreWaypointNow;

    private Vector3 RayOrigin => Transform.Position + Transform.Forward * FrontReach;

    protected override void OnDrawGizmos()
    {
        for (var ray = 0; ray < 5; ray++)
            Gizmos.Line(RayOrigin, RayOrigin + RayDirection(ray) * raycastLength, raycasting ? Color.Red : Color.White);
    }

    private void FeelForObstacles()
    {
        (rayInput, raycasting) = (0, false);
        var origin = RayOrigin;
        for (var ray = 0; ray < 5; ray++)
        {
            if (
                VehicleSight.Cast(CarController, origin, RayDirection(ray), raycastLength, obstacleLayers)
                is not { } hit
            )
                continue;
            if (IsObstacle(hit.Collider.Transform))
            {
                raycasting = true;
                if (ray > 0)
                    rayInput -= Ease.Lerp(Ease.Sign(RayAngle(ray)), 0, hit.Distance / raycastLength);
            }
            obstacle = raycasting ? hit.Collider.Owner : null;
        }
        rayInput = Ease.Clamp(rayInput, -1, 1);
        ignoreWaypointNow = raycasting && MathF.Abs(rayInput) > 0.5f;
    }

    private bool IsObstacle(Transform found) =>
        navigationMode switch
        {
            NavigationMode.ChaseTarget => targetChase.Exists() && !found.IsWithin(targetChase),
            NavigationMode.Off => false,
            _ => true,
        };

    private Vector3 RayDirection(int ray) =>
        Transform.DirectionToWorld(Rotations.Yaw(RayAngle(ray)).Rotate(Vector3.UnitZ));

    private float RayAngle(int ray) =>
        ray switch
        {
            0 => 0,
            1 => MathF.Floor(raycastAngle / 3),
            2 => MathF.Floor(raycastAngle),
            _ => -RayAngle(5 - ray),
        };
}
