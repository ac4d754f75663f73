using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Shaping;

/// <summary>A cell of the <see cref="TrimAtlas"/>, in pixels.</summary>
/// <param name="IsPattern">A pattern keeps its scale and is cropped to the shape it fills; a picture is stretched.</param>
internal sealed record TrimPicture(int Left, int Top, int Width, int Height, bool IsPattern = false)
{
    public const float PixelsPerCentimetre = 5.5f;

    public static readonly TrimPicture Honeycomb = new(0, 0, 512, 256, IsPattern: true);
    public static readonly TrimPicture Slats = new(512, 0, 384, 384, IsPattern: true);
    public static readonly TrimPicture Shutter = new(896, 0, 128, 384);
    public static readonly TrimPicture Bars = new(0, 256, 512, 128, IsPattern: true);
    public static readonly TrimPicture Reflector = new(0, 384, 128, 128);
    public static readonly TrimPicture Ring = new(128, 384, 128, 128);
    public static readonly TrimPicture RpmDial = new(256, 384, 128, 128);
    public static readonly TrimPicture SpeedDial = new(384, 384, 128, 128);
    public static readonly TrimPicture Wheel = new(512, 384, 128, 128);
    public static readonly TrimPicture Badge = new(640, 384, 128, 128);
    public static readonly TrimPicture Blank = new(768, 576, 256, 64);
    public static readonly TrimPicture MapScreen = new(768, 384, 256, 128);

    /// <summary>The number plates of the fleet: the showroom's cars, the police, and a last one for all the rest.</summary>
    public static readonly IReadOnlyList<string> Registrations =
    [
        "KS 26 RUN",
        "MRL 55 S",
        "TMK 4X4",
        "BRU 427",
        "SOL 12 RS",
        "VRT 10 X",
        "KS 99 POL",
        "KS 74 TRD",
    ];

    /// <summary>A cell for each of <see cref="Registrations"/>, at half the size of the other signs.</summary>
    public static readonly IReadOnlyList<TrimPicture> Plates =
    [
        new(0, 512, 128, 32),
        new(128, 512, 128, 32),
        new(0, 544, 128, 32),
        new(128, 544, 128, 32),
        new(256, 544, 128, 32),
        new(384, 544, 128, 32),
        new(512, 544, 128, 32),
        new(640, 544, 128, 32),
    ];
    public static readonly TrimPicture TaxiSign = new(0, 576, 256, 64);
    public static readonly TrimPicture Chequers = new(256, 512, 512, 32);
    public static readonly TrimPicture HeadCluster = new(768, 512, 128, 64);
    public static readonly TrimPicture TailCluster = new(896, 512, 128, 64);
    public static readonly TrimPicture Destination = new(256, 576, 512, 64);
    public static readonly TrimPicture PoliceDoor = new(0, 640, 512, 128);
    public static readonly TrimPicture Parcels = new(512, 640, 512, 128);
    public static readonly TrimPicture Freight = new(0, 768, 1024, 256);

    public static TrimPicture Plate(string registration)
    {
        for (var i = 0; i < Registrations.Count; i++)
        {
            if (Registrations[i] == registration)
                return Plates[i];
        }
        throw new ArgumentException($"No plate reads \"{registration}\".", nameof(registration));
    }

    /// <summary>The cell less a margin, so that filtering does not reach its neighbours.</summary>
    public UvArea Area =>
        new(new Vector2(Left + 2, Top + 2) / TrimAtlas.Size, new Vector2(Width - 4, Height - 4) / TrimAtlas.Size);

    /// <summary>The texture coordinate of a point of the skin, for a picture fitted to <paramref name="frame"/>. Lettering on a flank reads forwards on both sides.</summary>
    public Vector2 UvAt(Vector3 point, Region frame, bool left)
    {
        var share =
            frame.Locate(point)
            / (IsPattern ? Vector2.Max(new Vector2(Width, Height) / PixelsPerCentimetre, frame.Size) : frame.Size);
        return (left && frame.Drawing == Drawing.Side && !IsPattern ? Area.Flipped : Area).At(share.X, 1 - share.Y);
    }
}
