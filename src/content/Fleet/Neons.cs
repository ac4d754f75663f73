namespace Kestrune.Content.Fleet;

/// <summary>Glows for the road under a car. Each material is named, and its base colour is the colour of the tubes.</summary>
public static class Neons
{
    /// <summary>Metres by which the glow should reach beyond the body on every side.</summary>
    public const float Spill = 0.85f;

    private static readonly Texture Pool = Texture.Compute(64, 128, PoolAt, repeats: false);

    public static IReadOnlyList<Material> All { get; } =
    [
        Neon("Ice", 0x20D8FF),
        Neon("Cobalt", 0x2850FF),
        Neon("Violet", 0xA030FF),
        Neon("Rose", 0xFF2890),
        Neon("Ember", 0xFF6A10),
        Neon("Venom", 0x40FF38),
    ];

    private static Material Neon(string name, uint rgb) =>
        new(Surface.Additive, Color.Hex(rgb)) { Name = name, BaseMap = Pool };

    /// <summary>Brightest just inside the outline of a car of usual proportions, and gone at the picture's edge.</summary>
    private static Color PoolAt(Vector2 uv)
    {
        const float Fade = Spill + 0.3f;
        var reach = new Vector2(0.92f + Spill, 2.25f + Spill);
        var beyond = Vector2.Abs(uv * 2 - Vector2.One) * reach - reach + new Vector2(Fade);
        var spill = MathF.Pow(Ease.Clamp01(1 - Vector2.Max(beyond, Vector2.Zero).Length() / Fade), 1.6f);
        // Dimmer under the floor, where a little of the car's shadow keeps it on the road.
        return Color.White.WithAlpha(spill * Ease.SmoothStep(0.75f, 0.2f, -MathF.Max(beyond.X, beyond.Y) / 0.4f));
    }
}
