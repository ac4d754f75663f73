/*
 * Turns overlaps between triggers and other colliders into enter, stay and exit calls, once per
 * step. Colliders noted as moved are searched for overlaps, which confirm entries in a table of
 * visits. The table is then turned into a list of events, and only after that are components told,
 * so their callbacks do not run while the table is being walked.
 */
using System.Runtime.InteropServices;

namespace Kestrune.Engine;

/// <summary>Knows who is inside which trigger. Only what has moved is checked again.</summary>
internal sealed class TriggerReports(PhysicsWorld world)
{
    private readonly List<ColliderProxy> _moved = [];
    /// <summary>
    /// Keyed by the visitor's party, so several colliders of one party make a single visit.
    /// </summary>
    private readonly Dictionary<(long Zone, long Visitor), Visit> _visits = new(64);
    private readonly List<(TouchPhase Phase, Visit Visit)> _events = new(64);

    public void NoteMoved(ColliderProxy proxy)
    {
        if (!proxy.HasMoved)
            _moved.Add(proxy);
        proxy.HasMoved = true;
    }

    public void Report()
    {
        foreach (var proxy in _moved)
            FindOverlaps(proxy);
        QueueEvents();
        // Cleared only now, because `QueueEvents` reads the flags, but before the callbacks, which
        // may note new moves for the next step.
        foreach (var proxy in _moved)
            proxy.HasMoved = false;
        _moved.Clear();

        foreach (var (phase, visit) in _events)
        {
            var (zone, visitor) = (visit.Zone.Collider, visit.Visitor.Collider);
            // An earlier callback may have stopped or doomed one side. Exits are told regardless.
            if (phase == TouchPhase.Exit || visitor.IsRunning)
                Component.Tell(zone, zone, phase, visitor);
            if (phase == TouchPhase.Exit || !zone.IsDoomed)
                Component.Tell(visitor, visit.Party, phase, zone);
        }
        _events.Clear();
    }

    private void FindOverlaps(ColliderProxy proxy)
    {
        // An unlisted collider is not searched for, so its visits go unconfirmed and end.
        if (!proxy.IsListed || (proxy.Body is null && !proxy.IsTrigger))
            return;
        foreach (var zone in world.Zones.Near(proxy.Bounds))
        {
            // Two triggers make one visit, whichever of them moved.
            if (proxy.IsTrigger && proxy.Collider.Serial < zone.Collider.Serial)
                Check(proxy, zone);
            else
                Check(zone, proxy);
        }
        if (!proxy.IsTrigger)
            return;
        foreach (var visitor in world.Movers.Near(proxy.Bounds))
            Check(proxy, visitor);
    }

    private void Check(ColliderProxy zone, ColliderProxy visitor)
    {
        if (!zone.CanMeet(visitor) || !zone.Bounds.Intersects(visitor.Bounds))
            return;
        var key = (zone.Collider.Serial, visitor.Party.Serial);
        var known = _visits.TryGetValue(key, out var visit);
        // The exact test is skipped once another collider of the party has confirmed the visit.
        if (!visit.Confirmed && zone.Solid.Near(visitor.Bounds).Overlaps(visitor.Solid))
            _visits[key] = new(zone, visitor, visitor.Party, IsNew: !known, Confirmed: true);
    }

    private void QueueEvents()
    {
        foreach (var (key, visit) in _visits)
        {
            // Nothing was searched for a pair at rest, so a missing confirmation does not end its
            // visit.
            var undisturbed =
                visit is { Zone: { IsListed: true, HasMoved: false }, Visitor: { IsListed: true, HasMoved: false } };
            if (!visit.Confirmed && !undisturbed)
            {
                _events.Add((TouchPhase.Exit, visit));
                // `Dictionary` allows removal while it is being enumerated.
                _visits.Remove(key);
                continue;
            }
            // A new visit gets both enter and stay in its first step.
            if (visit.IsNew)
                _events.Add((TouchPhase.Enter, visit));
            _events.Add((TouchPhase.Stay, visit));
            // Confirmation lasts one step and has to be earned again after a move.
            CollectionsMarshal.GetValueRefOrNullRef(_visits, key) = visit with { IsNew = false, Confirmed = false };
        }
    }

    /// <param name="Confirmed">The two were found to overlap in this step.</param>
    private readonly record struct Visit(
        ColliderProxy Zone,
        ColliderProxy Visitor,
        Component Party,
        bool IsNew,
        bool Confirmed
    );
}
