namespace Kestrune.Engine;

/// <summary>The light that all baked lamps throw on the ground, as one picture seen from above.</summary>
/// <param name="Picture">Square root of the light over <see cref="Brightest"/>; u runs along x and v along z.</param>
/// <param name="Corner">World x and z of the picture's origin.</param>
/// <param name="Size">Metres that the picture covers each way.</param>
/// <param name="LampHeight">The lamps' mean height in the world; the light fades out above it.</param>
public sealed record LightPools(Texture Picture, Vector2 Corner, float Size, float LampHeight)
{
    /// <summary>The light that a white pixel stands for.</summary>
    public const float Brightest = 2;

    private const float MetresPerPixel = 0.6f;
    private const int LargestPicture = 1024;

    /// <summary>Metres above <see cref="LampHeight"/> where the light has faded out, as the surface shader fades it.</summary>
    private const float Headroom = 0.45f / 0.14f;

    /// <summary>Metres that a surface's normal moves the point where it reads the picture.</summary>
    private const float NormalReach = 1;

    /// <summary>Cells of <see cref="LitCells"/> each way.</summary>
    private const int Cells = 64;

    private static (LightPools? Pools, bool Known) s_current;

    /// <summary>Whether any pool touches each square of a grid over the picture, row after row.</summary>
    private bool[] LitCells { get; init; } = [];

    /// <summary>The pools of the enabled baked lights, painted again after one came or went; null without any.</summary>
    public static LightPools? Current => s_current.Known ? s_current.Pools : (s_current = (Bake(), true)).Pools;

    /// <summary>
    /// Whether any pool can light something in the box. What lies wholly above the lamps, out in the country or far off
    /// need not read the picture.
    /// </summary>
    public bool Reaches(in Bounds bounds)
    {
        if (bounds.Min.Y >= LampHeight + Headroom)
            return false;
        var (from, to) = CellsBetween(
            new Vector2(bounds.Min.X, bounds.Min.Z) - new Vector2(NormalReach),
            new Vector2(bounds.Max.X, bounds.Max.Z) + new Vector2(NormalReach)
        );
        for (var y = from.Y; y <= to.Y; y++)
        for (var x = from.X; x <= to.X; x++)
            if (LitCells[y * Cells + x])
                return true;
        return false;
    }

    /// <summary>Called for every light that is switched on or off.</summary>
    internal static void Forget(Light light)
    {
        if (light.Baked)
            s_current = default;
    }

    private static LightPools? Bake()
    {
        var lamps = Array.FindAll(Scene.Enabled<Light>().ToArray(), light => light.Baked);
        if (lamps.Length == 0)
            return null;
        var pools = Array.ConvertAll(lamps, PoolOf);
        // The margin keeps the edge pixels black, for they stretch over the rest of the world.
        var min = pools.Select(pool => pool.Centre - new Vector2(pool.Radius + 8)).Aggregate(Vector2.Min);
        var max = pools.Select(pool => pool.Centre + new Vector2(pool.Radius + 8)).Aggregate(Vector2.Max);
        var size = MathF.Max(max.X - min.X, max.Y - min.Y);
        var side = (int)Math.Min(BitOperations.RoundUpToPowerOf2((uint)(size / MetresPerPixel)), LargestPicture);
        var picture = new Texture(side, side) { Repeats = false, HasMipmaps = false };
        foreach (var (centre, radius, light) in pools)
            Paint(picture, (centre - min) * side / size, radius * side / size, light / Brightest);
        var baked = new LightPools(picture, min, size, lamps.Average(lamp => lamp.Transform.Position.Y))
        {
            LitCells = new bool[Cells * Cells],
        };
        foreach (var (centre, radius, _) in pools)
        {
            var (from, to) = baked.CellsBetween(centre - new Vector2(radius), centre + new Vector2(radius));
            for (var y = from.Y; y <= to.Y; y++)
                baked.LitCells.AsSpan(y * Cells + from.X, to.X - from.X + 1).Fill(true);
        }
        return baked;
    }

    /// <summary>The first and last of <see cref="LitCells"/> each way that hold some of the ground between two corners.</summary>
    private ((int X, int Y) From, (int X, int Y) To) CellsBetween(Vector2 from, Vector2 to)
    {
        // A box that lies off the picture on some side is left with no cells at all.
        var (first, last) = ((from - Corner) / Size * Cells, (to - Corner) / Size * Cells);
        return ((First(first.X), First(first.Y)), (Last(last.X), Last(last.Y)));

        static int First(float at) => at < 0 ? 0 : (int)MathF.Min(at, Cells);

        static int Last(float at) => at < 0 ? -1 : (int)MathF.Min(at, Cells - 1);
    }

    /// <summary>A pool's radius is the lamp's range; a spot's pool lies where it leans.</summary>
    private static (Vector2 Centre, float Radius, Vector3 Light) PoolOf(Light lamp)
    {
        var lean = lamp.Shape == LightShape.Spot ? lamp.Transform.Forward * lamp.Range / 2 : Vector3.Zero;
        var centre = lamp.Transform.Position + lean;
        return (new(centre.X, centre.Z), lamp.Range, lamp.Color.ToLight() * lamp.Intensity);
    }

    private static void Paint(Texture picture, Vector2 centre, float radius, Vector3 light)
    {
        var last = picture.Width - 1;
        for (var y = Math.Max(0, (int)(centre.Y - radius)); y <= Math.Min(last, centre.Y + radius); y++)
        for (var x = Math.Max(0, (int)(centre.X - radius)); x <= Math.Min(last, centre.X + radius); x++)
        {
            var reach = Vector2.DistanceSquared(new(x + 0.5f, y + 0.5f), centre) / (radius * radius);
            if (reach >= 1)
                continue;
            var pixel = picture.Pixels.AsSpan((y * picture.Width + x) * 4, 3);
            var before = new Vector3(pixel[0], pixel[1], pixel[2]) / 255;
            var sum = before * before + light * ((1 - reach) * (1 - reach) / (1 + 4 * reach));
            var stored = Vector3.SquareRoot(Vector3.Min(sum, Vector3.One)) * 255 + new Vector3(0.5f);
            (pixel[0], pixel[1], pixel[2]) = ((byte)stored.X, (byte)stored.Y, (byte)stored.Z);
        }
    }
}
