namespace Kestrune.Desktop;

/// <summary>The tiling picture that the sky cuts its clouds from: density in red, and in green how well they are lit.</summary>
internal static class CloudPicture
{
    private const int Side = 512;
    private const int Octaves = 6;

    /// <summary>Clouds across the picture.</summary>
    private const int CoarsestCells = 7;

    public static Texture Paint()
    {
        var density = new float[Side * Side];
        var chance = new Chance(11);
        for (var octave = 0; octave < Octaves; octave++)
            AddOctave(density, CoarsestCells << octave, 0.55f * MathF.Pow(0.53f, octave), chance);

        var picture = new Texture(Side, Side) { HasMipmaps = false };
        for (var i = 0; i < density.Length; i++)
        {
            // A cloud is bright where it thins towards the light, and grey where it is thick.
            var thinning = density[i] - density[(i + 4 * Side + 4) % density.Length];
            picture.SetPixel(i % Side, i / Side, new(0.5f + density[i], 0.95f + thinning * 3.5f - density[i] * 2, 0));
        }
        return picture;
    }

    /// <summary>Adds smooth noise, centred on 0, that has this many cells each way.</summary>
    private static void AddOctave(float[] density, int cells, float strength, Chance chance)
    {
        var corners = new float[cells * cells];
        foreach (ref var corner in corners.AsSpan())
            corner = chance.Range(-0.5f, 0.5f) * strength;
        var steps = Enumerable.Range(0, Side).Select(pixel => StepAt((float)pixel * cells / Side, cells)).ToArray();
        for (var i = 0; i < density.Length; i++)
        {
            var (x, y) = (steps[i % Side], steps[i / Side]);
            var upper = float.Lerp(corners[y.From * cells + x.From], corners[y.From * cells + x.To], x.Share);
            var lower = float.Lerp(corners[y.To * cells + x.From], corners[y.To * cells + x.To], x.Share);
            density[i] += float.Lerp(upper, lower, y.Share);
        }
    }

    private static (int From, int To, float Share) StepAt(float position, int cells)
    {
        var share = position % 1;
        return ((int)position, ((int)position + 1) % cells, share * share * (3 - 2 * share));
    }
}
