namespace Kestrune.Game;

/// <summary>The showroom's camera: the player drags it round its target, and left alone it drifts round by itself.</summary>
public sealed class MURA_Camera_Orbit : AMURA_Component
{
    /// <summary>Seconds after the last drag.</summary>
    private const float OrbitDelay = 1.5f;
    private const float DragScale = 0.02f;

    public SceneObject? target;

    /// <summary>Metres.</summary>
    public float distance = 7.5f;
    public float xSpeed = 50;
    public float ySpeed = 25;

    /// <summary>Times <see cref="xSpeed"/>, the degrees per second that it drifts.</summary>
    public float orbitSpeed = 0.1f;

    // Degrees of pitch.
    public float yMinLimit = 10;
    public float yMaxLimit = 40;

    /// <summary>Along the world's axes.</summary>
    public Vector3 offset;

    private float orbitingTimer;

    // Yaw and pitch in degrees: wanted, and as far as the camera has followed.
    private float x;
    private float y;
    private float x_Smoothed;
    private float y_Smoothed;

    /// <summary>Goes the short way round to a yaw and a pitch, in degrees, and rests there as after a drag.</summary>
    public void SwingTo(float yaw, float pitch) =>
        (x, y, orbitingTimer) = (x + MathF.IEEERemainder(yaw - x, 360), pitch, OrbitDelay);

    protected override void OnAuthor() => target ??= Scene.FindAll<MURA_SpawnPoint>().FirstOrDefault()?.Owner;

    protected override void OnEnable() => (x, y) = (Transform.EulerAngles.Y, Transform.EulerAngles.X);

    protected override void OnLateFrame()
    {
        Turn(MURA_UI_Drag.dragInput);
        MURA_UI_Drag.ResetInputs();
        x_Smoothed = Ease.Lerp(x_Smoothed, x, Clock.FrameTime * 10);
        y_Smoothed = Ease.Lerp(y_Smoothed, y, Clock.FrameTime * 10);

        if (!target.Exists())
            return;
        var rotation = Rotations.Euler(y_Smoothed, x_Smoothed, 0);
        Transform.SetPose(rotation.Rotate(new(0, 0, -distance)) + target.Transform.Position + offset, rotation);
    }

    private void Turn(Vector2 drag)
    {
        if (drag != Vector2.Zero)
            orbitingTimer = OrbitDelay;
        if (orbitingTimer > 0)
            orbitingTimer -= Clock.FrameTime;
        else
            x += orbitSpeed * xSpeed * Clock.FrameTime;

        x += drag.X * xSpeed * DragScale;
        y = ClampAngle(y + drag.Y * ySpeed * DragScale, yMinLimit, yMaxLimit);
    }

    private static float ClampAngle(float angle, float min, float max) =>
        Ease.Clamp(MathF.Abs(angle) > 360 ? angle - 360 * Ease.Sign(angle) : angle, min, max);
}
