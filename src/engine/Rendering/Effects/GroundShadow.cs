namespace Kestrune.Engine;

/// <summary>The soft dark patch that seats a vehicle on the road. Its object is at the middle of the footprint, at road level.</summary>
public sealed class GroundShadow : Drawable
{
    /// <summary>Metres above the ground at which the shadow has faded out.</summary>
    private const float FadeHeight = 4;

    /// <summary>Metres above the object from which the ground is looked for, so that a bottoming car still finds it.</summary>
    private const float Headroom = 0.6f;

    /// <summary>Metres by which the blur reaches beyond the footprint.</summary>
    private const float Penumbra = 0.5f;

    private static readonly Material s_shade = new(Surface.UnlitTransparent, new(0.01f, 0.015f, 0.03f))
    {
        BaseMap = Texture.Compute(32, 64, ShadeAt, repeats: false),
        DepthLayer = GroundPatch.DepthLayer,
        DrawOrder = -1,
    };

    /// <summary>Width and length of the footprint, in metres.</summary>
    public Vector2 Size { get; set; } = new(1.8f, 4.4f);

    /// <summary>Metres from the camera beyond which nothing is drawn, at quality level 0.</summary>
    public float DrawDistance { get; set; } = 130;

    public override void Submit(View view)
    {
        var pose = Transform.LocalToWorld;
        if (
            view.DetailDistance(pose.Translation) > DrawDistance
            || !view.Sees(new(pose.Translation, new(Size.Y + FadeHeight)))
        )
            return;
        if (GroundPatch.Below(pose.Translation + Vector3.UnitY * Headroom, FadeHeight + Headroom) is not { } ground)
            return;
        var height = MathF.Max(0, pose.Translation.Y - ground.Point.Y);
        var reach = Size / 2 + new Vector2(Penumbra);
        ground.Cover(
            view.Quads(s_shade),
            pose.X.AsVector3() * reach.X,
            pose.Z.AsVector3() * reach.Y,
            new(1, 1, 1, 1 - height / FadeHeight)
        );
    }

    /// <summary>A rounded, blurred rectangle drawn for a car of usual proportions.</summary>
    private static Color ShadeAt(Vector2 uv)
    {
        var reach = new Vector2(1.4f, 2.7f);
        const float blur = 0.95f;
        var beyondCore = Vector2.Max(
            Vector2.Abs(uv * 2 - Vector2.One) * reach - (reach - new Vector2(blur)),
            Vector2.Zero
        );
        var inside = Math.Clamp(1 - beyondCore.Length() / blur, 0, 1);
        return new(1, 1, 1, 0.85f * inside * inside * (3 - 2 * inside));
    }
}
