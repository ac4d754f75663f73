/*
 * Shapes the rough country from two functions of position, one for height and one for sand, which
 * Meadows.Shape turns into Terrain. SandAt and IsClearOfTrack both rest on TrackDistance, so sand
 * and clearance follow the same track.
 */
using Kestrune.Content.City;
using static Kestrune.Content.Proving.ProvingPlan;

namespace Kestrune.Content.Proving;

/// <summary>Grassy hillocks with a winding ring of sand through them, and a sandy way in from the yard.</summary>
internal static class RoughCountry
{
    private const float Relief = 9;
    private const float TrackHalfWidth = 6;

    public static TerrainData Terrain { get; } = Meadows.Shape(Country, Relief, HeightAt, SandAt);

    /// <summary>0 at the country's edge and beyond it.</summary>
    public static float HeightAt(Vector3 point)
    {
        // The larger of the two offsets gives the depth in from the nearest edge. This uses Width
        // alone, so Country must stay square. Full height is reached 45 metres in.
        var fromCentre = Vector3.Abs(point - Country.Centre);
        var depth = Country.Width / 2 - MathF.Max(fromCentre.X, fromCentre.Z);
        return Ease.SmoothStep(0, Relief * MathF.Pow(Noise.Swell(point, 55), 1.5f), depth / 45);
    }

    public static bool IsClearOfTrack(Vector3 point) => TrackDistance(point) > TrackHalfWidth + 4;

    private static float SandAt(Vector3 point) =>
        Ease.InverseLerp(TrackHalfWidth + 1, TrackHalfWidth - 1, TrackDistance(point));

    private static float TrackDistance(Vector3 point)
    {
        // Negative inside the ring. The way in counts only outside it, or sand would run on to the
        // centre.
        var outsideRing = Vector3.Distance(point.Flat(), Country.Centre) - 60 - 45 * Noise.Swell(point, 80);
        var isApproach = outsideRing > 0 && point.Z < Country.Centre.Z && point.Z >= Country.South;
        var fromWay = MathF.Abs(point.X - CountryGate.Position.X - 0.5f * point.Z);
        return MathF.Min(MathF.Abs(outsideRing), isApproach ? fromWay : float.MaxValue);
    }
}
