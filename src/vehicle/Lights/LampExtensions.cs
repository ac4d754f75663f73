namespace Kestrune.Vehicle;

/// <summary>What the vehicle's lamps and flames share.</summary>
internal static class LampExtensions
{
    /// <summary>Too little to see; a light that has come this close takes its target, so that a dark one costs nothing.</summary>
    private const float Unseen = 1e-4f;

    /// <summary>Moves the light's intensity by a share of the way to <paramref name="target"/> and returns it.</summary>
    public static float Fade(this Light light, float target, float share)
    {
        var eased = Ease.Lerp(light.Intensity, target, share);
        return light.Intensity = MathF.Abs(eased - target) < Unseen ? target : eased;
    }

    /// <summary>Degrees by which the camera lies off the lamp's forward axis, and metres to it (never 0).</summary>
    public static (float Angle, float Distance) SightOf(this Transform lamp, Camera camera)
    {
        var towardsCamera = camera.Transform.Position - lamp.Position;
        return (lamp.Forward.AngleTo(towardsCamera), MathF.Max(towardsCamera.Length(), 0.01f));
    }
}
