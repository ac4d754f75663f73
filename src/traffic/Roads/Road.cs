namespace Kestrune.Traffic;

/// <summary>A two-way road between two junctions.</summary>
public sealed class Road
{
    internal Road(RoadKind kind, Polyline centre, Junction from, Junction to) =>
        (Kind, Centre, From, To) = (kind, centre, from, to);

    public RoadKind Kind { get; }

    /// <summary>From the middle of <see cref="From"/> to the middle of <see cref="To"/>.</summary>
    public Polyline Centre { get; }

    public Junction From { get; }
    public Junction To { get; }

    public Junction OtherEnd(Junction end) => end == From ? To : From;

    /// <summary>The centre line as it runs away from one of the road's ends.</summary>
    public Polyline Leaving(Junction end) => end == From ? Centre : Centre.Reversed();

    /// <summary>The centre line between the stop lines, running away from one of the road's ends.</summary>
    public Polyline OpenStretch(Junction end) =>
        Leaving(end).Slice(end.StopDistance(this), Centre.Length - OtherEnd(end).StopDistance(this));
}
