/*
 * Draws the sky across the whole picture behind a depth test, handing the shader the view's axes,
 * the cloud settings and the wind's drift.
 */
namespace Kestrune.Desktop;

/// <summary>Fills with sky the pixels that nothing solid has covered.</summary>
internal sealed class SkyPass(GraphicsDevice device)
{
    /// <summary>Repeats of the cloud picture per second.</summary>
    private const double WindSpeed = 0.0012;

    private readonly Texture _clouds = CloudPicture.Paint();

    public void Draw(View view, in Destination destination, ShaderProgram shader)
    {
        var air = Atmosphere.Current;
        // Half the picture's height at distance 1. An orthographic view has no such spread, so a
        // tiny one stands in and the sky is nearly one colour.
        var halfHeight = view.Camera is { IsOrthographic: false } camera ? camera.HalfHeightAt(1) : 0.01f;
        var (sine, cosine) = MathF.SinCos(
            float.DegreesToRadians(air.SkyMaterial.GetFloat(Atmosphere.RotationProperty))
        );
        device.Set(new(DepthUse.Test));
        device.Bind(TextureUnit.BaseMap, _clouds);
        shader.Use(
            new(view.Right * halfHeight * destination.Size.X / destination.Size.Y, 0),
            new(view.Up * (destination.IsTexture ? -halfHeight : halfHeight), 0),
            new(view.Forward, 0),
            air.CloudColor.WithAlpha(air.CloudCover).ToVector4(),
            new(cosine, sine, (float)(Clock.PreciseTime * WindSpeed % 1), 0)
        );
        device.DrawEverywhere();
    }
}
