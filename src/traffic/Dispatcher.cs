namespace Kestrune.Traffic;

/// <summary>Keeps a fixed number of vehicles around the player by moving those left behind to places out of sight.</summary>
internal sealed class Dispatcher(RoadNetwork roads, TrafficFlow flow)
{
    /// <summary>Metres from the eye within which nothing appears.</summary>
    private const float Nearest = 28;

    /// <summary>Metres from the eye within which vehicles are kept, and behind it.</summary>
    private const float Range = 190,
        RangeBehind = 70;

    /// <summary>Metres from the eye beyond which a vehicle is too small to notice, and at which it leaves even in view.</summary>
    private const float Speck = 240,
        Furthest = 330;

    /// <summary>Metres by which a vehicle may stray out of range, so that a new one does not leave at once.</summary>
    private const float Slack = 30;

    /// <summary>Seconds without progress after which a vehicle is taken away: unseen if possible, else in full view.</summary>
    private const float HiddenPatience = 30,
        Patience = 75;

    /// <summary>Metres of free road around a new vehicle.</summary>
    private const float Room = 12;

    private readonly Lane[] _roadLanes = [.. roads.Lanes.Where(lane => lane.Crosses is null)];

    /// <summary>Whether a vehicle is of no more use where it is and can be taken away.</summary>
    /// <param name="afterCut">The player has just been put somewhere else, perhaps on top of it.</param>
    public static bool IsSpent(Driver driver, Viewpoint view, bool afterCut)
    {
        var at = driver.Footprint;
        var distance = view.DistanceTo(at.Centre);
        if (distance > Furthest || driver.DelayedFor > Patience || (afterCut && distance < Nearest))
            return true;
        var strayed = distance > Range + Slack || view.DepthOf(at.Centre) < -RangeBehind - Slack;
        return (strayed || driver.DelayedFor > HiddenPatience) && !view.Sees(at.Centre, at.Forward * at.HalfLength);
    }

    /// <summary>Looks for a free place for a vehicle and puts it there; false when none of the tries found one.</summary>
    /// <param name="inView">Whether it may appear in plain sight, as it may just after a cut.</param>
    public bool Place(TrafficVehicle vehicle, Viewpoint view, bool inView, int tries)
    {
        for (var i = 0; i < tries; i++)
        {
            var lane = _roadLanes[Chance.Gameplay.Range(0, _roadLanes.Length)];
            var along = lane.Path.Length * Chance.Gameplay.Range(0.15f, 0.8f);
            var (position, toNose) = (lane.Path.At(along), lane.Path.DirectionAt(along) * vehicle.Size.Y / 2);
            if (Suits(position, toNose, view, inView))
            {
                vehicle.Enter(flow, lane, along);
                return true;
            }
        }
        return false;
    }

    private bool Suits(Vector3 position, Vector3 toNose, Viewpoint view, bool inView)
    {
        var distance = view.DistanceTo(position);
        if (
            distance is < Nearest or > Furthest - Slack or (> Range and < Speck)
            || view.DepthOf(position) < -RangeBehind
        )
            return false;
        if (!flow.IsFree(position + toNose, Room) || !flow.IsFree(position - toNose, Room))
            return false;
        // A far vehicle is only worth having on a road that the player is looking along.
        return distance > Range ? view.Sees(position, toNose) : inView || !view.Sees(position, toNose);
    }
}
