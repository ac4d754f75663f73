namespace Kestrune.Vehicle;

/// <summary>The ready-made managers that an author adds to a vehicle's customizer.</summary>
public sealed class VELK_CustomizationSetups : Asset
{
    public SceneObject? customization;
    public SceneObject? decals;
    public SceneObject? neons;
    public SceneObject? paints;
    public SceneObject? sirens;
    public SceneObject? spoilers;
    public SceneObject? upgrades;
    public SceneObject? wheels;

    public static VELK_CustomizationSetups? Instance =>
        Assets.Load<VELK_CustomizationSetups>(nameof(VELK_CustomizationSetups));
}
