namespace Kestrune.VehicleDemo;

/// <summary>Takes a vehicle off the road into the customisation zone: its own camera circles it, and the modification screen opens.</summary>
public sealed class VELK_CustomizationDemo : VELK_GenericComponent
{
    private static VELK_CustomizationDemo? instance;

    public VELK_CarController? vehicle;
    public VELK_ShowroomCamera? showroomCamera;
    public VELK_Camera? VEKCamera;
    public SceneObject? modificationCanvas;

    /// <summary>Where the vehicle is put while it is worked on.</summary>
    public Transform? location;

    static VELK_CustomizationDemo() => Statics.OnReset(() => instance = null);

    public static VELK_CustomizationDemo? Instance =>
        instance.Exists() ? instance : instance = Scene.Find<VELK_CustomizationDemo>();

    public void EnableCustomization(VELK_CarController carController)
    {
        vehicle = carController;
        VEKCamera.OrNull()?.Owner.SetActive(false);
        showroomCamera.OrNull()?.Owner.SetActive(true);
        modificationCanvas?.SetActive(true);
        if (location.Exists())
            VELK.Transport(vehicle, location.Position, location.Rotation);
        VELK.SetControl(vehicle, false);
    }

    public void DisableCustomization()
    {
        VEKCamera.OrNull()?.Owner.SetActive(true);
        showroomCamera.OrNull()?.Owner.SetActive(false);
        modificationCanvas?.SetActive(false);
        if (vehicle.Exists())
            VELK.SetControl(vehicle, true);
        vehicle = null;
    }
}
