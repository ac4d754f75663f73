/*
 * Turns each gizmo line into one quad, sized so that its width on screen stays about the same at
 * any distance.
 */
namespace Kestrune.Engine;

/// <summary>Shows the frame's <see cref="Gizmos"/> as thin ribbons that face the camera, over everything else.</summary>
internal static class GizmoDrawing
{
    private const float PixelsWide = 1.5f;

    private static readonly Material s_ink = new(Surface.UnlitTransparent) { AlwaysOnTop = true };

    public static void Submit(View view, Camera camera)
    {
        foreach (var (from, to, color) in Gizmos.Lines)
        {
            var (centre, along) = ((from + to) / 2, (to - from) / 2);
            // Zero for a line without length or one pointing straight at the eye, which Normalize
            // would turn into NaN.
            var across = Vector3.Cross(along, centre - view.Position);
            if (across == Vector3.Zero)
                continue;
            // A pixel spans twice the half height over the picture's height; halving the width
            // cancels that two.
            var halfWidth =
                PixelsWide * camera.HalfHeightAt(Vector3.Distance(centre, view.Position)) / camera.PictureSize.Y;
            view.Quads(s_ink).Add(centre, along, Vector3.Normalize(across) * halfWidth, color);
        }
    }
}
