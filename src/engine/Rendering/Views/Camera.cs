namespace Kestrune.Engine;

/// <summary>Looks along its object's forward axis, and draws to the screen or into a <see cref="RenderTarget"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that draws to the screen: of those without a target the highest in priority, then the newest.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Scene.Enabled<Camera>())
                if (camera.Target is null && (main is null || camera.Priority >= main.Priority))
                    main = camera;
            return main;
        }
    }

    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.2f;

    public float FarClip { get; set; } = 5000;

    public LayerMask VisibleLayers { get; set; } = LayerMask.All;

    public RenderTarget? Target { get; set; }

    /// <summary>A plain colour in place of the sky. Such a camera shows no haze.</summary>
    public Color? Background { get; set; }

    /// <summary>Whether the picture gets the bloom that the quality level allows.</summary>
    public bool ShowsEffects { get; set; } = true;

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 PictureSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);

    public float Aspect => PictureSize.X / PictureSize.Y;

    /// <summary>Pixels from the picture's bottom left corner, and in z the metres in front of the camera (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var fromCentre = new Vector2(local.X, local.Y) * PictureSize.Y / (2 * HalfHeightAt(local.Z));
        return new(PictureSize / 2 + fromCentre, local.Z);
    }

    /// <summary>The point that shows at a pixel and lies <paramref name="depth"/> metres in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        var offset = (pixel - PictureSize / 2) * 2 * HalfHeightAt(depth) / PictureSize.Y;
        return Transform.Position + Vector3.Transform(new Vector3(offset, depth), Transform.Rotation);
    }

    /// <summary>Half the height, in metres, of what the camera sees at a depth.</summary>
    public float HalfHeightAt(float depth) =>
        IsOrthographic
            ? OrthographicSize
            : depth * MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179) / 2));
}

/// <summary>Blurs the picture of the main camera on the same object while it is enabled. The screen's UI stays sharp.</summary>
public sealed class CameraBlur : Component;
