/*
 * Drags are passed on to the active player camera, which is marked as held until the drag ends.
 * Both handlers do nothing while the settings turn the on-screen controls off, and in that case
 * OnCreate hides the object.
 */
namespace Kestrune.Vehicle;

/// <summary>An area of the on-screen controls whose drags orbit the vehicle's camera.</summary>
public sealed class VELK_UI_Drag : VELK_UIComponent, IDragTarget
{
    public bool isPressing;

    private static VELK_Camera? VehicleCamera => VELK_SceneManager.Instance.activePlayerCamera.OrNull();

    public void OnDrag(PointerEvent pointer)
    {
        if (!VELKSettings.mobileControllerEnabled)
            return;

        VehicleCamera?.OnDrag(pointer);
        Hold(true);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (VELKSettings.mobileControllerEnabled)
            Hold(false);
    }

    protected override void OnCreate()
    {
        if (!VELKSettings.mobileControllerEnabled)
            Owner.SetActive(false);
    }

    protected override void OnDisable() => isPressing = false;

    /// <summary>
    /// Sets this flag and the camera's together. Without an active camera only isPressing changes.
    /// </summary>
    private void Hold(bool held)
    {
        isPressing = held;
        VehicleCamera?.orbitHolding = held;
    }
}
