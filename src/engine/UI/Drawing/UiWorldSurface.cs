namespace Kestrune.Engine;

/// <summary>Shows the canvas on its object in the world. All such canvases share one atlas and one draw call.</summary>
internal sealed class UiWorldSurface : Drawable, IUiSurface
{
    private static readonly UiAtlas s_atlas = new(512);
    private static readonly Material s_material = new(Surface.UnlitTransparent, Color.White);

    private UiPainter? _painter;
    private QuadBatch? _quads;
    private Matrix4x4 _pixelsToWorld;

    public override void Submit(View view)
    {
        if (Get<UiCanvas>() is not { IsRunning: true } canvas)
            return;

        var pose = Transform.LocalToWorld;
        var size = canvas.Rect.Extent * canvas.MetresPerUnit;
        if (!view.Sees(new Bounds(pose.Translation, Transform.WorldScale * size.Length())))
            return;

        // What did not fit last time is missing for one frame; the sheet grows rather than let that repeat.
        s_atlas.MakeRoom(s_atlas.Sheet.Width < 2048 ? 1 : 0);
        s_material.BaseMap = s_atlas.Sheet;
        _quads = view.Quads(s_material);
        _pixelsToWorld =
            Matrix4x4.CreateScale(canvas.MetresPerUnit / canvas.Scale)
            * Matrix4x4.CreateTranslation(new(-size / 2, 0))
            * pose;
        canvas.Paint(_painter ??= new(s_atlas, this));
    }

    public void AddConvex(ReadOnlySpan<Corner> polygon, Texture? texture)
    {
        for (var i = 1; texture is null && i < polygon.Length - 1; i += 2)
            _quads?.Add(
                InWorld(polygon[0]),
                InWorld(polygon[i]),
                InWorld(polygon[i + 1]),
                InWorld(polygon[Math.Min(i + 2, polygon.Length - 1)])
            );
    }

    private QuadCorner InWorld(in Corner corner) =>
        new(Vector3.Transform(new Vector3(corner.Position, 0), _pixelsToWorld), corner.Uv, Color.From(corner.Color));
}
