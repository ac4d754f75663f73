using Kestrune.Vehicle;

namespace Kestrune.Game;

// Once a busted player has paid, the car that cornered them draws back, so that they are not left pinned against a
// wall by a police car that stands on its handbrake.
public sealed partial class MURA_AI_Cop
{
    /// <summary>Seconds that a cop spends drawing back at most.</summary>
    private const float GiveWaySeconds = 3;

    /// <summary>Metres from the released player at which a cop stops drawing back.</summary>
    private const float GiveWayDistance = 9;

    private MURA_Player? _givingWayTo;
    private float _givingWayTime;

    private void WatchReleases(bool on)
    {
        if (on)
            MURA_Events.OnLocalPlayerReleased += GiveWay;
        else
            MURA_Events.OnLocalPlayerReleased -= GiveWay;
    }

    private void GiveWay(MURA_Player player)
    {
        if (IsAlive && DistanceTo(player) < BustDistance)
            (_givingWayTo, _givingWayTime) = (player, GiveWaySeconds);
    }

    /// <summary>Backs away from the player, or pulls away when the player is behind. False once far enough.</summary>
    private bool DrawBack()
    {
        _givingWayTime -= Clock.FrameTime;
        if (!_givingWayTo.Exists() || _givingWayTime <= 0 || DistanceTo(_givingWayTo) >= GiveWayDistance)
        {
            _givingWayTo = null;
            return false;
        }
        var isAhead = Transform.PointToLocal(_givingWayTo.Transform.Position).Z > 0;
        (steerInput, handbrakeInput) = (0, 0);
        (throttleInput, brakeInput) = isAhead ? (0f, 1f) : (0.5f, 0f);
        return true;
    }
}
