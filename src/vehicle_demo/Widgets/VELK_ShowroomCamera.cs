namespace Kestrune.VehicleDemo;

/// <summary>Circles a target, slowly by itself and as far as the player drags it.</summary>
public sealed class VELK_ShowroomCamera : VELK_GenericComponent
{
    private const float Follow = 10;
    private const float DragScale = 0.02f;

    public Transform? target;

    /// <summary>Metres from the target.</summary>
    public float distance = 8;

    public bool orbitingNow = true;

    /// <summary>Degrees per second.</summary>
    public float orbitSpeed = 5;

    public bool smooth = true;

    /// <summary>Not read.</summary>
    public float smoothingFactor = 5;

    /// <summary>Degrees of pitch.</summary>
    public float minY = 5;

    public float maxY = 35;

    /// <summary>Not read.</summary>
    public bool draggingNow;

    public float dragSpeed = 10;

    /// <summary>Degrees of yaw and pitch.</summary>
    public float orbitX;

    public float orbitY;

    public void OnDrag(PointerEvent pointer)
    {
        orbitX += pointer.Delta.X * dragSpeed * DragScale;
        orbitY -= pointer.Delta.Y * dragSpeed * DragScale;
    }

    public void SetDrag(bool state) => draggingNow = state;

    public void ToggleAutoRotation(bool state) => orbitingNow = state;

    // Brings the input manager about, for the scene's keys.
    protected override void OnFrame() => _ = VELK_InputManager.Instance;

    protected override void OnLateFrame()
    {
        if (!target.Exists())
        {
            Log.Warning("Camera target not found!");
            Enabled = false;
            return;
        }
        if (orbitingNow)
            orbitX += Clock.FrameTime * orbitSpeed;
        orbitY =
            orbitY < -360 ? orbitY + 360
            : orbitY > 360 ? orbitY - 360
            : orbitY;
        orbitY = Ease.Clamp(orbitY, minY, maxY);
        var rotation = Rotations.Euler(orbitY, orbitX, 0);
        var position = target.Position + rotation.Rotate(new(0, 0, -distance));
        if (!smooth)
        {
            Transform.SetPose(position, rotation);
            return;
        }
        var step = Clock.UnscaledFrameTime * Follow;
        Transform.SetPose(
            Ease.Lerp(Transform.Position, position, step),
            Ease.Slerp(Transform.Rotation, rotation, step)
        );
    }
}
