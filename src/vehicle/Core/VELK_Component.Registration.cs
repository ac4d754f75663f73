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
            case VELK_OtherAddons addons:
                carController.OtherAddonsManager = addons;
                break;
            case VELK_AI ai:
                AddonHolder()?.AI = ai;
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
