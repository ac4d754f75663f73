namespace Kestrune.Engine;

/// <summary>The glare of a lamp that shines at the camera. Whatever stands well in front of it hides it.</summary>
public sealed class LensFlare : Drawable
{
    /// <summary>Metres that the glare is moved towards the camera, to clear the lamp's own housing.</summary>
    private const float Clearance = 0.7f;

    private const int PictureHeight = 64;

    private static readonly Material s_glare = new(Surface.Additive)
    {
        BaseMap = Texture.Compute(2 * PictureHeight, PictureHeight, GlareAt, repeats: false),
    };

    /// <summary>
    /// The parts of the glare's rectangle that its picture lights, each given by its corners in the order of a quad's,
    /// from -1 to 1 across and up: an octagon round the glow, and the streak's two arms, which narrow as it fades. They
    /// hold every pixel that filtering reads a lit pixel of the picture into, and leave out three fifths of the rectangle.
    /// </summary>
    private static readonly Vector2[][] s_litParts = LitParts(glow: 0.87f, streak: 0.16f, tip: 0.1f, reach: 0.97f);

    /// <summary>At 0 it costs nothing; above 1 it grows rather than brightens.</summary>
    public float Intensity { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>The height of the glare at intensity 1, in metres. From afar it shrinks more slowly than things do.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Dims the glare as the camera leaves the front of its object.</summary>
    public bool AttenuatesByShape { get; set; } = true;

    /// <summary>Metres from the camera beyond which nothing is drawn, at quality level 0.</summary>
    public float DrawDistance { get; set; } = 300;

    public override IEnumerable<Material> UsedMaterials => [s_glare];

    public override void Submit(View view)
    {
        if (Intensity < 0.01f)
            return;
        var pose = Transform.LocalToWorld;
        var towardsEye = view.Position - pose.Translation;
        var distance = towardsEye.Length();
        if (distance < 2 * Clearance || view.DetailDistance(pose.Translation) > DrawDistance)
            return;
        towardsEye /= distance;
        var strength = Intensity * Atmosphere.Current.FlareStrength;
        if (AttenuatesByShape)
            strength *= MathF.Max(0, Vector3.Dot(towardsEye, Vector3.Normalize(pose.Z.AsVector3())));
        var radius = Size / 2 * MathF.Sqrt(Math.Clamp(strength, 0.4f, 2.5f) * MathF.Max(1, distance / 15));
        var centre = pose.Translation + towardsEye * Clearance;
        if (strength < 0.01f || !view.Sees(new(centre, new(radius * 4))))
            return;
        var (right, up) = (view.Right * radius * 2, view.Up * radius);
        var color = Color with { A = MathF.Min(1, MathF.Sqrt(strength)) };
        var quads = view.Quads(s_glare);
        // A glare smaller on screen than its picture reads coarser copies of it, whose light spreads further.
        if (PixelsHigh(view, centre, radius) < PictureHeight)
        {
            quads.Add(centre, right, up, color);
            return;
        }
        foreach (var part in s_litParts)
            quads.Add(Corner(part[0]), Corner(part[1]), Corner(part[2]), Corner(part[3]));

        QuadCorner Corner(Vector2 at) =>
            new(centre + right * at.X + up * at.Y, new Vector2(at.X + 1, 1 - at.Y) / 2, color);
    }

    private static float PixelsHigh(View view, Vector3 centre, float radius) =>
        view.Camera is { } camera
            ? radius * camera.PictureSize.Y / camera.HalfHeightAt(Vector3.Dot(centre - view.Position, view.Forward))
            : 0;

    /// <summary>
    /// Within <paramref name="glow"/> of the middle, in the units of <see cref="GlareAt"/>'s offset, and the streak's
    /// arms out to <paramref name="reach"/> across, <paramref name="streak"/> high where they leave the octagon and
    /// <paramref name="tip"/> at their ends: where the picture's pixels round to nothing.
    /// </summary>
    private static Vector2[][] LitParts(float glow, float streak, float tip, float reach)
    {
        // An octagon whose sides touch the glow's circle, halved across, where the offset counts twice.
        var (nearX, nearY) = (glow / 2, glow * MathF.Tan(MathF.PI / 8));
        var (farX, farY) = (nearY / 2, glow);
        return
        [
            [new(-farX, farY), new(farX, farY), new(nearX, nearY), new(-nearX, nearY)],
            [new(-nearX, nearY), new(nearX, nearY), new(nearX, -nearY), new(-nearX, -nearY)],
            [new(-nearX, -nearY), new(nearX, -nearY), new(farX, -farY), new(-farX, -farY)],
            [new(nearX, streak), new(reach, tip), new(reach, -tip), new(nearX, -streak)],
            [new(-reach, tip), new(-nearX, streak), new(-nearX, -streak), new(-reach, -tip)],
        ];
    }

    /// <summary>A round glow with a thin level streak through it, on a picture twice as wide as it is high.</summary>
    private static Color GlareAt(Vector2 uv)
    {
        var offset = Vector2.Abs(uv * 2 - Vector2.One) * new Vector2(2, 1);
        var inside = MathF.Max(0, 1 - offset.Length());
        var glow = 0.45f * inside * inside * inside + 0.7f * MathF.Pow(inside, 9);
        var streak = 0.4f * MathF.Pow(1 - offset.X / 2, 2) * MathF.Exp(-offset.Y * offset.Y * 300);
        return new(1, 1, 1, MathF.Min(1, glow + streak));
    }
}
