namespace Kestrune.SceneScripts;

/// <summary>
/// Follows a car's progress along the path: counts its laps, warns its driver, brings it back when it is lost, and
/// works out the throttle and steering with which it drives by itself.
/// </summary>
public sealed class AIVehicle : Component
{
    private const int NodesBackUntilReset = 5;
    private const float BrakingSpeed = 70;
    private const float CruisingThrottle = 0.2f;

    public float carRestTime = 5;
    public float forwardSpeed = 1;

    /// <summary>From 3 on, the steering reaches its target in one frame.</summary>
    public float steerSpeed = 1;

    /// <summary>Metres within which a self-driving car has reached a node. Five times as far, any car is lost.</summary>
    public float nextNodeDistance = 5;
    public required Transform frontPoint;

    /// <summary>The node last passed, in either direction.</summary>
    public Transform? currentNode;
    public Transform? nextNode;

    /// <summary>The last node passed in order: where a lost car starts again.</summary>
    public Transform? wrongNode;
    public int currentLap;
    public float playerCurrentTime;

    /// <summary>0 until a lap has been completed.</summary>
    public float playerBestTime;
    public float playerLastTime;
    public float AIAccel;
    public float AISteer;
    public bool AIBrake;
    public bool goNextNode = true;
    public bool getLap;
    public int carPreviousNodes;
    public float targetAngle;
    public float restTimeer;

    // Only coming to the line in order closes a lap; standing on it or backing over it does not.
    private bool _cameRound;

    public VehicleControl vehicleControl => field ??= Require<VehicleControl>();

    /// <summary>How often the car has been brought back to the track.</summary>
    public int Resets { get; private set; }

    protected override void OnFirstFrame() => (currentLap, restTimeer, currentNode) = (0, carRestTime, nextNode);

    protected override void OnFrame()
    {
        if (GameUI.manage is { gameStarted: true })
            playerCurrentTime += Clock.FrameTime;
        AICarControl();
    }

    public void AICarControl()
    {
        CountLap();
        carPreviousNodes = Math.Clamp(carPreviousNodes, 0, NodesBackUntilReset + 1);
        if (nextNode is { } next)
        {
            if (GameUI.manage is { } screen)
                screen.carWrongWay =
                    !screen.gameFinished && MathF.Abs(Quaternion.Dot(next.Rotation, frontPoint.Rotation)) < 0.5f;
            var resets = Resets;
            if (vehicleControl.vehicleMode == VehicleMode.Player)
                PassNodesByPlane(next);
            else if (DistanceTo(next) < nextNodeDistance && next != currentNode)
                Reach(next, inOrder: true);
            // A car just put back is measured against its new next node from the next frame on.
            if (Resets == resets && DistanceTo(next) > 5 * nextNodeDistance)
                PutBack();
        }
        ChooseThrottle();
        Steer();
    }

    private void CountLap()
    {
        if (!_cameRound)
        {
            getLap &= currentNode == AIControl.manage?.startPoint;
            return;
        }
        (_cameRound, getLap, playerLastTime) = (false, true, playerCurrentTime);
        if (currentLap++ == 0)
            GameUI.manage?.gameFinished = true;
        if (playerBestTime == 0 || playerBestTime > playerCurrentTime)
            playerBestTime = playerCurrentTime;
        playerCurrentTime = 0;
    }

    private void PassNodesByPlane(Transform next)
    {
        if (MetresBefore(next) < 0)
        {
            carPreviousNodes--;
            Reach(next, inOrder: Succeeds(next));
        }
        else if (
            currentNode?.Get<AINode>()?.previousNode is { } previous
            && previous != currentNode
            && MetresBefore(currentNode) > 0
        )
        {
            (currentNode, goNextNode) = (previous, true);
            if (++carPreviousNodes == NodesBackUntilReset)
                PutBack();
        }
    }

    private void Reach(Transform node, bool inOrder)
    {
        _cameRound |= node == AIControl.manage?.firstAINode && Succeeds(node);
        (currentNode, goNextNode) = (node, true);
        if (inOrder)
            wrongNode = node;
    }

    private void PutBack()
    {
        if (wrongNode is null)
            return;
        Resets++;
        Get<RigidBody>()?.Sleep();
        Transform.SetPose(wrongNode.Position + Vector3.UnitY, wrongNode.Rotation);
        (carPreviousNodes, currentNode, goNextNode) = (0, wrongNode, true);
    }

    private void ChooseThrottle()
    {
        GameUI.manage?.carBrakeWarning = false;
        if (currentNode?.Get<AINode>() is not { } node)
            return;
        var brakes = AISteer != 0 && vehicleControl.speed > BrakingSpeed && node.nodeSetting.brakeing;
        AIAccel = brakes ? -MathF.Abs(AISteer) : CruisingThrottle;
        GameUI.manage?.carBrakeWarning = brakes;
        if (goNextNode)
            (nextNode, goNextNode) = (node.nextNode, false);
    }

    private void Steer()
    {
        if (nextNode is null)
            return;
        targetAngle = Ease.Clamp(Transform.PointToLocal(nextNode.Position).Heading(), -65, 65);
        AISteer = Ease.SmoothStep(AISteer, targetAngle / 60, steerSpeed / 3);
    }

    private bool Succeeds(Transform node) => wrongNode?.Get<AINode>()?.nextNode == node;

    private float DistanceTo(Transform node) => Vector3.Distance(frontPoint.Position, node.Position);

    private float MetresBefore(Transform node) => Vector3.Dot(node.Forward, node.Position - frontPoint.Position);
}
