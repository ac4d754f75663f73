namespace Kestrune.Content.City;

/// <summary>The few materials that the whole city is drawn with, at one time of day.</summary>
internal sealed class CityMaterials
{
    private static readonly Lazy<Texture> WallColours = new(() => Finished(Pictures.Walls.ColoursWithGloss()));
    private static readonly Lazy<Texture> WallGlow = new(() => Finished(Pictures.Walls.Glow()));
    private static readonly Lazy<Texture> CutoutColours = new(Pictures.Cutouts.Colours);
    private static readonly Lazy<CityMaterials> Day = new(() => new(night: false));
    private static readonly Lazy<CityMaterials> Night = new(() => new(night: true));

    private CityMaterials(bool night)
    {
        Parallel.Invoke(
            () => _ = WallColours.Value,
            () => _ = night ? WallGlow.Value : null,
            () => _ = (CutoutColours.Value, GroundTextures.Asphalt, GroundTextures.Paving, GroundTextures.Grain)
        );
        Walls = new(Surface.Facade) { BaseMap = WallColours.Value };
        if (night)
            (Walls.EmissionMap, Walls.EmissionColor) = (WallGlow.Value, Color.White);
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

    public static CityMaterials For(TimeOfDay time) => (time == TimeOfDay.Night ? Night : Day).Value;

    private static Texture Finished(Texture texture)
    {
        texture.IsFinished = true;
        return texture;
    }
}
