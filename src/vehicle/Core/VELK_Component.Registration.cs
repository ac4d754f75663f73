namespace Kestrune.Vehicle;

public abstract partial class VELK_Component
{
    /// <summary>Fills the vehicle's cache for this kind of part, wherever in the tree the part sits.</summary>
    private void Register(VELK_CarController? carController, VELK_Component component)
    {
        if (carController is null)
        {
            Log.Error(
                $"This component named {this} is missing VELK_CarController on parent. "
                    + "Be sure this component is child object of the VELK_CarController!"
            );
            Enabled = false;
            return;
        }

        _carController = carController;
        switch (component)
        {
            case VELK_Engine engine:
                carController.Engine = engine;
                break;
            case VELK_Clutch clutch:
                carController.Clutch = clutch;
                break;
            case VELK_Gearbox gearbox:
                carController.Gearbox = gearbox;
                break;
            case VELK_Differential differential:
                carController.Differential = differential;
                break;
            case VELK_Axles axles:
                carController.AxleManager = axles;
                break;
            case VELK_Axle axle:
                RegisterAxle(axle);
                break;
            case VELK_AeroDynamics aero:
                carController.AeroDynamics = aero;
                break;
            case VELK_Input input:
                carController.Inputs = input;
                break;
            case VELK_Stability stability:
                carController.Stability = stability;
                break;
            case VELK_Audio audio:
                carController.Audio = audio;
                break;
            case VELK_Lights lights:
                carController.Lights = lights;
                break;
            case VELK_Damage damage:
                carController.Damage = damage;
                break;
            case VELK_Particles particles:
                carController.Particles = particles;
                break;
            case VELK_Customizer customizer:
                carController.Customizer = customizer;
                break;
            case VELK_Light light:
                carController.Lights?.RegisterLight(light);
                break;
            case VELK_OtherAddons addons:
                carController.OtherAddonsManager = addons;
                break;
            case VELK_AI ai:
                AddonHolder()?.AI = ai;
                break;
            case VELK_Exterior_Cameras cameras:
                AddonHolder()?.ExteriorCameras = cameras;
                break;
            case VELK_Nos nos:
                AddonHolder()?.Nos = nos;
                break;
            case VELK_Visual_Dashboard dashboard:
                AddonHolder()?.Dashboard = dashboard;
                break;
            case VELK_Exhausts exhausts:
                AddonHolder()?.Exhausts = exhausts;
                break;
            case VELK_Recorder recorder:
                AddonHolder()?.Recorder = recorder;
                break;
            case VELK_TrailerAttacher trailerAttacher:
                AddonHolder()?.TrailAttacher = trailerAttacher;
                break;
            case VELK_Limiter limiter:
                AddonHolder()?.Limiter = limiter;
                break;
            case VELK_WheelBlur wheelBlur:
                AddonHolder()?.WheelBlur = wheelBlur;
                break;
            case VELK_FuelTank fuelTank:
                AddonHolder()?.FuelTank = fuelTank;
                break;
            case VELK_BodyTilt bodyTilt:
                AddonHolder()?.BodyTilt = bodyTilt;
                break;
        }
    }

    private void RegisterAxle(VELK_Axle axle)
    {
        if (CarController.AxleManager is not { } manager)
            Enabled = false;
        else if (!manager.Axles.Contains(axle))
            manager.Axles.Add(axle);
    }

    /// <summary>An add-on cannot work without the holder, and disables itself when there is none.</summary>
    private VELK_OtherAddons? AddonHolder()
    {
        var holder = CarController.OtherAddonsManager;
        if (holder is null)
            Enabled = false;
        return holder;
    }
}
