namespace Kestrune.VehicleDemo;

/// <summary>A screen area whose drags turn the showroom camera.</summary>
public sealed class VELK_UI_MobileDrag : VELK_UIComponent, IDragTarget
{
    public VELK_ShowroomCamera? showroomCamera;

    public void OnDrag(PointerEvent pointer) => showroomCamera.OrNull()?.OnDrag(pointer);

    protected override void OnCreate() => showroomCamera = Scene.FindAll<VELK_ShowroomCamera>(true).FirstOrDefault();
}
