/*
 * Describes trees as plain data, from which TreeModel grows a mesh, TreePictures paints bark and
 * leaves, and Clearing and TreeShowcase size the ground and the model. Crown pairs are (height,
 * radius) and must rise in height, since the first and last are read as the crown's bottom and
 * top. Setting Droop switches a tree from scattered clumps to tiers of boughs. Properties left out
 * keep the defaults in Species. Names feed the random seeds, so renaming a tree can also change
 * its shape and its knoll.
 */
namespace Kestrune.Content.Showcase;

/// <summary>The eleven kinds of tree.</summary>
internal static class Arboretum
{
    /// <summary>
    /// The crown is a thin slab between 0.8 and 0.97 of the height. Its clumps are 0.09 / 0.016,
    /// about 5.6 times as wide as tall, which makes TreeModel tend to lay their twigs flat.
    /// </summary>
    public static readonly Species Acacia = new("Acacia", "Vachellia tortilis")
    {
        Crown = Curve.Linear((0.8f, 0.62f), (0.88f, 0.68f), (0.97f, 0.36f)),
        TrunkHeight = 0.24f,
        TrunkRadius = 0.036f,
        Crookedness = 0.3f,
        Bark = Color.Hex(0x7D6248),
        Clumps = 120,
        ClumpSize = new(0.09f, 0.016f, 0.09f),
        TwigSize = 0.13f,
        Leaf = LeafShape.Feathery,
        Foliage = Color.Hex(0x6E9437),
        FoliageAccent = Color.Hex(0xA9BE52),
    };

    public static readonly Species Beech = new("Beech", "Fagus sylvatica")
    {
        Crown = Curve.Linear((0.22f, 0.26f), (0.4f, 0.38f), (0.7f, 0.31f), (0.88f, 0.18f), (0.96f, 0.05f)),
        TrunkHeight = 0.6f,
        TrunkRadius = 0.03f,
        Crookedness = 0.1f,
        Bark = Color.Hex(0x94928A),
        Clumps = 150,
        ClumpSize = new(0.065f, 0.026f, 0.065f),
        Foliage = Color.Hex(0x4E9A35),
        FoliageAccent = Color.Hex(0x9BCB48),
    };

    /// <summary>
    /// Clumps are taller than wide (0.022 / 0.07, about 0.31), so twigs tend to stand upright in
    /// hanging curtains. Setting BarkMarks changes the bark picture from upright streaks to flat
    /// bands.
    /// </summary>
    public static readonly Species Birch = new("Birch", "Betula pendula")
    {
        Crown = Curve.Linear((0.36f, 0.16f), (0.55f, 0.22f), (0.8f, 0.15f), (0.95f, 0.03f)),
        TrunkHeight = 0.88f,
        TrunkRadius = 0.016f,
        Crookedness = 0.14f,
        Bark = Color.Hex(0xFFFCF2),
        BarkMarks = Color.Hex(0x26241F),
        Clumps = 56,
        ClumpSize = new(0.022f, 0.07f, 0.022f),
        TwigSize = 0.062f,
        TwigsPerClump = 12,
        Foliage = Color.Hex(0x86B83E),
        FoliageAccent = Color.Hex(0xD3DB5C),
    };

    /// <summary>
    /// LeafShape.None skips the twigs, yet the 170 clumps still count: each is a tip that a branch
    /// grows to, so fewer would thin the bare wood.
    /// </summary>
    public static readonly Species DryTree = new("Dry Tree", "Dead wood")
    {
        Crown = Curve.Linear((0.4f, 0.34f), (0.62f, 0.46f), (0.85f, 0.32f), (1, 0.1f)),
        TrunkHeight = 0.34f,
        TrunkRadius = 0.046f,
        Crookedness = 0.5f,
        Bark = Color.Hex(0x857565),
        Clumps = 170,
        Leaf = LeafShape.None,
    };

    /// <summary>
    /// With Droop set, Clumps counts tiers and must be at least 2, because TreeModel divides by
    /// Clumps - 1. Boughs are rooted on the vertical axis, and zero Crookedness keeps the trunk on
    /// it.
    /// </summary>
    public static readonly Species Fir = new("Fir", "Abies alba")
    {
        Crown = Curve.Linear((0.17f, 0.34f), (0.6f, 0.19f), (0.97f, 0.035f)),
        TrunkHeight = 0.98f,
        TrunkRadius = 0.02f,
        Crookedness = 0,
        Bark = Color.Hex(0x6F6357),
        Clumps = 16,
        Droop = 10,
        Leaf = LeafShape.Spray,
        Foliage = Color.Hex(0x2C7040),
        FoliageAccent = Color.Hex(0x58A04C),
    };

    public static readonly Species Juniper = new("Juniper", "Juniperus communis")
    {
        Crown = Curve.Linear((0.09f, 0.08f), (0.28f, 0.14f), (0.6f, 0.11f), (0.85f, 0.05f), (0.96f, 0.004f)),
        TrunkHeight = 0.8f,
        TrunkRadius = 0.018f,
        Crookedness = 0.1f,
        Clumps = 120,
        ClumpSize = new(0.018f, 0.05f, 0.018f),
        TwigSize = 0.07f,
        Leaf = LeafShape.Tuft,
        Foliage = Color.Hex(0x3D7560),
        FoliageAccent = Color.Hex(0x7FAE8C),
    };

    public static readonly Species Maple = new("Maple", "Acer saccharum")
    {
        Crown = Curve.Linear((0.3f, 0.22f), (0.5f, 0.36f), (0.75f, 0.32f), (0.95f, 0.1f)),
        TrunkHeight = 0.5f,
        Bark = Color.Hex(0x5E4C3E),
        Clumps = 120,
        TwigSize = 0.11f,
        Leaf = LeafShape.Palmate,
        Foliage = Color.Hex(0xD8361C),
        FoliageAccent = Color.Hex(0xFFA126),
    };

    /// <summary>
    /// The trunk ends at 0.28, below the crown's start at 0.34. Branches may fork from min(0.28 *
    /// 0.75, 0.34 - 0.04) = 0.21 upwards.
    /// </summary>
    public static readonly Species Oak = new("Oak", "Quercus robur")
    {
        Crown = Curve.Linear((0.34f, 0.5f), (0.5f, 0.56f), (0.76f, 0.42f), (0.94f, 0.14f)),
        TrunkHeight = 0.28f,
        TrunkRadius = 0.058f,
        Crookedness = 0.45f,
        Clumps = 100,
        ClumpSize = new(0.07f, 0.045f, 0.07f),
        TwigSize = 0.12f,
        TwigsPerClump = 12,
        Leaf = LeafShape.Lobed,
        Foliage = Color.Hex(0x42752A),
        FoliageAccent = Color.Hex(0x7CA337),
    };

    /// <summary>
    /// Branches may fork from min(0.92 * 0.75, 0.56 - 0.04) = 0.52 upwards, which leaves the lower
    /// trunk bare. The few clumps are dense: 26 * 30 = 780 twigs.
    /// </summary>
    public static readonly Species Pine = new("Pine", "Pinus sylvestris")
    {
        Crown = Curve.Linear((0.56f, 0.24f), (0.72f, 0.28f), (0.88f, 0.17f), (0.97f, 0.03f)),
        TrunkHeight = 0.92f,
        TrunkRadius = 0.019f,
        Crookedness = 0.14f,
        Bark = Color.Hex(0xB36E44),
        Clumps = 26,
        ClumpSize = new(0.07f, 0.016f, 0.07f),
        TwigSize = 0.07f,
        TwigsPerClump = 30,
        Leaf = LeafShape.Tuft,
        Foliage = Color.Hex(0x2F6638),
        FoliageAccent = Color.Hex(0x5E9448),
    };

    /// <summary>
    /// A Droop of 36 pitches the lowest boughs 44 degrees down and their outer parts 14, where the
    /// fir's go 18 down and then 12 up.
    /// </summary>
    public static readonly Species Spruce = new("Spruce", "Picea pungens")
    {
        Crown = Curve.Linear((0.22f, 0.28f), (0.55f, 0.18f), (0.98f, 0.022f)),
        TrunkHeight = 1,
        TrunkRadius = 0.016f,
        Crookedness = 0,
        Bark = Color.Hex(0x5C4636),
        Clumps = 24,
        Droop = 36,
        Leaf = LeafShape.Spray,
        Foliage = Color.Hex(0x366C68),
        FoliageAccent = Color.Hex(0x7DB0AE),
    };

    public static readonly Species Sycamore = new("Sycamore", "Platanus occidentalis")
    {
        Crown = Curve.Linear((0.42f, 0.32f), (0.6f, 0.42f), (0.8f, 0.34f), (0.95f, 0.12f)),
        TrunkHeight = 0.36f,
        TrunkRadius = 0.036f,
        Crookedness = 0.3f,
        Bark = Color.Hex(0xE6DEC4),
        BarkMarks = Color.Hex(0x96876A),
        Clumps = 80,
        TwigSize = 0.12f,
        Leaf = LeafShape.Palmate,
        Foliage = Color.Hex(0x5C9438),
        FoliageAccent = Color.Hex(0xA8C450),
    };
}
