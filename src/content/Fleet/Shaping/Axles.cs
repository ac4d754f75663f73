namespace Kestrune.Content.Fleet.Shaping;

/// <summary>A design's wheels and the arches around them.</summary>
/// <param name="Z">Each axle, from the front.</param>
internal sealed record Axles(float[] Z, float Radius, float TyreWidth, RimStyle Rim)
{
    public Axles(float wheelbase, float radius, float tyreWidth, RimStyle rim)
        : this([wheelbase / 2, -wheelbase / 2], radius, tyreWidth, rim) { }

    /// <summary>The room between tyre and arch.</summary>
    public float Gap { get; init; } = 3.5f;

    /// <summary>How far the arches stand out from the flanks.</summary>
    public float Flare { get; init; } = 2.5f;

    public Finish ArchFinish { get; init; } = Finish.Paint;

    public float ArchRadius => Radius + Gap;
}
