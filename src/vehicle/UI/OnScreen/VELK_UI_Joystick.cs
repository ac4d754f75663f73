namespace Kestrune.Vehicle;

/// <summary>An on-screen joystick: a handle that follows the pointer within a round background.</summary>
public sealed class VELK_UI_Joystick : VELK_UIComponent, IPressTarget, IDragTarget
{
    public UiRect? backgroundSprite;

    /// <summary>Anchored at the background's centre.</summary>
    public UiRect? handleSprite;

    /// <summary>At most 1 long.</summary>
    public Vector2 inputVector;

    public float inputHorizontal => inputVector.X;
    public float inputVertical => inputVector.Y;

    /// <summary>The centre, in screen pixels.</summary>
    public Vector2 joystickPosition => backgroundSprite?.ScreenBounds.Center ?? Vector2.Zero;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) => Tilt(Vector2.Zero);

    public void OnDrag(PointerEvent pointer)
    {
        if (backgroundSprite is null)
            return;

        var offset = pointer.Position - joystickPosition;
        Tilt(offset / Math.Max(backgroundSprite.ScreenBounds.Size.X / 2, offset.Length()));
    }

    protected override void OnDisable() => Tilt(Vector2.Zero);

    private void Tilt(Vector2 tilt)
    {
        inputVector = tilt;
        handleSprite?.Offset = tilt * (backgroundSprite?.Extent.X ?? 0) / 2;
    }
}
