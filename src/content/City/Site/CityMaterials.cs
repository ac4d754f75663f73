namespace Kestrune.Content.City;

/// <summary>The few materials that the whole city is drawn with, at one time of day.</summary>
internal sealed class CityMaterials
{
    private static readonly Lazy<Texture> CutoutColours = new(Pictures.Cutouts.Colours);
    private static readonly Lock Building = new();

    /// <summary>Only those of the latest time of day are kept, so that the walls' picture of the other can go.</summary>
    private static CityMaterials? s_latest;

    private readonly TimeOfDay _time;

    private CityMaterials(TimeOfDay time)
    {
        _time = time;
        var night = time == TimeOfDay.Night;
        Texture? walls = null;
        Parallel.Invoke(
            () => walls = Finished(night ? Pictures.Walls.ColoursWithGlow() : Pictures.Walls.ColoursWithGloss()),
            () => _ = (CutoutColours.Value, GroundTextures.Asphalt, GroundTextures.Paving, GroundTextures.Grain)
        );
        // At night a lit window shows its light rather than a reflection, and a dark one mirrors a dark sky.
        Walls = night
            ? new(Surface.Facade)
            {
                BaseMap = walls,
                EmissionColor = Color.White,
                GlowsInBaseMap = true,
            }
            : new(Surface.Facade) { BaseMap = walls };
        Skyline = Walls.Copy();
        Skyline.IsBackdrop = true;
        Cutouts = new(Surface.Cutout) { BaseMap = CutoutColours.Value };
        Asphalt = new() { BaseMap = GroundTextures.Asphalt };
        Paving = new() { BaseMap = GroundTextures.Paving };
        Grass = new() { DetailMap = GroundTextures.Grain };
    }

    public Material Walls { get; }

    public Material Skyline { get; }
    public Material Cutouts { get; }
    public Material Asphalt { get; }
    public Material Paving { get; }
    public Material Grass { get; }
    public Material Markings { get; } = new() { DepthLayer = 1 };
    public Material Hills { get; } = new() { IsBackdrop = true };
    public Material Sea { get; } = new(Surface.Water, Color.Hex(0x1F7396)) { IsBackdrop = true };

    public static CityMaterials For(TimeOfDay time)
    {
        lock (Building)
            return s_latest is { } latest && latest._time == time ? latest : s_latest = new(time);
    }

    private static Texture Finished(Texture texture)
    {
        texture.IsFinished = true;
        return texture;
    }
}
