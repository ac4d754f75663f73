namespace Kestrune.Vehicle;

// Looking around the vehicle by mouse, stick or drag. Angles are degrees: X about the vertical, Y up and down.
public sealed partial class VELK_Camera
{
    private const float OrbitRestSeconds = 2;
    private const float OrbitResetSpeed = 25;

    public bool useOrbitInTPSCameraMode = true;
    public bool useOrbitInHoodCameraMode = true;

    /// <summary>The mouse and the stick count only while the hold button is down.</summary>
    public bool useOrbitOnlyHolding = true;

    public bool orbitHolding;
    public float orbitX;
    public float orbitY;
    public float orbitX_Smoothed;
    public float orbitY_Smoothed;
    public float minOrbitY = -15;
    public float maxOrbitY = 70;

    // Degrees per dragged pixel.
    public float orbitXSpeed = 100;
    public float orbitYSpeed = 100;

    public float orbitSmooth = 40;

    /// <summary>Swings back behind a moving vehicle once the orbit has been left alone.</summary>
    public bool orbitReset = true;

    public float orbitResetTimer;

    /// <summary>The orbit that the first target is shown with, as pitch and yaw.</summary>
    public Vector3 TPSStartRotation;

    private float oldOrbitX;
    private float oldOrbitY;

    public void OnDrag(PointerEvent pointerData) => OnDrag(pointerData.Delta);

    /// <param name="delta">Pixels, y up.</param>
    public void OnDrag(Vector2 delta)
    {
        orbitX += delta.X * orbitXSpeed;
        orbitY -= delta.Y * orbitYSpeed;
        orbitResetTimer = OrbitRestSeconds;
    }

    private void ReadOrbitInput()
    {
        var movement = VELK_InputManager.Instance.GetInputs().mouseInput;
        // Not during a pause, when the mouse is busy with a menu.
        if (Clock.Scale > 0 && (orbitHolding || !useOrbitOnlyHolding))
            (orbitX, orbitY) = (orbitX + movement.X, orbitY - movement.Y);
        orbitY = Ease.Clamp(orbitY, minOrbitY, maxOrbitY);
        orbitX_Smoothed = Ease.Lerp(orbitX_Smoothed, orbitX, Clock.FrameTime * orbitSmooth);
        orbitY_Smoothed = Ease.Lerp(orbitY_Smoothed, orbitY, Clock.FrameTime * orbitSmooth);
    }

    private void CentreIdleOrbit(VELK_CarController vehicle)
    {
        var moved = orbitX != oldOrbitX || orbitY != oldOrbitY;
        orbitResetTimer = moved ? OrbitRestSeconds : MathF.Max(0, orbitResetTimer - Clock.FrameTime);
        if (orbitReset && orbitResetTimer <= 0 && vehicle.absoluteSpeed >= OrbitResetSpeed)
            orbitX = orbitY = 0;
        (oldOrbitX, oldOrbitY) = (orbitX, orbitY);
    }

    private void ResetOrbit()
    {
        (orbitX, orbitY, orbitHolding) = (TPSStartRotation.Y, TPSStartRotation.X, false);
        TPSStartRotation = Vector3.Zero;
    }
}
