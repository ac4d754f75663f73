namespace Kestrune.Traffic;

/// <summary>Where the player looks from, to tell where vehicles can come and go unnoticed.</summary>
/// <param name="Forward">Level and of unit length.</param>
internal readonly record struct Viewpoint(Vector3 Eye, Vector3 Forward)
{
    /// <summary>The cosine of half the widest view, with a margin.</summary>
    private const float ViewCone = 0.4f;

    /// <summary>Metres that scenery must measure each way to hide a vehicle; a tree trunk does not.</summary>
    private const float SmallestCover = 5;

    public float DistanceTo(Vector3 point) => (point - Eye).Flat().Length();

    /// <summary>Metres that a point lies in front of the eye; negative behind it.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>Whether either end of a vehicle is in view and not behind a building.</summary>
    public bool Sees(Vector3 centre, Vector3 toNose) => Sees(centre + toNose) || Sees(centre - toNose);

    private bool Sees(Vector3 point)
    {
        if (DepthOf(point) < ViewCone * DistanceTo(point))
            return false;
        if (!Casts.Line(Eye, point + 3 * Vector3.UnitY, out var hit, hitTriggers: false))
            return true;
        var cover = hit.Collider.Bounds.Size;
        return Math.Min(cover.Y, Math.Min(cover.X, cover.Z)) < SmallestCover;
    }
}
