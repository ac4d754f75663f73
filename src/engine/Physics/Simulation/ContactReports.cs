using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Kestrune.Engine;

/// <summary>Adds up what the solver does at each contact, and tells each pair of parties about it as one.</summary>
internal sealed class ContactReports
{
    private readonly List<ContactPatch> _patches = new(256);
    private readonly HashSet<(ulong, ulong)> _bodyPairs = new(64);
    private readonly Dictionary<(long, long), Encounter> _encounters = new(64);
    private readonly Stack<Encounter> _spare = new(64);

    /// <summary>Whether these two colliders of bodies already have their contact for this step.</summary>
    public bool Has(ColliderProxy first, ColliderProxy second) => _bodyPairs.Contains((first.Id, second.Id));

    public void Add(Arbiter arbiter, ColliderProxy first, ColliderProxy second, in Touch touch)
    {
        _patches.Add(new(arbiter, first, second, touch));
        if (second.Body is not null)
            _bodyPairs.Add((first.Id, second.Id));
    }

    /// <summary>The solver remembers only its last sub-step, so this runs after each.</summary>
    public void AddUpImpulses()
    {
        foreach (ref var patch in CollectionsMarshal.AsSpan(_patches))
            patch.AddUpImpulses();
    }

    /// <summary>Sorts the step's patches into encounters, before any callback can change the bodies.</summary>
    public void Settle()
    {
        var patches = CollectionsMarshal.AsSpan(_patches);
        patches.Sort(static (a, b) => b.Impulse.CompareTo(a.Impulse));
        foreach (ref var patch in patches)
        {
            if (!patch.Touched)
                continue;
            patch.Rebound();
            var (a, b) = (patch.First.Party.Serial, patch.Second.Party.Serial);
            var key = a < b ? (a, b) : (b, a);
            if (!_encounters.TryGetValue(key, out var encounter))
            {
                _encounters[key] = encounter = _spare.TryPop(out var spare) ? spare : new();
                encounter.Begin(patch);
            }
            encounter.Add(patch);
        }
        _patches.Clear();
        _bodyPairs.Clear();
    }

    public void Report()
    {
        foreach (var (key, encounter) in _encounters)
        {
            if (encounter.Report())
                continue;
            _encounters.Remove(key);
            _spare.Push(encounter);
        }
    }
}
