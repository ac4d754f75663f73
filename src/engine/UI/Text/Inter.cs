using System.Reflection;
using SkiaSharp;

namespace Kestrune.Engine;

/// <summary>The game's typeface, read from the resources of the package that ships it.</summary>
public static class Inter
{
    private const string PackageAssembly = "Avalonia.Fonts.Inter.dll";
    private const string ResourceName = "!AvaloniaResources";

    private static readonly Lazy<SKTypeface>[] s_typefaces =
    [
        .. Enum.GetValues<FontWeight>().Select(weight => new Lazy<SKTypeface>(() => Load(weight))),
    ];

    /// <summary>For painting text into textures. Safe on any thread; never dispose it.</summary>
    public static SKTypeface Typeface(FontWeight weight) => s_typefaces[(int)weight].Value;

    /// <summary>A smooth, unhinted font with an em of <paramref name="size"/> pixels. The caller disposes it.</summary>
    public static SKFont Font(FontWeight weight, float size) =>
        new(Typeface(weight), size)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };

    /// <summary>The resource starts with its index's length, a version and a table of (path, offset, size).</summary>
    private static SKTypeface Load(FontWeight weight)
    {
        var package = Assembly.LoadFrom(Path.Combine(AppContext.BaseDirectory, PackageAssembly));
        using var stream =
            package.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidDataException($"{PackageAssembly} holds no fonts.");
        using var reader = new BinaryReader(stream);

        var filesStart = reader.ReadInt32() + sizeof(int);
        _ = reader.ReadInt32();
        for (var remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path != $"/Assets/Inter-{weight}.ttf")
                continue;

            stream.Position = filesStart + offset;
            using var file = SKData.CreateCopy(reader.ReadBytes(size));
            return SKTypeface.FromData(file);
        }
        throw new InvalidDataException($"{PackageAssembly} has no {weight} cut.");
    }
}
