namespace Kestrune.Content.City;

/// <summary>Every drawing that the city's meshes show.</summary>
internal static class Pictures
{
    public static readonly Atlas Walls = new(2048);
    public static readonly Atlas Cutouts = new(512);

    // Tallest first: that is how the shelves of an atlas fill best.
    public static readonly Facades Facades = new(Walls);
    public static readonly ShopFronts ShopFronts = new(Walls);
    public static readonly Claddings Claddings = new(Walls);
    public static readonly Signs Signs = new(Walls);
    public static readonly Foliage Foliage = new(Cutouts);
}
