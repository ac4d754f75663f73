namespace Kestrune.Content.Vehicles;

/// <summary>The layers of scenery that the chase camera treats apart from the default one.</summary>
internal static class SceneryLayers
{
    /// <summary>Trunks, masts and fence posts: solid, but thin enough that the camera moves in only when close to one.</summary>
    public const string Posts = "Posts";

    /// <summary>Awnings and canopies above head height, which touch nothing but block the camera's view.</summary>
    public const string Overhangs = "Overhangs";
}
