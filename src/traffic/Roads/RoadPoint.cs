namespace Kestrune.Traffic;

/// <summary>A point on the centre line of a road, <paramref name="Distance"/> metres from its start.</summary>
public readonly record struct RoadPoint(Road Road, float Distance)
{
    public Vector3 Position => Road.Centre.At(Distance);
    public Vector3 Direction => Road.Centre.DirectionAt(Distance);

    /// <summary>Metres along the road to one of its two ends.</summary>
    public float DistanceTo(Junction end) => end == Road.From ? Distance : Road.Centre.Length - Distance;

    /// <summary>The centre line from here to one of the road's two ends.</summary>
    public Polyline Towards(Junction end) => Road.Centre.Slice(Distance, end == Road.From ? 0 : Road.Centre.Length);
}
